/*
 * Encodes an atlas bitmap as PNG, builds a JSON index by hand for each atlas on its page, and
 * saves them all in one directory. Write drives the rest: it saves the image once, then calls
 * IndexJson for every entry of Page.Atlases, so several indexes can point to the same image.
 * IndexJson turns each name of each placed sprite into one line through SpriteLine. Numbers are
 * formatted with the invariant culture, because a decimal comma would break the JSON.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using SkiaSharp;

namespace ArtGen.Atlas;

/// <summary>Turns a rendered atlas into the bytes the game loads: a PNG and its JSON index.</summary>
public static class AtlasWriter
{
    public static byte[] EncodePng(SKBitmap bitmap)
    {
        // The pixmap reads the bitmap's own memory, so the bitmap must not be disposed before
        // Encode returns.
        using var pixmap = bitmap.PeekPixels();
        var options = new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, 6);
        using var data = pixmap.Encode(options)
            ?? throw new InvalidOperationException("PNG encoding failed.");
        return data.ToArray();
    }

    /// <summary>The index of the page's <paramref name="index"/>-th atlas as text: one sprite per line so that diffs stay readable.</summary>
    public static string IndexJson(AtlasImage atlas, int index = 0)
    {
        var b = new StringBuilder();
        b.Append("{\n");
        b.Append("  \"image\": ").Append(Quote(atlas.ImageFileName)).Append(",\n");
        b.Append("  \"width\": ").Append(atlas.Bitmap.Width.ToString(CultureInfo.InvariantCulture)).Append(",\n");
        b.Append("  \"height\": ").Append(atlas.Bitmap.Height.ToString(CultureInfo.InvariantCulture)).Append(",\n");
        b.Append("  \"pixelsPerUnit\": ").Append(atlas.Page.Atlases[index].PixelsPerUnit.ToString(CultureInfo.InvariantCulture)).Append(",\n");
        b.Append("  \"sprites\": [\n");
        var lines = new List<string>();
        foreach (var p in atlas.PlacedOf(index))
        {
            // An alias repeats the same rectangle under its own name, so a sprite with two aliases
            // yields three lines, its main name first.
            foreach (var name in p.Sprite.Aliases.Prepend(p.Sprite.Name))
            {
                lines.Add(SpriteLine(name, p));
            }
        }

        // Joining puts commas only between the lines; a comma after the last one would be invalid
        // JSON.
        b.Append(string.Join(",\n", lines));
        b.Append("\n  ]\n}\n");
        return b.ToString();
    }

    /// <summary>Writes the page's image and an index for each of its atlases; returns the file names written.</summary>
    public static IReadOnlyList<string> Write(AtlasImage atlas, string directory)
    {
        Directory.CreateDirectory(directory);
        File.WriteAllBytes(Path.Combine(directory, atlas.ImageFileName), EncodePng(atlas.Bitmap));
        var written = new List<string> { atlas.ImageFileName };
        for (var i = 0; i < atlas.Page.Atlases.Count; i++)
        {
            var index = AtlasImage.IndexFileName(atlas.Page.Atlases[i]);
            // Passing false leaves out the byte order mark, which some JSON parsers reject.
            File.WriteAllText(Path.Combine(directory, index), IndexJson(atlas, i), new UTF8Encoding(false));
            written.Add(index);
        }

        return written;
    }

    private static string SpriteLine(string name, PackedSprite p)
    {
        var s = p.Sprite;
        var b = new StringBuilder("    { ");
        b.Append("\"name\": ").Append(Quote(name));
        b.Append(", \"x\": ").Append(Int(p.X)).Append(", \"y\": ").Append(Int(p.Y));
        b.Append(", \"w\": ").Append(Int(s.Width)).Append(", \"h\": ").Append(Int(s.Height));
        b.Append(", \"pivotX\": ").Append(Number(s.PivotX)).Append(", \"pivotY\": ").Append(Number(s.PivotY));
        // Without a border the key is left out altogether rather than written as null.
        if (s.Border is { } border)
        {
            b.Append(", \"border\": [").Append(string.Join(", ", border.Select(Int))).Append(']');
        }

        b.Append(" }");
        return b.ToString();
    }

    /// <summary>
    /// The serializer adds the surrounding quotes itself and escapes what JSON requires, so callers
    /// must not add their own.
    /// </summary>
    private static string Quote(string text) => JsonSerializer.Serialize(text);

    private static string Int(int value) => value.ToString(CultureInfo.InvariantCulture);

    // Negative zero prints as "-0.0"; normalise it.
    private static string Number(float value) => (Math.Round(value, 4) is var r && r == 0 ? 0 : r).ToString("0.0###", CultureInfo.InvariantCulture);
}
