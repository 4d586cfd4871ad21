using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Families;

/// <summary>Interface pieces: panels, buttons, bars, joystick, map buttons.</summary>
public static partial class Ui
{
    /// <summary>A rounded panel with a thick rim, an inner bevel and a soft top light.</summary>
    public static void Panel(SKCanvas c, float w, float h, SKColor fill, SKColor rim, float radius = 26, float rimWidth = 8)
    {
        float inset = 3;
        using var outer = Ink.RoundRect(inset, inset, w - 2 * inset, h - 2 * inset - 3, radius);
        // A bottom lip instead of a blurred shadow keeps nine-slice edges crisp.
        using var lip = Ink.RoundRect(inset, inset + 5, w - 2 * inset, h - 2 * inset - 5, radius);
        Ink.Flat(c, lip, rim.Darken(0.35f));
        Ink.Flat(c, outer, rim);
        float r2 = radius - rimWidth * 0.7f;
        using var inner = Ink.RoundRect(inset + rimWidth, inset + rimWidth, w - 2 * (inset + rimWidth), h - 2 * (inset + rimWidth) - 3, Math.Max(4, r2));
        Ink.Lit(c, inner, fill, 0.15f);
        Ink.Stroke(c, inner, rim.Darken(0.2f), 2);
        Ink.Stroke(c, outer, rim.Outline(), 3);
        using var shine = Ink.StrokePaint(SKColors.White.Alpha(0.35f), 3);
        c.DrawLine(inset + radius, inset + 4, w - inset - radius, inset + 4, shine);
    }

    /// <summary>The game's emblem: a bomb over a grid badge, with a burst behind it. No lettering.</summary>
    public static void Emblem(SKCanvas c, float w, float h)
    {
        c.Save();
        c.Scale(w / 256f, h / 256f);
        using var burst = Ink.Star(128, 128, 124, 92, 12);
        Ink.Body(c, burst, Palette.Orange, 6, light: 0.4f);
        using var badge = Ink.RoundRect(44, 52, 168, 160, 36);
        Ink.Body(c, badge, Palette.Blue, 7);
        c.Save();
        c.ClipPath(badge, SKClipOperation.Intersect, true);
        using var grid = Ink.StrokePaint(SKColors.White.Alpha(0.22f), 4);
        for (int i = 0; i < 6; i++)
        {
            c.DrawLine(44 + i * 34, 52, 44 + i * 34, 212, grid);
            c.DrawLine(44, 52 + i * 34, 212, 52 + i * 34, grid);
        }

        c.Restore();
        c.Save();
        c.Translate(52, 40);
        Bombs.DrawBomb(c, 152, 0, 0);
        c.Restore();
        using var s1 = Ink.SoftStar(40, 44, 18, 9);
        Ink.Body(c, s1, Palette.Yellow, 4, shadow: false);
        using var s2 = Ink.SoftStar(216, 206, 14, 7);
        Ink.Body(c, s2, Palette.Yellow, 4, shadow: false);
        c.Restore();
    }

    public static void White(SKCanvas c, float w, float h)
    {
        using var p = Ink.FillPaint(SKColors.White);
        c.DrawRect(new SKRect(0, 0, w, h), p);
    }
}
