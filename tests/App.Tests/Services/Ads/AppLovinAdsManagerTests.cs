/*
 * Drives the game's AppLovin ads manager against a simulated mediation SDK on a headless loop,
 * checking start-up, load retries, show outcomes, time-outs and what reaches audio and analytics.
 * The SDK and the manager take the same loop clock, so RunFor moves both together through waits of
 * minutes. Tests set the SDK's behaviour, start the manager, usually through Ready, and then ask
 * for a show through Start or Run.
 */
using Engine.Hosting;
using Nuvo.Host.Ads;

namespace App.Tests.Services.Ads;

public sealed class AppLovinAdsManagerTests
{
    private readonly HeadlessHost _host = new();
    private readonly SimulatedAdMediationSdk _sdk;
    private readonly AdsServiceFixture.SwitchAudio _audio = new();
    private readonly EventLog _analytics = new();
    private readonly AppLovinAdsManager _ads;

    public AppLovinAdsManagerTests()
    {
        _sdk = new SimulatedAdMediationSdk(_host.Loop.Clock);
        _ads = new AppLovinAdsManager(_analytics, _audio, _sdk, clock: _host.Loop.Clock);
    }

    private sealed class EventLog : Nuvo.IAnalyticsManager
    {
        public List<string> Names { get; } = new();
        public Task<bool> Initialize() => Task.FromResult(true);
        public void Destroy() { }
        public void PushScreen(string screenName) { }
        public void PopScreen() { }
        public void PopAllScreens() { }
        public void LogEvent(string name) => Names.Add(name);
        public void LogEvent(Nuvo.IAnalyticsEvent analyticsEvent) => Names.Add(analyticsEvent.EventName);
    }

    private Task<T> Start<T>(Func<Task<T>> work)
    {
        Task<T>? task = null;
        _host.Loop.Context.Post(_ => task = work(), null);
        _host.Step(0f);
        return task!;
    }

    private T Run<T>(Func<Task<T>> work, string what)
    {
        var task = Start(work);
        _host.RunUntil(() => task.IsCompleted, 120, what);
        return task.GetAwaiter().GetResult();
    }

    private void Ready()
    {
        Assert.True(Run(_ads.Initialize, "the start"));
        // Initialisation can end before the ads are loaded; a load takes 0.5 s, so one more second
        // leaves both units loaded or, with LoadSucceeds off, failed once.
        _host.RunFor(1);
    }

    [Fact]
    public void The_settings_have_the_forms_of_a_mediation_account()
    {
        Assert.Matches("^[A-Za-z0-9_-]{86}$", AppLovinSettings.Default.SdkKey);
        Assert.Matches("^[0-9a-f]{16}$", AppLovinSettings.Default.InterstitialAdId);
        Assert.Matches("^[0-9a-f]{16}$", AppLovinSettings.Default.RewardedAdId);
    }

    [Fact]
    public void Initialising_twice_starts_the_sdk_once_with_its_key_and_loads_both_units()
    {
        var first = Start(_ads.Initialize);
        // The second call is made directly and must hand back the very same task instead of
        // starting the SDK again.
        Assert.Same(first, _ads.Initialize());
        _host.RunFor(0.3);
        Assert.True(first.IsCompletedSuccessfully);
        Assert.Equal(1, _sdk.Initializations);
        Assert.Equal(_ads.SdkKey, _sdk.SdkKey);
        Assert.Equal(["interstitial", "rewarded"], _sdk.LoadRequests.Select(r => r.Kind));
    }

    [Fact]
    public void An_sdk_that_never_gets_ready_still_lets_initialisation_end_after_a_second()
    {
        _sdk.InitializeTime = null;
        var start = Start(_ads.Initialize);
        // 0.98 s and then 0.05 s more bracket the one-second limit: still waiting at 0.98, done at
        // 1.03.
        _host.RunFor(0.98);
        Assert.False(start.IsCompleted);
        _host.RunFor(0.05);
        Assert.True(start.IsCompletedSuccessfully);
        Assert.Empty(_sdk.LoadRequests);
    }

    [Fact]
    public void Failed_loads_back_off_exponentially_up_to_64_seconds_and_a_success_starts_over()
    {
        _sdk.LoadSucceeds = false;
        Ready();
        // Seven gaps need 2+4+8+16+32+64+64 = 190 s of waiting plus 7 times 0.5 s of loading,
        // 193.5 s in all, so 300 s hold them.
        _host.RunFor(300, dt: 0.1f);
        var starts = _sdk.LoadRequests.Where(r => r.Kind == "interstitial").Select(r => r.At).ToList();
        // Rounding to whole seconds absorbs the 0.1 s frame: requests 2.6 s apart give 2.6 - 0.5 =
        // 2.1, which counts as 2.
        var gaps = starts.Zip(starts.Skip(1), (a, b) => Math.Round((b - a).TotalSeconds - 0.5)).Take(7);
        // Each gap is the load time (0.5 s) and then the back-off wait.
        Assert.Equal([2.0, 4, 8, 16, 32, 64, 64], gaps);

        _sdk.LoadSucceeds = true;
        // The retry pending at this point waits at most 64 s, so 70 s are enough for it to run and
        // load.
        _host.RunFor(70, dt: 0.1f);
        Assert.Equal(0, _ads.LoadRetries.Interstitial);
    }

    [Theory]
    [InlineData(SimulatedShowOutcome.Completed, true, "")]
    [InlineData(SimulatedShowOutcome.Canceled, false, "Canceled")]
    [InlineData(SimulatedShowOutcome.FailedToShow, false, "The ad could not be displayed")]
    public void A_rewarded_show_answers_by_its_events_and_restores_the_audio(SimulatedShowOutcome outcome, bool success, string message)
    {
        Ready();
        // The test's own write is the first entry in Changes; the show must add the mute pair
        // alone, and the switch must still be off afterwards.
        _audio.IsMusicEnabled = false;
        _sdk.NextShow(outcome);
        Assert.Equal((success, message), Run(_ads.ShowRewardedAd, "the rewarded ad"));
        Assert.Equal((false, true), (_audio.IsMusicEnabled, _audio.IsSoundEnabled));
        Assert.Equal(["music False", "mute", "unmute"], _audio.Changes);
        Assert.Equal(success, _analytics.Names.Contains("conv_rewarded_completed"));
        // One load comes from the start and one from the show, whatever its outcome, so the next
        // ad is on its way.
        Assert.Equal(2, _sdk.LoadRequests.Count(r => r.Kind == "rewarded"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_show_the_sdk_never_closes_fails_after_the_time_out_and_the_next_one_goes_through(bool rewarded)
    {
        Ready();
        _sdk.NextShow(SimulatedShowOutcome.NeverCloses);
        Func<Task<(bool Success, string? Message)>> show = rewarded ? _ads.ShowRewardedAd : _ads.ShowInterstitialAd;

        var stuck = Start(show);
        // Stops 1 s before the time-out; the 1.5 s below then end 0.5 s after it.
        _host.RunFor(AppLovinAdsManager.SHOW_TIMEOUT_MS / 1000.0 - 1);
        Assert.False(stuck.IsCompleted);
        _host.RunFor(1.5);

        Assert.True(stuck.IsCompleted);
        Assert.False(stuck.Result.Success);
        Assert.False(_audio.IsMuted);
        _host.RunFor(2);
        Assert.True(Run(show, "the next show").Success);
    }

    [Fact]
    public void A_reward_arriving_shortly_after_the_ad_was_hidden_still_counts()
    {
        Ready();
        // Canceled closes the ad without a reward, yet the show is still unanswered at 1.2 s; a
        // reward raised then turns the answer into a success.
        _sdk.NextShow(SimulatedShowOutcome.Canceled);
        var show = Start(_ads.ShowRewardedAd);
        _host.RunFor(1.2);
        Assert.False(show.IsCompleted);
        _sdk.RaiseReward(_ads.RewardedAdId);
        _host.RunFor(0.5);
        Assert.Equal((true, ""), show.GetAwaiter().GetResult());
    }

    [Fact]
    public void With_no_ready_ad_a_show_answers_no_ads_and_leaves_the_audio_alone()
    {
        _sdk.LoadSucceeds = false;
        Ready();
        _audio.Changes.Clear();
        Assert.Equal((false, "No ads"), Run(_ads.ShowInterstitialAd, "the interstitial"));
        Assert.Empty(_audio.Changes);
    }

    [Fact]
    public void An_interstitial_completes_logs_its_funnel_event_and_reloads()
    {
        Ready();
        Assert.Equal((true, ""), Run(_ads.ShowInterstitialAd, "the interstitial"));
        // The whole list is compared, so a second or different event would fail the test.
        Assert.Equal(["conv_interstitial_completed"], _analytics.Names);
        Assert.Equal(2, _sdk.LoadRequests.Count(r => r.Kind == "interstitial"));
    }
}
