/*
 * Turns the JSON of a Tiled map into a DraftMap. Read takes the size, the idea and the tilesets
 * first, then goes through the tile layers that TileLayers finds and puts each filled cell into
 * the map, with a local tile id and y counted upward.
 */
using System.Text.Json;

namespace LevelGen;

/// <summary>Reads a level map back into its layers (by layer name), for printing it as a sketch.</summary>
internal static class MapReader
{
    private const uint FLIP_BITS = 0xF000_0000;

    public static DraftMap Read(string json)
    {
        using var doc = JsonDocument.Parse(json);
        var root = doc.RootElement;
        var width = root.GetProperty("width").GetInt32();
        var height = root.GetProperty("height").GetInt32();
        var idea = "";
        if (root.TryGetProperty("properties", out var properties))
            foreach (var p in properties.EnumerateArray())
                if (p.GetProperty("name").GetString() == "idea") idea = p.GetProperty("value").GetString() ?? "";
        var tilesets = root.GetProperty("tilesets").EnumerateArray()
            .Select(t => (First: t.GetProperty("firstgid").GetInt32(), Offset: (t.GetProperty("source").GetString() ?? "").Contains("teleport") ? DraftMap.TELEPORT_OFFSET : 0))
            .OrderByDescending(t => t.First)
            .ToList();
        var map = new DraftMap(width, height, idea);
        foreach (var layer in TileLayers(root))
        {
            var data = layer.GetProperty("data").EnumerateArray().Select(e => e.GetUInt32()).ToArray();
            for (var i = 0; i < data.Length; i++)
            {
                // Tiled keeps flip flags in the top bits of a cell, so a flipped tile is read as
                // the plain one.
                var gid = (int)(data[i] & ~FLIP_BITS);
                if (gid == 0) continue;
                // The list runs from the highest firstgid down, so the first match owns the gid:
                // with 201 and 1, gid 68 belongs to 1 and becomes id 67.
                var set = tilesets.First(t => t.First <= gid);
                // Data starts at the top row: 5 wide and 3 high, index 7 lands on x 2, y 1.
                map.Put(i % width, height - 1 - i / width, gid - set.First + set.Offset);
            }
        }
        return map;
    }

    /// <summary>
    /// Goes into groups at any depth and keeps document order.
    /// </summary>
    private static IEnumerable<JsonElement> TileLayers(JsonElement parent)
    {
        foreach (var layer in parent.GetProperty("layers").EnumerateArray())
        {
            var type = layer.GetProperty("type").GetString();
            if (type == "group") foreach (var inner in TileLayers(layer)) yield return inner;
            else if (type == "tilelayer") yield return layer;
        }
    }
}
