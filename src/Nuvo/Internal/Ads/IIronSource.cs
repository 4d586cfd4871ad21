namespace Nuvo;

/// <summary>The IronSource plug-in ("IronSource"): one banner, one interstitial and one rewarded ad per plug-in.</summary>
public interface IIronSource : IPlugin
{
    Task<bool> Initialize(string appKey);

    IBannerAd? CreateBannerAd(string adId, IronSourceBannerAdSize adSize);

    IFullScreenAd CreateInterstitialAd(string adId);

    IFullScreenAd CreateRewardedAd(string adId);
}
