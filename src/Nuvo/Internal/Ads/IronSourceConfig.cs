/*
 * Connects the "iron_source" style configuration entry to the plug-in: the constructor reads the
 * app key, Initialize obtains and starts the plug-in, and CreateAd maps formats to its create
 * methods. Initialize has to be called before CreateAd.
 */
using System.Text.Json.Nodes;

namespace Nuvo.Internal;

/// <summary>The IronSource network, started with its app key ("app_id").</summary>
public sealed class IronSourceConfig : INetworkConfig
{
    private IIronSource? _plugin;
    private readonly string? _appId;

    public IronSourceConfig(JsonObject node) => _appId = ConfigJson.RequiredString(node, "app_id");

    public AdNetwork Network => AdNetwork.IronSource;

    public async Task Initialize()
    {
        // Set before the await, so CreateAd already works while the start is pending. The boolean
        // answer is not looked at.
        _plugin = PluginManager.CreatePlugin<IIronSource>();
        await _plugin.Initialize(_appId ?? "");
    }

    public IAd CreateAd(AdFormat format, string id)
    {
        var plugin = _plugin ?? throw new InvalidOperationException("IronSource creates ads only once it has been started.");
        return format switch
        {
            AdFormat.Banner => NetworkConfig.OrNull(plugin.CreateBannerAd(id, IronSourceBannerAdSize.Banner), format),
            AdFormat.Rectangle => NetworkConfig.OrNull(plugin.CreateBannerAd(id, IronSourceBannerAdSize.Rectangle), format),
            AdFormat.Interstitial => plugin.CreateInterstitialAd(id),
            AdFormat.Rewarded => plugin.CreateRewardedAd(id),
            _ => NetworkConfig.NullAdOf(format),
        };
    }
}
