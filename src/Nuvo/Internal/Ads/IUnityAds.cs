namespace Nuvo;

/// <summary>The Unity Ads plug-in ("UnityAds"): bridged banners, and interstitial and rewarded ads by id.</summary>
public interface IUnityAds : IPlugin
{
    Task<bool> Initialize(string gameId, bool testModeEnabled);

    IBannerAd? CreateBannerAd(string adId, UnityBannerAdSize adSize);

    IFullScreenAd CreateInterstitialAd(string adId);

    IFullScreenAd CreateRewardedAd(string adId);
}
