/*
 * Drives the waterfalls and the null ads on a headless game loop, with fakes as the waterfall
 * items. Main starts a call inside a frame and hands back its task; a test then ends the fakes'
 * loads by hand or advances game time, and reads the outcome through Completed.Result, which fails
 * if the task is still pending. ScriptedRandom fixes the draws of the null ads so that their
 * outcomes repeat. xUnit builds a new instance for each test, so no loop or clock is shared
 * between them.
 */
using Engine.Hosting;

namespace Nuvo.Tests.Ads;

public sealed class WaterfallAndNullAdTests
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// Runs the work inside a zero-length frame, so that its awaits resume on the loop's context
    /// without game time passing. The task is assigned only when the posted callback runs, so that
    /// must happen within this Step or null is returned.
    /// </summary>
    private Task<T> Main<T>(Func<Task<T>> work)
    {
        Task<T>? task = null;
        _host.Loop.Context.Post(_ => task = work(), null);
        _host.Step(0f);
        return task!;
    }

    private sealed class ScriptedRandom(params int[] values) : Random
    {
        /// <summary>
        /// Position in the script, which wraps round: values (0, 1) give 0, 1, 0 and so on. The
        /// bounds passed to Next are ignored, so a script must itself stay within the range its
        /// user expects.
        /// </summary>
        private int _next;
        public override int Next(int minValue, int maxValue) => values[_next++ % values.Length];
    }

    [Fact]
    public void A_full_screen_waterfall_shows_in_order_until_an_item_answers_anything_but_failed_then_reloads_the_rest()
    {
        var journal = new List<string>();
        var a = new FakeFullScreenAd("a") { ShowResult = AdResult.Failed, Journal = journal };
        var b = new FakeFullScreenAd("b") { ShowResult = AdResult.Completed, Journal = journal };
        // Already loaded, which is why the journal shows no load for c even though items behind
        // the one that answered are reloaded.
        var c = new FakeFullScreenAd("c") { Journal = journal, Loaded = true };
        var waterfall = new MultiFullScreenAd();
        foreach (var item in new[] { a, b, c }) waterfall.AddItem(item);

        var result = Main(waterfall.Show);

        Assert.Equal(AdResult.Completed, Completed.Result(result));
        // Failed from a moves the walk on to b, and Completed from b ends it before c is shown.
        // Each shown item is loaded again straight after its show.
        Assert.Equal(["show a", "load a", "show b", "load b"], journal);
    }

    [Fact]
    public void A_canceled_first_item_ends_the_full_screen_waterfall()
    {
        var a = new FakeFullScreenAd("a") { ShowResult = AdResult.Canceled, LoadResult = false };
        var b = new FakeFullScreenAd("b") { ShowResult = AdResult.Completed, LoadResult = false };
        var waterfall = new MultiFullScreenAd();
        waterfall.AddItem(a);
        waterfall.AddItem(b);
        Assert.Equal(AdResult.Canceled, Completed.Result(Main(waterfall.Show)));
        Assert.Equal(0, b.Shows);
        // Ending the walk at a still loads b, which was neither shown nor loaded.
        Assert.Equal(1, b.Loads);
    }

    [Fact]
    public void An_empty_waterfall_is_not_loaded_and_fails_at_once()
    {
        var waterfall = new MultiFullScreenAd();
        Assert.False(waterfall.IsLoaded);
        // Reading the result after one zero-length frame also proves that an empty waterfall waits
        // for nothing.
        Assert.False(Completed.Result(Main(waterfall.Load)));
        Assert.Equal(AdResult.Failed, Completed.Result(Main(waterfall.Show)));
    }

    [Fact]
    public void A_waterfall_load_answers_true_with_the_first_item_that_loads_and_false_when_all_fail()
    {
        var a = new FakeFullScreenAd("a");
        var b = new FakeFullScreenAd("b");
        var waterfall = new MultiFullScreenAd();
        waterfall.AddItem(a);
        waterfall.AddItem(b);
        var loaded = new List<string>();
        waterfall.AddObserver(new AdObserver { OnLoaded = () => loaded.Add("loaded") });

        var first = Main(waterfall.Load);
        // The load of a is still pending here, so the first success is enough, whichever item it
        // comes from.
        b.FinishLoad(true);
        _host.Step();
        Assert.True(Completed.Result(first));
        Assert.Equal(["loaded"], loaded);

        // Ends the load of a left over from the first round and marks b as not loaded, so that the
        // second round has to wait for both again.
        a.FinishLoad(false);
        b.Loaded = false;
        var second = Main(waterfall.Load);
        a.FinishLoad(false);
        _host.Step();
        // One failure does not settle the answer while b can still load.
        Assert.False(second.IsCompleted);
        b.FinishLoad(false);
        _host.Step();
        Assert.False(Completed.Result(second));
    }

    [Fact]
    public void The_earliest_loaded_banner_is_shown_and_the_one_it_replaces_is_hidden()
    {
        var a = new FakeBannerAd("a");
        var b = new FakeBannerAd("b");
        var waterfall = new MultiBannerAd();
        waterfall.AddItem(a);
        waterfall.AddItem(b);
        waterfall.IsVisible = true;
        Assert.Equal(1, a.Loads);
        Assert.Equal(1, b.Loads);

        b.ReportLoaded();
        Assert.True(b.Visible);
        // b was shown because it was the only loaded banner; a stands earlier in the list, so it
        // takes over as soon as it loads.
        a.ReportLoaded();
        Assert.True(a.Visible);
        Assert.False(b.Visible);
    }

    [Fact]
    public void The_banner_on_screen_does_not_count_as_a_load_but_a_hidden_loaded_one_does()
    {
        var a = new FakeBannerAd("a");
        var waterfall = new MultiBannerAd();
        waterfall.AddItem(a);
        waterfall.IsVisible = true;
        a.ReportLoaded();
        // The only loaded banner is already on screen, so nothing is left in reserve and the
        // answer is false.
        Assert.False(Completed.Result(Main(waterfall.Load)));

        waterfall.IsVisible = false;
        Assert.True(Completed.Result(Main(waterfall.Load)));
    }

    [Fact]
    public void Setting_the_visibility_asks_every_banner_that_never_loaded_and_a_new_banner_takes_the_visibility()
    {
        var a = new FakeBannerAd("a");
        var waterfall = new MultiBannerAd();
        waterfall.AddItem(a);
        // Each assignment asks the unloaded banner again, even one that hides it, so two
        // assignments make two loads.
        waterfall.IsVisible = false;
        waterfall.IsVisible = true;
        Assert.Equal(2, a.Loads);
        var b = new FakeBannerAd("b");
        waterfall.AddItem(b);
        Assert.True(b.Visible);
    }

    [Fact]
    public void A_null_ad_loads_after_a_second_by_its_draw_and_is_never_loaded()
    {
        // The first load draws 0 and succeeds, the second draws 1 and fails. The checks at 0.98
        // and 1.03 seconds bracket the one-second wait.
        var ad = new NullAd(_host.Loop.Clock, new ScriptedRandom(0, 1));
        var first = Main(ad.Load);
        _host.RunFor(0.98);
        Assert.False(first.IsCompleted);
        _host.RunFor(0.05);
        Assert.True(Completed.Result(first));
        Assert.False(ad.IsLoaded);
        var second = Main(ad.Load);
        _host.RunFor(1.05);
        Assert.False(Completed.Result(second));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void A_null_full_screen_show_has_nothing_to_show_and_fails_after_a_second(int draw)
    {
        // Every draw from 0 to 7 must end in Failed, so the outcome may not depend on the random
        // value.
        var ad = new NullFullScreenAd(_host.Loop.Clock, new ScriptedRandom(draw));
        var show = Main(ad.Show);
        _host.RunFor(0.98);
        Assert.False(show.IsCompleted);
        _host.RunFor(0.05);
        Assert.Equal(AdResult.Failed, Completed.Result(show));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(7)]
    public void A_waterfall_goes_past_a_stand_in_to_the_next_item_and_only_that_one_can_pay(int draw)
    {
        var stand = new NullFullScreenAd(_host.Loop.Clock, new ScriptedRandom(draw));
        var real = new FakeFullScreenAd("real") { ShowResult = AdResult.Canceled, Loaded = true };
        var waterfall = new MultiFullScreenAd();
        waterfall.AddItem(stand);
        waterfall.AddItem(real);

        var show = Main(waterfall.Show);
        _host.RunFor(1.1);

        Assert.Equal(AdResult.Canceled, Completed.Result(show));
        Assert.Equal(1, real.Shows);
    }

    [Fact]
    public void A_null_banner_keeps_its_anchored_point_when_the_size_changes()
    {
        // The top left is the position less anchor times size: 200 - 0.5 * 100 = 150 and 300 - 0.5
        // * 50 = 275. At width 200 the left edge moves to 100, while the top stays because the
        // height is unchanged.
        var banner = new NullBannerAd { Anchor = (0.5f, 0.5f), Size = (100, 50), Position = (200, 300) };
        Assert.Equal((150f, 275f), banner.TopLeft);
        banner.Size = (200, 50);
        Assert.Equal((100f, 275f), banner.TopLeft);
    }
}
