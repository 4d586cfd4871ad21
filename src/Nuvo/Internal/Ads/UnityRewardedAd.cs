namespace Nuvo.Internal;

/// <summary>The Unity Ads rewarded advertisement: a close completes with the reward, else is a cancel.</summary>
public sealed class UnityRewardedAd(IAsyncHelper<AdResult> displayer, UnityAds plugin, string adId) : UnityFullScreenAd(displayer, plugin, adId)
{
    public override void OnClosed(bool rewarded)
    {
        if (Displayer.IsProcessing) Displayer.Resolve(rewarded ? AdResult.Completed : AdResult.Canceled);
    }
}
