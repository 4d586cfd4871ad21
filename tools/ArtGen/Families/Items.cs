/*
 * Paints the exit gate and the booster pick-ups and lists them as sprite definitions for the level
 * atlas. All only pairs names with drawing callbacks; nothing is painted until a callback runs
 * with a canvas and a size. Both painters work in a 128-unit design space scaled to that size, and
 * restore the canvas before they return. TileCatalog also calls Exit directly for its level-exit
 * marker, so a change to the gate shows there too.
 */
using ArtGen.Atlas;
using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Families;

/// <summary>Level objects that are not tiles: the exit gate and the nine booster items.</summary>
public static class Items
{
    public const int CELL = 128;
    /// <summary>
    /// Sets both the number of exit/Open sprites and the step between them: with 4, the frames sit
    /// at 0, 0.25, 0.5 and 0.75 of a cycle.
    /// </summary>
    public const int EXIT_PULSE_FRAMES = 4;

    /// <summary>Booster types an item can show, in the item's layer order.</summary>
    public static readonly string[] BoosterItems = ["Fire", "Bomb", "Skate", "Heart", "Shield", "Clock", "Skull", "ThroughBomb", "ThroughSoftBlock"];

    public static IEnumerable<SpriteDef> All()
    {
        yield return Sprites.Square("exit/Closed", CELL, (c, s) => Exit(c, s, false, 0));
        for (int f = 0; f < EXIT_PULSE_FRAMES; f++)
        {
            // A for loop shares one variable between its iterations, so a callback run after the
            // loop would see f at 4 without this copy.
            int frame = f;
            yield return Sprites.Square($"exit/Open/{frame}", CELL, (c, s) => Exit(c, s, true, frame));
        }

        foreach (var type in BoosterItems)
        {
            yield return Sprites.Square($"booster/{type}", CELL, (c, s) => BoosterItem(c, s, type));
        }
    }

    /// <summary>
    /// ThroughBomb and ThroughSoftBlock share the last arm, as does a new type until it gets its
    /// own.
    /// </summary>
    private static SKColor BoosterColor(string type) => type switch
    {
        "Fire" => Palette.Orange,
        "Bomb" => Palette.Blue,
        "Skate" => Palette.Green,
        "Heart" => Palette.GemPink,
        "Shield" => Palette.Cosmic,
        "Clock" => Palette.Yellow,
        "Skull" => Palette.Purple.Darken(0.2f),
        _ => Palette.Mint.Darken(0.2f),
    };

    /// <summary>A glossy tile with the booster's icon; it reads as a pick-up, not as a block.</summary>
    public static void BoosterItem(SKCanvas c, float size, string type)
    {
        c.Save();
        c.Scale(size / CELL);
        var col = BoosterColor(type);
        using (var glow = Ink.FillPaint(Palette.White.Alpha(0.5f)))
        {
            // The blurred glow goes down first and is larger than the tile, so only a soft rim of
            // it stays visible.
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
            c.DrawRoundRect(new SKRect(10, 10, 118, 118), 26, 26, glow);
        }

        using var tile = Ink.RoundRect(14, 12, 100, 100, 24);
        Ink.Body(c, tile, col, 5);
        using var inner = Ink.RoundRect(22, 20, 84, 84, 18);
        Ink.Lit(c, inner, col.Lighten(0.3f), 0.2f);
        c.Save();
        c.Translate(24, 20);
        Icons.Draw(c, type, 80);
        c.Restore();
        c.Restore();
    }

    /// <summary>The exit gate: a stone arch with closed wooden doors, or an open swirling portal.</summary>
    public static void Exit(SKCanvas c, float size, bool open, int frame)
    {
        c.Save();
        c.Scale(size / CELL);
        using (var sh = Ink.FillPaint(Palette.Shadow))
        {
            c.DrawOval(new SKRect(14, 106, 114, 124), sh);
        }

        using var arch = new SKPath();
        arch.MoveTo(10, 118);
        arch.LineTo(10, 54);
        arch.CubicTo(10, 14, 118, 14, 118, 54);
        arch.LineTo(118, 118);
        arch.Close();
        Ink.Body(c, arch, Palette.Stone, 5, shadow: false);
        using var hole = new SKPath();
        hole.MoveTo(26, 118);
        hole.LineTo(26, 58);
        hole.CubicTo(26, 30, 102, 30, 102, 58);
        hole.LineTo(102, 118);
        hole.Close();
        if (open)
        {
            // The last frame stops one step short of a full cycle, so frame 0 follows it without a
            // repeated picture. The gradient radius below runs 40, 46, 40, 34 over the four
            // frames.
            float t = frame / (float)EXIT_PULSE_FRAMES;
            using (var p = Ink.FillPaint(Palette.Nebula))
            {
                p.Shader = SKShader.CreateRadialGradient(new SKPoint(64, 80), 40 + 6 * MathF.Sin(t * 2 * MathF.PI),
                    [Palette.White, Palette.Mint, Palette.Cosmic, Palette.Nebula.Darken(0.3f)], [0, 0.25f, 0.7f, 1], SKShaderTileMode.Clamp);
                c.DrawPath(hole, p);
            }

            c.Save();
            c.ClipPath(hole, SKClipOperation.Intersect, true);
            using var swirl = Ink.StrokePaint(Palette.White.Alpha(0.55f), 4);
            for (int k = 0; k < 3; k++)
            {
                float a0 = t * 360 + k * 120;
                c.DrawArc(new SKRect(34, 50, 94, 110), a0, 70, false, swirl);
                c.DrawArc(new SKRect(46, 62, 82, 98), a0 + 60, 60, false, swirl);
            }

            // The clip to the opening must end here: the sparkles orbit between x 12 and 116,
            // outside the hole's 26 to 102, and would be cut away.
            c.Restore();
            Ink.Stroke(c, hole, Palette.Stone.Darken(0.45f), 4);
            for (int k = 0; k < 3; k++)
            {
                // Radians here, while DrawArc above takes degrees. Frame 1 puts the first star a
                // quarter turn on, at (64, 98).
                float a = (t + k / 3f) * 2 * MathF.PI;
                using var sparkle = Ink.Star(64 + 52 * MathF.Cos(a), 58 + 40 * MathF.Sin(a), 7, 2.5f, 4);
                Ink.Flat(c, sparkle, Palette.StarGold);
            }
        }
        else
        {
            Ink.Lit(c, hole, Palette.Wood, 0.2f);
            using var plank = Ink.StrokePaint(Palette.Wood.Darken(0.35f), 3);
            c.DrawLine(64, 34, 64, 118, plank);
            c.DrawLine(45, 38, 45, 118, plank);
            c.DrawLine(83, 38, 83, 118, plank);
            using var band = Ink.FillPaint(Palette.Grey.Darken(0.2f));
            c.DrawRect(new SKRect(26, 66, 102, 72), band);
            c.DrawRect(new SKRect(26, 96, 102, 102), band);
            // The rim comes after planks and bands to cover their ends at the edge of the hole.
            Ink.Stroke(c, hole, Palette.Stone.Darken(0.45f), 4);
            c.Save();
            c.Translate(44, 64);
            Icons.Draw(c, "Lock", 40);
            c.Restore();
        }

        using var key = Ink.SoftStar(64, 22, 10, 5);
        Ink.Body(c, key, open ? Palette.StarGold : Palette.Grey, 3, shadow: false);
        c.Restore();
    }
}
