using Bench.Level;

namespace Bench.Probe;

/// <summary>The scenes the probe measures, each named so one can be picked on the command line.</summary>
internal static class ProbeRuns
{
    private static void Report(LevelWorldScene scene)
    {
        var r = scene.Route;
        Console.WriteLine($"    steps {scene.Steps}, crossings {r.Crossings}, plants {r.Plants} ({scene.Sounds(App.Audio.BombPlant)} planted), " +
            $"explosions {scene.Sounds(App.Audio.BombExplosion)}, monster hits {scene.Sounds(App.Audio.MonsterHit)}, hero hits {scene.Sounds(App.Audio.CharacterHit)}, " +
            $"pick-ups {scene.Sounds(App.Audio.PickBooster) + scene.Sounds(App.Audio.PickSkate) + scene.Sounds(App.Audio.PickHeart)}, given up {r.GivenUp}, walkers {scene.Walkers}");
    }

    public static void Run(string[] names)
    {
        bool Wanted(string name) => names.Length == 0 || names.Contains(name);
        if (Wanted("explosion"))
        {
            var scene = new ExplosionScene();
            AllocationProbe.Measure("explosion round", () => scene.Round());
        }
        if (Wanted("world"))
        {
            var scene = new LevelWorldScene();
            var wall = System.Diagnostics.Stopwatch.StartNew();
            scene.Run();
            Console.WriteLine($"first minute: {wall.Elapsed.TotalSeconds:F2} s wall");
            Report(scene);
            AllocationProbe.Measure("level world minute", () => scene.Run(), warm: 6, rounds: 60);
            Report(scene);
        }
        if (Wanted("alone") || Wanted("minutes") || Wanted("plain"))
        {
            var scene = Wanted("alone") ? new LevelWorldScene(walkers: 0)
                : new LevelWorldScene(Wanted("plain") ? WalkerKind.Plain : WalkerKind.Monsters);
            for (var i = 0; i < 40; i++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                scene.Run();
                Console.WriteLine($"minute {i + 1}: {GC.GetAllocatedBytesForCurrentThread() - before} B, fire length {scene.FireLength}");
            }
            Report(scene);
        }
        if (Wanted("frames"))
        {
            // Names the frames that still allocate once the pools have grown, with what was going on.
            var scene = new LevelWorldScene(names.Contains("monsters") ? WalkerKind.Monsters : WalkerKind.Plain);
            for (var i = 0; i < 10; i++) scene.Run();
            for (var f = 0; f < 30 * LevelWorldScene.FRAMES_PER_RUN; f++)
            {
                if (f % LevelWorldScene.FRAMES_PER_RUN == 0)
                {
                    var refill = GC.GetAllocatedBytesForCurrentThread();
                    scene.RefillHearts();
                    refill = GC.GetAllocatedBytesForCurrentThread() - refill;
                    if (refill > 0) Console.WriteLine($"frame {f}: hearts refilled with {refill} B; {scene.Describe()}");
                }
                var before = GC.GetAllocatedBytesForCurrentThread();
                scene.Frame();
                var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
                if (bytes > 0) Console.WriteLine($"frame {f}: {bytes} B; {scene.Describe()}");
            }
        }
        if (Wanted("long"))
        {
            // Three hours of play with the game's monsters after a warm-up, for a profiler; prints the wall time.
            var scene = new LevelWorldScene();
            for (var i = 0; i < 10; i++) scene.Run();
            var wall = System.Diagnostics.Stopwatch.StartNew();
            for (var i = 0; i < 180; i++) scene.Run();
            Console.WriteLine($"180 minutes in {wall.Elapsed.TotalSeconds:F1} s: {180 * 60 / wall.Elapsed.TotalSeconds:F0} game s / wall s");
        }
        if (Wanted("level"))
        {
            // A real level (the last, a boss level) played by the bench's bot for a long while, for a profiler.
            var world = new LevelWorld();
            world.Load(39);
            world.Play(60f);
            var wall = System.Diagnostics.Stopwatch.StartNew();
            var played = world.Play(18000f);
            Console.WriteLine($"level 39: {played:F0} s of play in {wall.Elapsed.TotalSeconds:F1} s");
        }
        if (Wanted("stillratio"))
        {
            // One second of a still 61 x 61 grid against a still 17 x 13 one, alternated in one process; medians.
            var small = new LevelWorldScene(WalkerKind.Plain, 0, 17, 13, heroMoves: false);
            var large = new LevelWorldScene(WalkerKind.Plain, 0, 61, 61, heroMoves: false);
            for (var i = 0; i < 3; i++) { small.Run(); large.Run(); }
            var a = new List<double>();
            var b = new List<double>();
            for (var round = 0; round < 41; round++)
            {
                var wall = System.Diagnostics.Stopwatch.StartNew();
                for (var f = 0; f < 60; f++) small.Frame();
                a.Add(wall.Elapsed.TotalMilliseconds);
                wall.Restart();
                for (var f = 0; f < 60; f++) large.Frame();
                b.Add(wall.Elapsed.TotalMilliseconds);
            }
            a.Sort();
            b.Sort();
            Console.WriteLine($"still, one second of play: 17 x 13 {a[20]:F3} ms, 61 x 61 {b[20]:F3} ms, ratio {b[20] / a[20]:F2}");
        }
        if (Wanted("still"))
        {
            // Minutes of a large grid where nothing moves, for a profiler.
            var scene = new LevelWorldScene(WalkerKind.Plain, 0, 61, 61, heroMoves: false);
            for (var i = 0; i < 3; i++) scene.Run();
            var wall = System.Diagnostics.Stopwatch.StartNew();
            for (var i = 0; i < 200; i++) scene.Run();
            Console.WriteLine($"200 minutes of a still 61 x 61 grid in {wall.Elapsed.TotalSeconds:F1} s");
        }
        if (Wanted("physics"))
        {
            // A long run of the physics module alone on a small level grid with one walker, for a profiler.
            var scene = new Bench.Physics.ModuleScene(Bench.Physics.BenchLayout.Level(17, 13, 1));
            for (var i = 0; i < 60 * 60 * 30; i++) scene.Step();
            Console.WriteLine($"physics: {scene.Enters} trigger enters");
        }
        if (Wanted("walk"))
        {
            var scene = new HeroWalkScene();
            AllocationProbe.Measure("hero lap", () => scene.Lap());
        }
    }
}
