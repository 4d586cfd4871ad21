using System.Diagnostics;
using System.Text.Json;
using App.Tests.Level.View;
using LevelBot;

namespace App.Tests.Level.Bot;

/// <summary>
/// The bot's play of every shipped level, run once per test run by the level report in processes of their own,
/// several at once (the level world lives in process-wide services, so a process plays one level at a time). The
/// report gives every level a world of its own, so how the levels are shared out does not change any row.
/// </summary>
internal static class Campaign
{
    /// <summary>More than the slowest level needs with every attempt lost, on a busy machine.</summary>
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(8);

    private static readonly Lazy<Dictionary<int, LevelRun>> Runs = new(PlayAll);

    private static string? _failure;

    /// <summary>The bot's run of the level, or a failure naming what went wrong with the report processes.</summary>
    public static LevelRun Result(int level)
    {
        var runs = Runs.Value;
        if (runs.TryGetValue(level, out var run)) return run;
        Assert.Fail(_failure ?? $"The level report gave no row for level {level}.");
        return null!;
    }

    private static Dictionary<int, LevelRun> PlayAll()
    {
        var levels = LevelFixture.Shipped.Count;
        var processes = Math.Clamp(Environment.ProcessorCount, 1, 8);
        var report = ReportPath();
        var started = new List<(Process Process, Task<string> Output, Task<string> Errors)>();
        for (var p = 0; p < processes && p < levels; p++)
        {
            // Every processes-th level, so the long boss levels spread over the processes.
            var mine = Enumerable.Range(0, levels).Where(l => l % processes == p);
            var info = new ProcessStartInfo("dotnet")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            foreach (var arg in new[] { report, "--rows", "--levels", string.Join(",", mine) }) info.ArgumentList.Add(arg);
            var process = Process.Start(info)!;
            started.Add((process, process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync()));
        }
        var runs = new Dictionary<int, LevelRun>();
        var deadline = DateTime.UtcNow + Limit;
        foreach (var (process, output, errors) in started)
        {
            var left = deadline - DateTime.UtcNow;
            if (!process.WaitForExit(left > TimeSpan.Zero ? left : TimeSpan.Zero))
            {
                process.Kill(entireProcessTree: true);
                _failure = $"The level report did not finish within {Limit.TotalMinutes} minutes.";
            }
            foreach (var line in output.Result.Split('\n'))
            {
                if (!line.StartsWith("ROW ")) continue;
                var run = JsonSerializer.Deserialize<LevelRun>(line[4..])!;
                runs[run.Level] = run;
            }
            if (errors.Result.Trim() is { Length: > 0 } text) _failure ??= "The level report failed: " + text;
        }
        return runs;
    }

    private static string ReportPath()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Fusegrid.sln"))) dir = dir.Parent;
        Assert.NotNull(dir);
        var config = AppContext.BaseDirectory.Contains($"{Path.DirectorySeparatorChar}Release{Path.DirectorySeparatorChar}") ? "Release" : "Debug";
        return Path.Combine(dir!.FullName, "tools", "LevelReport", "bin", config, "net10.0", "LevelReport.dll");
    }
}
