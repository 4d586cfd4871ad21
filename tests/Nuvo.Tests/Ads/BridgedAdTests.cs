/*
 * Drives AdMob ads, and a few hand-built ones, against a simulated phone that answers bridge
 * messages and keeps a list of them. A test scripts the network if it needs to, starts or runs a
 * load or show, moves the simulated time on, then checks both the task's answer and the messages
 * sent. The test framework builds a new instance for each test, so each starts with its own
 * fixture and with AdMob already initialised. Shows meet in one displayer shared by the ads, which
 * is why one ad's show can affect another's.
 */
using Nuvo.Host.Ads;
using Nuvo.Internal;

namespace Nuvo.Tests.Ads;

public sealed class BridgedAdTests : IDisposable
{
    private readonly AdsFixture _fx = new();

    public BridgedAdTests() => _fx.Run(() => AdMob.Initialize(), "AdMob's start");

    public void Dispose() => _fx.Dispose();

    private IAdMob AdMob => PluginManager.CreatePlugin<IAdMob>();

    /// <summary>
    /// The plugin hands out a guard around the bridged ad. Tests keep the guard when its memory of
    /// loads matters and take Inner when the bridged ad's own behaviour is wanted.
    /// </summary>
    private GuardedFullScreenAd Interstitial(string id) => Assert.IsType<GuardedFullScreenAd>(AdMob.CreateInterstitialAd(id));

    [Fact]
    public void Loads_asked_for_while_one_is_pending_send_one_message_and_share_its_answer()
    {
        var ad = Interstitial("in").Inner;
        // Starting a task steps one frame of zero length, so the first load is still waiting for
        // the phone when the second is asked for.
        var first = _fx.Start(ad.Load);
        var second = _fx.Start(ad.Load);
        _fx.RunFor(0.6);
        Assert.True(Completed.Result(first));
        Assert.True(Completed.Result(second));
        Assert.Single(_fx.Phone.CallsTo("AdMobInterstitialAd_load_in"));
    }

    [Fact]
    public void A_failed_load_answers_false_and_reports_its_code_and_message_once()
    {
        // The outcome is scripted before the load because the network consumes it with the next
        // load it receives.
        _fx.Networks.AdMob.Script.NextLoad(false);
        var ad = Interstitial("in");
        var results = new List<AdLoadResult>();
        ad.AddObserver(new AdObserver { OnLoadResult = results.Add });
        Assert.False(_fx.Run(ad.Load, "the load"));
        var result = Assert.Single(results);
        Assert.Equal(("ad_mob", false, 3, "No fill"), (result.Network, result.Result, result.ErrorCode, result.ErrorMessage));
        Assert.False(ad.IsLoaded);
    }

    [Fact]
    public void A_loaded_message_without_a_pending_load_notifies_loaded_but_reports_no_load_result()
    {
        var ad = Interstitial("in");
        var events = new List<string>();
        // Both callbacks write to one list, so a load result reported by mistake would show up as
        // a second entry.
        ad.AddObserver(new AdObserver { OnLoaded = () => events.Add("loaded"), OnLoadResult = _ => events.Add("result") });
        _fx.Phone.Send("AdMobInterstitialAd_onLoaded_in", "");
        _fx.RunFor(0.05);
        Assert.Equal(["loaded"], events);
    }

    [Fact]
    public void A_malformed_failure_message_is_logged_and_still_ends_the_load()
    {
        var ad = Interstitial("in").Inner;
        _fx.Phone.ScriptNext("AdMobInterstitialAd_load_in", "");
        var load = _fx.Start(ad.Load);
        // The text cannot be read as a failure report, yet the load has to end with false. If
        // handling stopped at the bad payload, the caller would go on waiting for an answer.
        _fx.Phone.Send("AdMobInterstitialAd_onFailedToLoad_in", "oops");
        _fx.RunFor(0.05);
        Assert.False(Completed.Result(load));
        Assert.Contains(_fx.Sdk.Log.Warnings, w => w.Message.Contains("AdMobInterstitialAd_onFailedToLoad_in"));
    }

    [Fact]
    public void A_guard_remembers_a_load_and_a_show_spends_it()
    {
        var ad = Interstitial("in");
        // An unloaded guard answers by itself: the show fails and the phone is not asked.
        Assert.Equal(AdResult.Failed, _fx.Run(ad.Show, "a show before any load"));
        Assert.Empty(_fx.Phone.CallsTo("AdMobInterstitialAd_show_in"));
        Assert.True(_fx.Run(ad.Load, "the load"));
        // The list is emptied here so that the next check sees only the second load, which the
        // guard answers from memory. The later check of the show's messages counts from here too.
        _fx.Phone.ClearMessages();
        Assert.True(_fx.Run(ad.Load, "a second load"));
        Assert.Empty(_fx.Phone.Messages);

        Assert.Equal(AdResult.Completed, _fx.Run(ad.Show, "the show"));
        // The show uses up the load, so another show needs a new load first.
        Assert.False(ad.IsLoaded);
        Assert.Equal(["AdMobInterstitialAd_show_in", "AdMobInterstitialAd_onClosed_in"],
            _fx.Phone.Messages.Select(m => m.Tag).Where(t => t.Contains("show") || t.Contains("Closed")));
    }

    [Fact]
    public void A_show_asked_for_while_another_ad_is_on_screen_joins_it_and_sends_nothing()
    {
        var first = Interstitial("one");
        var second = Interstitial("two");
        _fx.Run(first.Load, "the first load");
        // The second ad is loaded as well, so the missing show message further down comes from
        // joining the first show and not from a lack of something to show.
        _fx.Run(second.Load, "the second load");
        var shown = _fx.Start(first.Inner.Show);
        // The displayer is busy with the first ad, so this call gets the first show's task result.
        // Both answers arrive together when the first ad closes.
        var joined = _fx.Start(second.Inner.Show);
        _fx.RunFor(1.1);
        Assert.Equal(AdResult.Completed, Completed.Result(shown));
        Assert.Equal(AdResult.Completed, Completed.Result(joined));
        Assert.Empty(_fx.Phone.CallsTo("AdMobInterstitialAd_show_two"));
    }

    [Theory]
    [InlineData(SimulatedShowOutcome.Completed, AdResult.Completed)]
    [InlineData(SimulatedShowOutcome.Canceled, AdResult.Canceled)]
    [InlineData(SimulatedShowOutcome.FailedToShow, AdResult.Failed)]
    public void A_rewarded_show_answers_by_its_closing_message(SimulatedShowOutcome outcome, AdResult expected)
    {
        var ad = AdMob.CreateRewardedAd("rw")!;
        _fx.Run(ad.Load, "the load");
        _fx.Networks.AdMob.Script.NextShow(outcome);
        Assert.Equal(expected, _fx.Run(ad.Show, "the show"));
    }

    [Fact]
    public void A_show_the_network_never_closes_ends_as_failed_after_the_time_out_and_the_next_show_goes_through()
    {
        var ad = AdMob.CreateRewardedAd("rw")!;
        _fx.Run(ad.Load, "the load");
        _fx.Networks.AdMob.Script.NextShow(SimulatedShowOutcome.NeverCloses);

        var show = _fx.Start(ad.Show);
        // The show is checked on both sides of the limit: still pending one second before it, and
        // ended half a second after it.
        _fx.RunFor(AdsSettings.SHOW_TIME_OUT - 1);
        Assert.False(show.IsCompleted);
        _fx.RunFor(1.5);
        Assert.Equal(AdResult.Failed, Completed.Result(show));
        // The displayer has to be free again, since a later show would otherwise join the one that
        // never closes.
        Assert.False(MediationManager.Instance.AdDisplayer.IsProcessing);

        _fx.Run(ad.Load, "the load after");
        Assert.Equal(AdResult.Completed, _fx.Run(ad.Show, "the next show"));
    }

    [Fact]
    public void Banner_placement_reaches_the_phone_as_a_truncated_top_left_corner_and_size()
    {
        // The top-left corner is the position minus the anchor times the size, with y growing
        // downwards. With a 320 x 50 banner and anchor (0.5, 1), position (0, 0) gives (-160,
        // -50), and position (160, 100) gives (0, 50). Growing the banner to 640 x 100 moves the
        // corner to (160 - 320, 100 - 100) = (-160, 0), so a size change sends a position too.
        var banner = new BannerAdHelper(_fx.Sdk.Bridge, new MessageHelper("TestBannerAd", "b"), (320, 50));
        banner.Anchor = (0.5f, 1);
        banner.Position = (160, 100);
        banner.Size = (640, 100);
        Assert.Equal(["""{"x":-160,"y":-50}""", """{"x":0,"y":50}""", """{"x":-160,"y":0}"""], _fx.Phone.CallsTo("TestBannerAd_setPosition_b"));
        Assert.Equal(["""{"width":640,"height":100}"""], _fx.Phone.CallsTo("TestBannerAd_setSize_b"));

        // 332.9 - 320 = 12.9 is sent as 12, and 99.3 - 100 = -0.7 as 0: fractions are cut towards
        // zero, where rounding down would give -1. TopLeft itself keeps the fraction.
        banner.Position = (332.9f, 99.3f);
        Assert.Equal("""{"x":12,"y":0}""", _fx.Phone.CallsTo("TestBannerAd_setPosition_b")[^1]);
        Assert.Equal((12.9f, -0.7f), (MathF.Round(banner.TopLeft.X, 3), MathF.Round(banner.TopLeft.Y, 3)));
    }

    [Fact]
    public void A_bridged_banner_is_created_with_the_platform_size_and_placed_on_the_phone()
    {
        var banner = AdMob.CreateBannerAd("top", AdMobBannerAdSize.Normal)!;
        banner.Anchor = (0, 0);
        banner.Position = (10, 20);
        banner.IsVisible = true;
        var onPhone = _fx.Networks.AdMob.Find("AdMobBannerAd", "top")!;
        // The test never sets a size, so 320 x 50 comes from creating the banner. With anchor (0,
        // 0) the corner equals the position.
        Assert.Equal(((10, 20), (320, 50), true), (onPhone.TopLeft, onPhone.Size, onPhone.Visible));
        Assert.Equal(["""{"adId":"top","adSize":0}"""], _fx.Phone.CallsTo("AdMobBridgeCreateBannerAd"));
    }

    [Fact]
    public void Plugins_cache_their_ads_by_id_and_kind()
    {
        var interstitial = AdMob.CreateInterstitialAd("in");
        var banner = AdMob.CreateBannerAd("ban", AdMobBannerAdSize.Normal);
        _fx.Phone.ClearMessages();
        // Full-screen kinds share one cache entry per id, so the app-open request returns the
        // interstitial. A banner is likewise returned as first created, whatever size is asked for
        // later. An id held by the other kind gives null, and none of these calls reaches the
        // phone.
        Assert.Same(interstitial, AdMob.CreateAppOpenAd("in"));
        Assert.Same(banner, AdMob.CreateBannerAd("ban", AdMobBannerAdSize.MediumRectangle));
        Assert.Null(AdMob.CreateBannerAd("in", AdMobBannerAdSize.Normal));
        Assert.Null(AdMob.CreateRewardedAd("ban"));
        Assert.Empty(_fx.Phone.Messages);
    }

    [Fact]
    public void A_create_the_phone_refuses_gives_no_ad_and_is_asked_again_later()
    {
        _fx.Networks.AdMob.Script.Available = false;
        Assert.Null(AdMob.CreateRewardedAd("rw"));
        _fx.Networks.AdMob.Script.Available = true;
        Assert.NotNull(AdMob.CreateRewardedAd("rw"));
        // Two create messages prove that the refusal was not cached under the id.
        Assert.Equal(2, _fx.Phone.CallsTo("AdMobBridgeCreateRewardedAd").Count);
    }

    [Fact]
    public void Constructing_the_measurement_plugins_writes_one_line_each()
    {
        PluginManager.CreatePlugin<IAdColony>();
        PluginManager.CreatePlugin<IAdjust>();
        PluginManager.CreatePlugin<IAppsFlyer>();
        // AdMob's line is filtered out because this class's constructor has already created that
        // plugin.
        Assert.Equal(["nuvokit: AdColony: constructor", "nuvokit: Adjust: constructor", "nuvokit: AppsFlyer: constructor"],
            _fx.Sdk.Log.Messages.Where(m => m.Contains(": constructor") && !m.Contains("AdMob")));
    }

    [Fact]
    public void A_guarded_show_that_throws_leaves_the_guard_ready_to_load_again()
    {
        // Loads answer at once because LoadResult is set, while ShowResult stays null so that the
        // show waits for the exception below.
        var inner = new FakeFullScreenAd { LoadResult = true };
        var guard = new GuardedFullScreenAd(inner);
        Assert.True(_fx.Run(guard.Load, "the load"));
        var show = _fx.Start(guard.Show);
        inner.FinishShowWith(new InvalidOperationException("network bug"));
        _fx.RunFor(0.05);
        Assert.True(show.IsFaulted);
        // The exception reaches the caller through the task, but the guard must still leave its
        // displaying state for the next load to go through.
        Assert.False(guard.IsDisplaying);
        Assert.True(_fx.Run(guard.Load, "a load after the failed show"));
    }
}
