/*
 * Copies X and Y unscaled in both directions, and holds reciprocal angle factors: 90 degrees times
 * DEG_TO_RAD is about 1.571 radians.
 */
using System.Numerics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Physics;

/// <summary>Conversions between our System.Numerics vectors and Aether's own.</summary>
internal static class AetherMath
{
    public const float DEG_TO_RAD = MathF.PI / 180f;
    public const float RAD_TO_DEG = 180f / MathF.PI;

    public static AVector2 ToAether(this Vector2 v) => new(v.X, v.Y);

    public static Vector2 ToNumerics(this AVector2 v) => new(v.X, v.Y);
}
