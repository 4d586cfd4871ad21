/*
 * Runs the test game's quick-click scene for 20 frames and judges it by its exit code and printed
 * lines.
 */
using Desktop.Tests.Support;
using Engine.Desktop;

namespace Desktop.Tests;

/// <summary>What the window hands the game from the mouse.</summary>
[Collection(DisplayCollection.Name)]
public sealed class WindowInputTests(Display display)
{
    [SkippableFact]
    public void A_click_whose_press_and_release_arrive_between_two_frames_presses_the_button_once()
    {
        var name = display.Require();
        using var temp = new TempFolder();
        var result = GameProcess.Run(GameProcess.TestGame,
            ["quick-click", "--screenshot", temp["x.png"], "--frames", "20", "--size", "320x180", "--data-dir", temp["data"]],
            new Dictionary<string, string?> { ["DISPLAY"] = name });

        Assert.True(result.ExitCode == ExitCodes.Ok, result.ToString());
        // Proves the press and release were really pushed, with frames left to react in.
        Assert.Contains("pushed a press and its release at frame 10", result.Output);
        // No "clicked" line would mean a lost click, and two a repeated one.
        Assert.Single(result.Output.Split('\n'), l => l.StartsWith("clicked", StringComparison.Ordinal));
    }
}
