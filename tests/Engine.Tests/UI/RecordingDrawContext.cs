/*
 * Stands in for a real draw context and stores what it is asked to draw, so that tests can inspect
 * it. Quads and texts share one list in drawing order, while clip calls go to a separate log.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Maths;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>Records every draw call (and clip) in canvas units, with the transform already applied to the rectangle.</summary>
public sealed class RecordingDrawContext : IClipDrawContext
{
    public sealed record Quad(Sprite? Sprite, RectF Source, RectF Destination, Matrix3x2 Transform, Color Color)
    {
        /// <summary>The destination as placed by the transform (axis-aligned bounds).</summary>
        public RectF Placed => UiRenderer.Bounds(Destination, Transform);
    }

    /// <summary>
    /// Anchor is the transformed origin. Size ignores any scale in the transform, and the maximum
    /// width is not recorded.
    /// </summary>
    public sealed record Text(string Value, float Size, Vector2 Anchor, Color Color, TextAlign Align);

    public List<object> Calls { get; } = new();

    public IEnumerable<Quad> Quads => Calls.OfType<Quad>();

    public IEnumerable<Text> Texts => Calls.OfType<Text>();

    public bool SupportsClip { get; init; }

    public List<string> ClipLog { get; } = new();

    public ITextMeasurer Measurer { get; init; } = ApproximateTextMeasurer.Instance;

    /// <summary>
    /// Implemented explicitly because the nested Text record already takes the name.
    /// </summary>
    ITextMeasurer IDrawContext.Text => Measurer;

    public void DrawQuad(Sprite? sprite, RectF source, RectF destination, in Matrix3x2 transform, Color color) =>
        Calls.Add(new Quad(sprite, source, destination, transform, color));

    public void DrawText(string text, float size, in Matrix3x2 transform, Color color, TextAlign align, float maxWidth = 0f) =>
        Calls.Add(new Text(text, size, Vector2.Transform(Vector2.Zero, transform), color, align));

    /// <summary>
    /// Logs the rectangle before its transform.
    /// </summary>
    public void PushClip(RectF rect, in Matrix3x2 transform) => ClipLog.Add($"push {rect.X},{rect.Y},{rect.Width},{rect.Height}");

    public void PopClip() => ClipLog.Add("pop");
}
