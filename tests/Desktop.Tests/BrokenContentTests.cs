/*
 * Runs the test game as a separate process on a private copy of the content, so the damage of one
 * case cannot reach another. CopyContent clones the content folder next to the test binaries,
 * Break applies the fault that the data row spells out as a short command, and GameProcess.Run
 * returns the exit code and output to be judged. The theory also needs a display and reads a
 * screenshot, while the option test looks only at exit code and error text.
 */
using Desktop.Tests.Support;
using Engine.Desktop;

namespace Desktop.Tests;

/// <summary>
/// The whole game over a copy of its content with one file broken or missing: each run ends, within the process
/// limit, in one error line naming the file, no stack trace, the plain error screen in the window and the
/// broken-content exit code.
/// </summary>
[Collection(DisplayCollection.Name)]
public sealed class BrokenContentTests(Display display)
{
    private static readonly (byte, byte, byte) FailureBackground = (24, 28, 38);

    /// <summary>
    /// Each fault reads as a verb, a path below the content folder and, for "write", the new text.
    /// Rows that damage a level file carry options that bring the game to that level.
    /// </summary>
    public static TheoryData<string, string, string> Faults => new()
    {
        // what is done to the content, the file the message must name, extra options
        { "write Levels/levels.json {\"Levels\": 7}", "levels.json", "" },
        { "delete Levels/levels.json", "levels.json", "" },
        { "write tuning.json junk", "tuning.json", "" },
        { "delete tuning.json", "tuning.json", "" },
        { "write tuning.json {\"minTimeStep\": 0.0000001, \"maxTimeStep\": 0.000001}", "tuning.json", "" },
        { "write settings.json [1,2", "settings.json", "" },
        { "delete settings.json", "settings.json", "" },
        { "write Art/ui.json { oops", "ui.json", "" },
        { "delete Art/level.json", "level", "" },
        { "truncate Art/world.png", "world.png", "" },
        { "delete Art/world.png", "world.png", "" },
        { "write Art/creatures.parts.json {}", "creatures.parts", "" },
        { "delete Levels/level-03.tmj", "level-03.tmj", "--level 3" },
        { "write Levels/level-05.tmj {\"layers\": 5}", "level-05.tmj", "--level 5" },
        // A first run goes from the splash straight into the first level.
        { "write Levels/level-00.tmj { broken", "level-00.tmj", "--frames 2000" },
    };

    [SkippableTheory]
    [MemberData(nameof(Faults))]
    public void A_broken_file_ends_the_run_with_one_message_naming_it_on_the_error_screen(string fault, string named, string options)
    {
        var name = display.Require();
        using var temp = new TempFolder();
        var content = CopyContent(temp["content"]);
        Break(content, fault);
        var shot = temp["shot.png"];

        // Removing empty entries matters for rows without options: an empty string then adds no
        // argument at all, while "--level 3" adds two.
        var result = GameProcess.Run(GameProcess.TestGame,
            ["game", content, "menu", "--screenshot", shot, "--size", "320x180", "--data-dir", temp["data"],
             .. options.Split(' ', StringSplitOptions.RemoveEmptyEntries)],
            new Dictionary<string, string?> { ["DISPLAY"] = name });

        Assert.True(result.ExitCode == ExitCodes.BrokenContent, result.ToString());
        // Only lines starting with "[error]" are counted, so other text on the error stream does
        // not fail the test.
        var errors = result.Errors.Split('\n').Where(l => l.StartsWith("[error]", StringComparison.Ordinal)).ToList();
        Assert.True(errors.Count == 1, "expected one error line:\n" + result);
        Assert.Contains(named, errors[0]);
        // Frames of a .NET stack trace start with this text, and both streams are searched for it.
        Assert.DoesNotContain("   at ", result.Errors + result.Output);
        var png = PngFile.Read(shot);
        Assert.True(Pixels.Near(png[2, 2], FailureBackground), $"the screenshot is not the error screen: {png[2, 2]}");
        // The corner pixel shows only the background, which an empty screen would have too, so the
        // upper half must also contain something drawn.
        Assert.NotNull(Pixels.InkBox(png, 0, 0, png.Width, png.Height / 2));
    }

    [Fact]
    public void A_level_beyond_the_list_is_refused_by_the_option_check()
    {
        using var temp = new TempFolder();
        // The content is intact here, so the refusal can come only from the option: 40 is the
        // first number past the range 0 to 39. The exit code is BadSetup, not BrokenContent.
        var result = GameProcess.Run(GameProcess.TestGame,
            ["game", CopyContent(temp["content"]), "menu", "--level", "40", "--data-dir", temp["data"]]);

        Assert.Equal(ExitCodes.BadSetup, result.ExitCode);
        Assert.Contains("--level needs a whole number from 0 to 39, not \"40\".", result.Errors);
    }

    private static string CopyContent(string to)
    {
        var from = Path.Combine(AppContext.BaseDirectory, "Content");
        // Folders come first because File.Copy does not create them. The copy also refuses to
        // overwrite, so the target must be fresh.
        foreach (var dir in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, dir)));
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
        return to;
    }

    private static void Break(string content, string fault)
    {
        // The limit of three keeps spaces inside the new text: "write settings.json [1,2" gives
        // the verb, the path and "[1,2". Paths themselves must not contain spaces.
        var parts = fault.Split(' ', 3);
        var file = Path.Combine(content, parts[1]);
        switch (parts[0])
        {
            case "write": File.WriteAllText(file, parts[2]); break;
            case "delete": File.Delete(file); break;
            case "truncate":
                var bytes = File.ReadAllBytes(file);
                // Keeps the first third, 300 of 900 bytes for example, so the file still exists
                // and starts as before but ends early.
                File.WriteAllBytes(file, bytes[..(bytes.Length / 3)]);
                break;
            // A mistyped verb throws instead of leaving the content whole.
            default: throw new ArgumentException(fault);
        }
    }
}
