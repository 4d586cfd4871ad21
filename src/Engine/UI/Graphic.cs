using System.Numerics;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>Base of UI elements that draw inside their <see cref="UiRect"/>.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer can hit this element.</summary>
    public bool RaycastTarget { get; set; } = true;

    public UiRect RectTransform => Node.GetOrAdd<UiRect>();

    /// <summary>Draws inside <paramref name="rect"/> (canvas units) with the inherited alpha.</summary>
    public abstract void Draw(IDrawContext context, RectF rect, in Matrix3x2 transform, float alpha);

    protected override void OnCreate() => Node.GetOrAdd<UiRect>();
}
