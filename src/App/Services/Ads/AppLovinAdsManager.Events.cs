/*
 * Turns the SDK's events into ad loads and show results. InitializeImpl calls Subscribe before it
 * starts the SDK, so the start event finds its handler. That event loads both units; later loads
 * follow a failed load, after Reload's wait, or the end of a show.
 */
using Nuvo;

namespace App;

public sealed partial class AppLovinAdsManager
{
    /// <summary>The wait before the next load after <paramref name="failures"/> consecutive failed loads.</summary>
    public static TimeSpan BackOff(int failures) => TimeSpan.FromMilliseconds(1000 * Math.Pow(2, Math.Min(failures, MAX_BACK_OFF_EXPONENT)));

    private void Subscribe(TaskCompletionSource ready)
    {
        _sdk.SdkInitialized += () =>
        {
            // Runs even after Initialize has stopped waiting, so a slow SDK still gets its first
            // loads.
            ready.TrySetResult();
            LoadInterstitialAd();
            LoadRewardedAd();
        };
        _sdk.InterstitialLoaded += _ => _interstitialLoadRetries = 0;
        _sdk.InterstitialLoadFailed += (_, _) => Reload(ref _interstitialLoadRetries, LoadInterstitialAd);
        _sdk.InterstitialDisplayed += _ => { };
        _sdk.InterstitialDisplayFailed += (_, error) =>
        {
            // The first completing event decides a show; a later one only reloads.
            _interstitialTcs?.TrySetResult((false, error));
            LoadInterstitialAd();
        };
        _sdk.InterstitialHidden += _ =>
        {
            _interstitialTcs?.TrySetResult((true, ""));
            LoadInterstitialAd();
        };
        _sdk.RewardedLoaded += _ => _rewardedLoadRetries = 0;
        _sdk.RewardedLoadFailed += (_, _) => Reload(ref _rewardedLoadRetries, LoadRewardedAd);
        // Clears the previous ad's reward, which would otherwise count for this one.
        _sdk.RewardedDisplayed += _ => _isRewarded = false;
        _sdk.RewardedDisplayFailed += (_, error) =>
        {
            _rewardedTcs?.TrySetResult((false, error));
            LoadRewardedAd();
        };
        _sdk.RewardedHidden += _ => Utils.NoAwait(CloseRewarded);
        _sdk.RewardedReceivedReward += (_, _, _) => _isRewarded = true;
    }

    private void Reload(ref int failures, Action load)
    {
        // Counted before the wait is computed: the first failure waits 2 s, the second 4 s, the
        // sixth and later 64 s.
        failures++;
        var wait = BackOff(failures);
        var clock = Clock;
        Utils.NoAwait(async () =>
        {
            await Task.Delay(wait, clock);
            load();
        });
    }

    private async Task CloseRewarded()
    {
        // The reward event may follow the hidden event; give it a moment before deciding.
        await Task.Delay(TimeSpan.FromMilliseconds(REWARD_GRACE_MS), Clock);
        // Read only after the wait, so a reward that arrived meanwhile counts; an outcome already
        // set stays.
        _rewardedTcs?.TrySetResult(_isRewarded ? (true, "") : (false, "Canceled"));
        LoadRewardedAd();
    }
}
