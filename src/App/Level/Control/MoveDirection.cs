namespace App;

/// <summary>The four ways a creature faces and moves on the grid.</summary>
public enum MoveDirection
{
    Left = 0,
    Right = 1,
    Up = 2,
    Down = 3,
}
