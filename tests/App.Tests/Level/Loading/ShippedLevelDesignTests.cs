using System.Text;
using System.Text.Json;
using App;
using App.Tests.Level.Hero;
using App.Tests.Level.View;

namespace App.Tests.Level.Loading;

/// <summary>
/// The forty maps as designed levels: each says its own layout idea and has a layout of its own, its stage's
/// floors, a start the hero can bomb its way out of, and nothing to fight that the hero cannot walk to from the
/// start (soft blocks break; water, lava, walls and pillars do not; stairs and bridges carry the hero only).
/// </summary>
public sealed class ShippedLevelDesignTests
{
    public static TheoryData<int> Levels => new(Enumerable.Range(0, 40));

    /// <summary>The floors each stage (forest, lava, ice, galaxy) is laid with; the river runs under bridges.</summary>
    private static readonly TileType[][] StageFloors =
    [
        [TileType.Forest_BG_1, TileType.Forest_BG_2, TileType.Forest_BG_3, TileType.River],
        [TileType.Lava_BG_1, TileType.Lava_BG_2],
        [TileType.Ice_BG_1, TileType.Ice_BG_2, TileType.Ice_BG_3, TileType.River],
        [TileType.CandyBackground1, TileType.CandyBackground2, TileType.CandyBackground3, TileType.CandyBackground4, TileType.River],
    ];

    [Fact]
    public void Every_level_names_a_layout_idea_of_its_own()
    {
        var ideas = LevelFixture.Shipped.Select(c => Idea(c.MapPath)).ToList();
        Assert.All(ideas, idea => Assert.False(string.IsNullOrWhiteSpace(idea)));
        var twice = ideas.GroupBy(i => i).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
        Assert.True(twice.Count == 0, "ideas used twice: " + string.Join("; ", twice));
    }

    [Fact]
    public void No_two_levels_share_a_layout()
    {
        var layouts = LevelFixture.Shipped.Select((c, i) => (Level: i, Layout: Layout(c.TileMap))).ToList();
        var same = layouts.GroupBy(l => l.Layout).Where(g => g.Count() > 1).Select(g => string.Join(" = ", g.Select(l => l.Level))).ToList();
        Assert.True(same.Count == 0, "levels with one layout: " + string.Join("; ", same));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_is_laid_with_its_own_stage_floors(int level)
    {
        var map = LevelFixture.Shipped[level].TileMap;
        var floors = StageFloors[level / LevelValidator.STAGE_SIZE];
        var foreign = new List<string>();
        for (var y = 0; y < map.Height; y++)
            for (var x = 0; x < map.Width; x++)
                foreach (var tile in map.GetTileData(x, y))
                    if (TileSets.Backgrounds.Contains((TileType)tile.TileId) && !floors.Contains((TileType)tile.TileId))
                        foreign.Add($"{(TileType)tile.TileId} at [{x}, {y}]");
        Assert.True(foreign.Count == 0, $"level {level} has another stage's floor: " + string.Join(", ", foreign.Take(5)));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_hero_can_bomb_its_way_to_every_monster_and_the_exit(int level)
    {
        using var fx = new LevelFixture();
        fx.View.LoadLevel(level);
        var fire = fx.Hub.CharacterManager.BoosterManager.GetStackableBooster(BoosterType.Fire);
        var start = GridUtils.ToCell(new System.Numerics.Vector3(fx.Hub.CharacterManager.Position, 0f));
        var reached = BombOut(fx.Hub.MapManager, start, fire);
        var targets = fx.Hub.EntityManager.FindEntities<Monster>().Select(m => ("monster " + m.Config.Skin, m.Transform.LocalPosition))
            .Concat(fx.Hub.EntityManager.FindEntities<Boss>().Select(b => ("boss " + b.Config.Skin, b.Transform.LocalPosition)))
            .Concat(fx.Hub.EntityManager.FindEntities<Block>().Where(b => b.CanDropExit).Select(b => ("exit", b.Transform.LocalPosition)));
        var cut = targets.Select(t => (t.Item1, Cell: GridUtils.ToCell(t.LocalPosition))).Where(t => !reached.Contains(t.Cell))
            .Select(t => $"{t.Item1} at {t.Cell}").ToList();
        Assert.True(cut.Count == 0, $"level {level}: out of the hero's reach with fire {fire}: " + string.Join(", ", cut));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_hero_can_step_out_of_the_fire_of_a_first_bomb_at_the_start(int level)
    {
        using var fx = new LevelFixture();
        fx.View.LoadLevel(level);
        var map = fx.Hub.MapManager;
        var fire = fx.Hub.CharacterManager.BoosterManager.GetStackableBooster(BoosterType.Fire);
        var (hx, hy) = GridUtils.ToCell(new System.Numerics.Vector3(fx.Hub.CharacterManager.Position, 0f));
        // Walking only over empty cells (no block to break first), within the bomb's fuse.
        var steps = new Dictionary<(int X, int Y), int> { [(hx, hy)] = 0 };
        var todo = new Queue<(int X, int Y)>([(hx, hy)]);
        (int X, int Y)? safe = null;
        while (todo.Count > 0 && safe == null)
        {
            var cell = todo.Dequeue();
            var inFire = (cell.X == hx && Math.Abs(cell.Y - hy) <= fire) || (cell.Y == hy && Math.Abs(cell.X - hx) <= fire);
            if (!inFire) safe = cell;
            foreach (var next in new[] { (cell.X + 1, cell.Y), (cell.X - 1, cell.Y), (cell.X, cell.Y + 1), (cell.X, cell.Y - 1) })
            {
                var open = next.Item1 >= 0 && next.Item2 >= 0 && next.Item1 < map.Width && next.Item2 < map.Height
                    && map.GetTile(next.Item1, next.Item2) is not { Entity: Block { Config.IsPassable: false } };
                if (open && steps.TryAdd(next, steps[cell] + 1) && steps[next] <= 4) todo.Enqueue(next);
            }
        }
        Assert.True(safe != null, $"level {level}: a bomb at the start ({hx}, {hy}) with fire {fire} leaves no way out");
    }

    /// <summary>
    /// The cells the hero can reach with bombs of the given fire: a bomb goes on a reached empty cell, its arms
    /// burn the first soft block they meet and stop at every other block (stairs and bridges too); a burnt exit
    /// block leaves the gate, which the hero walks and fire crosses, but where no bomb can go.
    /// </summary>
    private static HashSet<(int X, int Y)> BombOut(IMapManager map, (int X, int Y) start, int fire)
    {
        var burnt = new HashSet<(int X, int Y)>();
        var gates = new HashSet<(int X, int Y)>();
        bool Inside((int X, int Y) c) => c.X >= 0 && c.Y >= 0 && c.X < map.Width && c.Y < map.Height;
        Block? BlockAt((int X, int Y) c) => burnt.Contains(c) ? null : map.GetTile(c.X, c.Y)?.Entity as Block;
        bool Walkable((int X, int Y) c) => Inside(c) && (BlockAt(c) is not { } b || b is { IsDestroyable: false, Config.IsPassable: true });
        bool Plantable((int X, int Y) c) => !gates.Contains(c) && (burnt.Contains(c) || map.GetTile(c.X, c.Y) == null);
        (int, int)[] directions = [(1, 0), (-1, 0), (0, 1), (0, -1)];
        var reached = new HashSet<(int X, int Y)>();
        var changed = true;
        while (changed)
        {
            changed = false;
            var todo = new Queue<(int X, int Y)>([start]);
            reached.Clear();
            reached.Add(start);
            while (todo.Count > 0)
            {
                var (x, y) = todo.Dequeue();
                foreach (var (dx, dy) in directions)
                    if (Walkable((x + dx, y + dy)) && reached.Add((x + dx, y + dy))) todo.Enqueue((x + dx, y + dy));
            }
            foreach (var bomb in reached.Where(Plantable).ToList())
            {
                foreach (var (dx, dy) in directions)
                {
                    for (var d = 1; d <= fire; d++)
                    {
                        var cell = (bomb.X + dx * d, bomb.Y + dy * d);
                        if (!Inside(cell) || gates.Contains(cell)) continue;
                        if (BlockAt(cell) is not { } block) continue;
                        if (block.IsDestroyable && burnt.Add(cell))
                        {
                            if (block.CanDropExit) gates.Add(cell);
                            changed = true;
                        }
                        break;
                    }
                }
            }
        }
        return reached;
    }

    private static string Idea(string mapPath)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(HeroFixture.ContentRoot, mapPath)));
        if (!doc.RootElement.TryGetProperty("properties", out var properties)) return "";
        foreach (var p in properties.EnumerateArray())
            if (p.GetProperty("name").GetString() == "idea") return p.GetProperty("value").GetString() ?? "";
        return "";
    }

    /// <summary>What stands where, as one text: hard, soft and passable blocks; floors and creatures left out.</summary>
    private static string Layout(ITileMap map)
    {
        var sb = new StringBuilder().Append(map.Width).Append('x').Append(map.Height).Append(':');
        for (var y = 0; y < map.Height; y++)
        {
            for (var x = 0; x < map.Width; x++)
            {
                var ids = map.GetTileData(x, y).Select(t => (TileType)t.TileId).ToList();
                sb.Append(ids.Any(TileSets.HardBlocks.Contains) || ids.Contains(TileType.Forest_Statue) ? '#'
                    : ids.Any(TileSets.SoftBlocks.Contains) ? 's'
                    : ids.Any(TileSets.Bridges.Contains) || ids.Any(TileSets.Stairs.Contains) ? '=' : '.');
            }
        }
        return sb.ToString();
    }
}
