namespace App;

/// <summary>The four ways a creature can face and walk.</summary>
public enum MoveDirection
{
    Left = 0,
    Right = 1,
    Up = 2,
    Down = 3,
}
