/*
 * Turns one JSON element of "ads" into the config object of its format. The constructor picked by
 * the "format" text receives the whole element and reads its own keys from it.
 */
using System.Text.Json.Nodes;

namespace Nuvo.Internal;

/// <summary>Reads one element of "ads".</summary>
public static class AdConfig
{
    public static IAdConfig Parse(JsonNode? node)
    {
        var ad = ConfigJson.AsObject(node, "Each element of \"ads\"");
        // An unknown text such as "video" becomes AdFormat.Null and falls to the last arm, so it
        // yields a NullAdConfig and does not fail the parse.
        return AdsConfigUtils.ParseFormat(ConfigJson.RequiredString(ad, "format")) switch
        {
            AdFormat.Banner => new BannerConfig(ad),
            AdFormat.Rectangle => new RectangleConfig(ad),
            AdFormat.AppOpen => new AppOpenConfig(ad),
            AdFormat.Interstitial => new InterstitialConfig(ad),
            AdFormat.RewardedInterstitial => new RewardedInterstitialConfig(ad),
            AdFormat.Rewarded => new RewardedConfig(ad),
            _ => new NullAdConfig(),
        };
    }

    /// <summary>The "instance" of an entry, which must be present.</summary>
    public static JsonNode? Instance(JsonObject node) =>
        node.TryGetPropertyValue("instance", out var value) ? value : throw new AdsConfigException("\"instance\" is missing.");
}
