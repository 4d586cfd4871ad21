/*
 * Answers without touching a bridge: starting succeeds at once, and every create call returns a
 * new empty ad instead of a shared one.
 */
namespace Nuvo.Internal;

/// <summary>The editor variant of IronSource: empty advertisements.</summary>
public sealed class IronSourceImplEditor : IIronSource
{
    public Task<bool> Initialize(string appKey) => Task.FromResult(true);
    public IBannerAd? CreateBannerAd(string adId, IronSourceBannerAdSize adSize) => new NullBannerAd();
    public IFullScreenAd CreateInterstitialAd(string adId) => new NullFullScreenAd();
    public IFullScreenAd CreateRewardedAd(string adId) => new NullFullScreenAd();
}
