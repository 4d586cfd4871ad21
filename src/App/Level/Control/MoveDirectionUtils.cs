using System.Numerics;

namespace App;

/// <summary>Facings from vectors and angles.</summary>
public static class MoveDirectionUtils
{
    private const float ANGLE_TOLERANCE = 0.001f;

    /// <summary>Horizontal when abs(x) &gt; abs(y), else vertical; so a tie and the zero vector go vertical (zero faces down).</summary>
    public static MoveDirection FromDirection(Vector2 v)
    {
        if (MathF.Abs(v.X) > MathF.Abs(v.Y)) return v.X > 0f ? MoveDirection.Right : MoveDirection.Left;
        return v.Y > 0f ? MoveDirection.Up : MoveDirection.Down;
    }

    /// <summary>The facing of an angle in degrees that is a whole quarter turn; any other angle faces right.</summary>
    public static MoveDirection FromAngle(float angle)
    {
        var a = angle - MathF.Floor(angle / 360f) * 360f;
        a = Math.Clamp(a, 0f, 360f);
        if (Near(a, 0f) || Near(a, 360f)) return MoveDirection.Right;
        if (Near(a, 90f)) return MoveDirection.Up;
        if (Near(a, 180f)) return MoveDirection.Left;
        if (Near(a, 270f)) return MoveDirection.Down;
        return MoveDirection.Right;
    }

    private static bool Near(float a, float b) => MathF.Abs(a - b) <= ANGLE_TOLERANCE;
}
