using System.Numerics;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>Base of UI elements that draw inside their <see cref="UiRect"/> and can take the pointer.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// A second colour multiplied into <see cref="Color"/> when drawing: the state tint a <see cref="Button"/> or
    /// <see cref="Toggle"/> applies, kept apart so game code that sets <see cref="Color"/> does not fight it.
    /// </summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether the pointer can hit this element (and so whether it stops presses meant for what lies below).</summary>
    public bool RaycastTarget { get; set; } = true;

    public UiRect RectTransform => Node.GetOrAdd<UiRect>();

    /// <summary>Whether a canvas point hits this element; by default, inside its rectangle as drawn.</summary>
    public virtual bool Raycast(Vector2 canvasPoint) => RectTransform.Contains(canvasPoint);

    /// <summary>Draws inside <paramref name="rect"/> (canvas units) with the inherited alpha.</summary>
    public abstract void Draw(IDrawContext context, RectF rect, in Matrix3x2 transform, float alpha);

    /// <summary>The colour to draw with: colour times tint, alpha times the inherited alpha.</summary>
    protected Color DrawColor(float alpha)
    {
        var c = Color * Tint;
        return c with { A = c.A * alpha };
    }

    protected override void OnCreate() => Node.GetOrAdd<UiRect>();
}
