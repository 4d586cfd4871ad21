/*
 * Drives a ScrollList with simulated drags, flicks and clicks and checks its offset, its end stops
 * and which row receives a press. Make builds a fresh canvas, list and click counters for each
 * test, so no state passes between them. Tests turn canvas distances into window pixels through
 * InView and Pixel, send them to the headless host, then read ScrollOffset, NormalizedPosition or
 * a counter.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public class ScrollListTests
{
    // A 400-unit viewport at (100, 100) over ten 100-unit rows: 600 units of scrolling.
    private static (UiFixture F, ScrollList List, List<Func<int>> Clicks) Make()
    {
        var f = new UiFixture();
        var list = ScrollList.Create(f.Canvas.Node, "Shop");
        list.Node.Get<UiRect>()!.Place(Vector2.Zero, new Vector2(100, 100), new Vector2(300, 400));
        var clicks = new List<Func<int>>();
        for (var i = 0; i < 10; i++)
        {
            var row = f.Button($"Row{i}", Vector2.Zero, new Vector2(0, 100), list.Content.Node);
            clicks.Add(UiFixture.Counter(row));
        }
        return (f, list, clicks);
    }

    /// <summary>
    /// The viewport spans y 100 to 500 and x 100 to 400, so InView(350) is (250, 150), on its
    /// vertical centre line.
    /// </summary>
    private static Vector2 InView(float yFromTop) => new(250, 500 - yFromTop);

    [Fact]
    public void Dragging_up_scrolls_by_the_distance_and_stops_at_either_end()
    {
        var (f, list, _) = Make();
        // With inertia on, the list could glide on after release and the offset would no longer
        // equal the drag distance.
        list.Inertia = false;
        Assert.Equal(600f, list.MaxScroll);
        f.Host.Drag(f.Pixel(InView(350)), f.Pixel(InView(100)));
        Assert.Equal(250f, list.ScrollOffset, 2);
        // 60 units below the top plus 250 scrolled is 310 in the content, which lies in Row3 (300
        // to 400).
        Assert.Equal("Canvas/Shop/Content/Row3", f.Host.UiPathAt(f.Pixel(InView(60))));

        f.Host.Drag(f.Pixel(InView(390)), f.Pixel(InView(-2000)));
        Assert.Equal(600f, list.ScrollOffset, 2);
        Assert.Equal(1f, list.NormalizedPosition, 3);
        f.Host.Drag(f.Pixel(InView(10)), f.Pixel(InView(3000)));
        Assert.Equal(0f, list.ScrollOffset, 2);
    }

    [Fact]
    public void A_drag_that_starts_on_a_row_does_not_press_it_but_a_tap_does()
    {
        var (f, list, clicks) = Make();
        list.Inertia = false;
        f.Host.Drag(f.Pixel(InView(150)), f.Pixel(InView(120))); // 30 units: past the threshold
        // Row1 covers 100 to 200 from the top, so the press at 150 hits it; after the 30-unit
        // scroll the same point is 180 and still Row1.
        Assert.Equal(0, clicks[1]());
        Assert.Equal(30f, list.ScrollOffset, 2);

        f.Host.Drag(f.Pixel(InView(150)), f.Pixel(InView(145))); // a wobble under the threshold is a tap
        Assert.Equal(1, clicks[1]());
        Assert.Equal(30f, list.ScrollOffset, 2);
    }

    [Fact]
    public void Rows_scrolled_out_of_the_viewport_cannot_be_pressed()
    {
        var (f, list, clicks) = Make();
        list.ScrollOffset = 300; // row 0 now lies above the viewport, over whatever is there
        var row0Centre = f.Host.ScreenPointOf("Canvas/Shop/Content/Row0");
        f.Host.Click(row0Centre);
        Assert.Equal(0, clicks[0]());
        Assert.Null(f.Host.UiPathAt(row0Centre));
    }

    [Fact]
    public void A_flick_glides_on_and_slows_to_a_stop()
    {
        var (f, list, _) = Make();
        f.Host.Drag(f.Pixel(InView(300)), f.Pixel(InView(200)), frames: 4); // 25 units a frame
        var released = list.ScrollOffset;
        f.Host.RunFor(0.5);
        var later = list.ScrollOffset;
        Assert.True(later > released, $"{later} > {released}");
        f.Host.RunFor(5);
        var settled = list.ScrollOffset;
        f.Host.RunFor(1);
        // Exact equality requires the glide to end, not merely to become very slow.
        Assert.Equal(settled, list.ScrollOffset);
        Assert.InRange(settled, later, 600f);
    }
}
