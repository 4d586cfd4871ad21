/*
 * Pins down the life of a dialog, with PauseDialog as the example: presses are ignored while it
 * scales in, the first accepted press fixes the result, and the hide callback runs after the
 * scale-out. The fake services write to one journal, so a test can compare the order of logging,
 * analytics, sound and screen changes. Tests usually clear the journal once the dialog is up, so
 * that only the entries caused by the press remain.
 */
using System.Numerics;

namespace App.Tests.UI;

public class DialogPatternTests
{
    [Fact]
    public void A_press_during_the_scale_in_does_nothing_and_the_dialog_takes_presses_once_shown()
    {
        using var ui = new UiFixture();
        var dialog = ui.Show(PauseDialog.Show);
        Assert.Equal(["push pause_dialog"], ui.Journal.Entries);
        ui.Journal.Clear();

        // A single frame leaves the scale-in unfinished. The handlers are then called directly,
        // which tests the dialog's own guard and not the hit test of its buttons.
        ui.Host.Step();
        dialog.OnMenuButtonPressed();
        dialog.OnSoundButtonPressed();
        dialog.OnShopButtonPressed();
        Assert.Empty(ui.Journal.Entries);
        Assert.False(dialog.IsActive);
        // The sound switch is still on, so the early press on the sound button did not toggle it.
        Assert.True(ui.AudioManager.IsSoundEnabled);

        ui.RunFor(0.25);
        Assert.True(dialog.IsActive);
    }

    [Theory]
    [InlineData("CloseButton", "close", PauseDialog.Result.Continue)]
    [InlineData("ContinueButton", "continue", PauseDialog.Result.Continue)]
    [InlineData("ReplayButton", "replay", PauseDialog.Result.Restart)]
    [InlineData("MenuButton", "menu", PauseDialog.Result.GoToMenu)]
    public void A_button_logs_reports_sounds_and_hands_its_result_to_the_hide_callback_after_the_scale_out(
        string button, string clickName, PauseDialog.Result expected)
    {
        using var ui = new UiFixture();
        var dialog = ui.ShowShown(PauseDialog.Show);
        var results = new List<PauseDialog.Result>();
        // The callback writes to the same journal as the services, which makes its place relative
        // to the screen pop visible.
        dialog.DidHideCallback = r =>
        {
            results.Add(r);
            ui.Journal.Add("hidden");
        };
        ui.Journal.Clear();

        ui.Click("PauseDialog/SafeArea/Fit/DialogLayer/" + button);
        // The logged member name follows the button's node name: CloseButton gives
        // OnCloseButtonPressed.
        var handler = "On" + button + "Pressed";
        Assert.Equal(["log " + handler, "click " + clickName, "sound Click"], ui.Journal.Entries);
        Assert.EndsWith("PauseDialog.cs", ui.LogManager.Lines[0].File);
        Assert.True(ui.LogManager.Lines[0].Line > 0);

        // At 0.2 s the scale-out is still running, so there is no result yet; the further 0.1 s
        // carries it past its end.
        ui.RunFor(0.2);
        Assert.Empty(results);
        Assert.True(ui.Exists("PauseDialog"));

        ui.RunFor(0.1);
        Assert.Equal([expected], results);
        // The screen is popped before the caller hears of the result.
        Assert.Equal(["pop", "hidden"], ui.Journal.Entries.Skip(3));
        ui.Host.Step();
        Assert.False(ui.Exists("PauseDialog"));
    }

    [Fact]
    public void Two_presses_in_one_frame_and_a_second_hide_give_one_scale_out_and_one_callback()
    {
        using var ui = new UiFixture();
        var dialog = ui.ShowShown(PauseDialog.Show);
        var results = new List<PauseDialog.Result>();
        dialog.DidHideCallback = results.Add;
        ui.Journal.Clear();

        dialog.OnMenuButtonPressed();
        dialog.OnReplayButtonPressed();
        // Hide is called while the dialog is already hiding, so its Continue must not replace the
        // GoToMenu of the first press.
        dialog.Hide(PauseDialog.Result.Continue);
        ui.RunFor(0.5);

        Assert.Equal([PauseDialog.Result.GoToMenu], results);
        Assert.Equal(["log OnMenuButtonPressed", "click menu", "sound Click", "pop"], ui.Journal.Entries);
    }

    [Fact]
    public void A_press_on_the_dimmed_backdrop_changes_nothing()
    {
        using var ui = new UiFixture();
        var dialog = ui.ShowShown(PauseDialog.Show);
        ui.Journal.Clear();

        ui.Host.Click(new Vector2(30, 30));
        ui.RunFor(0.5);

        Assert.True(dialog.IsActive);
        Assert.Empty(ui.Journal.Entries);
        // Confirms that the point clicked above really lies on the backdrop; otherwise the test
        // could pass by missing the dialog altogether.
        Assert.Equal("Canvas/PauseDialog/Backdrop", ui.Host.UiPathAt(new Vector2(30, 30)));
    }

    [Fact]
    public void A_dialog_that_goes_with_its_scene_calls_no_callback()
    {
        using var ui = new UiFixture();
        var dialog = ui.ShowShown(PauseDialog.Show);
        var called = false;
        dialog.DidHideCallback = _ => called = true;
        ui.Journal.Clear();

        // Loading another scene takes the dialog away without Hide, so neither the callback nor
        // the screen pop may follow.
        ui.Loop.Scenes.Register("Other", _ => new Engine.Scenes.Node("Other"));
        ui.Host.LoadScene("Other");
        ui.RunFor(0.5);

        Assert.False(called);
        Assert.DoesNotContain("pop", ui.Journal.Entries);
    }

    [Fact]
    public void Every_template_is_registered_under_its_class_name()
    {
        using var ui = new UiFixture();
        foreach (var key in DialogTemplates.Keys) Assert.True(ui.Loop.Assets.HasTemplate(key), key);
        // The comparison covers order as well as content, so a new template must be added here at
        // its place in Keys.
        Assert.Equal(
            ["InfoDialog", "BlockDialog", "PauseDialog", "SettingsDialog", "NotEnoughDialog", "RewardInfoDialog", "ShopDialog", "TransitionLayer"],
            DialogTemplates.Keys);
    }
}
