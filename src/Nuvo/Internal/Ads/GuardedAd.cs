namespace Nuvo.Internal;

/// <summary>
/// Wraps a network advertisement: refuses overlapping loads (and loads while on screen), remembers whether it is
/// loaded, and relays the inner advertisement's events.
/// </summary>
public abstract class GuardedAd : ObserverManager<AdObserver>, IAd
{
    private readonly IAd _ad;
    private readonly ObserverHandle _handle = new();

    protected GuardedAd(IAd ad)
    {
        _ad = ad ?? throw new ArgumentNullException(nameof(ad));
        _handle.Relay(_ad, this);
    }

    public bool IsLoading { get; private set; }

    /// <summary>The remembered flag; the inner advertisement is not asked.</summary>
    public bool IsLoaded { get; protected set; }

    public abstract bool IsDisplaying { get; }

    public async Task<bool> Load()
    {
        if (IsLoaded) return true;
        if (IsDisplaying || IsLoading) return false;
        IsLoading = true;
        try
        {
            IsLoaded = await _ad.Load();
        }
        finally
        {
            IsLoading = false;
        }
        return IsLoaded;
    }
}
