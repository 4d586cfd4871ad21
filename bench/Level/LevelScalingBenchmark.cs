using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;

namespace Bench.Level;

/// <summary>
/// How the whole level world's cost follows the map and what moves: one second of play (60 frames of 1/60 s, one
/// fixed step each) on a 17 x 13 or 61 x 61 grid of the scene of <see cref="LevelWorldScene"/> with the bench's
/// plain walkers. "Still" rows have no walker and a hero standing: nothing moves, so their cost should not follow
/// the number of cells. A 17 x 13 grid has room for 62 walkers inside its ring, so it has no 128 row.
/// Run it with `dotnet run -c Release -- --filter '*LevelScaling*'`.
/// </summary>
[MemoryDiagnoser]
[ShortRunJob]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByParams)]
public class LevelScalingBenchmark
{
    private LevelWorldScene _scene = null!;

    public static IEnumerable<string> Cases =>
    [
        "17x13 still", "61x61 still",
        "17x13 1", "17x13 8", "17x13 32",
        "61x61 1", "61x61 8", "61x61 32", "61x61 128",
    ];

    /// <summary>"WxH walkers", or "WxH still".</summary>
    [ParamsSource(nameof(Cases))]
    public string Case { get; set; } = "17x13 still";

    [GlobalSetup]
    public void Setup()
    {
        var parts = Case.Split(' ', 'x');
        int width = int.Parse(parts[0]), height = int.Parse(parts[1]);
        var still = parts[2] == "still";
        _scene = new LevelWorldScene(WalkerKind.Plain, still ? 0 : int.Parse(parts[2]), width, height, heroMoves: !still);
        // Warm: pools, contacts and the broad phase reach their working size.
        for (var i = 0; i < 5; i++) _scene.Run();
    }

    [Benchmark(Description = "Level world, one second of play")]
    public void Second()
    {
        for (var i = 0; i < 60; i++) _scene.Frame();
    }
}
