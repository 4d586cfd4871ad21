/*
 * Paints forest blocks as vector shapes laid out in a fixed cell of 128 units. Each painter saves
 * the canvas, scales it by the requested size over CELL, draws back to front and restores, so the
 * caller's transform survives and one set of coordinates serves whatever size is asked for.
 */
using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Families;

/// <summary>Map tiles: blocks, walls, bridges, stairs and floors of every stage theme.</summary>
public static partial class Tiles
{
    public const int CELL = 128;

    /// <summary>Forest crate-like soft block: wooden planks banded with leaves.</summary>
    public static void SoftForest(SKCanvas c, float size, int variant)
    {
        c.Save();
        // At size 64 the scale is 0.5, so the 108-unit box covers 54 pixels; the numbers below are
        // cell units, not pixels.
        c.Scale(size / CELL);
        var wood = variant switch { 1 => Palette.Hex(0xD9A05B), 2 => Palette.Hex(0xB9824A), _ => Palette.Wood };
        using var box = Ink.RoundRect(10, 8, 108, 108, 16);
        Ink.Body(c, box, wood, 5);
        using var plank = Ink.StrokePaint(wood.Darken(0.3f), 3);
        c.DrawLine(16, 44, 112, 44, plank);
        c.DrawLine(16, 80, 112, 80, plank);
        using var nail = Ink.FillPaint(wood.Darken(0.45f));
        foreach (var (x, y) in new[] { (24f, 26f), (104f, 26f), (24f, 98f), (104f, 98f) })
        {
            c.DrawCircle(x, y, 3.5f, nail);
        }

        // Only variant 0 gets the leaf. Values other than 1 and 2 share its wood colour, so
        // variant 3 would be the same box without a leaf.
        if (variant == 0)
        {
            using var leaf = Ink.Oval(36, 18, 16, 9);
            Ink.Body(c, leaf, Palette.Leaf, 3, shadow: false);
        }

        c.Restore();
    }

    /// <summary>Forest hard block: a mossy boulder that never breaks.</summary>
    public static void HardForestRock(SKCanvas c, float size)
    {
        c.Save();
        c.Scale(size / CELL);
        using var rock = new SKPath();
        rock.MoveTo(14, 104);
        rock.CubicTo(4, 70, 14, 26, 46, 16);
        rock.CubicTo(70, 6, 106, 16, 116, 48);
        rock.CubicTo(124, 76, 118, 100, 110, 112);
        rock.Close();
        Ink.Body(c, rock, Palette.Stone, 5, light: 0.35f);
        using var moss = new SKPath();
        moss.MoveTo(30, 30);
        moss.CubicTo(50, 12, 80, 10, 102, 30);
        moss.CubicTo(86, 38, 70, 30, 56, 40);
        moss.CubicTo(46, 34, 38, 40, 30, 30);
        moss.Close();
        // Moss goes over the finished boulder, and the cracks start at y 64, below the moss, whose
        // points reach no lower than 40.
        Ink.Lit(c, moss, Palette.Moss, 0.3f);
        using var crack = Ink.StrokePaint(Palette.Stone.Darken(0.4f), 3);
        c.DrawLine(70, 64, 84, 80, crack);
        c.DrawLine(84, 80, 80, 96, crack);
        c.Restore();
    }
}
