using System.Runtime.CompilerServices;

namespace App.Synthesis;

/// <summary>
/// Final level work on a finished mix and its conversion to 16-bit PCM. The loops run once per
/// clip at start-up, so they are compiled optimised straight away rather than tiered.
/// </summary>
public static class Mastering
{
    /// <summary>-1 dBFS: the highest peak any clip reaches.</summary>
    public const float CEILING = 0.891f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0f;
        foreach (float x in samples) peak = MathF.Max(peak, MathF.Abs(x));
        return peak;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float x in samples) sum += (double)x * x;
        return samples.IsEmpty ? 0f : (float)Math.Sqrt(sum / samples.Length);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Scale(Span<float> samples, float gain)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
    }

    /// <summary>Removes DC and sub-sonic rumble; a looping clip is filtered as if it had already played once.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void RemoveDc(Span<float> samples, int sampleRate, bool loops)
    {
        var filter = new OnePoleFilter(20f, sampleRate);
        if (loops)
        {
            int warmup = Math.Min(samples.Length, sampleRate);
            for (int i = samples.Length - warmup; i < samples.Length; i++) filter.HighPass(samples[i]);
        }
        for (int i = 0; i < samples.Length; i++) samples[i] = filter.HighPass(samples[i]);
    }

    /// <summary>
    /// Leaves samples below <paramref name="knee"/> alone and bends louder ones smoothly towards
    /// <see cref="CEILING"/>, which nothing passes. Memoryless, so a loop stays a loop.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void SoftLimit(Span<float> samples, float knee)
    {
        float range = CEILING - knee;
        for (int i = 0; i < samples.Length; i++)
        {
            float x = samples[i], a = MathF.Abs(x);
            if (a <= knee) continue;
            float bent = knee + range * MathF.Tanh((a - knee) / range);
            samples[i] = MathF.CopySign(bent, x);
        }
    }

    /// <summary>Fades the last <paramref name="frames"/> samples linearly to silence.</summary>
    public static void FadeOut(Span<float> samples, int frames)
    {
        int count = Math.Min(frames, samples.Length);
        Span<float> tail = samples[^count..];
        for (int i = 0; i < tail.Length; i++) tail[i] *= (float)(tail.Length - 1 - i) / tail.Length;
    }

    /// <summary>Scales so the loudest sample sits at the ceiling.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void NormalizePeak(Span<float> samples)
    {
        float peak = Peak(samples);
        if (peak > 1e-9f) Scale(samples, CEILING / peak);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static short[] ToPcm(ReadOnlySpan<float> mono)
    {
        var pcm = new short[mono.Length];
        for (int i = 0; i < mono.Length; i++) pcm[i] = ToShort(mono[i]);
        return pcm;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static short[] ToPcm(ReadOnlySpan<float> left, ReadOnlySpan<float> right)
    {
        var pcm = new short[left.Length * 2];
        for (int i = 0; i < left.Length; i++)
        {
            pcm[2 * i] = ToShort(left[i]);
            pcm[2 * i + 1] = ToShort(right[i]);
        }
        return pcm;
    }

    private static short ToShort(float x) => (short)MathF.Round(Math.Clamp(x, -1f, 1f) * short.MaxValue);
}
