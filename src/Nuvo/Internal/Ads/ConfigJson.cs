using System.Text.Json;
using System.Text.Json.Nodes;

namespace Nuvo.Internal;

/// <summary>Reading the ads configuration's JSON tree; every departure from the format is an <see cref="AdsConfigException"/>.</summary>
public static class ConfigJson
{
    /// <summary>The object, or the error naming <paramref name="what"/>.</summary>
    public static JsonObject AsObject(JsonNode? node, string what) =>
        node as JsonObject ?? throw new AdsConfigException($"{what} must be a JSON object.");

    /// <summary>The elements of an optional array under the key (none when absent).</summary>
    public static IReadOnlyList<JsonNode?> OptionalArray(JsonObject node, string key)
    {
        if (!node.TryGetPropertyValue(key, out var value)) return [];
        if (value is not JsonArray array) throw new AdsConfigException($"\"{key}\" must be an array.");
        return array.ToList();
    }

    /// <summary>A string (or null) under a key that must be present.</summary>
    public static string? RequiredString(JsonObject node, string key)
    {
        if (!node.TryGetPropertyValue(key, out var value)) throw new AdsConfigException($"\"{key}\" is missing.");
        return AsString(value, key);
    }

    /// <summary>A string (or null) under an optional key; <paramref name="fallback"/> when absent.</summary>
    public static string? OptionalString(JsonObject node, string key, string? fallback) =>
        node.TryGetPropertyValue(key, out var value) ? AsString(value, key) : fallback;

    /// <summary>A 32-bit JSON integer under an optional key.</summary>
    public static int OptionalInt(JsonObject node, string key, int fallback)
    {
        if (!node.TryGetPropertyValue(key, out var value)) return fallback;
        if (value is JsonValue number && number.GetValueKind() == JsonValueKind.Number && number.TryGetValue<int>(out var result)) return result;
        throw new AdsConfigException($"\"{key}\" must be a 32-bit integer, not {Describe(value)}.");
    }

    /// <summary>A number of seconds as a float; null reads as 0.</summary>
    public static float AsSeconds(JsonNode? value, string key)
    {
        if (value == null) return 0f;
        if (value is JsonValue number && number.GetValueKind() == JsonValueKind.Number) return (float)number.GetValue<double>();
        throw new AdsConfigException($"\"{key}\" must be a number, not {Describe(value)}.");
    }

    private static string? AsString(JsonNode? value, string key)
    {
        if (value == null) return null;
        if (value is JsonValue text && text.GetValueKind() == JsonValueKind.String) return text.GetValue<string>();
        throw new AdsConfigException($"\"{key}\" must be a string, not {Describe(value)}.");
    }

    private static string Describe(JsonNode? value) => value?.ToJsonString() ?? "null";
}
