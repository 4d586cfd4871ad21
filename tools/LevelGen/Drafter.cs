namespace LevelGen;

/// <summary>
/// Turns a sketch into the tile layers of a level map. Each character stands for a stack of tiles; the words
/// "soft", "pillar" and "wall" pick the stage's look for the cell (a soft-block look, a pillar look, the wall
/// piece that joins its neighbours), and a cell without a floor gets the stage's floor, laid in clumps.
/// </summary>
internal static class Drafter
{
    /// <summary>The monsters after the first ten (penguin, robot, orange jelly, squid), whose skins take the tile ids 170 on.</summary>
    public const string Later = "EMJQ";

    public const int CHARACTER_SPAWN = 8, LEVEL_EXIT = 9, BOSS_WALL = 123, ICE_TREE = 74, STATUE = 11;

    public static DraftMap Draft(Sketch sketch)
    {
        var kit = sketch.Stage;
        var map = new DraftMap(sketch.Width, sketch.Height, sketch.Idea);
        var seed = Hash(sketch.Idea);
        var statues = FindStatues(sketch);
        for (var y = 0; y < sketch.Height; y++)
        {
            for (var x = 0; x < sketch.Width; x++)
            {
                var c = sketch.At(x, y);
                var tokens = sketch.Legend.TryGetValue(c, out var own) ? own : Standard(kit, c, x, y);
                if (c == 'S') tokens = statues.Contains((x, y)) ? [STATUE.ToString()] : [];
                var hasFloor = false;
                foreach (var token in tokens)
                {
                    var id = Resolve(token, kit, sketch, x, y, seed);
                    if (DraftMap.LayerOf(id) == DraftMap.FLOOR) hasFloor = true;
                    map.Put(x, y, id);
                }
                if (!hasFloor) map.Put(x, y, AutoFloor(kit, x, y, seed));
            }
        }
        return map;
    }

    /// <summary>What a character means when the sketch's legend does not say.</summary>
    private static string[] Standard(StageKit kit, char c, int x, int y)
    {
        if (kit.Letters.TryGetValue(c, out var ids)) return ids.Select(i => i.ToString()).ToArray();
        if (c is >= '0' and <= '9') return [(180 + (c - '0')).ToString()];
        if (Later.IndexOf(c) is var later and >= 0) return [(170 + later).ToString()];
        string Id(int id, string what) => id != 0 ? id.ToString() : throw new SketchException($"the {kit.Name} stage has no {what} ('{c}' at [{x}, {y}])");
        // Lava bridges carry their own lava; the others cross the river.
        string[] Bridge(int id, string what) => kit.Walls == WallStyle.Lava ? [Id(id, what)] : [StageKit.RIVER.ToString(), Id(id, what)];
        return c switch
        {
            '.' or 'S' => [],
            ',' => [(kit.SprinkleFloor != 0 ? kit.SprinkleFloor : kit.AltFloor).ToString()],
            ':' => [(kit.ClumpFloor != 0 ? kit.ClumpFloor : kit.AltFloor).ToString()],
            '#' => [kit.Border.ToString()],
            'o' => ["pillar"],
            'w' => ["wall"],
            's' => ["soft"],
            'x' => ["soft", LEVEL_EXIT.ToString()],
            'H' => [CHARACTER_SPAWN.ToString()],
            'b' => [BOSS_WALL.ToString()],
            'B' => [kit.Boss.ToString()],
            '~' => [StageKit.RIVER.ToString(), StageKit.DEEP_WATER.ToString()],
            '%' => [StageKit.LAVA_FLOW.ToString()],
            '=' => Bridge(kit.BridgeH, "horizontal bridge"),
            '!' => Bridge(kit.BridgeV, "vertical bridge"),
            '+' => Bridge(kit.BridgeCross, "crossing bridge"),
            '[' => [Id(kit.Stairs, "stairs")],
            ']' => [Id(kit.Stairs == 0 ? 0 : kit.Stairs + 1, "stairs")],
            _ => throw new SketchException($"'{c}' at [{x}, {y}] means nothing on the {kit.Name} stage; give it a legend entry"),
        };
    }

    private static int Resolve(string token, StageKit kit, Sketch sketch, int x, int y, uint seed) => token switch
    {
        "soft" => kit.Soft[(int)(Noise(x, y, seed ^ 0x50F7u) % (uint)kit.Soft.Length)],
        "pillar" => kit.Pillars[(int)(Noise(x, y, seed ^ 0x9111u) % (uint)kit.Pillars.Length)],
        "wall" => WallKit.Piece(kit.Walls, WallEdges(sketch, x, y)),
        _ => int.TryParse(token, out var id) && id is > 0 and < 200
            ? id
            : throw new SketchException($"'{token}' at [{x}, {y}] is neither a tile id nor soft, pillar or wall"),
    };

    private static WallKit.Edge WallEdges(Sketch sketch, int x, int y)
    {
        bool Wall(int cx, int cy) => cx >= 0 && cy >= 0 && cx < sketch.Width && cy < sketch.Height && sketch.At(cx, cy) == 'w';
        var edges = WallKit.Edge.None;
        if (!Wall(x, y + 1)) edges |= WallKit.Edge.Top;
        if (!Wall(x + 1, y)) edges |= WallKit.Edge.Right;
        if (!Wall(x, y - 1)) edges |= WallKit.Edge.Bottom;
        if (!Wall(x - 1, y)) edges |= WallKit.Edge.Left;
        return edges;
    }

    /// <summary>The anchor (bottom-left) cells of the statues: every 4x2 run of 'S', read from the top left.</summary>
    private static HashSet<(int X, int Y)> FindStatues(Sketch sketch)
    {
        var anchors = new HashSet<(int, int)>();
        var taken = new HashSet<(int, int)>();
        for (var y = sketch.Height - 1; y >= 0; y--)
        {
            for (var x = 0; x < sketch.Width; x++)
            {
                if (sketch.At(x, y) != 'S' || taken.Contains((x, y))) continue;
                for (var dx = 0; dx < 4; dx++)
                {
                    for (var dy = 0; dy < 2; dy++)
                    {
                        var (cx, cy) = (x + dx, y - dy);
                        if (cx >= sketch.Width || cy < 0 || sketch.At(cx, cy) != 'S' || !taken.Add((cx, cy)))
                            throw new SketchException($"the statue from [{x}, {y}] is not a whole 4x2 block of 'S'");
                    }
                }
                anchors.Add((x, y - 1));
            }
        }
        return anchors;
    }

    /// <summary>The stage floor: a checkerboard of two, clumps of a third where the stage has one, a thin sprinkle.</summary>
    private static int AutoFloor(StageKit kit, int x, int y, uint seed)
    {
        if (kit.ClumpFloor != 0 && Smooth(x / 2.5f, y / 2.5f, seed) > 0.7f) return kit.ClumpFloor;
        if (kit.SprinkleFloor != 0 && Noise(x, y, seed ^ 0xF100u) % 100 < 8) return kit.SprinkleFloor;
        return (x + y) % 2 == 0 ? kit.BaseFloor : kit.AltFloor;
    }

    private static float Smooth(float x, float y, uint seed)
    {
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = x - x0, fy = y - y0;
        float V(int i, int j) => Noise(i, j, seed) % 1000 / 1000f;
        float Lerp(float a, float b, float t) => a + (b - a) * t * t * (3 - 2 * t);
        return Lerp(Lerp(V(x0, y0), V(x0 + 1, y0), fx), Lerp(V(x0, y0 + 1), V(x0 + 1, y0 + 1), fx), fy);
    }

    public static uint Noise(int x, int y, uint seed)
    {
        var h = seed ^ (uint)(x * 374761393) ^ (uint)(y * 668265263);
        h = (h ^ (h >> 13)) * 1274126177u;
        return h ^ (h >> 16);
    }

    /// <summary>FNV-1a: the same text gives the same dressing on every machine and run.</summary>
    public static uint Hash(string text)
    {
        var h = 2166136261u;
        foreach (var ch in text) h = (h ^ ch) * 16777619u;
        return h;
    }
}
