namespace Nuvo.Internal;

/// <summary>
/// The per-format load policy: a load capper refuses loads for its interval, and a failed load starts the retrier
/// in the background; a successful one stops it.
/// </summary>
public class GenericAd : ObserverManager<AdObserver>, IAd
{
    private readonly IAd _ad;
    private readonly ICapper _loadCapper;
    private readonly IRetrier _loadRetrier;
    private readonly ObserverHandle _handle = new();

    public GenericAd(IAd ad, ICapper loadCapper, IRetrier loadRetrier)
    {
        _ad = ad ?? throw new ArgumentNullException(nameof(ad));
        _loadCapper = loadCapper ?? throw new ArgumentNullException(nameof(loadCapper));
        _loadRetrier = loadRetrier ?? throw new ArgumentNullException(nameof(loadRetrier));
        _handle.Relay(_ad, this);
    }

    public bool IsLoaded => _ad.IsLoaded;

    internal IAd Inner => _ad;

    internal ICapper LoadCapper => _loadCapper;

    internal IRetrier LoadRetrier => _loadRetrier;

    public async Task<bool> Load()
    {
        var ok = await LoadInternal();
        if (ok) _loadRetrier.Stop();
        else Utils.NoAwait(() => _loadRetrier.Process(LoadInternal));
        return ok;
    }

    private Task<bool> LoadInternal()
    {
        if (_loadCapper.IsCapped) return Task.FromResult(false);
        _loadCapper.Cap();
        return _ad.Load();
    }
}
