using BenchmarkDotNet.Attributes;
using nkast.Aether.Physics2D;

namespace Bench.Physics;

/// <summary>
/// One second of game time (60 steps of 1/60 s) of 300 static blocks, 40 walkers and 40 triggers: the engine's
/// physics module against the same scene on bare Aether with the module's settings (the baseline; the Ratio column
/// is each row / it), and on bare Aether with its default continuous collision, which the module switches off.
/// The Allocated column shows what a warm second allocates.
/// </summary>
[MemoryDiagnoser]
public class PhysicsStepBenchmark
{
    private AetherScene _aether = null!;
    private ModuleScene _module = null!;

    [GlobalSetup]
    public void Setup()
    {
        _aether = new AetherScene(BenchLayout.Open);
        _module = new ModuleScene(BenchLayout.Open);
        Settings.ContinuousPhysics = false;
        // Warm both: contacts, pools and the broad-phase buffers reach their working size.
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

    [Benchmark(Description = "Aether, continuous collision on")]
    public int AetherContinuous()
    {
        Settings.ContinuousPhysics = true;
        try
        {
            for (var i = 0; i < BenchLayout.STEPS_PER_SECOND; i++) _aether.Step();
        }
        finally
        {
            Settings.ContinuousPhysics = false;
        }
        return _aether.Enters;
    }

    [Benchmark(Description = "Engine.Physics")]
    public int Module()
    {
        for (var i = 0; i < BenchLayout.STEPS_PER_SECOND; i++) _module.Step();
        return _module.Enters;
    }
}
