/*
 * Serialises a clip to a stream as a 44-byte header followed by the raw samples. The path overload
 * only creates the file and hands it to the stream overload, which does all the writing in strict
 * field order.
 */
using Engine.Audio;

namespace App.Synthesis;

/// <summary>Writes a clip as a canonical 16-bit PCM RIFF/WAVE file.</summary>
public static class WavWriter
{
    public static void Write(Stream stream, AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(stream);
        ArgumentNullException.ThrowIfNull(clip);
        const int BYTES_PER_SAMPLE = 2;
        int dataBytes = clip.Samples.Length * BYTES_PER_SAMPLE;
        int blockAlign = clip.Channels * BYTES_PER_SAMPLE;

        // The stream belongs to the caller, so disposing the writer flushes it but leaves it open.
        using var writer = new BinaryWriter(stream, System.Text.Encoding.ASCII, leaveOpen: true);
        writer.Write("RIFF"u8);
        // Counts the bytes after this field: 4 for WAVE, 24 for the format chunk, 8 for the data
        // header, then the samples.
        writer.Write(36 + dataBytes);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write((short)1); // integer PCM
        writer.Write((short)clip.Channels);
        writer.Write(clip.SampleRate);
        writer.Write(clip.SampleRate * blockAlign);
        writer.Write((short)blockAlign);
        writer.Write((short)(BYTES_PER_SAMPLE * 8));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        // WAVE is little-endian; the bulk copy is right only on a little-endian machine.
        if (BitConverter.IsLittleEndian)
        {
            writer.Write(System.Runtime.InteropServices.MemoryMarshal.AsBytes(clip.Samples.AsSpan()));
        }
        else
        {
            foreach (short s in clip.Samples) writer.Write(s);
        }
    }

    public static void Write(string path, AudioClip clip)
    {
        using var file = File.Create(path);
        Write(file, clip);
    }
}
