/*
 * Checks the small dialogs: info, not-enough, reward notice and blocker. Most tests pin the exact
 * order of journal entries, because sounds, analytics and screen pushes come in a different order
 * for different buttons. The others step time to check when a dialog hides, reports its result and
 * disappears. Tests that click a button first open its dialog with ShowShown, while those
 * interested in the opening itself use Show.
 */
namespace App.Tests.UI;

public class SmallDialogTests
{
    [Fact]
    public void Info_ok_sounds_before_it_reports_and_close_reports_before_it_sounds()
    {
        using var ui = new UiFixture();
        var ok = ui.ShowShown(InfoDialog.Show);
        ui.Journal.Clear();
        ui.Click("InfoDialog/SafeArea/Fit/DialogLayer/OkButton");
        // OK plays its sound before the click is reported; the close button further down does it
        // the other way round, so a shared handler for both would break one of the lists.
        Assert.Equal(["log OnOkButtonPressed", "sound Click", "click ok"], ui.Journal.Entries);
        ui.RunFor(0.3);
        Assert.Equal("pop", ui.Journal.Entries[^1]);
        // The second dialog is addressed by the same path as the first, so the closed one gets
        // another frame before a new one opens.
        ui.Host.Step();

        ui.ShowShown(InfoDialog.Show);
        ui.Journal.Clear();
        ui.Click("InfoDialog/SafeArea/Fit/DialogLayer/CloseButton");
        Assert.Equal(["log OnCloseButtonPressed", "click close", "sound Click"], ui.Journal.Entries);
    }

    [Fact]
    public void Info_content_is_written_once_and_an_unset_content_shows_an_empty_label()
    {
        using var ui = new UiFixture();
        var dialog = ui.Show(InfoDialog.Show);
        // The label shows an empty text while the Content property itself stays null; the two are
        // not interchangeable.
        Assert.Equal("", ui.Host.LabelText("Canvas/InfoDialog/SafeArea/Fit/DialogLayer/Content"));
        Assert.Null(dialog.Content);

        dialog.Content = "No ad";
        var label = ui.Host.Get("Canvas/InfoDialog/SafeArea/Fit/DialogLayer/Content").Get<Engine.UI.Label>()!;
        Assert.Equal("No ad", label.Text);
        // Writing over the label acts as a probe: setting the same content again must leave this
        // text alone, while changing it to null writes an empty text.
        label.Text = "drawn over";
        dialog.Content = "No ad";
        Assert.Equal("drawn over", label.Text);
        dialog.Content = null;
        Assert.Equal("", label.Text);
    }

    [Fact]
    public void Not_enough_dialog_opens_with_its_funnel_event_and_sound_and_shows_both_rewards()
    {
        using var ui = new UiFixture();
        var dialog = ui.Show(NotEnoughDialog.Show);
        Assert.Equal(["push not_enough_dialog", "event conv_not_enough", "sound NotEnoughCoinGem"], ui.Journal.Entries);
        Assert.Equal("+400", ui.Text("NotEnoughDialog/SafeArea/Fit/DialogLayer/CoinLayer/RewardText"));
        Assert.Equal("+20", ui.Text("NotEnoughDialog/SafeArea/Fit/DialogLayer/GemLayer/RewardText"));

        dialog.Type = NotEnoughDialog.DialogType.NotEnoughGem;
        Assert.False(ui.Host.Get("Canvas/NotEnoughDialog/SafeArea/Fit/DialogLayer/CoinLayer").ActiveSelf);
        Assert.True(ui.Host.Get("Canvas/NotEnoughDialog/SafeArea/Fit/DialogLayer/GemLayer").ActiveSelf);
        // A value outside the enum must be accepted without an exception and must not hide the gem
        // layer.
        dialog.Type = (NotEnoughDialog.DialogType)7;
        Assert.True(ui.Host.Get("Canvas/NotEnoughDialog/SafeArea/Fit/DialogLayer/GemLayer").ActiveSelf);
    }

    /// <summary>
    /// The funnel event falls between the click report and the sound, and "pop" comes last, as the
    /// dialog hides. The callback's result tells the caller which button was pressed.
    /// </summary>
    [Theory]
    [InlineData("CloseButton", "close", "conv_not_enough_close", NotEnoughDialog.Result.Close)]
    [InlineData("ShopButton", "shop", "conv_not_enough_shop", NotEnoughDialog.Result.GoToShop)]
    public void Not_enough_buttons_send_their_funnel_event_between_the_click_and_the_sound(
        string button, string click, string funnel, NotEnoughDialog.Result expected)
    {
        using var ui = new UiFixture();
        var dialog = ui.ShowShown(NotEnoughDialog.Show);
        NotEnoughDialog.Result? result = null;
        dialog.DidHideCallback = r => result = r;
        ui.Journal.Clear();

        ui.Click("NotEnoughDialog/SafeArea/Fit/DialogLayer/" + button);
        ui.RunFor(0.3);

        Assert.Equal(["log On" + button + "Pressed", "click " + click, "event " + funnel, "sound Click", "pop"], ui.Journal.Entries);
        Assert.Equal(expected, result);
    }

    [Fact]
    public void Reward_notice_sounds_before_it_exists_and_hides_itself_after_its_display_time()
    {
        using var ui = new UiFixture();
        var notice = ui.Show(RewardInfoDialog.Show);
        notice.Type = RewardInfoDialog.DialogType.RewardGem;
        var hidden = 0;
        notice.DidHideCallback = () => hidden++;
        // The sound comes before the screen push, the opposite of the not-enough dialog, which
        // pushes first and sounds last.
        Assert.Equal(["sound BuyingSuccess", "push reward_info_dialog"], ui.Journal.Entries);
        Assert.True(ui.Host.Get("Canvas/RewardInfoDialog/SafeArea/Fit/DialogLayer/RewardGem").ActiveSelf);
        Assert.False(ui.Host.Get("Canvas/RewardInfoDialog/SafeArea/Fit/DialogLayer/RewardCoin").ActiveSelf);

        // Still active at 1.3 and inactive at 1.6, so the notice starts to hide between the two.
        // After 0.3 more it is gone, and the counter shows that the callback ran exactly once.
        ui.RunFor(1.3);
        Assert.True(notice.IsActive);
        ui.RunFor(0.3);
        Assert.False(notice.IsActive);
        ui.RunFor(0.3);
        Assert.Equal(1, hidden);
        Assert.False(ui.Exists("RewardInfoDialog"));
    }

    [Fact]
    public void A_frame_longer_than_the_display_time_during_the_scale_in_restarts_the_count()
    {
        using var ui = new UiFixture();
        var notice = ui.Show(RewardInfoDialog.Show);
        var hidden = false;
        notice.DidHideCallback = () => hidden = true;

        // The update runs before the tweens, so the long frame's hide finds the dialog still scaling in.
        ui.Host.Step(1.6f);
        Assert.True(notice.IsActive);
        // Measured from after the long frame: another 1.4 leaves the notice up and 1.9 has hidden
        // it, so the time spent in the 1.6 frame was not counted towards the display time.
        ui.RunFor(1.4);
        Assert.True(notice.IsActive);
        ui.RunFor(0.5);
        Assert.True(hidden);
    }

    [Fact]
    public void Block_dialog_covers_everything_at_once_and_goes_at_once()
    {
        using var ui = new UiFixture();
        ui.ShowShown(PauseDialog.Show);
        var blocker = ui.Show(BlockDialog.Show);
        ui.Journal.Clear();

        // The hit test at the pause menu's button must find the blocker without any wait, so it
        // covers the screen from the moment it is shown.
        var menu = ui.Host.ScreenPointOf("Canvas/PauseDialog/SafeArea/Fit/DialogLayer/MenuButton");
        Assert.Equal("Canvas/BlockDialog", ui.Host.UiPathAt(menu));
        // One frame is enough for the blocker to disappear, with no closing animation, and the
        // same button then receives the click again.
        blocker.Hide();
        ui.Host.Step();
        Assert.False(ui.Exists("BlockDialog"));
        ui.Click("PauseDialog/SafeArea/Fit/DialogLayer/MenuButton");
        Assert.Contains("click menu", ui.Journal.Entries);
    }
}
