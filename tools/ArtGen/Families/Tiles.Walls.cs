using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Families;

/// <summary>
/// Wall pieces that join: the brick pattern is laid out on the world grid, so neighbouring pieces
/// continue each other; only the sides that face the floor (or the map's outside) get an edge.
/// </summary>
public static partial class Tiles
{
    public const int WALL_PLAIN = 0;
    public const int WALL_LAVA = 1;
    public const int WALL_DARK = 2;

    private static (SKColor Face, SKColor Mortar, SKColor Top) WallColors(int style) => style switch
    {
        WALL_LAVA => (Palette.Basalt.Lighten(0.08f), Palette.Lava, Palette.Ash),
        WALL_DARK => (Palette.Hex(0x4B3F86), Palette.Hex(0x2A2258), Palette.Hex(0x6A5BC0)),
        _ => (Palette.Hex(0xB8A58C), Palette.Hex(0x8C7860), Palette.Moss),
    };

    /// <summary>Paints a wall cell; the flags say which sides end the wall (top, right, bottom, left).</summary>
    public static void Wall(SKCanvas c, float size, int style, bool top, bool right, bool bottom, bool left) => Scaled(c, size, () =>
    {
        var (face, mortar, cap) = WallColors(style);
        using (var bg = Ink.FillPaint(face))
        {
            c.DrawRect(new SKRect(0, 0, CELL, CELL), bg);
        }

        // Bricks: rows of 32 px, 64 px long, every other row shifted by half a brick.
        for (int row = 0; row < 4; row++)
        {
            float y = row * 32;
            float shift = row % 2 == 0 ? 0 : 32;
            for (int k = -1; k < 2; k++)
            {
                float x = shift + k * 64;
                using var brick = Ink.RoundRect(x + 2, y + 2, 60, 28, 6);
                Ink.Lit(c, brick, face.Lighten(0.06f * ((row + k + 2) % 3)), 0.18f);
            }
        }

        using (var seam = Ink.StrokePaint(mortar, style == WALL_LAVA ? 3 : 2))
        {
            if (style == WALL_LAVA)
            {
                seam.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Solid, 2);
            }

            for (int row = 0; row <= 4; row++)
            {
                c.DrawLine(0, row * 32, CELL, row * 32, seam);
            }

            for (int row = 0; row < 4; row++)
            {
                float shift = row % 2 == 0 ? 0 : 32;
                for (float x = shift; x <= CELL; x += 64)
                {
                    c.DrawLine(x, row * 32, x, row * 32 + 32, seam);
                }
            }
        }

        if (style == WALL_DARK)
        {
            using var rivet = Ink.FillPaint(face.Lighten(0.35f));
            for (int row = 0; row < 4; row++)
            {
                float shift = row % 2 == 0 ? 0 : 32;
                for (float x = shift + 10; x < CELL; x += 64)
                {
                    c.DrawCircle(x, row * 32 + 9, 2.5f, rivet);
                }
            }
        }

        var edge = face.Outline();
        using var rim = Ink.StrokePaint(edge, 6);
        using var lip = Ink.FillPaint(cap);
        if (top)
        {
            // A capping strip on the upper edge: moss, ash or glowing trim.
            c.DrawRect(new SKRect(0, 0, CELL, 12), lip);
            c.DrawLine(0, 3, CELL, 3, rim);
        }

        if (bottom)
        {
            // The wall's front face, in shade.
            using var front = Ink.FillPaint(face.Darken(0.35f));
            c.DrawRect(new SKRect(0, CELL - 22, CELL, CELL), front);
            using var hl = Ink.StrokePaint(face.Lighten(0.2f), 3);
            c.DrawLine(0, CELL - 23, CELL, CELL - 23, hl);
            c.DrawLine(0, CELL - 3, CELL, CELL - 3, rim);
        }

        if (left)
        {
            using var side = Ink.FillPaint(face.Darken(0.2f));
            c.DrawRect(new SKRect(0, 0, 10, CELL), side);
            c.DrawLine(3, 0, 3, CELL, rim);
        }

        if (right)
        {
            using var side = Ink.FillPaint(face.Darken(0.2f));
            c.DrawRect(new SKRect(CELL - 10, 0, CELL, CELL), side);
            c.DrawLine(CELL - 3, 0, CELL - 3, CELL, rim);
        }
    });
}
