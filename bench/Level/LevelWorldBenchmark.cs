using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;

namespace Bench.Level;

/// <summary>
/// One minute of game time (3600 frames of 1/60 s, one fixed level step each) of the whole level world on a warm
/// 17 x 13 grid: the hero walking, planting and stepping away, eight walkers, bombs, fire, broken and rebuilt soft
/// blocks, items, the camera rig. The set-up plays half an hour first, so the pools have grown to what the hero's
/// full fire length needs, bursts of bombs under the Dizzy skull included (the last growth seen was in minute 27). "Game s / wall s" is how many seconds of play one second of this machine runs; "B / step"
/// is the Allocated column per fixed step. Run it with `dotnet run -c Release -- --filter '*LevelWorld*'`.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(LevelWorldConfig))]
public class LevelWorldBenchmark
{
    private const int WARM_MINUTES = 30;

    private LevelWorldScene _scene = null!;

    [Params(WalkerKind.Plain, WalkerKind.Monsters)]
    public WalkerKind Walkers { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _scene = new LevelWorldScene(Walkers);
        for (var i = 0; i < WARM_MINUTES; i++)
        {
            var steps = _scene.Run();
            // The columns count one fixed step per frame: the tuning's step bounds must keep it so.
            if (steps != LevelWorldScene.FRAMES_PER_RUN)
                throw new InvalidOperationException($"A minute took {steps} fixed steps, not {LevelWorldScene.FRAMES_PER_RUN}.");
        }
    }

    [Benchmark(Description = "Level world, one minute of play")]
    public long Minute() => _scene.Run();

    private sealed class LevelWorldConfig : ManualConfig
    {
        public LevelWorldConfig()
        {
            AddJob(Job.ShortRun);
            AddColumn(new LevelWorldColumn(LevelWorldColumn.Figure.GameSecondsPerWallSecond));
            AddColumn(new LevelWorldColumn(LevelWorldColumn.Figure.BytesPerStep));
        }
    }
}
