namespace App.Tests;

/// <summary>Level figures of interleaved 16-bit samples, as fractions of full scale.</summary>
internal readonly record struct ClipStats(double Peak, double Rms)
{
    public static ClipStats Of(ReadOnlySpan<short> samples)
    {
        double sum = 0;
        int peak = 0;
        foreach (short s in samples)
        {
            peak = Math.Max(peak, Math.Abs((int)s));
            sum += (double)s * s;
        }
        return new ClipStats(peak / 32768.0, Math.Sqrt(sum / Math.Max(1, samples.Length)) / 32768.0);
    }
}
