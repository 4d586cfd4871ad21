namespace Engine.Tiles;

/// <summary>One tileset of a map being read: the gids from <see cref="FirstGid"/> on that it covers.</summary>
internal sealed class TiledTileset(string name, int firstGid, int tileCount, HashSet<int> listedIds, string? file)
{
    public string Name { get; } = name;

    public int FirstGid { get; } = firstGid;

    public int TileCount { get; } = tileCount;

    /// <summary>The external file it came from; null when embedded in the map.</summary>
    public string? File { get; } = file;

    /// <summary>
    /// Tiles of a picture tileset are numbered 0 to count - 1; a collection of separate
    /// pictures may keep higher ids after deletions, and lists each of its tiles.
    /// </summary>
    public bool HasTile(long id) => id >= 0 && (id < TileCount || (id <= int.MaxValue && listedIds.Contains((int)id)));

    public override string ToString() => File is null ? $"'{Name}'" : $"'{Name}' ({File})";
}
