using Engine.Loop;

namespace App;

/// <summary>
/// Simulated advertisements: an interstitial always runs for 500 ms; a rewarded one runs for 1000 ms and then
/// succeeds, is cancelled, finds no ad or no connection, each a quarter of the time. Waits run on the frame clock.
/// </summary>
public class NullAdsManager : IAdsManager
{
    public const int INTERSTITIAL_MS = 500;
    public const int REWARDED_MS = 1000;

    private readonly TimeProvider? _clock;
    private readonly Random? _random;

    /// <summary>Uses the running loop's frame clock and random source.</summary>
    public NullAdsManager()
    {
    }

    public NullAdsManager(TimeProvider clock, Random random)
    {
        _clock = clock;
        _random = random;
    }

    public virtual Task<bool> Initialize() => Task.FromResult(true);

    public virtual void Destroy()
    {
    }

    public virtual async Task<(bool Success, string? Message)> ShowInterstitialAd()
    {
        await Task.Delay(TimeSpan.FromMilliseconds(INTERSTITIAL_MS), Clock);
        return (true, "");
    }

    public virtual async Task<(bool Success, string? Message)> ShowRewardedAd()
    {
        await Task.Delay(TimeSpan.FromMilliseconds(REWARDED_MS), Clock);
        return Random.Next(0, 4) switch
        {
            0 => (true, null),
            1 => (false, "Canceled"),
            2 => (false, "No ad"),
            _ => (false, "No internet"),
        };
    }

    private TimeProvider Clock => _clock ?? GameLoop.Current?.Clock ?? TimeProvider.System;

    private Random Random => _random ?? GameLoop.Current?.Random ?? System.Random.Shared;
}
