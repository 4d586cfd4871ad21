using Engine.Diagnostics;
using Nuvo;
using Nuvo.Internal;

namespace App;

/// <summary>
/// The game's advertisements over the SDK's ads mediation: reads the ads configuration ("ads_config") from the
/// remote configuration, silences music and sounds while an advertisement is on screen, falls back from a failed
/// rewarded ad to a rewarded interstitial, and turns the SDK's results into the game's (success, message) pairs.
/// </summary>
public class DefaultAdsManager : IAdsManager
{
    public const string CONFIG_KEY = "ads_config";

    /// <summary>The configuration used when the remote one is missing or not in its format: no ads.</summary>
    public const string EMPTY_CONFIG = "{}";

    private readonly IAnalyticsManager _analyticsManager;
    private readonly IAudioManager _audioManager;
    private readonly IRemoteConfigManager _remoteConfigManager;
    private Task<bool>? _initializer;
    private Nuvo.IAdsManager? _adsManager;

    public DefaultAdsManager(IAnalyticsManager analyticsManager, IAudioManager audioManager, IRemoteConfigManager remoteConfigManager)
    {
        _analyticsManager = analyticsManager ?? throw new ArgumentNullException(nameof(analyticsManager));
        _audioManager = audioManager ?? throw new ArgumentNullException(nameof(audioManager));
        _remoteConfigManager = remoteConfigManager ?? throw new ArgumentNullException(nameof(remoteConfigManager));
    }

    /// <summary>The SDK's ads service, once the initialisation has created it.</summary>
    public Nuvo.IAdsManager? AdsManager => _adsManager;

    public virtual Task<bool> Initialize() => _initializer ??= InitializeImpl();

    public virtual void Destroy()
    {
    }

    public virtual async Task<(bool Success, string? Message)> ShowInterstitialAd()
    {
        var ads = RequireAds();
        var result = await WhileMuted(() => ads.InterstitialAd.Show());
        return ParseResult(result);
    }

    public virtual async Task<(bool Success, string? Message)> ShowRewardedAd()
    {
        var ads = RequireAds();
        var result = await WhileMuted(async () =>
        {
            var rewarded = await ads.RewardedAd.Show();
            return rewarded is AdResult.Failed or AdResult.NotLoaded ? await ads.RewardedInterstitialAd.Show() : rewarded;
        });
        return ParseResult(result);
    }

    public static (bool Success, string? Message) ParseResult(AdResult result) => result switch
    {
        AdResult.Completed => (true, null),
        AdResult.Canceled => (false, "Canceled"),
        AdResult.NoInternet => (false, "No internet"),
        AdResult.NotLoaded => (false, "No ad"),
        _ => (false, "Failed to watch ad"),
    };

    private async Task<bool> InitializeImpl()
    {
        await _remoteConfigManager.Initialize();
        var ok = true;
        Nuvo.DefaultAdsManager ads;
        try
        {
            ads = new Nuvo.DefaultAdsManager(ReadConfig(), _analyticsManager);
        }
        catch (AdsConfigException e)
        {
            // A broken configuration must not take the game's ads service down: serve no ads and say why.
            Log.Error($"The ads configuration \"{CONFIG_KEY}\" is not usable, so no advertisements are served: {e.Message}");
            ads = new Nuvo.DefaultAdsManager(EMPTY_CONFIG, _analyticsManager);
            ok = false;
        }
        _adsManager = ads;
        Utils.NoAwait(ads.Initialize);
        return ok;
    }

    private string ReadConfig()
    {
        try
        {
            if (_remoteConfigManager.GetString(CONFIG_KEY) is { } text) return text;
        }
        catch (Exception e) when (e is KeyNotFoundException or InvalidCastException)
        {
            Log.Warning($"The remote configuration has no text under \"{CONFIG_KEY}\" ({e.Message}); no advertisements are served.");
            return EMPTY_CONFIG;
        }
        Log.Warning($"The remote configuration's \"{CONFIG_KEY}\" is empty; no advertisements are served.");
        return EMPTY_CONFIG;
    }

    private Nuvo.IAdsManager RequireAds() =>
        _adsManager ?? throw new InvalidOperationException("The ads service shows advertisements only after its initialisation.");

    /// <summary>The show with the game silent; the player's stored switches are not touched.</summary>
    private async Task<AdResult> WhileMuted(Func<Task<AdResult>> show)
    {
        using var mute = _audioManager.Mute();
        return await show();
    }
}
