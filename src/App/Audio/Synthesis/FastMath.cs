using System.Runtime.CompilerServices;

namespace App.Synthesis;

/// <summary>Cheap approximations for the per-sample paths; accurate well below audibility.</summary>
public static class FastMath
{
    /// <summary>sin(2 pi phase) for a phase in [0, 1); the error is under 2e-4 (below -70 dB).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float SinCycle(float phase)
    {
        // Fold onto [-1/4, 1/4] of a cycle, where the odd Taylor series converges fast.
        float t = phase - 0.5f;
        if (t > 0.25f) t = 0.5f - t;
        else if (t < -0.25f) t = -0.5f - t;
        float x = t * (2f * MathF.PI);
        float x2 = x * x;
        float sin = x * (1f - x2 * (1f / 6f - x2 * (1f / 120f - x2 * (1f / 5040f))));
        return -sin;
    }

    /// <summary>A soft clipper shaped like tanh, exactly 1 from |x| = 3 on.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Tanh(float x)
    {
        if (x >= 3f) return 1f;
        if (x <= -3f) return -1f;
        float x2 = x * x;
        return x * (27f + x2) / (27f + 9f * x2);
    }
}
