using System.Globalization;
using System.Text;
using System.Text.Json;
using ArtGen.Atlas;
using ArtGen.Families;
using SkiaSharp;

namespace ArtGen.Output;

/// <summary>
/// The Tiled tileset levels are authored with: one image of 128 px cells in ten columns, where the
/// tile at index i pictures level tile id i, and a .tsj naming every tile that has a meaning.
/// </summary>
public static class TilesetWriter
{
    public const string IMAGE_FILE = "tileset.png";
    public const string TILESET_FILE = "tileset.tsj";
    public const int TILE_SIZE = 128;

    public static SKBitmap RenderImage()
    {
        int rows = (TileCatalog.TILE_COUNT + TileCatalog.COLUMNS - 1) / TileCatalog.COLUMNS;
        var bitmap = new SKBitmap(new SKImageInfo(TileCatalog.COLUMNS * TILE_SIZE, rows * TILE_SIZE, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        using var canvas = new SKCanvas(bitmap);
        foreach (var tile in TileCatalog.All)
        {
            int x = tile.Id % TileCatalog.COLUMNS * TILE_SIZE;
            int y = tile.Id / TileCatalog.COLUMNS * TILE_SIZE;
            canvas.Save();
            canvas.ClipRect(new SKRect(x, y, x + TILE_SIZE, y + TILE_SIZE));
            canvas.Translate(x, y);
            DrawCell(canvas, tile);
            canvas.Restore();
        }

        return bitmap;
    }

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
        c.Translate((TILE_SIZE - w * scale) / 2, (TILE_SIZE - h * scale) / 2);
        c.Scale(scale);
        tile.Draw(c, w, h);
    }

    public static string TilesetJson(int imageWidth, int imageHeight)
    {
        string I(int v) => v.ToString(CultureInfo.InvariantCulture);
        var b = new StringBuilder();
        b.Append("{\n");
        b.Append(" \"columns\": ").Append(I(TileCatalog.COLUMNS)).Append(",\n");
        b.Append(" \"image\": \"").Append(IMAGE_FILE).Append("\",\n");
        b.Append(" \"imageheight\": ").Append(I(imageHeight)).Append(",\n");
        b.Append(" \"imagewidth\": ").Append(I(imageWidth)).Append(",\n");
        b.Append(" \"margin\": 0,\n");
        b.Append(" \"name\": \"").Append(ArtGenerator.TILESET_NAME).Append("\",\n");
        b.Append(" \"spacing\": 0,\n");
        b.Append(" \"tilecount\": ").Append(I(TileCatalog.TILE_COUNT)).Append(",\n");
        b.Append(" \"tiledversion\": \"1.8.2\",\n");
        b.Append(" \"tileheight\": ").Append(I(TILE_SIZE)).Append(",\n");
        b.Append(" \"tiles\": [\n");
        var lines = TileCatalog.All
            .Where(t => t.Id > 0)
            .Select(t => $"  {{ \"id\": {I(t.Id)}, \"type\": {JsonSerializer.Serialize(t.Kind.ToString())}, \"properties\": [{{ \"name\": \"name\", \"type\": \"string\", \"value\": {JsonSerializer.Serialize(t.Name)} }}] }}");
        b.Append(string.Join(",\n", lines));
        b.Append("\n ],\n");
        b.Append(" \"tilewidth\": ").Append(I(TILE_SIZE)).Append(",\n");
        b.Append(" \"type\": \"tileset\",\n");
        b.Append(" \"version\": \"1.8\"\n");
        b.Append("}\n");
        return b.ToString();
    }

    public static IReadOnlyList<string> Write(string directory)
    {
        Directory.CreateDirectory(directory);
        using var image = RenderImage();
        File.WriteAllBytes(Path.Combine(directory, IMAGE_FILE), AtlasWriter.EncodePng(image));
        File.WriteAllText(Path.Combine(directory, TILESET_FILE), TilesetJson(image.Width, image.Height), new UTF8Encoding(false));
        return [IMAGE_FILE, TILESET_FILE];
    }
}
