namespace App;

/// <summary>
/// The tiles of a layout per cell, each id once (the first layer's tile wins), in layer order. Handlers take
/// tiles out as they use them; what is left at the end was not handled.
/// </summary>
public sealed class TileManager : ITileManager
{
    private readonly Dictionary<(int X, int Y), List<ITileData>> _tiles = new();

    public TileManager(ITileMap tileMap)
    {
        Width = tileMap.Width;
        Height = tileMap.Height;
        GridSize = tileMap.GridSize;
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var set = new List<ITileData>();
                foreach (var tile in tileMap.GetTileData(x, y))
                    if (IndexOf(set, tile.TileId) < 0) set.Add(tile);
                _tiles[(x, y)] = set;
            }
        }
    }

    public int Width { get; }
    public int Height { get; }
    public float GridSize { get; }

    public IList<ITileData> GetTileData(int x, int y) =>
        _tiles.TryGetValue((x, y), out var set) ? new List<ITileData>(set) : new List<ITileData>();

    public void ClearTileData(int x, int y, ITileData data)
    {
        if (!_tiles.TryGetValue((x, y), out var set)) return;
        var index = IndexOf(set, data.TileId);
        if (index >= 0) set.RemoveAt(index);
    }

    private static int IndexOf(List<ITileData> set, int id)
    {
        for (var i = 0; i < set.Count; i++)
            if (set[i].TileId == id) return i;
        return -1;
    }
}
