/*
 * Runs the test game in a child process, has it save a screenshot and examines that picture here.
 * Most tests share one picture, which Shot makes on first use and keeps in _shot; the
 * faulty-renderer test runs a process of its own because its scene differs. Colour probes read
 * single pixels, while the text tests measure where ink lies within a region.
 */
using Desktop.Tests.Scenes;
using Desktop.Tests.Support;

namespace Desktop.Tests;

/// <summary>The test scene drawn in the real window (640x360, 36 pixels per world unit), checked pixel by pixel.</summary>
[Collection(DisplayCollection.Name)]
public sealed class RenderingTests(Display display)
{
    /// <summary>
    /// Static because xUnit creates a new instance of the class for each test case; an instance
    /// field would start the game again for every probe. It stays null when a run fails, so the
    /// next test tries again.
    /// </summary>
    private static PngFile? _shot;

    /// <summary>
    /// Positions are window pixels with y growing downwards, colours RRGGBB. For the ghost,
    /// background 20 hex is 32 and (255 + 32) / 2 gives 143, or 8F. The three probes outside the
    /// mask lie within the child's unclipped area, so they show background only if clipping works;
    /// a probe moved beyond that area would prove nothing.
    /// </summary>
    public static TheoryData<string, int, int, string> Probes => new()
    {
        { "background", 5, 100, "203040" },
        { "marker top-left (green block)", 130, 140, "1EC83C" },
        { "marker top-right (red)", 215, 140, "E61E1E" },
        { "marker bottom (blue)", 176, 220, "283CE6" },
        { "bottom half from its source rectangle", 140, 306, "283CE6" },
        { "top half's green block", 185, 306, "1EC83C" },
        { "top half's red", 235, 306, "E61E1E" },
        // White at half alpha over the background: (255 + bg) / 2 per channel.
        { "ghost blended over the background", 464, 180, "8F979F" },
        { "canvas panel at the bottom-left corner", 20, 350, "FFD020" },
        // The inset camera's viewport: x 538..640, y 162..288, 15.75 pixels per unit, centred on the marker.
        { "inset camera's own background", 545, 170, "402020" },
        { "marker's red through the inset camera", 605, 212, "E61E1E" },
        { "marker's blue through the inset camera", 589, 240, "283CE6" },
        { "main camera's background just outside the inset", 530, 225, "203040" },
        // The mask covers x 280..360, y 230..260; its child would cover x 240..400, y 212..278 unclipped.
        { "masked child inside its mask", 320, 245, "E040E0" },
        { "masked child left of its mask", 260, 245, "203040" },
        { "masked child above its mask", 320, 220, "203040" },
        { "masked child below its mask", 320, 270, "203040" },
    };

    [SkippableTheory]
    [MemberData(nameof(Probes))]
    public void Pixel_has_the_colour_the_scene_puts_there(string what, int x, int y, string hex)
    {
        var png = Shot();
        var expected = (Convert.ToByte(hex[..2], 16), Convert.ToByte(hex[2..4], 16), Convert.ToByte(hex[4..], 16));
        Assert.True(Pixels.Near(png[x, y], expected), $"{what} at ({x},{y}) is {png[x, y]}, expected #{hex}");
    }

    [SkippableFact]
    public void Screenshot_has_the_window_size_and_is_not_flat()
    {
        var png = Shot();
        Assert.Equal((640, 360), (png.Width, png.Height));
        // A blank picture of the right size would pass the check above.
        Assert.False(Pixels.IsFlat(png));
    }

    [SkippableTheory]
    [InlineData("canvas label", 280, 140, 80, 80)]
    [InlineData("world text", 280, 266, 80, 80)]
    public void Text_reads_upright(string what, int left, int top, int width, int height)
    {
        var png = Shot();
        var rows = Pixels.InkRows(png, left, top, width, height);
        // More than 20 rows also makes each quarter at least 5 rows, so Max below never meets an
        // empty sequence.
        Assert.True(rows.Count > 20, $"the {what} \"T\" should be drawn in its region; ink rows: {rows.Count}");
        // A "T" is wide at its top and narrow below: mirrored vertically, the bar would be at the bottom.
        var quarter = rows.Count / 4;
        // Compares the widest row of the first quarter with the widest of the last: with 40 ink
        // rows, the first 10 against the last 10.
        var topInk = rows.Take(quarter).Max(r => r.Ink);
        var bottomInk = rows.Skip(rows.Count - quarter).Max(r => r.Ink);
        Assert.True(topInk > bottomInk * 2, $"the {what} is not upright: ink {topInk} at the top, {bottomInk} at the bottom");
    }

    /// <summary>
    /// The four numbers after the name are the region searched, as left, top, width and height; the
    /// last two are the inclusive range for the edge, in window pixels. The range leaves a few
    /// pixels of play: a left edge may fall anywhere from 6 to 10.
    /// </summary>
    [SkippableTheory]
    [InlineData("top-left label's left edge", 0, 60, 200, 40, "left", 6, 10)]
    [InlineData("top-left label's top edge", 0, 60, 200, 40, "top", 67, 74)]
    [InlineData("bottom-right label's right edge", 440, 320, 200, 40, "right", 628, 634)]
    [InlineData("bottom-right label's bottom edge", 440, 320, 200, 40, "bottom", 345, 354)]
    [InlineData("wrapped label's right edge", 500, 60, 140, 80, "right", 628, 634)]
    public void Aligned_text_sits_against_its_anchor(string what, int left, int top, int width, int height, string edge, int min, int max)
    {
        var png = Shot();
        var box = Pixels.InkBox(png, left, top, width, height);
        Assert.True(box != null, $"no ink for the {what}");
        // An edge name not listed here is measured as the bottom.
        var value = edge switch { "left" => box!.Value.Left, "top" => box!.Value.Top, "right" => box!.Value.Right, _ => box!.Value.Bottom };
        Assert.InRange(value, min, max);
    }

    [SkippableFact]
    public void Wrapped_label_breaks_into_one_line_per_word()
    {
        var png = Shot();
        var rows = Pixels.InkRows(png, 500, 60, 140, 80);
        // A line starts at the first ink row and wherever the previous ink row is not directly
        // above: rows 70-80, 90-100 and 110-120 would count as 3. A blank row inside a word would
        // count as a break too, so the label's words need unbroken ink from top to bottom.
        var lines = rows.Where((r, i) => i == 0 || rows[i - 1].Row != r.Row - 1).Count();
        Assert.Equal(3, lines);
    }

    [SkippableFact]
    public void Title_is_drawn_in_the_top_band()
    {
        var png = Shot();
        var rows = Pixels.InkRows(png, 160, 0, 320, 60);
        Assert.True(rows.Count > 15, $"the title should leave ink in the top band; rows: {rows.Count}");
        Assert.Empty(Pixels.InkRows(png, 0, 240, 90, 60)); // and nothing white where only background is
    }

    [SkippableFact]
    public void A_renderer_that_throws_is_logged_once_and_the_rest_still_draws()
    {
        using var temp = new TempFolder();
        var file = temp["faulty.png"];
        // Several frames are needed: with only one, a failure logged on every frame would look the
        // same as one logged once.
        var result = GameProcess.Run(GameProcess.TestGame,
            ["faulty-scene", temp["content"], "--screenshot", file, "--frames", "5", "--size", "640x360", "--data-dir", temp["data"]],
            new Dictionary<string, string?> { ["DISPLAY"] = display.Require() });
        Assert.True(result.ExitCode == 0, result.ToString());
        // Fails on no matching line as well as on two or more.
        Assert.Single(result.Errors.Split('\n'), l => l.Contains("Drawing FaultyRenderer on Faulty", StringComparison.Ordinal));
        var png = PngFile.Read(file);
        // The faulty renderer comes before the marker in draw order, so red here shows that
        // drawing went on after the exception.
        Assert.True(Pixels.Near(png[215, 140], (0xE6, 0x1E, 0x1E)), "the marker should still be drawn");
        Assert.True(Pixels.Near(png[20, 350], (0xFF, 0xD0, 0x20)), "the canvas should still be drawn");
    }

    private PngFile Shot()
    {
        if (_shot != null) return _shot;
        using var temp = new TempFolder();
        var file = temp["shot.png"];
        // The child's Main writes the test atlas into the content folder if it is missing, then
        // builds TestScene; the arguments after the folder go to the host as options.
        var result = GameProcess.Run(GameProcess.TestGame,
            ["scene", temp["content"], "--screenshot", file, "--frames", "3", "--size", "640x360", "--data-dir", temp["data"]],
            new Dictionary<string, string?> { ["DISPLAY"] = display.Require() });
        // Checked before the file, so a crashed run reports its own output rather than just a
        // missing screenshot.
        Assert.True(result.ExitCode == 0, result.ToString());
        Assert.True(File.Exists(file), "no screenshot was written\n" + result);
        _shot = PngFile.Read(file);
        return _shot;
    }
}
