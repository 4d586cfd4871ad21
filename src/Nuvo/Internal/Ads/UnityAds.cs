/*
 * Talks to the Unity Ads platform side over the message bridge and keeps the guarded ads it has
 * handed out, banners in one table and full-screen ads in another, both keyed by ad id. Loaded,
 * failed and closed messages come back to handlers registered in the constructor, which route them
 * to the matching full-screen ad. A show starts in the ad object, which has the displayer run
 * ShowRewardedAd; that sets the displaying flag, and the failed or closed message clears it and
 * lets the ad resolve the pending result.
 */
using System.Globalization;
using System.Text.Json;

namespace Nuvo.Internal;

/// <summary>
/// The Unity Ads plug-in: bridged banners, and interstitial and rewarded advertisements served by the rewarded
/// plug-in messages keyed by ad id. <c>_displaying</c> tells whether one of its own shows is on screen; a callback
/// arriving while it is clear resolves whatever show is pending on the shared displayer.
/// </summary>
public sealed class UnityAds : IUnityAds
{
    public const string NETWORK = "unity_ads";

    private readonly IMessageBridge _bridge;
    private readonly ILogger _logger;
    private readonly Action _destroyer;
    private readonly string _network;
    private bool _displaying;
    /// <summary>
    /// Id of the ad last passed to ShowRewardedAd; failed and closed messages that carry no
    /// readable "ad_id" are counted for it.
    /// </summary>
    private string _adId = "";
    private readonly Dictionary<string, IAd> _ads = new(StringComparer.Ordinal);
    /// <summary>
    /// Guard is what callers receive; Ad is the object behind it, kept because the bridge callbacks
    /// are delivered to it directly.
    /// </summary>
    private readonly Dictionary<string, (IFullScreenAd Guard, UnityFullScreenAd Ad)> _fullScreenAds = new(StringComparer.Ordinal);
    private readonly IAsyncHelper<AdResult> _displayer;

    public UnityAds(IMessageBridge bridge, ILogger logger, Action destroyer)
    {
        _bridge = bridge ?? throw new ArgumentNullException(nameof(bridge));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _destroyer = destroyer ?? throw new ArgumentNullException(nameof(destroyer));
        _logger.Debug("UnityAds: constructor");
        _network = NETWORK;
        _displaying = false;
        _displayer = MediationManager.Instance.AdDisplayer;
        // Registered last, so that a message can only reach the handlers once the fields they read
        // have been set.
        _bridge.RegisterHandler(OnLoaded, "UnityAdsBridgeOnLoaded");
        _bridge.RegisterHandler(OnFailedToShowMessage, "UnityAdsBridgeOnFailedToShow");
        _bridge.RegisterHandler(OnClosedMessage, "UnityAdsBridgeOnClosed");
    }

    internal Action Destroyer => _destroyer;

    public async Task<bool> Initialize(string gameId, bool testModeEnabled)
    {
        var request = AdMessages.Write(new InitializeRequest { gameId = gameId ?? "", testModeEnabled = testModeEnabled });
        return Utils.ToBool(await _bridge.CallAsync("UnityAdsBridgeInitialize", request));
    }

    /// <summary>
    /// Asks the platform side for a banner once per id: a cached id returns the existing guard and
    /// adSize is then not looked at. Null means the platform side refused, and nothing is cached,
    /// so a later call asks again.
    /// </summary>
    public IBannerAd? CreateBannerAd(string adId, UnityBannerAdSize adSize)
    {
        ArgumentNullException.ThrowIfNull(adId);
        _logger.Debug($"UnityAds: CreateBannerAd: id = {adId} size = {adSize}");
        if (_ads.TryGetValue(adId, out var cached)) return cached as IBannerAd;
        var request = AdMessages.Write(new AdMessages.CreateBannerAdRequest { adId = adId, adSize = (int)adSize });
        if (!Utils.ToBool(_bridge.Call("UnityAdsBridgeCreateBannerAd", request))) return null;
        // The size crosses the bridge as a bare culture-independent number, so Normal is sent as
        // "0".
        var size = AdMessages.ReadSize("UnityAdsBridgeGetBannerAdSize",
            _bridge.Call("UnityAdsBridgeGetBannerAdSize", ((int)adSize).ToString(CultureInfo.InvariantCulture)));
        var guard = new GuardedBannerAd(new DefaultBannerAd("UnityBannerAd", _bridge, _logger, () => DestroyAd(adId), _network, adId, size));
        _ads[adId] = guard;
        return guard;
    }

    public IFullScreenAd CreateInterstitialAd(string adId) => CreateFullScreenAd(adId, () => new UnityInterstitialAd(_displayer, this, adId));

    public IFullScreenAd CreateRewardedAd(string adId) => CreateFullScreenAd(adId, () => new UnityRewardedAd(_displayer, this, adId));

    internal bool HasRewardedAd(string adId) => Utils.ToBool(_bridge.Call("UnityAdsBridgeHasRewardedAd", adId));

    internal async Task<bool> LoadRewardedAd(string adId) => Utils.ToBool(await _bridge.CallAsync("UnityAdsBridgeLoadRewardedAd", adId));

    internal void ShowRewardedAd(string adId)
    {
        // Both fields are set before the bridge call: a failure or close reported while the call
        // is still running must already find this show marked as its own.
        _adId = adId;
        _displaying = true;
        _bridge.Call("UnityAdsBridgeShowRewardedAd", adId);
    }

    /// <summary>
    /// The creator runs only when the id is new. Interstitial and rewarded ads share this table, so
    /// an id keeps the kind it was first created with.
    /// </summary>
    private IFullScreenAd CreateFullScreenAd(string adId, Func<UnityFullScreenAd> creator)
    {
        ArgumentNullException.ThrowIfNull(adId);
        if (_fullScreenAds.TryGetValue(adId, out var cached)) return cached.Guard;
        var ad = creator();
        var guard = new GuardedFullScreenAd(ad);
        _fullScreenAds[adId] = (guard, ad);
        return guard;
    }

    /// <summary>
    /// Passed to the banner as its destroy action. The entry goes only after the platform side
    /// confirms; on a refusal it stays cached and the destroy can be tried again.
    /// </summary>
    private bool DestroyAd(string adId)
    {
        _logger.Debug("UnityAds: DestroyAd: id = " + adId);
        if (!_ads.ContainsKey(adId)) return false;
        if (!Utils.ToBool(_bridge.Call("UnityAdsBridgeDestroyAd", adId))) return false;
        _ads.Remove(adId);
        return true;
    }

    private void OnLoaded(string adId)
    {
        if (_fullScreenAds.TryGetValue(adId, out var entry)) entry.Ad.OnLoaded();
    }

    private void OnFailedToShowMessage(string payload)
    {
        // A payload not in its form still ends the show on screen: it counts for the ad last asked to show.
        var root = AdMessages.ReadObject("UnityAdsBridgeOnFailedToShow", payload);
        // For a payload from which no object can be read, both fallbacks apply: the id becomes the
        // last shown one and the whole payload serves as the message.
        var adId = ReadString(root, "ad_id") ?? _adId;
        OnFailedToShow(adId, ReadString(root, "message") ?? payload);
    }

    private void OnClosedMessage(string payload)
    {
        var root = AdMessages.ReadObject("UnityAdsBridgeOnClosed", payload);
        var adId = ReadString(root, "ad_id") ?? _adId;
        // Only the JSON literal true earns the reward; a missing member, the text "true" or the
        // number 1 counts as not rewarded.
        var rewarded = root is { } r && r.TryGetProperty("rewarded", out var flag) && flag.ValueKind == JsonValueKind.True;
        OnClosed(adId, rewarded);
    }

    private void OnFailedToShow(string adId, string message)
    {
        if (!_displaying)
        {
            OnMediationAdFailedToShow(adId, message);
            return;
        }
        // Cleared before the ad is told, because resolving may lead to a new show, whose own flag
        // must not be wiped afterwards.
        _displaying = false;
        if (_fullScreenAds.TryGetValue(adId, out var entry)) entry.Ad.OnFailedToShow(message);
    }

    private void OnClosed(string adId, bool rewarded)
    {
        // Without a show of its own there is no ad object to consult, so the flag alone decides
        // the result: false gives Canceled. Otherwise the ad decides, and an interstitial
        // completes even when the flag is false.
        if (!_displaying)
        {
            OnMediationAdClosed(adId, rewarded ? AdResult.Completed : AdResult.Canceled);
            return;
        }
        _displaying = false;
        if (_fullScreenAds.TryGetValue(adId, out var entry)) entry.Ad.OnClosed(rewarded);
    }

    private void OnMediationAdFailedToShow(string adId, string message)
    {
        // A message that arrives when no show is pending is dropped here instead of resolving
        // nothing.
        if (_displayer.IsProcessing) _displayer.Resolve(AdResult.Failed);
    }

    private void OnMediationAdClosed(string adId, AdResult result)
    {
        if (_displayer.IsProcessing) _displayer.Resolve(result);
    }

    /// <summary>
    /// Gives null for an absent root, a missing key or a value that is not a JSON string, so
    /// callers can chain their fallback with ??.
    /// </summary>
    private static string? ReadString(JsonElement? root, string key) =>
        root is { } r && r.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    internal sealed class InitializeRequest
    {
        public string gameId = "";
        public bool testModeEnabled;
    }
}
