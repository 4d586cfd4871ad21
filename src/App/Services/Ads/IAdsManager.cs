using Nuvo;

namespace App;

/// <summary>The game's advertisements: each request answers whether the ad ran to its end, with a message for the player on failure.</summary>
[Service("IAdsManager")]
public interface IAdsManager : IService
{
    Task<(bool Success, string? Message)> ShowInterstitialAd();

    Task<(bool Success, string? Message)> ShowRewardedAd();
}
