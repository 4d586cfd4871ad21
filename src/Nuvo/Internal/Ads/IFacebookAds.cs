namespace Nuvo;

/// <summary>The Facebook plug-in ("FacebookAds"): banners, interstitials and rewarded ads. A create the platform side refuses answers none.</summary>
public interface IFacebookAds : IPlugin
{
    Task<bool> Initialize();

    IBannerAd? CreateBannerAd(string adId, FacebookBannerAdSize adSize);

    IFullScreenAd? CreateInterstitialAd(string adId);

    IFullScreenAd? CreateRewardedAd(string adId);
}
