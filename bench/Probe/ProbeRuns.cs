using Bench.Level;

namespace Bench.Probe;

/// <summary>The scenes the probe measures, each named so one can be picked on the command line.</summary>
internal static class ProbeRuns
{
    public static void Run(string[] names)
    {
        bool Wanted(string name) => names.Length == 0 || names.Contains(name);
        if (Wanted("explosion"))
        {
            var scene = new ExplosionScene();
            AllocationProbe.Measure("explosion round", () => scene.Round());
        }
        if (Wanted("walk"))
        {
            var scene = new HeroWalkScene();
            AllocationProbe.Measure("hero lap", () => scene.Lap());
        }
    }
}
