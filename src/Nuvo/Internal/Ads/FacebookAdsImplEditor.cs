/*
 * Stands in for the bridged plug-in without any platform calls: starting succeeds at once, and
 * each create returns a new null ad, ignoring its arguments.
 */
namespace Nuvo.Internal;

/// <summary>The editor variant of Facebook: empty advertisements.</summary>
public sealed class FacebookAdsImplEditor : IFacebookAds
{
    public Task<bool> Initialize() => Task.FromResult(true);
    public IBannerAd? CreateBannerAd(string adId, FacebookBannerAdSize adSize) => new NullBannerAd();
    public IFullScreenAd? CreateInterstitialAd(string adId) => new NullFullScreenAd();
    public IFullScreenAd? CreateRewardedAd(string adId) => new NullFullScreenAd();
}
