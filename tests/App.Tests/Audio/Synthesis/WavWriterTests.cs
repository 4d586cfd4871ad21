/*
 * Checks the WAV writer byte by byte against the 44-byte PCM header, then the export that renders
 * chosen clips into files. The first test works in memory on a hand-made clip; the second writes
 * real files to a temporary folder and removes them afterwards.
 */
using System.Buffers.Binary;
using System.Text;
using App.Synthesis;
using Engine.Audio;

namespace App.Tests.Synthesis;

public class WavWriterTests
{
    [Fact]
    public void Writes_a_canonical_pcm_header_and_the_samples_little_endian()
    {
        // Four samples in two channels make two frames, 8 bytes of data. The negative and extreme
        // values would expose a wrong sign or byte order.
        var clip = new AudioClip("test", [1, -2, short.MaxValue, short.MinValue], channels: 2, sampleRate: 22050);
        using var stream = new MemoryStream();

        WavWriter.Write(stream, clip);

        byte[] wav = stream.ToArray();
        Assert.Equal(44 + 8, wav.Length);
        Assert.Equal("RIFF", Encoding.ASCII.GetString(wav, 0, 4));
        // The RIFF size leaves out its own first 8 bytes: 52 - 8 = 44.
        Assert.Equal(wav.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(4)));
        // The trailing space belongs to the four-character chunk id "fmt ".
        Assert.Equal("WAVEfmt ", Encoding.ASCII.GetString(wav, 8, 8));
        Assert.Equal(16, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(16)));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(20)));
        Assert.Equal(2, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(22)));
        Assert.Equal(22050, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(24)));
        // Bytes per second is the sample rate times the frame size, and a frame is 2 channels of 2
        // bytes.
        Assert.Equal(22050 * 4, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(28)));
        Assert.Equal(4, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(32)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(34)));
        Assert.Equal("data", Encoding.ASCII.GetString(wav, 36, 4));
        Assert.Equal(8, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(40)));
        Assert.Equal(clip.Samples, Enumerable.Range(0, 4).Select(i => BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(44 + 2 * i))));
    }

    [Fact]
    public void Export_writes_each_clip_under_its_file_name_into_a_new_directory()
    {
        // Neither the unique folder nor "out" inside it exists yet, so the export has to create
        // both levels.
        string dir = Path.Combine(Path.GetTempPath(), "fusegrid-audio-" + Guid.NewGuid().ToString("N"), "out");
        try
        {
            var written = AudioExport.Export(dir, [Audio.Click, Audio.Rewarded]);

            Assert.Equal([Path.Combine(dir, "sfx-click.wav"), Path.Combine(dir, "sfx-reward-coin-gem.wav")], written);
            int frames = GameAudioLibrary.Create(Audio.Click).FrameCount;
            // Sound effects are mono, so each frame adds 2 bytes to the header's 44.
            Assert.Equal(44 + 2 * frames, new FileInfo(written[0]).Length);
        }
        finally
        {
            // Deletes the unique parent folder, not just "out", so nothing is left behind.
            Directory.Delete(Path.GetDirectoryName(dir)!, recursive: true);
        }
    }
}
