using System.Numerics;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// Base of pressable controls: <see cref="Interactable"/>, the held state, and the press and disabled feedback.
/// A control is disabled when <see cref="Interactable"/> is off or a <see cref="CanvasGroup"/> above it is not
/// interactable; a disabled control swallows presses and draws with <see cref="DisabledColor"/>.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler
{
    private Graphic? _target;
    private readonly List<Graphic> _tinted = new();

    public bool Interactable { get; set; } = true;

    public ButtonTransition Transition { get; set; } = ButtonTransition.ColorTint | ButtonTransition.Scale;

    public Color NormalColor { get; set; } = Color.White;

    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);

    public Color DisabledColor { get; set; } = new(0.6f, 0.6f, 0.6f, 0.6f);

    public float PressedScale { get; set; } = 0.94f;

    /// <summary>The graphic that gets the tint (with everything below it); defaults to the first graphic on this node or below it.</summary>
    public Graphic? TargetGraphic
    {
        get => _target ??= Node.Get<Graphic>() ?? Node.GetInChildren<Graphic>(includeInactive: true);
        set => _target = value;
    }

    /// <summary>Held by a press that started on it.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>Interactable and under no non-interactable group.</summary>
    public bool IsInteractable() => Interactable && UiInput.IsInteractable(Node);

    public void OnPointerDown(PointerEvent e)
    {
        if (!IsInteractable()) return;
        IsPressed = true;
        RefreshLook();
        OnPressed();
    }

    /// <summary>Called when an interactable control is pressed, after its look changed.</summary>
    protected virtual void OnPressed() { }

    public void OnPointerUp(PointerEvent e)
    {
        IsPressed = false;
        RefreshLook();
    }

    /// <summary>Applies the look of the current state (called on changes and every late update).</summary>
    public void RefreshLook()
    {
        var enabled = IsInteractable();
        var pressed = IsPressed && enabled;
        var color = !enabled ? DisabledColor : pressed ? PressedColor : NormalColor;
        var target = TargetGraphic;
        if (target != null)
        {
            _tinted.Clear();
            target.Node.GetAllInChildren(_tinted, includeInactive: true);
            var tint = (Transition & ButtonTransition.ColorTint) != 0 ? color : Color.White;
            foreach (var g in _tinted) g.Tint = tint;
            _tinted.Clear();
        }
        var rect = Node.Get<UiRect>();
        if (rect != null)
            rect.FeedbackScale = pressed && (Transition & ButtonTransition.Scale) != 0 ? new Vector2(PressedScale) : Vector2.One;
    }

    protected override void OnEnable() => RefreshLook();

    protected override void OnDisable()
    {
        IsPressed = false;
        RefreshLook();
    }

    protected internal override void OnLateUpdate(float dt) => RefreshLook();

    protected override void OnCreate() => Node.GetOrAdd<UiRect>();
}
