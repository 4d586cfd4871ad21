/*
 * Draws from a seeded System.Random, so the same seed and call order repeat the same walk.
 */
using App;

namespace App.Tests.Level.Monsters;

/// <summary>Reproducible draws for walkers that should wander.</summary>
internal sealed class SeededRandom : IRandomManager
{
    private readonly Random _random;

    public SeededRandom(int seed) => _random = new Random(seed);

    /// <summary>
    /// The upper bound is exclusive: 0 to 3 gives 0, 1 or 2.
    /// </summary>
    public int RandomInt(int from, int to) => _random.Next(from, to);

    public float RandomFloat(float from, float to) => from + (float)_random.NextDouble() * (to - from);
}
