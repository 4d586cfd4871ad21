/*
 * Runs the ad networks against a simulated phone, mostly through an ads manager built from a JSON
 * configuration and sometimes through a network's plugin alone. The theories repeat one scenario
 * for several networks, which differ in their message tags: AdMob and Facebook put the ad id in
 * the tag, while ironSource and Unity Ads use one tag for the whole bridge. Simulated time moves
 * only when a test steps or runs the fixture, so the short runs after a start give pending loads
 * time to answer.
 */
using Nuvo.Host.Ads;

namespace Nuvo.Tests.Ads;

/// <summary>Each network end to end: configuration, start, load, show, close and reward through the SDK ads manager.</summary>
public sealed class NetworkPluginTests : IDisposable
{
    private readonly AdsFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    /// <summary>
    /// Three dollar signs make three braces the mark for an inserted value, so the single and
    /// double braces of the JSON stay as text. Only the interstitial has an interval, which the
    /// capping test relies on.
    /// </summary>
    private static string Config(string network) => $$$"""
        {"networks":[{"network":"{{{network}}}","app_id":"app-1"}],
         "ads":[{"format":"rewarded","instance":{"network":"{{{network}}}","id":"rw"}},
                {"format":"interstitial","interval":30,"instance":{"network":"{{{network}}}","id":"in"}}]}
        """;

    /// <summary>
    /// Any name not listed falls to Unity Ads, so a mistyped network name in a test row would pick
    /// that network instead of failing here.
    /// </summary>
    private SimulatedAdNetwork Network(string network) => network switch
    {
        "ad_mob" => _fx.Networks.AdMob,
        "facebook_ads" => _fx.Networks.Facebook,
        "iron_source" => _fx.Networks.IronSource,
        _ => _fx.Networks.UnityAds,
    };

    [Theory]
    [InlineData("ad_mob", "AdMobRewardedAd_show_rw", SimulatedShowOutcome.Completed, AdResult.Completed)]
    [InlineData("ad_mob", "AdMobRewardedAd_show_rw", SimulatedShowOutcome.Canceled, AdResult.Canceled)]
    [InlineData("facebook_ads", "FacebookRewardedAd_show_rw", SimulatedShowOutcome.Completed, AdResult.Completed)]
    [InlineData("facebook_ads", "FacebookRewardedAd_show_rw", SimulatedShowOutcome.Canceled, AdResult.Canceled)]
    [InlineData("iron_source", "IronSourceBridgeShowRewardedAd", SimulatedShowOutcome.Completed, AdResult.Completed)]
    [InlineData("iron_source", "IronSourceBridgeShowRewardedAd", SimulatedShowOutcome.Canceled, AdResult.Canceled)]
    [InlineData("unity_ads", "UnityAdsBridgeShowRewardedAd", SimulatedShowOutcome.Completed, AdResult.Completed)]
    [InlineData("unity_ads", "UnityAdsBridgeShowRewardedAd", SimulatedShowOutcome.Canceled, AdResult.Canceled)]
    [InlineData("unity_ads", "UnityAdsBridgeShowRewardedAd", SimulatedShowOutcome.FailedToShow, AdResult.Failed)]
    public void A_rewarded_ad_loads_shows_and_closes_with_its_reward(string network, string showTag, SimulatedShowOutcome outcome, AdResult expected)
    {
        var manager = _fx.Manager(Config(network));
        Assert.True(Network(network).IsInitialized);
        // The test never asks for a load. The manager starts one itself, and this second lets it
        // finish before the show.
        _fx.RunFor(1);
        // The outcome applies to the next show only, so it has to be set before that show starts.
        Network(network).Script.NextShow(outcome);

        var result = _fx.Run(manager.RewardedAd.Show, "the rewarded show");

        Assert.Equal(expected, result);
        Assert.Single(_fx.Phone.CallsTo(showTag));
        // One show gives exactly one analytics event, carrying the same result the caller
        // receives.
        Assert.Equal([(AdFormat.Rewarded, expected)], _fx.Analytics.AdEvents);
    }

    [Theory]
    [InlineData("ad_mob")]
    [InlineData("facebook_ads")]
    [InlineData("iron_source")]
    [InlineData("unity_ads")]
    public void An_interstitial_is_shown_then_capped_for_its_interval_and_reloaded(string network)
    {
        var manager = _fx.Manager(Config(network));
        _fx.RunFor(1);
        Assert.Equal(AdResult.Completed, _fx.Run(manager.InterstitialAd.Show, "the interstitial"));
        // The second show comes about 1 s after the first and is refused. A further 30 s takes the
        // time past the 30 s interval, and the third show succeeds without the test loading again,
        // so the manager has reloaded the ad by itself.
        _fx.RunFor(1);
        Assert.Equal(AdResult.Capped, _fx.Run(manager.InterstitialAd.Show, "a second interstitial"));
        _fx.RunFor(30);
        Assert.Equal(AdResult.Completed, _fx.Run(manager.InterstitialAd.Show, "an interstitial after the interval"));
    }

    [Fact]
    public void Without_a_connection_a_show_answers_no_internet_and_nothing_is_shown()
    {
        var manager = _fx.Manager(Config("ad_mob"));
        _fx.RunFor(1);
        // The connection goes only after the ad has had time to load, so the answer comes from
        // being offline and not from having no ad.
        _fx.Sdk.Phone.Online = false;
        Assert.Equal(AdResult.NoInternet, _fx.Run(manager.RewardedAd.Show, "the show"));
        Assert.Empty(_fx.Phone.CallsTo("AdMobRewardedAd_show_rw"));
    }

    [Fact]
    public void A_waterfall_falls_through_a_network_without_fill_to_the_next()
    {
        // The refusal is set before the manager exists because its loads begin with the start.
        _fx.Networks.Facebook.Script.LoadSucceeds = false;
        var manager = _fx.Manager("""
            {"networks":[{"network":"facebook_ads"},{"network":"ad_mob"}],
             "ads":[{"format":"rewarded","instance":[{"network":"facebook_ads","id":"fb"},{"network":"ad_mob","id":"am"}]}]}
            """);
        _fx.RunFor(1);
        Assert.Equal(AdResult.Completed, _fx.Run(manager.RewardedAd.Show, "the show"));
        // The instances are listed in order of preference. Facebook comes first but has nothing
        // loaded, so it is passed over without a show message and AdMob shows instead.
        Assert.Empty(_fx.Phone.CallsTo("FacebookRewardedAd_show_fb"));
        Assert.Single(_fx.Phone.CallsTo("AdMobRewardedAd_show_am"));
    }

    /// <summary>
    /// The pending show is resolved by whichever closing message arrives, without matching the
    /// network or the ad id: "x" belongs to no ad here. The payload decides the result, so a
    /// closing without a reward gives Canceled, even though the ad on screen is an interstitial.
    /// </summary>
    [Theory]
    [InlineData("IronSourceBridgeOnInterstitialAdClosed", "", AdResult.Completed)]
    [InlineData("IronSourceBridgeOnRewardedAdClosed", "true", AdResult.Completed)]
    [InlineData("IronSourceBridgeOnRewardedAdClosed", "false", AdResult.Canceled)]
    [InlineData("UnityAdsBridgeOnClosed", """{"ad_id":"x","rewarded":false}""", AdResult.Canceled)]
    [InlineData("UnityAdsBridgeOnFailedToShow", """{"ad_id":"x","message":"gone"}""", AdResult.Failed)]
    public void A_closing_callback_of_a_network_showing_nothing_resolves_another_networks_pending_show(string tag, string payload, AdResult expected)
    {
        PluginManager.CreatePlugin<IIronSource>();
        PluginManager.CreatePlugin<IUnityAds>();
        var adMob = PluginManager.CreatePlugin<IAdMob>();
        var ad = adMob.CreateInterstitialAd("in")!;
        _fx.Run(ad.Load, "the AdMob load");
        // With a show time of one minute, AdMob cannot close its own ad during the 0.05 s that
        // follow, so the answer can only come from the message sent by hand.
        _fx.Networks.AdMob.Script.ShowTime = TimeSpan.FromMinutes(1);
        var show = _fx.Start(ad.Show);
        _fx.Phone.Send(tag, payload);
        _fx.RunFor(0.05);
        Assert.Equal(expected, Completed.Result(show));
    }

    [Fact]
    public void Iron_source_serves_one_ad_of_each_kind_whatever_the_id_and_its_rewarded_load_only_reads_readiness()
    {
        var plugin = PluginManager.CreatePlugin<IIronSource>();
        Assert.True(_fx.Run(() => plugin.Initialize("key"), "the start"));
        // The id is ignored for interstitials and banners, and a banner keeps the first size it
        // was asked for.
        Assert.Same(plugin.CreateInterstitialAd("a"), plugin.CreateInterstitialAd("b"));
        Assert.Same(plugin.CreateBannerAd("a", IronSourceBannerAdSize.Banner), plugin.CreateBannerAd("b", IronSourceBannerAdSize.Rectangle));
        var rewarded = plugin.CreateRewardedAd("r");
        // A rewarded load sends no load message and only reports whether an ad is ready. It is
        // false right after the start and true 0.6 s later, when the network has one.
        Assert.False(_fx.Run(rewarded.Load, "an early load"));
        _fx.RunFor(0.6);
        Assert.True(_fx.Run(rewarded.Load, "a later load"));
        Assert.Equal("key", _fx.Networks.IronSource.AppKey);
        Assert.DoesNotContain(_fx.Phone.Messages, m => m.Tag.Contains("LoadRewarded"));
    }

    [Fact]
    public void Unity_ads_load_sends_the_load_then_answers_the_readiness_at_once()
    {
        var plugin = PluginManager.CreatePlugin<IUnityAds>();
        var interstitial = plugin.CreateInterstitialAd("u");
        // Both kinds share one ad per id, which is why an interstitial's load uses the rewarded
        // tags below.
        Assert.Same(interstitial, plugin.CreateRewardedAd("u"));
        _fx.Phone.ClearMessages();
        var load = _fx.Start(interstitial.Load);
        // The answer is the readiness at the moment of asking, so the first load gives false
        // although its request has just been sent. A later load can find the ad ready.
        Assert.False(Completed.Result(load));
        // And binds tighter than or here: the filter keeps bridge messages without Load in their
        // tag, plus the rewarded load message itself. Only the first two matter, and the load must
        // come before the readiness question.
        var sent = _fx.Phone.Messages.Select(m => m.Tag).Where(t => t.StartsWith("UnityAdsBridge") && !t.Contains("Load") || t == "UnityAdsBridgeLoadRewardedAd");
        Assert.Equal(["UnityAdsBridgeLoadRewardedAd", "UnityAdsBridgeHasRewardedAd"], sent.Take(2));
    }

    [Fact]
    public void A_configuration_without_a_rewarded_entry_answers_not_initialized_at_once_with_one_event()
    {
        var manager = _fx.Manager("""{"ads":[{"format":"interstitial","instance":{"network":"x"}}]}""");
        // The manager has been initialised, so NotInitialized here stands for the missing rewarded
        // entry. The show still counts as one analytics event.
        var show = _fx.Start(manager.RewardedAd.Show);
        Assert.Equal(AdResult.NotInitialized, Completed.Result(show));
        Assert.Equal([(AdFormat.Rewarded, AdResult.NotInitialized)], _fx.Analytics.AdEvents);
        // Repeated calls return the same task, so the start is not run twice.
        Assert.Same(manager.Initialize(), manager.Initialize());
    }

    [Fact]
    public void A_unity_ads_closing_message_that_is_not_json_is_logged_and_still_ends_its_show()
    {
        var plugin = PluginManager.CreatePlugin<IUnityAds>();
        var ad = plugin.CreateRewardedAd("u");
        // This load only sends the request and its answer is ignored. After 0.6 s the second load
        // finds the ad ready.
        _fx.Start(ad.Load);
        _fx.RunFor(0.6);
        Assert.True(_fx.Run(ad.Load, "the load"));
        _fx.Phone.ScriptNext("UnityAdsBridgeShowRewardedAd", "");
        var show = _fx.Start(ad.Show);
        _fx.Phone.Send("UnityAdsBridgeOnClosed", "closed!");
        _fx.RunFor(0.05);
        // No reward can be read from the broken payload, so the show ends as Canceled. Leaving it
        // pending would keep the shared displayer busy for later shows.
        Assert.Equal(AdResult.Canceled, Completed.Result(show));
        Assert.Contains(_fx.Sdk.Log.Warnings, w => w.Message.Contains("UnityAdsBridgeOnClosed"));
    }

    [Fact]
    public void A_banner_placed_before_the_start_reaches_the_phone_in_its_coordinates_once_bound_and_loaded()
    {
        DefaultAdsManager? manager = null;
        // The manager is built by hand because the fixture's helper would also initialise it, and
        // the banner has to be placed before that.
        _fx.OnMain(() => manager = new DefaultAdsManager(
            """{"networks":[{"network":"ad_mob"}],"ads":[{"format":"banner","instance":{"network":"ad_mob","id":"bottom"}}]}""", _fx.Analytics));
        var banner = manager!.BannerAd(AdFormat.Banner);
        // Nothing exists on the phone yet, so the banner has to keep these values and apply them
        // once the real one is bound.
        banner.IsVisible = true;
        banner.Anchor = (0.5f, 0);
        banner.Position = (640, 0);
        _fx.Run(manager.Initialize, "the start");
        _fx.RunFor(1);

        // In the SDK's coordinates y grows upwards from the bottom, on the phone downwards from
        // the top. The corner is therefore x = 640 - 0.5 * 320 = 480 and y = 720 - 50 = 670.
        var onPhone = _fx.Networks.AdMob.Find("AdMobBannerAd", "bottom")!;
        // A 320 x 50 banner centred on the bottom edge of a 1280 x 720 view.
        Assert.Equal(((480, 670), true, 1), (onPhone.TopLeft, onPhone.Visible, onPhone.LoadRequests));
        Assert.True(banner.IsLoaded);
    }
}
