using Engine.Audio;

namespace Engine.Desktop.Audio;

/// <summary>
/// A clip's samples as the little-endian 16-bit bytes MonoGame takes. MonoGame accepts rates from 8 to 48 kHz only;
/// a clip outside that range is resampled (linearly) to the nearest end so it still plays at its own pitch.
/// </summary>
internal static class PcmConverter
{
    public const int MinRate = 8000;
    public const int MaxRate = 48000;

    public static (byte[] Bytes, int SampleRate) ToBytes(AudioClip clip) => ToBytes(clip.Samples, clip.Channels, clip.SampleRate);

    public static (byte[] Bytes, int SampleRate) ToBytes(short[] samples, int channels, int rate)
    {
        if (rate < MinRate || rate > MaxRate)
        {
            var target = Math.Clamp(rate, MinRate, MaxRate);
            samples = Resample(samples, channels, rate, target);
            rate = target;
        }
        // OpenAL wants at least one whole frame.
        if (samples.Length == 0) samples = new short[channels];
        var bytes = new byte[samples.Length * 2];
        for (var i = 0; i < samples.Length; i++)
        {
            bytes[2 * i] = (byte)samples[i];
            bytes[2 * i + 1] = (byte)(samples[i] >> 8);
        }
        return (bytes, rate);
    }

    private static short[] Resample(short[] samples, int channels, int from, int to)
    {
        var frames = samples.Length / channels;
        if (frames == 0) return samples;
        var outFrames = Math.Max(1, (int)((long)frames * to / from));
        var result = new short[outFrames * channels];
        var step = (double)from / to;
        for (var f = 0; f < outFrames; f++)
        {
            var pos = f * step;
            var i0 = Math.Min((int)pos, frames - 1);
            var i1 = Math.Min(i0 + 1, frames - 1);
            var t = pos - i0;
            for (var c = 0; c < channels; c++)
                result[f * channels + c] = (short)Math.Round(samples[i0 * channels + c] * (1 - t) + samples[i1 * channels + c] * t);
        }
        return result;
    }
}
