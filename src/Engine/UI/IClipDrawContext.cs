using System.Numerics;
using Engine.Maths;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Optional clipping for a UI draw context (a scissor rectangle). The UI renderer uses it when the context passed
/// to <see cref="UiRenderer.DrawCanvas"/> implements it; clips nest, each intersected with the ones outside it.
/// </summary>
public interface IClipDrawContext : IDrawContext
{
    /// <summary>Limits drawing to <paramref name="rect"/> (canvas units) placed by <paramref name="transform"/> until the matching <see cref="PopClip"/>.</summary>
    void PushClip(RectF rect, in Matrix3x2 transform);

    void PopClip();
}
