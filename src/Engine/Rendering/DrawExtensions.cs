using System.Numerics;
using Engine.Assets;
using Engine.Maths;

namespace Engine.Rendering;

/// <summary>Sprite drawing built on <see cref="IDrawContext.DrawQuad"/>: whole, nine-sliced and partly filled.</summary>
public static class DrawExtensions
{
    public static RectF FullSource(this Sprite sprite) => new(0, 0, sprite.Width, sprite.Height);

    /// <summary>The sprite at its own size, pivot at the local origin.</summary>
    public static void DrawSprite(this IDrawContext ctx, Sprite sprite, in Matrix3x2 transform, Color color) =>
        ctx.DrawQuad(sprite, sprite.FullSource(), sprite.LocalBounds, transform, color);

    public static void FillRect(this IDrawContext ctx, RectF rect, in Matrix3x2 transform, Color color) =>
        ctx.DrawQuad(null, default, rect, transform, color);

    /// <summary>
    /// Stretches the sprite over <paramref name="rect"/> keeping its border pixels unscaled; <paramref name="pixelsPerUnit"/>
    /// converts the border to local units (1 in canvas space where one unit is one reference pixel).
    /// </summary>
    public static void DrawSliced(this IDrawContext ctx, Sprite sprite, RectF rect, in Matrix3x2 transform, Color color, float pixelsPerUnit = 1f)
    {
        if (!sprite.HasBorder)
        {
            ctx.DrawQuad(sprite, sprite.FullSource(), rect, transform, color);
            return;
        }
        var b = sprite.Border;
        // Borders shrink together when the rectangle is smaller than both of them.
        var sx = Math.Min(1f, rect.Width * pixelsPerUnit / Math.Max(1f, b.X + b.Z));
        var sy = Math.Min(1f, rect.Height * pixelsPerUnit / Math.Max(1f, b.Y + b.W));
        float l = b.X * sx / pixelsPerUnit, r = b.Z * sx / pixelsPerUnit, bo = b.Y * sy / pixelsPerUnit, t = b.W * sy / pixelsPerUnit;
        Span<float> dx = [rect.X, rect.X + l, rect.XMax - r, rect.XMax];
        Span<float> dy = [rect.Y, rect.Y + bo, rect.YMax - t, rect.YMax];
        Span<float> sxs = [0, b.X, sprite.Width - b.Z, sprite.Width];
        Span<float> sys = [0, b.Y, sprite.Height - b.W, sprite.Height];
        for (var j = 0; j < 3; j++)
        for (var i = 0; i < 3; i++)
        {
            var w = dx[i + 1] - dx[i];
            var h = dy[j + 1] - dy[j];
            if (w <= 0 || h <= 0) continue;
            ctx.DrawQuad(sprite,
                new RectF(sxs[i], sys[j], sxs[i + 1] - sxs[i], sys[j + 1] - sys[j]),
                new RectF(dx[i], dy[j], w, h), transform, color);
        }
    }

    /// <summary>Draws the left <paramref name="amount"/> (0..1) of the sprite stretched over rect, as a horizontal bar fill.</summary>
    public static void DrawFilledHorizontal(this IDrawContext ctx, Sprite? sprite, RectF rect, float amount, in Matrix3x2 transform, Color color)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0f) return;
        var dest = rect with { Width = rect.Width * amount };
        var src = sprite == null ? default : new RectF(0, 0, sprite.Width * amount, sprite.Height);
        ctx.DrawQuad(sprite, src, dest, transform, color);
    }
}
