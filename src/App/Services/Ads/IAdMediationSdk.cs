namespace App;

/// <summary>
/// The outside ad-mediation SDK as the game's AppLovin ads service uses it: an account key, a start-up, and one
/// interstitial and one rewarded ad unit that load, report readiness and show, with their events. Events arrive on
/// the main thread.
/// </summary>
public interface IAdMediationSdk
{
    event Action? SdkInitialized;
    event Action<string>? InterstitialLoaded;
    event Action<string, string>? InterstitialLoadFailed;
    event Action<string>? InterstitialDisplayed;
    event Action<string, string>? InterstitialDisplayFailed;
    event Action<string>? InterstitialHidden;
    event Action<string>? RewardedLoaded;
    event Action<string, string>? RewardedLoadFailed;
    event Action<string>? RewardedDisplayed;
    event Action<string, string>? RewardedDisplayFailed;
    event Action<string>? RewardedHidden;

    /// <summary>The rewarded ad of the unit earned its reward (label, amount).</summary>
    event Action<string, string, int>? RewardedReceivedReward;

    /// <summary>Must come before <see cref="Initialize"/>.</summary>
    void SetSdkKey(string sdkKey);

    /// <summary>Starts the SDK; <see cref="SdkInitialized"/> follows once it is ready.</summary>
    void Initialize();

    void LoadInterstitial(string unitId);

    bool IsInterstitialReady(string unitId);

    void ShowInterstitial(string unitId);

    void LoadRewarded(string unitId);

    bool IsRewardedReady(string unitId);

    void ShowRewarded(string unitId);
}
