using System.Globalization;

namespace Engine.Desktop.Capture;

/// <summary>
/// What a run of frames cost: update and draw times in milliseconds, quads and draw calls, and bytes allocated in
/// update and in draw, each summarised as median and 95th percentile.
/// </summary>
public sealed class FrameTimes
{
    private readonly List<double> _update = new();
    private readonly List<double> _draw = new();
    private readonly List<double> _quads = new();
    private readonly List<double> _drawCalls = new();
    private readonly List<double> _updateBytes = new();
    private readonly List<double> _drawBytes = new();

    public int Count => Math.Min(_update.Count, _draw.Count);

    public void Clear()
    {
        foreach (var list in (List<double>[])[_update, _draw, _quads, _drawCalls, _updateBytes, _drawBytes]) list.Clear();
    }

    public void AddUpdate(double milliseconds, long bytes)
    {
        _update.Add(milliseconds);
        _updateBytes.Add(bytes);
    }

    public void AddDraw(double milliseconds, long bytes, int quads, int drawCalls)
    {
        _draw.Add(milliseconds);
        _drawBytes.Add(bytes);
        _quads.Add(quads);
        _drawCalls.Add(drawCalls);
    }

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
        string Ms(string what, List<double> s) => string.Create(CultureInfo.InvariantCulture,
            $"{what}: median {Median(s):0.000} ms, p95 {Percentile(s, 95):0.000} ms");
        string Counted(string what, List<double> s) => string.Create(CultureInfo.InvariantCulture,
            $"{what}: median {Median(s):0}, p95 {Percentile(s, 95):0}");
        return $"{Count} frames; {Ms("update", _update)}; {Ms("draw", _draw)}; {Counted("quads", _quads)}; " +
            $"{Counted("draw calls", _drawCalls)}; {Counted("bytes allocated in update", _updateBytes)}; {Counted("in draw", _drawBytes)}";
    }
}
