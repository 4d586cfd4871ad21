using System.Text.Json;

namespace Nuvo.Host.Ads;

/// <summary>
/// The phone side of Unity Ads: bridged banners, and interstitial and rewarded ads by id served by the rewarded
/// plug-in messages, with loaded, failed-to-show and closed callbacks naming the ad id.
/// </summary>
public sealed class SimulatedUnityAds : SimulatedAdNetwork
{
    public const string BANNER_PREFIX = "UnityBannerAd";
    public const string FULL_SCREEN = "UnityAds";

    private const string BRIDGE = "UnityAdsBridge";

    public SimulatedUnityAds(SimulatedMessageBridge bridge, TimeProvider clock) : base("UnityAds", bridge, clock)
    {
        bridge.Respond(BRIDGE + "Initialize", (_, request) => Initialize(request));
        bridge.Respond(BRIDGE + "GetBannerAdSize", (_, _) => BannerSize(320, 50));
        bridge.Respond(BRIDGE + "CreateBannerAd", (_, request) => CreateBanner(request));
        bridge.Respond(BRIDGE + "DestroyAd", (_, id) => Utils.ToString(Remove(BANNER_PREFIX, id)));
        ServePerAdTags(BANNER_PREFIX);
        bridge.Respond(BRIDGE + "HasRewardedAd", (_, id) => Utils.ToString(Find(FULL_SCREEN, id)?.IsReady(Now) ?? false));
        bridge.Respond(BRIDGE + "LoadRewardedAd", (_, id) => Load(id));
        bridge.Respond(BRIDGE + "ShowRewardedAd", (_, id) =>
        {
            StartShow(Add(FULL_SCREEN, id, isBanner: false), outcome =>
            {
                if (outcome == SimulatedShowOutcome.FailedToShow)
                    Bridge.Send(BRIDGE + "OnFailedToShow", JsonSerializer.Serialize(new { ad_id = id, message = "The ad is not ready" }));
                else
                    Bridge.Send(BRIDGE + "OnClosed", JsonSerializer.Serialize(new { ad_id = id, rewarded = outcome == SimulatedShowOutcome.Completed }),
                        Script.ShowTime);
            });
            return "";
        });
    }

    /// <summary>The game id the SDK initialised with, and whether it asked for test mode.</summary>
    public (string? GameId, bool TestMode) Initialization { get; private set; }

    /// <summary>The interstitial or rewarded ad of the id, once the SDK asked for it.</summary>
    public SimulatedAd? FullScreen(string id) => Find(FULL_SCREEN, id);

    private string Initialize(string request)
    {
        using var document = JsonDocument.Parse(request);
        Initialization = (document.RootElement.GetProperty("gameId").GetString(), document.RootElement.GetProperty("testModeEnabled").GetBoolean());
        IsInitialized = true;
        return Utils.ToString(Script.Available);
    }

    private string Load(string id)
    {
        var ad = Add(FULL_SCREEN, id, isBanner: false);
        StartLoad(ad, BRIDGE + "OnLoaded", id, onFailedTag: null);
        return Utils.ToString(ad.ReadyAt != null);
    }

    private string CreateBanner(string request)
    {
        if (!Script.Available) return "false";
        using var document = JsonDocument.Parse(request);
        Add(BANNER_PREFIX, document.RootElement.GetProperty("adId").GetString() ?? "", isBanner: true);
        return "true";
    }
}
