/*
 * Reads the JSON text of a Tiled map into a TileMap. Parse checks the header and stores the size
 * and infinite flag in fields, then fills _tilesets, and last walks the layer tree, flattening
 * nested groups into _layers in document order. The lists are never cleared, so a second Parse on
 * the same instance would mix two maps. Bad input ends the read with the exception that _json.Fail
 * builds.
 */
using System.Text.Json;

namespace Engine.Tiles;

/// <summary>Reads one Tiled JSON map; made for a single read.</summary>
internal sealed partial class TiledMapParser
{
    /// <summary>Cells further out than this are refused, so unions of bounds stay well inside int.</summary>
    internal const int MaxCoordinate = 1 << 20;

    /// <summary>A layer's grid may hold at most this many cells (16 MiB of words).</summary>
    internal const long MaxLayerCells = 1 << 22;

    private readonly TiledJson _json;
    private readonly IMapFileSource _files;
    private readonly string _contentPath;
    private readonly List<TiledTileset> _tilesets = [];
    private readonly List<TileLayer> _layers = [];
    private bool _infinite;
    private int _width;
    private int _height;

    public TiledMapParser(IMapFileSource files, string mapPath, string contentPath)
    {
        _files = files;
        _json = new TiledJson(mapPath);
        _contentPath = contentPath;
    }

    public TileMap Parse(string text)
    {
        using JsonDocument document = _json.Parse(text, "the map");
        JsonElement root = document.RootElement;
        _json.RequireObject(root, "the map");
        string? type = _json.TryString(root, "type", "the map");
        if (type is not null && type != "map") throw _json.Fail($"the file is a '{type}', not a map");
        string orientation = _json.RequireString(root, "orientation", "the map");
        if (orientation != "orthogonal") throw _json.Fail($"orientation '{orientation}' is not supported; only orthogonal maps can be read");
        _infinite = _json.TryBool(root, "infinite", "the map", fallback: false);
        _width = _json.RequirePositive(root, "width", "the map");
        _height = _json.RequirePositive(root, "height", "the map");
        int tileWidth = _json.RequirePositive(root, "tilewidth", "the map");
        int tileHeight = _json.RequirePositive(root, "tileheight", "the map");
        // The cast keeps the product from wrapping: 65536 x 65536 is 0 in int and would pass. The
        // side limits catch long thin maps, such as 2000000 x 1, whose cell count alone is fine.
        // Infinite maps skip this check.
        if (!_infinite && ((long)_width * _height > MaxLayerCells || _width > MaxCoordinate || _height > MaxCoordinate))
            throw _json.Fail($"the map is {_width} x {_height} cells; a map may span at most {MaxCoordinate} cells each way and {MaxLayerCells} cells in all");

        // Must stay ahead of the layers, since FindTileset has nothing to search until it has run.
        ReadTilesets(root);
        ReadLayers(_json.RequireArray(root, "layers", "the map"), groupPath: "", visible: true);
        return new TileMap(ContentPath.FileNameWithoutExtension(_contentPath), _json.MapPath, tileWidth, tileHeight, _layers);
    }

    /// <summary>The text of a file, or null when there is none; a read error names the file.</summary>
    internal string? ReadFile(string path, string what)
    {
        try
        {
            // A missing file is not an error here; the caller decides what null means.
            return _files.TryReadText(path, out string? text) ? text : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Only I/O and access errors are reworded, with the cause kept as the inner exception;
            // others pass through unchanged.
            throw _json.Fail($"{what} '{path}' cannot be read ({e.Message})", e);
        }
    }

    /// <summary>
    /// Calls itself for groups, handing down the path and visibility gathered so far.
    /// </summary>
    private void ReadLayers(JsonElement layers, string groupPath, bool visible)
    {
        foreach (JsonElement layer in layers.EnumerateArray())
        {
            _json.RequireObject(layer, groupPath.Length == 0 ? "each layer" : $"each layer of group '{groupPath}'");
            string name = _json.TryString(layer, "name", "a layer") ?? "";
            // A layer "walls" in group "ground" becomes "ground/walls". A top-level group without
            // a name yields an empty path, so its children are treated as top-level.
            string fullName = groupPath.Length == 0 ? name : groupPath + "/" + name;
            string where = $"layer '{fullName}'";
            string type = _json.RequireString(layer, "type", where);
            // A hidden group hides everything below it, whatever the children say. Hidden tile
            // layers are still read and added, only marked as not visible.
            bool layerVisible = _json.TryBool(layer, "visible", where, fallback: true) && visible;
            switch (type)
            {
                case "tilelayer":
                    _layers.Add(ReadTileLayer(layer, name, groupPath, layerVisible, where));
                    break;
                case "group":
                    ReadLayers(_json.RequireArray(layer, "layers", where), fullName, layerVisible);
                    break;
                case "objectgroup" or "imagelayer":
                    break; // they hold no tiles
                default:
                    // Failing here keeps an unrecognised layer from silently vanishing from the
                    // map.
                    throw _json.Fail($"{where} has unknown type '{type}'");
            }
        }
    }
}
