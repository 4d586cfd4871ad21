namespace App;

/// <summary>The ad-mediation account of a deployment: its SDK key and the two ad units.</summary>
public sealed record AppLovinSettings(string SdkKey, string InterstitialAdId, string RewardedAdId)
{
    /// <summary>The development account's values (an 86-character key, 16-hex-digit units); a release build passes its own.</summary>
    public static AppLovinSettings Default { get; } = new(
        "fusegrid-development-sdk-key-000000000000000000000000000000000000000000000000000000000",
        "0f1e2d3c4b5a6978",
        "8796a5b4c3d2e1f0");
}
