namespace Nuvo.Internal;

/// <summary>
/// The full-screen ad handed out before the configuration has built one. Shows of every format pass one shared
/// display capper: locked while a show runs, capped briefly after it, so full-screen shows never overlap.
/// </summary>
public sealed class LazyFullScreenAd : ObserverManager<AdObserver>, IFullScreenAd
{
    private IFullScreenAd? _ad;
    private readonly ICapper _displayCapper;
    private readonly ObserverHandle _handle = new();

    public LazyFullScreenAd(ICapper displayCapper) =>
        _displayCapper = displayCapper ?? throw new ArgumentNullException(nameof(displayCapper));

    public async Task<AdResult> Show()
    {
        if (_ad == null) return AdResult.NotInitialized;
        if (_displayCapper.IsCapped) return AdResult.Capped;
        _displayCapper.Lock();
        try
        {
            return await _ad.Show();
        }
        finally
        {
            // Also after a failed show: a lock left behind would refuse every later full-screen ad for good.
            _displayCapper.Unlock();
            _displayCapper.Cap();
        }
    }

    public bool IsLoaded => _ad?.IsLoaded ?? false;

    public Task<bool> Load() => _ad?.Load() ?? Task.FromResult(false);

    /// <summary>Binds the inner ad and starts its load.</summary>
    public IFullScreenAd Ad
    {
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            _handle.Clear();
            _handle.Relay(value, this);
            _ad = value;
            Utils.NoAwait(value.Load);
        }
    }
}
