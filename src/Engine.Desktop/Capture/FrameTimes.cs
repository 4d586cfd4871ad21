using System.Globalization;

namespace Engine.Desktop.Capture;

/// <summary>Update and draw times of a run of frames, in milliseconds, summarised as median and 95th percentile.</summary>
public sealed class FrameTimes
{
    private readonly List<double> _update = new();
    private readonly List<double> _draw = new();

    public int Count => Math.Min(_update.Count, _draw.Count);

    public void AddUpdate(double milliseconds) => _update.Add(milliseconds);

    public void AddDraw(double milliseconds) => _draw.Add(milliseconds);

    public static double Median(IReadOnlyList<double> samples)
    {
        if (samples.Count == 0) return 0;
        var sorted = samples.Order().ToArray();
        var mid = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
    }

    /// <summary>The smallest sample that at least <paramref name="percent"/> of the samples do not exceed (nearest rank).</summary>
    public static double Percentile(IReadOnlyList<double> samples, double percent)
    {
        if (samples.Count == 0) return 0;
        var sorted = samples.Order().ToArray();
        var rank = (int)Math.Ceiling(percent / 100.0 * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }

    public string Report()
    {
        string Row(string what, List<double> s) => string.Create(CultureInfo.InvariantCulture,
            $"{what}: median {Median(s):0.000} ms, p95 {Percentile(s, 95):0.000} ms");
        return $"{Count} frames; {Row("update", _update)}; {Row("draw", _draw)}";
    }
}
