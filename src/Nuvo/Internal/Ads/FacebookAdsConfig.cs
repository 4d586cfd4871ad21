/*
 * Maps the general ad formats to the Facebook plug-in's create calls. Initialize has to run first,
 * because it obtains the plug-in that CreateAd uses; an earlier CreateAd throws.
 */
using System.Text.Json.Nodes;

namespace Nuvo.Internal;

/// <summary>The Facebook network: banners, rectangles, interstitials and rewarded ads.</summary>
public sealed class FacebookAdsConfig : INetworkConfig
{
    private IFacebookAds? _plugin;

    public FacebookAdsConfig(JsonObject node)
    {
    }

    public AdNetwork Network => AdNetwork.FacebookAds;

    public async Task Initialize()
    {
        _plugin = PluginManager.CreatePlugin<IFacebookAds>();
        await _plugin.Initialize();
    }

    public IAd CreateAd(AdFormat format, string id)
    {
        var plugin = _plugin ?? throw new InvalidOperationException("Facebook creates ads only once it has been started.");
        // Banner and rectangle share one create call and differ only in size. App-open and
        // rewarded interstitial have no Facebook call here and take the default arm, which answers
        // with a null ad of that format.
        return format switch
        {
            AdFormat.Banner => NetworkConfig.OrNull(plugin.CreateBannerAd(id, FacebookBannerAdSize.BannerHeight50), format),
            AdFormat.Rectangle => NetworkConfig.OrNull(plugin.CreateBannerAd(id, FacebookBannerAdSize.RectangleHeight250), format),
            AdFormat.Interstitial => NetworkConfig.OrNull(plugin.CreateInterstitialAd(id), format),
            AdFormat.Rewarded => NetworkConfig.OrNull(plugin.CreateRewardedAd(id), format),
            _ => NetworkConfig.NullAdOf(format),
        };
    }
}
