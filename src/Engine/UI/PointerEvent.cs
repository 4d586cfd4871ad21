using System.Numerics;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// What a handler learns about the pointer. One instance per router is reused for every event, so handlers copy
/// what they need to keep.
/// </summary>
public sealed class PointerEvent
{
    /// <summary>Window pixels, origin top-left, y down.</summary>
    public Vector2 ScreenPosition { get; internal set; }

    /// <summary>The pointer in the pressed element's canvas units (y-up).</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Where the press started, in canvas units.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Movement since the previous event of this press, in canvas units.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The canvas of the element that took the press.</summary>
    public Canvas? Canvas { get; internal set; }

    /// <summary>The graphic the press hit (the handler may sit on one of its ancestors).</summary>
    public Graphic? PressHit { get; internal set; }

    /// <summary>The graphic under the pointer now (null when nothing on a canvas is).</summary>
    public Graphic? CurrentHit { get; internal set; }

    /// <summary>The node of the handler that took the press.</summary>
    public Node? PressNode { get; internal set; }
}
