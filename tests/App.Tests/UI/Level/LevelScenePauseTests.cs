/*
 * Stops the level with dialogs, the helper offer and advertisements, then runs the host for longer
 * than the level has left. A level that ran on in secret would lose time or report a failure, so
 * the tests compare RemainingTime exactly and expect no PlayFailEvent. The hold is then released,
 * and the test checks that the clock moves again or that the chosen scene opens.
 */
namespace App.Tests.UI.Level;

/// <summary>The level runs only while nothing holds it: each flow that stops it lets go of its own hold only.</summary>
public sealed class LevelScenePauseTests
{
    /// <summary>
    /// Short on purpose, so that a run of DURATION + 1, here 6 seconds, outlasts the whole level.
    /// </summary>
    private const float DURATION = 5f;

    /// <summary>
    /// On level 0 the opening ends with the banner, because no offer follows. The dialog opened one
    /// second into the banner must go on holding the level after the opening has let go.
    /// </summary>
    [Theory]
    [InlineData("PauseButton")]
    [InlineData("BoosterButton")]
    public void A_dialog_opened_during_the_banner_holds_the_level_after_the_banner_ends(string button)
    {
        using var s = new SceneFixture(duration: DURATION);
        var scene = s.Enter(0);
        s.F.Host.RunFor(1);

        s.F.Host.Click("Canvas/SafeArea/TopButtons/" + button);
        s.F.Host.RunUntil(() => s.Flows.IsCompleted, 3, "the banner to end");
        s.F.Host.RunFor(DURATION + 1);

        Assert.True(scene.IsPaused);
        // Exact equality is meant: not one frame may have counted down before the dialog is
        // closed.
        Assert.Equal(DURATION, scene.LevelView.RemainingTime);
        Assert.Empty(s.F.Analytics.Records.OfType<PlayFailEvent>());

        if (button == "PauseButton") s.F.FindComponent<PauseDialog>()!.Hide(PauseDialog.Result.Continue);
        else s.F.FindComponent<ShopDialog>()!.Hide();
        s.F.Host.RunFor(1);

        Assert.False(scene.IsPaused);
        Assert.True(scene.LevelView.RemainingTime < DURATION);
    }

    /// <summary>
    /// Two holds overlap here, the offer's and the pause dialog's. Continue ends only the second,
    /// so the clock stands still until Go ends the first.
    /// </summary>
    [Fact]
    public void Continue_over_the_helper_offer_leaves_the_level_held_until_Go()
    {
        using var s = new SceneFixture(duration: DURATION);
        var scene = s.Enter(3);
        s.PastBanner();
        s.F.Host.Step();

        // The offer's backdrop covers the pause button; the pause key presses it all the same.
        s.F.Start(() => { scene.OnPauseButtonPressed(); return Task.FromResult(true); });
        s.WaitForPause().Hide(PauseDialog.Result.Continue);
        s.F.Host.RunFor(DURATION + 1);

        Assert.True(scene.IsPaused);
        Assert.True(scene.IntroHelperLayer.Node.ActiveSelf);
        Assert.Equal(DURATION, scene.LevelView.RemainingTime);

        s.PressGo();
        s.F.Host.RunUntil(() => s.Flows.IsCompleted, 1, "the opening after Go");
        s.F.Host.RunFor(1);
        Assert.False(scene.IsPaused);
        Assert.True(scene.LevelView.RemainingTime < DURATION);
    }

    /// <summary>
    /// Choosing to leave must not release the level, even though the pause dialog closes. The
    /// interstitial is kept open so that this state lasts long enough to test.
    /// </summary>
    [Theory]
    [InlineData(PauseDialog.Result.Restart)]
    [InlineData(PauseDialog.Result.GoToMenu)]
    public void A_level_left_from_the_pause_dialog_stays_held_behind_the_fade_and_the_interstitial(PauseDialog.Result result)
    {
        using var s = new SceneFixture(duration: DURATION);
        var scene = s.Play(3);
        var dialog = s.OpenPause();
        // Taken once the dialog has paused the level, so any later difference means that the level
        // ran.
        var remaining = scene.LevelView.RemainingTime;
        // Has to be set before the dialog is answered, as the answer leads to the interstitial. It
        // then stays open until Finish is called.
        s.F.Ads.KeepOpen = true;

        dialog.Hide(result);
        s.F.Host.RunUntil(() => s.F.Ads.IsShowing, 2, "the interstitial");
        // Longer than the level has left: a level that ran meanwhile would time out here.
        s.F.Host.RunFor(DURATION + 1);

        Assert.True(scene.IsPaused);
        Assert.Equal(remaining, scene.LevelView.RemainingTime);
        Assert.Empty(s.F.Analytics.Records.OfType<PlayFailEvent>());
        Assert.Null(s.F.FindComponent<LevelFailedDialog>());

        s.F.Ads.Finish();
        if (result == PauseDialog.Result.Restart)
            s.F.Host.RunUntil(() => s.Current is { } next && next != scene, 3, "the replay");
        else
            s.F.Host.RunUntil(() => s.F.Loop.Scenes.CurrentSceneName == "MenuScene", 3, "the menu");
        Assert.Empty(s.F.Analytics.Records.OfType<PlayFailEvent>());
    }

    /// <summary>
    /// The 45 seconds behind the advertisement exceed the whole clock of 41, so a level that was
    /// not held would time out.
    /// </summary>
    [Fact]
    public void The_mid_helper_advertisement_holds_the_level_until_it_closes()
    {
        using var s = new SceneFixture(duration: 41f);
        var scene = s.Play(0);
        s.F.Host.RunUntil(() => scene.MidHelperButton.Node.ActiveSelf, 3, "the mid helper");
        s.F.Ads.KeepOpen = true;

        s.F.Host.Click("Canvas/SafeArea/MidHelper");
        s.F.Host.RunUntil(() => s.F.Ads.IsShowing, 1, "the advertisement");
        var remaining = scene.LevelView.RemainingTime;
        s.F.Host.RunFor(45);

        Assert.True(scene.IsPaused);
        Assert.Equal(remaining, scene.LevelView.RemainingTime);
        Assert.Empty(s.F.Analytics.Records.OfType<PlayFailEvent>());

        s.F.Ads.Finish();
        s.F.Host.RunFor(0.5);
        Assert.False(scene.IsPaused);
        // Watching adds time to the clock. The gain is checked as a range because the level runs
        // again for part of the half second after the advertisement closes.
        Assert.InRange(scene.LevelView.RemainingTime - remaining, 39f, 40f);
    }
}
