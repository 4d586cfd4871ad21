/*
 * Maps each facing to signed numbers in one shared frame, where x grows to the right and y grows
 * upward. The methods are pure switches, and a value outside the four named facings gives a
 * neutral result instead of throwing: zero, the same facing back, or false. A further facing would
 * therefore need its own arm in each switch, or it would silently stand still.
 */
using System.Numerics;

namespace App;

/// <summary>Vectors, speeds and angles of a <see cref="MoveDirection"/>.</summary>
public static class MoveDirectionExtensions
{
    /// <summary>
    /// A negative speed points the other way: Left with -2 gives (2, 0).
    /// </summary>
    public static Vector2 ComputeVelocity(this MoveDirection direction, float speed) => direction switch
    {
        MoveDirection.Left => new Vector2(-speed, 0f),
        MoveDirection.Right => new Vector2(speed, 0f),
        MoveDirection.Up => new Vector2(0f, speed),
        MoveDirection.Down => new Vector2(0f, -speed),
        _ => Vector2.Zero,
    };

    /// <summary>
    /// With speed 1 this is the offset to the neighbouring cell, so Down gives (0, -1).
    /// </summary>
    public static (int X, int Y) ComputeVelocityInt(this MoveDirection direction, int speed) => direction switch
    {
        MoveDirection.Left => (-speed, 0),
        MoveDirection.Right => (speed, 0),
        MoveDirection.Up => (0, speed),
        MoveDirection.Down => (0, -speed),
        _ => (0, 0),
    };

    /// <summary>The velocity's component along the direction.</summary>
    public static float ComputeSpeed(this MoveDirection direction, Vector2 velocity) => direction switch
    {
        MoveDirection.Left => -velocity.X,
        MoveDirection.Right => velocity.X,
        MoveDirection.Up => velocity.Y,
        MoveDirection.Down => -velocity.Y,
        _ => 0f,
    };

    /// <summary>Degrees, counter-clockwise from the right.</summary>
    public static float ComputeAngle(this MoveDirection direction) => direction switch
    {
        MoveDirection.Left => 180f,
        MoveDirection.Right => 0f,
        MoveDirection.Up => 90f,
        MoveDirection.Down => 270f,
        _ => 0f,
    };

    /// <summary>
    /// Applying it twice returns the facing it started from.
    /// </summary>
    public static MoveDirection GetOpposite(this MoveDirection direction) => direction switch
    {
        MoveDirection.Left => MoveDirection.Right,
        MoveDirection.Right => MoveDirection.Left,
        MoveDirection.Up => MoveDirection.Down,
        MoveDirection.Down => MoveDirection.Up,
        _ => direction,
    };

    /// <summary>
    /// False also covers undefined values, so it does not by itself prove a horizontal facing.
    /// </summary>
    public static bool IsVertical(this MoveDirection direction) => direction is MoveDirection.Up or MoveDirection.Down;
}
