using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using nkast.Aether.Physics2D;

namespace Bench.Physics;

/// <summary>
/// How the physics module's cost follows the scene against bare Aether: one second (60 steps) of a level grid
/// (a wall ring and pillars, every cell of them a static body) of 17 x 13 or 61 x 61 cells with 1 to 128
/// walkers and as many triggers. The Ratio column is the module over Aether for the same grid and walkers.
/// Run it with `dotnet run -c Release -- --filter '*PhysicsScaling*'`.
/// </summary>
[MemoryDiagnoser]
[ShortRunJob]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByParams)]
public class PhysicsScalingBenchmark
{
    private AetherScene _aether = null!;
    private ModuleScene _module = null!;

    [Params("17x13", "61x61")]
    public string Map { get; set; } = "17x13";

    [Params(1, 8, 32, 128)]
    public int Walkers { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var size = Map.Split('x');
        var layout = BenchLayout.Level(int.Parse(size[0]), int.Parse(size[1]), Walkers);
        _aether = new AetherScene(layout);
        _module = new ModuleScene(layout);
        Settings.ContinuousPhysics = false;
        for (var i = 0; i < 5 * BenchLayout.STEPS_PER_SECOND; i++)
        {
            _aether.Step();
            _module.Step();
        }
    }

    [Benchmark(Baseline = true, Description = "Aether directly")]
    public int Aether()
    {
        for (var i = 0; i < BenchLayout.STEPS_PER_SECOND; i++) _aether.Step();
        return _aether.Enters;
    }

    [Benchmark(Description = "Engine.Physics")]
    public int Module()
    {
        for (var i = 0; i < BenchLayout.STEPS_PER_SECOND; i++) _module.Step();
        return _module.Enters;
    }
}
