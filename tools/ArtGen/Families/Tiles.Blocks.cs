/*
 * Paints one-cell block pictures with Skia in fixed cell units, where the centre sits near x 64.
 * Each public method hands its drawing to Scaled, which maps those units to the requested size,
 * and lays GroundShadow down before the body. Nothing is sorted by depth, so the order of the
 * calls decides what covers what: body, then detail, then caps and trim. Random detail comes from
 * generators keyed by a name, and inserting a draw shifts the ones after it. Where a method takes
 * a variant, a number without its own case gets the last picture.
 */
using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Families;

/// <summary>Single-cell blocks: soft ones look breakable (crates, cracks), hard ones solid.</summary>
public static partial class Tiles
{
    /// <summary>
    /// Runs body in cell units: with a 128-unit cell and a size of 64 the factor is 0.5, so x 120
    /// lands at 60. The scale multiplies whatever transform the caller has set. Save and Restore
    /// bracket the call, so a body may rotate or translate the canvas, as Bridge and IceTree do,
    /// without moving what is drawn next.
    /// </summary>
    private static void Scaled(SKCanvas c, float size, Action body)
    {
        c.Save();
        c.Scale(size / CELL);
        body();
        c.Restore();
    }

    /// <summary>The soft shadow every block casts on the floor, inside its own cell.</summary>
    private static void GroundShadow(SKCanvas c, float left = 12, float right = 120)
    {
        using var sh = Ink.FillPaint(Palette.Shadow);
        sh.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
        // Only the strip below the body stays visible, since the block is painted over the rest: a
        // hedge ending at y 112 leaves 12 units of shadow. Blocks with a narrow foot pass a
        // tighter left and right, such as 30 and 98 for the sign.
        c.DrawRoundRect(new SKRect(left, 100, right, 124), 10, 10, sh);
    }

    /// <summary>A clipped hedge: square like every soft block, so it never reads as one of the round trees.</summary>
    public static void SoftBush(SKCanvas c, float size) => Scaled(c, size, () =>
    {
        GroundShadow(c);
        var leaf = Palette.Leaf.Darken(0.08f);
        using var hedge = Ink.RoundRect(10, 12, 108, 100, 18);
        Ink.Body(c, hedge, leaf, 5, shadow: false);
        using var tuft = Ink.FillPaint(leaf.Lighten(0.18f));
        // Nothing clips the tufts, so each centre must stay at least 9 units, its radius, inside
        // the hedge. These reach from 21 to 107 across and 19 to 107 down, within a hedge of 10 to
        // 118 by 12 to 112.
        foreach (var (x, y) in new[] { (30f, 34f), (62f, 28f), (94f, 36f), (44f, 66f), (82f, 70f), (30f, 94f), (66f, 98f), (98f, 92f) })
        {
            c.DrawCircle(x, y, 9, tuft);
        }

        // The veins run between the three tuft rows, which end near y 45 and 79, and stop 2 units
        // short of the hedge's sides.
        using var vein = Ink.StrokePaint(leaf.Darken(0.3f), 3);
        c.DrawLine(12, 52, 116, 52, vein);
        c.DrawLine(12, 82, 116, 82, vein);
        using var berry = Ink.FillPaint(Palette.Red);
        c.DrawCircle(48, 40, 5, berry);
        c.DrawCircle(90, 64, 5, berry);
        c.DrawCircle(56, 90, 4, berry);
    });

    public static void SoftHay(SKCanvas c, float size) => Scaled(c, size, () =>
    {
        GroundShadow(c);
        var hay = Palette.Hex(0xF0C75E);
        using var bale = Ink.RoundRect(10, 14, 108, 100, 22);
        Ink.Body(c, bale, hay, 5, shadow: false);
        using var straw = Ink.StrokePaint(hay.Darken(0.25f), 2.5f);
        // The loop takes x, y and slant from this one generator in turn, so another Next call, or
        // a different order, moves the later straws.
        var rnd = Ink.Seeded("hay");
        for (int i = 0; i < 18; i++)
        {
            // Next excludes its upper bound, so x is 20 to 107 and y is 26 to 103. With a slant of
            // -8 to 8 and a drop of 8, a straw ends between x 12 and 115 and no lower than 111,
            // inside the bale without a clip.
            float x = rnd.Next(20, 108), y = rnd.Next(26, 104);
            c.DrawLine(x, y, x + rnd.Next(-8, 9), y + 8, straw);
        }

        // The bands go over the straw and span the bale's full height. They can be plain
        // rectangles because they lie between x 34 and 94, clear of the rounded corners, which end
        // at 32 and begin again at 96.
        using var band = Ink.FillPaint(Palette.Bark);
        c.DrawRect(new SKRect(34, 14, 44, 114), band);
        c.DrawRect(new SKRect(84, 14, 94, 114), band);
    });

    public static void SoftLava(SKCanvas c, float size) => Scaled(c, size, () =>
    {
        GroundShadow(c);
        // Lighter than the dark floor and the basalt, with hot cracks: a crust that breaks.
        using var rock = Ink.RoundRect(10, 10, 108, 106, 20);
        Ink.Body(c, rock, Palette.Hex(0xA08272), 5, shadow: false, light: 0.25f);
        using var glow = Ink.StrokePaint(Palette.LavaHot, 4);
        // The Solid style keeps the stroke itself sharp and adds blur only outside it, which gives
        // a glowing halo.
        glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Solid, 3);
        // Three open contours make one branching crack: the second starts at (50, 48) and the
        // third at (62, 96), both corners of the first. Move a shared corner in both places or the
        // branch comes loose. The path is only stroked, so it needs no closing.
        using var crack = new SKPath();
        crack.MoveTo(30, 20);
        crack.LineTo(50, 48);
        crack.LineTo(40, 70);
        crack.LineTo(62, 96);
        crack.MoveTo(50, 48);
        crack.LineTo(86, 40);
        crack.LineTo(100, 64);
        crack.MoveTo(62, 96);
        crack.LineTo(90, 90);
        c.DrawPath(crack, glow);
        // The same path again, thinner and paler, gives the glow a hot centre; drawn first, it
        // would vanish under the 4-unit stroke.
        using var core = Ink.StrokePaint(Palette.Hex(0xFFF1B0), 1.5f);
        c.DrawPath(crack, core);
    });

    public static void SoftIce(SKCanvas c, float size) => Scaled(c, size, () =>
    {
        GroundShadow(c);
        using var cube = Ink.RoundRect(10, 12, 108, 104, 16);
        // The gradient set below replaces this paint's colour but not its alpha, so the cube stays
        // slightly see-through. It is filled by hand here, and its outline waits until the end of
        // the method.
        using (var p = Ink.FillPaint(Palette.Ice.Alpha(0.92f)))
        {
            // Deeper than the pale floor it stands on.
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(10, 12), new SKPoint(118, 116), [Palette.Ice, Palette.IceDeep, Palette.IceDeep.Darken(0.25f)], SKShaderTileMode.Clamp);
            c.DrawPath(cube, p);
        }

        using var shine = Ink.StrokePaint(Palette.White.Alpha(0.8f), 6);
        c.DrawLine(26, 44, 50, 24, shine);
        c.DrawLine(28, 62, 66, 28, shine);
        using var crack = Ink.StrokePaint(Palette.IceDeep.Darken(0.2f), 2.5f);
        c.DrawLine(80, 70, 96, 96, crack);
        c.DrawLine(88, 82, 104, 78, crack);
        // The cap goes over the cube and the shine lines. Its upper edge bulges to about y 10 in
        // the middle of the right-hand curve, a little above the cube's top at 12, so the snow
        // seems to lie on it.
        using var snow = new SKPath();
        snow.MoveTo(12, 30);
        snow.CubicTo(12, 10, 30, 10, 50, 14);
        snow.CubicTo(70, 6, 100, 8, 116, 24);
        snow.CubicTo(104, 34, 90, 26, 78, 32);
        snow.CubicTo(60, 40, 40, 28, 12, 30);
        snow.Close();
        Ink.Lit(c, snow, Palette.Snow, 0.1f);
        // The outline comes last so that it also runs over the snow; stroked with the fill, it
        // would be hidden along the top.
        Ink.Stroke(c, cube, Palette.IceDeep.Darken(0.3f).Outline(), 6);
    });

    public static void SoftGalaxy(SKCanvas c, float size) => Scaled(c, size, () =>
    {
        GroundShadow(c);
        // Teal, apart from the violet crystals and the grey plates that never break.
        var teal = Palette.Hex(0x2EC4C0);
        using var crate = Ink.RoundRect(10, 10, 108, 106, 18);
        Ink.Body(c, crate, teal, 5, shadow: false);
        using var panel = Ink.RoundRect(24, 24, 80, 78, 12);
        Ink.Lit(c, panel, teal.Darken(0.45f), -0.1f);
        // Each star uses three draws, for x, y and radius. Centres of 30 to 97 by 30 to 95 with a
        // radius of 1 or 2 stay on the panel, which covers 24 to 104 by 24 to 102.
        var rnd = Ink.Seeded("galaxy-soft");
        using var star = Ink.FillPaint(Palette.White);
        for (int i = 0; i < 9; i++)
        {
            c.DrawCircle(rnd.Next(30, 98), rnd.Next(30, 96), rnd.Next(1, 3), star);
        }

        // The large star sits on the panel's centre, (64, 63), and is drawn after the small ones
        // so that it covers those behind it.
        using var big = Ink.SoftStar(64, 63, 16, 7);
        Ink.Flat(c, big, Palette.StarGold);
        using var rivet = Ink.FillPaint(teal.Lighten(0.45f));
        foreach (var (x, y) in new[] { (17f, 17f), (111f, 17f), (17f, 108f), (111f, 108f) })
        {
            c.DrawCircle(x, y, 3, rivet);
        }
    });

    /// <summary>
    /// Variant 0 is a cake, 1 a jelly, 2 a chocolate bar, and other numbers give the striped box.
    /// The cases dispose their paths and paints in nested using blocks, before the switch ends.
    /// </summary>
    public static void SoftCandy(SKCanvas c, float size, int variant) => Scaled(c, size, () =>
    {
        GroundShadow(c);
        switch (variant)
        {
            case 0:
                // Layer cake.
                using (var cake = Ink.RoundRect(12, 22, 104, 92, 16))
                {
                    Ink.Body(c, cake, Palette.Cream, 5, shadow: false);
                }

                using (var layer = Ink.FillPaint(Palette.Candy))
                {
                    // The layers stop 2 units inside the cake's sides, 12 and 116, so its edge
                    // still shows beside them.
                    c.DrawRect(new SKRect(14, 60, 114, 72), layer);
                    c.DrawRect(new SKRect(14, 90, 114, 100), layer);
                }

                using (var icing = new SKPath())
                {
                    icing.MoveTo(12, 40);
                    icing.LineTo(12, 34);
                    icing.CubicTo(12, 22, 20, 22, 28, 22);
                    icing.LineTo(100, 22);
                    icing.CubicTo(110, 22, 116, 26, 116, 36);
                    icing.LineTo(116, 44);
                    // Five scallops run right to left along the icing's lower edge. The cake is
                    // 104 wide and 104 / 5 = 20.8, so the first goes from x 116 to 95.2 and the
                    // last ends at 12, under the starting point. A control point at y 60 pulls
                    // each curve down only to 52, halfway from 44. Change the count and the 20.8
                    // together, or Close will cut a slanted edge.
                    for (int i = 0; i < 5; i++)
                    {
                        float x = 116 - i * 20.8f;
                        icing.QuadTo(x - 10, 60, x - 20.8f, 44);
                    }

                    icing.Close();
                    Ink.Lit(c, icing, Palette.GemPink, 0.3f);
                }

                // The cherry spans y 6 to 26, so it sinks 4 units into the cake top at 22; it must
                // follow the icing to sit on it.
                using (var cherry = Ink.Circle(64, 16, 10))
                {
                    Ink.Body(c, cherry, Palette.Red, 4, shadow: false);
                }

                break;
            case 1:
                using (var jelly = new SKPath())
                {
                    jelly.AddRoundRect(new SKRect(12, 16, 116, 114), 30, 30);
                    Ink.Body(c, jelly, Palette.Hex(0x6EDC9A), 5, shadow: false, light: 0.45f);
                }

                using (var bubble = Ink.FillPaint(Palette.White.Alpha(0.5f)))
                {
                    c.DrawCircle(84, 80, 8, bubble);
                    c.DrawCircle(96, 60, 5, bubble);
                }

                break;
            case 2:
                var choc = Palette.Hex(0x7A4A2E);
                using (var bar = Ink.RoundRect(10, 12, 108, 104, 10))
                {
                    Ink.Body(c, bar, choc, 5, shadow: false);
                }

                for (int i = 0; i < 3; i++)
                {
                    for (int j = 0; j < 3; j++)
                    {
                        // Columns start at 18, 50 and 82 and are 28 wide, leaving gaps of 4 and a
                        // margin of 8 on both sides of the bar. Rows start at 20, 51 and 82 and
                        // are 27 high, again with gaps of 4.
                        using var sq = Ink.RoundRect(18 + i * 32, 20 + j * 31, 28, 27, 5);
                        Ink.Lit(c, sq, choc.Lighten(0.1f), 0.25f);
                    }
                }

                break;
            default:
                // Wrapped sweet box.
                using (var box = Ink.RoundRect(12, 14, 104, 100, 14))
                {
                    Ink.Body(c, box, Palette.Purple.Lighten(0.2f), 5, shadow: false);
                }

                using (var stripe = Ink.FillPaint(Palette.Yellow))
                {
                    // Both ribbons end 2 units inside the box, so they leave its edge visible.
                    c.DrawRect(new SKRect(56, 16, 72, 112), stripe);
                    c.DrawRect(new SKRect(14, 56, 114, 70), stripe);
                }

                break;
        }
    });

    public static void HardTree(SKCanvas c, float size, bool pine) => Scaled(c, size, () =>
    {
        GroundShadow(c, 20, 108);
        using var trunk = Ink.RoundRect(52, 78, 24, 36, 6);
        Ink.Body(c, trunk, Palette.Bark, 4, shadow: false);
        if (pine)
        {
            for (int i = 0; i < 3; i++)
            {
                // Tops fall at 8, 30 and 52 and half-widths grow 28, 38, 48. Each tier is 42 high
                // but the step is 22, so the next one covers the lowest 20 units of the tier
                // above. The last ends at y 94 and leaves the trunk visible down to 114.
                float top = 8 + i * 22, half = 28 + i * 10;
                using var tier = Ink.Polygon(new(64, top), new(64 + half, top + 42), new(64 - half, top + 42));
                Ink.Body(c, tier, Palette.Leaf.Darken(0.1f), 4, shadow: false);
            }
        }
        else
        {
            using var crown = new SKPath();
            crown.AddCircle(64, 42, 34);
            crown.AddCircle(38, 62, 24);
            crown.AddCircle(90, 62, 24);
            crown.AddCircle(64, 70, 24);
            // Simplify merges the four overlapping circles into a single silhouette. Without it,
            // an outline of the crown would also trace the arcs inside the leaves.
            using var shape = crown.Simplify();
            Ink.Body(c, shape, Palette.Leaf, 5, shadow: false);
            using var apple = Ink.FillPaint(Palette.Red);
            c.DrawCircle(44, 50, 5, apple);
            c.DrawCircle(82, 40, 5, apple);
        }
    });

    public static void HardStump(SKCanvas c, float size) => Scaled(c, size, () =>
    {
        GroundShadow(c);
        using var side = Ink.RoundRect(20, 40, 88, 72, 16);
        Ink.Body(c, side, Palette.Bark, 5, shadow: false);
        // The cut face is exactly as wide as the side, 64 ± 44 giving 20 to 108, and is drawn
        // later to hide the side's top edge. Widen one and the other must follow.
        using var top = Ink.Oval(64, 42, 44, 20);
        Ink.Body(c, top, Palette.Wood.Lighten(0.2f), 4, shadow: false, highlight: false);
        using var ring = Ink.StrokePaint(Palette.Wood.Darken(0.2f), 2.5f);
        c.DrawOval(new SKRect(36, 32, 92, 52), ring);
        c.DrawOval(new SKRect(52, 38, 76, 46), ring);
        using var groove = Ink.StrokePaint(Palette.Bark.Darken(0.3f), 3);
        // The grooves begin just below the face, whose lower edge curves down to y 62 in the
        // middle; that is why the centre one starts at 70 and the others at 66.
        c.DrawLine(40, 66, 40, 100, groove);
        c.DrawLine(64, 70, 64, 106, groove);
        c.DrawLine(88, 66, 88, 100, groove);
    });

    /// <summary>
    /// The caller picks both colours; the joints are derived from stone, so they stay darker than
    /// any stone passed in.
    /// </summary>
    public static void HardPillar(SKCanvas c, float size, SKColor stone, SKColor accent) => Scaled(c, size, () =>
    {
        GroundShadow(c);
        using var bodyPath = Ink.RoundRect(18, 14, 92, 100, 14);
        Ink.Body(c, bodyPath, stone, 5, shadow: false, light: 0.35f);
        using var brick = Ink.StrokePaint(stone.Darken(0.3f), 3);
        // Two level joints make three courses, and the upright ones are staggered: one at x 64,
        // then 42 and 86, then 64 again.
        c.DrawLine(20, 48, 108, 48, brick);
        c.DrawLine(20, 82, 108, 82, brick);
        c.DrawLine(64, 16, 64, 48, brick);
        c.DrawLine(42, 48, 42, 82, brick);
        c.DrawLine(86, 48, 86, 82, brick);
        c.DrawLine(64, 82, 64, 112, brick);
        // The cap covers y 10 to 26, hiding the start of the top joint, and overhangs the body by
        // 4 units on each side.
        using var cap = Ink.RoundRect(14, 10, 100, 16, 7);
        Ink.Body(c, cap, accent, 4, shadow: false);
    });

    public static void HardSign(SKCanvas c, float size) => Scaled(c, size, () =>
    {
        GroundShadow(c, 30, 98);
        using var post = Ink.RoundRect(56, 54, 16, 60, 5);
        Ink.Body(c, post, Palette.Bark, 4, shadow: false);
        using var board = Ink.RoundRect(14, 18, 100, 48, 10);
        Ink.Body(c, board, Palette.Wood, 5, shadow: false);
        // The arrow's points run clockwise from the shaft's upper left. Shaft, head and tip are
        // centred on y 42, the middle of the board.
        using var arrow = Ink.Polygon(new(32, 36), new(80, 36), new(80, 28), new(98, 42), new(80, 56), new(80, 48), new(32, 48));
        Ink.Flat(c, arrow, Palette.Wood.Darken(0.4f));
    });

    public static void HardLogs(SKCanvas c, float size) => Scaled(c, size, () =>
    {
        GroundShadow(c);
        // The top log must come last. Its centre is about 50.5 units from those below, less than
        // two radii of 26, so it laps slightly over both, while the lower pair stand 4 units
        // apart.
        foreach (var (x, y) in new[] { (36f, 88f), (92f, 88f), (64f, 46f) })
        {
            using var log = Ink.Circle(x, y, 26);
            Ink.Body(c, log, Palette.Bark, 5, shadow: false);
            using var face = Ink.Circle(x, y, 18);
            Ink.Flat(c, face, Palette.Wood.Lighten(0.25f));
            using var ring = Ink.StrokePaint(Palette.Wood.Darken(0.15f), 2.5f);
            c.DrawCircle(x, y, 10, ring);
        }
    });

    public static void HardBasalt(SKCanvas c, float size, int variant) => Scaled(c, size, () =>
    {
        GroundShadow(c);
        switch (variant)
        {
            case 0:
                // Columnar basalt.
                foreach (var (x, top) in new[] { (18f, 26f), (50f, 12f), (82f, 30f) })
                {
                    // Columns are 28 wide and start 32 apart, so a 4-unit gap stays between them.
                    // They share a foot at y 114; only the tops differ, each with its corners cut
                    // by 4 across and 8 down.
                    using var col = Ink.Polygon(new(x + 4, top), new(x + 24, top), new(x + 28, top + 8), new(x + 28, 114), new(x, 114), new(x, top + 8));
                    Ink.Body(c, col, Palette.Basalt, 4, shadow: false, light: 0.4f);
                }

                break;
            case 1:
                // Small volcano.
                using (var cone = Ink.Polygon(new(12, 114), new(46, 26), new(82, 26), new(116, 114)))
                {
                    Ink.Body(c, cone, Palette.Ash, 5, shadow: false);
                }

                // The mouth spans x 45 to 83, a unit wider than the cone's flat top on either
                // side, and hides that edge. The drip follows, starting inside the mouth at y 30,
                // so lava appears to spill over the rim.
                using (var mouth = Ink.Oval(64, 28, 19, 7))
                {
                    Ink.Flat(c, mouth, Palette.LavaHot);
                }

                using (var drip = Ink.Polygon(new(54, 30), new(74, 30), new(70, 60), new(64, 70), new(58, 52)))
                {
                    Ink.Lit(c, drip, Palette.Lava, 0.4f);
                }

                break;
            default:
                using (var crystal = Ink.Polygon(new(64, 8), new(94, 40), new(86, 112), new(42, 112), new(34, 40)))
                {
                    Ink.Body(c, crystal, Palette.Hex(0x3B2A4F), 5, shadow: false, light: 0.5f);
                }

                using (var facet = Ink.StrokePaint(Palette.Hex(0x8A6BB8), 3))
                {
                    // The facet lines stop 2 units short of the crystal's points and corners, so
                    // they do not cross its outline.
                    c.DrawLine(64, 10, 64, 110, facet);
                    c.DrawLine(36, 40, 92, 40, facet);
                }

                break;
                break;
        }
    });

    public static void HardIce(SKCanvas c, float size, int variant) => Scaled(c, size, () =>
    {
        GroundShadow(c);
        switch (variant)
        {
            case 0:
                // Neighbouring shards overlap by 4 units, 46 to 50 and 78 to 82, so the list order
                // matters: the tall middle one covers the left and is covered by the right.
                foreach (var (x, top, w) in new[] { (20f, 30f, 30f), (46f, 8f, 36f), (78f, 36f, 30f) })
                {
                    using var shard = Ink.Polygon(new(x + w / 2, top), new(x + w, top + 20), new(x + w, 112), new(x, 112), new(x, top + 20));
                    Ink.Body(c, shard, Palette.Ice, 4, shadow: false, light: 0.5f);
                }

                break;
            case 1:
                using (var rock = new SKPath())
                {
                    rock.MoveTo(12, 112);
                    rock.CubicTo(8, 70, 20, 30, 56, 22);
                    rock.CubicTo(92, 14, 118, 44, 116, 112);
                    rock.Close();
                    Ink.Body(c, rock, Palette.Stone.Lighten(0.1f), 5, shadow: false);
                }

                // The cap's wavy lower edge lies wholly on the rock, so it needs painting after
                // it.
                using (var cap = new SKPath())
                {
                    cap.MoveTo(24, 44);
                    cap.CubicTo(36, 18, 90, 10, 106, 44);
                    cap.CubicTo(90, 54, 80, 42, 66, 52);
                    cap.CubicTo(50, 42, 38, 56, 24, 44);
                    cap.Close();
                    Ink.Lit(c, cap, Palette.Snow, 0.1f);
                }

                break;
            default:
                // A snow mound; trees stand on it.
                using (var mound = new SKPath())
                {
                    mound.MoveTo(8, 114);
                    mound.CubicTo(8, 70, 40, 52, 64, 52);
                    mound.CubicTo(88, 52, 120, 70, 120, 114);
                    mound.Close();
                    Ink.Body(c, mound, Palette.Snow, 5, shadow: false, light: 0.1f);
                }

                Sparkle(c, 40, 80, 5);
                break;
        }
    });

    public static void HardGalaxy(SKCanvas c, float size, int variant) => Scaled(c, size, () =>
    {
        GroundShadow(c);
        // Only variant 0 is the riveted metal plate; other numbers give the crystal cluster.
        if (variant == 0)
        {
            using var block = Ink.RoundRect(10, 10, 108, 106, 14);
            Ink.Body(c, block, Palette.Metal, 5, shadow: false, light: 0.45f);
            using var inset = Ink.RoundRect(28, 28, 72, 70, 10);
            Ink.Lit(c, inset, Palette.Metal.Darken(0.2f), -0.2f);
            using var light = Ink.Circle(64, 63, 12);
            Ink.Body(c, light, Palette.Cosmic.Lighten(0.3f), 3, shadow: false);
            using var rivet = Ink.FillPaint(Palette.Metal.Darken(0.4f));
            // Rivet centres lie 8 units in from each side of the block, outside the inset panel.
            foreach (var (x, y) in new[] { (18f, 18f), (110f, 18f), (18f, 108f), (110f, 108f) })
            {
                c.DrawCircle(x, y, 4, rivet);
            }
        }
        else
        {
            foreach (var (x, top, w, col) in new[] { (18f, 40f, 28f, Palette.Nebula), (44f, 8f, 40f, Palette.Cosmic), (82f, 34f, 28f, Palette.Nebula) })
            {
                // The foot is 4 units narrower on both sides than the shoulders, so the shards
                // overlap by 2 at the shoulders and stand apart at the floor.
                using var shard = Ink.Polygon(new(x + w / 2, top), new(x + w, top + 18), new(x + w - 4, 112), new(x + 4, 112), new(x, top + 18));
                Ink.Body(c, shard, col.Lighten(0.15f), 4, shadow: false, light: 0.5f);
            }
        }
    });
}
