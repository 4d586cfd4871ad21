namespace Nuvo.Internal;

/// <summary>Close payloads to results: interstitial and app-open ads always completed; rewarded formats by their reward flag.</summary>
public static class AdResultParsers
{
    public static AdResult Interstitial(string payload) => AdResult.Completed;

    public static AdResult Rewarded(string payload) => Utils.ToBool(payload) ? AdResult.Completed : AdResult.Canceled;
}
