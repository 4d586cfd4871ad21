using System.Numerics;

namespace App;

/// <summary>The level world's zero and near-equal tests.</summary>
public static class LevelMath
{
    /// <summary>A vector is zero when its squared length is below 1e-10.</summary>
    public static bool IsZero(Vector2 v) => v.LengthSquared() < 1e-10f;

    /// <summary>Difference below max(1e-6 times the larger magnitude, 8 times the smallest positive float).</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);

    /// <summary>The cell of a position: each coordinate rounded to the nearest integer, halves to even.</summary>
    public static (int X, int Y) ToCell(Vector2 p) => (GridUtils.ToCell(p.X), GridUtils.ToCell(p.Y));
}
