namespace Nuvo.Internal;

/// <summary>The Unity Ads interstitial: a close is always a completed show.</summary>
public sealed class UnityInterstitialAd(IAsyncHelper<AdResult> displayer, UnityAds plugin, string adId) : UnityFullScreenAd(displayer, plugin, adId)
{
    public override void OnClosed(bool rewarded)
    {
        if (Displayer.IsProcessing) Displayer.Resolve(AdResult.Completed);
    }
}
