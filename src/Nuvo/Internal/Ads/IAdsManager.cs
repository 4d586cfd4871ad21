namespace Nuvo;

/// <summary>The SDK's ads service: the configured full-screen advertisements, valid from construction on.</summary>
[Service("NuvoIAdsManager")]
public interface IAdsManager : IService
{
    IFullScreenAd InterstitialAd { get; }

    IFullScreenAd RewardedInterstitialAd { get; }

    IFullScreenAd RewardedAd { get; }
}
