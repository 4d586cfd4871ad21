/*
 * Implements IAdMob without a message bridge: the start succeeds at once, and each create call
 * returns a new empty ad and never null, so callers follow the same path as with a created ad.
 */
namespace Nuvo.Internal;

/// <summary>The editor variant of AdMob: empty advertisements.</summary>
public sealed class AdMobImplEditor : IAdMob
{
    public Task<bool> Initialize() => Task.FromResult(true);
    public IBannerAd? CreateBannerAd(string adId, AdMobBannerAdSize adSize) => new NullBannerAd();
    public IFullScreenAd? CreateAppOpenAd(string adId) => new NullFullScreenAd();
    public IFullScreenAd? CreateInterstitialAd(string adId) => new NullFullScreenAd();
    public IFullScreenAd? CreateRewardedInterstitialAd(string adId) => new NullFullScreenAd();
    public IFullScreenAd? CreateRewardedAd(string adId) => new NullFullScreenAd();
}
