/*
 * Paints one wide landscape per theme and offers each as a sprite definition. All pairs every
 * theme name with a drawing callback that ends in Scene, which scales the canvas to the design
 * space and then calls the private painters from back to front. Nothing is erased, so the order of
 * those calls decides what hides what. The scattered details of a scene share one random source
 * seeded from the theme name, which makes a scene come out the same on each run. Adding, removing
 * or reordering a random draw therefore shifts every later detail in that scene.
 */
using ArtGen.Atlas;
using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Families;

/// <summary>
/// Wide scenery per stage theme, "bg/{Theme}": behind a level, the menu and the stage map (whose trail between
/// the level buttons the game lays itself, so it meets the buttons whatever the screen's shape).
/// </summary>
public static class Backgrounds
{
    /// <summary>Design size of the scenery; all drawing coordinates are in this space.</summary>
    public const int WIDTH = 1024;
    public const int HEIGHT = 576;

    /// <summary>Pixel size: two pictures and their padding fit across a 2048 page.</summary>
    public const int PIXEL_WIDTH = 1022;
    /// <summary>
    /// Slightly smaller than the design size, so Scene scales by about 0.998 on both axes and the
    /// proportions barely change.
    /// </summary>
    public const int PIXEL_HEIGHT = 575;

    /// <summary>
    /// These names form the sprite names, the random seeds and the cases in Scene. A new name
    /// without its own case gets the Candy picture from the default branch.
    /// </summary>
    public static readonly string[] Themes = ["Forest", "Lava", "Ice", "Galaxy", "Candy"];

    /// <summary>
    /// Runs lazily and builds new definitions each time it is enumerated.
    /// </summary>
    public static IEnumerable<SpriteDef> All()
    {
        foreach (var theme in Themes)
        {
            var t = theme;
            yield return Sprites.Make($"bg/{t}", PIXEL_WIDTH, PIXEL_HEIGHT, (c, w, h) => Scene(c, w, h, t));
        }
    }

    public static void Scene(SKCanvas c, float w, float h, string theme)
    {
        c.Save();
        // From here on the painters use 1024 by 576 coordinates whatever w and h are. Restore at
        // the end undoes the scale for the caller.
        c.Scale(w / WIDTH, h / HEIGHT);
        var rnd = Ink.Seeded("bg-" + theme);
        switch (theme)
        {
            case "Forest":
                Sky(c, Palette.Hex(0x8FD8FF), Palette.Hex(0xE4F8FF));
                Sun(c, 820, 110, 56, Palette.Hex(0xFFF3A0));
                Clouds(c, rnd, Palette.White);
                Hills(c, 330, 60, Palette.Hex(0x9BD86A), 0.9f);
                Hills(c, 400, 70, Palette.Hex(0x6CC04A), 1.7f);
                // Trees stand 120 apart from x 40 to x 1000, each shifted by -20 to 19, with a
                // scale from 0.9 up to 1.3.
                for (int i = 0; i < 9; i++)
                {
                    Tree(c, 40 + i * 120 + rnd.Next(-20, 20), 430 + rnd.Next(-10, 20), 0.9f + (float)rnd.NextDouble() * 0.4f);
                }

                // Comes after the trees so that it covers any trunk reaching below y 470.
                Ground(c, 470, Palette.Hex(0x4FA83A));
                break;
            case "Lava":
                Sky(c, Palette.Hex(0x3A1020), Palette.Hex(0xC8402A));
                // Embers go under both mountain ranges, so they remain visible only in the open
                // sky.
                Embers(c, rnd);
                Mountains(c, rnd, 360, Palette.Hex(0x2A1A1E), true);
                Mountains(c, rnd, 430, Palette.Hex(0x3E2A2C), false);
                LavaRiver(c, 480);
                break;
            case "Ice":
                Sky(c, Palette.Hex(0x9FD4F5), Palette.Hex(0xF2FBFF));
                Aurora(c);
                Mountains(c, rnd, 360, Palette.Hex(0xCFE6F5), false, snowCaps: true);
                Mountains(c, rnd, 430, Palette.Hex(0xE8F6FF), false, snowCaps: true);
                Snowflakes(c, rnd);
                // Painted after the snowflakes, so the flakes that landed below y 480 are covered.
                Ground(c, 480, Palette.Snow);
                break;
            case "Galaxy":
                Sky(c, Palette.Hex(0x0E0A2A), Palette.Hex(0x3A2380));
                Nebula(c);
                Stars(c, rnd, 140);
                Planet(c, 800, 150, 80, Palette.Hex(0xF28A5A), true);
                Planet(c, 170, 380, 46, Palette.Hex(0x5AC8F2), false);
                Planet(c, 520, 90, 24, Palette.Hex(0xB5F25A), false);
                break;
            // Candy has no case of its own and is drawn here, as is any unknown theme.
            default:
                Sky(c, Palette.Hex(0xFFB8DC), Palette.Hex(0xFFF0F8));
                Clouds(c, rnd, Palette.Hex(0xFFF6FB));
                Hills(c, 360, 70, Palette.Hex(0xFF9CCB), 1.1f);
                for (int i = 0; i < 7; i++)
                {
                    Lollipop(c, 70 + i * 150 + rnd.Next(-20, 20), 420 + rnd.Next(0, 30), rnd);
                }

                // This hill's surface lies between y 400 and 440 while the sticks end at 460 or
                // lower, so it hides their lower ends and the lollipops seem planted behind it.
                Hills(c, 440, 40, Palette.Hex(0xFFD1E8), 2.3f);
                Ground(c, 490, Palette.Hex(0xE8A0C0));
                break;
        }

        c.Restore();
    }

    private static void Sky(SKCanvas c, SKColor top, SKColor bottom)
    {
        using var p = Ink.FillPaint(top);
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, HEIGHT), [top, bottom], SKShaderTileMode.Clamp);
        c.DrawRect(new SKRect(0, 0, WIDTH, HEIGHT), p);
    }

    private static void Sun(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var glow = Ink.FillPaint(color.Alpha(0.4f));
        glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 24);
        // The blurred disc, half as wide again as the sun, goes first so that the sharp one sits
        // on top of its halo.
        c.DrawCircle(x, y, r * 1.5f, glow);
        using var sun = Ink.Circle(x, y, r);
        Ink.Lit(c, sun, color, 0.3f);
    }

    private static void Clouds(SKCanvas c, Random rnd, SKColor color)
    {
        for (int i = 0; i < 5; i++)
        {
            // Clouds are 210 apart, from x 80 to x 920 before the shift. X is drawn from the
            // random source before y.
            float x = 80 + i * 210 + rnd.Next(-40, 40), y = 70 + rnd.Next(0, 110);
            using var cloud = new SKPath();
            cloud.AddCircle(x, y, 30);
            cloud.AddCircle(x + 36, y - 14, 38);
            cloud.AddCircle(x + 76, y, 28);
            cloud.AddRoundRect(new SKRect(x - 20, y, x + 96, y + 28), 14, 14);
            // Merges the three circles and the flat base into a single outline before filling.
            using var shape = cloud.Simplify();
            using var p = Ink.FillPaint(color.Alpha(0.9f));
            c.DrawPath(shape, p);
        }
    }

    private static void Hills(SKCanvas c, float baseY, float amp, SKColor color, float freq)
    {
        using var hill = new SKPath();
        hill.MoveTo(0, HEIGHT);
        for (int x = 0; x <= WIDTH; x += 8)
        {
            // The bracket runs from 0 to 1, so the surface stays between baseY - amp and baseY:
            // 270 to 330 for base 330 and amp 60. The value freq is both the number of waves
            // across the width and the starting phase, so hills with different values do not line
            // up. The step of 8 divides 1024 evenly, so the last point falls exactly on the right
            // edge.
            hill.LineTo(x, baseY - amp * (0.5f + 0.5f * MathF.Sin(x / (float)WIDTH * MathF.PI * 2 * freq + freq)));
        }

        hill.LineTo(WIDTH, HEIGHT);
        hill.Close();
        Ink.Lit(c, hill, color, 0.15f);
        Ink.Stroke(c, hill, color.Darken(0.25f), 3);
    }

    private static void Ground(SKCanvas c, float y, SKColor color)
    {
        // Overshoots the picture by 20 on each side and 40 below, which keeps the side and bottom
        // outlines and nearly all of the corner rounding out of view.
        using var g = Ink.RoundRect(-20, y, WIDTH + 40, HEIGHT - y + 40, 30);
        Ink.Lit(c, g, color, 0.12f);
        Ink.Stroke(c, g, color.Darken(0.25f), 3);
    }

    /// <summary>
    /// The trunk runs from y - 10 s to y + 40 s, and the crown, drawn second, covers its top.
    /// Outline widths do not scale with s.
    /// </summary>
    private static void Tree(SKCanvas c, float x, float y, float s)
    {
        using var trunk = Ink.RoundRect(x - 8 * s, y - 10 * s, 16 * s, 50 * s, 5 * s);
        Ink.Body(c, trunk, Palette.Bark, 3, shadow: false);
        using var crown = new SKPath();
        crown.AddCircle(x, y - 40 * s, 34 * s);
        crown.AddCircle(x - 26 * s, y - 18 * s, 24 * s);
        crown.AddCircle(x + 26 * s, y - 18 * s, 24 * s);
        // Body strokes the path it is given, so without this merge the circles' inner edges would
        // show as lines across the leaves.
        using var shape = crown.Simplify();
        Ink.Body(c, shape, Palette.Leaf, 4, shadow: false);
    }

    /// <summary>
    /// Draws a row of overlapping peaks from left to right, each over the one before. Feet reach
    /// baseY + 140, which is 570 for a row at 430, so Scene paints the ground or the lava river
    /// over them afterwards.
    /// </summary>
    private static void Mountains(SKCanvas c, Random rnd, float baseY, SKColor color, bool volcano, bool snowCaps = false)
    {
        float x = -60;
        while (x < WIDTH + 60)
        {
            // The upper bound is exclusive: half widths are 90 to 159 and heights 110 to 199.
            float wHalf = rnd.Next(90, 160), height = rnd.Next(110, 200);
            using var m = new SKPath();
            m.MoveTo(x - wHalf, baseY + 140);
            if (volcano)
            {
                // A volcano gets a flat rim 44 wide in place of a point, leaving room for the glow
                // and the flow below.
                m.LineTo(x - 22, baseY - height);
                m.LineTo(x + 22, baseY - height);
            }
            else
            {
                m.LineTo(x, baseY - height);
            }

            m.LineTo(x + wHalf, baseY + 140);
            m.Close();
            Ink.Lit(c, m, color, 0.2f);
            Ink.Stroke(c, m, color.Darken(0.3f), 3);
            if (snowCaps)
            {
                using var cap = Ink.Polygon(new(x, baseY - height), new(x + wHalf * 0.3f, baseY - height * 0.62f), new(x + wHalf * 0.1f, baseY - height * 0.68f), new(x - wHalf * 0.12f, baseY - height * 0.6f), new(x - wHalf * 0.3f, baseY - height * 0.62f));
                Ink.Flat(c, cap, Palette.White);
            }

            if (volcano)
            {
                using var glow = Ink.FillPaint(Palette.Lava.Alpha(0.7f));
                glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10);
                c.DrawOval(new SKRect(x - 30, baseY - height - 14, x + 30, baseY - height + 10), glow);
                // The flow is painted over the glow and ends 70 below the rim; as heights are at
                // least 110, it stops above baseY.
                using var flow = Ink.Polygon(new(x - 14, baseY - height), new(x + 14, baseY - height), new(x + 6, baseY - height + 70), new(x - 4, baseY - height + 50));
                Ink.Lit(c, flow, Palette.Lava, 0.4f);
            }

            // Moves on by less than a full mountain width, so no gap opens: with half width 100
            // the next peak is 130 away, and its own half width is at least 90.
            x += wHalf * 1.3f;
        }
    }

    private static void LavaRiver(SKCanvas c, float y)
    {
        using var river = Ink.RoundRect(-20, y, WIDTH + 40, HEIGHT - y + 40, 20);
        using var p = Ink.FillPaint(Palette.Lava);
        // Ends at HEIGHT and not at the shape's bottom, which lies 40 lower, so the darkest colour
        // is reached at the picture's edge.
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, y), new SKPoint(0, HEIGHT), [Palette.LavaHot, Palette.Lava, Palette.Ember], SKShaderTileMode.Clamp);
        c.DrawPath(river, p);
        using var wave = Ink.StrokePaint(Palette.Hex(0xFFF1B0).Alpha(0.7f), 4);
        for (int i = 0; i < 12; i++)
        {
            // The remainder staggers the waves over three rows 22 apart. For i 4 and y 480 the
            // arc's box spans x 370 to 430 and y 522 to 542.
            c.DrawArc(new SKRect(i * 90 + 10, y + 20 + i % 3 * 22, i * 90 + 70, y + 40 + i % 3 * 22), 200, 140, false, wave);
        }
    }

    private static void Embers(SKCanvas c, Random rnd)
    {
        using var p = Ink.FillPaint(Palette.LavaHot.Alpha(0.8f));
        for (int i = 0; i < 40; i++)
        {
            // Arguments are evaluated left to right, so each ember takes x, y and then a radius of
            // 1 to 3 from the shared source.
            c.DrawCircle(rnd.Next(0, WIDTH), rnd.Next(0, 400), rnd.Next(1, 4), p);
        }
    }

    private static void Aurora(SKCanvas c)
    {
        using var a = Ink.StrokePaint(Palette.Mint.Alpha(0.35f), 36);
        a.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 16);
        using var path = new SKPath();
        path.MoveTo(-20, 160);
        // The curve starts and ends 20 or so beyond the edges, so the band appears to cross the
        // whole sky.
        path.CubicTo(260, 40, 520, 220, 1040, 90);
        c.DrawPath(path, a);
    }

    private static void Snowflakes(SKCanvas c, Random rnd)
    {
        using var p = Ink.FillPaint(Palette.White.Alpha(0.9f));
        for (int i = 0; i < 60; i++)
        {
            c.DrawCircle(rnd.Next(0, WIDTH), rnd.Next(0, HEIGHT), rnd.Next(2, 5), p);
        }
    }

    private static void Nebula(SKCanvas c)
    {
        foreach (var (x, y, r, col) in new[] { (300f, 200f, 260f, Palette.Nebula), (760f, 380f, 240f, Palette.Cosmic), (520f, 120f, 180f, Palette.GemPink) })
        {
            using var p = Ink.FillPaint(col);
            // The gradient has the same radius as the circle and fades to zero alpha at its rim,
            // so no hard edge shows.
            p.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r, [col.Alpha(0.45f), col.Alpha(0)], SKShaderTileMode.Clamp);
            c.DrawCircle(x, y, r, p);
        }
    }

    private static void Stars(SKCanvas c, Random rnd, int count)
    {
        using var p = Ink.FillPaint(Palette.White);
        for (int i = 0; i < count; i++)
        {
            float x = rnd.Next(0, WIDTH), y = rnd.Next(0, HEIGHT);
            // Every twelfth item is a four-pointed gold star: 12 of the 140 in Galaxy. A dot takes
            // two more random values than a star, for brightness and radius, so changing the 12
            // moves everything after it.
            if (i % 12 == 0)
            {
                using var s = Ink.Star(x, y, 7, 2, 4);
                Ink.Flat(c, s, Palette.StarGold);
            }
            else
            {
                p.Color = Palette.White.Alpha(0.4f + (float)rnd.NextDouble() * 0.6f);
                c.DrawCircle(x, y, (float)rnd.NextDouble() * 1.8f + 0.6f, p);
            }
        }
    }

    private static void Planet(SKCanvas c, float x, float y, float r, SKColor color, bool ring)
    {
        using var planet = Ink.Circle(x, y, r);
        Ink.Body(c, planet, color, 4, shadow: false);
        if (ring)
        {
            using var band = Ink.StrokePaint(Palette.StarGold.Alpha(0.85f), 8);
            // The whole oval is drawn over the planet, so both halves of the ring cross in front.
            // For r 80 it reaches 136 to each side and 28 up and down.
            c.DrawOval(new SKRect(x - r * 1.7f, y - r * 0.35f, x + r * 1.7f, y + r * 0.35f), band);
        }
    }

    private static void Lollipop(SKCanvas c, float x, float y, Random rnd)
    {
        using var stick = Ink.RoundRect(x - 5, y - 40, 10, 80, 4);
        Ink.Body(c, stick, Palette.Cream, 3, shadow: false);
        SKColor[] cols = [Palette.Red, Palette.Mint, Palette.Purple, Palette.Yellow];
        var col = cols[rnd.Next(0, cols.Length)];
        // The candy's lower edge is at y - 34 and the stick starts at y - 40, so the two overlap
        // by 6 and the candy covers the joint.
        using var candy = Ink.Circle(x, y - 70, 36);
        Ink.Body(c, candy, col, 4, shadow: false);
        using var swirl = Ink.StrokePaint(Palette.White.Alpha(0.8f), 6);
        // Two three-quarter arcs, one half the size of the other and turned by 90 degrees, suggest
        // a spiral.
        c.DrawArc(new SKRect(x - 24, y - 94, x + 24, y - 46), 0, 270, false, swirl);
        c.DrawArc(new SKRect(x - 12, y - 82, x + 12, y - 58), 90, 270, false, swirl);
    }
}
