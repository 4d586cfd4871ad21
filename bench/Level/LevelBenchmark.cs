using BenchmarkDotNet.Attributes;

namespace Bench.Level;

/// <summary>
/// Real levels: the time to build a level from its map (read, parse, populate), how many seconds of level time
/// a second of wall time plays while the bot plays (divide the 10 s of a play by its mean), and what a fixed step
/// of a warm level allocates (a standing hero among walking monsters; divide the allocation by 50 steps; it
/// should be 0).
/// </summary>
[MemoryDiagnoser]
public class LevelBenchmark
{
    private LevelWorld _world = null!;

    [Params(0, 9, 15, 29, 38)]
    public int Level { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _world = new LevelWorld();
        _world.Load(Level);
        _world.Play(60f);
        _world.Load(Level);
        for (var i = 0; i < 200; i++) _world.Step();
    }

    [Benchmark(Description = "Read the map and build the level")]
    public int ReadAndBuild()
    {
        var map = _world.Catalog.LoadMap(Path.GetFileName(_world.Levels[Level].MapPath));
        _world.View.LoadLevel(Level);
        return map.Width;
    }

    [Benchmark(Description = "Build the level (reset)")]
    public void Build() => _world.View.ResetLevel();

    [Benchmark(Description = "Bot plays 10 s of level time")]
    public float BotPlays() => _world.Play(10f);

    [Benchmark(Description = "50 fixed steps of a warm level, hero standing")]
    public void Steps()
    {
        for (var i = 0; i < 50; i++) _world.Step();
    }
}
