namespace Nuvo.Internal;

/// <summary>
/// The generic full-screen ad: refuses while its display capper is capped, tests the connection before a show,
/// gives a not yet loaded ad 300 ms to load, reloads after every show and caps the display after a completed one.
/// </summary>
public sealed class GenericFullScreenAd : GenericAd, IFullScreenAd
{
    public const int LOAD_WAIT_MS = 300;
    public const float CONNECTION_TIME_OUT = 0.5f;

    private readonly IFullScreenAd _ad;
    private readonly ICapper _displayCapper;
    private readonly TimeProvider? _clock;

    public GenericFullScreenAd(IFullScreenAd ad, ICapper displayCapper, ICapper loadCapper, IRetrier loadRetrier, TimeProvider? clock = null)
        : base(ad, loadCapper, loadRetrier)
    {
        _ad = ad;
        _displayCapper = displayCapper ?? throw new ArgumentNullException(nameof(displayCapper));
        _clock = clock;
    }

    internal ICapper DisplayCapper => _displayCapper;

    public async Task<AdResult> Show()
    {
        if (_displayCapper.IsCapped) return AdResult.Capped;
        if (_ad.IsLoaded)
        {
            if (!await TestConnection(CONNECTION_TIME_OUT)) return AdResult.NoInternet;
        }
        else
        {
            Utils.NoAwait(Load);
            var wait = Task.Delay(TimeSpan.FromMilliseconds(LOAD_WAIT_MS), AdTime.Resolve(_clock));
            var test = TestConnection(CONNECTION_TIME_OUT);
            await Task.WhenAll(wait, test);
            if (!await test) return AdResult.NoInternet;
        }
        if (!_ad.IsLoaded) return AdResult.NotLoaded;
        var result = await _ad.Show();
        Utils.NoAwait(Load);
        if (result == AdResult.Completed) _displayCapper.Cap();
        return result;
    }

    /// <summary>Whether the connectivity host answered within <paramref name="timeOut"/> seconds.</summary>
    public static Task<bool> TestConnection(float timeOut) => Platform.TestConnection(AdsSettings.ConnectionTestHost, timeOut);
}
