/*
 * Runs the test game as a child process with one thing wrong at a time, then checks its exit code
 * and what it wrote to standard error. Most tests go through Run, which asks for a one-frame
 * screenshot and adds the test's own options at the end; ErrorLines then picks out the reported
 * errors. Tests that need a window take the display name from the shared fixture's Require, which
 * may throw a skip, so they carry the skippable attributes. The plain facts run on a machine
 * without a display too.
 */
using Desktop.Tests.Scenes;
using Desktop.Tests.Support;
using Engine.Desktop;

namespace Desktop.Tests;

/// <summary>Broken content, a missing font and bad options end the run with one message that names the culprit.</summary>
[Collection(DisplayCollection.Name)]
public sealed class StartupErrorTests(Display display)
{
    /// <summary>
    /// The first value must match a case label in the test exactly: text with no case would leave
    /// the atlas undamaged. The second is the file name the error line must contain.
    /// </summary>
    public static TheoryData<string, string> BrokenAtlases => new()
    {
        { "missing image", "test.png" },
        { "index not JSON", "test.json" },
        { "sprite outside the image", "test.json" },
        { "image smaller than the index says", "test.png" },
    };

    [SkippableTheory]
    [MemberData(nameof(BrokenAtlases))]
    public void Broken_atlas_stops_with_one_message_naming_the_file(string fault, string named)
    {
        using var temp = new TempFolder();
        var content = temp["content"];
        // The whole atlas is written first, so each case below only has to delete or overwrite one
        // file.
        TestAtlas.Write(content);
        var art = Path.Combine(content, "Art");
        switch (fault)
        {
            case "missing image": File.Delete(Path.Combine(art, "test.png")); break;
            // The text ends after a comma inside an open object, so parsing runs out of input.
            case "index not JSON": File.WriteAllText(Path.Combine(art, "test.json"), "{ \"image\": \"test.png\", "); break;
            case "sprite outside the image":
                // The sprite starts at x 40 and is 32 wide, so it ends at 72, past the width of
                // 66. Its height fits exactly, which leaves the right edge as the only fault.
                File.WriteAllText(Path.Combine(art, "test.json"),
                    """{ "image": "test.png", "width": 66, "height": 32, "sprites": [ { "name": "marker", "x": 40, "y": 0, "w": 32, "h": 32 } ] }""");
                break;
            case "image smaller than the index says":
                // The zero bytes make a complete 16x16 RGBA picture, so the file still decodes and
                // only its size is wrong.
                new PngFile(16, 16, new byte[16 * 16 * 4]).Write(Path.Combine(art, "test.png"));
                break;
        }

        var result = Run(content, temp["data"]);

        // Assert.True with the result as its message shows the child's whole output on failure,
        // which comparing the two codes would not.
        Assert.True(result.ExitCode == ExitCodes.BrokenContent, result.ToString());
        var errors = ErrorLines(result);
        Assert.True(errors.Count == 1, "expected one error line:\n" + result);
        Assert.Contains(named, errors[0]);
        // Stack trace lines in .NET start this way. The check covers all of standard error,
        // because ErrorLines drops lines without the prefix.
        Assert.DoesNotContain("   at ", result.Errors);
    }

    [SkippableFact]
    public void Missing_font_file_stops_with_one_message_naming_it()
    {
        using var temp = new TempFolder();
        // Nothing is written to this path, and the message must repeat it in full.
        var font = temp["no-such-font.ttf"];
        var result = Run(temp["content"], temp["data"], "--font", font);
        Assert.True(result.ExitCode == ExitCodes.BadSetup, result.ToString());
        var errors = ErrorLines(result);
        Assert.True(errors.Count == 1, "expected one error line:\n" + result);
        Assert.Contains(font, errors[0]);
    }

    [SkippableFact]
    public void A_file_that_is_not_a_font_stops_with_one_message_naming_it()
    {
        using var temp = new TempFolder();
        var font = temp["broken.ttf"];
        File.WriteAllText(font, "not a font at all");
        var result = Run(temp["content"], temp["data"], "--font", font);
        Assert.True(result.ExitCode == ExitCodes.BadSetup, result.ToString());
        Assert.Single(ErrorLines(result));
        Assert.Contains(font, result.Errors);
    }

    [Fact]
    public void Unknown_option_prints_the_usage()
    {
        using var temp = new TempFolder();
        // Naming the window argument selects the overload that takes a bool. With false the
        // display's name may be null, so this test needs no display and cannot skip.
        var result = Run(temp["content"], temp["data"], window: false, "--fullscreen");
        Assert.Equal(ExitCodes.BadSetup, result.ExitCode);
        Assert.Contains("Unknown option \"--fullscreen\"", result.Errors);
        // Run passes a real path after --screenshot, so the word FILE has to come from the usage
        // text.
        Assert.Contains("--screenshot FILE", result.Errors);
    }

    [SkippableFact]
    public void Screenshot_that_cannot_be_written_is_a_failure_not_a_success()
    {
        using var temp = new TempFolder();
        // A regular file stands where the screenshot's folder should be, so the write fails
        // whatever rights the user has. Run fixes the screenshot path itself, hence the direct
        // call to GameProcess.
        var blocker = temp["file"];
        File.WriteAllText(blocker, "a file where a folder should be");
        var result = GameProcess.Run(GameProcess.TestGame,
            ["scene", temp["content"], "--screenshot", Path.Combine(blocker, "x.png"), "--frames", "1", "--size", "320x180", "--data-dir", temp["data"]],
            new Dictionary<string, string?> { ["DISPLAY"] = display.Require() });
        Assert.True(result.ExitCode == ExitCodes.Failed, result.ToString());
        var errors = ErrorLines(result);
        Assert.True(errors.Count == 1, "expected one error line:\n" + result);
        Assert.Contains("Cannot write the screenshot", errors[0]);
    }

    /// <summary>
    /// The last size is too large in height alone, so a check of the width only would not pass.
    /// </summary>
    [SkippableTheory]
    [InlineData("100000x100000")]
    [InlineData("20000x20000")]
    [InlineData("320x40000")]
    public void A_window_larger_than_the_device_can_draw_is_refused_naming_the_limit(string size)
    {
        using var temp = new TempFolder();
        // Run has already passed --size 320x180, so this relies on the later option winning.
        var result = Run(temp["content"], temp["data"], "--size", size);
        Assert.True(result.ExitCode == ExitCodes.BadSetup, result.ToString());
        var errors = ErrorLines(result);
        Assert.True(errors.Count == 1, "expected one error line:\n" + result);
        // The limit depends on the graphics device, so it is matched as digits only.
        Assert.Matches($@"The window size {size} is larger than this graphics device can draw: at most \d+x\d+\.", errors[0]);
        Assert.False(File.Exists(Path.Combine(temp["data"], "x.png")));
    }

    [Fact]
    public void No_display_stops_with_one_message_saying_so()
    {
        // The null values below remove variables that the child would otherwise inherit from this
        // process.
        using var temp = new TempFolder();
        // Without the driver pinned, SDL would fall back to drawing off screen.
        var result = GameProcess.Run(GameProcess.TestGame,
            ["scene", temp["content"], "--screenshot", temp["x.png"], "--frames", "1", "--data-dir", temp["data"]],
            new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["SDL_VIDEODRIVER"] = "x11" });
        Assert.True(result.ExitCode == ExitCodes.NoDisplay, result.ToString());
        var errors = ErrorLines(result);
        Assert.True(errors.Count == 1, "expected one error line:\n" + result);
        Assert.Contains("Cannot open the game window", errors[0]);
    }

    /// <summary>A one-frame screenshot run of the test scene; <paramref name="window"/> false for runs that end before the window opens.</summary>
    private GameProcess.Result Run(string content, string data, params string[] more) => Run(content, data, window: true, more);

    /// <summary>
    /// When a window is needed, Require throws the skip before any process starts. Otherwise a null
    /// name just leaves DISPLAY out of the child's environment.
    /// </summary>
    private GameProcess.Result Run(string content, string data, bool window, params string[] more) =>
        GameProcess.Run(GameProcess.TestGame,
            ["scene", content, "--screenshot", Path.Combine(data, "x.png"), "--frames", "1", "--size", "320x180", "--data-dir", data, .. more],
            new Dictionary<string, string?> { ["DISPLAY"] = window ? display.Require() : display.Name });

    /// <summary>
    /// Only lines with the prefix count, so further lines of the same message do not raise the
    /// number of errors.
    /// </summary>
    private static List<string> ErrorLines(GameProcess.Result result) =>
        result.Errors.Split('\n').Where(l => l.StartsWith("[error]", StringComparison.Ordinal)).ToList();
}
