using BenchmarkDotNet.Attributes;

namespace Bench.Level;

/// <summary>
/// The hero walking laps of a walled room through the whole level step: input, corner assist, controller,
/// movement, the physics that stops it at the walls, the renderer's state and the camera. A warm lap allocates
/// nothing, its four turns included: the skeletal runtime reuses the track entries of replaced animations.
/// </summary>
[MemoryDiagnoser]
public class HeroWalkBenchmark
{
    private HeroWalkScene _scene = null!;

    [GlobalSetup]
    public void Setup()
    {
        _scene = new HeroWalkScene();
        for (var i = 0; i < 3; i++) _scene.Lap();
    }

    [Benchmark(Description = "Hero lap of a room, 200 steps")]
    public float Lap() => _scene.Lap();
}
