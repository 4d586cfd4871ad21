/*
 * Wraps another full-screen ad and adds only the logging of show results. Load and IsLoaded go
 * straight to the inner ad, and its events are relayed to this object's observers from
 * construction on.
 */
namespace Nuvo.Internal;

/// <summary>The outermost full-screen layer: logs one ad event ("nuvo_ad" with format and result) after each show.</summary>
public sealed class AnalyticsFullScreenAd : ObserverManager<AdObserver>, IFullScreenAd
{
    private readonly IFullScreenAd _ad;
    private readonly IAnalyticsManager _manager;
    private readonly AdFormat _format;
    private readonly ObserverHandle _handle = new();

    public AnalyticsFullScreenAd(IFullScreenAd ad, IAnalyticsManager manager, AdFormat format)
    {
        _ad = ad ?? throw new ArgumentNullException(nameof(ad));
        _manager = manager ?? throw new ArgumentNullException(nameof(manager));
        _format = format;
        _handle.Relay(_ad, this);
    }

    public async Task<AdResult> Show()
    {
        // The event is logged before the caller receives the result; if the inner show throws,
        // nothing is logged and the exception passes on.
        var result = await _ad.Show();
        _manager.LogEvent(new AdEvent(_format, result));
        return result;
    }

    public bool IsLoaded => _ad.IsLoaded;

    public Task<bool> Load() => _ad.Load();
}
