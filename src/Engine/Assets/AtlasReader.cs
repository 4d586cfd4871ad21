/*
 * Turns an atlas's JSON index into an Atlas filled with its sprites; the image is not opened, only
 * its path is worked out. Read fetches the text and hands it to Parse, which touches no file and
 * uses the source path for naming and messages. Parse builds the atlas from the header first,
 * because each sprite is checked against its size and refers back to it. No state is kept between
 * calls.
 */
using System.Numerics;
using System.Text.Json;

namespace Engine.Assets;

/// <summary>
/// Reads an atlas index: { "image", "width", "height", "pixelsPerUnit", "sprites": [ { "name", "x", "y", "w", "h",
/// "pivotX", "pivotY", "border": [l, b, r, t] } ] }. Any fault is one <see cref="AssetException"/> naming the file.
/// </summary>
public static class AtlasReader
{
    public static Atlas Read(string jsonPath)
    {
        string text;
        try { text = File.ReadAllText(jsonPath); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new AssetException($"Cannot read the atlas index {jsonPath}: {e.Message}", e);
        }
        return Parse(text, jsonPath);
    }

    /// <summary>
    /// Exceptions made by Fail inside the try match neither catch below, so they leave with their
    /// own message instead of being wrapped twice.
    /// </summary>
    public static Atlas Parse(string json, string sourcePath)
    {
        try
        {
            using var doc = JsonDocument.Parse(json);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw Fail(sourcePath, "the index is not a JSON object");
            var image = RequireString(root, "image", sourcePath);
            var dir = Path.GetDirectoryName(sourcePath) ?? "";
            // The atlas is named after the index file and the image path is relative to its
            // folder: Art/ui.json with the image "ui.png" gives the atlas "ui" and Art/ui.png.
            var atlas = new Atlas(
                Path.GetFileNameWithoutExtension(sourcePath),
                Path.Combine(dir, image),
                RequireInt(root, "width", sourcePath),
                RequireInt(root, "height", sourcePath),
                root.TryGetProperty("pixelsPerUnit", out var ppu) && ppu.ValueKind == JsonValueKind.Number ? ppu.GetSingle() : 100f);
            if (!root.TryGetProperty("sprites", out var sprites) || sprites.ValueKind != JsonValueKind.Array)
                throw Fail(sourcePath, "\"sprites\" is missing or not an array");
            foreach (var s in sprites.EnumerateArray())
            {
                var name = RequireString(s, "name", sourcePath);
                int x = RequireInt(s, "x", sourcePath), y = RequireInt(s, "y", sourcePath);
                int w = RequireInt(s, "w", sourcePath), h = RequireInt(s, "h", sourcePath);
                // Touching the edge is allowed: in an image 64 wide, x 48 with w 16 passes (64)
                // and x 49 fails (65).
                if (w <= 0 || h <= 0 || x < 0 || y < 0 || x + w > atlas.Width || y + h > atlas.Height)
                    throw Fail(sourcePath, $"the sprite \"{name}\" lies outside the {atlas.Width}x{atlas.Height} image");
                var pivot = new Vector2(OptionalFloat(s, "pivotX", 0.5f), OptionalFloat(s, "pivotY", 0.5f));
                var border = Vector4.Zero;
                if (s.TryGetProperty("border", out var b))
                {
                    if (b.ValueKind != JsonValueKind.Array || b.GetArrayLength() != 4)
                        throw Fail(sourcePath, $"the border of \"{name}\" is not four numbers");
                    border = new Vector4(b[0].GetSingle(), b[1].GetSingle(), b[2].GetSingle(), b[3].GetSingle());
                }
                // A repeated name replaces the earlier sprite, since the atlas stores them by
                // name.
                atlas.Add(new Sprite(atlas, name, x, y, w, h, pivot, border));
            }
            return atlas;
        }
        catch (JsonException e)
        {
            throw Fail(sourcePath, "it is not valid JSON (" + e.Message + ")");
        }
        catch (Exception e) when (e is InvalidOperationException or FormatException or ArgumentException)
        {
            // Reached, for example, by a pixelsPerUnit of 0, which the Atlas constructor rejects,
            // or by a border entry that is not a number, where GetSingle throws.
            throw Fail(sourcePath, e.Message);
        }
    }

    private static AssetException Fail(string path, string reason) => new($"The atlas index {path} is malformed: {reason}.");

    private static string RequireString(JsonElement e, string name, string path) =>
        e.ValueKind == JsonValueKind.Object && e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String
            ? v.GetString()!
            : throw Fail(path, $"\"{name}\" is missing or not a text");

    /// <summary>
    /// TryGetInt32 refuses fractions and values beyond the int range, so 1.5 fails here and is not
    /// rounded.
    /// </summary>
    private static int RequireInt(JsonElement e, string name, string path) =>
        e.ValueKind == JsonValueKind.Object && e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i)
            ? i
            : throw Fail(path, $"\"{name}\" is missing or not a whole number");

    /// <summary>
    /// A property of another type gives the fallback just as an absent one does. The element must
    /// be an object, which RequireString has already ensured for each sprite.
    /// </summary>
    private static float OptionalFloat(JsonElement e, string name, float fallback) =>
        e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number ? v.GetSingle() : fallback;
}
