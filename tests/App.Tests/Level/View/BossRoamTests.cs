using System.Numerics;
using App;

namespace App.Tests.Level.View;

/// <summary>The bosses of the game's boss levels roam their arenas for the whole fight.</summary>
public sealed class BossRoamTests
{
    private const float FRAME = 0.05f;
    // Two minutes of the fight: long enough to see a boss trapped or pressed, short enough for every run.
    private const float SECONDS = 120f;

    public static TheoryData<int> BossLevels()
    {
        var data = new TheoryData<int>();
        using var fx = new LevelFixture();
        for (var level = 0; level < fx.View.LevelCount; level++)
        {
            fx.View.LoadLevel(level);
            if (fx.Hub.EntityManager.FindEntities<Boss>().Count > 0) data.Add(level);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(BossLevels))]
    public void The_boss_never_stands_pressed_and_walks_over_its_arena(int level)
    {
        using var fx = new LevelFixture(random: new SeededRandom());
        fx.View.LoadLevel(level);
        var boss = fx.Hub.EntityManager.FindEntities<Boss>()[0];
        var arena = Arena(fx.Hub.MapManager, GridUtils.ToCell(boss.Transform.LocalPosition));
        var visited = new HashSet<(int X, int Y)>();
        var still = 0f;
        var longestStill = 0f;

        for (var t = 0f; t < MathF.Min(fx.View.Config.Duration, SECONDS) && boss.IsAlive; t += FRAME)
        {
            // The hero stays out of the fight: the boss is watched, not beaten.
            fx.Hub.CharacterManager.IsInvincible = true;
            var before = boss.Transform.LocalPosition2;
            var free = boss.Model.CanMove;
            fx.EngineFrame(FRAME);
            var after = boss.Transform.LocalPosition2;
            still = free && boss.Model.CanMove && Vector2.DistanceSquared(before, after) < 1e-8f ? still + FRAME : 0f;
            longestStill = MathF.Max(longestStill, still);
            visited.Add(GridUtils.ToCell(boss.Transform.LocalPosition));
        }

        var picture = Picture(fx.Hub.MapManager, arena, visited);
        Assert.True(longestStill < 1f, $"The boss stood still for {longestStill:0.00} s while free to walk:\n{picture}");
        // Roaming: from side to side of its arena both ways, over a good part of its cells.
        Assert.True(visited.Min(c => c.X) <= arena.Min(c => c.X) + 1 && visited.Max(c => c.X) >= arena.Max(c => c.X) - 1
            && visited.Min(c => c.Y) <= arena.Min(c => c.Y) + 1 && visited.Max(c => c.Y) >= arena.Max(c => c.Y) - 1,
            $"The boss did not cross its arena (o walked, . not reached):\n{picture}");
        Assert.True(visited.Count(arena.Contains) * 4 >= arena.Count, $"The boss reached only {visited.Count} of {arena.Count} cells:\n{picture}");
    }

    /// <summary>The cells the boss can walk to from its start: no boss wall, no solid hard block, inside the grid.</summary>
    private static HashSet<(int X, int Y)> Arena(IMapManager map, (int X, int Y) start)
    {
        var arena = new HashSet<(int X, int Y)> { start };
        var queue = new Queue<(int X, int Y)>([start]);
        while (queue.Count > 0)
        {
            var (x, y) = queue.Dequeue();
            foreach (var next in new[] { (x + 1, y), (x - 1, y), (x, y + 1), (x, y - 1) })
            {
                if (next.Item1 < 0 || next.Item2 < 0 || next.Item1 >= map.Width || next.Item2 >= map.Height) continue;
                if (map.IsBossWall(next.Item1, next.Item2)) continue;
                if (map.GetTile(next.Item1, next.Item2) is { Entity: Block { IsDestroyable: false, Config.IsPassable: false } }) continue;
                if (arena.Add(next)) queue.Enqueue(next);
            }
        }
        return arena;
    }

    /// <summary>The map as rows, top first: 'o' walked, '.' in the arena but not reached, '#' outside it.</summary>
    private static string Picture(IMapManager map, HashSet<(int X, int Y)> arena, HashSet<(int X, int Y)> visited) =>
        string.Join("\n", Enumerable.Range(0, map.Height).Reverse().Select(y => string.Concat(Enumerable.Range(0, map.Width)
            .Select(x => visited.Contains((x, y)) ? 'o' : arena.Contains((x, y)) ? '.' : '#'))));
}
