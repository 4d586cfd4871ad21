namespace Nuvo;

/// <summary>A full-screen advertisement (app-open, interstitial, rewarded interstitial, rewarded).</summary>
public interface IFullScreenAd : IAd
{
    /// <summary>Shows the advertisement; completes when it has been closed or has failed, with the outcome.</summary>
    Task<AdResult> Show();
}
