/*
 * Tests the dialogs that end a level on an empty canvas, with no level scene behind them. A test
 * shows a dialog, stores the answers from DidHideCallback, waits for IsActive, presses a button
 * and runs the host for half a second so that the dialog can hide. The answers are then compared
 * with the credits, boosters, clicks and events that the fixture has recorded.
 */
namespace App.Tests.UI.Level;

public sealed class ResultDialogTests : IDisposable
{
    private const string COMPLETED = "Canvas/LevelCompletedDialog/SafeArea/Fit/DialogLayer/";
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the records and balances
    /// start fresh and Dispose ends the fixture after the case. The exact list comparisons below
    /// rely on this.
    /// </summary>
    private readonly UiFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Level and IsMapBoss are set after Show has delivered the dialog, while it is still scaling
    /// in. The method returns only when IsActive is true, so that callers can click at once.
    /// Results collects each callback, which makes a second answer visible as a second entry.
    /// </summary>
    private (LevelCompletedDialog Dialog, List<LevelCompletedDialog.Result> Results) ShowCompleted(int level, bool boss)
    {
        var canvas = _f.EmptyCanvas();
        var dialog = _f.Await(() => LevelCompletedDialog.Show(canvas), "the completed dialog");
        var results = new List<LevelCompletedDialog.Result>();
        dialog.Level = level;
        dialog.IsMapBoss = boss;
        dialog.DidHideCallback = results.Add;
        _f.Host.RunUntil(() => dialog.IsActive, 1, "the completed dialog to finish scaling in");
        return (dialog, results);
    }

    /// <summary>
    /// The flag decides the form, not the level number, as the two rows for level 9 show. A normal
    /// level gives stage and position, so 9 is 1-10 and 10 is 2-1; a boss gives the stage alone, so
    /// 29 is 3. The amounts of 100 and 10 are the same in both forms.
    /// </summary>
    [Theory]
    [InlineData(0, false, "LEVEL COMPLETE", "1-1")]
    [InlineData(9, false, "LEVEL COMPLETE", "1-10")]
    [InlineData(10, false, "LEVEL COMPLETE", "2-1")]
    [InlineData(9, true, "STAGE COMPLETE", "1")]
    [InlineData(29, true, "STAGE COMPLETE", "3")]
    public void Completed_dialog_names_the_level_or_the_stage(int level, bool boss, string title, string content)
    {
        var (_, _) = ShowCompleted(level, boss);

        Assert.Equal(title, _f.Host.LabelText(COMPLETED + "Ribbon/Title"));
        Assert.Equal(content, _f.Host.LabelText(COMPLETED + "Content"));
        Assert.Equal(boss, _f.Host.Get(COMPLETED + "Reward/RewardBoss").ActiveSelf);
        Assert.Equal(!boss, _f.Host.Get(COMPLETED + "Reward/RewardNormal").ActiveSelf);
        Assert.Equal("100", _f.Host.LabelText(COMPLETED + "Reward/CoinText"));
        Assert.Equal("10", _f.Host.LabelText(COMPLETED + "Reward/GemText"));
    }

    /// <summary>
    /// Next pays nothing, Reject pays 100 gold and 10 gems, and the advertisement doubles both. The
    /// one-item lists prove that a press is answered and recorded once, and no boosters are bought
    /// because this is not a boss level.
    /// </summary>
    [Theory]
    [InlineData("NextButton", LevelCompletedDialog.Result.NoReward, 0, 0, "next", "conv_level_completed_next")]
    [InlineData("RejectButton", LevelCompletedDialog.Result.NormalReward, 100, 10, "reject", "conv_level_completed_reject")]
    [InlineData("AdsButton", LevelCompletedDialog.Result.DoubleReward, 200, 20, "ads", "conv_level_completed_ads")]
    public void Each_choice_pays_its_reward_once_and_reports_it(string button, LevelCompletedDialog.Result result, int gold, int gem,
        string click, string funnel)
    {
        var (_, results) = ShowCompleted(3, boss: false);

        _f.Host.Click(COMPLETED + button);
        _f.Host.RunFor(0.5);

        Assert.Equal([result], results);
        Assert.Equal(gold, _f.Store.GetBalance("gold"));
        Assert.Equal(gem, _f.Store.GetBalance("gem"));
        Assert.Empty(_f.ShopBoosters.Bought);
        Assert.Equal([click], _f.Analytics.Clicks);
        Assert.Contains(funnel, _f.Analytics.Events);
        // After half a second the dialog's node has left the canvas, and its screen has been
        // popped exactly once.
        Assert.Null(_f.Host.Find("Canvas/LevelCompletedDialog"));
        Assert.Equal(1, _f.Analytics.Pops);
    }

    /// <summary>
    /// The doubled boss reward gives two of each booster, in one call with a count of 2 and not in
    /// two calls of 1. Both lists are compared in order, so changing the order of the payments
    /// breaks the test.
    /// </summary>
    [Fact]
    public void After_a_boss_level_the_boosters_follow_the_currencies_one_call_per_type()
    {
        var (_, results) = ShowCompleted(9, boss: true);

        _f.Host.Click(COMPLETED + "AdsButton");
        _f.Host.RunFor(0.5);

        Assert.Equal([LevelCompletedDialog.Result.DoubleReward], results);
        Assert.Equal([("gold", 200), ("gem", 20)], _f.Store.Credits);
        Assert.Equal([(BoosterType.Heart, 2), (BoosterType.Shield, 2), (BoosterType.ThroughBomb, 2), (BoosterType.ThroughSoftBlock, 2)],
            _f.ShopBoosters.Bought);
    }

    /// <summary>
    /// Without a watched advertisement there is no answer and no credit, and the dialog stays
    /// active. The funnel event must not be recorded either, since it stands for a completed
    /// choice.
    /// </summary>
    [Fact]
    public void A_failed_advertisement_credits_nothing_shows_the_message_and_leaves_the_dialog_open()
    {
        var (dialog, results) = ShowCompleted(3, boss: false);
        _f.Ads.Rewarded.Enqueue((false, "Canceled"));

        _f.Host.Click(COMPLETED + "AdsButton");
        _f.Host.RunFor(0.5);

        Assert.Empty(results);
        Assert.Empty(_f.Store.Credits);
        Assert.True(dialog.IsActive);
        Assert.Null(_f.Host.Find("Canvas/BlockDialog"));
        Assert.Equal("Canceled", _f.FindComponent<InfoDialog>()?.Content);
        Assert.DoesNotContain("conv_level_completed_ads", _f.Analytics.Events);
    }

    /// <summary>
    /// ShowCompleted cannot be used here, as it returns only after the scaling has ended. The
    /// handlers are called directly, which allows a press before that point and two presses with no
    /// frame between them.
    /// </summary>
    [Fact]
    public void Presses_while_scaling_in_do_nothing_and_a_second_press_is_ignored()
    {
        var canvas = _f.EmptyCanvas();
        var dialog = _f.Await(() => LevelCompletedDialog.Show(canvas), "the completed dialog");
        var results = new List<LevelCompletedDialog.Result>();
        dialog.DidHideCallback = results.Add;

        dialog.OnRejectButtonPressed();
        Assert.Empty(_f.Analytics.Clicks);
        Assert.Empty(_f.Audio.Sounds);

        _f.Host.RunUntil(() => dialog.IsActive, 1, "the dialog to be shown");
        dialog.OnRejectButtonPressed();
        // Comes before the dialog has had a frame to hide, so only the first answer may count:
        // Reject is paid and Next is dropped.
        dialog.OnNextButtonPressed();
        _f.Host.RunFor(0.5);

        Assert.Equal([LevelCompletedDialog.Result.NormalReward], results);
        Assert.Equal(["reject"], _f.Analytics.Clicks);
        Assert.Equal([("gold", 100), ("gem", 10)], _f.Store.Credits);
    }

    /// <summary>
    /// No button is pressed, so showing the dialog is the only source of these entries, and the
    /// exact lists rule out extra ones.
    /// </summary>
    [Fact]
    public void Completed_dialog_pushes_its_screen_and_funnel_event_on_creation()
    {
        ShowCompleted(0, false);

        Assert.Equal(["level_completed_dialog"], _f.Analytics.Screens);
        Assert.Equal(["conv_level_completed"], _f.Analytics.Events);
    }

    /// <summary>
    /// The gold has to be credited before the callback runs, because whoever handles the answer may
    /// read the balance at once. Only Restart gives the 20.
    /// </summary>
    [Theory]
    [InlineData("RestartButton", BonusEndLevelDialog.Result.Restart, 20)]
    [InlineData("CloseButton", BonusEndLevelDialog.Result.Return, 0)]
    public void Bonus_dialog_gifts_gold_only_on_restart_before_it_hides(string button, BonusEndLevelDialog.Result result, int gold)
    {
        var canvas = _f.EmptyCanvas();
        var dialog = _f.Await(() => BonusEndLevelDialog.Show(canvas), "the bonus dialog");
        // Starts at -1, which neither row expects, so a callback that never runs makes the test
        // fail.
        var goldWhenHidden = -1;
        dialog.DidHideCallback = r =>
        {
            Assert.Equal(result, r);
            // Read inside the callback, since a balance read after the run could not show which
            // came first.
            goldWhenHidden = _f.Store.GetBalance("gold");
        };
        Assert.Equal("+20", _f.Host.LabelText("Canvas/BonusEndLevelDialog/SafeArea/Fit/DialogLayer/CoinText"));
        _f.Host.RunUntil(() => dialog.IsActive, 1, "the bonus dialog to be shown");

        _f.Host.Click("Canvas/BonusEndLevelDialog/SafeArea/Fit/DialogLayer/" + button);
        _f.Host.RunFor(0.5);

        Assert.Equal(gold, goldWhenHidden);
        Assert.Equal(["bonus_end_level_dialog"], _f.Analytics.Screens);
    }

    /// <summary>
    /// This dialog only reports the choice. Even the advertisement button answers Revive without
    /// crediting the store; carrying out the revive is left to whoever receives the answer.
    /// </summary>
    [Theory]
    [InlineData("EndButton", LevelFailedDialog.Result.Fail, "conv_level_failed_end")]
    [InlineData("RestartButton", LevelFailedDialog.Result.Restart, "conv_level_failed_restart")]
    [InlineData("BuyButton", LevelFailedDialog.Result.Buy, "conv_level_failed_buy")]
    [InlineData("AdsButton", LevelFailedDialog.Result.Revive, "conv_level_failed_ads")]
    public void Failed_dialog_answers_with_the_choice_and_credits_nothing(string button, LevelFailedDialog.Result result, string funnel)
    {
        var canvas = _f.EmptyCanvas();
        var dialog = _f.Await(() => LevelFailedDialog.Show(canvas), "the failed dialog");
        var results = new List<LevelFailedDialog.Result>();
        dialog.DidHideCallback = results.Add;
        _f.Host.RunUntil(() => dialog.IsActive, 1, "the failed dialog to be shown");

        _f.Host.Click("Canvas/LevelFailedDialog/SafeArea/Fit/DialogLayer/" + button);
        _f.Host.RunFor(0.5);

        Assert.Equal([result], results);
        Assert.Contains(funnel, _f.Analytics.Events);
        Assert.Empty(_f.Store.Credits);
        // The event for showing the dialog must come before the one for the button, so only the
        // first entry is compared.
        Assert.Equal(["conv_level_failed"], _f.Analytics.Events.Take(1));
    }

    /// <summary>
    /// Show returns this dialog directly, with no Await and no frame run in between. Its parent,
    /// screen and funnel event must therefore be in place as soon as the call returns.
    /// </summary>
    [Fact]
    public void Time_out_dialog_loads_at_once_from_its_resource_path()
    {
        var canvas = _f.EmptyCanvas();

        var dialog = LevelTimeOutDialog.Show(canvas);

        Assert.Same(canvas.Node, dialog.Node.Parent);
        Assert.Equal(["level_time_out_dialog"], _f.Analytics.Screens);
        Assert.Equal(["conv_level_time_out"], _f.Analytics.Events);
    }
}
