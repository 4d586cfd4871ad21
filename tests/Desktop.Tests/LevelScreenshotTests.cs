/*
 * Takes one screenshot per level from a child process and checks its colours in two ways. Take
 * runs the showcase, and Shot.Parse reads the object positions and camera framing it prints, so
 * the tests know where to look in the picture. One test averages the play area and the strip
 * beside the map and compares them with the stage's palette; the other probes single pixels at the
 * staged objects. Both draw on the same cached shots, so whichever runs first for a level pays for
 * the launch.
 */
using System.Globalization;
using System.Numerics;
using Desktop.Tests.Scenes;
using Desktop.Tests.Support;

namespace Desktop.Tests;

/// <summary>
/// One level of each stage in the real window at 1280x720, caught in the staged busy moment of
/// <see cref="LevelShowcase"/>: the stage's colours fill the play area, and the hero, the planted bomb, the fire,
/// the booster items and the open exit are drawn at the screen positions the level camera gives them.
/// </summary>
[Collection(DisplayCollection.Name)]
public sealed class LevelScreenshotTests(Display display)
{
    private const int WIDTH = 1280;
    private const int HEIGHT = 720;
    /// <summary>
    /// Shots by level, static because xUnit makes a new instance of the class for each test case.
    /// It needs no lock, as tests of one class do not run in parallel.
    /// </summary>
    private static readonly Dictionary<int, Shot> Shots = new();

    public enum Stage
    {
        Forest,
        Lava,
        Ice,
        Galaxy,
    }

    public static TheoryData<int, Stage> Levels => new()
    {
        { 2, Stage.Forest },
        { 12, Stage.Lava },
        { 22, Stage.Ice },
        { 32, Stage.Galaxy },
    };

    [SkippableTheory]
    [MemberData(nameof(Levels))]
    public void Play_area_and_backdrop_take_the_stage_colours(int level, Stage stage)
    {
        var shot = Take(level);
        var png = shot.Png;
        Assert.Equal((WIDTH, HEIGHT), (png.Width, png.Height));
        Assert.False(Pixels.IsFlat(png), "the level should not be one flat colour");

        // Inside the ring of walls, and the backdrop beside the map.
        var cell = shot.PixelsPerCell;
        var (left, top, right, bottom) = shot.MapRect;
        // The rectangle is moved in by one cell on each side, which leaves out the outer walls;
        // width and height therefore shrink by two cells.
        var floor = Pixels.Mean(png, (int)(left + cell), (int)(top + cell), (int)(right - left - 2 * cell), (int)(bottom - top - 2 * cell));
        // A full-height strip from the window's left edge to 4 pixels short of the map, so the
        // map's edge does not colour the mean. This needs a map that leaves a margin wider than
        // that.
        var backdrop = Pixels.Mean(png, 0, 0, (int)left - 4, HEIGHT);
        var (r, g, b) = floor;
        var (br, bg, bb) = backdrop;
        var seen = $"play area {Describe(floor)}, backdrop {Describe(backdrop)}";
        // The checks compare channels with each other rather than with exact colours, so small
        // changes to the art pass. A forest floor of (120, 180, 90) passes, since 180 is above 120
        // + 20 and above 90 + 50.
        switch (stage)
        {
            case Stage.Forest:
                Assert.True(g > r + 20 && g > b + 50, $"the forest should be green: {seen}");
                Assert.True(bg > br && bg > bb - 20, $"the forest backdrop should be sky and meadow: {seen}");
                break;
            case Stage.Lava:
                Assert.True(r > g + 8 && r > b + 10 && Brightness(floor) < 120, $"the lava floor should be dark and reddish: {seen}");
                Assert.True(br > bg + 30 && br > bb + 30, $"the lava backdrop should be red: {seen}");
                break;
            case Stage.Ice:
                Assert.True(b > r + 30 && b >= g - 5 && Brightness(floor) > 170, $"the ice should be bright and blue: {seen}");
                Assert.True(bb > br + 20 && Brightness(backdrop) > 190, $"the ice backdrop should be pale blue: {seen}");
                break;
            case Stage.Galaxy:
                Assert.True(r > g + 10 && b > g + 5, $"the galaxy floor should be pink and violet: {seen}");
                Assert.True(bb > br + 30 && bb > bg + 40 && Brightness(backdrop) < 100, $"the galaxy backdrop should be dark purple: {seen}");
                break;
        }
    }

    [SkippableTheory]
    [MemberData(nameof(Levels))]
    public void Staged_objects_are_drawn_where_the_camera_puts_them(int level, Stage stage)
    {
        var shot = Take(level);
        var png = shot.Png;
        var cell = shot.PixelsPerCell;
        var failures = new List<string>();

        // Probes one pixel and records a mismatch instead of asserting, so one run reports every
        // object that is wrong.
        void Expect(string name, Vector2 offsetInCells, string looks, Func<(byte R, byte G, byte B, byte A), bool> test)
        {
            // Offsets are in cells so that they hold at any zoom: at 48 pixels per cell, 0.15
            // moves the probe about 7 pixels down.
            var at = shot.At(name) + offsetInCells * cell;
            var pixel = png[(int)at.X, (int)at.Y];
            if (!test(pixel)) failures.Add($"{name} at ({at.X:0},{at.Y:0}) should be {looks}, is {pixel}");
        }

        Expect("hero", Vector2.Zero, "the hero's pale belly", p => Pixels.Near(p, (0xF5, 0xF1, 0xB6), 28));
        // Dark means that the brightest channel is below 0x60, or 96; blue must also be no weaker
        // than red.
        Expect("bomb", new Vector2(0f, 0.15f), "the bomb's dark body", p => Math.Max(p.R, Math.Max(p.G, p.B)) < 0x60 && p.B >= p.R);
        Expect("fire", Vector2.Zero, "the fire's white-hot core", p => Pixels.Near(p, (0xFF, 0xF3, 0xB0), 24));
        // Each item's box has its own colour; its left side is clear of the icon.
        var box = new Vector2(-0.3f, 0f);
        Expect("item-Fire", box, "an orange box", p => p.R > 220 && p.G is > 130 and < 210 && p.B < 140);
        Expect("item-Bomb", box, "a blue box", p => p.B > 220 && p.B > p.R + 80);
        Expect("item-Skate", box, "a green box", p => p.G > 190 && p.G > p.R + 50 && p.G > p.B + 50);
        Expect("exit", Vector2.Zero, "the open gate's cyan swirl", p => p.G > 160 && p.B > 180 && p.R < p.G - 30);

        // Covers all printed positions, including the monsters, whose colours are not probed.
        foreach (var (name, p) in shot.Positions)
            if (p.X < 0 || p.Y < 0 || p.X >= WIDTH || p.Y >= HEIGHT) failures.Add($"{name} at ({p.X:0},{p.Y:0}) is off screen");
        Assert.True(shot.Positions.Keys.Any(k => k.StartsWith("monster-", StringComparison.Ordinal)), "monsters should be left on the level");
        Assert.True(failures.Count == 0, $"level {level} ({stage}), {cell:0.0} px per cell:\n" + string.Join("\n", failures));
    }

    private static float Brightness((float R, float G, float B) c) => (c.R + c.G + c.B) / 3f;

    private static string Describe((float R, float G, float B) c) => $"mean ({c.R:0}, {c.G:0}, {c.B:0})";

    private Shot Take(int level)
    {
        // A hit skips the launch. Shots are stored only after the checks below pass, so a failed
        // run is tried again by the next test that asks for the level.
        if (Shots.TryGetValue(level, out var cached)) return cached;
        using var temp = new TempFolder();
        var file = temp["level.png"];
        var result = GameProcess.Run(GameProcess.TestGame,
            ["level-showcase", Path.Combine(AppContext.BaseDirectory, "Content"), level.ToString(CultureInfo.InvariantCulture),
             "--screenshot", file, "--frames", "20", "--size", $"{WIDTH}x{HEIGHT}", "--data-dir", temp["data"]],
            new Dictionary<string, string?> { ["DISPLAY"] = display.Require() });
        Assert.True(result.ExitCode == 0, result.ToString());
        // A zero exit code does not show that the scene was ready in time; the child's "staged"
        // output does.
        Assert.True(result.Output.Contains("staged", StringComparison.Ordinal), "the busy moment was not staged before the screenshot:\n" + result);
        var png = PngFile.Read(file);
        var shot = Shot.Parse(png, result.Output);
        Shots[level] = shot;
        return shot;
    }

    /// <summary>A screenshot with what the child printed: the staged objects' screen positions and the camera's framing.</summary>
    private sealed record Shot(PngFile Png, Dictionary<string, Vector2> Positions, float OrthographicSize, int MapWidth, int MapHeight)
    {
        /// <summary>
        /// The orthographic size is half the visible height in cells. With 7.5, the 720 pixels show
        /// 15 cells, which makes 48 pixels per cell.
        /// </summary>
        public float PixelsPerCell => Png.Height / (2f * OrthographicSize);

        /// <summary>The map's outer edges in window pixels; the camera is centred on the map.</summary>
        public (float Left, float Top, float Right, float Bottom) MapRect
        {
            get
            {
                // For example, a map of 15 by 13 cells at 48 pixels is 720 by 624. In a 1280x720
                // window its left edge is at 640 - 360 = 280 and its top at 360 - 312 = 48.
                var halfWidth = MapWidth * PixelsPerCell / 2f;
                var halfHeight = MapHeight * PixelsPerCell / 2f;
                return (Png.Width / 2f - halfWidth, Png.Height / 2f - halfHeight, Png.Width / 2f + halfWidth, Png.Height / 2f + halfHeight);
            }
        }

        /// <summary>
        /// A missing name fails the test with a message that names the object, rather than with a
        /// bare dictionary error.
        /// </summary>
        public Vector2 At(string name) =>
            Positions.TryGetValue(name, out var p) ? p : throw new Xunit.Sdk.XunitException($"the showcase printed no position for {name}");

        /// <summary>
        /// Picks out two kinds of line by their first word and their count of four words, such as
        /// "at hero 640 360" and "camera 7.5 15 13", and ignores the rest of the output. A name
        /// printed twice keeps its last position. Numbers are read with the invariant culture, so
        /// the machine's decimal separator does not matter.
        /// </summary>
        public static Shot Parse(PngFile png, string output)
        {
            var positions = new Dictionary<string, Vector2>();
            float ortho = 0;
            int width = 0, height = 0;
            foreach (var line in output.Split('\n', StringSplitOptions.TrimEntries))
            {
                var parts = line.Split(' ');
                if (parts is ["at", var name, var x, var y])
                    positions[name] = new Vector2(float.Parse(x, CultureInfo.InvariantCulture), float.Parse(y, CultureInfo.InvariantCulture));
                else if (parts is ["camera", var size, var w, var h])
                    (ortho, width, height) = (float.Parse(size, CultureInfo.InvariantCulture), int.Parse(w, CultureInfo.InvariantCulture), int.Parse(h, CultureInfo.InvariantCulture));
            }
            // The size stays 0 when no camera line was read. It is refused here because
            // PixelsPerCell divides by it.
            if (ortho <= 0) throw new Xunit.Sdk.XunitException("the showcase printed no camera line:\n" + output);
            return new Shot(png, positions, ortho, width, height);
        }
    }
}
