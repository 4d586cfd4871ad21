using Desktop.Tests.Scenes;
using Desktop.Tests.Support;
using Engine.Desktop;

namespace Desktop.Tests;

/// <summary>What the window host does for the player across runs and across a change of focus.</summary>
[Collection(DisplayCollection.Name)]
public sealed class DesktopHostTests(Display display)
{
    [SkippableFact]
    public void A_key_held_when_the_window_loses_focus_is_released()
    {
        using var temp = new TempFolder();
        var result = GameProcess.Run(GameProcess.TestGame,
            ["focus-loss", temp["content"], "--screenshot", temp["x.png"], "--frames", "90", "--size", "320x180", "--data-dir", temp["data"]], Env());
        Assert.True(result.ExitCode == ExitCodes.Ok, result.ToString());
        var lines = Lines(result, FocusLossProbe.Prefix);
        Assert.True(lines.Take(2).SequenceEqual(["held", "focus taken away"]), result.ToString());
        Assert.Matches(@"^released at frame \d+$", lines[2]);
        Assert.True(int.Parse(lines[2].Split(' ')[^1]) < FocusLossProbe.GiveUpAt, result.ToString());
    }

    [SkippableFact]
    public void Progress_made_in_one_run_is_there_in_the_next_with_the_same_data_folder()
    {
        using var temp = new TempFolder();

        var first = Progress("win", temp["data"]);
        Assert.True(first.ExitCode == ExitCodes.Ok, first.ToString());
        Assert.Equal(["first screen: level 0", "taking the exit", "progress kept: max level 1"], Lines(first, ProgressRun.Prefix));

        // A first launch goes straight into the first level; a player with progress starts at the menu.
        var second = Progress("look", temp["data"]);
        Assert.True(second.ExitCode == ExitCodes.Ok, second.ToString());
        Assert.Equal(["first screen: menu", "max level 1"], Lines(second, ProgressRun.Prefix));

        var fresh = Progress("look", temp["other data"]);
        Assert.Equal(["first screen: level 0", "max level 0"], Lines(fresh, ProgressRun.Prefix));
    }

    public static TheoryData<string, string?, string> DataFolders => new()
    {
        // what XDG_DATA_HOME holds ("~" stands for HOME), then where the data folder must be
        { "an absolute XDG_DATA_HOME", "~/xdg", "~/xdg/Fusegrid" },
        { "no XDG_DATA_HOME", null, "~/.local/share/Fusegrid" },
        { "an empty XDG_DATA_HOME", "", "~/.local/share/Fusegrid" },
        // Relative paths in XDG variables are invalid and are ignored.
        { "a relative XDG_DATA_HOME", "xdg", "~/.local/share/Fusegrid" },
    };

    [SkippableTheory]
    [MemberData(nameof(DataFolders))]
    public void Without_a_data_dir_the_game_keeps_its_files_in_the_users_data_folder(string what, string? xdgDataHome, string expected)
    {
        using var temp = new TempFolder();
        var home = temp["home"];
        Directory.CreateDirectory(home);
        var env = Env();
        env["HOME"] = home;
        // The sound libraries make runtime folders in TMPDIR for a HOME they have not seen; keep them in the temp folder.
        env["TMPDIR"] = temp.Path;
        env["XDG_DATA_HOME"] = xdgDataHome?.Replace("~", home);
        var result = GameProcess.Run(GameProcess.TestGame,
            ["scene", temp["content"], "--screenshot", temp["x.png"], "--frames", "1", "--size", "320x180"], env);
        Assert.True(result.ExitCode == ExitCodes.Ok, result.ToString());
        var log = Path.Combine(expected.Replace("~", home), DesktopHost.LogFileName);
        Assert.True(File.Exists(log), $"with {what} the log should be at {log}; files under HOME:\n"
            + string.Join("\n", Directory.EnumerateFiles(home, "*", SearchOption.AllDirectories)));
        Assert.Contains("Wrote " + temp["x.png"], File.ReadAllText(log));
    }

    private GameProcess.Result Progress(string mode, string data) =>
        GameProcess.Run(GameProcess.TestGame,
            ["progress", mode, "--screenshot", Path.Combine(data, "unreached.png"), "--frames", "5000", "--size", "320x180", "--data-dir", data], Env());

    /// <summary>The lines a probe printed for the test, without their prefix: not the game's own log.</summary>
    private static List<string> Lines(GameProcess.Result result, string prefix) =>
        result.Output.Split('\n', StringSplitOptions.TrimEntries)
            .Where(l => l.StartsWith(prefix, StringComparison.Ordinal)).Select(l => l[prefix.Length..]).ToList();

    private Dictionary<string, string?> Env() => new() { ["DISPLAY"] = display.Require() };
}
