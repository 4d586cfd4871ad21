/*
 * Follows a level from loading to the moment play begins: the banner, the helper offers, Go, the
 * play id and the start events. Enter leaves a scene at its banner, PastBanner takes it to the
 * offers and PressGo closes them; Flows.IsCompleted tells when the opening has ended and the level
 * is released. The second class checks how a remote setting picks the scene's layout, so there the
 * value is set before Play loads the level.
 */
namespace App.Tests.UI.Level;

public sealed class LevelSceneOpeningTests
{
    /// <summary>
    /// Level 0 has no offer to hold it, so the opening ends by itself: the level is still paused
    /// after 2.3 seconds and must be released within one more. The controls stay hidden until then.
    /// </summary>
    [Fact]
    public void Level_0_opens_with_its_banner_then_the_tutorial_and_the_controls_without_an_offer()
    {
        using var s = new SceneFixture();
        var scene = s.Enter(0);

        Assert.True(scene.IsPaused);
        Assert.Equal("STAGE 1-1\nSTART", scene.IntroText.Text);
        Assert.True(scene.IntroLayer.Node.ActiveSelf);
        Assert.False(scene.ControllerLayer.Node.ActiveSelf);
        s.F.Host.RunFor(2.3);
        Assert.True(scene.IsPaused);

        s.F.Host.RunUntil(() => s.Flows.IsCompleted, 1, "the opening of level 0");

        Assert.False(scene.IsPaused);
        Assert.False(scene.IntroHelperLayer.Node.ActiveSelf);
        Assert.True(scene.ControllerLayer.Node.ActiveSelf);
        Assert.NotNull(scene.LevelView.LevelManager.CharacterManager.Character);
    }

    /// <summary>
    /// Level 10 is the first of the second stage, as 10 / 10 + 1 is 2 and 10 % 10 + 1 is 1. Unlike
    /// level 0, it stays held until the player presses Go.
    /// </summary>
    [Fact]
    public void A_later_level_holds_on_the_offer_until_Go()
    {
        using var s = new SceneFixture();
        var scene = s.Enter(10);
        Assert.Equal("STAGE 2-1\nSTART", scene.IntroText.Text);
        // Set after the scene has loaded, so the label can show 1234 only if the balance is read
        // later than that.
        s.F.Store.Balances["gold"] = 1234;

        s.PastBanner();
        // Three more seconds show that the offer does not run out by itself in that time.
        s.F.Host.RunFor(3);

        Assert.True(scene.IsPaused);
        Assert.True(scene.IntroHelperLayer.Node.ActiveSelf);
        Assert.Equal("1234", s.F.Host.LabelText("Canvas/IntroHelper/SafeArea/Fit/Panel/Balance/Gold"));
        Assert.False(s.Flows.IsCompleted);

        s.PressGo();
        s.F.Host.RunUntil(() => s.Flows.IsCompleted, 1, "the opening after Go");

        Assert.False(scene.IsPaused);
        Assert.False(scene.IntroHelperLayer.Node.ActiveSelf);
        Assert.True(scene.ControllerLayer.Node.ActiveSelf);
        Assert.Contains("go", s.F.Analytics.Clicks);
        Assert.Contains("conv_level_go", s.F.Analytics.Events);
    }

    /// <summary>
    /// Only the second of the three offers changes: on boss level 9 it is SpeedBombFireX2 for 500,
    /// and on level 5 the other helper for 300. The third has a price of 0 because an advertisement
    /// pays for it.
    /// </summary>
    [Theory]
    [InlineData(5, IntroHelperType.ThroughBomb_ThroughBlock_Shield, 300)]
    [InlineData(9, IntroHelperType.SpeedBombFireX2, 500)]
    public void The_second_offer_depends_on_bosses(int level, IntroHelperType second, int cost)
    {
        using var s = new SceneFixture();
        var scene = s.Enter(level);

        Assert.Equal([IntroHelperType.HeartX5, second, IntroHelperType.HeartX3], scene.IntroHelperButtons.Select(b => b.Type));
        Assert.Equal([300, cost, 0], scene.IntroHelperButtons.Select(b => b.Cost));
        Assert.Equal(level == 9, scene.BossStats.Node.ActiveSelf);
        if (level == 9) Assert.StartsWith("BOSS ", scene.IntroText.Text);
    }

    /// <summary>
    /// CurrentLevelId holds the id that the next load will take. Starting from 7, two loads report
    /// 7 and 8 and leave 9 stored; the level is 3 both times, so the id belongs to the play and not
    /// to the level.
    /// </summary>
    [Fact]
    public void Each_load_takes_a_new_play_id_and_reports_the_start()
    {
        using var s = new SceneFixture();
        s.F.Levels.CurrentLevelId = 7;

        s.Enter(3);
        s.Enter(3);

        var starts = s.F.Analytics.Records.OfType<PlayStartEvent>().ToList();
        Assert.Equal([7, 8], starts.Select(e => e.LevelId));
        Assert.All(starts, e => Assert.Equal(3, e.Level));
        Assert.Equal(9, s.F.Levels.CurrentLevelId);
        Assert.Equal(2, s.F.Analytics.Events.Count(e => e == "conv_play_start_3"));
        Assert.Contains("level_scene", s.F.Analytics.Screens);
    }

    /// <summary>
    /// The id is reported first and raised afterwards, so the last two values are both used and the
    /// counter then stays at int.MaxValue. A plain unchecked increment there would wrap round to
    /// int.MinValue.
    /// </summary>
    [Fact]
    public void The_play_counter_stops_at_its_limit_instead_of_turning_negative()
    {
        using var s = new SceneFixture();
        s.F.Levels.CurrentLevelId = int.MaxValue - 1;

        s.Enter(3);
        s.Enter(3);

        Assert.Equal([int.MaxValue - 1, int.MaxValue], s.F.Analytics.Records.OfType<PlayStartEvent>().Select(e => e.LevelId));
        Assert.Equal(int.MaxValue, s.F.Levels.CurrentLevelId);
    }

    /// <summary>
    /// The rows sit on either side of the price of 300. With 299 gold nothing is taken, the offer
    /// stays open and NotEnoughDialog appears; with 300 the balance falls to 0 and the character
    /// gains five hearts.
    /// </summary>
    [Theory]
    [InlineData(299, false, 299)]
    [InlineData(300, true, 0)]
    public void A_gold_offer_is_bought_only_with_enough_gold(int gold, bool bought, int left)
    {
        using var s = new SceneFixture();
        var scene = s.Enter(10);
        // The gold must be in place before the offers are reached, or the purchase would be tried
        // with another balance.
        s.F.Store.Balances["gold"] = gold;
        s.PastBanner();
        var hearts = scene.LevelView.LevelManager.CharacterManager.BoosterManager.GetStackableBooster(BoosterType.Heart);

        s.F.Host.Click("Canvas/IntroHelper/SafeArea/Fit/Panel/Offer0");
        s.F.Host.RunFor(0.5);

        Assert.Equal(left, s.F.Store.GetBalance("gold"));
        Assert.Equal(left.ToString(), s.F.Host.LabelText("Canvas/IntroHelper/SafeArea/Fit/Panel/Balance/Gold"));
        Assert.Equal(!bought, scene.IntroHelperButtons[0].IsPurchasable);
        // The dictionary may hold no entry for a helper that was not bought, and the default of 0
        // covers that.
        Assert.Equal(bought ? 1 : 0, scene.UsedIntroHelpers.GetValueOrDefault(IntroHelperType.HeartX5));
        var expected = bought ? hearts + 5 : hearts;
        Assert.Equal(expected, scene.LevelView.LevelManager.CharacterManager.BoosterManager.GetStackableBooster(BoosterType.Heart));
        Assert.Equal(!bought, s.F.FindComponent<NotEnoughDialog>() != null);
        Assert.Contains("conv_level_intro_helper_0_begin", s.F.Analytics.Events);
        // The event ending in _begin marks the attempt and comes in both rows; this one, without
        // the ending, marks a purchase that went through.
        Assert.Equal(bought, s.F.Analytics.Events.Contains("conv_level_intro_helper_0"));
    }

    /// <summary>
    /// A watched advertisement uses up the offer and counts the helper. A failed one shows its
    /// message and leaves the offer open for another try.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_free_offer_is_paid_by_an_advertisement(bool watched)
    {
        using var s = new SceneFixture();
        var scene = s.Enter(10);
        s.PastBanner();
        // The fake service takes its next outcome from this queue. With nothing queued the
        // advertisement counts as watched.
        if (!watched) s.F.Ads.Rewarded.Enqueue((false, "No ad"));

        s.F.Host.Click("Canvas/IntroHelper/SafeArea/Fit/Panel/Offer2");
        s.F.Host.RunFor(0.5);

        Assert.Equal(1, s.F.Ads.RewardedShown);
        Assert.Equal(watched ? 1 : 0, scene.UsedIntroHelpers.GetValueOrDefault(IntroHelperType.HeartX3));
        Assert.Equal(!watched, scene.IntroHelperButtons[2].IsPurchasable);
        // If no InfoDialog is found the expression gives null, so the watched row also proves that
        // no message was shown.
        Assert.Equal(watched ? null : "No ad", s.F.FindComponent<InfoDialog>()?.Content);
        Assert.Null(s.F.FindComponent<BlockDialog>());

        // A bought offer cannot be bought again.
        if (watched)
        {
            s.F.Host.Click("Canvas/IntroHelper/SafeArea/Fit/Panel/Offer2");
            s.F.Host.RunFor(0.5);
            Assert.Equal(1, s.F.Ads.RewardedShown);
        }
    }
}

/// <summary>
/// The layout is picked by an index from the remote configuration, and a bad value must never stop
/// the level from opening.
/// </summary>
public sealed class LevelSceneLayoutTests
{
    /// <summary>
    /// The rows try both sides of the list: -1 lies below it, while 2 and 99 lie above.
    /// Assert.Single also rules out a repeated warning for the same bad value.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(-1)]
    [InlineData(99)]
    public void A_remote_layout_outside_the_list_falls_back_to_the_default_with_one_warning(long remote)
    {
        using var s = new SceneFixture(duration: 100f);
        s.F.RemoteConfig.Longs["level_layout"] = remote;

        var scene = s.Play(3);

        Assert.Equal((int)ServiceUtils.LEVEL_LAYOUT_DEFAULT, scene.LayoutIndex);
        // The scene has to use the text object of the chosen layout itself, or the clock would be
        // written to a label of another one.
        Assert.Same(scene.Layout.TimeText, scene.TimeText);
        Assert.True(scene.Layout.Node.ActiveSelf);
        var warning = Assert.Single(s.F.Log.Warnings);
        Assert.Contains("level_layout", warning.Message);
        // Formatted with the invariant culture, so that the minus sign of -1 does not depend on
        // the machine's settings.
        Assert.Contains(remote.ToString(System.Globalization.CultureInfo.InvariantCulture), warning.Message);
    }

    /// <summary>
    /// The counterpart of the fallback test: index 0 is in the list, so it is used as it stands and
    /// nothing may be logged.
    /// </summary>
    [Fact]
    public void A_valid_remote_layout_is_used_without_a_word()
    {
        using var s = new SceneFixture(duration: 100f);
        s.F.RemoteConfig.Longs["level_layout"] = 0;

        var scene = s.Play(3);

        Assert.Equal(0, scene.LayoutIndex);
        Assert.Empty(s.F.Log.Warnings);
    }
}
