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
            AllocationProbe.Measure("level world minute", () => scene.Run(), warm: 1, rounds: 20);
            Report(scene);
        }
        if (Wanted("walk"))
        {
            var scene = new HeroWalkScene();
            AllocationProbe.Measure("hero lap", () => scene.Lap());
        }
    }
}
