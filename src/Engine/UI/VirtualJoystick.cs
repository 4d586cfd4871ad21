using System.Numerics;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// An on-screen stick. The component's node is the touch zone (it needs a raycast-target graphic, which
/// <see cref="Create"/> adds); <see cref="Background"/> is the base and <see cref="Handle"/> the knob inside it.
/// <para>
/// Input: the press point relative to the base's centre, divided by <see cref="Radius"/>, gives a raw vector of
/// magnitude m. At m &lt;= <see cref="DeadZone"/> the direction is exactly zero; above 1 it is normalised; in
/// between it is the raw vector. So <see cref="Direction"/> never exceeds length 1, and it returns to zero on
/// release. The knob sits at direction * radius * <see cref="HandleRange"/> from the centre.
/// </para>
/// Subclasses change the behaviour through <see cref="OnPointerDown"/>, <see cref="OnDrag"/>,
/// <see cref="OnPointerUp"/> and <see cref="HandleInput"/>.
/// </summary>
public class VirtualJoystick : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    private float _moveThreshold = 1f;
    private Vector2? _home;

    public JoystickMode Mode { get; set; } = JoystickMode.Fixed;

    /// <summary>The base; its pivot should be its centre.</summary>
    public UiRect Background { get; set; } = null!;

    public UiRect Handle { get; set; } = null!;

    /// <summary>Canvas units from the centre at which the input reaches 1.</summary>
    public float Radius { get; set; } = 100f;

    /// <summary>Fraction of the radius below which the stick reads zero.</summary>
    public float DeadZone { get; set; } = 0.1f;

    /// <summary>How far the knob travels, as a fraction of the radius.</summary>
    public float HandleRange { get; set; } = 1f;

    /// <summary>For <see cref="JoystickMode.Dynamic"/>: the input magnitude beyond which the base follows (never negative).</summary>
    public float MoveThreshold
    {
        get => _moveThreshold;
        set => _moveThreshold = MathF.Abs(value);
    }

    /// <summary>Hides the base while the stick is not held.</summary>
    public bool HideWhenIdle { get; set; }

    /// <summary>The stick's value: zero in the dead zone, length at most 1.</summary>
    public Vector2 Direction { get; private set; }

    public float Horizontal => Direction.X;

    public float Vertical => Direction.Y;

    public bool IsHeld { get; private set; }

    float IDragHandler.DragThreshold => 0f;

    /// <summary>Where the base rests (its anchored position when not held).</summary>
    protected Vector2 HomePosition => _home ?? Background.AnchoredPosition;

    public virtual void OnPointerDown(PointerEvent e)
    {
        RememberHome();
        IsHeld = true;
        if (Mode != JoystickMode.Fixed) Background.MovePivotTo(ToBackgroundParent(e.Position));
        if (HideWhenIdle) Background.Node.SetActive(true);
        OnDrag(e);
    }

    public virtual void OnDrag(PointerEvent e)
    {
        if (!IsHeld) return;
        var centre = Background.Rect.Center;
        var radius = Radius > 0f ? Radius : 1f;
        var raw = (ToBackgroundParent(e.Position) - centre) / radius;
        var magnitude = raw.Length();
        var normalised = magnitude > 0f ? raw / magnitude : Vector2.Zero;
        HandleInput(magnitude, normalised, raw);
        Handle.AnchoredPosition = Direction * radius * HandleRange;
    }

    public virtual void OnPointerUp(PointerEvent e)
    {
        IsHeld = false;
        Direction = Vector2.Zero;
        Handle.AnchoredPosition = Vector2.Zero;
        if (Mode != JoystickMode.Fixed && _home.HasValue) Background.AnchoredPosition = _home.Value;
        if (HideWhenIdle) Background.Node.SetActive(false);
    }

    void IDragHandler.OnBeginDrag(PointerEvent e) { }

    void IDragHandler.OnEndDrag(PointerEvent e) { }

    /// <summary>Turns the raw input into <see cref="Direction"/>; the dynamic mode also drags the base along.</summary>
    protected virtual void HandleInput(float magnitude, Vector2 normalised, Vector2 raw)
    {
        if (Mode == JoystickMode.Dynamic && magnitude > MoveThreshold)
            Background.AnchoredPosition += normalised * (magnitude - MoveThreshold) * Radius;
        Direction = magnitude <= DeadZone ? Vector2.Zero : magnitude > 1f ? normalised : raw;
    }

    /// <summary>A canvas point in the layout space of the base's parent (where its anchored position lives).</summary>
    protected Vector2 ToBackgroundParent(Vector2 canvasPoint)
    {
        var parent = Background.Node.Parent?.Get<UiRect>();
        return parent != null ? parent.CanvasToLayout(canvasPoint) : canvasPoint;
    }

    protected override void OnStart() => RememberHome();

    // A stick switched off while held must not keep steering.
    protected override void OnDisable()
    {
        if (IsHeld) OnPointerUp(new PointerEvent());
    }

    private void RememberHome()
    {
        if (_home.HasValue || Background == null) return;
        _home = Background.AnchoredPosition;
        if (HideWhenIdle && !IsHeld) Background.Node.SetActive(false);
    }

    /// <summary>
    /// Builds a stick under <paramref name="parent"/>: a touch zone (clear image) of <paramref name="zoneSize"/>,
    /// a base of twice the radius centred in it and a knob of the radius. Sprites go on the two images.
    /// </summary>
    public static T Create<T>(Node parent, string name, Vector2 zoneSize, float radius, JoystickMode mode = JoystickMode.Fixed)
        where T : VirtualJoystick, new()
    {
        var zone = parent.CreateChild(name);
        zone.Add<Image>().Color = Color.Transparent;
        zone.Get<UiRect>()!.SizeDelta = zoneSize;
        var background = zone.CreateChild("Background");
        var baseImage = background.Add<Image>();
        baseImage.Color = new Color(1f, 1f, 1f, 0.35f);
        baseImage.RaycastTarget = false;
        baseImage.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(radius * 2f));
        var handle = background.CreateChild("Handle");
        var knob = handle.Add<Image>();
        knob.Color = new Color(1f, 1f, 1f, 0.8f);
        knob.RaycastTarget = false;
        knob.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(radius));
        var stick = zone.Add<T>();
        stick.Background = baseImage.RectTransform;
        stick.Handle = knob.RectTransform;
        stick.Radius = radius;
        stick.Mode = mode;
        return stick;
    }

    /// <inheritdoc cref="Create{T}"/>
    public static VirtualJoystick Create(Node parent, string name, Vector2 zoneSize, float radius, JoystickMode mode = JoystickMode.Fixed) =>
        Create<VirtualJoystick>(parent, name, zoneSize, radius, mode);
}
