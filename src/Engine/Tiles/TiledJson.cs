/*
 * Wraps JsonElement lookups so that a missing key, a wrong type or an out-of-range number ends in
 * an error naming the map. The Try methods return null (TryBool its fallback) only when the key is
 * absent; a present value of the wrong kind, JSON null included, throws. The Require methods build
 * on them and turn absence into an error as well. The lookups expect a JSON object, so
 * RequireObject has to run first on an element whose kind is not yet known.
 */
using System.Text.Json;

namespace Engine.Tiles;

/// <summary>
/// Typed access to the fields of a Tiled JSON object. Every kind of bad value becomes a
/// <see cref="TileMapFormatException"/> for the map being read, never a JSON API exception.
/// </summary>
internal sealed class TiledJson
{
    private const int MaxShownValue = 40;

    public TiledJson(string mapPath) => MapPath = mapPath;

    public string MapPath { get; }

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write "?? throw Fail(...)" and
    /// the compiler sees that the path ends there.
    /// </summary>
    public TileMapFormatException Fail(string reason, Exception? inner = null) => new(MapPath, reason, inner);

    public JsonDocument Parse(string text, string what)
    {
        try
        {
            // The caller owns the document and must keep it undisposed while it still reads
            // elements taken from it.
            return JsonDocument.Parse(text);
        }
        catch (JsonException e)
        {
            throw Fail($"{what} is not valid JSON ({e.Message})", e);
        }
    }

    public void RequireObject(JsonElement element, string what)
    {
        if (element.ValueKind != JsonValueKind.Object) throw Fail($"{what} must be a JSON object, not {Show(element)}");
    }

    public int RequireInt(JsonElement obj, string key, string where) =>
        TryInt(obj, key, where) ?? throw Fail($"{where} has no '{key}'");

    public int? TryInt(JsonElement obj, string key, string where)
    {
        if (!obj.TryGetProperty(key, out JsonElement value)) return null;
        // The kind is tested first because TryGetInt32 throws on a non-number; it returns false
        // for 2.5 or 3000000000, which then fall through to the error.
        if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int number)) return number;
        throw Fail($"{where}: '{key}' must be a whole number, not {Show(value)}");
    }

    public int RequirePositive(JsonElement obj, string key, string where)
    {
        int value = RequireInt(obj, key, where);
        if (value <= 0) throw Fail($"{where}: '{key}' must be positive, not {value}");
        return value;
    }

    public string RequireString(JsonElement obj, string key, string where) =>
        TryString(obj, key, where) ?? throw Fail($"{where} has no '{key}'");

    public string? TryString(JsonElement obj, string key, string where)
    {
        if (!obj.TryGetProperty(key, out JsonElement value)) return null;
        if (value.ValueKind == JsonValueKind.String) return value.GetString()!;
        throw Fail($"{where}: '{key}' must be a string, not {Show(value)}");
    }

    public bool TryBool(JsonElement obj, string key, string where, bool fallback)
    {
        if (!obj.TryGetProperty(key, out JsonElement value)) return fallback;
        return value.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw Fail($"{where}: '{key}' must be true or false, not {Show(value)}"),
        };
    }

    public JsonElement RequireArray(JsonElement obj, string key, string where) =>
        TryArray(obj, key, where) ?? throw Fail($"{where} has no '{key}'");

    public JsonElement? TryArray(JsonElement obj, string key, string where)
    {
        if (!obj.TryGetProperty(key, out JsonElement value)) return null;
        if (value.ValueKind == JsonValueKind.Array) return value;
        throw Fail($"{where}: '{key}' must be an array, not {Show(value)}");
    }

    /// <summary>A short, printable rendering of a JSON value for messages.</summary>
    public static string Show(JsonElement value)
    {
        string text = value.ValueKind switch
        {
            JsonValueKind.Object => "an object",
            JsonValueKind.Array => "an array",
            JsonValueKind.Null => "null",
            _ => value.GetRawText(),
        };
        // Caps the quoted text, so a huge string in a map yields at most 40 characters plus the
        // dots.
        return text.Length <= MaxShownValue ? text : text[..MaxShownValue] + "...";
    }
}
