/*
 * Starts the game as a child process on the test display and judges it by what it leaves behind.
 * The screenshot test reads the PNG and the log in the data folder; the bench test matches the
 * statistics printed to standard output. Each run gets its own temporary data folder, so runs do
 * not compete for one.
 */
using Desktop.Tests.Support;
using Engine.Desktop;

namespace Desktop.Tests;

/// <summary>The real game executable in a window: screenshots, frame-time bench runs, its log file.</summary>
[Collection(DisplayCollection.Name)]
public sealed class GameWindowTests(Display display)
{
    /// <summary>
    /// The first row passes no size, so it pins 1280x720 as the default window size.
    /// </summary>
    [SkippableTheory]
    [InlineData(new string[0], 1280, 720)]
    [InlineData(new[] { "--size", "800x600" }, 800, 600)]
    public void Screenshot_has_the_window_size_and_shows_the_game(string[] sizeArgs, int width, int height)
    {
        using var temp = new TempFolder();
        var file = temp["game.png"];
        var result = GameProcess.Run(GameProcess.RealGame,
            ["--screenshot", file, "--frames", "10", "--data-dir", temp["data"], .. sizeArgs], Env());
        Assert.True(result.ExitCode == ExitCodes.Ok, result.ToString());
        var png = PngFile.Read(file);
        Assert.Equal((width, height), (png.Width, png.Height));
        Assert.False(Pixels.IsFlat(png), "the game's first screen came out as one flat colour");
        var log = File.ReadAllText(Path.Combine(temp["data"], DesktopHost.LogFileName));
        Assert.Contains("Wrote " + file, log);
    }

    [SkippableFact]
    public void Bench_run_prints_median_and_95th_percentile_of_update_and_draw()
    {
        using var temp = new TempFolder();
        var result = GameProcess.Run(GameProcess.TestGame,
            ["scene", temp["content"], "--bench-frames", "30", "--size", "320x180", "--data-dir", temp["data"]], Env());
        Assert.True(result.ExitCode == ExitCodes.Ok, result.ToString());
        Assert.Matches(@"30 frames; update: median \d+\.\d{3} ms, p95 \d+\.\d{3} ms; draw: median \d+\.\d{3} ms, p95 \d+\.\d{3} ms", result.Output);
        // Median quads and draw calls must start with a digit from 1 to 9, so a run that drew
        // nothing fails; allocated bytes may be 0.
        Assert.Matches(@"quads: median [1-9]\d*, p95 \d+; draw calls: median [1-9]\d*, p95 \d+; bytes allocated in update: median \d+, p95 \d+; in draw: median \d+, p95 \d+", result.Output);
    }

    private Dictionary<string, string?> Env() => new() { ["DISPLAY"] = display.Require() };
}
