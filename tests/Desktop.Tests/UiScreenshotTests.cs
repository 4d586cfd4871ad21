/*
 * Runs the test game's UI scene in a separate process, reads back the screenshot it wrote and
 * probes single pixels. Shot produces the image for a size and caches it in Shots. The test then
 * works out where each element should be from the UiShowcase constants and the scale, and compares
 * the pixels there with the background or an expected colour. Changing those constants moves the
 * probes with the layout, but the colour thresholds are fixed numbers.
 */
using System.Numerics;
using Desktop.Tests.Scenes;
using Desktop.Tests.Support;

namespace Desktop.Tests;

/// <summary>The UI showcase in the real window at two sizes: each element where its anchors put it.</summary>
[Collection(DisplayCollection.Name)]
public sealed class UiScreenshotTests(Display display)
{
    /// <summary>
    /// Static because xunit makes a new instance of the class for each case, so an instance field
    /// would always start empty.
    /// </summary>
    private static readonly Dictionary<string, PngFile> Shots = new();

    [SkippableTheory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void Panel_button_and_joystick_sit_where_their_anchors_put_them(int width, int height)
    {
        var png = Shot(width, height);
        // The layout is designed for 1920x1080 and the tighter axis decides: 1280x720 gives 2/3,
        // so 30 design units cover 20 pixels.
        var scale = Math.Min(width / 1920f, height / 1080f);
        var bg = Rgb(UiShowcase.Background.R, UiShowcase.Background.G, UiShowcase.Background.B);

        // The panel is centred: its middle is drawn, a point just above it is background.
        var half = UiShowcase.PanelSize * scale / 2;
        // Image rows count downward, so this probe lies 40 pixels below the centre and the next
        // one 12 pixels above the panel's top edge.
        Assert.False(Pixels.Near(png[width / 2, height / 2 + 40], bg), "the panel's middle should be drawn");
        Assert.True(Pixels.Near(png[width / 2, (int)(height / 2 - half.Y - 12)], bg), "above the panel should be background");
        Assert.False(Pixels.Near(png[(int)(width / 2 - half.X + 20 * scale), height / 2], bg), "the panel's left border should be drawn");

        // The button hangs from the bottom-right corner and is held pressed: tinted darker and shrunk toward its pivot.
        var right = width - UiShowcase.ButtonInset.X * scale;
        var bottom = height - UiShowcase.ButtonInset.Y * scale;
        var size = UiShowcase.ButtonSize * scale;
        var centre = png[(int)(right - size.X / 2), (int)(bottom - size.Y / 2)];
        Assert.True(centre.G > centre.R + 40 && centre.G > centre.B + 40, $"the button should be green, is {centre}");
        // The limit is 180, from 0xC0 (192) less 12, so an untinted button with green at 192 would
        // fail.
        Assert.True(centre.G < 0xC0 - 12, $"a pressed button is tinted darker than its colour, is {centre}");
        // Three design units inside the left edge at full size: an unshrunk button would cover
        // this point.
        var justInsideUnpressed = png[(int)(right - size.X + 3 * scale), (int)(bottom - size.Y / 2)];
        Assert.True(Pixels.Near(justInsideUnpressed, bg), $"the pressed button should have shrunk from its left edge, found {justInsideUnpressed}");

        // The joystick's base and knob are centred in its zone at the bottom-left corner.
        var stick = new Vector2(UiShowcase.ButtonInset.X + UiShowcase.JoystickZone.X / 2, UiShowcase.ButtonInset.Y + UiShowcase.JoystickZone.Y / 2) * scale;
        var knob = png[(int)stick.X, (int)(height - stick.Y)];
        Assert.True(knob.R > 150 && knob.G > 150 && knob.B > 150, $"the knob should be light, is {knob}");
        // 0.8 of the radius is within the base, while 1.3 is past its rim.
        var ring = png[(int)(stick.X + UiShowcase.JOYSTICK_RADIUS * 0.8f * scale), (int)(height - stick.Y)];
        Assert.False(Pixels.Near(ring, bg, 6), "the joystick base should be drawn around the knob");
        Assert.True(Pixels.Near(png[(int)(stick.X + UiShowcase.JOYSTICK_RADIUS * 1.3f * scale), (int)(height - stick.Y)], bg), "outside the base is background");

        Assert.Equal((width, height), (png.Width, png.Height));
    }

    /// <summary>
    /// Takes components in 0..1 and rounds rather than truncates: 0.5 gives 127.5, which becomes
    /// 128, not 127.
    /// </summary>
    private static (byte, byte, byte) Rgb(float r, float g, float b) => ((byte)MathF.Round(r * 255), (byte)MathF.Round(g * 255), (byte)MathF.Round(b * 255));

    private PngFile Shot(int width, int height)
    {
        var key = $"{width}x{height}";
        if (Shots.TryGetValue(key, out var cached)) return cached;
        // The folder is deleted when the method returns, so the image has to be read before then.
        using var temp = new TempFolder();
        var file = temp["ui.png"];
        var result = GameProcess.Run(GameProcess.TestGame,
            ["ui-scene", Path.Combine(AppContext.BaseDirectory, "Content"), "--screenshot", file, "--frames", "3", "--size", key, "--data-dir", temp["data"]],
            new Dictionary<string, string?> { ["DISPLAY"] = display.Require() });
        // Checked before the file is read, so a failed run reports the process result instead of a
        // missing file.
        Assert.True(result.ExitCode == 0, result.ToString());
        var png = PngFile.Read(file);
        Shots[key] = png;
        return png;
    }
}
