using App;

namespace App.Tests.Level.Map;

/// <summary>Hands out queued draws; without one, floats draw the upper bound and ints the lower bound.</summary>
internal sealed class ScriptedRandom : IRandomManager
{
    public readonly Queue<float> Floats = new();
    public readonly Queue<int> Ints = new();
    public int FloatDraws;

    public int RandomInt(int from, int to) => Ints.Count > 0 ? Ints.Dequeue() : from;

    public float RandomFloat(float from, float to)
    {
        FloatDraws++;
        return Floats.Count > 0 ? Floats.Dequeue() : to;
    }
}
