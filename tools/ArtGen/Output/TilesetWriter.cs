/*
 * Produces two image and JSON pairs from the one tile catalog: the full set, and the part from
 * TELEPORT_OFFSET on. Write drives both passes, rendering an image first and then passing its
 * measured size to TilesetJson. RenderImage and TilesetJson must be given the same firstId,
 * because both subtract it from the tile id to get the index that ties a picture to its name.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using ArtGen.Atlas;
using ArtGen.Families;
using SkiaSharp;

namespace ArtGen.Output;

/// <summary>
/// The Tiled tilesets levels are authored with: one image of 128 px cells in ten columns and a .tsj naming
/// every tile that has a meaning. In "tileset" the tile at index i pictures level tile id i; in
/// "teleport_tileset", whose layers the game reads 100 ids on, index i pictures id 100 + i.
/// </summary>
public static class TilesetWriter
{
    public const string IMAGE_FILE = "tileset.png";
    public const string TILESET_FILE = "tileset.tsj";
    public const string TELEPORT_NAME = "teleport_tileset";
    public const string TELEPORT_IMAGE_FILE = TELEPORT_NAME + ".png";
    public const string TELEPORT_TILESET_FILE = TELEPORT_NAME + ".tsj";
    public const int TELEPORT_OFFSET = 100;
    public const int TILE_SIZE = 128;

    /// <summary>
    /// The caller disposes the returned bitmap. Cells whose id has no catalog entry stay
    /// transparent but keep their place, so later indices don't shift.
    /// </summary>
    public static SKBitmap RenderImage(int firstId = 0)
    {
        int count = TileCatalog.TILE_COUNT - firstId;
        int rows = (count + TileCatalog.COLUMNS - 1) / TileCatalog.COLUMNS;
        var bitmap = new SKBitmap(new SKImageInfo(TileCatalog.COLUMNS * TILE_SIZE, rows * TILE_SIZE, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        using var canvas = new SKCanvas(bitmap);
        foreach (var tile in TileCatalog.All.Where(t => t.Id >= firstId))
        {
            // Index to cell, left to right and then down: with ten columns and firstId 100, id 123
            // has index 23 and lands at x = 384, y = 256.
            int x = (tile.Id - firstId) % TileCatalog.COLUMNS * TILE_SIZE;
            int y = (tile.Id - firstId) / TileCatalog.COLUMNS * TILE_SIZE;
            canvas.Save();
            // Clipping before the move keeps a picture that overruns its cell out of its
            // neighbours; Restore then undoes the clip along with any transform DrawCell leaves
            // behind.
            canvas.ClipRect(new SKRect(x, y, x + TILE_SIZE, y + TILE_SIZE));
            canvas.Translate(x, y);
            DrawCell(canvas, tile);
            canvas.Restore();
        }

        return bitmap;
    }

    /// <summary>
    /// Expects the canvas origin at the cell's corner. A tile's own cell drawing takes precedence
    /// over its level picture.
    /// </summary>
    private static void DrawCell(SKCanvas c, TileInfo tile)
    {
        if (tile.DrawCell is { } cell)
        {
            cell(c, TILE_SIZE);
            return;
        }

        int w = tile.CellsWide * TILE_SIZE, h = tile.CellsHigh * TILE_SIZE;
        if (w == TILE_SIZE && h == TILE_SIZE)
        {
            tile.Draw(c, TILE_SIZE, TILE_SIZE);
            return;
        }

        // A multi-cell picture shrunk into its anchor cell, so the author sees what it is.
        float scale = TILE_SIZE / (float)Math.Max(w, h);
        // Centres the shorter side: a 2 by 1 tile is 256 x 128, gets scale 0.5 and moves down 32
        // px.
        c.Translate((TILE_SIZE - w * scale) / 2, (TILE_SIZE - h * scale) / 2);
        c.Scale(scale);
        tile.Draw(c, w, h);
    }

    /// <summary>
    /// The image size must be that of the bitmap RenderImage made for the same firstId. A firstId
    /// above zero also switches the image and tileset names to the teleport ones.
    /// </summary>
    public static string TilesetJson(int imageWidth, int imageHeight, int firstId = 0)
    {
        var teleport = firstId > 0;
        string I(int v) => v.ToString(CultureInfo.InvariantCulture);
        var b = new StringBuilder();
        b.Append("{\n");
        b.Append(" \"columns\": ").Append(I(TileCatalog.COLUMNS)).Append(",\n");
        b.Append(" \"image\": \"").Append(teleport ? TELEPORT_IMAGE_FILE : IMAGE_FILE).Append("\",\n");
        b.Append(" \"imageheight\": ").Append(I(imageHeight)).Append(",\n");
        b.Append(" \"imagewidth\": ").Append(I(imageWidth)).Append(",\n");
        b.Append(" \"margin\": 0,\n");
        b.Append(" \"name\": \"").Append(teleport ? TELEPORT_NAME : ArtGenerator.TILESET_NAME).Append("\",\n");
        b.Append(" \"spacing\": 0,\n");
        // Counts every cell, including those without an entry in the tiles list below.
        b.Append(" \"tilecount\": ").Append(I(TileCatalog.TILE_COUNT - firstId)).Append(",\n");
        b.Append(" \"tiledversion\": \"1.8.2\",\n");
        b.Append(" \"tileheight\": ").Append(I(TILE_SIZE)).Append(",\n");
        b.Append(" \"tiles\": [\n");
        // The main set leaves out id 0, while the teleport set keeps its first tile: id 100 is
        // written as 0. Serialize adds the quotes and escapes the text, and joining the lines
        // avoids a trailing comma, which JSON forbids.
        var lines = TileCatalog.All
            .Where(t => t.Id > firstId || (teleport && t.Id == firstId))
            .Select(t => $"  {{ \"id\": {I(t.Id - firstId)}, \"type\": {JsonSerializer.Serialize(t.Kind.ToString())}, \"properties\": [{{ \"name\": \"name\", \"type\": \"string\", \"value\": {JsonSerializer.Serialize(t.Name)} }}] }}");
        b.Append(string.Join(",\n", lines));
        b.Append("\n ],\n");
        b.Append(" \"tilewidth\": ").Append(I(TILE_SIZE)).Append(",\n");
        b.Append(" \"type\": \"tileset\",\n");
        b.Append(" \"version\": \"1.8\"\n");
        b.Append("}\n");
        return b.ToString();
    }

    /// <summary>
    /// Existing files of these names are overwritten. The returned names are relative to the
    /// directory.
    /// </summary>
    public static IReadOnlyList<string> Write(string directory)
    {
        Directory.CreateDirectory(directory);
        using var image = RenderImage();
        File.WriteAllBytes(Path.Combine(directory, IMAGE_FILE), AtlasWriter.EncodePng(image));
        // UTF8Encoding(false) writes no byte order mark, which some JSON readers reject.
        File.WriteAllText(Path.Combine(directory, TILESET_FILE), TilesetJson(image.Width, image.Height), new UTF8Encoding(false));
        using var teleport = RenderImage(TELEPORT_OFFSET);
        File.WriteAllBytes(Path.Combine(directory, TELEPORT_IMAGE_FILE), AtlasWriter.EncodePng(teleport));
        File.WriteAllText(Path.Combine(directory, TELEPORT_TILESET_FILE), TilesetJson(teleport.Width, teleport.Height, TELEPORT_OFFSET), new UTF8Encoding(false));
        return [IMAGE_FILE, TILESET_FILE, TELEPORT_IMAGE_FILE, TELEPORT_TILESET_FILE];
    }
}
