using App;

namespace App.Tests.Level.View;

/// <summary>A level random source that can start over from a seed, so a level can be replayed draw for draw.</summary>
internal sealed class SeededRandom : IRandomManager
{
    private Random _random = new(0);

    public void Reseed(int seed) => _random = new Random(seed);

    public int RandomInt(int from, int to) => _random.Next(from, to);

    public float RandomFloat(float from, float to) => from + (float)_random.NextDouble() * (to - from);
}
