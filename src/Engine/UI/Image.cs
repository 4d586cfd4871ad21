using System.Numerics;
using Engine.Assets;
using Engine.Maths;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>A sprite or a solid colour filling its rectangle; nine-sliced panels and filled bars.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; }

    /// <summary>0..1, for <see cref="ImageType.Filled"/>.</summary>
    public float FillAmount { get; set; } = 1f;

    /// <summary>Keeps the sprite's aspect ratio inside the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Reference pixels per sprite pixel for nine-slice borders.</summary>
    public float BorderScale { get; set; } = 1f;

    public override void Draw(IDrawContext context, RectF rect, in Matrix3x2 transform, float alpha)
    {
        var color = Color with { A = Color.A * alpha };
        if (color.A <= 0f) return;
        if (Sprite != null && PreserveAspect && Sprite.Height > 0)
        {
            var aspect = (float)Sprite.Width / Sprite.Height;
            var w = Math.Min(rect.Width, rect.Height * aspect);
            var h = w / aspect;
            rect = new RectF(rect.Center.X - w / 2, rect.Center.Y - h / 2, w, h);
        }
        switch (Type)
        {
            case ImageType.Sliced when Sprite != null:
                context.DrawSliced(Sprite, rect, transform, color, 1f / BorderScale);
                break;
            case ImageType.Filled:
                context.DrawFilledHorizontal(Sprite, rect, FillAmount, transform, color);
                break;
            default:
                context.DrawQuad(Sprite, Sprite?.FullSource() ?? default, rect, transform, color);
                break;
        }
    }
}
