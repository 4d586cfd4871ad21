/*
 * Ends a running level by completion, failure or the clock, and checks what follows: analytics,
 * sounds, dialogs, rewards, interstitials and the scene that opens next. A test builds its own
 * SceneFixture, brings a level into play, then forces the ending through Complete or Fail, or lets
 * the time run out. WaitForDialog next runs the host until the dialog has finished appearing, and
 * only then is a button clicked by its path under the canvas. Level numbers and map file names
 * count from zero, while the texts a player sees count from one, with ten levels to a stage.
 */
namespace App.Tests.UI.Level;

public sealed class LevelSceneEndingTests
{
    /// <summary>
    /// Calls the state manager directly, so no door has to be reached and no monster killed. The
    /// tests run the host afterwards before they look for the scene's reaction.
    /// </summary>
    private static void Complete(LevelScene scene, CompleteReason reason = CompleteReason.EnterDoor) =>
        scene.LevelView.LevelManager.StateManager.Complete(reason);

    private static void Fail(LevelScene scene, FailureReason reason) => scene.LevelView.LevelManager.StateManager.Fail(reason);

    /// <summary>
    /// Searches again on each call, because a replay or a next level puts a new LevelScene in place
    /// of the old one. A caller that waits for the change must therefore compare the result with
    /// the scene it started from, and expect null while none is found.
    /// </summary>
    private static LevelScene? Current(UiFixture f) => f.FindComponent<LevelScene>();

    /// <summary>
    /// Finding the component is not enough, because a dialog exists before it has finished scaling
    /// in and a press made in that time can be ignored. The wait therefore also needs IsShown, and
    /// it takes at most 5 seconds of host time.
    /// </summary>
    private static void WaitForDialog<T>(SceneFixture s, string what) where T : Engine.Scenes.Component =>
        s.F.Host.RunUntil(() => s.F.FindComponent<T>() is { } d && d.IsActiveAndEnabled && IsShown(d), 5, what);

    /// <summary>
    /// IsActive is read from each concrete dialog type, hence the switch. A type without its own
    /// arm counts as shown as soon as its component is active and enabled, so a new dialog that
    /// scales in needs an arm here before WaitForDialog can wait for it properly.
    /// </summary>
    private static bool IsShown(Engine.Scenes.Component dialog) => dialog switch
    {
        LevelCompletedDialog c => c.IsActive,
        LevelFailedDialog f => f.IsActive,
        BonusEndLevelDialog b => b.IsActive,
        PauseDialog p => p.IsActive,
        ShopDialog sh => sh.IsActive,
        _ => true,
    };

    /// <summary>
    /// The stored maximum only grows, to the greater of its old value and the finished level plus
    /// one: finishing 4 with 9 stored leaves 9, finishing 9 with 9 stored gives 10, and finishing 0
    /// gives 1. Level 9 is the boss level that ends the first stage, so its row ends with
    /// KillAllMonsters and expects the other reason text.
    /// </summary>
    [Theory]
    [InlineData(4, 9, 9)]
    [InlineData(9, 9, 10)]
    [InlineData(0, 0, 1)]
    public void Completing_reports_the_play_and_stores_the_new_max_level(int level, int maxBefore, int maxAfter)
    {
        using var s = new SceneFixture(duration: 100f);
        s.F.Levels.MaxLevel = maxBefore;
        s.F.Levels.CurrentLevelId = 41;
        var scene = s.Play(level);
        s.F.Host.RunFor(12.5);
        // Read before the ending is forced, so that it can serve as the lower bound for the
        // reported duration.
        var elapsed = scene.Elapsed;

        Complete(scene, level == 9 ? CompleteReason.KillAllMonsters : CompleteReason.EnterDoor);
        // A single frame must be enough to hide the controls, well before the dialog is waited
        // for.
        s.F.Host.Step();
        Assert.False(scene.ControllerLayer.Node.ActiveSelf);
        WaitForDialog<LevelCompletedDialog>(s, "the completed dialog");

        var done = s.F.Analytics.Last<PlayCompleteEvent>();
        Assert.Equal(level, done.Level);
        Assert.Equal(41, done.LevelId);
        Assert.Equal(0, done.ReviveCount);
        Assert.Equal(level == 9 ? "kill_all_monsters" : "enter_door", done.Reason);
        // The event holds whole milliseconds, and up to 3100 of them may come on top of Elapsed.
        // An Elapsed of 12.5 would allow 12500 to 15600.
        Assert.InRange(done.Duration, (int)(elapsed * 1000), (int)(elapsed * 1000) + 3100);
        Assert.Equal("complete", done.Parameters["result"]);
        Assert.Equal("0 0 0 0", done.Parameters["used_intro_helpers"]);
        Assert.Contains($"conv_play_complete_{level}", s.F.Analytics.Events);
        Assert.Contains(App.Audio.LevelCompleted, s.F.Audio.Sounds);
        Assert.Equal(maxAfter, s.F.Levels.MaxLevel);
        var dialog = s.F.FindComponent<LevelCompletedDialog>()!;
        Assert.Equal(level, dialog.Level);
        Assert.Equal(level == 9, dialog.IsMapBoss);
    }

    /// <summary>
    /// RejectButton takes the plain reward of 100 gold and 10 gems, and the notice about it comes
    /// before the next level. The rows set the limit for the interstitial: none after level 0, one
    /// after level 1 and one after level 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(3, 1)]
    public void The_chosen_reward_is_paid_then_the_next_level_opens_with_an_interstitial_except_after_the_first(int level, int interstitials)
    {
        using var s = new SceneFixture(duration: 100f);
        var scene = s.Play(level);
        Complete(scene);
        WaitForDialog<LevelCompletedDialog>(s, "the completed dialog");

        s.F.Host.Click("Canvas/LevelCompletedDialog/SafeArea/Fit/DialogLayer/RejectButton");
        s.F.Host.RunUntil(() => s.F.FindComponent<RewardInfoDialog>() != null, 2, "the reward notice");
        Assert.Equal(RewardInfoDialog.DialogType.RewardLevelCompleteNormal, s.F.FindComponent<RewardInfoDialog>()!.Type);
        // The finished scene can still be found for a while, so the wait asks for a different
        // object as well as for the next number.
        s.F.Host.RunUntil(() => Current(s.F) is { } next && next != scene && next.Level == level + 1, 5, "the next level");

        Assert.Equal(100, s.F.Store.GetBalance("gold"));
        Assert.Equal(10, s.F.Store.GetBalance("gem"));
        Assert.Equal(interstitials, s.F.Ads.InterstitialsShown);
        // A credit of zero leaves the balance at 100, so only the list of credits can show that it
        // was made.
        Assert.Contains(("gold", 0), s.F.Store.Credits);
        s.F.Host.RunFor(1);
        // The finished level is zero-based and the next one is shown counting from one, which
        // makes the offset two: after level 3 the banner reads STAGE 1-5.
        Assert.Equal($"STAGE 1-{level + 2}\nSTART", Current(s.F)!.IntroText.Text);
    }

    /// <summary>
    /// The progress and the reward must not depend on the next map: completing level 3 stores 4 and
    /// pays 100 gold even though level 4 cannot be read. The failure has to leave exactly one
    /// logged error, which names the file.
    /// </summary>
    [Fact]
    public void A_next_level_whose_map_is_damaged_sends_the_player_to_the_stage_map_with_a_notice_and_keeps_the_progress()
    {
        using var s = new SceneFixture(duration: 100f);
        // Must be registered before the next level is loaded. The file number is zero-based, so
        // level-04 is the one the notice calls Level 5.
        s.F.Loop.Assets.RegisterText("Levels/level-04.tmj", "not a map");
        var scene = s.Play(3);
        Complete(scene);
        WaitForDialog<LevelCompletedDialog>(s, "the completed dialog");

        s.F.Host.Click("Canvas/LevelCompletedDialog/SafeArea/Fit/DialogLayer/RejectButton");
        s.F.Host.RunUntil(() => s.F.Loop.Scenes.CurrentSceneName == "MapScene" && s.F.FindComponent<InfoDialog>() is { IsActive: true }, 5,
            "the stage map with the notice");

        Assert.Equal("Level 5 could not be loaded: its file is missing or damaged. Your progress is kept.", s.F.FindComponent<InfoDialog>()!.Content);
        Assert.Contains("level-04.tmj", Assert.Single(s.F.Log.Errors).Message);
        Assert.Equal(4, s.F.Levels.MaxLevel);
        Assert.Equal(100, s.F.Store.GetBalance("gold"));
    }

    /// <summary>
    /// NextButton declines the reward, so no notice opens and no credit is recorded, not even one
    /// of zero. The transition music has to be heard first, and only then is level 10, the first of
    /// stage 2, waited for.
    /// </summary>
    [Fact]
    public void After_a_boss_level_the_theme_transition_runs_before_the_next_stage()
    {
        using var s = new SceneFixture(duration: 100f);
        var scene = s.Play(9);
        Complete(scene, CompleteReason.KillAllMonsters);
        WaitForDialog<LevelCompletedDialog>(s, "the completed dialog");

        s.F.Host.Click("Canvas/LevelCompletedDialog/SafeArea/Fit/DialogLayer/NextButton");
        s.F.Host.RunUntil(() => s.F.Audio.Music.Contains(App.Audio.TransitionTheme), 2, "the transition music");

        Assert.Null(s.F.FindComponent<RewardInfoDialog>());
        Assert.Empty(s.F.Store.Credits);
        s.F.Host.RunUntil(() => Current(s.F) is { Level: 10 }, 6, "the first level of stage 2");
    }

    /// <summary>
    /// Both reasons lead to the same dialog and the same revive, and only the reported text
    /// differs. The revive goes on in the same scene object, which is why scene and boosters stay
    /// valid to the end of the test.
    /// </summary>
    [Theory]
    [InlineData(FailureReason.Killed, "killed")]
    [InlineData(FailureReason.TimeOut, "time_out")]
    public void Failing_reports_the_reason_pauses_and_a_watched_ad_revives_with_two_more_hearts(FailureReason reason, string text)
    {
        using var s = new SceneFixture(duration: 100f);
        var scene = s.Play(2);
        Fail(scene, reason);
        s.F.Host.Step();
        Assert.False(scene.ControllerLayer.Node.ActiveSelf);
        WaitForDialog<LevelFailedDialog>(s, "the failed dialog");

        Assert.True(scene.IsPaused);
        var failed = s.F.Analytics.Last<PlayFailEvent>();
        Assert.Equal(text, failed.Reason);
        Assert.Equal("fail", failed.Parameters["result"]);
        Assert.Contains("conv_play_fail_2", s.F.Analytics.Events);
        Assert.Contains(App.Audio.LevelFailed, s.F.Audio.Sounds);
        var boosters = scene.LevelView.LevelManager.CharacterManager.BoosterManager;
        // Taken before the advertisement, so that the two hearts of the revive can be told from
        // those the character already had.
        var hearts = boosters.GetStackableBooster(BoosterType.Heart);

        s.F.Host.Click("Canvas/LevelFailedDialog/SafeArea/Fit/DialogLayer/AdsButton");
        s.F.Host.RunUntil(() => s.F.FindComponent<RewardInfoDialog>() != null, 2, "the revive notice");
        Assert.Equal(hearts + 2, boosters.GetStackableBooster(BoosterType.Heart));
        // The hearts are added while the notice is still up, and the level stays paused until the
        // notice has gone.
        Assert.True(scene.IsPaused);
        s.F.Host.RunUntil(() => !scene.IsPaused, 3, "the revive");

        Assert.Equal(1, scene.ReviveCount);
        Assert.True(scene.ControllerLayer.Node.ActiveSelf);
        Assert.Equal(LevelView.State.Playing, scene.LevelView.CurrentState);
        // The revive fills the clock up to the full 100 again. The tolerance leaves room for
        // frames played since the level resumed.
        Assert.Equal(100f, scene.LevelView.RemainingTime, 0.1f);

        // A second failure in the same scene shows that the revive is counted and carried into the
        // next event.
        Fail(scene, FailureReason.Killed);
        WaitForDialog<LevelFailedDialog>(s, "the failed dialog again");
        Assert.Equal(1, s.F.Analytics.Last<PlayFailEvent>().ReviveCount);
    }

    /// <summary>
    /// Closing the shop decides the outcome. With no heart bought the failed dialog returns and the
    /// level stays paused; with two bought the level revives once and both hearts move from the
    /// shop's stock to the character.
    /// </summary>
    [Theory]
    [InlineData(0, "BuyButton", false)]
    [InlineData(2, "BuyButton", true)]
    public void The_shop_from_the_failed_dialog_revives_only_with_a_heart_bought(int heartsBought, string button, bool revives)
    {
        using var s = new SceneFixture(duration: 100f);
        var scene = s.Play(2);
        Fail(scene, FailureReason.Killed);
        WaitForDialog<LevelFailedDialog>(s, "the failed dialog");
        var first = s.F.FindComponent<LevelFailedDialog>();

        s.F.Host.Click("Canvas/LevelFailedDialog/SafeArea/Fit/DialogLayer/" + button);
        WaitForDialog<ShopDialog>(s, "the shop");
        var shop = s.F.FindComponent<ShopDialog>()!;
        Assert.Equal(ShopDialog.TabType.Booster, shop.SelectedTab);
        if (heartsBought > 0) s.F.ShopBoosters.BuyBooster(BoosterType.Heart, heartsBought);
        // Read after the purchase but before the shop closes. The later check for this count plus
        // heartsBought therefore proves that the hearts move on closing, not on buying.
        var hearts = scene.LevelView.LevelManager.CharacterManager.BoosterManager.GetStackableBooster(BoosterType.Heart);
        shop.Hide();
        s.F.Host.RunFor(0.6);

        Assert.Equal(revives ? 1 : 0, scene.ReviveCount);
        if (revives)
        {
            Assert.False(scene.IsPaused);
            Assert.Equal(hearts + heartsBought, scene.LevelView.LevelManager.CharacterManager.BoosterManager.GetStackableBooster(BoosterType.Heart));
            Assert.Equal(0, s.F.ShopBoosters.CountBooster(BoosterType.Heart));
        }
        else
        {
            WaitForDialog<LevelFailedDialog>(s, "the failed dialog again");
            // The failed dialog is created anew, so a reference kept from before the shop must not
            // be used for it.
            Assert.NotSame(first, s.F.FindComponent<LevelFailedDialog>());
            Assert.True(scene.IsPaused);
        }
    }

    /// <summary>
    /// EndButton leads to the bonus dialog. Restart there pays 20 gold and replays level 2, while
    /// Close pays nothing and leaves the level; with a stored maximum of 1 that means the stage
    /// map. Both routes show one interstitial.
    /// </summary>
    [Theory]
    [InlineData("RestartButton", 2, 0)]
    [InlineData("CloseButton", 0, 1)]
    public void Giving_up_offers_the_bonus_replay_or_the_way_back(string bonusButton, int levelAfter, int maxLevel)
    {
        using var s = new SceneFixture(duration: 100f);
        s.F.Levels.MaxLevel = maxLevel;
        var scene = s.Play(2);
        Fail(scene, FailureReason.Killed);
        WaitForDialog<LevelFailedDialog>(s, "the failed dialog");

        s.F.Host.Click("Canvas/LevelFailedDialog/SafeArea/Fit/DialogLayer/EndButton");
        WaitForDialog<BonusEndLevelDialog>(s, "the bonus dialog");
        s.F.Host.Click("Canvas/BonusEndLevelDialog/SafeArea/Fit/DialogLayer/" + bonusButton);

        if (bonusButton == "RestartButton")
        {
            // The replay has the same level number as the failed play, so only the changed object
            // tells that it has begun.
            s.F.Host.RunUntil(() => Current(s.F) is { } next && next != scene && next.Level == levelAfter, 5, "the replay");
            Assert.Equal(levelAfter, Current(s.F)!.Level);
            Assert.Equal(20, s.F.Store.GetBalance("gold"));
        }
        else
        {
            var expected = maxLevel != 0 ? "MapScene" : "MenuScene";
            s.F.Host.RunUntil(() => s.F.Loop.Scenes.CurrentSceneName == expected, 5, expected);
            Assert.Equal(0, s.F.Store.GetBalance("gold"));
        }
        Assert.Equal(1, s.F.Ads.InterstitialsShown);
    }

    /// <summary>
    /// Offer0 costs 300 gold and Offer2 is paid by an advertisement, so 1000 gold falls to 700. The
    /// two purchases appear as the first and third of the four counts in used_intro_helpers.
    /// </summary>
    [Fact]
    public void The_play_events_count_the_helpers_bought_in_this_play()
    {
        using var s = new SceneFixture(duration: 100f);
        s.F.Store.Balances["gold"] = 1000;
        // Enter stops at the opening, where the offers can still be bought; Play would already
        // have gone past them.
        var scene = s.Enter(12);
        s.PastBanner();
        s.F.Host.Click("Canvas/IntroHelper/SafeArea/Fit/Panel/Offer0");
        s.F.Host.Click("Canvas/IntroHelper/SafeArea/Fit/Panel/Offer2");
        s.F.Host.RunFor(0.3);
        s.PressGo();
        s.F.Host.RunUntil(() => s.Flows.IsCompleted, 1, "the opening");

        Fail(scene, FailureReason.TimeOut);
        WaitForDialog<LevelFailedDialog>(s, "the failed dialog");

        var failed = s.F.Analytics.Last<PlayFailEvent>();
        Assert.Equal("1 0 1 0", failed.Parameters["used_intro_helpers"]);
        Assert.Equal("0", failed.Parameters["used_mid_helpers"]);
        Assert.Equal(12, failed.Parameters["level"]);
        Assert.Equal(700, s.F.Store.GetBalance("gold"));
    }

    /// <summary>
    /// Nothing forces the failure here: the level's own clock of 2 seconds has to run out and take
    /// the same path as a forced time-out.
    /// </summary>
    [Fact]
    public void Running_out_of_time_fails_the_level_through_the_failed_dialog()
    {
        using var s = new SceneFixture(duration: 2f);
        var scene = s.Play(1);

        WaitForDialog<LevelFailedDialog>(s, "the failed dialog after the time-out");

        Assert.Equal("time_out", s.F.Analytics.Last<PlayFailEvent>().Reason);
        Assert.Equal("0:00", s.Clock);
        Assert.True(scene.IsPaused);
        // In milliseconds, and longer than the 2000 of the clock: the reported duration includes
        // roughly 2.4 to 2.7 seconds beyond the countdown.
        Assert.InRange(s.F.Analytics.Last<PlayFailEvent>().Duration, 4400, 4700);
    }
}
