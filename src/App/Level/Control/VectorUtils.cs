using System.Numerics;

namespace App;

/// <summary>The level world's zero and near-equal tests.</summary>
public static class VectorUtils
{
    public const float ZERO_SQUARED_LENGTH = 1e-10f;

    /// <summary>True when the squared length is below 1e-10.</summary>
    public static bool IsZero(Vector2 v) => v.LengthSquared() < ZERO_SQUARED_LENGTH;

    /// <summary>True when the difference is below max(1e-6 times the larger magnitude, 8 times the smallest positive float).</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);
}
