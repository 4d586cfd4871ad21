/*
 * Checks the wrappers that sit between a caller and a network's ad: lazy binding, capping, waiting
 * for a load, retrying, banner placement and event logging. Tests put one or more wrappers around
 * a fake ad whose results are either preset or finished by hand. Start leaves a show or load
 * pending so the test can act in between, while Run drives it to its end. Time moves with the
 * fixture's loop through RunFor, and the cappers, retriers and generic ads share that loop's
 * clock.
 */
using Nuvo.Internal;

namespace Nuvo.Tests.Ads;

public sealed class AdLayerTests : IDisposable
{
    /// <summary>
    /// The height matters to the banner test, which expects y to be flipped against 1920.
    /// </summary>
    private readonly AdsFixture _fx = new(width: 1080, height: 1920);

    public void Dispose() => _fx.Dispose();

    private TimeProvider Clock => _fx.Sdk.Loop.Clock;

    /// <summary>
    /// Defaults to lock cappers and no retries, so a test that passes a timed capper sees the
    /// effect of that one alone.
    /// </summary>
    private GenericFullScreenAd Generic(FakeFullScreenAd ad, ICapper? display = null, ICapper? load = null) =>
        new(ad, display ?? new LockCapper(), load ?? new LockCapper(), new NullRetrier(), Clock);

    [Fact]
    public void A_show_before_the_configuration_bound_an_ad_is_not_initialized_and_still_logs_its_event()
    {
        // No Ad is assigned, which is the state before a configuration has loaded. The analytics
        // layer is outside the lazy one, so the refused show is logged too, while the load adds no
        // event.
        var lazy = new LazyFullScreenAd(new Capper(0.1f, Clock));
        var ad = new AnalyticsFullScreenAd(lazy, _fx.Analytics, AdFormat.Rewarded);
        Assert.Equal(AdResult.NotInitialized, Completed.Result(_fx.Start(ad.Show)));
        Assert.False(Completed.Result(_fx.Start(ad.Load)));
        Assert.Equal([(AdFormat.Rewarded, AdResult.NotInitialized)], _fx.Analytics.AdEvents);
    }

    [Fact]
    public void Full_screen_shows_of_every_format_are_refused_while_one_runs_and_for_a_tenth_of_a_second_after()
    {
        // Both formats hold the same capper object, and that is what makes a running interstitial
        // refuse a rewarded ad; separate cappers would let them overlap.
        var shared = new Capper(0.1f, Clock);
        var inner = new FakeFullScreenAd("interstitial");
        var interstitial = new LazyFullScreenAd(shared);
        var rewarded = new LazyFullScreenAd(shared);
        _fx.OnMain(() =>
        {
            interstitial.Ad = inner;
            rewarded.Ad = new FakeFullScreenAd("rewarded") { ShowResult = AdResult.Completed, LoadResult = true };
        });

        var first = _fx.Start(interstitial.Show);
        Assert.Equal(AdResult.Capped, Completed.Result(_fx.Start(rewarded.Show)));
        inner.FinishShow(AdResult.Canceled);
        // The step lets the show's continuation run on the loop. The 0.1 seconds count from the
        // end of the show, so the next attempt is still capped and one after 0.12 seconds passes.
        _fx.Sdk.Host.Step();
        Assert.Equal(AdResult.Canceled, Completed.Result(first));
        Assert.Equal(AdResult.Capped, Completed.Result(_fx.Start(rewarded.Show)));
        _fx.RunFor(0.12);
        Assert.Equal(AdResult.Completed, Completed.Result(_fx.Start(rewarded.Show)));
    }

    [Fact]
    public void A_show_that_throws_does_not_leave_the_shared_capper_locked()
    {
        var shared = new Capper(0.1f, Clock);
        var broken = new FakeFullScreenAd();
        var lazy = new LazyFullScreenAd(shared);
        _fx.OnMain(() => lazy.Ad = broken);
        var show = _fx.Start(lazy.Show);
        broken.FinishShowWith(new InvalidOperationException("network bug"));
        _fx.Sdk.Host.Step();
        Assert.True(show.IsFaulted);
        _fx.RunFor(0.12);
        // An exception has to release the capper as a normal end does, or every later show sharing
        // it would stay refused.
        Assert.False(shared.IsCapped);
    }

    [Theory]
    [InlineData(AdResult.Completed, true)]
    [InlineData(AdResult.Canceled, false)]
    [InlineData(AdResult.Failed, false)]
    public void A_display_interval_caps_only_after_a_completed_show(AdResult first, bool capped)
    {
        var inner = new FakeFullScreenAd { Loaded = true, ShowResult = first, LoadResult = true };
        var ad = Generic(inner, display: new Capper(30, Clock));
        Assert.Equal(first, _fx.Run(ad.Show, "the first show"));
        inner.ShowResult = AdResult.Completed;
        // One second short of the 30-second interval, so a second show gets through only if the
        // first did not start the interval.
        _fx.RunFor(29);
        Assert.Equal(capped ? AdResult.Capped : AdResult.Completed, _fx.Run(ad.Show, "the second show"));
    }

    [Fact]
    public void A_loaded_ad_without_a_connection_is_not_shown()
    {
        _fx.Sdk.Phone.Online = false;
        // Loaded and a completed result rule out other reasons for refusal, and the zero count of
        // Shows proves the ad below was never asked.
        var inner = new FakeFullScreenAd { Loaded = true, ShowResult = AdResult.Completed };
        var show = _fx.Start(Generic(inner).Show);
        _fx.RunFor(0.55);
        Assert.Equal(AdResult.NoInternet, Completed.Result(show));
        Assert.Equal(0, inner.Shows);
    }

    [Fact]
    public void An_ad_that_loads_within_the_wait_is_shown_and_one_still_loading_is_not_loaded()
    {
        var quick = new FakeFullScreenAd { ShowResult = AdResult.Completed };
        var show = _fx.Start(Generic(quick).Show);
        _fx.RunFor(0.2);
        quick.FinishLoad(true);
        _fx.RunFor(0.05);
        // The load finished at 0.2 seconds, yet at 0.25 the show is still pending and at 0.35 it
        // is done. The loaded state is therefore acted on after a wait and not at the moment of
        // loading.
        Assert.False(show.IsCompleted);
        _fx.RunFor(0.1);
        Assert.Equal(AdResult.Completed, Completed.Result(show));

        var slow = new FakeFullScreenAd { ShowResult = AdResult.Completed };
        var late = _fx.Start(Generic(slow).Show);
        _fx.RunFor(0.35);
        Assert.Equal(AdResult.NotLoaded, Completed.Result(late));
        Assert.Equal(0, slow.Shows);
        // The late show did start one load, but its result had not come by 0.35 seconds, so
        // nothing is shown.
        Assert.Equal(1, slow.Loads);
    }

    [Fact]
    public void A_load_interval_refuses_a_second_load_without_asking_the_ad_below()
    {
        var inner = new FakeFullScreenAd { LoadResult = false };
        var ad = Generic(inner, load: new Capper(10, Clock));
        Assert.False(_fx.Run(ad.Load, "the first load"));
        Assert.False(_fx.Run(ad.Load, "the second load"));
        // Both calls return false, so only the count tells a refused load from a failed one. It
        // also shows that a failed load starts the interval.
        Assert.Equal(1, inner.Loads);
        _fx.RunFor(10.1);
        Assert.False(_fx.Run(ad.Load, "a load after the interval"));
        Assert.Equal(2, inner.Loads);
    }

    [Fact]
    public void A_failed_load_retries_in_the_background_until_it_succeeds()
    {
        var inner = new FakeFullScreenAd { LoadResult = false };
        // The first delay is 1 second and each next one doubles, up to 5. Retries therefore fall
        // at about 1 and 3 seconds, and the waits of 1.05 and 2.05 end just after them.
        var ad = new GenericFullScreenAd(inner, new LockCapper(), new LockCapper(), new Retrier(1, 2, 5, Clock), Clock);
        Assert.False(_fx.Run(ad.Load, "the load"));
        _fx.RunFor(1.05);
        Assert.Equal(2, inner.Loads);
        inner.LoadResult = true;
        _fx.RunFor(2.05);
        Assert.Equal(3, inner.Loads);
        _fx.RunFor(10);
        // Ten more seconds exceed the 5-second limit on the delay, so a retry still running would
        // have shown up in the count.
        Assert.Equal(3, inner.Loads);
    }

    [Fact]
    public void The_generic_banner_turns_bottom_left_placement_into_top_left_placement()
    {
        var inner = new FakeBannerAd();
        GenericBannerAd? banner = null;
        _fx.OnMain(() => banner = new GenericBannerAd(inner, new LockCapper(), new NullRetrier()));
        banner!.Position = (100, 200);
        banner.Anchor = (0, 0);
        // The y position becomes 1920 - 200 = 1720 and the anchor's y becomes 1 - 0 = 1, while
        // both x values pass through unchanged.
        Assert.Equal(["position 100 1720", "anchor 0 1"], inner.Journal);
    }

    [Fact]
    public void A_lazy_banner_replays_visibility_anchor_and_position_but_no_unset_size_then_loads()
    {
        var lazy = new LazyBannerAd { IsVisible = true, Anchor = (0.5f, 0), Position = (540, 0) };
        var inner = new FakeBannerAd();
        _fx.OnMain(() => lazy.Ad = inner);
        // Values set before binding are replayed ahead of the load, so the banner is configured by
        // the time it loads. Size was never set and must not be sent as a made-up value.
        Assert.Equal(["visible True", "anchor 0.5 0", "position 540 0", "load"], inner.Journal);

        inner.Journal.Clear();
        var loaded = 0;
        lazy.AddObserver(new AdObserver { OnLoaded = () => loaded++ });
        inner.ReportLoaded();
        // When the ad reports a load, the wanted visibility is applied again by hiding and
        // showing, and the observer added to the lazy banner is still told once.
        Assert.Equal(["visible False", "visible True"], inner.Journal);
        Assert.Equal(1, loaded);
    }

    [Fact]
    public void The_analytics_layer_logs_one_event_per_show_with_the_result()
    {
        var inner = new FakeFullScreenAd { ShowResult = AdResult.Canceled };
        var ad = new AnalyticsFullScreenAd(inner, _fx.Analytics, AdFormat.Interstitial);
        _fx.Run(ad.Show, "the show");
        inner.ShowResult = AdResult.Completed;
        _fx.Run(ad.Show, "the show");
        Assert.Equal([(AdFormat.Interstitial, AdResult.Canceled), (AdFormat.Interstitial, AdResult.Completed)], _fx.Analytics.AdEvents);
        var parameters = _fx.Analytics.Events[^1].Parameters;
        Assert.Equal("nuvo_ad", _fx.Analytics.Events[^1].EventName);
        Assert.Equal("interstitial", parameters["format"]);
        Assert.Equal("completed", parameters["result"]);
    }
}
