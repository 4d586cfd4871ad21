using System.Numerics;
using Engine.Assets;
using Engine.Maths;
using Engine.Rendering;

namespace Engine.Tests.Animation;

/// <summary>Keeps every quad drawn: which sprite, where its local origin lands, and in what colour.</summary>
internal sealed class RecordingDrawContext : IDrawContext
{
    public List<(string? Sprite, Vector2 Origin, Matrix3x2 Transform, Color Color)> Quads { get; } = new();

    public ITextMeasurer Text => ApproximateTextMeasurer.Instance;

    public void DrawQuad(Sprite? sprite, RectF source, RectF destination, in Matrix3x2 transform, Color color) =>
        Quads.Add((sprite?.Name, transform.Translation, transform, color));

    public void DrawText(string text, float size, in Matrix3x2 transform, Color color, TextAlign align, float maxWidth = 0) { }
}
