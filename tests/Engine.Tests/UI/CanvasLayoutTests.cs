/*
 * Checks the geometry of canvases and UiRects: how a window size becomes a canvas size and scale,
 * how anchors, pivot, position and size become a rectangle, and how points map between pixels and
 * canvas units. Canvas units have y pointing up from the bottom-left corner, pixels have y
 * pointing down from the top-left. Rect values are read straight after a property or the window
 * changes, with no frame stepped in between. AssertRect does the rectangle comparisons and also
 * serves the layout group tests.
 */
using System.Numerics;
using Engine.Maths;
using Engine.UI;

namespace Engine.Tests.UI;

public class CanvasLayoutTests
{
    /// <summary>
    /// The expected scale is the smaller of w/1920 and h/1080, and the canvas size is the window
    /// divided by it. For 1080x1080 that is min(0.5625, 1) = 0.5625, giving 1080 / 0.5625 = 1920
    /// both ways, so the canvas never gets smaller than 1920x1080 in these rows.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1f, 1920f, 1080f)]
    [InlineData(1280, 720, 2f / 3f, 1920f, 1080f)]
    [InlineData(3840, 2160, 2f, 1920f, 1080f)]
    [InlineData(2400, 1080, 1f, 2400f, 1080f)] // wider: the canvas grows sideways
    [InlineData(1080, 1080, 0.5625f, 1920f, 1920f)] // squarer: it grows upward
    public void Canvas_scales_to_fit_and_covers_the_window(int w, int h, float scale, float cw, float ch)
    {
        var f = new UiFixture(w, h);
        Assert.Equal(scale, f.Canvas.Scale, 5);
        Assert.Equal(cw, f.Canvas.Size.X, 2);
        Assert.Equal(ch, f.Canvas.Size.Y, 2);
        // The top-right canvas corner is the top-right pixel.
        var corner = f.Canvas.CanvasToScreen(f.Canvas.Size);
        Assert.Equal(w, corner.X, 2);
        Assert.Equal(0f, corner.Y, 2);
    }

    /// <summary>
    /// With following on, a portrait window is measured against 1080x1920. For 600x900 the scale is
    /// min(600/1080, 900/1920) = 0.46875 and the canvas 1280x1920; without it, min(600/1920,
    /// 900/1080) = 0.3125 and 1920x2880.
    /// </summary>
    [Theory]
    [InlineData(600, 900, false, 0.3125f, 1920f, 2880f)] // fixed: the long reference side squeezed into the short window side
    [InlineData(600, 900, true, 0.46875f, 1280f, 1920f)] // following: the reference turned on its side
    [InlineData(1080, 1920, true, 1f, 1080f, 1920f)]
    [InlineData(1280, 720, true, 2f / 3f, 1920f, 1080f)] // a landscape window is laid out as before
    [InlineData(1080, 1080, true, 0.5625f, 1920f, 1920f)] // square counts as landscape
    public void A_canvas_that_follows_orientation_turns_its_reference_for_a_portrait_window(int w, int h, bool follow, float scale, float cw,
        float ch)
    {
        var f = new UiFixture(w, h);
        f.Canvas.FollowOrientation = follow;
        Assert.Equal(scale, f.Canvas.Scale, 5);
        Assert.Equal(new Vector2(cw, ch), f.Canvas.Size);
        Assert.Equal(follow && h > w, f.Canvas.IsPortrait);
    }

    /// <summary>
    /// Windows are in pixels, expected rectangles in canvas units. Size is the anchor span plus
    /// sizeDelta; the pivot point lies at the pivot's fraction of that span plus anchoredPosition,
    /// and the corner is that point minus pivot times size. For the inset case the width is 1920 -
    /// 40 = 1880, the pivot x is 960 - 10 = 950, and the left edge is 950 - 940 = 10. Insets are
    /// named left, bottom, right, top.
    /// </summary>
    public static TheoryData<string, int, int, Vector2, Vector2, Vector2, Vector2, Vector2, RectF> Cases => new()
    {
        // name, window, anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta, expected rect (x, y, w, h)
        { "centred", 1920, 1080, new(0.5f), new(0.5f), new(0.5f), Vector2.Zero, new(200, 100), new(860, 490, 200, 100) },
        { "centred, offset", 1920, 1080, new(0.5f), new(0.5f), new(0.5f), new(10, -20), new(200, 100), new(870, 470, 200, 100) },
        { "bottom-left pivot at bottom-left", 1920, 1080, Vector2.Zero, Vector2.Zero, Vector2.Zero, new(30, 40), new(200, 100), new(30, 40, 200, 100) },
        { "top-right corner, pivot top-right", 1920, 1080, Vector2.One, Vector2.One, Vector2.One, new(-30, -40), new(200, 100), new(1690, 940, 200, 100) },
        { "top-right anchor, centre pivot", 1920, 1080, Vector2.One, Vector2.One, new(0.5f), Vector2.Zero, new(200, 100), new(1820, 1030, 200, 100) },
        { "stretched full", 1920, 1080, Vector2.Zero, Vector2.One, new(0.5f), Vector2.Zero, Vector2.Zero, new(0, 0, 1920, 1080) },
        { "stretched, insets 10/20/30/40", 1920, 1080, Vector2.Zero, Vector2.One, new(0.5f), new(-10, -10), new(-40, -60), new(10, 20, 1880, 1020) },
        { "top bar stretched sideways", 1920, 1080, new(0, 1), new(1, 1), new(0.5f, 1), Vector2.Zero, new(0, 120), new(0, 960, 1920, 120) },
        { "top bar on a wide window", 2400, 1080, new(0, 1), new(1, 1), new(0.5f, 1), Vector2.Zero, new(0, 120), new(0, 960, 2400, 120) },
        { "right anchor on a wide window", 2400, 1080, new(1, 0.5f), new(1, 0.5f), new(1, 0.5f), new(-20, 0), new(200, 100), new(2180, 490, 200, 100) },
        { "centred on a small window (scaled)", 1280, 720, new(0.5f), new(0.5f), new(0.5f), Vector2.Zero, new(200, 100), new(860, 490, 200, 100) },
        { "top anchor on a square window", 1080, 1080, new(0.5f, 1), new(0.5f, 1), new(0.5f, 1), Vector2.Zero, new(200, 100), new(860, 1820, 200, 100) },
        { "safe-area anchors", 2400, 1080, Vector2.Zero, new(2320f / 2400, 1020f / 1080), new(0.5f), Vector2.Zero, Vector2.Zero, new(0, 0, 2320, 1020) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Rect_follows_anchors_pivot_and_window(string name, int w, int h, Vector2 aMin, Vector2 aMax, Vector2 pivot,
        Vector2 pos, Vector2 size, RectF expected)
    {
        var f = new UiFixture(w, h);
        var rect = f.Canvas.Node.CreateChild(name).Add<UiRect>();
        rect.AnchorMin = aMin;
        rect.AnchorMax = aMax;
        rect.Pivot = pivot;
        rect.AnchoredPosition = pos;
        rect.SizeDelta = size;
        AssertRect(expected, rect.Rect);
    }

    [Fact]
    public void A_resize_moves_anchored_elements_and_stretches_stretched_ones()
    {
        var f = new UiFixture(1920, 1080);
        var corner = f.Canvas.Node.CreateChild("Corner").Add<UiRect>().Place(Vector2.One, new(-10, -10), new(100, 50));
        var panel = f.Canvas.Node.CreateChild("Panel").Add<UiRect>().Stretch(left: 20, right: 20);
        var child = panel.Node.CreateChild("Child").Add<UiRect>().Place(new(0.5f, 0f), new(0, 5), new(40, 40));

        // Corner hangs from the top-right with its pivot there too: 2400 - 10 - 100 = 2290.
        // Child's Rect is in canvas units, not relative to Panel: Panel's middle is 20 + 2360 / 2
        // = 1200, less half of Child's 40 gives 1180.
        f.Host.Loop.Screen.Resize(2400, 1080);
        AssertRect(new RectF(2290, 1020, 100, 50), corner.Rect);
        AssertRect(new RectF(20, 0, 2360, 1080), panel.Rect);
        AssertRect(new RectF(1180, 5, 40, 40), child.Rect);

        f.Host.Loop.Screen.Resize(1080, 1080); // canvas 1920x1920
        AssertRect(new RectF(1810, 1860, 100, 50), corner.Rect);
        AssertRect(new RectF(940, 5, 40, 40), child.Rect);
    }

    [Fact]
    public void Offsets_and_size_describe_the_same_rectangle()
    {
        var f = new UiFixture();
        var rect = f.Canvas.Node.CreateChild("R").Add<UiRect>();
        rect.AnchorMin = new(0.2f, 0.1f);
        rect.AnchorMax = new(0.6f, 0.9f);
        // The off-centre pivot makes position and size depend on each other. Setting OffsetMax
        // afterwards must leave OffsetMin as it was, which the last two assertions check.
        rect.Pivot = new(0.25f, 0.75f);
        rect.OffsetMin = new(10, 20);
        rect.OffsetMax = new(-30, -40);
        // Anchor corners (384, 108) and (1152, 972), moved by the offsets.
        AssertRect(RectF.FromMinMax(new(394, 128), new(1122, 932)), rect.Rect);
        Assert.Equal(new Vector2(10, 20), rect.OffsetMin);
        Assert.Equal(new Vector2(-30, -40), rect.OffsetMax);
    }

    [Fact]
    public void Pixels_and_canvas_points_map_both_ways_with_y_flipped()
    {
        var f = new UiFixture(1280, 720);
        // At scale 2/3, pixel (640, 360) is 960 across and 540 down, so its canvas y is 1080 -
        // 540. In reverse, canvas (300, 900) gives y (1080 - 900) * 2/3 = 120.
        Assert.Equal(new Vector2(0, 1080), f.Canvas.ScreenToCanvas(Vector2.Zero));
        Assert.Equal(new Vector2(960, 540), f.Canvas.ScreenToCanvas(new Vector2(640, 360)));
        var back = f.Canvas.CanvasToScreen(new Vector2(300, 900));
        Assert.Equal(new Vector2(200, 120), back);
        // The matrix and the method are two routes to the same mapping and have to agree exactly.
        Assert.Equal(back, Vector2.Transform(new Vector2(300, 900), f.Canvas.CanvasToScreenMatrix));
    }

    [Fact]
    public void Node_scale_acts_about_the_pivot_for_hits()
    {
        var f = new UiFixture();
        var dialog = f.Canvas.Node.CreateChild("Dialog").Add<UiRect>().Place(new(0.5f), Vector2.Zero, new(400, 400));
        dialog.Node.Transform.LocalScale = new Vector2(0.5f);
        // The rect is laid out over x 760..1160, but half scale about the centre leaves 860..1060.
        // The first point has x 1110, the second 1050.
        var edge = new Vector2(960 + 150, 540); // inside the laid-out rect, outside the drawn one
        Assert.False(dialog.Contains(edge));
        Assert.True(dialog.Contains(new Vector2(960 + 90, 540)));
    }

    /// <summary>
    /// Each component may differ by less than 0.01 canvas units, which absorbs float rounding. A
    /// NaN in any component fails the check, since its comparison is false.
    /// </summary>
    internal static void AssertRect(RectF expected, RectF actual)
    {
        Assert.True(Math.Abs(expected.X - actual.X) < 0.01f && Math.Abs(expected.Y - actual.Y) < 0.01f
                    && Math.Abs(expected.Width - actual.Width) < 0.01f && Math.Abs(expected.Height - actual.Height) < 0.01f,
            $"expected {expected}, got {actual}");
    }
}
