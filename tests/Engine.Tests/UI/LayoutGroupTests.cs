/*
 * Checks that RowLayout and GridLayout turn child sizes, spacing, padding and alignment into
 * rectangles. Panel makes the container and Child adds elements that have a size but no position,
 * because the layout supplies it. Most tests then call ApplyLayouts before reading a Rect; the
 * last one leaves that call out to show that hit testing runs the layouts itself.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;

namespace Engine.Tests.UI;

public class LayoutGroupTests
{
    private static UiRect Child(Node parent, string name, float w, float h)
    {
        var r = parent.CreateChild(name).Add<UiRect>();
        r.SizeDelta = new Vector2(w, h);
        return r;
    }

    /// <summary>
    /// Anchor and pivot are both the bottom-left corner, so the given rectangle is in canvas units,
    /// and a layout that enlarges the panel extends it up and to the right.
    /// </summary>
    private static Node Panel(UiFixture f, RectF rect)
    {
        var node = f.Canvas.Node.CreateChild("Panel");
        node.Add<UiRect>().Place(Vector2.Zero, rect.Min, rect.Size);
        return node;
    }

    /// <summary>
    /// The visible children need 100 + 200 + 50 plus two gaps of 10, so 370. Left padding 20 leaves
    /// 980, hence 610 spare: x0 is 20 + 0.5 * 610 = 325 when centred and 630 at the right. Across
    /// the row the top padding of 5 leaves 195, so a 50 high child centres at 72.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 20f, 130f, 340f, 145f, 115f)]      // top-left
    [InlineData(0.5f, 0.5f, 325f, 435f, 645f, 72.5f, 57.5f)]   // centred both ways
    [InlineData(1f, 0f, 630f, 740f, 950f, 0f, 0f)]         // bottom-right
    public void A_row_places_children_left_to_right_spaced_and_aligned(float ax, float ay, float x0, float x1, float x2, float y0, float y2)
    {
        var f = new UiFixture();
        var panel = Panel(f, new RectF(0, 0, 1000, 200));
        var row = panel.Add<RowLayout>();
        row.Spacing = 10;
        // The arguments run left, right, top, bottom, as the expected positions show.
        row.Padding = new Padding(20, 0, 5, 0);
        row.ChildAlignment = new Vector2(ax, ay);
        var a = Child(panel, "A", 100, 50);
        var b = Child(panel, "B", 200, 50);
        // If the inactive child were counted, its 999 width and an extra gap would shift the
        // others.
        var hidden = Child(panel, "Hidden", 999, 999);
        hidden.Node.SetActive(false);
        var c = Child(panel, "C", 50, 80);
        c.Pivot = new Vector2(0.2f, 0.9f); // pivots do not change where a laid-out child lands
        f.Canvas.ApplyLayouts();

        CanvasLayoutTests.AssertRect(new RectF(x0, y0, 100, 50), a.Rect);
        CanvasLayoutTests.AssertRect(new RectF(x1, y0, 200, 50), b.Rect);
        CanvasLayoutTests.AssertRect(new RectF(x2, y2, 50, 80), c.Rect);
    }

    [Fact]
    public void A_vertical_row_can_stretch_across_and_fit_its_own_height()
    {
        var f = new UiFixture();
        var panel = Panel(f, new RectF(100, 100, 300, 50));
        var rows = panel.Add<RowLayout>();
        rows.Axis = LayoutAxis.Vertical;
        rows.Spacing = 10;
        rows.Padding = new Padding(10, 10, 10, 10);
        rows.ExpandCrossAxis = true;
        rows.FitContent = true;
        // Width 0 shows that the cross-axis expansion sets it: 300 less 10 on either side is 280.
        // The first child is topmost, at 100 + 220 - 10 - 60 = 250, which needs the fitted height
        // and not the starting 50.
        var children = Enumerable.Range(0, 3).Select(i => Child(panel, $"R{i}", 0, 60)).ToList();
        f.Canvas.ApplyLayouts();

        // Height 10 + 3*60 + 2*10 + 10 = 220, grown from its bottom-left pivot.
        CanvasLayoutTests.AssertRect(new RectF(100, 100, 300, 220), panel.Get<UiRect>()!.Rect);
        CanvasLayoutTests.AssertRect(new RectF(110, 250, 280, 60), children[0].Rect);
        CanvasLayoutTests.AssertRect(new RectF(110, 180, 280, 60), children[1].Rect);
        CanvasLayoutTests.AssertRect(new RectF(110, 110, 280, 60), children[2].Rect);
    }

    [Theory]
    [InlineData(0, 330f, 3)]   // as many as fit: (330 + 10) / 110
    [InlineData(0, 319f, 2)]
    [InlineData(2, 900f, 2)]   // fixed
    public void A_grid_fills_rows_of_equal_cells(int columns, float width, int expectedColumns)
    {
        var f = new UiFixture();
        var panel = Panel(f, new RectF(0, 0, width, 600));
        var grid = panel.Add<GridLayout>();
        grid.CellSize = new Vector2(100, 100);
        grid.Spacing = new Vector2(10, 10);
        grid.Columns = columns;
        // Seven cells leave the last row partly filled for 2 and for 3 columns. Their own 1x1 size
        // must give way to CellSize. With 3 columns, cell 4 is in column 1 of row 1, at (110,
        // 390).
        var cells = Enumerable.Range(0, 7).Select(i => Child(panel, $"C{i}", 1, 1)).ToList();
        f.Canvas.ApplyLayouts();

        Assert.Equal(expectedColumns, grid.ColumnCount(width, 7));
        for (var i = 0; i < cells.Count; i++)
        {
            int col = i % expectedColumns, row = i / expectedColumns;
            CanvasLayoutTests.AssertRect(new RectF(col * 110, 500 - row * 110, 100, 100), cells[i].Rect);
        }
    }

    [Fact]
    public void Layouts_are_applied_before_drawing_and_hit_testing_without_a_frame()
    {
        var f = new UiFixture();
        var panel = Panel(f, new RectF(0, 0, 1000, 100));
        panel.Add<RowLayout>();
        f.Button("First", Vector2.Zero, new Vector2(100, 100), panel);
        var second = f.Button("Second", Vector2.Zero, new Vector2(100, 100), panel);
        var clicks = UiFixture.Counter(second);
        // The builders placed both at the origin; the row puts the second at x 100..200.
        f.Host.Click(f.Pixel(new Vector2(150, 50)));
        Assert.Equal(1, clicks());
        Assert.Equal(new Vector2(150, 50), f.Canvas.ScreenToCanvas(f.Host.ScreenPointOf("Canvas/Panel/Second")));
    }
}
