/*
 * Follows the not-enough dialog's offer of currency for a rewarded advertisement through success,
 * failure and an ads service that throws. ShowNotEnough opens the dialog; a test then presses the
 * watch button, waits until the fake service is showing and ends the advertisement with Finish.
 * The checks cover the balances, the blocker over the dialog, the journal and how the dialog
 * hides.
 */
namespace App.Tests.UI;

public class RewardedAdFlowTests
{
    private const string WatchAds = "NotEnoughDialog/SafeArea/Fit/DialogLayer/WatchAdsButton";

    private static NotEnoughDialog ShowNotEnough(UiFixture ui, NotEnoughDialog.DialogType type)
    {
        var dialog = ui.Show(NotEnoughDialog.Show);
        dialog.Type = type;
        ui.RunFor(0.3);
        // Cleared last, so that a test's journal starts with its own first press and not with
        // entries from showing the dialog.
        ui.Journal.Clear();
        return dialog;
    }

    /// <summary>
    /// The zero in each row checks that the other currency stays as it was: a lack of gems pays 20
    /// gems and no gold.
    /// </summary>
    [Theory]
    [InlineData(NotEnoughDialog.DialogType.NotEnoughCoin, 400, 0)]
    [InlineData(NotEnoughDialog.DialogType.NotEnoughGem, 0, 20)]
    public void A_watched_advertisement_credits_the_missing_currency_and_hides_with_watch_ads(
        NotEnoughDialog.DialogType type, int gold, int gems)
    {
        using var ui = new UiFixture();
        var gold0 = ui.Store.GetBalance("gold");
        var gems0 = ui.Store.GetBalance("gem");
        var dialog = ShowNotEnough(ui, type);
        // A list, not a single value, so a second hide callback would fail the last check.
        var results = new List<NotEnoughDialog.Result>();
        dialog.DidHideCallback = results.Add;

        ui.Click(WatchAds);
        ui.Host.RunUntil(() => ui.Ads.IsShowing, 1, "the advertisement to start");
        Assert.Equal(["log OnWatchAdsButtonPressed", "click ads", "event conv_not_enough_ads_begin", "sound Click", "ad rewarded"],
            ui.Journal.Entries);
        Assert.True(ui.Exists("BlockDialog"));

        ui.Ads.Finish(true);
        ui.Host.Step();
        Assert.False(ui.Exists("BlockDialog"));
        // Matches a whole entry, so the earlier conv_not_enough_ads_begin event does not satisfy
        // it.
        Assert.Contains("event conv_not_enough_ads", ui.Journal.Entries);
        Assert.Equal(gold0 + gold, ui.Store.GetBalance("gold"));
        Assert.Equal(gems0 + gems, ui.Store.GetBalance("gem"));

        ui.RunFor(0.3);
        Assert.Equal([NotEnoughDialog.Result.WatchAds], results);
    }

    [Fact]
    public void The_blocker_takes_the_presses_while_the_advertisement_runs()
    {
        using var ui = new UiFixture();
        ShowNotEnough(ui, NotEnoughDialog.DialogType.NotEnoughCoin);
        ui.Click(WatchAds);
        ui.Host.RunUntil(() => ui.Ads.IsShowing, 1, "the advertisement to start");
        ui.Journal.Clear();

        var close = ui.Host.ScreenPointOf("Canvas/NotEnoughDialog/SafeArea/Fit/DialogLayer/CloseButton");
        // The point lies on the close button, yet the topmost node there must be the blocker; the
        // press that follows therefore reaches no button and the journal stays empty.
        Assert.Equal("Canvas/BlockDialog", ui.Host.UiPathAt(close));
        ui.Host.Click(close);
        Assert.Empty(ui.Journal.Entries);
    }

    [Fact]
    public void A_failed_advertisement_shows_the_message_above_the_still_active_dialog_and_pays_nothing()
    {
        using var ui = new UiFixture();
        var gold0 = ui.Store.GetBalance("gold");
        var dialog = ShowNotEnough(ui, NotEnoughDialog.DialogType.NotEnoughCoin);
        var hidden = false;
        dialog.DidHideCallback = _ => hidden = true;

        ui.Click(WatchAds);
        ui.Host.RunUntil(() => ui.Ads.IsShowing, 1, "the advertisement to start");
        ui.Ads.Finish(false, "Canceled");
        ui.Host.RunUntil(() => ui.Exists("InfoDialog"), 1, "the information dialog");

        Assert.False(ui.Exists("BlockDialog"));
        Assert.Equal("Canceled", ui.Host.Get("Canvas/InfoDialog").Get<InfoDialog>()!.Content);
        Assert.Equal("Canceled", ui.Host.LabelText("Canvas/InfoDialog/SafeArea/Fit/DialogLayer/Content"));
        Assert.Equal(gold0, ui.Store.GetBalance("gold"));
        Assert.DoesNotContain("event conv_not_enough_ads", ui.Journal.Entries);
        // Leaves time for a late hide, so the two checks below also catch a dialog that closes
        // after a delay.
        ui.RunFor(0.5);
        Assert.True(dialog.IsActive);
        Assert.False(hidden);

        // Once the message is dismissed the player may try again.
        ui.Click("InfoDialog/SafeArea/Fit/DialogLayer/OkButton");
        ui.RunFor(0.3);
        ui.Click(WatchAds);
        ui.Host.RunUntil(() => ui.Ads.IsShowing, 1, "the second advertisement");
        Assert.Equal(2, ui.Ads.Shown);
    }

    [Fact]
    public void An_ads_service_that_throws_leaves_no_blocker_and_the_failure_in_the_log()
    {
        using var ui = new UiFixture();
        ShowNotEnough(ui, NotEnoughDialog.DialogType.NotEnoughGem);
        // Set before the press, so the request for the advertisement itself fails and there is
        // nothing to finish.
        ui.Ads.Throw = new InvalidOperationException("ads broke");

        ui.Click(WatchAds);
        ui.RunFor(0.2);

        // The blocker must go on this path too, or it would keep taking the presses meant for the
        // dialog.
        Assert.False(ui.Exists("BlockDialog"));
        Assert.Contains(ui.Log.Errors, e => e.Message.Contains("ads broke"));
    }
}
