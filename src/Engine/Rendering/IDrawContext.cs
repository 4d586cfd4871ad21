using System.Numerics;
using Engine.Assets;
using Engine.Maths;

namespace Engine.Rendering;

/// <summary>
/// What the engine asks of a renderer back end. All coordinates are y-up: world units in the world pass,
/// canvas units in the UI pass. The engine builds every picture from these two primitives.
/// </summary>
public interface IDrawContext
{
    ITextMeasurer Text { get; }

    /// <summary>
    /// Draws the part <paramref name="source"/> of <paramref name="sprite"/> (pixels within the sprite's region,
    /// from its bottom-left) stretched over <paramref name="destination"/> in local units, placed by
    /// <paramref name="transform"/>. A null sprite fills the destination with the colour.
    /// </summary>
    void DrawQuad(Sprite? sprite, RectF source, RectF destination, in Matrix3x2 transform, Color color);

    /// <summary>Draws text whose lines are <paramref name="size"/> units high, anchored at the local origin by <paramref name="align"/>; wraps at <paramref name="maxWidth"/> when it is positive.</summary>
    void DrawText(string text, float size, in Matrix3x2 transform, Color color, TextAlign align, float maxWidth = 0f);
}
