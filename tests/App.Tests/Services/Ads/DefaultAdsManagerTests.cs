/*
 * Runs the game's default ads manager over the simulated phone and networks and checks what the
 * player is told, what is logged and how the audio is treated. Each test but the mapping one
 * builds its own fixture, whose optional script sets the outcome of loads or shows, then
 * initialises and asks for an ad. Answers are pairs of success and message. The analytics events
 * show which formats were tried and in which order, which is how the fallback from rewarded to
 * rewarded interstitial is seen.
 */
using System.Text.Json.Nodes;
using Nuvo;
using Nuvo.Host.Ads;

namespace App.Tests.Services.Ads;

public sealed class DefaultAdsManagerTests
{
    /// <summary>
    /// All three formats are bound, so a rewarded ad that fails has a rewarded interstitial to fall
    /// back to.
    /// </summary>
    private const string CONFIG = """
        {"networks":[{"network":"ad_mob"}],
         "ads":[{"format":"interstitial","instance":{"network":"ad_mob","id":"in"}},
                {"format":"rewarded_interstitial","instance":{"network":"ad_mob","id":"ri"}},
                {"format":"rewarded","instance":{"network":"ad_mob","id":"rw"}}]}
        """;

    private const string REWARDED_ONLY = """
        {"networks":[{"network":"ad_mob"}],"ads":[{"format":"rewarded","instance":{"network":"ad_mob","id":"rw"}}]}
        """;

    /// <summary>
    /// 42 is cast in to check that a value outside the cases above gets the general message too,
    /// instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(AdResult.Completed, true, null)]
    [InlineData(AdResult.Canceled, false, "Canceled")]
    [InlineData(AdResult.NoInternet, false, "No internet")]
    [InlineData(AdResult.NotLoaded, false, "No ad")]
    [InlineData(AdResult.Failed, false, "Failed to watch ad")]
    [InlineData(AdResult.NotInitialized, false, "Failed to watch ad")]
    [InlineData(AdResult.NotConfigured, false, "Failed to watch ad")]
    [InlineData(AdResult.Capped, false, "Failed to watch ad")]
    [InlineData((AdResult)42, false, "Failed to watch ad")]
    public void Ad_results_map_to_the_games_success_and_message(AdResult result, bool success, string? message) =>
        Assert.Equal((success, message), App.DefaultAdsManager.ParseResult(result));

    [Fact]
    public void A_rewarded_ad_watched_to_its_end_succeeds_muted_without_a_write_to_the_stored_switches()
    {
        using var fx = new AdsServiceFixture(CONFIG);
        Assert.True(fx.Initialize());
        fx.Audio.IsSoundEnabled = false;
        // Drops the "sound False" entry that the test's own write just made, so that the list
        // holds only what the show does.
        fx.Audio.Changes.Clear();

        var result = fx.Run(fx.Ads.ShowRewardedAd, "the rewarded ad");

        Assert.Equal((true, (string?)null), result);
        Assert.Equal(["mute", "unmute"], fx.Audio.Changes);
        Assert.Equal((true, false), (fx.Audio.IsMusicEnabled, fx.Audio.IsSoundEnabled));
        Assert.Equal([(AdFormat.Rewarded, AdResult.Completed)], fx.Analytics.AdEvents.Select(e => (e.Format, e.Result)));
    }

    [Fact]
    public void A_canceled_rewarded_ad_falls_back_to_nothing()
    {
        using var fx = new AdsServiceFixture(CONFIG, n => n.AdMob.Script.NextShow(SimulatedShowOutcome.Canceled));
        fx.Initialize();
        Assert.Equal((false, "Canceled"), fx.Run(fx.Ads.ShowRewardedAd, "the rewarded ad"));
        // A single event proves that a cancel, unlike a failed load, does not go on to the
        // rewarded interstitial.
        Assert.Single(fx.Analytics.AdEvents);
    }

    [Fact]
    public void A_rewarded_ad_not_loaded_falls_back_to_the_rewarded_interstitial_which_the_shared_pause_refuses()
    {
        using var fx = new AdsServiceFixture(CONFIG, n => n.AdMob.Script.LoadSucceeds = false);
        fx.Initialize();
        // The answer follows the last attempt: NotLoaded alone would read "No ad", but the
        // fallback's Capped maps to "Failed to watch ad".
        Assert.Equal((false, "Failed to watch ad"), fx.Run(fx.Ads.ShowRewardedAd, "the rewarded ad"));
        Assert.Equal([(AdFormat.Rewarded, AdResult.NotLoaded), (AdFormat.RewardedInterstitial, AdResult.Capped)],
            fx.Analytics.AdEvents.Select(e => (e.Format, e.Result)));
    }

    [Fact]
    public void A_failed_rewarded_ad_without_a_rewarded_interstitial_falls_back_to_an_unbound_one()
    {
        using var fx = new AdsServiceFixture(REWARDED_ONLY, n => n.AdMob.Script.NextShow(SimulatedShowOutcome.FailedToShow));
        fx.Initialize();
        Assert.Equal((false, "Failed to watch ad"), fx.Run(fx.Ads.ShowRewardedAd, "the rewarded ad"));
        Assert.Equal(AdResult.Failed, fx.Analytics.AdEvents[0].Result);
        // REWARDED_ONLY binds no rewarded interstitial, so the second attempt ends as
        // NotInitialized rather than showing anything.
        Assert.Equal(AdResult.NotInitialized, fx.Analytics.AdEvents[1].Result);
    }

    [Fact]
    public async Task An_interstitial_runs_muted_and_succeeds()
    {
        using var fx = new AdsServiceFixture(CONFIG);
        fx.Initialize();
        // Start instead of Run leaves the ad open, so the audio can be looked at half a second
        // into the show.
        var show = fx.Start(fx.Ads.ShowInterstitialAd);
        fx.Host.RunFor(0.5);
        Assert.False(show.IsCompleted);
        // Killed now, the game would keep the player's switches as they are: only the mute is on.
        Assert.True(fx.Audio.IsMuted);
        Assert.True(fx.Audio.IsMusicEnabled && fx.Audio.IsSoundEnabled);
        fx.Host.RunUntil(() => show.IsCompleted, 5, "the interstitial");
        Assert.Equal((true, (string?)null), await show);
        Assert.False(fx.Audio.IsMuted);
        Assert.Equal(["mute", "unmute"], fx.Audio.Changes);
    }

    [Fact]
    public void An_interstitial_right_after_another_full_screen_ad_is_refused()
    {
        using var fx = new AdsServiceFixture(CONFIG);
        fx.Initialize();
        fx.Run(fx.Ads.ShowRewardedAd, "the rewarded ad");
        Assert.Equal((false, "Failed to watch ad"), fx.Run(fx.Ads.ShowInterstitialAd, "the interstitial"));
    }

    [Fact]
    public void Initialising_twice_gives_the_same_task_and_one_sdk_ads_manager()
    {
        using var fx = new AdsServiceFixture(CONFIG);
        var first = fx.Start(fx.Ads.Initialize);
        var sdk = fx.Ads.AdsManager;
        Assert.Same(first, fx.Ads.Initialize());
        fx.Host.RunFor(1);
        Assert.NotNull(sdk);
        Assert.Same(sdk, fx.Ads.AdsManager);
        // Counting the bridge calls looks past the game's manager: the phone side was initialised
        // once too.
        Assert.Single(fx.Phone.Bridge.CallsTo("AdMobBridgeInitialize"));
    }

    /// <summary>
    /// The first text is valid JSON with an ad that has no instance, the second does not parse; the
    /// logged error must name both the config key and the fault.
    /// </summary>
    [Theory]
    [InlineData("""{"ads":[{"format":"rewarded"}]}""", "\"instance\" is missing")]
    [InlineData("{not json", "not JSON")]
    public void A_malformed_configuration_is_logged_and_the_service_serves_no_ads(string config, string fault)
    {
        using var fx = new AdsServiceFixture(config);
        Assert.False(fx.Initialize());
        Assert.Contains(fx.Log.Errors, e => e.Message.Contains("ads_config") && e.Message.Contains(fault));
        Assert.Equal((false, "Failed to watch ad"), fx.Run(fx.Ads.ShowRewardedAd, "the rewarded ad"));
    }

    [Fact]
    public void A_missing_configuration_is_a_warning_and_no_ads()
    {
        using var fx = new AdsServiceFixture(config: null);
        // Unlike a malformed text, an absent one lets Initialize return true and is logged as a
        // warning.
        Assert.True(fx.Initialize());
        Assert.Contains(fx.Log.Warnings, w => w.Message.Contains("ads_config"));
        Assert.Equal((false, "Failed to watch ad"), fx.Run(fx.Ads.ShowInterstitialAd, "the interstitial"));
    }

    [Fact]
    public void The_shipped_ads_configuration_serves_interstitials_and_rewarded_ads_from_the_simulated_networks()
    {
        var settings = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Content", "settings.json")))!;
        // The shipped file holds the ads settings as a JSON node, while the fixture takes text,
        // hence the conversion back.
        using var fx = new AdsServiceFixture(settings["adsConfig"]!.ToJsonString());
        Assert.True(fx.Initialize());
        Assert.Equal((true, (string?)null), fx.Run(fx.Ads.ShowRewardedAd, "the rewarded ad"));
        // An interstitial asked for right after another full-screen ad can be refused, so any
        // pause the shipped settings impose must be over within this second.
        fx.Host.RunFor(1);
        Assert.Equal((true, (string?)null), fx.Run(fx.Ads.ShowInterstitialAd, "the interstitial"));
        Assert.Empty(fx.Log.Errors);
        // The comparison expects true for each network but Facebook and false for Facebook, so a
        // started Facebook fails the test as well.
        Assert.All(fx.Networks.All, n => Assert.Equal(n != fx.Networks.Facebook, n.IsInitialized));
    }
}
