using BenchmarkDotNet.Attributes;

namespace Bench.Level;

/// <summary>
/// One second of level time with twelve monsters walking a warm grid: strategies, the entity update pass and the
/// physics step with their contacts. The Allocated column shows what a warm second allocates (a new walk clip
/// when a monster turns between side, back and front views is the only expected cost).
/// </summary>
[MemoryDiagnoser]
public class CreatureBenchmark
{
    private CreatureScene _scene = null!;

    [GlobalSetup]
    public void Setup()
    {
        _scene = new CreatureScene();
        for (var i = 0; i < 20; i++) _scene.Round();
    }

    [Benchmark(Description = "Twelve monsters, 50 steps")]
    public int Walk() => _scene.Round();
}
