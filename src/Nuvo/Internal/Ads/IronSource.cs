/*
 * Turns calls on one native plug-in into ad objects and routes the plug-in's messages back to
 * them. The constructor registers the full-screen handlers before any ad exists; the create
 * methods then keep what they build and hand the same object out again. Requests go out through
 * the bridge, while load, click, error and close events come back as messages that the handlers
 * pass to the ad held in a field. Both full-screen kinds end their shows through one displayer
 * taken from MediationManager, so a closing message can settle a show that another network began.
 */
using System.Globalization;

namespace Nuvo.Internal;

/// <summary>
/// The IronSource plug-in: one bridged banner, and one interstitial and one rewarded advertisement driven by plug-in
/// messages and nine plug-in callbacks. A closing callback for a kind without an object still resolves the shared
/// displayer, whichever network's show is pending.
/// </summary>
public sealed class IronSource : IIronSource
{
    public const string NETWORK = "iron_source";

    private readonly IMessageBridge _bridge;
    private readonly ILogger _logger;
    private readonly Action _destroyer;
    private readonly string _network;
    private IBannerAd? _bannerAd;
    /// <summary>
    /// The bare ad receives the plug-in's callbacks, while callers only get the guarded wrapper
    /// below it. The two fields are set together and stay set for the life of the plug-in; the
    /// rewarded pair works alike.
    /// </summary>
    private IronSourceInterstitialAd? _interstitialAd;
    private IFullScreenAd? _sharedInterstitialAd;
    private IronSourceRewardedAd? _rewardedAd;
    private IFullScreenAd? _sharedRewardedAd;
    private readonly IAsyncHelper<AdResult> _displayer;

    public IronSource(IMessageBridge bridge, ILogger logger, Action destroyer)
    {
        _bridge = bridge ?? throw new ArgumentNullException(nameof(bridge));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _destroyer = destroyer ?? throw new ArgumentNullException(nameof(destroyer));
        _logger.Debug("IronSource: constructor");
        _network = NETWORK;
        // Read once here, so a later MediationManager.Reset does not reach a plug-in that is
        // already built.
        _displayer = MediationManager.Instance.AdDisplayer;
        // The handlers read the ad fields when a message arrives, not now. That is why they can be
        // registered before any ad is created, and why a load or click message without an ad is
        // dropped.
        _bridge.RegisterHandler(_ => _interstitialAd?.OnLoaded(), "IronSourceBridgeOnInterstitialAdLoaded");
        _bridge.RegisterHandler(m => OnError("IronSourceBridgeOnInterstitialAdFailedToLoad", m, _interstitialAd, (ad, c, t) => ad.OnFailedToLoad(c, t)),
            "IronSourceBridgeOnInterstitialAdFailedToLoad");
        _bridge.RegisterHandler(m => OnError("IronSourceBridgeOnInterstitialAdFailedToShow", m, _interstitialAd, (ad, c, t) => ad.OnFailedToShow(c, t)),
            "IronSourceBridgeOnInterstitialAdFailedToShow");
        _bridge.RegisterHandler(_ => _interstitialAd?.OnClicked(), "IronSourceBridgeOnInterstitialAdClicked");
        _bridge.RegisterHandler(_ => OnInterstitialAdClosed(), "IronSourceBridgeOnInterstitialAdClosed");
        _bridge.RegisterHandler(_ => _rewardedAd?.OnLoaded(), "IronSourceBridgeOnRewardedAdLoaded");
        _bridge.RegisterHandler(m => OnError("IronSourceBridgeOnRewardedAdFailedToShow", m, _rewardedAd, (ad, c, t) => ad.OnFailedToShow(c, t)),
            "IronSourceBridgeOnRewardedAdFailedToShow");
        _bridge.RegisterHandler(_ => _rewardedAd?.OnClicked(), "IronSourceBridgeOnRewardedAdClicked");
        // The payload tells whether the reward was earned; the interstitial's closing message
        // carries nothing that is read.
        _bridge.RegisterHandler(m => OnRewardedAdClosed(Utils.ToBool(m)), "IronSourceBridgeOnRewardedAdClosed");
    }

    internal Action Destroyer => _destroyer;

    /// <summary>
    /// A null key crosses the bridge as an empty string, and the task's result is the platform's
    /// answer read as a boolean.
    /// </summary>
    public async Task<bool> Initialize(string appKey) => Utils.ToBool(await _bridge.CallAsync("IronSourceBridgeInitialize", appKey ?? ""));

    public IBannerAd? CreateBannerAd(string adId, IronSourceBannerAdSize adSize)
    {
        ArgumentNullException.ThrowIfNull(adId);
        _logger.Debug($"IronSource: CreateBannerAd: id = {adId} size = {adSize}");
        // One banner exists at a time, so a repeated call gets it whatever id and size it passes:
        // after Banner, a request for Rectangle still returns the first one.
        if (_bannerAd != null) return _bannerAd;
        var request = AdMessages.Write(new AdMessages.CreateBannerAdRequest { adId = adId, adSize = (int)adSize });
        // A refusal leaves the field null, so a later call asks the platform again.
        if (!Utils.ToBool(_bridge.Call("IronSourceBridgeCreateBannerAd", request))) return null;
        var size = GetBannerAdSize(adSize);
        // The native banner must exist before this wrapper is built. The callback captures the id
        // of this first call, so destroying names the banner the platform really created.
        var banner = new DefaultBannerAd("IronSourceBannerAd", _bridge, _logger, () => DestroyBannerAd(adId), _network, adId, size);
        _bannerAd = new GuardedBannerAd(banner);
        return _bannerAd;
    }

    public IFullScreenAd CreateInterstitialAd(string adId)
    {
        ArgumentNullException.ThrowIfNull(adId);
        _logger.Debug("IronSource: CreateInterstitialAd: id = " + adId);
        // The first id wins: a later call with another id gets the ad built for the first, and its
        // shows send that first id.
        if (_sharedInterstitialAd != null) return _sharedInterstitialAd;
        _interstitialAd = new IronSourceInterstitialAd(_displayer, this, _network, adId);
        _sharedInterstitialAd = new GuardedFullScreenAd(_interstitialAd);
        return _sharedInterstitialAd;
    }

    public IFullScreenAd CreateRewardedAd(string adId)
    {
        ArgumentNullException.ThrowIfNull(adId);
        if (_sharedRewardedAd != null) return _sharedRewardedAd;
        _rewardedAd = new IronSourceRewardedAd(_displayer, this, _network, adId);
        _sharedRewardedAd = new GuardedFullScreenAd(_rewardedAd);
        return _sharedRewardedAd;
    }

    internal bool HasInterstitialAd() => Utils.ToBool(_bridge.Call("IronSourceBridgeHasInterstitialAd", ""));

    /// <summary>
    /// The bridge's answer is ignored here; the outcome arrives later as a loaded or failed-to-load
    /// message.
    /// </summary>
    internal void LoadInterstitialAd() => _bridge.Call("IronSourceBridgeLoadInterstitialAd", "");

    internal void ShowInterstitialAd(string adId) => _bridge.Call("IronSourceBridgeShowInterstitialAd", adId);

    internal bool HasRewardedAd() => Utils.ToBool(_bridge.Call("IronSourceBridgeHasRewardedAd", ""));

    internal void ShowRewardedAd(string adId) => _bridge.Call("IronSourceBridgeShowRewardedAd", adId);

    /// <summary>
    /// The size crosses as the enum's number in culture-free digits, so Rectangle is sent as "2".
    /// </summary>
    private (int Width, int Height) GetBannerAdSize(IronSourceBannerAdSize adSize) =>
        AdMessages.ReadSize("IronSourceBridgeGetBannerAdSize",
            _bridge.Call("IronSourceBridgeGetBannerAdSize", ((int)adSize).ToString(CultureInfo.InvariantCulture)));

    private bool DestroyBannerAd(string adId)
    {
        _logger.Debug("IronSource: DestroyBannerAd: id = " + adId);
        if (_bannerAd == null) return false;
        // The field is cleared only after the platform confirms. On a refusal the banner is kept,
        // and CreateBannerAd goes on returning it.
        if (!Utils.ToBool(_bridge.Call("IronSourceBridgeDestroyAd", adId))) return false;
        _bannerAd = null;
        return true;
    }

    private static void OnError<TAd>(string tag, string payload, TAd? ad, Action<TAd, int, string> handle) where TAd : class
    {
        // Without an ad nobody can take the error, so the payload is not even parsed.
        if (ad == null) return;
        var (code, message) = AdMessages.ReadError(tag, payload);
        handle(ad, code, message);
    }

    private void OnInterstitialAdClosed()
    {
        if (_interstitialAd != null) _interstitialAd.OnClosed();
        else OnMediationAdClosed(AdResult.Completed);
    }

    /// <summary>
    /// With an ad the result goes through it, without one straight to the displayer. Both ways map
    /// true to Completed and false to Canceled.
    /// </summary>
    private void OnRewardedAdClosed(bool rewarded)
    {
        if (_rewardedAd != null) _rewardedAd.OnClosed(rewarded);
        else OnMediationAdClosed(rewarded ? AdResult.Completed : AdResult.Canceled);
    }

    private void OnMediationAdClosed(AdResult result)
    {
        // With no show pending there is nothing to settle, and the result is dropped.
        if (_displayer.IsProcessing) _displayer.Resolve(result);
    }
}
