using System.Text.Json;
using Engine.Diagnostics;

namespace Nuvo.Internal;

/// <summary>Reading and writing the JSON payloads of the advertisement messages. A payload not in its stated form is logged and read leniently.</summary>
public static class AdMessages
{
    /// <summary>The code of a failure whose payload carried none.</summary>
    public const int UNKNOWN_CODE = -1;

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, NuvoJson.Options);

    /// <summary>Reads {"code": int, "message": text}; anything else gives <see cref="UNKNOWN_CODE"/> and the raw text as the message.</summary>
    public static (int Code, string Message) ReadError(string tag, string payload)
    {
        try
        {
            using var document = JsonDocument.Parse(payload);
            var root = document.RootElement;
            if (root.ValueKind == JsonValueKind.Object
                && root.TryGetProperty("code", out var code) && code.ValueKind == JsonValueKind.Number && code.TryGetInt32(out var value)
                && root.TryGetProperty("message", out var message) && message.ValueKind is JsonValueKind.String or JsonValueKind.Null)
                return (value, message.GetString() ?? "");
        }
        catch (JsonException)
        {
        }
        Log.Warning($"The advertisement message \"{tag}\" is not {{\"code\",\"message\"}}: {payload}");
        return (UNKNOWN_CODE, payload);
    }

    /// <summary>Reads {"width": int, "height": int}; anything else reads as (0, 0) with a warning.</summary>
    public static (int Width, int Height) ReadSize(string tag, string reply)
    {
        try
        {
            if (JsonSerializer.Deserialize<BannerSize>(reply, NuvoJson.Options) is { } size) return (size.width, size.height);
        }
        catch (JsonException)
        {
        }
        Log.Warning($"The reply to \"{tag}\" is not {{\"width\",\"height\"}} and reads as a zero size: {reply}");
        return (0, 0);
    }

    /// <summary>A JSON object of the payload, or null (with a warning) when it is not one.</summary>
    public static JsonElement? ReadObject(string tag, string payload)
    {
        try
        {
            using var document = JsonDocument.Parse(payload);
            if (document.RootElement.ValueKind == JsonValueKind.Object) return document.RootElement.Clone();
        }
        catch (JsonException)
        {
        }
        Log.Warning($"The advertisement message \"{tag}\" is not a JSON object: {payload}");
        return null;
    }

    internal sealed class CreateBannerAdRequest
    {
        public string adId = "";
        public int adSize;
    }

    internal sealed class BannerSize
    {
        public int width;
        public int height;
    }
}
