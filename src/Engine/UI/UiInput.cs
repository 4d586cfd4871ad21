using System.Numerics;
using Engine.Diagnostics;
using Engine.Input;
using Engine.Loop;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// Routes the pointer (the mouse is touch 0) to UI elements, one router per loop.
/// <para>
/// When: once per frame at the main-thread drain point, which in <see cref="GameLoop.Frame"/> comes right after
/// the input snapshot and the due frame-clock timers, and before components start and update. So a click handler
/// runs before any <c>OnUpdate</c> of the frame whose snapshot shows the release, and components read UI state
/// (a joystick's direction, a latched button) that is already current. The router keeps itself queued: its work
/// item re-posts itself first thing, so from the second frame on it is the first item of every drain.
/// </para>
/// <para>
/// Who: a press goes to the topmost hit graphic in draw order: canvases from the highest
/// <see cref="Canvas.SortOrder"/> down (equal orders: the later canvas in scene order is on top), and inside a
/// canvas the reverse of tree order (later siblings and children are on top of what precedes them). A graphic is
/// hit when it is active, enabled, a <see cref="Graphic.RaycastTarget"/>, not awaiting destruction, contains the
/// point (node scales and rotations undone), lies inside every <see cref="RectMask"/> above it, and no
/// <see cref="CanvasGroup"/> above it has <see cref="CanvasGroup.BlocksRaycasts"/> off. The hit graphic's nearest
/// handler (itself or an ancestor) gets the events; a hit with no handler, or under a group that is not
/// <see cref="CanvasGroup.Interactable"/>, swallows the press. Nothing is cached: every press hit-tests the live
/// tree, so an element created by a handler (a blocker, a dialog) already takes the next press, even within the
/// same frame.
/// </para>
/// <para>
/// A press is clicked when it is released over an element whose click handler is the one the press found and no
/// drag handler took the pointer in between. Handler exceptions are logged and never leave a press stuck.
/// </para>
/// <para>
/// Keys: after the pointer, a key pressed in the frame clicks the topmost reachable button whose
/// <see cref="ButtonShortcut"/> names it (Escape on back, close and pause buttons).
/// </para>
/// </summary>
public sealed partial class UiInput
{
    private readonly GameLoop _loop;
    private readonly SendOrPostCallback _route;
    private readonly PointerEvent _event = new();
    private bool _pressing, _dragging, _clickEligible;
    private Component? _downHandler, _upHandler, _clickHandler, _dragHandler;
    private Vector2 _lastScreen;

    private UiInput(GameLoop loop)
    {
        _loop = loop;
        _route = _ => RouteFrame();
        loop.Context.Post(_route, null);
    }

    /// <summary>The loop's router, created (and queued for every frame) on first use.</summary>
    public static UiInput For(GameLoop loop) => loop.GetService(l => new UiInput(l));

    /// <summary>A press is being held (whether or not it started on the UI).</summary>
    public bool IsPressing => _pressing;

    /// <summary>The held press started on a UI element, so the world should not act on it.</summary>
    public bool PressStartedOnUi { get; private set; }

    /// <summary>The node of the handler holding the current press, if any.</summary>
    public Node? PressedNode => _pressing ? _event.PressNode : null;

    /// <summary>Applies a frame's snapshot: releases, presses and moves in the order they can have happened.</summary>
    public void Route(InputState input)
    {
        var position = input.PointerPosition;
        // Held from an earlier frame and released since: release first (a press may follow).
        if (_pressing && input.PointerReleased) Release(position);
        if (input.PointerPressed) Press(position);
        if (_pressing && !input.PointerDown) Release(position);
        else if (_pressing && position != _lastScreen) Move(position);
    }

    /// <summary>A press at a window pixel, routed at once.</summary>
    public void Press(Vector2 screenPixel)
    {
        if (_pressing) Release(_lastScreen);
        _pressing = true;
        _dragging = false;
        _lastScreen = screenPixel;
        var (hit, canvas) = RaycastWithCanvas(screenPixel);
        PressStartedOnUi = hit != null;
        _event.ScreenPosition = screenPixel;
        _event.Canvas = canvas;
        _event.Position = _event.PressPosition = canvas?.ScreenToCanvas(screenPixel) ?? screenPixel;
        _event.Delta = Vector2.Zero;
        _event.PressHit = _event.CurrentHit = hit;
        _event.PressNode = null;
        _downHandler = _upHandler = _clickHandler = _dragHandler = null;
        _clickEligible = false;
        if (hit == null || !IsInteractable(hit.Node)) return;
        _downHandler = FindHandler<IPointerDownHandler>(hit.Node);
        _upHandler = FindHandler<IPointerUpHandler>(hit.Node);
        _clickHandler = FindHandler<IPointerClickHandler>(hit.Node);
        _dragHandler = FindHandler<IDragHandler>(hit.Node);
        _clickEligible = _clickHandler != null;
        _event.PressNode = (_downHandler ?? _clickHandler ?? _dragHandler ?? _upHandler)?.Node;
        if (_downHandler is IPointerDownHandler down) Invoke(down, static (h, e) => h.OnPointerDown(e));
        if (_dragHandler is IDragHandler drag && drag.DragThreshold <= 0f) BeginDrag(drag);
    }

    /// <summary>The held pointer moved to a window pixel.</summary>
    public void Move(Vector2 screenPixel)
    {
        if (!_pressing) return;
        _lastScreen = screenPixel;
        var position = _event.Canvas?.ScreenToCanvas(screenPixel) ?? screenPixel;
        _event.Delta = position - _event.Position;
        _event.Position = position;
        _event.ScreenPosition = screenPixel;
        if (_dragHandler is not IDragHandler drag || !IsAlive(_dragHandler)) return;
        if (!_dragging)
        {
            if (Vector2.Distance(position, _event.PressPosition) < drag.DragThreshold) return;
            BeginDrag(drag);
            // The first drag step carries all the movement since the press.
            _event.Delta = position - _event.PressPosition;
        }
        if (_dragging) Invoke(drag, static (h, e) => h.OnDrag(e));
    }

    /// <summary>The press ends at a window pixel.</summary>
    public void Release(Vector2 screenPixel)
    {
        if (!_pressing) return;
        if (screenPixel != _lastScreen) Move(screenPixel);
        // Clear the press before calling out, so a handler may start a new one.
        var (up, click, drag) = (_upHandler, _clickHandler, _dragHandler);
        var (clickEligible, dragging) = (_clickEligible, _dragging);
        _pressing = _dragging = _clickEligible = false;
        _downHandler = _upHandler = _clickHandler = _dragHandler = null;
        PressStartedOnUi = false;
        var hit = Raycast(screenPixel);
        _event.CurrentHit = hit;
        if (up is IPointerUpHandler released && IsAlive(up)) Invoke(released, static (h, e) => h.OnPointerUp(e));
        if (clickEligible && click is IPointerClickHandler clicked && IsAlive(click) && hit != null
            && IsInteractable(hit.Node) && ReferenceEquals(FindHandler<IPointerClickHandler>(hit.Node), click))
            Invoke(clicked, static (h, e) => h.OnPointerClick(e));
        if (dragging && drag is IDragHandler dragged && IsAlive(drag)) Invoke(dragged, static (h, e) => h.OnEndDrag(e));
    }

    private void RouteFrame()
    {
        // Queue the next frame's routing before anything here can throw.
        _loop.Context.Post(_route, null);
        Route(_loop.Input);
        RouteShortcuts(_loop.Input);
    }

    private void BeginDrag(IDragHandler drag)
    {
        _dragging = true;
        // A drag taken by another element (a scroll list over a row) cancels the row's click.
        if (!ReferenceEquals(_dragHandler, _clickHandler)) _clickEligible = false;
        Invoke(drag, static (h, e) => h.OnBeginDrag(e));
    }

    private void Invoke<T>(T handler, Action<T, PointerEvent> call)
    {
        try { call(handler, _event); }
        catch (Exception e) { Log.Exception(e, $"UI handler {handler?.GetType().Name} on {(handler as Component)?.Node.Path}"); }
    }

    private static bool IsAlive(Component c) => !c.IsDestroyed && c.IsActiveAndEnabled && !c.Node.IsDestroyRequested;
}
