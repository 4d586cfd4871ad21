using System.Numerics;
using Engine.Assets;
using Engine.Maths;
using Engine.Rendering;

namespace App;

/// <summary>A nine-slice sprite stretched over <see cref="Size"/> world units, centred on its node (the speech bubble's panel).</summary>
public sealed class SlicedSpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;

    public override void Draw(IDrawContext context)
    {
        if (Sprite == null) return;
        var rect = new RectF(-Size.X * 0.5f, -Size.Y * 0.5f, Size.X, Size.Y);
        context.DrawSliced(Sprite, rect, Transform.WorldMatrix, Color, Sprite.Atlas.PixelsPerUnit);
    }
}
