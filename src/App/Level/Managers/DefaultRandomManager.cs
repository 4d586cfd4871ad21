namespace App;

/// <summary>Forwards to the engine's random source (seeded by the host in tests).</summary>
public sealed class DefaultRandomManager : IRandomManager
{
    private readonly Random _random;

    public DefaultRandomManager(Random random) => _random = random;

    public int RandomInt(int from, int to) => to <= from ? from : _random.Next(from, to);

    public float RandomFloat(float from, float to)
    {
        if (to <= from) return from;
        // NextDouble excludes 1; rounding to float can still reach the upper bound, as the contract allows.
        return from + (float)(_random.NextDouble() * (to - from));
    }
}
