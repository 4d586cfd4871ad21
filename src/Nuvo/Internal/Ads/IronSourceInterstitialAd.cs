/*
 * Translates between task-based calls and the plug-in's callbacks. Load and Show each start a
 * native request inside an async helper, and a later callback resolves that helper. The loader
 * belongs to this ad, whereas the displayer is shared by all networks.
 */
namespace Nuvo.Internal;

/// <summary>The IronSource interstitial, driven by the plug-in's messages and callbacks; its load is single-flight.</summary>
public sealed class IronSourceInterstitialAd : ObserverManager<AdObserver>, IFullScreenAd
{
    private readonly IAsyncHelper<AdResult> _displayer;
    private readonly IronSource _plugin;
    private readonly string _network;
    private readonly string _adId;
    private readonly IAsyncHelper<bool> _loader = new AsyncHelper<bool>();

    public IronSourceInterstitialAd(IAsyncHelper<AdResult> displayer, IronSource plugin, string network, string adId)
    {
        _displayer = displayer;
        _plugin = plugin;
        _network = network;
        _adId = adId;
    }

    public Task<AdResult> Show() => _displayer.Process(() => _plugin.ShowInterstitialAd(_adId), _ => { });

    public bool IsLoaded => _plugin.HasInterstitialAd();

    public Task<bool> Load() => _loader.Process(_plugin.LoadInterstitialAd, _ => { });

    public void OnLoaded()
    {
        // Only a load asked for here yields a load result; a loaded message that comes unasked
        // still reaches observers as the loaded event below.
        if (_loader.IsProcessing)
        {
            _loader.Resolve(true);
            this.DispatchLoadResult(new AdLoadResult { Network = _network, Result = true });
        }
        this.DispatchLoaded();
    }

    public void OnFailedToLoad(int code, string message)
    {
        // A failure with no load pending is dropped entirely, without telling observers.
        if (!_loader.IsProcessing) return;
        _loader.Resolve(false);
        this.DispatchLoadResult(new AdLoadResult { Network = _network, Result = false, ErrorCode = code, ErrorMessage = message });
    }

    public void OnFailedToShow(int code, string message)
    {
        // Code and message go no further; the caller sees only Failed, which lets a waterfall try
        // its next item.
        if (_displayer.IsProcessing) _displayer.Resolve(AdResult.Failed);
    }

    public void OnClicked() => this.DispatchClicked();

    public void OnClosed()
    {
        if (_displayer.IsProcessing) _displayer.Resolve(AdResult.Completed);
    }
}
