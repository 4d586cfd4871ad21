/*
 * Turns a recorded WAV file into interleaved float samples that a test can measure. Read walks the
 * chunks, keeps the layout found in "fmt ", and on reaching "data" passes the bytes to Decode and
 * returns. The layout is needed to decode the samples, so "fmt " has to come before "data" in the
 * file. Peak then works on the decoded array alone.
 */
using System.Buffers.Binary;

namespace Desktop.Tests.Support;

/// <summary>
/// Reads what OpenAL Soft's wave driver recorded: 16/32-bit integer or 32-bit float PCM, plain or extensible header.
/// The driver fixes up the sizes only when the device closes, so the data chunk is read to the end of the file.
/// </summary>
public sealed class WaveFile
{
    private WaveFile(int channels, int sampleRate, float[] samples)
    {
        Channels = channels;
        SampleRate = sampleRate;
        Samples = samples;
    }

    public int Channels { get; }
    public int SampleRate { get; }

    /// <summary>Interleaved, -1..1.</summary>
    public float[] Samples { get; }

    public static WaveFile Read(string path)
    {
        var d = File.ReadAllBytes(path);
        if (d.Length < 44 || d[0] != 'R' || d[8] != 'W') throw new InvalidDataException($"{path} is not a WAV file");
        // Chunks start at byte 12, after the RIFF tag, the file size and the WAVE tag.
        int pos = 12, channels = 0, rate = 0, bits = 0;
        var isFloat = false;
        while (pos + 8 <= d.Length)
        {
            var id = System.Text.Encoding.ASCII.GetString(d, pos, 4);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(d.AsSpan(pos + 4));
            var body = pos + 8;
            if (id == "fmt ")
            {
                var format = BinaryPrimitives.ReadUInt16LittleEndian(d.AsSpan(body));
                channels = BinaryPrimitives.ReadUInt16LittleEndian(d.AsSpan(body + 2));
                rate = BinaryPrimitives.ReadInt32LittleEndian(d.AsSpan(body + 4));
                bits = BinaryPrimitives.ReadUInt16LittleEndian(d.AsSpan(body + 14));
                // An extensible header keeps the real format code in the first two bytes of its
                // sub-format GUID, 24 bytes into the chunk.
                if (format == 0xFFFE) format = BinaryPrimitives.ReadUInt16LittleEndian(d.AsSpan(body + 24));
                isFloat = format == 3;
            }
            else if (id == "data")
            {
                // A size of zero, the maximum, or one that runs past the file counts as not fixed
                // up, so the file's end is used. The sum of int and uint is done in long, so it
                // can't wrap.
                var end = size == 0 || size == uint.MaxValue || body + size > d.Length ? d.Length : body + (int)size;
                return new WaveFile(channels, rate, Decode(d.AsSpan(body, end - body), bits, isFloat));
            }
            // Chunks are padded to an even length: one of 5 bytes moves pos on by 6.
            pos = body + (int)size + (int)(size & 1);
        }
        throw new InvalidDataException($"{path} has no data chunk");
    }

    private static float[] Decode(ReadOnlySpan<byte> data, int bits, bool isFloat)
    {
        var step = bits / 8;
        // Integer division drops a cut-off last sample: 7 bytes of 16-bit data give 3 samples.
        var result = new float[data.Length / step];
        for (var i = 0; i < result.Length; i++)
        {
            var s = data.Slice(i * step, step);
            // Integers are divided by their negative limit, so 16-bit -32768 becomes -1 and 32767
            // just under 1. 8-bit samples are unsigned around 128, so 0 becomes -1.
            result[i] = (bits, isFloat) switch
            {
                (32, true) => BinaryPrimitives.ReadSingleLittleEndian(s),
                (32, false) => BinaryPrimitives.ReadInt32LittleEndian(s) / 2147483648f,
                (16, _) => BinaryPrimitives.ReadInt16LittleEndian(s) / 32768f,
                (8, _) => (s[0] - 128) / 128f,
                _ => throw new InvalidDataException($"{bits}-bit samples"),
            };
        }
        return result;
    }

    /// <summary>The loudest sample of one channel.</summary>
    public float Peak(int channel)
    {
        // Channel counts from 0: in stereo, channel 1 visits samples 1, 3, 5. Absolute values are
        // compared, so -0.8 beats 0.5, and no samples give 0.
        var peak = 0f;
        for (var i = channel; i < Samples.Length; i += Channels) peak = MathF.Max(peak, MathF.Abs(Samples[i]));
        return peak;
    }
}
