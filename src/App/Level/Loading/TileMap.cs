using Engine.Tiles;

namespace App;

/// <summary>
/// A level layout read from a tile map: the layers whose tileset is "tileset" (ids as they stand) or
/// "teleport_tileset" (ids + 100), in the map's order; "score_tileset" layers are left out and any other tileset
/// makes the layout unreadable. The map is trimmed to the tiles it holds: layers without a tile take no part in
/// the bounds, so a stray empty layer never shifts the grid.
/// </summary>
public sealed partial class TileMap : ITileMap
{
    public const string TILESET = "tileset";
    public const string TELEPORT_TILESET = "teleport_tileset";
    public const string SCORE_TILESET = "score_tileset";
    public const int TELEPORT_OFFSET = 100;

    private static readonly Dictionary<string, int> TilesetOffsets = new()
    {
        [TILESET] = 0,
        [TELEPORT_TILESET] = TELEPORT_OFFSET,
    };

    private readonly List<TileLayer> _tileMaps = new();
    private readonly List<int> _tilesetOffsets = new();
    private readonly int _minX, _maxX, _minY, _maxY;
    private readonly Dictionary<(int X, int Y), IList<ITileData>> _cachedTilesData = new();

    /// <exception cref="LevelLoadException">A layer names a tileset the level does not know.</exception>
    public TileMap(Engine.Tiles.TileMap source)
    {
        ArgumentNullException.ThrowIfNull(source);
        Source = source;
        var bounds = TileBounds.Empty;
        foreach (var layer in source.Layers)
        {
            if (layer.IsEmpty) continue;
            var name = layer.TilesetName!;
            if (name == SCORE_TILESET) continue;
            if (!TilesetOffsets.TryGetValue(name, out var offset))
                throw new LevelLoadException(source.Path, $"layer '{layer.FullName}' uses the tileset '{name}'; a level uses \"{TILESET}\" or \"{TELEPORT_TILESET}\"");
            _tileMaps.Add(layer);
            _tilesetOffsets.Add(offset);
            bounds = bounds.Union(layer.OccupiedBounds);
        }
        if (bounds.IsEmpty) throw new LevelLoadException(source.Path, "the map holds no tile");
        _minX = bounds.XMin;
        _maxX = bounds.XMax;
        _minY = bounds.YMin;
        _maxY = bounds.YMax;
    }

    /// <summary>The map as read from its file.</summary>
    public Engine.Tiles.TileMap Source { get; }

    public int Width => _maxX - _minX + 1;
    public int Height => _maxY - _minY + 1;
    public float GridSize => 1f;

    /// <summary>The map cell (0, 0) in the layers' own coordinates.</summary>
    public (int X, int Y) Origin => (_minX, _minY);

    public IList<ITileData> GetTileData(int x, int y)
    {
        if (_cachedTilesData.TryGetValue((x, y), out var cached)) return cached;
        var tiles = new List<ITileData>();
        for (var i = 0; i < _tileMaps.Count; i++)
        {
            var tile = new TileData(_tileMaps[i].GetWord(_minX + x, _minY + y), _tilesetOffsets[i]);
            if (!tile.IsEmpty) tiles.Add(tile);
        }
        _cachedTilesData[(x, y)] = tiles;
        return tiles;
    }

    /// <summary>A fresh copy with an empty cache, for one rebuild of the level.</summary>
    public TileMap Copy() => new(Source);
}
