/*
 * Numbers the advertisement formats; an unset value reads as Banner, not Null.
 */
namespace Nuvo;

public enum AdFormat
{
    Banner = 0,
    Rectangle = 1,
    AppOpen = 2,
    Interstitial = 3,
    RewardedInterstitial = 4,
    Rewarded = 5,
    Null = 6,
}
