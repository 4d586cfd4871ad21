namespace App;

/// <summary>
/// The ordered table of (filter, handler) rows for one cell. Each row sees the ids earlier rows left, so an id
/// feeds at most one row and earlier rows win; a cell may feed several rows.
/// </summary>
public sealed class SingleTileHandler : ITileHandler
{
    private readonly List<(ITileFilter Filter, ITileHandler Handler)> _handlers = new();
    private readonly TileMatcher _softBlockMatcher = new(TileSets.SoftBlocks);
    private readonly TileMatcher _hardBlockMatcher = new(TileSets.HardBlocks);

    /// <summary>The rows in order.</summary>
    public IReadOnlyList<(ITileFilter Filter, ITileHandler Handler)> Rows => _handlers;

    public SingleTileHandler Add(ITileFilter filter, ITileHandler handler)
    {
        _handlers.Add((filter, handler));
        return this;
    }

    /// <summary>Hero start, statue, stairs, stair ends, bridges, the exit in its soft block, boss walls.</summary>
    public SingleTileHandler AddCommonHandlers() =>
        Add(new TileFilter(new TileMatcher(TileType.CharacterSpawn)), new CharacterHandler())
        .Add(new TileFilter(new TileMatcher(TileType.Forest_Statue)), new BlockHandler(0, new DefaultBlockConfig { Width = 4, Height = 2 }))
        .Add(new TileFilter(new TileMatcher(TileSets.Stairs)), new BlockHandler(1, new DefaultBlockConfig { Width = 2, Height = 1, IsPassable = true }))
        .Add(new TileFilter(new TileMatcher(TileSets.StairEnds)), new EmptyHandler())
        .Add(new TileFilter(new TileMatcher(TileSets.Bridges)), new BlockHandler(1, new DefaultBlockConfig { Width = 1, Height = 1, IsPassable = true }))
        .Add(new TileFilter(_softBlockMatcher, new TileMatcher(TileType.LevelExit)), new LevelExitHandler())
        .Add(new TileFilter(new TileMatcher(TileType.Boss_Wall)), new BossWallHandler());

    public SingleTileHandler AddSoftBlockHandlers() =>
        Add(new TileFilter(_softBlockMatcher), new BlockHandler(0, DefaultBlockConfig.SoftBlock()));

    /// <summary>A hard block with an ice tree on it first, then a bare hard block.</summary>
    public SingleTileHandler AddHardBlockHandlers() =>
        Add(new TileFilter(_hardBlockMatcher, new TileMatcher(TileType.Ice_Tree)), new BlockHandler(0, new DefaultBlockConfig { Width = 1, Height = 1 }))
        .Add(new TileFilter(_hardBlockMatcher), new BlockHandler(0, new DefaultBlockConfig { Width = 1, Height = 1 }));

    public SingleTileHandler AddMonsterHandlers() =>
        Add(new TileFilter(new TileMatcher(TileSets.Monsters)), new MonsterHandler(TileSets.MonsterSkins));

    public SingleTileHandler AddBackgroundHandlers(BackgroundTiles tilemap, int offsetX, int offsetY) =>
        Add(new TileFilter(new TileMatcher(TileSets.Backgrounds)), new TileMapHandler(tilemap, offsetX, offsetY));

    public IList<ITileData> Handle(ILevelManager manager, GridInfo info, IList<ITileData> tileData)
    {
        var remaining = new List<TileType>(tileData.Count);
        foreach (var tile in tileData)
            if (!remaining.Contains((TileType)tile.TileId)) remaining.Add((TileType)tile.TileId);
        var consumed = new List<ITileData>();
        foreach (var (filter, handler) in _handlers)
        {
            var matched = filter.Filter(remaining);
            if (matched.Count == 0) continue;
            foreach (var id in matched) remaining.Remove(id);
            var given = new List<ITileData>(matched.Count);
            foreach (var tile in tileData)
                if (matched.Contains((TileType)tile.TileId)) given.Add(tile);
            consumed.AddRange(handler.Handle(manager, info, given));
        }
        return consumed;
    }
}
