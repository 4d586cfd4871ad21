using Engine.UI;

namespace App;

/// <summary>The level's floating stick: its base jumps to where the finger lands and goes home on release.</summary>
public sealed class ActiveFloatingJoystick : VirtualJoystick
{
    public ActiveFloatingJoystick() => Mode = JoystickMode.Floating;

    // The stick's builder sets a mode of its own after construction: this stick is always floating.
    protected override void OnStart()
    {
        Mode = JoystickMode.Floating;
        base.OnStart();
    }

    /// <summary>Where the base rests while the stick is not held.</summary>
    public System.Numerics.Vector2 OriginalPosition => HomePosition;
}
