using System.Numerics;
using Engine.Assets;
using Engine.Maths;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>A sprite or a solid colour (no sprite) filling its rectangle; nine-sliced panels and filled bars.</summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; }

    /// <summary>0..1, for <see cref="ImageType.Filled"/> (values outside are clamped; NaN reads as empty).</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    public FillMethod FillMethod { get; set; }

    /// <summary>Keeps the sprite's aspect ratio inside the rectangle (centred).</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Canvas units per sprite pixel for nine-slice borders (2 draws the border twice as thick).</summary>
    public float BorderScale { get; set; } = 1f;

    public override void Draw(IDrawContext context, RectF rect, in Matrix3x2 transform, float alpha)
    {
        var color = DrawColor(alpha);
        if (color.A <= 0f) return;
        if (Sprite != null && PreserveAspect && Sprite.Height > 0 && Sprite.Width > 0) rect = FitAspect(rect, (float)Sprite.Width / Sprite.Height);
        switch (Type)
        {
            case ImageType.Sliced when Sprite != null:
                context.DrawSliced(Sprite, rect, transform, color, BorderScale > 0 ? 1f / BorderScale : 1f);
                break;
            case ImageType.Filled:
                DrawFilled(context, rect, transform, color);
                break;
            default:
                context.DrawQuad(Sprite, Sprite?.FullSource() ?? default, rect, transform, color);
                break;
        }
    }

    /// <summary>The part of <paramref name="rect"/> a filled image covers, and the matching part of the sprite.</summary>
    public (RectF Destination, RectF Source) FilledPart(RectF rect)
    {
        var a = _fillAmount;
        float sw = Sprite?.Width ?? 0, sh = Sprite?.Height ?? 0;
        return FillMethod switch
        {
            FillMethod.RightToLeft => (new RectF(rect.XMax - rect.Width * a, rect.Y, rect.Width * a, rect.Height), new RectF(sw * (1 - a), 0, sw * a, sh)),
            FillMethod.BottomToTop => (rect with { Height = rect.Height * a }, new RectF(0, 0, sw, sh * a)),
            FillMethod.TopToBottom => (new RectF(rect.X, rect.YMax - rect.Height * a, rect.Width, rect.Height * a), new RectF(0, sh * (1 - a), sw, sh * a)),
            _ => (rect with { Width = rect.Width * a }, new RectF(0, 0, sw * a, sh)),
        };
    }

    private void DrawFilled(IDrawContext context, RectF rect, in Matrix3x2 transform, Color color)
    {
        if (_fillAmount <= 0f) return;
        var (dest, src) = FilledPart(rect);
        context.DrawQuad(Sprite, Sprite == null ? default : src, dest, transform, color);
    }

    private static RectF FitAspect(RectF rect, float aspect)
    {
        var w = Math.Min(rect.Width, rect.Height * aspect);
        var h = w / aspect;
        return new RectF(rect.Center.X - w / 2, rect.Center.Y - h / 2, w, h);
    }
}
