using System.Numerics;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// A full-screen layer that takes every press while it exists, so nothing beneath it (in draw order) can be
/// pressed. It hits anywhere on its canvas whatever its rectangle, draws <see cref="Graphic.Color"/> over the
/// canvas (transparent by default; a dialog backdrop dims with it) and raises <see cref="Pressed"/> on a press.
/// </summary>
public sealed class InputBlocker : Graphic, IPointerDownHandler, IPointerClickHandler
{
    public InputBlocker() => Color = Color.Transparent;

    /// <summary>Raised when a press lands on the blocker.</summary>
    public event Action? Pressed;

    public override bool Raycast(Vector2 canvasPoint) => true;

    public override void Draw(IDrawContext context, RectF rect, in Matrix3x2 transform, float alpha)
    {
        var color = DrawColor(alpha);
        if (color.A <= 0f) return;
        var canvas = RectTransform.Canvas;
        context.FillRect(canvas?.Rect ?? rect, Matrix3x2.Identity, color);
    }

    /// <summary>Creates a blocker as the last (topmost) child of <paramref name="parent"/>.</summary>
    public static InputBlocker Create(Node parent, string name = "InputBlocker")
    {
        var node = parent.CreateChild(name);
        node.SetAsLastSibling();
        return node.Add<InputBlocker>();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        RectTransform.Stretch();
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent e) => Pressed?.Invoke();

    void IPointerClickHandler.OnPointerClick(PointerEvent e) { }
}
