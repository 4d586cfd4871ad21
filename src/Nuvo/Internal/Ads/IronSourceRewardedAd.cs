/*
 * Shows through the shared displayer and waits for a callback to resolve it, but has no loader of
 * its own. Readiness is asked of the plug-in on each read, and observers hear of loads only
 * through OnLoaded.
 */
namespace Nuvo.Internal;

/// <summary>The IronSource rewarded ad: the platform side loads it by itself, so a load only reads its readiness.</summary>
public sealed class IronSourceRewardedAd : ObserverManager<AdObserver>, IFullScreenAd
{
    private readonly IAsyncHelper<AdResult> _displayer;
    private readonly IronSource _plugin;
    private readonly string _network;
    private readonly string _adId;

    public IronSourceRewardedAd(IAsyncHelper<AdResult> displayer, IronSource plugin, string network, string adId)
    {
        _displayer = displayer;
        _plugin = plugin;
        _network = network;
        _adId = adId;
    }

    /// <summary>The network's configuration text.</summary>
    public string Network => _network;

    public Task<AdResult> Show() => _displayer.Process(() => _plugin.ShowRewardedAd(_adId), _ => { });

    public bool IsLoaded => _plugin.HasRewardedAd();

    /// <summary>
    /// Starts nothing and completes at once: false means not ready yet, so a caller has to ask
    /// again or wait for the loaded event.
    /// </summary>
    public Task<bool> Load() => Task.FromResult(_plugin.HasRewardedAd());

    public void OnLoaded() => this.DispatchLoaded();

    public void OnFailedToShow(int code, string message)
    {
        if (_displayer.IsProcessing) _displayer.Resolve(AdResult.Failed);
    }

    public void OnClicked() => this.DispatchClicked();

    public void OnClosed(bool rewarded)
    {
        // Closing early counts as Canceled, not Failed, so a waterfall stops here instead of
        // showing another ad.
        if (_displayer.IsProcessing) _displayer.Resolve(rewarded ? AdResult.Completed : AdResult.Canceled);
    }
}
