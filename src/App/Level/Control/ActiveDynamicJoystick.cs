using Engine.UI;

namespace App;

/// <summary>
/// The level's dynamic stick: like the floating one, and while dragging beyond <see cref="VirtualJoystick.MoveThreshold"/>
/// (default 1, never negative) the base follows the finger.
/// </summary>
public sealed class ActiveDynamicJoystick : VirtualJoystick
{
    public ActiveDynamicJoystick() => Mode = JoystickMode.Dynamic;

    // The stick's builder sets a mode of its own after construction: this stick is always dynamic.
    protected override void OnStart()
    {
        Mode = JoystickMode.Dynamic;
        base.OnStart();
    }

    /// <summary>Where the base rests while the stick is not held.</summary>
    public System.Numerics.Vector2 OriginalPosition => HomePosition;
}
