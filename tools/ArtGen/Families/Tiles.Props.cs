/*
 * Paints bridges, larger props and overlays through Scaled, so rotations and shifts made inside a
 * picture end with it. Single-cell pictures pass their size straight on, while the stairs, statue
 * and ice tree derive the scale from one side and draw beyond a single cell in the same units.
 * Bridges leave their open ends without an outline so that neighbouring cells join. Later shapes
 * cover earlier ones, and several props rely on that to hide their joints.
 */
using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Families;

/// <summary>Passable and decorative tiles: bridges, stairs, the forest statue, the ice tree, markers.</summary>
public static partial class Tiles
{
    /// <summary>A bridge deck across the cell; horizontal decks run left-right and join at the cell edges.</summary>
    public static void Bridge(SKCanvas c, float size, SKColor plank, bool vertical, int rails = 2) => Scaled(c, size, () =>
    {
        // Turning about the centre maps the cell onto itself, so the left-right code below also
        // serves for vertical decks. The lower side ends up on the left: y 112 becomes x 16.
        if (vertical)
        {
            c.RotateDegrees(90, 64, 64);
        }

        using (var shadow = Ink.FillPaint(Palette.Shadow))
        {
            // With rails, this shows only through the gaps between boards; without them, a strip
            // from y 106 to 112 also appears below the deck.
            c.DrawRect(new SKRect(0, 24, CELL, 112), shadow);
        }

        for (int i = 0; i < 4; i++)
        {
            // Boards cover 1 to 31, 33 to 63 and so on up to 127. The 1 unit left at either end
            // makes the gap across a cell seam 2 units, the same as inside.
            using var board = Ink.RoundRect(i * 32 + 1, 20, 30, 86, 4);
            Ink.Lit(c, board, plank.Lighten(i % 2 * 0.06f), 0.2f);
            Ink.Stroke(c, board, plank.Outline(), 2.5f);
        }

        // The value works as a switch: anything above zero draws both rails.
        if (rails > 0)
        {
            using var rail = Ink.FillPaint(plank.Darken(0.25f));
            using var railEdge = Ink.StrokePaint(plank.Outline(), 2.5f);
            foreach (float y in new[] { 14f, 102f })
            {
                var r = new SKRect(0, y, CELL, y + 10);
                c.DrawRect(r, rail);
                // Only the long sides are stroked; outlining the rectangle would put a line across
                // the rail at each cell seam.
                c.DrawLine(0, r.Top, CELL, r.Top, railEdge);
                c.DrawLine(0, r.Bottom, CELL, r.Bottom, railEdge);
            }
        }
    });

    /// <summary>Candy bridge: a striped candy-cane deck; the cross piece joins both ways.</summary>
    public static void CandyBridge(SKCanvas c, float size, int variant) => Scaled(c, size, () =>
    {
        // Draws one left-right deck under the current transform, so the caller turns the canvas
        // first for a vertical one.
        void Deck()
        {
            using var deck = new SKPath();
            deck.AddRect(new SKRect(0, 28, CELL, 100));
            using var fill = Ink.FillPaint(Palette.White);
            c.DrawPath(deck, fill);
            c.Save();
            // The slanted stripes overhang the cell's sides, so they are clipped to the deck. The
            // clip is lifted before the edges are drawn, or half their width would be cut off.
            c.ClipPath(deck);
            using var red = Ink.FillPaint(Palette.Candy.Darken(0.1f));
            // Stripes repeat every 32 units and lean 36, so the range starts below zero: stripe -1
            // has its foot at -32 but its top at 4 to 20. As 32 divides 128, the pattern carries
            // on in the next cell.
            for (int i = -2; i < 8; i++)
            {
                using var stripe = Ink.Polygon(new(i * 32, 100), new(i * 32 + 36, 28), new(i * 32 + 52, 28), new(i * 32 + 16, 100));
                c.DrawPath(stripe, red);
            }

            c.Restore();
            using var edge = Ink.StrokePaint(Palette.Candy.Outline(), 3);
            c.DrawLine(0, 28, CELL, 28, edge);
            c.DrawLine(0, 100, CELL, 100, edge);
        }

        if (variant == 1)
        {
            c.RotateDegrees(90, 64, 64);
        }

        Deck();
        // The cross keeps the first deck and lays a second, turned one over its middle.
        if (variant == 2)
        {
            c.RotateDegrees(90, 64, 64);
            Deck();
        }
    });

    /// <summary>
    /// Stairs two cells wide, in the game's top-down view: treads climb towards the top of the
    /// picture, each over the dark riser of the step above, between two side walls.
    /// </summary>
    public static void Stairs(SKCanvas c, float w, float h, SKColor stone) => Scaled(c, h, () =>
    {
        // The height sets the scale and the width is two cells in drawing units, so an h of 64
        // gives a picture 128 wide.
        const float width = 2 * CELL;
        int steps = 4;
        float stepH = (CELL - 8f) / steps;
        for (int i = 0; i < steps; i++)
        {
            // Lower steps are nearer the viewer: a touch darker and drawn last.
            int k = steps - 1 - i;
            // With a stepH of 30, y runs 94, 64, 34, 4: painting goes from the bottom step to the
            // top one, and the treads get lighter on the way up.
            float y = 4 + k * stepH;
            var tread = stone.Lighten(0.25f - k * 0.06f);
            using var riser = Ink.FillPaint(stone.Darken(0.3f));
            // The riser fills the last 10 units of the step. The slab is 22 high and covers 2 of
            // them, leaving 8 dark units.
            c.DrawRect(new SKRect(16, y + stepH - 10, width - 16, y + stepH), riser);
            using var slab = Ink.RoundRect(16, y, width - 32, stepH - 8, 4);
            Ink.Lit(c, slab, tread, 0.12f);
            Ink.Stroke(c, slab, stone.Outline(), 2.5f);
            using var shine = Ink.StrokePaint(tread.Lighten(0.45f), 2.5f);
            c.DrawLine(24, y + 3, width - 24, y + 3, shine);
        }

        // The walls come last to hide the tread ends, which reach x 16 and 240 while the walls
        // cover 1 to 18 and 239 to 256.
        foreach (float x in new[] { 0f, width - 18 })
        {
            using var wall = Ink.RoundRect(x + 1, 0, 17, CELL, 5);
            Ink.Lit(c, wall, stone.Darken(0.1f), 0.2f);
            Ink.Stroke(c, wall, stone.Outline(), 3);
        }
    });

    /// <summary>The forest statue: a stone dinosaur on a long pedestal, four cells by two.</summary>
    public static void Statue(SKCanvas c, float w, float h) => Scaled(c, h / 2, () =>
    {
        // The scale takes h as two cells, so the units here run to 256 down and 512 across.
        var stone = Palette.Stone;
        using (var sh = Ink.FillPaint(Palette.Shadow))
        {
            sh.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
            c.DrawRoundRect(new SKRect(16, 220, 496, 250), 12, 12, sh);
        }

        using var plinth = Ink.RoundRect(16, 170, 480, 76, 14);
        Ink.Body(c, plinth, stone.Darken(0.1f), 6, shadow: false);
        using var trim = Ink.RoundRect(8, 160, 496, 22, 9);
        Ink.Body(c, trim, stone.Lighten(0.1f), 5, shadow: false);
        using (var moss = Ink.FillPaint(Palette.Moss))
        {
            c.DrawOval(new SKRect(30, 156, 110, 172), moss);
            c.DrawOval(new SKRect(380, 158, 470, 172), moss);
        }

        // Stone dinosaur, side view, facing left.
        using var tail = new SKPath();
        // The tail starts inside the body oval, which is painted next and hides the joint; legs,
        // neck and head then cover the body in turn.
        tail.MoveTo(330, 130);
        tail.CubicTo(390, 120, 430, 100, 470, 60);
        tail.CubicTo(460, 110, 420, 150, 340, 162);
        tail.Close();
        Ink.Body(c, tail, stone, 6, shadow: false);
        using var body = Ink.Oval(280, 120, 92, 52);
        Ink.Body(c, body, stone, 6, shadow: false);
        foreach (float x in new[] { 226f, 320f })
        {
            using var leg = Ink.RoundRect(x, 140, 40, 28, 10);
            Ink.Body(c, leg, stone.Darken(0.08f), 5, shadow: false);
        }

        using var neck = Ink.RoundRect(150, 60, 90, 60, 28);
        Ink.Body(c, neck, stone, 6, shadow: false);
        using var head = new SKPath();
        head.AddRoundRect(new SKRect(96, 22, 206, 92), 34, 30);
        Ink.Body(c, head, stone, 6, shadow: false);
        for (int i = 0; i < 5; i++)
        {
            // The plates follow an arch: y is 72, about 63.5, 60, 63.5 and 72. The 4f keeps the
            // division fractional; whole numbers would flatten the curve.
            float x = 236 + i * 34, y = 72 - MathF.Sin(i / 4f * MathF.PI) * 12;
            using var plate = Ink.Polygon(new(x - 14, y + 10), new(x, y - 22), new(x + 14, y + 10));
            Ink.Body(c, plate, stone.Lighten(0.12f), 5, shadow: false);
        }

        using var eye = Ink.FillPaint(stone.Outline());
        c.DrawOval(new SKRect(124, 40, 140, 56), eye);
        using var carve = Ink.StrokePaint(stone.Darken(0.35f), 4);
        // Angles run clockwise from the right, so 30 to 140 traces the lower part of the oval, a
        // smiling mouth.
        c.DrawArc(new SKRect(104, 56, 150, 82), 30, 110, false, carve);
        c.DrawLine(260, 200, 250, 230, carve);
        c.DrawLine(250, 230, 262, 240, carve);
    });

    /// <summary>A snowy pine drawn over its block; it rises half a cell above it.</summary>
    public static void IceTree(SKCanvas c, float w, float h) => Scaled(c, w, () =>
    {
        // This is the height above the block in cell units: w 64 and h 96 give 96 / 0.5 - 128 =
        // 64. Shifting by it puts the origin at the block's top, and the treetop at -58 still
        // fits.
        float top = h / (w / CELL) - CELL;
        c.Translate(0, top);
        using var trunk = Ink.RoundRect(54, 78, 20, 30, 5);
        Ink.Body(c, trunk, Palette.Bark, 4, shadow: false);
        for (int i = 0; i < 4; i++)
        {
            float t = -58 + i * 34, half = 22 + i * 10;
            using var tier = Ink.Polygon(new(64, t), new(64 + half, t + 46), new(64 - half, t + 46));
            Ink.Body(c, tier, Palette.Hex(0x2E8B6A), 4, shadow: false);
            // The snow's half-width of 0.55 is just inside the tier's own 26 / 46 at that height.
            // It ends at t + 26, above the next tier's tip at t + 34, so it stays uncovered.
            using var snow = Ink.Polygon(new(64, t + 2), new(64 + half * 0.55f, t + 26), new(64, t + 20), new(64 - half * 0.55f, t + 26));
            Ink.Flat(c, snow, Palette.Snow);
        }
    });

    public static void BossWall(SKCanvas c, float size) => Scaled(c, size, () =>
    {
        using var red = Ink.StrokePaint(Palette.Red.Alpha(0.35f), 8);
        // The diagonals start before the cell and end beyond it so that the corners are striped
        // too. Their 32-unit spacing continues across neighbouring cells.
        for (int i = -4; i < 8; i++)
        {
            c.DrawLine(i * 32, CELL, i * 32 + CELL, 0, red);
        }

        using var frame = Ink.StrokePaint(Palette.Red.Alpha(0.6f), 4);
        // Half of the 4-unit stroke falls outside the rectangle, so the frame's outer edge is
        // flush with the cell.
        c.DrawRect(new SKRect(2, 2, 126, 126), frame);
    });

    /// <summary>A marker for the level author: a coloured disc with a picture, for ids the game draws otherwise.</summary>
    public static void Marker(SKCanvas c, float size, SKColor color, Action<SKCanvas> picture) => Scaled(c, size, () =>
    {
        using var disc = Ink.Circle(64, 64, 58);
        using var fill = Ink.FillPaint(color.Alpha(0.35f));
        c.DrawPath(disc, fill);
        Ink.Stroke(c, disc, color, 5);
        c.Save();
        // The picture is drawn in full cell units and shrunk to 96, which a shift of 16 centres on
        // the disc.
        c.Translate(16, 16);
        c.Scale(0.75f);
        picture(c);
        c.Restore();
    });
}
