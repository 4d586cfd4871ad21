/*
 * Describes the level effect sprites and paints them with code. All yields one sprite definition
 * for each still effect and one for each animation frame, each carrying a callback that paints it.
 * The animated painters hold no state between calls: they work out angle, size and opacity from
 * the frame index and the frame counts, so frames can be painted in whatever order. A sprite's
 * path carries its frame number as the last segment.
 */
using ArtGen.Atlas;
using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Families;

/// <summary>Level effects: the hero's shield, speech bubble, health counters, puffs, stars, shadow.</summary>
public static class Effects
{
    /// <summary>
    /// The counts set how many sprites All yields and also the step between frames, so a change
    /// alters both the set of paths and the motion.
    /// </summary>
    public const int SHIELD_FRAMES = 6;
    public const int PUFF_FRAMES = 6;
    public const int STUN_FRAMES = 4;

    /// <summary>
    /// The iterator runs lazily: definitions are made as the caller enumerates, and a second
    /// enumeration builds them anew.
    /// </summary>
    public static IEnumerable<SpriteDef> All()
    {
        for (int f = 0; f < SHIELD_FRAMES; f++)
        {
            // A for variable is shared by all lambdas made in its loop, so each frame needs its
            // own copy; a callback run later would otherwise see a changed index.
            int frame = f;
            yield return Sprites.Square($"fx/Shield/{frame}", 176, (c, s) => Shield(c, s, frame));
        }

        // The body's corners end 3 + 24 = 27 units from the sides, inside the slice border of 30,
        // so only straight edges stretch.
        yield return Sprites.Sliced("fx/SpeechBubble", 96, 80, [30, 30, 30, 30], SpeechBubble);
        yield return Sprites.Make("fx/SpeechBubbleTail", 40, 32, SpeechTail, 0.5f, 1f);
        yield return Sprites.Square("fx/HealthCounter", 64, HealthCounter);
        yield return Sprites.Sliced("fx/BossHealthBar/Frame", 64, 28, [14, 12, 14, 12], (c, w, h) => BarFrame(c, w, h));
        // The pivot lies at the middle of the left edge, so scaling the bar leaves its left end in
        // place. The 48 by 16 size is repeated in the callback and must match.
        yield return new SpriteDef("fx/BossHealthBar/Fill", 48, 16, c => BarFill(c, 48, 16, Palette.Red)) { PivotX = 0, PivotY = 0.5f, Border = [6, 6, 6, 6] };
        for (int f = 0; f < PUFF_FRAMES; f++)
        {
            int frame = f;
            yield return Sprites.Square($"fx/DeathPuff/{frame}", 160, (c, s) => Puff(c, s, frame));
        }

        for (int f = 0; f < STUN_FRAMES; f++)
        {
            int frame = f;
            yield return Sprites.Make($"fx/StunStars/{frame}", 96, 48, (c, w, h) => StunStars(c, w, h, frame));
        }

        yield return Sprites.Make("fx/Shadow", 96, 32, (c, w, h) =>
        {
            // The oval is inset to leave room for the blur around it.
            using var p = Ink.FillPaint(Palette.Shadow.WithAlpha(90));
            p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
            c.DrawOval(new SKRect(8, 6, w - 8, h - 6), p);
        });
    }

    /// <summary>A soap-bubble shield with a turning rim light.</summary>
    public static void Shield(SKCanvas c, float size, int frame)
    {
        float cx = size / 2, r = size / 2 - 8;
        // Six frames turn the light by 60 degrees each, so the frame after the last would equal
        // frame 0 and the loop closes.
        float t = frame / (float)SHIELD_FRAMES;
        using var bubble = Ink.FillPaint(Palette.Gem);
        // Nearly clear up to three quarters of the radius, then denser towards the rim, which
        // leaves the figure inside visible.
        bubble.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cx), r,
            [Palette.Gem.Alpha(0.05f), Palette.Gem.Alpha(0.18f), Palette.Gem.Lighten(0.3f).Alpha(0.6f)], [0, 0.75f, 1], SKShaderTileMode.Clamp);
        c.DrawCircle(cx, cx, r, bubble);
        using var rim = Ink.StrokePaint(Palette.Gem.Lighten(0.5f).Alpha(0.9f), 4);
        c.DrawCircle(cx, cx, r, rim);
        using var arc = Ink.StrokePaint(Palette.White.Alpha(0.85f), 6);
        // The two arcs start 180 degrees apart, at -150 and 30 in frame 0, and turn together.
        c.DrawArc(new SKRect(cx - r + 6, cx - r + 6, cx + r - 6, cx + r - 6), t * 360 - 150, 50, false, arc);
        c.DrawArc(new SKRect(cx - r + 6, cx - r + 6, cx + r - 6, cx + r - 6), t * 360 + 30, 25, false, arc);
        Ink.Glint(c, cx - r * 0.45f, cx - r * 0.5f, r * 0.08f);
    }

    public static void SpeechBubble(SKCanvas c, float w, float h)
    {
        using var body = Ink.RoundRect(3, 3, w - 6, h - 8, 24);
        // The same shape 4 units lower, painted first, so only a thin strip shows beneath the
        // bubble.
        using var lip = Ink.RoundRect(3, 7, w - 6, h - 8, 24);
        Ink.Flat(c, lip, Palette.Shadow);
        Ink.Flat(c, body, Palette.White);
        Ink.Stroke(c, body, Palette.Ink.Alpha(0.75f), 4);
    }

    public static void SpeechTail(SKCanvas c, float w, float h)
    {
        using var tail = Ink.Polygon(new(4, 0), new(w - 4, 0), new(w / 2, h - 2));
        Ink.Flat(c, tail, Palette.White);
        using var edge = Ink.StrokePaint(Palette.Ink.Alpha(0.75f), 4);
        // Only the slanted sides get a line; the top stays open so that the white can run into the
        // bubble.
        c.DrawLine(4, 0, w / 2, h - 3, edge);
        c.DrawLine(w - 4, 0, w / 2, h - 3, edge);
    }

    /// <summary>The badge behind a monster's remaining hits; the number is drawn over its centre.</summary>
    public static void HealthCounter(SKCanvas c, float size)
    {
        c.Save();
        c.Scale(size / 128f);
        using var h = Ink.Heart(64, 62, 120);
        Ink.Body(c, h, Palette.Heart, 7);
        using var disc = Ink.Circle(64, 58, 26);
        Ink.Flat(c, disc, Palette.Heart.Darken(0.2f).Alpha(0.45f));
        c.Restore();
    }

    public static void BarFrame(SKCanvas c, float w, float h)
    {
        // The radius is half the height, which makes round ends; they finish 2 + 12 = 14 units
        // from the sides at the sprite's size.
        using var frame = Ink.RoundRect(2, 2, w - 4, h - 4, (h - 4) / 2);
        Ink.Flat(c, frame, Palette.Ink.Alpha(0.85f));
        Ink.Stroke(c, frame, Palette.White, 3);
    }

    public static void BarFill(SKCanvas c, float w, float h, SKColor color)
    {
        using var fill = Ink.RoundRect(0, 0, w, h, h / 2);
        Ink.Lit(c, fill, color, 0.35f);
        using var shine = Ink.FillPaint(Palette.White.Alpha(0.35f));
        c.DrawRoundRect(new SKRect(h / 3, 2, w - h / 3, h * 0.4f), h / 5, h / 5, shine);
    }

    /// <summary>A cloud of smoke that swells and fades; used when monsters and the hero die.</summary>
    public static void Puff(SKCanvas c, float size, int frame)
    {
        // Starts at 1/6, not 0, so the first frame already shows a cloud, and reaches 1 in the
        // last.
        float t = (frame + 1) / (float)PUFF_FRAMES;
        float cx = size / 2;
        // Frames 0 to 2 are opaque, then 0.8, 0.6 and 0.4. The start of the fade is a fixed index
        // and does not move with PUFF_FRAMES.
        float alpha = frame < 3 ? 1f : 1f - (frame - 2) / (float)(PUFF_FRAMES - 1);
        using var cloud = new SKPath();
        for (int k = 0; k < 6; k++)
        {
            float a = k * MathF.PI / 3 + frame * 0.2f;
            float d = 20 + 34 * t;
            cloud.AddCircle(cx + d * MathF.Cos(a), cx + d * MathF.Sin(a), 14 + 16 * t);
        }

        cloud.AddCircle(cx, cx, 18 + 20 * t);
        // Merging the circles leaves one outer contour; otherwise the edge stroke would trace each
        // circle inside the cloud.
        using var shape = cloud.Simplify();
        var col = Palette.White.Alpha(alpha);
        using var p = Ink.FillPaint(col);
        c.DrawPath(shape, p);
        using var edge = Ink.StrokePaint(Palette.Grey.Alpha(alpha * 0.8f), 4);
        c.DrawPath(shape, edge);
        for (int k = 0; k < 4; k++)
        {
            float a = k * MathF.PI / 2 + MathF.PI / 4;
            float d = 30 + 44 * t;
            using var star = Ink.Star(cx + d * MathF.Cos(a), cx + d * MathF.Sin(a), 8 * (1 - t * 0.6f), 3, 4);
            Ink.Flat(c, star, Palette.StarGold.Alpha(alpha));
        }
    }

    public static void StunStars(SKCanvas c, float w, float h, int frame)
    {
        for (int k = 0; k < 3; k++)
        {
            // Stars sit a third of a turn apart and move a quarter turn per frame: 0, 120 and 240
            // degrees, then 90, 210 and 330.
            float a = (frame / (float)STUN_FRAMES + k / 3f) * 2 * MathF.PI;
            float x = w / 2 + (w / 2 - 12) * MathF.Cos(a);
            // The smaller vertical radius flattens the orbit: 11.2 units against 36 across at 96
            // by 48.
            float y = h / 2 + (h / 2 - 10) * MathF.Sin(a) * 0.8f;
            using var s = Ink.Star(x, y, 9, 4);
            Ink.Body(c, s, Palette.Yellow, 2, shadow: false, highlight: false);
        }
    }
}
