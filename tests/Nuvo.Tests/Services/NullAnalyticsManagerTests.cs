/*
 * Checks the analytics back end that only writes log lines, both alone and behind
 * DefaultAnalyticsManager. The fixture supplies the clock, the asset store and the captured log,
 * and tests compare whole log lines. The back end waits for its log service at start-up, but only
 * for a limited time, so some tests step the host to move that wait along.
 */
using Engine.Diagnostics;

namespace Nuvo.Tests.Services;

public sealed class NullAnalyticsManagerTests : IDisposable
{
    private readonly SdkFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    private sealed class Click : DynamicAnalyticsEvent
    {
        public override string EventName => "track_click";

        [AnalyticsParameter("button")]
        public string Button = "play";

        [AnalyticsParameter("level")]
        public int Level = 3;

        [AnalyticsParameter("time")]
        public float Time = 1.5f;
    }

    /// <summary>
    /// Its initialisation stays pending until a test completes Ready, which lets the test decide
    /// when the log service is up.
    /// </summary>
    private sealed class SlowLog : ILogManager
    {
        public readonly TaskCompletionSource<bool> Ready = new();
        public Task<bool> Initialize() => Ready.Task;
        public void Destroy() { }
        public void Log(string message = "", string memberName = "", string sourceFilePath = "", int sourceLineNumber = 0) =>
            Engine.Diagnostics.Log.Info(NullLogManager.Format(message, memberName, sourceFilePath, sourceLineNumber));
    }

    /// <summary>
    /// Clears the log after start-up, so tests can compare the complete list of lines.
    /// </summary>
    private NullAnalyticsManager Started(ILogManager log)
    {
        var analytics = new NullAnalyticsManager(log, _fx.Loop.Clock);
        Assert.True(_fx.Run(analytics.Initialize, "the analytics back end"));
        _fx.Log.Clear();
        return analytics;
    }

    /// <summary>
    /// Screens form a stack: popping "shop" shows "menu" again, and popping that shows null. The
    /// third pop meets an empty stack and writes nothing, so three pops give two lines. The numbers
    /// belong to the expected text, and PopScreen's differs between a screen being left (54) and
    /// none (51).
    /// </summary>
    [Fact]
    public void Each_call_writes_its_exact_line()
    {
        var analytics = Started(new NullLogManager());
        analytics.PushScreen("menu");
        analytics.PushScreen("shop");
        analytics.PopScreen();
        analytics.PopScreen();
        analytics.PopScreen();
        analytics.PushScreen("map");
        analytics.PopAllScreens();
        analytics.LogEvent("conv_play_begin");
        analytics.LogEvent(new Click());
        Assert.Equal(
        [
            "NullAnalyticsManager:39: PushScreen: current_screen = menu",
            "NullAnalyticsManager:39: PushScreen: current_screen = shop",
            "NullAnalyticsManager:54: PopScreen: current_screen = menu",
            "NullAnalyticsManager:51: PopScreen: current_screen = null",
            "NullAnalyticsManager:39: PushScreen: current_screen = map",
            "NullAnalyticsManager:63: PopAllScreens: current_screen = null",
            "NullAnalyticsManager:70: LogEvent: [conv_play_begin]",
            "NullAnalyticsManager:83: LogEvent: [track_click] [button=play] [level=3] [time=1.5]",
        ], _fx.Log.Messages);
    }

    [Fact]
    public void A_slow_log_service_holds_start_up_back_one_second_and_calls_meanwhile_are_dropped()
    {
        var log = new SlowLog();
        var analytics = new NullAnalyticsManager(log, _fx.Loop.Clock);
        var init = _fx.Start(analytics.Initialize);
        // Just short of the one-second bound, start-up must still be waiting.
        _fx.Host.RunFor(0.9);
        Assert.False(init.IsCompleted);
        // Initialisation gives up waiting and reports true although the log service is still not
        // ready.
        Assert.True(_fx.Await(init, "the one-second bound"));

        analytics.PushScreen("menu");
        Assert.Empty(analytics.Screens);
        Assert.DoesNotContain(_fx.Log.Messages, m => m.Contains("current_screen"));

        // Once the log service is ready, one step is enough for calls to count. The earlier "menu"
        // is not made up for, so only "map" is on the stack.
        log.Ready.SetResult(true);
        _fx.Host.Step();
        analytics.PushScreen("map");
        Assert.Equal(["map"], analytics.Screens);
    }

    [Fact]
    public void Initialisation_is_memoised()
    {
        var analytics = new NullAnalyticsManager(new NullLogManager(), _fx.Loop.Clock);
        Assert.Same(analytics.Initialize(), analytics.Initialize());
    }

    [Fact]
    public void The_default_manager_over_the_null_back_end_logs_mapped_sdk_events()
    {
        var analytics = new DefaultAnalyticsManager(new NullAnalyticsManager(new NullLogManager(), _fx.Loop.Clock),
            """{"events":[{"from":{"name":"ad"},"to":{"name":"ad_{event.parameters.result}","parameters":{"format":"{event.parameters.format}"}}}]}""");
        // Starting the outer manager is enough: the back end is never initialised directly, yet it
        // writes the event below.
        Assert.True(_fx.Run(analytics.Initialize, "analytics"));
        _fx.Log.Clear();
        analytics.LogEvent(new AdEvent(AdFormat.Rewarded, AdResult.Canceled));
        Assert.Equal(["NullAnalyticsManager:83: LogEvent: [ad_canceled] [format=rewarded]"], _fx.Log.Messages);
    }

    [Fact]
    public void The_configuration_is_read_from_its_text_asset_and_a_missing_one_leaves_the_mapping_empty()
    {
        var back = new NullAnalyticsManager(new NullLogManager(), _fx.Loop.Clock);
        // No asset is registered yet. Building must not throw, and the one error has to name the
        // asset path.
        DefaultAnalyticsManager.FromConfigAsset(back, _fx.Loop.Assets);
        Assert.Contains("Configs/analytics_config", Assert.Single(_fx.Log.Errors).Message);

        _fx.Log.Clear();
        _fx.Loop.Assets.RegisterText("Configs/analytics_config", """{"events":[{"from":{},"to":{"name":"mapped"}}]}""");
        // Built anew because the configuration is read when the manager is created. The same back
        // end can be used again, as it has not been started yet.
        var analytics = DefaultAnalyticsManager.FromConfigAsset(back, _fx.Loop.Assets);
        Assert.True(_fx.Run(analytics.Initialize, "analytics"));
        analytics.LogEvent(new AdEvent(AdFormat.Rewarded, AdResult.Completed));
        Assert.Equal(["NullAnalyticsManager:83: LogEvent: [mapped]"], _fx.Log.Messages);
    }
}
