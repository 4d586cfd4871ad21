/*
 * Checks the moves a player makes out of a level in play: restart, menu, pause by key, and the
 * booster shop, along with the stats display and the log of a scene change that fails. A test
 * reaches play with Play, then usually answers the pause dialog by calling Hide with a result,
 * which skips the click on its buttons. Since scenes change over several frames, RunUntil waits
 * for the new scene, the dialog or the resumed level before anything is checked.
 */
namespace App.Tests.UI.Level;

public sealed class LevelSceneMoveTests
{
    /// <summary>
    /// A restart goes through the whole opening again: the new scene starts paused, shows its
    /// banner after the fade, and brings up the helper offer only for levels above 0. The
    /// interstitial follows the same limit, with one for level 3 and none for level 0.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(0, 0)]
    public void Restart_from_pause_reloads_the_level_behind_an_interstitial_after_any_but_the_first(int level, int interstitials)
    {
        using var s = new SceneFixture(duration: 100f);
        var scene = s.Play(level);

        s.OpenPause().Hide(PauseDialog.Result.Restart);
        s.F.Host.RunUntil(() => s.Current is { } next && next != scene && next.Level == level, 5, "the replay");

        Assert.Equal(interstitials, s.F.Ads.InterstitialsShown);
        var replay = s.Current!;
        Assert.True(replay.IsPaused);
        s.F.Host.RunUntil(() => replay.IntroLayer.Node.ActiveSelf, 1, "the banner after the fade");
        Assert.Equal($"STAGE 1-{level + 1}\nSTART", replay.IntroText.Text);
        s.F.Host.RunFor(3);
        Assert.Equal(level > 0, replay.IntroHelperLayer.Node.ActiveSelf);
        // One start event comes from the first play and one from the replay, so a restart counts
        // as a play of its own.
        Assert.Equal(2, s.F.Analytics.Records.OfType<PlayStartEvent>().Count());
    }

    /// <summary>
    /// The same key does two jobs, depending on whether the pause dialog is open. The second press
    /// waits until the dialog is active, so that it reaches the close button.
    /// </summary>
    [Fact]
    public void Escape_presses_pause_in_the_level_and_then_the_pause_dialogs_close_button()
    {
        using var s = new SceneFixture(duration: 100f);
        var scene = s.Play(2);

        s.F.Host.Press(Engine.Input.Key.Escape);
        Assert.True(scene.IsPaused);
        s.F.Host.RunUntil(() => s.F.FindComponent<PauseDialog>() is { IsActive: true }, 2, "the pause dialog");
        Assert.Contains("pause", s.F.Analytics.Clicks);

        s.F.Host.Press(Engine.Input.Key.Escape);
        s.F.Host.RunUntil(() => !scene.IsPaused, 2, "the level to go on");
        // The pattern is false both when no dialog is found and when one is found but inactive, so
        // either state passes.
        Assert.False(s.F.FindComponent<PauseDialog>() is { IsActive: true });
    }

    [Fact]
    public void The_menu_answer_of_pause_leaves_for_the_menu()
    {
        using var s = new SceneFixture(duration: 100f);
        s.Play(2);

        s.OpenPause().Hide(PauseDialog.Result.GoToMenu);
        s.F.Host.RunUntil(() => s.F.Loop.Scenes.CurrentSceneName == "MenuScene", 5, "the menu");

        Assert.Equal(1, s.F.Ads.InterstitialsShown);
        Assert.True(s.F.Analytics.PopAlls >= 1);
    }

    /// <summary>
    /// Boosters bought in the shop stay in its stock until it closes. Closing adds the two to the
    /// character, empties the stock and lets the level go on.
    /// </summary>
    [Fact]
    public void The_booster_button_pauses_and_closing_the_shop_moves_its_boosters_in_and_resumes()
    {
        using var s = new SceneFixture(duration: 100f);
        var scene = s.Play(2);
        var boosters = scene.LevelView.LevelManager.CharacterManager.BoosterManager;
        var fire = boosters.GetStackableBooster(BoosterType.Fire);

        s.F.Host.Click("Canvas/SafeArea/TopButtons/BoosterButton");
        Assert.True(scene.IsPaused);
        s.F.Host.RunUntil(() => s.F.FindComponent<ShopDialog>() is { IsActive: true }, 2, "the shop");
        var shop = s.F.FindComponent<ShopDialog>()!;
        Assert.Equal(ShopDialog.TabType.Booster, shop.SelectedTab);
        s.F.ShopBoosters.BuyBooster(BoosterType.Fire, 2);
        shop.Hide();
        s.F.Host.RunFor(0.5);

        Assert.False(scene.IsPaused);
        Assert.Equal(fire + 2, boosters.GetStackableBooster(BoosterType.Fire));
        Assert.Equal(0, s.F.ShopBoosters.CountBooster(BoosterType.Fire));
        Assert.Contains("booster", s.F.Analytics.Clicks);
        // The press is recorded as a click only, and no funnel event with this prefix may go with
        // it.
        Assert.DoesNotContain(s.F.Analytics.Events, e => e.StartsWith("conv_level_booster", StringComparison.Ordinal));
    }

    /// <summary>
    /// The stats add the character's boosters to the shop's stock: 2 shields held and 1 bought show
    /// as 3, with x3 on the badge. A special action's button appears only when there is stock, as
    /// ThroughBomb shows against ThroughSoftBlock, and BombButton is visible here too.
    /// </summary>
    [Fact]
    public void The_stats_follow_the_boosters_and_the_shop()
    {
        using var s = new SceneFixture(duration: 100f);
        var scene = s.Play(2);
        var boosters = scene.LevelView.LevelManager.CharacterManager.BoosterManager;

        boosters.SetStackableBooster(BoosterType.Shield, 2);
        s.F.ShopBoosters.BuyBooster(BoosterType.Shield, 1);
        s.F.ShopBoosters.BuyBooster(BoosterType.ThroughBomb, 3);
        // The display catches up with the changed counts in the next frame, not at the moment of
        // the change.
        s.F.Host.Step();

        Assert.Equal(3, scene.StatsLayer.Shield);
        Assert.Equal("x3", s.F.Host.LabelText("Canvas/SafeArea/Controller/Actions/ShieldButton/Badge/Count"));
        Assert.True(s.F.Host.Get("Canvas/SafeArea/Controller/Actions/ThroughBombButton").ActiveSelf);
        Assert.False(s.F.Host.Get("Canvas/SafeArea/Controller/Actions/ThroughSoftBlockButton").ActiveSelf);
        Assert.True(s.F.Host.Get("Canvas/SafeArea/Controller/Actions/BombButton").ActiveSelf);
        Assert.Equal(scene.LevelView.LevelManager.CharacterManager.GetStats(CharacterStats.BombFireLength), scene.StatsLayer.Fire);
    }

    /// <summary>
    /// Without the other scenes the change to MenuScene must fail. The failure takes two log
    /// entries in a fixed order: the message that names the scene, then the stack trace, recognised
    /// by its " at ".
    /// </summary>
    [Fact]
    public void A_failed_move_is_logged_as_its_message_and_its_stack_trace()
    {
        using var s = new SceneFixture(duration: 100f, otherScenes: false);
        s.Play(2);

        s.OpenPause().Hide(PauseDialog.Result.GoToMenu);
        s.F.Host.RunFor(2);

        var errors = s.F.Log.Errors.ToList();
        Assert.Equal(2, errors.Count);
        Assert.Contains("MenuScene", errors[0].Message);
        Assert.Contains(" at ", errors[1].Message);
    }
}
