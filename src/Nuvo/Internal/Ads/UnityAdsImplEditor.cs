/*
 * Satisfies the plug-in interface without a bridge: initialization completes at once with true,
 * and the create methods return new null ads, ignoring id and size.
 */
namespace Nuvo.Internal;

/// <summary>The editor variant of Unity Ads: empty advertisements.</summary>
public sealed class UnityAdsImplEditor : IUnityAds
{
    public Task<bool> Initialize(string gameId, bool testModeEnabled) => Task.FromResult(true);
    public IBannerAd? CreateBannerAd(string adId, UnityBannerAdSize adSize) => new NullBannerAd();
    public IFullScreenAd CreateInterstitialAd(string adId) => new NullFullScreenAd();
    public IFullScreenAd CreateRewardedAd(string adId) => new NullFullScreenAd();
}
