/*
 * Builds a level from its number alone. Make has the constructor fix the size and stage, then
 * Build fills three grids of equal size (floor, blocks, objects) in which 0 means an empty cell.
 * Borders and pillars go in first, then the hero, then the boss or exit, then loose soft blocks,
 * because each later step looks for cells the earlier ones left free. ToTiledJson writes the grids
 * out as a Tiled map, while ToConfig works out the matching game settings from the level, step and
 * stage without reading the grids.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace LevelGen;

/// <summary>
/// One generated level, y upward from the bottom row: a walled grid with pillars, the hero's start in the top
/// left corner, a soft block hiding the exit far from it (or, on a boss level, the stage boss in the middle and
/// boss walls closing the hero's corner), a few authored soft blocks, and the floor.
/// </summary>
internal sealed class LevelDraft
{
    private const int TILE_PIXELS = 128;
    /// <summary>
    /// Tiled keeps mirroring in the top bit of a cell's number, so the grids are unsigned: gid 2
    /// mirrored is 2147483650, too big for an int.
    /// </summary>
    private const uint FLIP_HORIZONTAL = 0x8000_0000;
    private const int CHARACTER_SPAWN = 8, LEVEL_EXIT = 9, BOSS_WALL = 123, ICE_TREE = 74, ICE_TREE_BASE = 62;

    private readonly uint[,] _floor, _blocks, _objects;

    private LevelDraft(int level)
    {
        Level = level;
        // Ten levels make a stage: level 27 is step 7 of stage index 2, and step 9 is the boss
        // level.
        StageIndex = level / 10;
        Step = level % 10;
        Stage = Stage.All[StageIndex];
        var progress = level / 39f;
        // Adding only even amounts keeps both sides odd, so the far border falls on an even index
        // and the pillars on even cells stay one cell clear of it. Level 0 is 13 by 11; level 39
        // is 21 by 15 before the boss widening.
        Width = 13 + 2 * (int)MathF.Round(progress * 4f);
        Height = 11 + 2 * (int)MathF.Round(progress * 2f);
        if (IsBoss) (Width, Height) = (Width + 2, Height);
        _floor = new uint[Width, Height];
        _blocks = new uint[Width, Height];
        _objects = new uint[Width, Height];
    }

    public int Level { get; }
    public int StageIndex { get; }
    public int Step { get; }
    public Stage Stage { get; }
    public int Width { get; }
    public int Height { get; }
    public bool IsBoss => Step == 9;
    public string FileName => $"level-{Level:00}.tmj";

    public static LevelDraft Make(int level)
    {
        var draft = new LevelDraft(level);
        // The seed depends only on the level, so a level comes out the same each time. The steps
        // share this one generator, so an added, removed or reordered draw changes everything
        // placed after it.
        draft.Build(new Random(1000 + level));
        return draft;
    }

    private (int X, int Y) Start => (1, Height - 2);

    private void Build(Random random)
    {
        for (var x = 0; x < Width; x++)
        {
            for (var y = 0; y < Height; y++)
            {
                var floor = Stage.Floors[random.Next(Stage.Floors.Length)];
                _floor[x, y] = Gid(floor) | (random.Next(4) == 0 ? FLIP_HORIZONTAL : 0u);
                var border = x == 0 || y == 0 || x == Width - 1 || y == Height - 1;
                var pillar = x % 2 == 0 && y % 2 == 0;
                // Boss levels thin the pillars to every fourth column and row (2, 6, 10 and so
                // on), which leaves open ground to fight in.
                if (IsBoss && pillar && !border) pillar = x % 4 == 2 && y % 4 == 2;
                if (border) _blocks[x, y] = Gid(Stage.Border);
                else if (pillar) PlacePillar(x, y, random);
            }
        }
        var (sx, sy) = Start;
        _objects[sx, sy] = Gid(CHARACTER_SPAWN);
        if (IsBoss) PlaceBoss();
        else PlaceExit(random);
        PlaceSoftBlocks(random);
    }

    private void PlacePillar(int x, int y, Random random)
    {
        var id = Stage.Pillars[random.Next(Stage.Pillars.Length)];
        _blocks[x, y] = Gid(id);
        // This pillar fills two layers: the base blocks the cell and the tree goes above it in the
        // objects grid.
        if (id == ICE_TREE_BASE) _objects[x, y] = Gid(ICE_TREE);
    }

    private bool IsFree(int x, int y) => _blocks[x, y] == 0 && _objects[x, y] == 0;

    /// <summary>
    /// The border cuts this 5x5 square down to the 3x3 corner around the start, which stays free of
    /// soft blocks and the exit.
    /// </summary>
    private bool NearStart(int x, int y) => Math.Abs(x - Start.X) <= 2 && Math.Abs(y - Start.Y) <= 2;

    private void PlaceExit(Random random)
    {
        // Level 0 keeps the exit close by; later levels push it towards the far corner.
        var candidates = new List<(int X, int Y)>();
        for (var x = 1; x < Width - 1; x++)
            for (var y = 1; y < Height - 1; y++)
                if (IsFree(x, y) && !NearStart(x, y)) candidates.Add((x, y));
        var far = candidates.OrderByDescending(c => Math.Abs(c.X - Start.X) + Math.Abs(c.Y - Start.Y)).ToList();
        // Level 0 aims three cells right and three down from the start. On its 13 by 11 grid that
        // is (4, 6), a pillar, so the first free neighbour, (3, 6), wins. Other levels draw from
        // the six farthest cells.
        var pick = Level == 0
            ? candidates.OrderBy(c => Math.Abs(c.X - Start.X - 3) + Math.Abs(c.Y - Start.Y + 3)).First()
            : far[random.Next(Math.Min(6, far.Count))];
        // Exit and soft block share the cell on separate layers, so the exit stays hidden until
        // the block is gone.
        _blocks[pick.X, pick.Y] = Gid(Stage.Soft[0]);
        _objects[pick.X, pick.Y] = Gid(LEVEL_EXIT);
    }

    private void PlaceBoss()
    {
        var (cx, cy) = (Width / 2, Height / 2);
        // The centre can be a pillar: at level 29 the grid is 21 by 13 and (10, 6) holds one, so
        // the boss moves to (11, 6).
        if (!IsFree(cx, cy)) cx++;
        _objects[cx, cy] = Gid(Stage.Boss);
        // The boss may not come into the hero's corner: a wall it cannot pass, open to the hero.
        for (var x = 1; x <= 4; x++) MarkBossWall(x, Height - 5);
        for (var y = Height - 4; y <= Height - 2; y++) MarkBossWall(4, y);
    }

    private void MarkBossWall(int x, int y)
    {
        // Pillars on the line are kept, as they already close their cell.
        if (IsFree(x, y)) _objects[x, y] = Gid(BOSS_WALL);
    }

    private void PlaceSoftBlocks(Random random)
    {
        var chance = IsBoss ? 0.05 : 0.08 + 0.01 * Step;
        for (var x = 1; x < Width - 1; x++)
        {
            for (var y = 1; y < Height - 1; y++)
            {
                // The draw comes last, so cells that are taken or near the start use up no random
                // number.
                if (!IsFree(x, y) || NearStart(x, y) || random.NextDouble() >= chance) continue;
                if (IsBoss && Math.Abs(x - Width / 2) <= 1 && Math.Abs(y - Height / 2) <= 1) continue;
                _blocks[x, y] = Gid(Stage.Soft[random.Next(Stage.Soft.Length)]);
            }
        }
    }

    /// <summary>
    /// Tiled reserves 0 for an empty cell and the tileset starts at firstgid 1, so tile id 0
    /// becomes 1. The two must change together.
    /// </summary>
    private static uint Gid(int id) => (uint)id + 1;

    public JsonObject ToConfig()
    {
        var blocks = new JsonArray();
        if (!(Level == 0))
        {
            var density = IsBoss ? 0.1f : 0.15f + 0.03f * Step + 0.02f * StageIndex;
            // Step 8 of stage index 3 gives 0.15 + 0.24 + 0.06 = 0.45. SoftName throws on an id it
            // does not list, so a stage's first soft block needs an entry there.
            blocks.Add(new JsonObject { ["Type"] = SoftName(Stage.Soft[0]), ["Density"] = MathF.Round(density, 2) });
        }
        var monsters = new JsonArray();
        if (Level == 0)
        {
            monsters.Add(new JsonObject { ["Monster"] = "Skin0", ["Count"] = 2 });
        }
        else if (IsBoss)
        {
            monsters.Add(new JsonObject { ["Monster"] = Stage.BossSkin, ["Count"] = 1 });
            monsters.Add(new JsonObject { ["Monster"] = Stage.Monsters[0], ["Count"] = 1 + StageIndex });
        }
        else
        {
            var kinds = Math.Min(Stage.Monsters.Length, 1 + Step / 2);
            var total = 2 + Step / 2 + StageIndex;
            for (var i = 0; i < kinds; i++)
            {
                // The remainder goes to the first kinds: level 27 has 7 monsters, which over four
                // kinds makes 2, 2, 2 and 1.
                var count = total / kinds + (i < total % kinds ? 1 : 0);
                if (count > 0) monsters.Add(new JsonObject { ["Monster"] = Stage.Monsters[i], ["Count"] = count });
            }
        }
        var track = IsBoss ? "Boss" : Step < 5 ? "1" : "2";
        return new JsonObject
        {
            ["Map"] = FileName,
            ["OffsetX"] = 1,
            ["Bgm"] = Stage.Name + track,
            ["Bg"] = Stage.Bg,
            ["Duration"] = IsBoss ? 240 : 180 + 5 * Step + 10 * StageIndex,
            ["Blocks"] = blocks,
            ["Monsters"] = monsters,
        };
    }

    private static string SoftName(int id) => id switch
    {
        2 => "Forest_SoftBlock_1",
        39 => "Forest_SoftBlock_2",
        49 => "Forest_SoftBlock_3",
        43 => "Lava_SoftBlock_1",
        73 => "Ice_SoftBlock_1",
        122 => "Galaxy_SoftBlock_1",
        _ => throw new ArgumentOutOfRangeException(nameof(id)),
    };

    public string ToTiledJson()
    {
        var sb = new StringBuilder();
        sb.Append("{\n \"compressionlevel\":-1,\n");
        sb.Append(CultureInfo.InvariantCulture, $" \"height\":{Height},\n \"infinite\":false,\n");
        sb.Append(" \"layers\":[\n  {\n   \"id\":1,\n   \"layers\":[\n");
        sb.Append(Layer(2, "Floor", _floor)).Append(",\n");
        sb.Append(Layer(3, "Blocks", _blocks)).Append(",\n");
        sb.Append(Layer(4, "Objects", _objects)).Append('\n');
        sb.Append("   ],\n   \"name\":\"Level\",\n   \"opacity\":1,\n   \"type\":\"group\",\n   \"visible\":true,\n   \"x\":0,\n   \"y\":0\n  }\n ],\n");
        // The group takes layer id 1 and its children 2 to 4, so the next free id is 5; another
        // layer must raise it.
        sb.Append(" \"nextlayerid\":5,\n \"nextobjectid\":1,\n \"orientation\":\"orthogonal\",\n \"renderorder\":\"right-down\",\n");
        sb.Append(CultureInfo.InvariantCulture, $" \"tiledversion\":\"1.8.2\",\n \"tileheight\":{TILE_PIXELS},\n");
        sb.Append(" \"tilesets\":[\n  {\n   \"firstgid\":1,\n   \"source\":\"../Art/tileset.tsj\"\n  }\n ],\n");
        sb.Append(CultureInfo.InvariantCulture, $" \"tilewidth\":{TILE_PIXELS},\n \"type\":\"map\",\n \"version\":\"1.8\",\n \"width\":{Width}\n}}\n");
        return sb.ToString();
    }

    private string Layer(int id, string name, uint[,] cells)
    {
        var sb = new StringBuilder();
        sb.Append(CultureInfo.InvariantCulture, $"    {{\n     \"data\":[");
        for (var row = 0; row < Height; row++)
        {
            // Tiled lists rows from the top while y grows upward here, so row 0 is y = Height - 1.
            var y = Height - 1 - row;
            sb.Append(row == 0 ? "" : ",").Append("\n      ");
            for (var x = 0; x < Width; x++)
                sb.Append(x == 0 ? "" : ", ").Append(cells[x, y].ToString(CultureInfo.InvariantCulture));
        }
        sb.Append("],\n");
        sb.Append(CultureInfo.InvariantCulture, $"     \"height\":{Height},\n     \"id\":{id},\n     \"name\":\"{name}\",\n     \"opacity\":1,\n");
        sb.Append(CultureInfo.InvariantCulture, $"     \"type\":\"tilelayer\",\n     \"visible\":true,\n     \"width\":{Width},\n     \"x\":0,\n     \"y\":0\n    }}");
        return sb.ToString();
    }
}
