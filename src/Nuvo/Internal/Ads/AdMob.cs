/*
 * Supplies the AdMob message names, tag prefixes and result parsers; BridgedAdPlugin does the
 * creating, guarding and caching. Asking again for an id that is still cached returns the same
 * guarded object without a bridge call, and a refusal by the platform side gives null.
 */
namespace Nuvo.Internal;

/// <summary>The AdMob plug-in: every advertisement is an AdMob object of the platform side, driven by per-ad tags.</summary>
public sealed class AdMob : BridgedAdPlugin, IAdMob
{
    public const string NETWORK = "ad_mob";

    public AdMob(IMessageBridge bridge, ILogger logger, Action destroyer)
        : base("AdMob", "AdMobBridge", NETWORK, bridge, logger, destroyer) =>
        Logger.Debug("AdMob: constructor");

    /// <summary>
    /// Only the number crosses the bridge, so MediumRectangle is sent as 3; the size's name serves
    /// the debug log.
    /// </summary>
    public IBannerAd? CreateBannerAd(string adId, AdMobBannerAdSize adSize) => CreateBanner(adId, (int)adSize, adSize.ToString(), "AdMobBannerAd");

    public IFullScreenAd? CreateAppOpenAd(string adId) =>
        CreateFullScreen("AdMobBridgeCreateAppOpenAd", adId, "AdMobAppOpenAd", AdResultParsers.Interstitial);

    public IFullScreenAd? CreateInterstitialAd(string adId) =>
        CreateFullScreen("AdMobBridgeCreateInterstitialAd", adId, "AdMobInterstitialAd", AdResultParsers.Interstitial);

    /// <summary>
    /// The rewarded parser reads the close payload, so a show closed without the reward flag ends
    /// as Canceled.
    /// </summary>
    public IFullScreenAd? CreateRewardedInterstitialAd(string adId) =>
        CreateFullScreen("AdMobBridgeCreateRewardedInterstitialAd", adId, "AdMobRewardedInterstitialAd", AdResultParsers.Rewarded);

    public IFullScreenAd? CreateRewardedAd(string adId) =>
        CreateFullScreen("AdMobBridgeCreateRewardedAd", adId, "AdMobRewardedAd", AdResultParsers.Rewarded);
}
