using Engine.UI;

namespace App;

/// <summary>The level's floating stick: its base jumps to where the finger lands and goes home on release.</summary>
public sealed class ActiveFloatingJoystick : VirtualJoystick
{
    public ActiveFloatingJoystick() => Mode = JoystickMode.Floating;

    /// <summary>Where the base rests while the stick is not held.</summary>
    public System.Numerics.Vector2 OriginalPosition => HomePosition;
}
