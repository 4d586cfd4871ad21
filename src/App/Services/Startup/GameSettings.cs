using System.Text.Json;
using Engine.Assets;
using Engine.Diagnostics;

namespace App;

/// <summary>
/// The build's settings from the text asset "settings" (Content/settings.json): the store product prefix, the
/// simulated store's prices and the link addresses. Keys the game does not know are skipped. The game reads them
/// with <see cref="Read"/> before it starts, which refuses a missing or broken file; <see cref="Load"/> logs the
/// fault instead and leaves every value empty.
/// </summary>
public sealed class GameSettings
{
    public const string ASSET_PATH = "settings";

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>Put before each in-app id to make its product id in the platform stores.</summary>
    public string StoreProductPrefix { get; init; } = "";

    /// <summary>The simulated store's localised price texts by in-app id.</summary>
    public Dictionary<string, string> SimulatedPrices { get; init; } = new(StringComparer.Ordinal);

    /// <summary>The privacy-policy page.</summary>
    public string UrlPolicy { get; init; } = "";

    public string UrlTwitter { get; init; } = "";

    public string UrlFacebook { get; init; } = "";

    public string UrlTiktok { get; init; } = "";

    /// <summary>Opened by the pause dialog's question button.</summary>
    public string UrlHelp { get; init; } = "";

    /// <summary>The settings, or one <see cref="AssetException"/> naming the file and what is wrong with it.</summary>
    public static GameSettings Read(AssetRegistry assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        var file = assets.TextFileName(ASSET_PATH);
        if (!assets.TryLoadText(ASSET_PATH, out var text)) throw new AssetException($"The settings file {file} is missing.");
        GameSettings? settings;
        try { settings = JsonSerializer.Deserialize<GameSettings>(text, Options); }
        catch (JsonException e) { throw new AssetException($"The settings file {file} cannot be read: {e.Message}", e); }
        return Clean(settings ?? throw new AssetException($"The settings file {file} holds no settings."));
    }

    public static GameSettings Load(AssetRegistry assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        if (!assets.TryLoadText(ASSET_PATH, out var text))
        {
            Log.Error($"The settings \"{ASSET_PATH}\" are missing; the store prefix, prices and links are empty.");
            return new GameSettings();
        }
        return Parse(text);
    }

    public static GameSettings Parse(string text)
    {
        try
        {
            return Clean(JsonSerializer.Deserialize<GameSettings>(text, Options));
        }
        catch (JsonException e)
        {
            Log.Error($"The settings \"{ASSET_PATH}\" cannot be read ({e.Message}); the store prefix, prices and links are empty.");
            return new GameSettings();
        }
    }

    // An explicit null in the file reads as the empty value rather than a hole in the settings.
    private static GameSettings Clean(GameSettings? settings)
    {
        settings ??= new GameSettings();
        return new GameSettings
        {
            StoreProductPrefix = settings.StoreProductPrefix ?? "",
            SimulatedPrices = (settings.SimulatedPrices ?? new()).Where(p => p.Value != null).ToDictionary(p => p.Key, p => p.Value, StringComparer.Ordinal),
            UrlPolicy = settings.UrlPolicy ?? "",
            UrlTwitter = settings.UrlTwitter ?? "",
            UrlFacebook = settings.UrlFacebook ?? "",
            UrlTiktok = settings.UrlTiktok ?? "",
            UrlHelp = settings.UrlHelp ?? "",
        };
    }
}
