/*
 * Plays an ad network whose full-screen ads are two fixed objects, made in the constructor under
 * an empty id, while banners are added by id on request. The constructor registers a responder for
 * each plug-in tag; show results and rewarded loads travel back later as bridge messages. Rewarded
 * loading has no request tag: Initialize starts the first load and a show that did not fail starts
 * the next, both through ReloadRewarded.
 */
using System.Globalization;
using System.Text.Json;

namespace Nuvo.Host.Ads;

/// <summary>
/// The phone side of IronSource: one bridged banner, and one interstitial and one rewarded ad served by plug-in
/// messages and callbacks. The rewarded ad loads by itself once the network is initialised and after every show.
/// </summary>
public sealed class SimulatedIronSource : SimulatedAdNetwork
{
    public const string BANNER_PREFIX = "IronSourceBannerAd";
    public const string INTERSTITIAL = "IronSourceInterstitial";
    public const string REWARDED = "IronSourceRewarded";

    private const string BRIDGE = "IronSourceBridge";

    public SimulatedIronSource(SimulatedMessageBridge bridge, TimeProvider clock) : base("IronSource", bridge, clock)
    {
        Interstitial = Add(INTERSTITIAL, "", isBanner: false);
        Rewarded = Add(REWARDED, "", isBanner: false);
        bridge.Respond(BRIDGE + "Initialize", (_, appKey) => Initialize(appKey));
        // Any number but 1 or 2 gives 320 x 50; text that is no integer throws, which the bridge
        // logs and answers with an empty text.
        bridge.Respond(BRIDGE + "GetBannerAdSize", (_, size) => int.Parse(size, CultureInfo.InvariantCulture) switch
        {
            1 => BannerSize(320, 90),
            2 => BannerSize(300, 250),
            _ => BannerSize(320, 50),
        });
        bridge.Respond(BRIDGE + "CreateBannerAd", (_, request) => CreateBanner(request));
        // Bound to the banner prefix, so an id from the SDK is looked up among banners and not
        // among the two fixed ads.
        bridge.Respond(BRIDGE + "DestroyAd", (_, id) => Utils.ToString(Remove(BANNER_PREFIX, id)));
        ServePerAdTags(BANNER_PREFIX);
        bridge.Respond(BRIDGE + "HasInterstitialAd", (_, _) => Utils.ToString(Interstitial.IsReady(Now)));
        bridge.Respond(BRIDGE + "LoadInterstitialAd", (_, _) =>
        {
            StartLoad(Interstitial, BRIDGE + "OnInterstitialAdLoaded", "", BRIDGE + "OnInterstitialAdFailedToLoad");
            return "";
        });
        bridge.Respond(BRIDGE + "ShowInterstitialAd", (_, _) =>
        {
            StartShow(Interstitial, outcome => SendOutcome(outcome, "OnInterstitialAdClosed", "", "OnInterstitialAdFailedToShow"));
            return "";
        });
        bridge.Respond(BRIDGE + "HasRewardedAd", (_, _) => Utils.ToString(Rewarded.IsReady(Now)));
        bridge.Respond(BRIDGE + "ShowRewardedAd", (_, _) =>
        {
            var outcome = StartShow(Rewarded, o => SendOutcome(o, "OnRewardedAdClosed", Utils.ToString(o == SimulatedShowOutcome.Completed), "OnRewardedAdFailedToShow"));
            // Canceled and NeverCloses reload too. The load counts from the end of the show: with
            // the default 1 s show and 500 ms load, the ad is ready 1.5 s from now.
            if (outcome != SimulatedShowOutcome.FailedToShow) ReloadRewarded(Script.ShowTime);
            return "";
        });
    }

    /// <summary>The app key the SDK initialised with.</summary>
    public string? AppKey { get; private set; }

    public SimulatedAd Interstitial { get; }

    public SimulatedAd Rewarded { get; }

    private string Initialize(string appKey)
    {
        AppKey = appKey;
        IsInitialized = true;
        // An unavailable network still records the key and the flag, but starts no rewarded load.
        if (!Script.Available) return "false";
        ReloadRewarded(TimeSpan.Zero);
        return "true";
    }

    private void ReloadRewarded(TimeSpan after)
    {
        Rewarded.LoadRequests++;
        // A failed load is counted, yet it sends no message, leaves ReadyAt as it was and
        // schedules no retry.
        if (!Script.TakeLoad()) return;
        // ReadyAt and the loaded message share one delay, so keep both in step when changing
        // either.
        Rewarded.ReadyAt = Now + after + Script.LoadTime;
        Bridge.Send(BRIDGE + "OnRewardedAdLoaded", "", after + Script.LoadTime);
    }

    private void SendOutcome(SimulatedShowOutcome outcome, string closed, string closedMessage, string failed)
    {
        // The failure goes out at the next frame, while a closing message waits for the whole
        // ShowTime.
        if (outcome == SimulatedShowOutcome.FailedToShow) Bridge.Send(BRIDGE + failed, Error(1, "The ad is not ready"));
        else Bridge.Send(BRIDGE + closed, closedMessage, Script.ShowTime);
    }

    private string CreateBanner(string request)
    {
        // Tested before parsing, so an unavailable network answers "false" even to a malformed
        // request.
        if (!Script.Available) return "false";
        using var document = JsonDocument.Parse(request);
        Add(BANNER_PREFIX, document.RootElement.GetProperty("adId").GetString() ?? "", isBanner: true);
        return "true";
    }
}
