/*
 * Turns the map's "tilesets" array into the _tilesets list and finds the tileset that a gid
 * belongs to. ReadTilesets walks the entries; one without a "source" is read in place by
 * ReadTileset, and one with a "source" goes through ReadExternalTileset, which loads that file and
 * passes its root to the same ReadTileset. FindTileset relies on the ascending order that
 * ReadTilesets sets up at its end, so look gids up only after it has returned.
 */
using System.Text.Json;

namespace Engine.Tiles;

internal sealed partial class TiledMapParser
{
    private void ReadTilesets(JsonElement root)
    {
        JsonElement? entries = _json.TryArray(root, "tilesets", "the map");
        if (entries is null) return;
        int index = 0;
        foreach (JsonElement entry in entries.Value.EnumerateArray())
        {
            string where = $"tileset entry {index++}";
            _json.RequireObject(entry, where);
            int firstGid = _json.RequireInt(entry, "firstgid", where);
            if (firstGid <= 0 || firstGid > TiledGid.GidMask) throw _json.Fail($"{where}: 'firstgid' must be from 1 to {TiledGid.GidMask}, not {firstGid}");
            string? source = _json.TryString(entry, "source", where);
            // The first gid comes from the map's entry in both cases, as it belongs to this map's
            // numbering and not to the tileset file.
            TiledTileset tileset = source is null ? ReadTileset(entry, firstGid, null, where) : ReadExternalTileset(source, firstGid);
            // Searched before the add, or the new tileset would clash with itself.
            TiledTileset? clash = _tilesets.Find(t => t.FirstGid == firstGid);
            if (clash is not null) throw _json.Fail($"tilesets {clash} and {tileset} both start at gid {firstGid}");
            _tilesets.Add(tileset);
        }
        _tilesets.Sort((a, b) => a.FirstGid.CompareTo(b.FirstGid));
    }

    private TiledTileset ReadExternalTileset(string source, int firstGid)
    {
        if (source.EndsWith(".tsx", StringComparison.OrdinalIgnoreCase))
            throw _json.Fail($"tileset '{source}' is a TSX (XML) file; only JSON tilesets (.tsj or .json) can be read");
        string file = ContentPath.ResolveSibling(_contentPath, source)
            ?? throw _json.Fail($"tileset path '{source}' must be relative to the map and stay inside the content folder");
        string what = $"tileset file '{file}'";
        string text = ReadFile(file, "tileset file") ?? throw _json.Fail($"{what} is missing");
        using JsonDocument document = _json.Parse(text, what);
        JsonElement root = document.RootElement;
        _json.RequireObject(root, what);
        string? type = _json.TryString(root, "type", what);
        if (type is not null && type != "tileset") throw _json.Fail($"{what} is a '{type}', not a tileset");
        // The document is disposed on return, so the result must keep no JsonElement; ReadTileset
        // takes out only strings and ints.
        return ReadTileset(root, firstGid, file, what);
    }

    private TiledTileset ReadTileset(JsonElement tileset, int firstGid, string? file, string where)
    {
        string name = _json.RequireString(tileset, "name", where);
        int tileCount = _json.RequireInt(tileset, "tilecount", where);
        if (tileCount < 0) throw _json.Fail($"{where}: 'tilecount' must not be negative, not {tileCount}");
        // Stays empty when "tiles" is absent; repeated ids collapse, and ids at or above tileCount
        // are kept because HasTile accepts them.
        var listedIds = new HashSet<int>();
        JsonElement? tiles = _json.TryArray(tileset, "tiles", where);
        if (tiles is not null)
        {
            foreach (JsonElement tile in tiles.Value.EnumerateArray())
            {
                _json.RequireObject(tile, $"each tile of {where}");
                int id = _json.RequireInt(tile, "id", $"a tile of {where}");
                if (id < 0) throw _json.Fail($"{where}: tile id {id} is negative");
                listedIds.Add(id);
            }
        }
        return new TiledTileset(name, firstGid, tileCount, listedIds, file);
    }

    /// <summary>The tileset holding a gid: the one with the largest first gid not above it.</summary>
    private TiledTileset? FindTileset(uint gid)
    {
        // With first gids 1 and 101, gid 100 skips the second and returns the first, while gid 0
        // gives null. The tileset's upper end is not checked here.
        for (int i = _tilesets.Count - 1; i >= 0; i--)
        {
            if (_tilesets[i].FirstGid <= gid) return _tilesets[i];
        }
        return null;
    }
}
