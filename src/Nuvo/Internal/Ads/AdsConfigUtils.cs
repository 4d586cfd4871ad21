/*
 * Maps configuration texts to enum values without ever throwing: a null, unknown or differently
 * cased text gives the Null member, which callers must handle.
 */
namespace Nuvo.Internal;

/// <summary>Configuration texts to networks and formats (exact, case-sensitive); an unknown text is the null one.</summary>
public static class AdsConfigUtils
{
    public static AdNetwork ParseNetwork(string? id) => id switch
    {
        "ad_mob" => AdNetwork.AdMob,
        "facebook_ads" => AdNetwork.FacebookAds,
        "iron_source" => AdNetwork.IronSource,
        "unity_ads" => AdNetwork.UnityAds,
        _ => AdNetwork.Null,
    };

    /// <summary>
    /// The rectangle's text is "rect"; "rectangle" would give AdFormat.Null.
    /// </summary>
    public static AdFormat ParseFormat(string? id) => id switch
    {
        "banner" => AdFormat.Banner,
        "rect" => AdFormat.Rectangle,
        "app_open" => AdFormat.AppOpen,
        "interstitial" => AdFormat.Interstitial,
        "rewarded_interstitial" => AdFormat.RewardedInterstitial,
        "rewarded" => AdFormat.Rewarded,
        _ => AdFormat.Null,
    };
}
