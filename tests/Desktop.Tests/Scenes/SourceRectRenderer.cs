using Engine.Maths;
using Engine.Rendering;

namespace Desktop.Tests.Scenes;

/// <summary>Draws the marker's bottom half (left) and top half (right) side by side, each from a source counted from the bottom-left.</summary>
public sealed class SourceRectRenderer : Renderer
{
    public Engine.Assets.Sprite? Marker { get; set; }

    public override void Draw(IDrawContext context)
    {
        if (Marker == null) return;
        var m = Transform.WorldMatrix;
        context.DrawQuad(Marker, new RectF(0, 0, 32, 16), new RectF(-2, -0.5f, 2, 1), m, Color);
        context.DrawQuad(Marker, new RectF(0, 16, 32, 16), new RectF(0, -0.5f, 2, 1), m, Color);
    }
}
