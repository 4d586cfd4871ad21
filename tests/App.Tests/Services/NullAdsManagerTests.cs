using App;
using Engine.Hosting;

namespace App.Tests.Services;

public class NullAdsManagerTests
{
    private sealed class ScriptedRandom(params int[] values) : Random
    {
        private int _next;
        /// <summary>
        /// Ignores the bounds and repeats the given values in turn. With no values the modulo by
        /// zero throws, so the interstitial tests would also fail if a draw were made here.
        /// </summary>
        public override int Next(int minValue, int maxValue) => values[_next++ % values.Length];
    }

    private static (HeadlessHost Host, Task<(bool, string?)> Task) Start(Func<NullAdsManager, Task<(bool, string?)>> call, params int[] draws)
    {
        var host = new HeadlessHost();
        var ads = new NullAdsManager(host.Loop.Clock, new ScriptedRandom(draws));
        Task<(bool, string?)>? task = null;
        // The call is posted so that it runs inside the loop, and the zero-length step starts it
        // without using up any of the ad's delay.
        host.Loop.Context.Post(_ => task = call(ads), null);
        host.Step(0f);
        return (host, task!);
    }

    [Theory]
    [InlineData(499, false)]
    [InlineData(500, true)]
    public void An_interstitial_answers_true_after_500_ms_of_frame_time(int ms, bool done)
    {
        var (host, task) = Start(a => a.ShowInterstitialAd());
        host.Step(ms / 1000f);
        Assert.Equal(done, task.IsCompleted);
        if (done) Assert.Equal((true, ""), task.Result);
    }

    [Theory]
    [InlineData(0, true, null)]
    [InlineData(1, false, "Canceled")]
    [InlineData(2, false, "No ad")]
    [InlineData(3, false, "No internet")]
    public void A_rewarded_ad_answers_after_1000_ms_by_the_draw(int draw, bool success, string? message)
    {
        var (host, task) = Start(a => a.ShowRewardedAd(), draw);
        host.Step(0.999f);
        Assert.False(task.IsCompleted);
        host.Step(0.001f);
        Assert.Equal((success, message), task.Result);
    }

    [Fact]
    public void Overlapping_rewarded_requests_draw_and_complete_on_their_own()
    {
        var host = new HeadlessHost();
        // The first request draws 1 (cancelled) and the second 0 (success). They start at 0 s and
        // 0.5 s, so they must end at 1 s and 1.5 s, each on its own delay.
        var ads = new NullAdsManager(host.Loop.Clock, new ScriptedRandom(1, 0));
        Task<(bool, string?)>? first = null, second = null;
        host.Loop.Context.Post(_ => first = ads.ShowRewardedAd(), null);
        host.Step(0f);
        host.Step(0.5f);
        host.Loop.Context.Post(_ => second = ads.ShowRewardedAd(), null);
        host.Step(0f);
        host.Step(0.5f);
        Assert.True(first!.IsCompleted);
        Assert.Equal((false, "Canceled"), first.Result);
        Assert.False(second!.IsCompleted);
        host.Step(0.5f);
        Assert.True(second.IsCompleted);
        Assert.Equal((true, (string?)null), second.Result);
        Assert.True(ads.Initialize().Result);
    }
}
