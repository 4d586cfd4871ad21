/*
 * Checks the parameter tables that the game's analytics events report and the text they become in
 * the log. Tables are compared whole, so an added, missing or renamed key fails a test. The last
 * test sends events through a manager built from the shipped mapping, which stands between the
 * event and the log line.
 */
using Nuvo;

namespace App.Tests.Services;

public class AnalyticsEventTests
{
    [Fact]
    public void A_click_event_carries_the_button_name()
    {
        var click = new ClickEvent { Button = "close" };

        Assert.Equal("track_click", click.EventName);
        Assert.Equal(new Dictionary<string, object?> { ["button"] = "close" }, click.Parameters);
    }

    [Fact]
    public void A_start_event_has_exactly_level_level_id_and_result()
    {
        var start = new PlayStartEvent { Level = 4, LevelId = 17 };

        Assert.Equal("track_play", start.EventName);
        Assert.Equal(new Dictionary<string, object?> { ["level"] = 4, ["level_id"] = 17, ["result"] = "start" }, start.Parameters);
    }

    /// <summary>
    /// The intro text lists the counts in the order HeartX5, ThroughBomb_ThroughBlock_Shield,
    /// HeartX3, SpeedBombFireX2, with 0 for an absent one: HeartX3 = 1, HeartX5 = 3 and the shield
    /// = 12 give "3 12 1 0", whatever order the dictionary was filled in.
    /// </summary>
    public static TheoryData<PlayEndEvent, string, Dictionary<IntroHelperType, int>, Dictionary<MidHelperType, int>, string, string> EndEvents => new()
    {
        { new PlayFailEvent(), "fail", new(), new(), "0 0 0 0", "0" },
        { new PlayCompleteEvent(), "complete", new() { [IntroHelperType.SpeedBombFireX2] = 2 }, new(), "0 0 0 2", "0" },
        {
            new PlayCompleteEvent(), "complete",
            new() { [IntroHelperType.HeartX3] = 1, [IntroHelperType.HeartX5] = 3, [IntroHelperType.ThroughBomb_ThroughBlock_Shield] = 12 },
            new() { [MidHelperType.Clock40s] = 1 }, "3 12 1 0", "1"
        },
    };

    [Theory]
    [MemberData(nameof(EndEvents))]
    public void An_end_event_reports_its_table_with_the_helper_counts_in_fixed_order(
        PlayEndEvent end, string result, Dictionary<IntroHelperType, int> intro, Dictionary<MidHelperType, int> mid, string introText, string midText)
    {
        end.Level = 2;
        end.LevelId = 9;
        end.ReviveCount = 1;
        end.Duration = 61250;
        end.Reason = result == "fail" ? "time_out" : "enter_door";
        end.UsedIntroHelpers = intro;
        end.UsedMidHelpers = mid;

        Assert.Equal(new Dictionary<string, object?>
        {
            ["level"] = 2,
            ["level_id"] = 9,
            ["result"] = result,
            ["revive_count"] = 1,
            ["duration"] = 61250,
            ["reason"] = end.Reason,
            ["used_intro_helpers"] = introText,
            ["used_mid_helpers"] = midText,
        }, end.Parameters);
        // Pins the boxed type: a long or a string of the same number would not pass.
        Assert.IsType<int>(end.Parameters["duration"]);
    }

    [Fact]
    public void Game_events_pass_the_shipped_mapping_unchanged_into_the_log_line()
    {
        using var fx = new ServiceFixture();
        var log = new RecordingLogManager();
        // The manager with the mapping wraps a null manager that writes to the recording log, so
        // log.Messages shows what is left after the mapping.
        var analytics = DefaultAnalyticsManager.FromConfigAsset(new NullAnalyticsManager(log, fx.Loop.Clock), fx.Loop.Assets);
        fx.Run(analytics.Initialize, "the analytics start");

        analytics.LogEvent(new ClickEvent { Button = "music" });
        analytics.LogEvent(new PlayStartEvent { Level = 0, LevelId = 3 });

        // Level 0 must still be printed, not dropped as a default value.
        Assert.Equal(["[track_click] [button=music]", "[track_play] [level=0] [level_id=3] [result=start]"], log.Messages);
        Assert.Empty(fx.Log.Errors);
    }
}
