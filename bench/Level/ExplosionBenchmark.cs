using BenchmarkDotNet.Attributes;

namespace Bench.Level;

/// <summary>
/// Four seconds of level time around a chain of three bombs on a warm grid: fuses, spreads, fire cells, broken
/// and rebuilt soft blocks. The Allocated column shows what a warm round allocates: nothing, as the level's objects
/// come from pools and their timers, activation and look-ups reuse what they made before.
/// </summary>
[MemoryDiagnoser]
public class ExplosionBenchmark
{
    private ExplosionScene _scene = null!;

    [GlobalSetup]
    public void Setup()
    {
        _scene = new ExplosionScene();
        for (var i = 0; i < 5; i++) _scene.Round();
    }

    [Benchmark(Description = "Chain of three bombs, 200 steps")]
    public int Chain() => _scene.Round();
}
