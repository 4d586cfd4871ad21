using System.Text.Json.Nodes;

namespace Nuvo.Internal;

/// <summary>Reads one element of "networks".</summary>
public static class NetworkConfig
{
    public static INetworkConfig Parse(JsonNode? node)
    {
        var network = ConfigJson.AsObject(node, "Each element of \"networks\"");
        return AdsConfigUtils.ParseNetwork(ConfigJson.RequiredString(network, "network")) switch
        {
            AdNetwork.AdMob => new AdMobConfig(network),
            AdNetwork.FacebookAds => new FacebookAdsConfig(network),
            AdNetwork.IronSource => new IronSourceConfig(network),
            AdNetwork.UnityAds => new UnityAdsConfig(network),
            _ => new NullNetworkConfig(),
        };
    }

    /// <summary>The empty ad of the kind of <paramref name="format"/>, for formats a network does not serve.</summary>
    public static IAd NullAdOf(AdFormat format) => format switch
    {
        AdFormat.Banner or AdFormat.Rectangle => new NullBannerAd(),
        AdFormat.AppOpen or AdFormat.Interstitial or AdFormat.RewardedInterstitial or AdFormat.Rewarded => new NullFullScreenAd(),
        _ => new NullAd(),
    };

    /// <summary>The plug-in may refuse a create (answer none); the caller then gets the empty ad of the kind.</summary>
    public static IAd OrNull(IAd? ad, AdFormat format) => ad ?? NullAdOf(format);
}
