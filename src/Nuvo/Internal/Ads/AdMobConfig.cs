/*
 * Connects the mediation layer to the AdMob plug-in. Initialize must run before CreateAd, since it
 * obtains the plug-in that CreateAd uses. CreateAd then maps each format to a plug-in call, with
 * the id of the ad unit passed through unchanged.
 */
using System.Text.Json.Nodes;

namespace Nuvo.Internal;

/// <summary>The AdMob network: serves every format.</summary>
public sealed class AdMobConfig : INetworkConfig
{
    private IAdMob? _plugin;

    /// <summary>
    /// The node is accepted but not read: AdMob takes no settings from its configuration entry.
    /// </summary>
    public AdMobConfig(JsonObject node)
    {
    }

    public AdNetwork Network => AdNetwork.AdMob;

    public async Task Initialize()
    {
        _plugin = PluginManager.CreatePlugin<IAdMob>();
        await _plugin.Initialize();
    }

    public IAd CreateAd(AdFormat format, string id)
    {
        var plugin = _plugin ?? throw new InvalidOperationException("AdMob creates ads only once it has been started.");
        // Banner and Rectangle share one plug-in call and differ only in the size passed.
        return format switch
        {
            AdFormat.Banner => NetworkConfig.OrNull(plugin.CreateBannerAd(id, AdMobBannerAdSize.Normal), format),
            AdFormat.Rectangle => NetworkConfig.OrNull(plugin.CreateBannerAd(id, AdMobBannerAdSize.MediumRectangle), format),
            AdFormat.AppOpen => NetworkConfig.OrNull(plugin.CreateAppOpenAd(id), format),
            AdFormat.Interstitial => NetworkConfig.OrNull(plugin.CreateInterstitialAd(id), format),
            AdFormat.RewardedInterstitial => NetworkConfig.OrNull(plugin.CreateRewardedInterstitialAd(id), format),
            AdFormat.Rewarded => NetworkConfig.OrNull(plugin.CreateRewardedAd(id), format),
            _ => new NullAd(),
        };
    }
}
