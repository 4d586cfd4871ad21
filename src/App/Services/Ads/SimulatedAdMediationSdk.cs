/*
 * Plays the SDK's part with timers instead of a network. A load request picks its outcome at once
 * and reports it after LoadTime; success puts the unit in the ready set, and a show takes it out
 * again. Outcomes come from the scripted queues first and from the LoadSucceeds and ShowOutcome
 * defaults once those are empty. Every timed event goes through After, while RaiseReward raises
 * its event directly.
 */
using Nuvo.Host.Ads;

namespace App;

/// <summary>
/// The outside ad-mediation SDK, simulated on the frame clock: it starts after <see cref="InitializeTime"/> (never,
/// when null), loads a unit in <see cref="LoadTime"/> and keeps an ad on screen for <see cref="ShowTime"/>. Load and
/// show outcomes can be scripted; events are raised from frame-clock timers, on the main thread.
/// </summary>
public sealed class SimulatedAdMediationSdk : IAdMediationSdk
{
    private readonly TimeProvider _clock;
    /// <summary>
    /// Holds "kind/unitId" keys, such as "rewarded/" plus the id, so one id used for both kinds
    /// stays two separate entries.
    /// </summary>
    private readonly HashSet<string> _ready = new(StringComparer.Ordinal);
    /// <summary>
    /// Shared by interstitial and rewarded loads, so scripted outcomes are used up in request order
    /// whatever the kind.
    /// </summary>
    private readonly Queue<bool> _loads = new();
    private readonly Queue<SimulatedShowOutcome> _shows = new();

    public SimulatedAdMediationSdk(TimeProvider clock) => _clock = clock ?? throw new ArgumentNullException(nameof(clock));

    public event Action? SdkInitialized;
    public event Action<string>? InterstitialLoaded;
    public event Action<string, string>? InterstitialLoadFailed;
    public event Action<string>? InterstitialDisplayed;
    public event Action<string, string>? InterstitialDisplayFailed;
    public event Action<string>? InterstitialHidden;
    public event Action<string>? RewardedLoaded;
    public event Action<string, string>? RewardedLoadFailed;
    public event Action<string>? RewardedDisplayed;
    public event Action<string, string>? RewardedDisplayFailed;
    public event Action<string>? RewardedHidden;
    public event Action<string, string, int>? RewardedReceivedReward;

    /// <summary>
    /// With null, Initialize only counts the call and SdkInitialized is not raised, which leaves
    /// AppLovinAdsManager to run into its 1000 ms limit.
    /// </summary>
    public TimeSpan? InitializeTime { get; set; } = TimeSpan.FromMilliseconds(200);

    public TimeSpan LoadTime { get; set; } = TimeSpan.FromMilliseconds(500);

    public TimeSpan ShowTime { get; set; } = TimeSpan.FromSeconds(1);

    public bool LoadSucceeds { get; set; } = true;

    public SimulatedShowOutcome ShowOutcome { get; set; } = SimulatedShowOutcome.Completed;

    public string? SdkKey { get; private set; }

    public int Initializations { get; private set; }

    /// <summary>Every load request in order: ("interstitial" or "rewarded", unit id, frame-clock time).</summary>
    public List<(string Kind, string UnitId, DateTimeOffset At)> LoadRequests { get; } = new();

    public void NextLoad(bool succeeds) => _loads.Enqueue(succeeds);

    public void NextShow(SimulatedShowOutcome outcome) => _shows.Enqueue(outcome);

    public void SetSdkKey(string sdkKey) => SdkKey = sdkKey;

    public void Initialize()
    {
        Initializations++;
        if (InitializeTime is { } wait) After(wait, () => SdkInitialized?.Invoke());
    }

    public void LoadInterstitial(string unitId) => Load("interstitial", unitId, InterstitialLoaded, InterstitialLoadFailed);

    public bool IsInterstitialReady(string unitId) => _ready.Contains("interstitial/" + unitId);

    public void ShowInterstitial(string unitId) =>
        Show("interstitial", unitId, InterstitialDisplayed, InterstitialDisplayFailed, InterstitialHidden, rewarded: false);

    public void LoadRewarded(string unitId) => Load("rewarded", unitId, RewardedLoaded, RewardedLoadFailed);

    public bool IsRewardedReady(string unitId) => _ready.Contains("rewarded/" + unitId);

    public void ShowRewarded(string unitId) =>
        Show("rewarded", unitId, RewardedDisplayed, RewardedDisplayFailed, RewardedHidden, rewarded: true);

    /// <summary>Raises the reward event of a rewarded unit now (a late reward, as real networks sometimes send).</summary>
    public void RaiseReward(string unitId) => RewardedReceivedReward?.Invoke(unitId, "coins", 1);

    private void Load(string kind, string unitId, Action<string>? loaded, Action<string, string>? failed)
    {
        LoadRequests.Add((kind, unitId, _clock.GetUtcNow()));
        // Decided at the request, so changing LoadSucceeds while a load is under way affects only
        // later loads.
        var succeeds = _loads.TryDequeue(out var next) ? next : LoadSucceeds;
        // The handlers were passed in as they stood at the request; one subscribed during the wait
        // misses this load's event.
        After(LoadTime, () =>
        {
            if (succeeds)
            {
                _ready.Add(kind + "/" + unitId);
                loaded?.Invoke(unitId);
            }
            else
            {
                failed?.Invoke(unitId, "No fill");
            }
        });
    }

    private void Show(string kind, string unitId, Action<string>? displayed, Action<string, string>? failed, Action<string>? hidden, bool rewarded)
    {
        // Showing uses the ad up whatever the outcome, so another load must succeed before the
        // next show. A unit that is not ready fails here without taking a scripted outcome from
        // the queue.
        if (!_ready.Remove(kind + "/" + unitId))
        {
            After(TimeSpan.Zero, () => failed?.Invoke(unitId, "The ad is not ready"));
            return;
        }
        var outcome = _shows.TryDequeue(out var next) ? next : ShowOutcome;
        if (outcome == SimulatedShowOutcome.FailedToShow)
        {
            After(TimeSpan.Zero, () => failed?.Invoke(unitId, "The ad could not be displayed"));
            return;
        }
        After(TimeSpan.Zero, () => displayed?.Invoke(unitId));
        // The ad was displayed but no closing event follows; AppLovinAdsManager then ends the show
        // by its own time-out.
        if (outcome == SimulatedShowOutcome.NeverCloses) return;
        After(ShowTime, () =>
        {
            // The reward comes before the hidden event, and only for a completed rewarded ad; any
            // other outcome that gets here just hides the ad.
            if (rewarded && outcome == SimulatedShowOutcome.Completed) RaiseReward(unitId);
            hidden?.Invoke(unitId);
        });
    }

    private void After(TimeSpan wait, Action action)
    {
        // Declared before the timer is created so that the callback can dispose it. The infinite
        // period makes it fire once.
        ITimer? timer = null;
        timer = _clock.CreateTimer(_ =>
        {
            timer?.Dispose();
            action();
        }, null, wait, Timeout.InfiniteTimeSpan);
    }
}
