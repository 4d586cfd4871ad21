using System.Numerics;

namespace App;

/// <summary>A source of the hero's direction and action presses. Reading a press from a latched source clears it.</summary>
public interface IInputDetector
{
    Vector2 GetDirection();

    bool IsPressed(ButtonControllerType type);
}
