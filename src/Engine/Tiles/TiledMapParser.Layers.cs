/*
 * Turns the JSON of one tile layer into a TileLayer. ReadTileLayer rejects unsupported encodings,
 * then takes the cells from one 'data' array in a finite map or from 'chunks' in an infinite one.
 * Both paths send each cell through ReadCell and store its word by the flipped row, bottom row
 * first, as TileLayer expects. The layer's tileset travels along by reference: the first non-empty
 * cell sets it and later cells must match it. The map's size, its infinite flag and its tilesets
 * must be known before a layer is read.
 */
using System.Text.Json;

namespace Engine.Tiles;

// Tiled counts rows downward; our y grows upward. A finite map's bottom row becomes y = 0
// (Tiled row r -> y = height - 1 - r). An infinite map has no bottom, so Tiled's origin
// line stays put: the row just below it, Tiled row 0, becomes y = -1 (row r -> y = -1 - r).
// Columns are kept as they are in both.
internal sealed partial class TiledMapParser
{
    /// <summary>
    /// Column and Row are Tiled's own, not yet flipped. Data is a view into the JSON document, so
    /// it is readable only while that document is alive.
    /// </summary>
    private readonly record struct Chunk(int Column, int Row, int Width, int Height, JsonElement Data);

    private TileLayer ReadTileLayer(JsonElement layer, string name, string groupPath, bool visible, string where)
    {
        CheckEncoding(layer, where);
        // Stays null when no cell holds a tile; TileLayer then accepts the missing name and drops
        // the grid.
        TiledTileset? tileset = null;
        TileBounds bounds = _infinite
            ? ReadChunks(layer, where, ref tileset, out uint[] words)
            : ReadData(layer, where, ref tileset, out words);
        return new TileLayer(name, groupPath, tileset?.Name, bounds, words, visible);
    }

    private void CheckEncoding(JsonElement layer, string where)
    {
        // Compression is tested before encoding, so a layer that is both compressed and base64 is
        // reported as compressed. A missing or empty value passes.
        string compression = _json.TryString(layer, "compression", where) ?? "";
        if (compression.Length > 0)
            throw _json.Fail($"{where} holds {compression}-compressed data, which is not supported; save the map with the CSV tile layer format");
        string encoding = _json.TryString(layer, "encoding", where) ?? "csv";
        if (encoding == "base64")
            throw _json.Fail($"{where} holds base64-encoded data, which is not supported; save the map with the CSV tile layer format");
        if (encoding != "csv") throw _json.Fail($"{where} has unknown encoding '{encoding}'");
    }

    private TileBounds ReadData(JsonElement layer, string where, ref TiledTileset? tileset, out uint[] words)
    {
        // Catches a layer of the other map kind first; otherwise the error would only say that
        // 'data' is missing.
        if (!layer.TryGetProperty("data", out _) && layer.TryGetProperty("chunks", out _))
            throw _json.Fail($"{where} has chunks, but the map is not infinite");
        JsonElement data = _json.RequireArray(layer, "data", where);
        int? width = _json.TryInt(layer, "width", where);
        int? height = _json.TryInt(layer, "height", where);
        // The layer's size is optional and defaults to the map's, but a size that is given must
        // agree with it.
        if ((width ?? _width) != _width || (height ?? _height) != _height)
            throw _json.Fail($"{where} is {width ?? _width} x {height ?? _height} cells, but the map is {_width} x {_height}");
        int expected = _width * _height;
        int length = data.GetArrayLength();
        if (length != expected) throw _json.Fail($"{where} has {length} cells of data; a {_width} x {_height} map needs {expected}");

        words = new uint[expected];
        int index = 0;
        foreach (JsonElement cell in data.EnumerateArray())
        {
            int column = index % _width;
            int row = index / _width;
            int y = _height - 1 - row;
            // In a map 3 wide and 2 high, index 4 is column 1, row 1, so y = 0 and the word goes
            // to slot 1; index 0 goes to slot 3. The length check above means each slot is written
            // exactly once, so the array needs no prefilling.
            words[y * _width + column] = ReadCell(cell, column, row, where, ref tileset);
            index++;
        }
        return new TileBounds(0, 0, _width, _height);
    }

    private TileBounds ReadChunks(JsonElement layer, string where, ref TiledTileset? tileset, out uint[] words)
    {
        if (!layer.TryGetProperty("chunks", out _) && layer.TryGetProperty("data", out _))
            throw _json.Fail($"{where} has a 'data' array, but the map is infinite and keeps its tiles in 'chunks'");
        List<Chunk> chunks = ReadChunkList(_json.RequireArray(layer, "chunks", where), where);
        words = [];
        if (chunks.Count == 0) return TileBounds.Empty;

        // Computed in long so that neither the far edges nor the cell count below can wrap before
        // the limit is checked.
        long columnMin = chunks.Min(c => c.Column), columnMax = chunks.Max(c => (long)c.Column + c.Width - 1);
        long rowMin = chunks.Min(c => c.Row), rowMax = chunks.Max(c => (long)c.Row + c.Height - 1);
        long cells = (columnMax - columnMin + 1) * (rowMax - rowMin + 1);
        // Has to precede the allocation: two small chunks far apart would otherwise demand a huge
        // array for the gap between them.
        if (cells > MaxLayerCells)
            throw _json.Fail($"{where} spans {columnMax - columnMin + 1} x {rowMax - rowMin + 1} cells, more than the {MaxLayerCells} a layer may hold");
        // Flipping swaps the ends: the largest Tiled row gives the lowest y. Rows 0 to 15 become y
        // = -16 to -1.
        TileBounds bounds = TileBounds.FromCorners((int)columnMin, (int)(-1 - rowMax), (int)columnMax, (int)(-1 - rowMin));

        words = new uint[cells];
        // Cells that no chunk covers must read as empty, and a zero word would mean tile 0
        // instead.
        Array.Fill(words, TileWord.Empty);
        foreach (Chunk chunk in chunks)
        {
            int index = 0;
            foreach (JsonElement cell in chunk.Data.EnumerateArray())
            {
                int column = chunk.Column + index % chunk.Width;
                int row = chunk.Row + index / chunk.Width;
                int y = -1 - row;
                // For a single 16 x 16 chunk at (-16, -16), index 17 is column -15, row -15, so y
                // = 14; with YMin 0 and XMin -16 the slot is 14 * 16 + 1 = 225.
                words[(y - bounds.YMin) * bounds.Width + (column - bounds.XMin)] = ReadCell(cell, column, row, where, ref tileset);
                index++;
            }
        }
        return bounds;
    }

    private List<Chunk> ReadChunkList(JsonElement list, string where)
    {
        var chunks = new List<Chunk>();
        foreach (JsonElement element in list.EnumerateArray())
        {
            // The count of chunks accepted so far serves as the zero-based position of this one in
            // error messages.
            string chunkWhere = $"{where}, chunk {chunks.Count}";
            _json.RequireObject(element, chunkWhere);
            int column = _json.RequireInt(element, "x", chunkWhere);
            int row = _json.RequireInt(element, "y", chunkWhere);
            int width = _json.RequirePositive(element, "width", chunkWhere);
            int height = _json.RequirePositive(element, "height", chunkWhere);
            // The casts matter: Math.Abs throws on int.MinValue, and an int sum could wrap past
            // the test. Column + width is one past the last column, so the last column itself
            // stays below the limit.
            if (Math.Abs((long)column) > MaxCoordinate || Math.Abs((long)row) > MaxCoordinate
                || (long)column + width > MaxCoordinate || (long)row + height > MaxCoordinate)
                throw _json.Fail($"{chunkWhere} lies outside the cells -{MaxCoordinate} to {MaxCoordinate} that a map may use");
            JsonElement data = _json.RequireArray(element, "data", chunkWhere);
            // A long product cannot wrap; as an int, 65536 x 65536 would become 0 and match an
            // empty array.
            long expected = (long)width * height;
            int length = data.GetArrayLength();
            if (length != expected) throw _json.Fail($"{chunkWhere} has {length} cells of data; a {width} x {height} chunk needs {expected}");
            var chunk = new Chunk(column, row, width, height, data);
            // Comparing with each earlier chunk ensures that no cell has two sources, so the
            // result does not depend on chunk order.
            foreach (Chunk other in chunks)
            {
                if (Overlap(chunk, other))
                    throw _json.Fail($"{where}: the chunks at Tiled cells ({other.Column}, {other.Row}) and ({column}, {row}) overlap");
            }
            chunks.Add(chunk);
        }
        return chunks;
    }

    /// <summary>
    /// Both ranges must intersect, with ends exclusive: chunks 16 wide at columns 0 and 16 only
    /// touch, since 16 &lt; 16 is false.
    /// </summary>
    private static bool Overlap(Chunk a, Chunk b) =>
        a.Column < (long)b.Column + b.Width && b.Column < (long)a.Column + a.Width
        && a.Row < (long)b.Row + b.Height && b.Row < (long)a.Row + a.Height;

    /// <summary>One cell's gid with its flip flags, as a tile word; Tiled's hexagonal bit is dropped.</summary>
    private uint ReadCell(JsonElement cell, int column, int row, string where, ref TiledTileset? layerTileset)
    {
        // Read as unsigned because the flip flags reach bit 31: 2147483649 is gid 1 with the
        // horizontal flag, too large for an int.
        if (cell.ValueKind != JsonValueKind.Number || !cell.TryGetUInt32(out uint raw))
            throw _json.Fail($"{where}: {TiledJson.Show(cell)} at Tiled cell ({column}, {row}) is not a tile (a whole number from 0 to {uint.MaxValue})");
        uint gid = raw & TiledGid.GidMask;
        // Returns before any tileset is looked up, so empty cells never fix or contradict the
        // layer's tileset; flags on gid 0 are ignored.
        if (gid == 0) return TileWord.Empty;
        TiledTileset tileset = FindTileset(gid) ?? throw _json.Fail($"{where}: gid {gid} at Tiled cell ({column}, {row}) belongs to no tileset");
        long id = gid - tileset.FirstGid;
        if (!tileset.HasTile(id))
            throw _json.Fail($"{where}: gid {gid} at Tiled cell ({column}, {row}) belongs to no tileset (tileset {tileset} has {tileset.TileCount} tiles from gid {tileset.FirstGid})");
        // Encode would silently turn id 0xFFFF into an empty cell and raise an
        // ArgumentOutOfRangeException above that, so both are reported here as map errors.
        if (id > TileWord.MaxTileId)
            throw _json.Fail($"{where}: tile {id} of tileset {tileset} at Tiled cell ({column}, {row}) is above the largest tile id, {TileWord.MaxTileId}");
        if (layerTileset is null) layerTileset = tileset;
        else if (layerTileset != tileset)
            throw _json.Fail($"{where} mixes tilesets {layerTileset} and {tileset} (at Tiled cell ({column}, {row})); a layer takes its tiles from one tileset");
        // With a first gid of 1, raw 0xA0000003 has gid 3 and id 2; its horizontal and diagonal
        // flags cancel to a plain Rotate90, giving the word 0x20000002.
        return TileWord.Encode((int)id, TiledGid.ToTransform(raw));
    }
}
