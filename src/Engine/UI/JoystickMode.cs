namespace Engine.UI;

/// <summary>Where a <see cref="VirtualJoystick"/>'s base sits.</summary>
public enum JoystickMode
{
    /// <summary>The base stays where it is laid out.</summary>
    Fixed,
    /// <summary>The base jumps to the press and goes back on release.</summary>
    Floating,
    /// <summary>As floating, and the base follows the finger once it is dragged beyond <see cref="VirtualJoystick.MoveThreshold"/>.</summary>
    Dynamic,
}
