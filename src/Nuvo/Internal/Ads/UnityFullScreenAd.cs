namespace Nuvo.Internal;

/// <summary>
/// What the Unity Ads interstitial and rewarded advertisements share: both use the rewarded plug-in messages; a load
/// sends the load request and answers the readiness at once, without waiting for it.
/// </summary>
public abstract class UnityFullScreenAd : ObserverManager<AdObserver>, IFullScreenAd
{
    private readonly IAsyncHelper<AdResult> _displayer;
    private readonly UnityAds _plugin;
    private readonly string _adId;

    protected UnityFullScreenAd(IAsyncHelper<AdResult> displayer, UnityAds plugin, string adId)
    {
        _displayer = displayer ?? throw new ArgumentNullException(nameof(displayer));
        _plugin = plugin ?? throw new ArgumentNullException(nameof(plugin));
        _adId = adId ?? throw new ArgumentNullException(nameof(adId));
    }

    protected IAsyncHelper<AdResult> Displayer => _displayer;

    public Task<AdResult> Show() => _displayer.Process(() => _plugin.ShowRewardedAd(_adId), _ => { });

    public bool IsLoaded => _plugin.HasRewardedAd(_adId);

    public Task<bool> Load()
    {
        Utils.NoAwait(() => _plugin.LoadRewardedAd(_adId));
        return Task.FromResult(IsLoaded);
    }

    public void OnLoaded() => this.DispatchLoaded();

    public void OnFailedToShow(string message)
    {
        if (_displayer.IsProcessing) _displayer.Resolve(AdResult.Failed);
    }

    /// <summary>The ad was closed; <paramref name="rewarded"/> tells whether the reward was earned.</summary>
    public abstract void OnClosed(bool rewarded);
}
