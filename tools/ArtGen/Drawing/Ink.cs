using SkiaSharp;

namespace ArtGen.Drawing;

/// <summary>
/// The house style in a few calls: a soft drop shadow, a top-lit gradient fill, an outline in a
/// darkened hue of the fill, and a small glossy highlight.
/// </summary>
public static class Ink
{
    public static SKPaint FillPaint(SKColor color) => new() { IsAntialias = true, Style = SKPaintStyle.Fill, Color = color };

    public static SKPaint StrokePaint(SKColor color, float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        Color = color,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    /// <summary>A complete cartoon body: shadow, lit fill, highlight, outline.</summary>
    public static void Body(SKCanvas c, SKPath path, SKColor fill, float outline = 5f, bool shadow = true, bool highlight = true, float light = 0.3f)
    {
        if (shadow)
        {
            Shadow(c, path, outline * 0.9f);
        }

        Lit(c, path, fill, light);
        if (highlight)
        {
            Highlight(c, path);
        }

        if (outline > 0)
        {
            Stroke(c, path, fill.Outline(), outline);
        }
    }

    public static void Shadow(SKCanvas c, SKPath path, float drop)
    {
        using var p = FillPaint(Palette.Shadow);
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(1f, drop * 0.6f));
        c.Save();
        c.Translate(drop * 0.3f, drop);
        c.DrawPath(path, p);
        c.Restore();
    }

    /// <summary>Fill with a vertical gradient: lighter on top, a touch darker at the bottom.</summary>
    public static void Lit(SKCanvas c, SKPath path, SKColor fill, float light = 0.3f)
    {
        var b = path.Bounds;
        using var p = FillPaint(fill);
        p.Shader = SKShader.CreateLinearGradient(
            new SKPoint(b.MidX, b.Top),
            new SKPoint(b.MidX, b.Bottom),
            [fill.Lighten(light), fill, fill.Darken(light * 0.6f)],
            [0f, 0.45f, 1f],
            SKShaderTileMode.Clamp);
        c.DrawPath(path, p);
    }

    public static void Flat(SKCanvas c, SKPath path, SKColor fill)
    {
        using var p = FillPaint(fill);
        c.DrawPath(path, p);
    }

    public static void Stroke(SKCanvas c, SKPath path, SKColor color, float width)
    {
        using var p = StrokePaint(color, width);
        c.DrawPath(path, p);
    }

    /// <summary>A soft white oval in the upper left of the shape, clipped to it.</summary>
    public static void Highlight(SKCanvas c, SKPath path, float strength = 0.55f)
    {
        var b = path.Bounds;
        c.Save();
        c.ClipPath(path, SKClipOperation.Intersect, true);
        var oval = new SKRect(b.Left + b.Width * 0.14f, b.Top + b.Height * 0.08f, b.Left + b.Width * 0.5f, b.Top + b.Height * 0.3f);
        using var p = FillPaint(SKColors.White);
        p.Shader = SKShader.CreateRadialGradient(
            new SKPoint(oval.MidX, oval.MidY),
            Math.Max(1f, oval.Width * 0.6f),
            [SKColors.White.Alpha(strength), SKColors.White.Alpha(0)],
            [0f, 1f],
            SKShaderTileMode.Clamp);
        c.DrawOval(oval, p);
        c.Restore();
    }

    /// <summary>Glint: a tiny white dot with a smaller sparkle, for eyes, gems and metal.</summary>
    public static void Glint(SKCanvas c, float x, float y, float r)
    {
        using var p = FillPaint(SKColors.White.Alpha(0.9f));
        c.DrawCircle(x, y, r, p);
        p.Color = SKColors.White.Alpha(0.7f);
        c.DrawCircle(x + r * 1.6f, y + r * 1.4f, r * 0.45f, p);
    }

    public static SKPath Circle(float cx, float cy, float r)
    {
        var p = new SKPath();
        p.AddCircle(cx, cy, r);
        return p;
    }

    public static SKPath Oval(float cx, float cy, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return p;
    }

    public static SKPath RoundRect(float x, float y, float w, float h, float r)
    {
        var p = new SKPath();
        p.AddRoundRect(new SKRect(x, y, x + w, y + h), r, r);
        return p;
    }

    public static SKPath Polygon(params SKPoint[] points)
    {
        var p = new SKPath();
        p.AddPoly(points, true);
        return p;
    }

    /// <summary>A regular star with the given number of points, first point straight up.</summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5, float rotation = 0)
    {
        var pts = new SKPoint[points * 2];
        for (int i = 0; i < pts.Length; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            float a = -MathF.PI / 2 + rotation + i * MathF.PI / points;
            pts[i] = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }

        return Polygon(pts);
    }

    /// <summary>Rounded star: the same star traced with curved valleys, softer and friendlier.</summary>
    public static SKPath SoftStar(float cx, float cy, float outer, float inner, int points = 5)
    {
        SKPoint At(float r, float a) => new(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        float step = 2 * MathF.PI / points;
        var p = new SKPath();
        p.MoveTo(At(outer, -MathF.PI / 2));
        for (int i = 0; i < points; i++)
        {
            float a = -MathF.PI / 2 + i * step;
            p.QuadTo(At(inner * 0.8f, a + step / 2), At(outer, a + step));
        }

        p.Close();
        return p;
    }

    public static SKPath Heart(float cx, float cy, float size)
    {
        var p = new SKPath();
        float s = size;
        p.MoveTo(cx, cy + s * 0.42f);
        p.CubicTo(cx - s * 0.62f, cy - s * 0.02f, cx - s * 0.5f, cy - s * 0.52f, cx, cy - s * 0.24f);
        p.CubicTo(cx + s * 0.5f, cy - s * 0.52f, cx + s * 0.62f, cy - s * 0.02f, cx, cy + s * 0.42f);
        p.Close();
        return p;
    }

    /// <summary>A seeded, platform-independent random source for scattering details.</summary>
    public static Random Seeded(string key)
    {
        // string.GetHashCode is randomised per process; this one is stable.
        uint h = 2166136261;
        foreach (char ch in key)
        {
            h = (h ^ ch) * 16777619;
        }

        return new Random((int)(h & 0x7FFFFFFF));
    }
}
