/*
 * Turns the measurements of one benchmark case into a table cell, either play speed or bytes per
 * fixed step. Both figures rest on one operation being one LevelWorldScene run of FRAMES_PER_RUN
 * steps, so the constants there must match what the benchmark method plays. A dash stands for a
 * missing measurement.
 */
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Bench.Level;

/// <summary>The level world's own figures, worked out from what BenchmarkDotNet measured for one minute of play.</summary>
internal sealed class LevelWorldColumn(LevelWorldColumn.Figure figure) : IColumn
{
    public enum Figure { GameSecondsPerWallSecond, BytesPerStep }

    /// <summary>
    /// The figure is part of the id so that the two columns made from this class stay distinct.
    /// </summary>
    public string Id => $"{nameof(LevelWorldColumn)}.{figure}";

    public string ColumnName => figure == Figure.GameSecondsPerWallSecond ? "Game s / wall s" : "B / step";

    public bool AlwaysShow => true;

    public ColumnCategory Category => ColumnCategory.Custom;

    public int PriorityInCategory => (int)figure;

    public bool IsNumeric => true;

    public UnitType UnitType => UnitType.Dimensionless;

    public string Legend => figure == Figure.GameSecondsPerWallSecond
        ? "Seconds of game time played per second of wall time"
        : "Bytes allocated per fixed level step (the Allocated column over the minute's steps)";

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase)
    {
        var report = summary[benchmarkCase];
        if (report == null) return "-";
        if (figure == Figure.GameSecondsPerWallSecond)
        {
            var nanoseconds = report.ResultStatistics?.Mean;
            // The mean is in nanoseconds: 20,000,000 ns is 0.02 s, and 60 s of play over 0.02 s
            // shows 3000.
            return nanoseconds is > 0 ? (LevelWorldScene.RUN_SECONDS / (nanoseconds.Value * 1e-9)).ToString("F0") : "-";
        }
        var bytes = report.GcStats.GetBytesAllocatedPerOperation(benchmarkCase);
        // The cast avoids integer division: 1800 bytes over 3600 steps shows 0.50, not 0.00.
        return bytes is { } b ? ((double)b / LevelWorldScene.FRAMES_PER_RUN).ToString("F2") : "-";
    }

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style) => GetValue(summary, benchmarkCase);

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;

    public bool IsAvailable(Summary summary) => true;
}
