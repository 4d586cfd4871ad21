using System.Text.Json;
using Engine.Assets;
using Engine.Diagnostics;

namespace App;

/// <summary>
/// The build's settings from the text asset "settings" (Content/settings.json): the store product prefix, the
/// simulated store's prices and the link addresses. Keys the game does not know are skipped; a missing or
/// unreadable file is logged and leaves every value empty, so the game still starts.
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
            var settings = JsonSerializer.Deserialize<GameSettings>(text, Options) ?? new GameSettings();
            // An explicit null in the file reads as the empty value rather than a hole in the settings.
            return new GameSettings
            {
                StoreProductPrefix = settings.StoreProductPrefix ?? "",
                SimulatedPrices = new Dictionary<string, string>(settings.SimulatedPrices ?? new(), StringComparer.Ordinal),
                UrlPolicy = settings.UrlPolicy ?? "",
                UrlTwitter = settings.UrlTwitter ?? "",
                UrlFacebook = settings.UrlFacebook ?? "",
                UrlTiktok = settings.UrlTiktok ?? "",
                UrlHelp = settings.UrlHelp ?? "",
            };
        }
        catch (JsonException e)
        {
            Log.Error($"The settings \"{ASSET_PATH}\" cannot be read ({e.Message}); the store prefix, prices and links are empty.");
            return new GameSettings();
        }
    }
}
