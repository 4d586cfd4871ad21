namespace Nuvo;

/// <summary>The AdMob plug-in ("AdMob"): banners and the four full-screen formats. A create the platform side refuses answers none.</summary>
public interface IAdMob : IPlugin
{
    Task<bool> Initialize();

    IBannerAd? CreateBannerAd(string adId, AdMobBannerAdSize adSize);

    IFullScreenAd? CreateAppOpenAd(string adId);

    IFullScreenAd? CreateInterstitialAd(string adId);

    IFullScreenAd? CreateRewardedInterstitialAd(string adId);

    IFullScreenAd? CreateRewardedAd(string adId);
}
