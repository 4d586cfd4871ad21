/*
 * Renders small UI trees into a recording draw context and checks the quads, texts and clip calls
 * that come out. A test builds elements on a UiFixture, usually through AddImage, then calls Draw,
 * which lets UiRenderer collect the scene's canvases and draw them one by one. Draw makes a new
 * renderer and context on every call, so a test can change a property and draw again without
 * seeing earlier output. Rectangles are in canvas units with the origin at the bottom left.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;

namespace Engine.Tests.UI;

public class UiDrawingTests
{
    private static readonly Atlas Atlas = new("ui", "ui.png", 256, 256, 100f);

    /// <summary>
    /// The border vector runs left, bottom, right, top. On the 64 by 64 sprite it cuts x at 16 and
    /// 48 and y at 8 and 40 (64 - 24), which the nine-slice test expects as source edges.
    /// </summary>
    private static Sprite PanelSprite() => new(Atlas, "panel", 0, 0, 64, 64, new Vector2(0.5f), new Vector4(16, 8, 16, 24));

    /// <summary>
    /// The order of Collect is kept as the drawing order, which the sort-order test relies on. The
    /// clip flag tells the renderer whether the context supports clipping, so both ways of drawing
    /// can be tested.
    /// </summary>
    private static RecordingDrawContext Draw(UiFixture f, bool clip = false)
    {
        var ctx = new RecordingDrawContext { SupportsClip = clip };
        foreach (var canvas in new UiRenderer().Collect(f.Host.Scene)) UiRenderer.DrawCanvas(canvas, ctx);
        return ctx;
    }

    /// <summary>
    /// Anchoring at zero makes the rect's minimum an offset from the parent's bottom-left corner,
    /// so nested images are placed relative to their parent.
    /// </summary>
    private static Image AddImage(UiFixture f, string name, RectF rect, Node? parent = null)
    {
        var image = (parent ?? f.Canvas.Node).CreateChild(name).Add<Image>();
        image.RectTransform.Place(Vector2.Zero, rect.Min, rect.Size);
        return image;
    }

    /// <summary>
    /// BorderScale widens the borders on screen but leaves the source cuts alone. At scale 2 the x
    /// edges are 100, 132, 368, 400 and the y edges 200, 216, 302, 350, while the sprite is still
    /// cut at 16, 48 and 8, 40.
    /// </summary>
    [Theory]
    [InlineData(1f, 16f, 8f, 16f, 24f)]
    [InlineData(2f, 32f, 16f, 32f, 48f)]
    public void A_nine_sliced_panel_draws_nine_quads_with_unscaled_borders(float borderScale, float l, float b, float r, float t)
    {
        var f = new UiFixture();
        var panel = AddImage(f, "Panel", new RectF(100, 200, 300, 150));
        panel.Sprite = PanelSprite();
        panel.Type = ImageType.Sliced;
        panel.BorderScale = borderScale;

        var quads = Draw(f).Quads.ToList();

        Assert.Equal(9, quads.Count);
        float[] xs = [100, 100 + l, 400 - r, 400], ys = [200, 200 + b, 350 - t, 350];
        float[] sx = [0, 16, 48, 64], sy = [0, 8, 40, 64];
        for (var j = 0; j < 3; j++)
        for (var i = 0; i < 3; i++)
        {
            // Quads are expected row by row from the bottom, left to right within a row, so index
            // 5 is the right-hand quad of the middle row.
            var q = quads[j * 3 + i];
            CanvasLayoutTests.AssertRect(new RectF(xs[i], ys[j], xs[i + 1] - xs[i], ys[j + 1] - ys[j]), q.Destination);
            CanvasLayoutTests.AssertRect(new RectF(sx[i], sy[j], sx[i + 1] - sx[i], sy[j + 1] - sy[j]), q.Source);
            Assert.Same(panel.Sprite, q.Sprite);
        }
    }

    /// <summary>
    /// The rect and the sprite are cut by the same fraction from the same side, so the picture is
    /// revealed and not squeezed. RightToLeft at 0.25 keeps 100 of 400 units, starting at 100 + 300
    /// = 400, and 16 of 64 sprite pixels, starting at 48.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.LeftToRight, 0.25f, 100, 50, 100, 40, 0, 0, 16, 8)]
    [InlineData(FillMethod.RightToLeft, 0.25f, 400, 50, 100, 40, 48, 0, 16, 8)]
    [InlineData(FillMethod.BottomToTop, 0.5f, 100, 50, 400, 20, 0, 0, 64, 4)]
    [InlineData(FillMethod.TopToBottom, 0.5f, 100, 70, 400, 20, 0, 4, 64, 4)]
    [InlineData(FillMethod.LeftToRight, 7f, 100, 50, 400, 40, 0, 0, 64, 8)] // clamped to full
    public void A_filled_bar_draws_the_filled_part_of_its_rect_and_sprite(FillMethod method, float amount,
        float x, float y, float w, float h, float sx, float sy, float sw, float sh)
    {
        var f = new UiFixture();
        var bar = AddImage(f, "Bar", new RectF(100, 50, 400, 40));
        bar.Sprite = new Sprite(Atlas, "bar", 0, 0, 64, 8, new Vector2(0.5f));
        bar.Type = ImageType.Filled;
        bar.FillMethod = method;
        bar.FillAmount = amount;

        var q = Assert.Single(Draw(f).Quads);
        CanvasLayoutTests.AssertRect(new RectF(x, y, w, h), q.Destination);
        CanvasLayoutTests.AssertRect(new RectF(sx, sy, sw, sh), q.Source);
    }

    /// <summary>
    /// NaN is listed beside zero and negative amounts because its comparisons are false, so a plain
    /// "less than or equal to zero" test would let it through.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void An_empty_bar_draws_nothing(float amount)
    {
        var f = new UiFixture();
        var bar = AddImage(f, "Bar", new RectF(100, 50, 400, 40));
        bar.Type = ImageType.Filled;
        bar.FillAmount = amount;
        Assert.Empty(Draw(f).Quads);
    }

    [Fact]
    public void Group_alpha_and_tint_multiply_into_the_colour_and_zero_alpha_draws_nothing()
    {
        var f = new UiFixture();
        var panel = f.Canvas.Node.CreateChild("Panel");
        panel.Add<UiRect>().Stretch();
        var group = panel.Add<CanvasGroup>();
        group.Alpha = 0.5f;
        var image = AddImage(f, "Image", new RectF(0, 0, 10, 10), panel);
        image.Color = new Color(1f, 0.5f, 1f, 0.8f);
        image.Tint = new Color(0.5f, 1f, 1f);

        var q = Assert.Single(Draw(f).Quads);
        // Red is 1 x 0.5 and green 0.5 x 1 from colour times tint; alpha is the image's 0.8 times
        // the group's 0.5, giving 0.4.
        Assert.Equal(new Color(0.5f, 0.5f, 1f, 0.4f), q.Color);

        group.Alpha = 0f;
        Assert.Empty(Draw(f).Calls);
    }

    [Fact]
    public void Canvases_draw_by_sort_order_and_trees_parents_first_later_siblings_last()
    {
        var f = new UiFixture();
        var overlay = Canvas.Create(f.Host.Scene, "Overlay", sortOrder: 1);
        AddImage(f, "Top", new RectF(0, 0, 1, 1), overlay.Node);
        var a = AddImage(f, "A", new RectF(0, 0, 2, 2));
        AddImage(f, "A1", new RectF(0, 0, 3, 3), a.Node);
        AddImage(f, "B", new RectF(0, 0, 4, 4));
        var hidden = AddImage(f, "Hidden", new RectF(0, 0, 5, 5));
        hidden.Node.SetActive(false);
        // A nested canvas is drawn once, in its own turn.
        var nested = f.Canvas.Node.CreateChild("Nested").Add<Canvas>();
        nested.SortOrder = 2;
        AddImage(f, "N", new RectF(0, 0, 6, 6), nested.Node);

        // Every image has its own width, which serves as its name here: A is 2, its child A1 is 3,
        // B is 4, Top on the overlay is 1 and N is 6. The missing 5 shows that the inactive image
        // was skipped.
        var widths = Draw(f).Quads.Select(q => q.Destination.Width).ToList();
        Assert.Equal(new float[] { 2, 3, 4, 1, 6 }, widths);
    }

    [Fact]
    public void A_scaled_dialog_is_drawn_scaled_about_its_pivot()
    {
        var f = new UiFixture();
        var dialog = AddImage(f, "Dialog", new RectF(760, 340, 400, 400));
        dialog.RectTransform.Pivot = new Vector2(0.5f);
        dialog.RectTransform.Place(new Vector2(0.5f), Vector2.Zero, new Vector2(400, 400));
        dialog.Node.Transform.LocalScale = new Vector2(0.5f);
        var q = Assert.Single(Draw(f).Quads);
        // Placed includes the node's scale. The dialog is centred on the 1920 by 1080 canvas at
        // (960, 540), and half of 400 is 200, so its corner moves to (860, 440).
        CanvasLayoutTests.AssertRect(new RectF(860, 440, 200, 200), q.Placed);
    }

    [Fact]
    public void A_label_hands_over_its_anchor_point_with_wrapped_lines()
    {
        var f = new UiFixture();
        var label = f.Canvas.Node.CreateChild("Label").Add<Label>();
        label.RectTransform.Place(Vector2.Zero, new Vector2(100, 100), new Vector2(180, 80));
        label.Text = "one two three four";
        label.FontSize = 20f; // 11 units per character
        label.Align = TextAlign.TopLeft;
        label.Wrap = true;

        var text = Assert.Single(Draw(f).Texts);
        Assert.Equal("one two three\nfour", text.Value); // 13 characters = 143 units fit in 180, 18 = 198 do not
        // For TopLeft the anchor is the rect's top-left corner: x 100 and y 100 + 80.
        Assert.Equal(new Vector2(100, 180), text.Anchor);
        Assert.Equal(20f, text.Size);
    }

    [Fact]
    public void Best_fit_shrinks_text_until_it_fits_and_stops_at_the_minimum()
    {
        var f = new UiFixture();
        var label = f.Canvas.Node.CreateChild("Label").Add<Label>();
        label.RectTransform.Place(Vector2.Zero, Vector2.Zero, new Vector2(110, 100));
        label.Text = "0123456789"; // 5.5 x size wide
        label.FontSize = 40f;
        label.BestFit = true;
        label.MinFontSize = 5f;

        var size = Assert.Single(Draw(f).Texts).Size;
        // The lower bound leaves room for a search that ends slightly under the ideal size, while
        // the upper bound allows almost no overflow past the 110-unit width.
        Assert.InRange(size, 19.9f, 20.0001f); // 5.5 * 20 = 110

        label.MinFontSize = 30f;
        // At size 30 the text is 165 units wide and overflows the 110-unit rect, so the minimum
        // wins over fitting.
        Assert.Equal(30f, Assert.Single(Draw(f).Texts).Size);
    }

    [Fact]
    public void A_scroll_list_clips_its_rows_and_skips_rows_wholly_outside_it()
    {
        var f = new UiFixture();
        var list = ScrollList.Create(f.Canvas.Node, "List");
        list.Node.Get<UiRect>()!.Place(Vector2.Zero, new Vector2(100, 100), new Vector2(300, 250));
        for (var i = 0; i < 6; i++)
        {
            var row = list.Content.Node.CreateChild($"Row{i}").Add<Image>();
            // A width delta of zero lets the row take the content's width, which is why the first
            // quad is 300 wide.
            row.RectTransform.SizeDelta = new Vector2(0, 100);
        }

        var clipped = Draw(f, clip: true);
        Assert.Equal(new[] { "push 100,100,300,250", "pop" }, clipped.ClipLog);
        // Rows 0-2 reach into the 250-unit viewport (the third partly); rows 3-5 lie below it.
        Assert.Equal(3, clipped.Quads.Count());
        var first = clipped.Quads.First();
        // The viewport's top is at 100 + 250 = 350, so the first 100-unit row starts at y 250.
        CanvasLayoutTests.AssertRect(new RectF(100, 250, 300, 100), first.Destination);

        list.ScrollOffset = 300;
        // Rows 0-2 scrolled away above; row 2's bottom edge only touches the viewport's top.
        var rows = Draw(f).Quads.Select(q => q.Destination.Y).ToList();
        // This draw has no clip support, yet rows outside are still skipped. Row 5 is kept whole
        // at y 50 although the viewport's bottom is at 100, because it lies partly inside.
        Assert.Equal(new float[] { 250, 150, 50 }, rows);
    }
}
