using Engine.Loop;
using Nuvo;

namespace App;

/// <summary>
/// The game's advertisements over an outside ad-mediation SDK with one interstitial and one rewarded unit: starts
/// the SDK with a bounded wait, keeps each unit loading in the background with exponential back-off, silences the
/// game while an ad is on screen and turns the SDK's events into (success, message) pairs. Waits use the frame clock.
/// </summary>
public sealed partial class AppLovinAdsManager : IAdsManager
{
    public const int INITIALIZE_TIMEOUT_MS = 1000;
    public const int REWARD_GRACE_MS = 500;
    public const int MAX_BACK_OFF_EXPONENT = 6;

    /// <summary>How long a show may stay open without the SDK's closing event before it ends as failed.</summary>
    public const int SHOW_TIMEOUT_MS = 180_000;

    public const string SHOW_TIMED_OUT = "Failed to watch ad";

    private readonly IAnalyticsManager _analyticsManager;
    private readonly IAudioManager _audioManager;
    private readonly IAdMediationSdk _sdk;
    private readonly AppLovinSettings _settings;
    private readonly TimeProvider? _clock;
    private Task<bool>? _initializer;
    private TaskCompletionSource<(bool, string?)>? _interstitialTcs;
    private int _interstitialLoadRetries;
    private TaskCompletionSource<(bool, string?)>? _rewardedTcs;
    private int _rewardedLoadRetries;
    private bool _isRewarded;

    public AppLovinAdsManager(IAnalyticsManager analyticsManager, IAudioManager audioManager, IAdMediationSdk sdk,
        AppLovinSettings? settings = null, TimeProvider? clock = null)
    {
        _analyticsManager = analyticsManager ?? throw new ArgumentNullException(nameof(analyticsManager));
        _audioManager = audioManager ?? throw new ArgumentNullException(nameof(audioManager));
        _sdk = sdk ?? throw new ArgumentNullException(nameof(sdk));
        _settings = settings ?? AppLovinSettings.Default;
        _clock = clock;
    }

    public string SdkKey => _settings.SdkKey;

    public string InterstitialAdId => _settings.InterstitialAdId;

    public string RewardedAdId => _settings.RewardedAdId;

    /// <summary>Consecutive failed loads of each unit.</summary>
    public (int Interstitial, int Rewarded) LoadRetries => (_interstitialLoadRetries, _rewardedLoadRetries);

    public Task<bool> Initialize() => _initializer ??= InitializeImpl();

    public void Destroy()
    {
    }

    public async Task<(bool Success, string? Message)> ShowInterstitialAd()
    {
        if (!_sdk.IsInterstitialReady(InterstitialAdId)) return (false, "No ads");
        var show = _interstitialTcs = NewShow();
        EndIfNeverClosed(show, LoadInterstitialAd);
        var outcome = await WhileMuted(show.Task, () => _sdk.ShowInterstitial(InterstitialAdId));
        if (outcome.Item1) _analyticsManager.LogEvent("conv_interstitial_completed");
        return outcome;
    }

    public async Task<(bool Success, string? Message)> ShowRewardedAd()
    {
        if (!_sdk.IsRewardedReady(RewardedAdId)) return (false, "No ads");
        var show = _rewardedTcs = NewShow();
        EndIfNeverClosed(show, LoadRewardedAd);
        var outcome = await WhileMuted(show.Task, () => _sdk.ShowRewarded(RewardedAdId));
        if (outcome.Item1) _analyticsManager.LogEvent("conv_rewarded_completed");
        return outcome;
    }

    private TimeProvider Clock => _clock ?? GameLoop.Current?.Clock ?? throw new InvalidOperationException("The ads service waits on a game loop's frame clock.");

    private static TaskCompletionSource<(bool, string?)> NewShow() => new();

    /// <summary>An SDK that never closes the show must not keep the game waiting: after the time-out it fails and the unit loads anew.</summary>
    private void EndIfNeverClosed(TaskCompletionSource<(bool, string?)> show, Action reload)
    {
        var clock = Clock;
        Utils.NoAwait(async () =>
        {
            await Task.WhenAny(show.Task, Task.Delay(TimeSpan.FromMilliseconds(SHOW_TIMEOUT_MS), clock));
            if (!show.TrySetResult((false, SHOW_TIMED_OUT))) return;
            Engine.Diagnostics.Log.Warning($"The advertisement did not close within {SHOW_TIMEOUT_MS / 1000} s; it ends as failed.");
            reload();
        });
    }

    private async Task<bool> InitializeImpl()
    {
        var ready = new TaskCompletionSource();
        Subscribe(ready);
        _sdk.SetSdkKey(SdkKey);
        _sdk.Initialize();
        await Task.WhenAny(ready.Task, Task.Delay(TimeSpan.FromMilliseconds(INITIALIZE_TIMEOUT_MS), Clock));
        return true;
    }

    /// <summary>The show with the game silent; the player's stored switches are not touched.</summary>
    private async Task<(bool, string?)> WhileMuted(Task<(bool, string?)> outcome, Action show)
    {
        using var mute = _audioManager.Mute();
        show();
        return await outcome;
    }

    private void LoadInterstitialAd() => _sdk.LoadInterstitial(InterstitialAdId);

    private void LoadRewardedAd() => _sdk.LoadRewarded(RewardedAdId);
}
