namespace App;

/// <summary>Sampled curves for rig keys: linear keys eight to a cycle read as smooth motion at game speed.</summary>
public static class RigCurves
{
    private const int SAMPLES_PER_CYCLE = 8;

    /// <summary>offset + amplitude * sin(2 pi (cycles * t / duration) + phase), keyed over the whole clip.</summary>
    public static (float Time, float Value)[] Sine(float duration, int cycles, float amplitude, float phase = 0f, float offset = 0f)
    {
        var count = Math.Max(1, cycles) * SAMPLES_PER_CYCLE;
        var keys = new (float, float)[count + 1];
        for (var i = 0; i <= count; i++)
        {
            var t = duration * i / count;
            keys[i] = (t, offset + amplitude * MathF.Sin(2f * MathF.PI * cycles * t / duration + phase));
        }
        return keys;
    }

    /// <summary>Only the upper half of a sine (a foot lifts, then rests on the ground).</summary>
    public static (float Time, float Value)[] Lift(float duration, int cycles, float height, float phase = 0f) =>
        Sine(duration, cycles, 1f, phase).Select(k => (k.Time, MathF.Max(0f, k.Value) * height)).ToArray();

    public static (float Time, float X, float Y)[] Zip((float Time, float Value)[] x, (float Time, float Value)[] y) =>
        x.Zip(y, (a, b) => (a.Time, a.Value, b.Value)).ToArray();

    public static (float Time, float X, float Y)[] OnX((float Time, float Value)[] x, float y = 0f) =>
        x.Select(k => (k.Time, k.Value, y)).ToArray();

    public static (float Time, float X, float Y)[] OnY((float Time, float Value)[] y, float x = 0f) =>
        y.Select(k => (k.Time, x, k.Value)).ToArray();

    /// <summary>A squash and stretch that keeps the area: x = 1 + a, y = 1 - a.</summary>
    public static (float Time, float X, float Y)[] Squash((float Time, float Value)[] amount, float baseX = 1f) =>
        amount.Select(k => (k.Time, baseX * (1f + k.Value), 1f - k.Value)).ToArray();
}
