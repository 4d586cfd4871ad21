/*
 * Builds the JSON text of a Tiled map from a DraftMap by hand, piece by piece, so that key order
 * and line breaks are fixed. Write lays out the map and calls Layer for each layer it keeps; Layer
 * turns every cell into a global tile id through Gid. Numbers are formatted through Inv or with
 * the invariant culture.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace LevelGen;

/// <summary>
/// Writes a drafted map as Tiled writes a map (Tiled 1.8 JSON, keys in its order): a group "Level" of tile
/// layers over the external tilesets in ../Art, 128 px cells, and the map property "idea".
/// </summary>
internal static class TiledWriter
{
    private const int TILE_PIXELS = 128;
    public const int TELEPORT_FIRST_GID = 201;

    public static string Write(DraftMap map)
    {
        // The teleport layer is written only when it is used, and the tileset list below follows
        // the same choice, so its gids have a tileset to belong to.
        var layers = Enumerable.Range(0, DraftMap.LayerNames.Length).Where(l => l != DraftMap.TELEPORT || map.LayerUsed(l)).ToList();
        var sb = new StringBuilder();
        sb.Append("{ \"compressionlevel\":-1,\n");
        sb.Append(Inv($" \"height\":{map.Height},\n \"infinite\":false,\n"));
        sb.Append(" \"layers\":[\n  {\n   \"id\":1,\n   \"layers\":[\n");
        sb.Append(string.Join(",\n", layers.Select(l => Layer(map, l))));
        sb.Append("\n   ],\n   \"name\":\"Level\",\n   \"opacity\":1,\n   \"type\":\"group\",\n   \"visible\":true,\n   \"x\":0,\n   \"y\":0\n  }],\n");
        // The group has id 1 and each layer its index plus 2. Layers 0 to 2 would take ids 2 to 4,
        // leaving 5 as the next free one.
        sb.Append(Inv($" \"nextlayerid\":{layers.Count + 2},\n \"nextobjectid\":1,\n \"orientation\":\"orthogonal\",\n"));
        // Serialize adds the quotes and escapes the text, so an idea holding quotes or backslashes
        // still gives valid JSON.
        sb.Append(" \"properties\":[\n  {\n   \"name\":\"idea\",\n   \"type\":\"string\",\n   \"value\":").Append(JsonSerializer.Serialize(map.Idea)).Append("\n  }],\n");
        sb.Append(Inv($" \"renderorder\":\"right-down\",\n \"tiledversion\":\"1.8.2\",\n \"tileheight\":{TILE_PIXELS},\n"));
        sb.Append(" \"tilesets\":[\n  {\n   \"firstgid\":1,\n   \"source\":\"..\\/Art\\/tileset.tsj\"\n  }");
        if (layers.Contains(DraftMap.TELEPORT))
            sb.Append(Inv($",\n  {{\n   \"firstgid\":{TELEPORT_FIRST_GID},\n   \"source\":\"..\\/Art\\/teleport_tileset.tsj\"\n  }}"));
        sb.Append("],\n");
        sb.Append(Inv($" \"tilewidth\":{TILE_PIXELS},\n \"type\":\"map\",\n \"version\":\"1.8\",\n \"width\":{map.Width}\n}}\n"));
        return sb.ToString();
    }

    private static string Layer(DraftMap map, int layer)
    {
        var sb = new StringBuilder("    {\n     \"data\":[");
        for (var row = 0; row < map.Height; row++)
        {
            var y = map.Height - 1 - row;
            for (var x = 0; x < map.Width; x++)
            {
                // The sum is 0 only for the very first cell, the one that needs no comma before
                // it.
                if (row + x > 0) sb.Append(", ");
                if (x == 0) sb.Append("\n      ");
                sb.Append(Gid(layer, map.Get(layer, x, y)).ToString(CultureInfo.InvariantCulture));
            }
        }
        sb.Append("],\n");
        sb.Append(Inv($"     \"height\":{map.Height},\n     \"id\":{layer + 2},\n     \"name\":\"{DraftMap.LayerNames[layer]}\",\n     \"opacity\":1,\n"));
        sb.Append(Inv($"     \"type\":\"tilelayer\",\n     \"visible\":true,\n     \"width\":{map.Width},\n     \"x\":0,\n     \"y\":0\n    }}"));
        return sb.ToString();
    }

    /// <summary>
    /// Gid 0 means an empty cell. Other ids shift by their tileset's firstgid: 67 becomes 68, and
    /// the teleport offset plus 4 becomes 205. A plain id must stay below 200, or its gid falls
    /// into the teleport range.
    /// </summary>
    private static int Gid(int layer, int id) => id == 0 ? 0
        : layer == DraftMap.TELEPORT ? TELEPORT_FIRST_GID + id - DraftMap.TELEPORT_OFFSET
        : id + 1;

    private static string Inv(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);
}
