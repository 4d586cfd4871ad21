using System.Numerics;
using App;

namespace App.Tests.Level.View;

/// <summary>
/// Plays a level by script: the hero walks (is set) beside a block and plants, bombs go down on frozen monsters,
/// the hero waits on a cell out of every fire's reach and finally steps onto the open exit. The hero is kept
/// invincible so that the script does not hang on where a monster happens to wander.
/// </summary>
internal sealed class ScriptedPlayer
{
    private const float FRAME = 0.05f;
    private const float ROUND = 3f;
    private readonly LevelFixture _fx;

    public ScriptedPlayer(LevelFixture fx) => _fx = fx;

    private ILevelManager Hub => _fx.Hub;

    public void BreakExitBlock()
    {
        var exit = Hub.EntityManager.FindEntities<Block>().Single(b => b.CanDropExit);
        var (ex, ey) = Cell(exit.Transform.LocalPosition2);
        var (nx, ny) = Neighbours(ex, ey).First(c => Hub.MapManager.GetTile(c.X, c.Y) == null);
        MoveHero(nx, ny);
        Assert.True(Hub.CharacterManager.Plant(), "the hero plants beside the exit's block");
        HideFrom([(nx, ny)], 1);
        _fx.RunUntil(() => !exit.IsAlive || !ReferenceEquals(Hub.MapManager.GetTile(ex, ey)?.Entity, exit), 6f, "the exit's block to burn", FRAME);
    }

    /// <summary>Bombs every monster and boss until none is left.</summary>
    public void KillEverything(int fire = 3, float seconds = 400f)
    {
        var deadline = seconds;
        while (Targets().Count > 0)
        {
            Assert.True(deadline > 0f, "the creatures to die: " + string.Join(", ", Hub.EntityManager.FindEntities<Monster>().Select(m => $"{m.Model.Position} h{m.Health} {Hub.MapManager.GetTile(Cell(m.Model.Position).X, Cell(m.Model.Position).Y)?.Type}")));
            Hub.CharacterManager.IsInvincible = true;
            var bombs = new List<(int X, int Y)>();
            foreach (var target in Targets())
            {
                var (x, y) = Cell(target);
                if (Hub.MapManager.GetTile(x, y) != null) continue;
                if (Hub.MapManager.AddBomb(x, y, fire, Hub.CharacterManager)) bombs.Add((x, y));
            }
            HideFrom(bombs, fire);
            for (var t = 0f; t < ROUND; t += FRAME) _fx.Frame(FRAME);
            deadline -= ROUND;
        }
    }

    public void EnterExit()
    {
        _fx.RunUntil(() => Hub.EntityManager.FindEntities<LevelExit>().Count == 1, 5f, "the exit to show", FRAME);
        var exit = Hub.EntityManager.FindEntities<LevelExit>()[0];
        var (x, y) = Cell(exit.Transform.LocalPosition2);
        MoveHero(x, y);
    }

    private List<Vector2> Targets() =>
        Hub.EntityManager.FindEntities<Monster>().Select(m => m.Model.Position)
            .Concat(Hub.EntityManager.FindEntities<Boss>().Select(b => b.Model.Position)).ToList();

    public void MoveHero(int x, int y)
    {
        Hub.CharacterManager.IsInvincible = true;
        Hub.CharacterManager.Position = new Vector2(x, y);
        _fx.Frame(FRAME);
    }

    /// <summary>Sends the hero to the nearest free cell sharing no row or column with a bomb within reach.</summary>
    private void HideFrom(List<(int X, int Y)> bombs, int reach)
    {
        var map = Hub.MapManager;
        var hero = Cell(Hub.CharacterManager.Position);
        (int X, int Y)? best = null;
        for (var x = 1; x < map.Width - 1; x++)
        {
            for (var y = 1; y < map.Height - 1; y++)
            {
                if (map.GetTile(x, y) != null) continue;
                if (bombs.Any(b => (b.X == x && Math.Abs(b.Y - y) <= reach + 1) || (b.Y == y && Math.Abs(b.X - x) <= reach + 1))) continue;
                if (best == null || Distance((x, y), hero) < Distance(best.Value, hero)) best = (x, y);
            }
        }
        Assert.True(best != null, "a safe cell");
        MoveHero(best!.Value.X, best.Value.Y);
    }

    private static int Distance((int X, int Y) a, (int X, int Y) b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y);

    private static IEnumerable<(int X, int Y)> Neighbours(int x, int y) => [(x - 1, y), (x + 1, y), (x, y - 1), (x, y + 1)];

    public static (int X, int Y) Cell(Vector2 p) => ((int)MathF.Round(p.X, MidpointRounding.ToEven), (int)MathF.Round(p.Y, MidpointRounding.ToEven));
}
