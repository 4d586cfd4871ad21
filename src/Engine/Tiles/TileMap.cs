namespace Engine.Tiles;

/// <summary>
/// A tile map as read by <see cref="TileMapReader"/>: its tile layers in drawing order
/// (groups flattened, bottom layer first) over one grid of cells, x to the right and y upward.
/// </summary>
public sealed class TileMap
{
    public TileMap(string name, string path, int tileWidth, int tileHeight, IReadOnlyList<TileLayer> layers)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(layers);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(tileWidth);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(tileHeight);
        Name = name;
        Path = path;
        TileWidth = tileWidth;
        TileHeight = tileHeight;
        Layers = layers.ToArray();
        foreach (TileLayer layer in Layers)
        {
            ArgumentNullException.ThrowIfNull(layer, nameof(layers));
            Bounds = Bounds.Union(layer.Bounds);
            OccupiedBounds = OccupiedBounds.Union(layer.OccupiedBounds);
        }
    }

    /// <summary>The file name without its extension.</summary>
    public string Name { get; }

    /// <summary>The path the map was read from.</summary>
    public string Path { get; }

    /// <summary>Size of one cell in the map's pixels.</summary>
    public int TileWidth { get; }

    public int TileHeight { get; }

    public IReadOnlyList<TileLayer> Layers { get; }

    /// <summary>The union of the layers' grids; empty layers take no part.</summary>
    public TileBounds Bounds { get; }

    /// <summary>The smallest bounds holding every non-empty cell of every layer.</summary>
    public TileBounds OccupiedBounds { get; }

    /// <summary>The first layer with this name (or group path and name), or null.</summary>
    public TileLayer? FindLayer(string name)
    {
        foreach (TileLayer layer in Layers)
        {
            if (layer.Name == name || layer.FullName == name) return layer;
        }
        return null;
    }
}
