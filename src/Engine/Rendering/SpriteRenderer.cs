/*
 * Draws the sprite with the node's world matrix and skips the draw while none is set.
 */
using System.Numerics;
using Engine.Assets;

namespace Engine.Rendering;

/// <summary>Draws one sprite at the node, optionally mirrored.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public override void Draw(IDrawContext context)
    {
        if (Sprite == null) return;
        var m = Transform.WorldMatrix;
        // The mirror is on the left, so it applies before the world matrix: local x 2 becomes -2.
        if (FlipX || FlipY) m = Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * m;
        context.DrawSprite(Sprite, m, Color);
    }
}
