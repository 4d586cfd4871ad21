using Desktop.Tests.Support;

namespace Desktop.Tests;

/// <summary>
/// The whole game in the window of a notched phone held sideways (a cut-out on the left, the home bar along the
/// bottom): the menu, a level's display and the dialogs over them keep every panel inside the safe area that the
/// simulated phone side reports from --safe-area.
/// </summary>
[Collection(DisplayCollection.Name)]
public sealed class SafeAreaWindowTests(Display display)
{
    // Wide enough that any panel placed against the screen's edge instead of the safe area's would reach into them.
    private const string INSETS = "200,0,48,60";

    [SkippableTheory]
    [InlineData("menu")]
    [InlineData("settings")]
    [InlineData("play")]
    [InlineData("failed")]
    public void Every_panel_stays_clear_of_the_cut_out_and_the_home_bar(string screen)
    {
        using var temp = new TempFolder();
        Directory.CreateDirectory(temp["data"]);
        // A player past the first level, so that start-up leads to the menu.
        File.WriteAllText(Path.Combine(temp["data"], "prefs.json"), """{"level_data":"{\"currentLevel\":3,\"currentLevelId\":3}"}""");

        var result = GameProcess.Run(GameProcess.TestGame,
            ["front-end", screen, "--size", "1800x810", "--safe-area", INSETS, "--data-dir", temp["data"]],
            new Dictionary<string, string?> { ["DISPLAY"] = display.Require() });

        Assert.True(result.ExitCode == 0, result.ToString());
        Assert.Matches(@"safe area checked: [1-9]\d* shown, inside \(200,60 1552x750\)", result.Output);
        Assert.DoesNotContain("outside the safe area", result.Output);
    }
}
