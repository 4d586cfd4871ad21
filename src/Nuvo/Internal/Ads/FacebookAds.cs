/*
 * Supplies the Facebook tags, object names and result parsers to the creation methods inherited
 * from BridgedAdPlugin, which build the ads; a null answer means that no ad was created.
 */
namespace Nuvo.Internal;

/// <summary>The Facebook plug-in: every advertisement is a Facebook object of the platform side, driven by per-ad tags.</summary>
public sealed class FacebookAds : BridgedAdPlugin, IFacebookAds
{
    public const string NETWORK = "facebook_ads";

    public FacebookAds(IMessageBridge bridge, ILogger logger, Action destroyer)
        : base("FacebookAds", "FacebookAdsBridge", NETWORK, bridge, logger, destroyer)
    {
    }

    /// <summary>
    /// Passes the size as both number and name, for example 3 and "RectangleHeight250", so renaming
    /// or renumbering an enum member changes what is passed.
    /// </summary>
    public IBannerAd? CreateBannerAd(string adId, FacebookBannerAdSize adSize) =>
        CreateBanner(adId, (int)adSize, adSize.ToString(), "FacebookBannerAd");

    public IFullScreenAd? CreateInterstitialAd(string adId) =>
        CreateFullScreen("FacebookAdsBridgeCreateInterstitialAd", adId, "FacebookInterstitialAd", AdResultParsers.Interstitial);

    public IFullScreenAd? CreateRewardedAd(string adId) =>
        CreateFullScreen("FacebookAdsBridgeCreateRewardedAd", adId, "FacebookRewardedAd", AdResultParsers.Rewarded);
}
