/*
 * Paints square floor cells: a base colour or slab first, then detail on top. The public methods
 * save the canvas, scale it to cell units and restore it at the end, so the private helpers expect
 * a canvas that is already scaled. Scattered detail that may cross an edge is fixed in an array
 * first and then painted through Wrapped, while the river gets its seam from waves that repeat
 * within the cell. Seeds that include the variant give each variant its own layout.
 */
using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Families;

/// <summary>Floors: every detail is drawn wrapped around the cell, so any arrangement is seamless.</summary>
public static partial class Tiles
{
    /// <summary>Calls the painter at the nine wrapped offsets so details crossing an edge reappear opposite.</summary>
    private static void Wrapped(SKCanvas c, Action<float, float> paint)
    {
        // A tuft at x 3 starts at -2; the copy shifted by one cell puts that missing piece at 126,
        // on the right edge. This works only if paint draws the same detail on all nine calls, so
        // it must not take random numbers itself. No clip is set here, and copies also land
        // outside the cell.
        for (int dy = -1; dy <= 1; dy++)
        {
            for (int dx = -1; dx <= 1; dx++)
            {
                paint(dx * CELL, dy * CELL);
            }
        }
    }

    private static void Fill(SKCanvas c, SKColor color)
    {
        using var p = Ink.FillPaint(color);
        c.DrawRect(new SKRect(0, 0, CELL, CELL), p);
    }

    /// <summary>Grass: a flat shade with tufts; variants 0 and 1 form a checkerboard, 2 has flowers.</summary>
    public static void Grass(SKCanvas c, float size, int variant)
    {
        c.Save();
        c.Scale(size / CELL);
        // Only variant 1 is dark; the flowered variant 2 shares the light shade of 0.
        var baseColor = variant == 1 ? Palette.GrassDark : Palette.Grass;
        Fill(c, baseColor);
        var rnd = Ink.Seeded("grass" + variant);
        using var tuft = Ink.StrokePaint(baseColor.Darken(0.22f), 3);
        using var light = Ink.StrokePaint(baseColor.Lighten(0.25f), 3);
        // ToArray is essential: a lazy query would draw fresh numbers on each of the nine passes,
        // and the pieces at opposite edges would no longer match.
        var spots = Enumerable.Range(0, 7).Select(_ => (x: rnd.Next(0, 128), y: rnd.Next(0, 128))).ToArray();
        Wrapped(c, (ox, oy) =>
        {
            foreach (var (x, y) in spots)
            {
                float px = x + ox, py = y + oy;
                c.DrawLine(px - 5, py - 6, px - 2, py + 2, tuft);
                c.DrawLine(px + 1, py - 9, px + 1, py + 2, tuft);
                c.DrawLine(px + 7, py - 5, px + 4, py + 2, tuft);
                c.DrawLine(px - 3, py - 3, px - 2, py, light);
            }
        });
        if (variant == 2)
        {
            SKColor[] petals = [Palette.White, Palette.Yellow, Palette.GemPink];
            // Flowers are drawn once, unwrapped. Centres of 12 to 115 with a reach of 5 + 3.6 =
            // 8.6 stay inside the cell. They use the generator after the tufts, so changing the
            // number of tufts moves them.
            var flowers = Enumerable.Range(0, 4).Select(i => (x: rnd.Next(12, 116), y: rnd.Next(12, 116), col: petals[i % 3])).ToArray();
            foreach (var (x, y, col) in flowers)
            {
                using var pe = Ink.FillPaint(col);
                for (int k = 0; k < 5; k++)
                {
                    // Petals stand 72 degrees apart. They leave a small hole at the centre, which
                    // the orange disc drawn afterwards fills.
                    float a = k * MathF.PI * 2 / 5;
                    c.DrawCircle(x + 5 * MathF.Cos(a), y + 5 * MathF.Sin(a), 3.6f, pe);
                }

                using var mid = Ink.FillPaint(Palette.Orange);
                c.DrawCircle(x, y, 3, mid);
            }
        }

        c.Restore();
    }

    /// <summary>Flowing water with bright ripples.</summary>
    public static void River(SKCanvas c, float size)
    {
        c.Save();
        c.Scale(size / CELL);
        using (var p = Ink.FillPaint(Palette.Water))
        {
            // The first and last colours are equal, so cells stacked vertically meet without a
            // visible step.
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, CELL), [Palette.Water.Lighten(0.08f), Palette.Water.Darken(0.08f), Palette.Water.Lighten(0.08f)], SKShaderTileMode.Clamp);
            c.DrawRect(new SKRect(0, 0, CELL, CELL), p);
        }

        using var wave = Ink.StrokePaint(Palette.White.Alpha(0.55f), 4);
        using var deep = Ink.StrokePaint(Palette.Water.Darken(0.2f).Alpha(0.6f), 3);
        foreach (var (y, phase, paint) in new[] { (26f, 0f, wave), (58f, 1.6f, deep), (92f, 3.1f, wave), (116f, 4.4f, deep) })
        {
            // Short ripple strokes on a wave of period 64, drawn wrapped, so rows of river join.
            float shift = phase * 9 % 32;
            // Strokes are 20 long and start every 32 units, so four starts fill a 128-unit cell; k
            // begins at -1 to supply the piece entering from the left. With a shift of 14.4 the
            // last stroke runs from 110.4 to 130.4 and the first from -17.6 to 2.4, the same 2.4
            // units that left on the right.
            for (int k = -1; k < 4; k++)
            {
                using var path = new SKPath();
                for (int i = 0; i <= 5; i++)
                {
                    float x = shift + k * 32 + i * 4;
                    // The sine completes two periods in 128 units, so its height at x and at x +
                    // 128 is the same and ripples meet at the seam. The swing is 3 units either
                    // way.
                    float yy = y + MathF.Sin(x / 128f * 4 * MathF.PI + phase) * 3;
                    if (i == 0)
                    {
                        path.MoveTo(x, yy);
                    }
                    else
                    {
                        path.LineTo(x, yy);
                    }
                }

                c.DrawPath(path, paint);
            }
        }

        c.Restore();
    }

    /// <summary>A floor slab with a soft bevel: lava rock, ice and candy floors.</summary>
    private static void Slab(SKCanvas c, SKColor color, float bevel = 10)
    {
        // The darker fill remains visible as a 3-unit border around the raised top, so two
        // neighbouring slabs show a 6-unit joint.
        Fill(c, color.Darken(0.12f));
        using var top = Ink.RoundRect(3, 3, CELL - 6, CELL - 6, bevel);
        Ink.Lit(c, top, color, 0.12f);
    }

    public static void LavaFloor(SKCanvas c, float size, int variant)
    {
        c.Save();
        c.Scale(size / CELL);
        var rock = variant == 0 ? Palette.Basalt : Palette.Basalt.Lighten(0.08f);
        Slab(c, rock, 8);
        var rnd = Ink.Seeded("lavafloor" + variant);
        using var glow = Ink.StrokePaint(Palette.Lava.Alpha(0.85f), 3);
        glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Solid, 2);
        using var crack = new SKPath();
        float x = rnd.Next(20, 50), y = rnd.Next(20, 40);
        crack.MoveTo(x, y);
        // Each step goes 10 to 21 units right and from 4 up to 17 down, so the crack never doubles
        // back and tends downwards.
        for (int i = 0; i < 4; i++)
        {
            x += rnd.Next(10, 22);
            y += rnd.Next(-4, 18);
            crack.LineTo(x, y);
        }

        c.DrawPath(crack, glow);
        using var pebble = Ink.FillPaint(rock.Lighten(0.15f));
        for (int i = 0; i < 5; i++)
        {
            // Setting Location moves the 8 by 5 oval without resizing it. Its corner is at most
            // (109, 114), so the pebble ends by (117, 119), on the slab's raised top.
            c.DrawOval(new SKRect(0, 0, 8, 5) with { Location = new SKPoint(rnd.Next(10, 110), rnd.Next(10, 115)) }, pebble);
        }

        c.Restore();
    }

    public static void IceFloor(SKCanvas c, float size, int variant)
    {
        c.Save();
        c.Scale(size / CELL);
        if (variant == 2)
        {
            Fill(c, Palette.Snow);
            var rnd = Ink.Seeded("snow");
            using var dimple = Ink.FillPaint(Palette.Frost.Alpha(0.8f));
            // The radius, 4 to 8, is stored with the position so that the wrapped copies of a
            // dimple have equal size. Dimples are 1.6 times as wide as high.
            var spots = Enumerable.Range(0, 8).Select(_ => (x: rnd.Next(0, 128), y: rnd.Next(0, 128), r: rnd.Next(4, 9))).ToArray();
            Wrapped(c, (ox, oy) =>
            {
                foreach (var (x, y, r) in spots)
                {
                    c.DrawOval(new SKRect(x + ox - r * 1.6f, y + oy - r, x + ox + r * 1.6f, y + oy + r), dimple);
                }
            });
            Sparkle(c, 90, 30, 6);
            Sparkle(c, 30, 96, 5);
        }
        else
        {
            Slab(c, variant == 0 ? Palette.Ice : Palette.Frost, 10);
            using var streak = Ink.StrokePaint(Palette.White.Alpha(0.6f), 4);
            c.DrawLine(22, 40, 46, 22, streak);
            c.DrawLine(30, 48, 58, 26, streak);
            c.DrawLine(80, 104, 100, 88, streak);
        }

        c.Restore();
    }

    /// <summary>
    /// Draws a four-pointed star whose inner radius is a quarter of r, so r 6 gives 1.5 and thin
    /// rays. It does not wrap, so callers keep x and y at least r from the edge. HardIce uses it
    /// too.
    /// </summary>
    private static void Sparkle(SKCanvas c, float x, float y, float r)
    {
        using var s = Ink.Star(x, y, r, r * 0.25f, 4);
        Ink.Flat(c, s, Palette.White);
    }

    /// <summary>
    /// Candy floors of the galaxy: pink and lilac frosting, plain, sprinkled or starred. All four are light and
    /// close in value, so no floor cell reads as a block standing on it.
    /// </summary>
    public static void CandyFloor(SKCanvas c, float size, int variant)
    {
        c.Save();
        c.Scale(size / CELL);
        var pink = Palette.Hex(0xF6B3D8);
        var lilac = Palette.Hex(0xDCC4F4);
        // Even variants are pink and odd ones lilac, so 0 and 1 differ only in colour.
        Slab(c, variant % 2 == 0 ? pink : lilac, 14);
        switch (variant)
        {
            case 0:
            case 1:
                using (var dot = Ink.FillPaint(Palette.White.Alpha(0.4f)))
                {
                    c.DrawCircle(36, 36, 6, dot);
                    c.DrawCircle(92, 92, 6, dot);
                }

                break;
            case 2:
                var rnd = Ink.Seeded("sprinkles");
                SKColor[] cols = [Palette.White, Palette.Yellow.Lighten(0.3f), Palette.Mint, Palette.Purple.Lighten(0.4f)];
                // Angles stop at 179 because a line turned by 180 degrees looks the same. The four
                // colours repeat in order, so the fifth sprinkle is white again.
                var sprinkles = Enumerable.Range(0, 7).Select(i => (x: rnd.Next(22, 106), y: rnd.Next(22, 106), a: rnd.Next(0, 180), col: cols[i % cols.Length])).ToArray();
                foreach (var (x, y, a, col) in sprinkles)
                {
                    using var sp = Ink.StrokePaint(col.Alpha(0.85f), 4);
                    // The offsets are half the stroke, so it is centred on x, y and 10 long; an
                    // angle of 90 gives dx 0 and dy 5, an upright one.
                    float dx = 5 * MathF.Cos(a * MathF.PI / 180), dy = 5 * MathF.Sin(a * MathF.PI / 180);
                    c.DrawLine(x - dx, y - dy, x + dx, y + dy, sp);
                }

                break;
            default:
                using (var star = Ink.Star(64, 64, 11, 4.5f, 4))
                {
                    Ink.Flat(c, star, Palette.White.Alpha(0.7f));
                }

                Sparkle(c, 30, 32, 4);
                Sparkle(c, 98, 96, 4);
                break;
        }

        c.Restore();
    }
}
