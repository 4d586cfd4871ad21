/*
 * Plays levels with chosen durations and checks what the remaining time drives: the clock text and
 * its colour, the countdown sound, the mid helper offer, and the effects of pause, revive and
 * extra time. Each test starts a level through SceneFixture, then advances the host until a
 * condition holds, with a limit in seconds and a label for what it waits for. Durations lie just
 * above the threshold under test, which keeps the simulated runs short.
 */
using Engine.Maths;

namespace App.Tests.UI.Level;

public sealed class LevelSceneClockTests
{
    private static readonly Color Red = new(1f, 0f, 0f, 1f);

    [Fact]
    public void The_clock_shows_minutes_and_seconds_and_offers_the_mid_helper_at_40_s()
    {
        using var s = new SceneFixture(duration: 65.9f);
        var scene = s.Play(0);

        // The clock drops fractions: 65.9 s reads 1:05, not 1:06.
        Assert.Equal("1:05", s.Clock);
        Assert.False(scene.MidHelperButton.Node.ActiveSelf);

        s.F.Host.RunUntil(() => scene.LevelView.RemainingTime <= 40.2f, 30, "40.2 s left");
        // Still hidden just above the threshold, so the offer is tied to 40 s and not to an
        // earlier moment.
        Assert.False(scene.MidHelperButton.Node.ActiveSelf);
        s.F.Host.RunUntil(() => scene.MidHelperButton.Node.ActiveSelf, 1, "the mid helper");

        Assert.True(scene.LevelView.RemainingTime <= 40f);
        // Together with the line above, this means the offer came within 0.1 s of the threshold.
        // Just under 40 s the clock already reads 0:39.
        Assert.True(scene.LevelView.RemainingTime > 39.9f);
        Assert.Equal("0:39", s.Clock);
        Assert.NotEqual(Red, scene.TimeText.Color);
    }

    [Fact]
    public void From_10_s_the_clock_is_red_for_good_and_the_countdown_plays_once()
    {
        using var s = new SceneFixture(duration: 12.5f);
        var scene = s.Play(0);

        s.F.Host.RunUntil(() => scene.LevelView.RemainingTime < 11f, 3, "11 s left");
        Assert.NotEqual(Red, scene.TimeText.Color);
        s.F.Host.RunUntil(() => scene.LevelView.RemainingTime < 9.5f, 3, "9.5 s left");

        Assert.Equal("0:09", s.Clock);
        Assert.Equal(Red, scene.TimeText.Color);
        Assert.Equal(1, s.F.Audio.Sounds.Count(a => a == App.Audio.Countdown));

        // Forty seconds more: the clock reads 0:49 and stays red, and nothing plays again.
        scene.LevelView.ApplyMidHelper(MidHelperType.Clock40s);
        // One frame lets the scene redraw the clock: a little under 9.5 s plus 40 s gives about
        // 49.4, shown as 0:49.
        s.F.Host.Step();
        Assert.Equal("0:49", s.Clock);
        Assert.Equal(Red, scene.TimeText.Color);
        Assert.Equal(1, s.F.Audio.Sounds.Count(a => a == App.Audio.Countdown));
    }

    [Fact]
    public void A_revive_that_gives_back_the_full_time_turns_the_clock_back_from_red()
    {
        using var s = new SceneFixture(duration: 12.5f);
        var scene = s.Play(0);
        // The usual colour is read before the clock turns red, so the test does not depend on a
        // fixed value for it.
        var normal = scene.TimeText.Color;
        s.F.Host.RunUntil(() => scene.TimeText.Color == Red, 5, "the red clock");
        // Waits until the dialog is active, not merely present, since a press during its scale-in
        // would be lost.
        s.F.Host.RunUntil(() => s.F.FindComponent<LevelFailedDialog>() is { IsActive: true }, 15, "the time-out");

        s.F.Host.Click("Canvas/LevelFailedDialog/SafeArea/Fit/DialogLayer/AdsButton");
        s.F.Host.RunUntil(() => !scene.IsPaused, 4, "the revive");
        s.F.Host.Step();

        // The full 12.5 s are back, read as 0:12, which is above ten seconds and so not red.
        Assert.Equal("0:12", s.Clock);
        Assert.Equal(normal, scene.TimeText.Color);

        // The red comes back with the last ten seconds, and the countdown with it.
        s.F.Host.RunUntil(() => scene.LevelView.RemainingTime < 9.5f, 4, "9.5 s left again");
        Assert.Equal(Red, scene.TimeText.Color);
        // One countdown for each entry into the last ten seconds: one before the revive and one
        // after it.
        Assert.Equal(2, s.F.Audio.Sounds.Count(a => a == App.Audio.Countdown));
    }

    [Fact]
    public void A_paused_level_stops_both_clocks()
    {
        using var s = new SceneFixture(duration: 100f);
        var scene = s.Play(0);
        s.F.Host.RunFor(1);

        s.F.Host.Click("Canvas/SafeArea/TopButtons/PauseButton");
        s.F.Host.Step();
        var shown = s.Clock;
        var elapsed = scene.Elapsed;
        var remaining = scene.LevelView.RemainingTime;
        s.F.Host.RunFor(5);

        Assert.True(scene.IsPaused);
        Assert.NotNull(s.F.FindComponent<PauseDialog>());
        Assert.Equal(shown, s.Clock);
        // Compared exactly: five seconds of host time must not take even a fraction from a paused
        // level.
        Assert.Equal(remaining, scene.LevelView.RemainingTime);
        Assert.Equal(elapsed, scene.Elapsed);
        Assert.Contains("pause", s.F.Analytics.Clicks);
        Assert.Contains("conv_level_pause", s.F.Analytics.Events);

        s.F.FindComponent<PauseDialog>()!.Hide(PauseDialog.Result.Continue);
        // One second covers the dialog's scale-out and leaves time for the level's clock to move
        // again.
        s.F.Host.RunFor(1);
        Assert.False(scene.IsPaused);
        Assert.True(scene.LevelView.RemainingTime < remaining);
    }

    [Fact]
    public void Buying_the_mid_helper_adds_40_s_hides_it_and_counts_it()
    {
        using var s = new SceneFixture(duration: 41f);
        var scene = s.Play(0);
        s.F.Host.RunUntil(() => scene.MidHelperButton.Node.ActiveSelf, 3, "the mid helper");
        // Scripts the first advertisement to fail, so the offer must stay and the reason must be
        // shown. The queue is then empty, and the second attempt succeeds.
        s.F.Ads.Rewarded.Enqueue((false, "Canceled"));

        s.F.Host.Click("Canvas/SafeArea/MidHelper");
        s.F.Host.RunFor(0.3);
        Assert.True(scene.MidHelperButton.Node.ActiveSelf);
        Assert.Equal("Canceled", s.F.FindComponent<InfoDialog>()?.Content);
        // Removes the message directly, so that it does not cover the offer for the next click.
        s.F.FindComponent<InfoDialog>()!.Node.Destroy();
        s.F.Host.Step();
        var before = scene.LevelView.RemainingTime;

        s.F.Host.Click("Canvas/SafeArea/MidHelper");
        s.F.Host.RunFor(0.3);

        Assert.False(scene.MidHelperButton.Node.ActiveSelf);
        Assert.Equal(1, scene.UsedMidHelpers[MidHelperType.Clock40s]);
        // The gain is slightly under 40 s because the level may keep running during the 0.3 s
        // after the click.
        Assert.InRange(scene.LevelView.RemainingTime - before, 39f, 40f);
        Assert.Contains("conv_level_mid_helper_0", s.F.Analytics.Events);
    }
}
