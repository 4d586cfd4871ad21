namespace Engine.Tiles;

/// <summary>
/// Reads Tiled JSON maps (.tmj): orthogonal, finite or infinite (chunks, negative coordinates
/// allowed), layer groups flattened in order, embedded tilesets and external JSON tilesets
/// (.tsj, found relative to the map), layer data as CSV arrays. Each tile becomes a
/// <see cref="TileWord"/>: its id within its tileset (gid - firstgid) and its turn and mirrors.
/// <para>
/// Coordinates: x is Tiled's column; y grows upward. In a finite map Tiled's bottom row is
/// y = 0 and its top row (row 0) is y = height - 1. In an infinite map Tiled's row r is
/// y = -1 - r, so its row 0 is y = -1 and its row -1 is y = 0.
/// </para>
/// <para>
/// Bounds: a finite layer's grid is the whole map; an infinite layer's is the smallest
/// rectangle around its chunks. A layer without any tile has empty bounds and no tileset.
/// Object and image layers are skipped.
/// </para>
/// Anything wrong with the input raises a <see cref="TileMapFormatException"/> and nothing else.
/// </summary>
public sealed class TileMapReader
{
    private readonly IMapFileSource _files;

    public TileMapReader(IMapFileSource files)
    {
        ArgumentNullException.ThrowIfNull(files);
        _files = files;
    }

    /// <summary>Reads the map file at a content path of the file source.</summary>
    public TileMap Read(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        string contentPath = ToContentPath(path);
        var parser = new TiledMapParser(_files, path, contentPath);
        string text = parser.ReadFile(contentPath, "the map file") ?? throw new TileMapFormatException(path, "the file is missing");
        return parser.Parse(text);
    }

    /// <summary>Reads a map from its text; <paramref name="path"/> names it and locates its external tilesets.</summary>
    public TileMap Parse(string json, string path)
    {
        ArgumentNullException.ThrowIfNull(json);
        ArgumentNullException.ThrowIfNull(path);
        return new TiledMapParser(_files, path, ToContentPath(path)).Parse(json);
    }

    private static string ToContentPath(string path) =>
        ContentPath.Normalize(path) ?? throw new TileMapFormatException(path, "the path does not name a file inside the content folder");
}
