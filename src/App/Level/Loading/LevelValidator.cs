namespace App;

/// <summary>
/// The authoring rules of a shipped level, checked without building it: every tile is used by exactly one row
/// of the parser's tables and none is stacked twice in a cell; one hero start; a normal level has one soft
/// block hiding the exit and no boss, a boss level (the last of each stage of ten) its stage's boss, boss walls
/// and no exit; the border of the map is hard blocks; the configuration's values are in range.
/// </summary>
public static class LevelValidator
{
    public const int STAGE_SIZE = 10;

    public static bool IsBossLevel(int level) => level % STAGE_SIZE == STAGE_SIZE - 1;

    /// <summary>The problems found, each naming the level, the map and the cell where that helps; empty when the level is sound.</summary>
    public static List<string> Validate(ILevelConfig config, int level, string mapName)
    {
        var problems = new List<string>();
        void Report(string what) => problems.Add($"level {level} ({mapName}): {what}");
        var map = config.TileMap;
        var background = new SingleTileHandler().AddBackgroundHandlers(new BackgroundTiles(null), 0, 0);
        var main = new SingleTileHandler().AddCommonHandlers().AddSoftBlockHandlers().AddHardBlockHandlers().AddMonsterHandlers();
        var starts = 0;
        var exits = 0;
        var bossWalls = 0;
        var bosses = new List<TileType>();
        for (var y = 0; y < map.Height; y++)
        {
            for (var x = 0; x < map.Width; x++)
            {
                var ids = new List<TileType>();
                foreach (var tile in map.GetTileData(x, y))
                {
                    var id = (TileType)tile.TileId;
                    if (ids.Contains(id)) Report($"tile {tile.TileId} twice at [{x}, {y}]");
                    else ids.Add(id);
                }
                var hard = false;
                foreach (var (row, matched) in Match(background, ids).Concat(Match(main, ids)))
                {
                    switch (row)
                    {
                        case CharacterHandler: starts++; break;
                        case LevelExitHandler: exits++; break;
                        case BossWallHandler: bossWalls++; break;
                        case MonsterHandler when TileSets.MonsterSkins[matched[0]].IsBoss(): bosses.Add(matched[0]); break;
                        case BlockHandler when TileSets.HardBlocks.Contains(matched[0]): hard = true; break;
                    }
                }
                foreach (var left in ids) Report($"tile {(int)left} not handled at [{x}, {y}]");
                var border = x == 0 || y == 0 || x == map.Width - 1 || y == map.Height - 1;
                if (border && !hard) Report($"the border is open at [{x}, {y}]");
            }
        }
        if (starts != 1) Report($"{starts} hero starts, not one");
        if (IsBossLevel(level))
        {
            var boss = TileSets.StageBosses[level / STAGE_SIZE % TileSets.StageBosses.Length];
            if (!bosses.Contains(boss)) Report($"no {boss} on a boss level");
            if (bosses.Any(b => b != boss)) Report("a boss of another stage");
            if (exits != 0) Report("an exit on a boss level");
            if (bossWalls == 0) Report("no boss walls on a boss level");
        }
        else
        {
            if (exits != 1) Report($"{exits} soft blocks hiding the exit, not one");
            if (bosses.Count != 0) Report("a boss on a normal level");
        }
        ValidateConfig(config, level, Report);
        return problems;
    }

    private static void ValidateConfig(ILevelConfig config, int level, Action<string> report)
    {
        if (!(config.Duration > 0f)) report($"duration {config.Duration} is not positive");
        if (config.OffsetX < 0) report($"offset {config.OffsetX} is negative");
        foreach (var block in config.Blocks)
        {
            if (!(block.Density >= 0f && block.Density <= 1f)) report($"density {block.Density} is outside 0..1");
            if (!TileSets.SoftBlocks.Contains(block.Type)) report($"{block.Type} is not a soft block");
        }
        foreach (var skin in config.Monsters)
        {
            if (skin.IsBoss() ? !IsBossLevel(level) : skin > MonsterSkin.Skin13)
                report($"monster {skin} does not belong on this level");
        }
    }

    /// <summary>The rows a cell's ids feed, as the parser would run them; the ids they take leave the list.</summary>
    private static IEnumerable<(ITileHandler Handler, List<TileType> Matched)> Match(SingleTileHandler table, List<TileType> ids)
    {
        var result = new List<(ITileHandler, List<TileType>)>();
        foreach (var (filter, handler) in table.Rows)
        {
            var matched = filter.Filter(ids);
            if (matched.Count == 0) continue;
            foreach (var id in matched) ids.Remove(id);
            result.Add((handler, matched));
        }
        return result;
    }
}
