/*
 * Drives the pause and settings dialogs by pressing their buttons on a headless host, and checks
 * the effects: switches, links, closing, and the shop opened on top. Each test builds its own
 * UiFixture, shows a dialog, presses nodes by path, then reads the journal or the state of
 * services and nodes. Tests that compare the whole journal clear it after the dialog is shown, so
 * that it holds nothing but the presses under test.
 */
namespace App.Tests.UI;

public class PauseAndSettingsTests
{
    [Theory]
    [InlineData("PauseDialog")]
    [InlineData("SettingsDialog")]
    public void The_click_sound_plays_before_the_sound_switch_flips(string dialog)
    {
        using var ui = new UiFixture();
        Show(ui, dialog);
        ui.Journal.Clear();

        ui.Click(dialog + "/SafeArea/Fit/DialogLayer/SoundButton");
        // The order matters: the click sound is asked for while sound is still on, and only then
        // does the setter turn it off.
        Assert.Equal(["log OnSoundButtonPressed", "click sound", "sound Click", "set sound False"], ui.Journal.Entries);
        Assert.False(ui.AudioManager.IsSoundEnabled);
        ui.Journal.Clear();

        // Sounds were off when the click sound was asked for, so turning them on plays none.
        ui.Click(dialog + "/SafeArea/Fit/DialogLayer/SoundButton");
        Assert.Equal(["log OnSoundButtonPressed", "click sound", "set sound True"], ui.Journal.Entries);
        Assert.True(ui.AudioManager.IsSoundEnabled);
    }

    [Theory]
    [InlineData("PauseDialog")]
    [InlineData("SettingsDialog")]
    public void Flipping_music_twice_restores_it_saves_twice_and_the_service_stays_the_truth(string dialog)
    {
        using var ui = new UiFixture();
        Show(ui, dialog);

        ui.Click(dialog + "/SafeArea/Fit/DialogLayer/MusicButton");
        Assert.False(ui.AudioManager.IsMusicEnabled);
        // A change made elsewhere is read back, not overwritten by the dialog's own copy.
        ui.AudioManager.IsMusicEnabled = true;
        // The service is on again although the dialog last turned it off. Flipping a remembered
        // value would give on, so False below proves that the press starts from the service's
        // value.
        ui.Click(dialog + "/SafeArea/Fit/DialogLayer/MusicButton");
        Assert.False(ui.AudioManager.IsMusicEnabled);
        ui.Click(dialog + "/SafeArea/Fit/DialogLayer/MusicButton");
        Assert.True(ui.AudioManager.IsMusicEnabled);
        // Three presses and the direct assignment above make four saves, one for each time the
        // value is set.
        Assert.Equal(4, ui.AudioManager.Saves);
    }

    [Fact]
    public void Pause_switch_pictures_follow_the_audio_service()
    {
        using var ui = new UiFixture();
        // Set before the dialog is shown, so its first pictures must come from the service and not
        // from a default.
        ui.AudioManager.IsMusicEnabled = false;
        ui.ShowShown(PauseDialog.Show);
        // This dialog draws a switch by activating one of two child nodes, On or Off, where the
        // settings dialog swaps the sprite of one image.
        Assert.False(ui.Host.Get("Canvas/PauseDialog/SafeArea/Fit/DialogLayer/MusicButton/On").ActiveSelf);
        Assert.True(ui.Host.Get("Canvas/PauseDialog/SafeArea/Fit/DialogLayer/MusicButton/Off").ActiveSelf);
        Assert.True(ui.Host.Get("Canvas/PauseDialog/SafeArea/Fit/DialogLayer/SoundButton/On").ActiveSelf);

        ui.Click("PauseDialog/SafeArea/Fit/DialogLayer/MusicButton");
        Assert.True(ui.Host.Get("Canvas/PauseDialog/SafeArea/Fit/DialogLayer/MusicButton/On").ActiveSelf);
        Assert.False(ui.Host.Get("Canvas/PauseDialog/SafeArea/Fit/DialogLayer/MusicButton/Off").ActiveSelf);
    }

    [Fact]
    public void Settings_show_the_switches_faces_and_the_version()
    {
        using var ui = new UiFixture();
        ui.AudioManager.IsSoundEnabled = false;
        ui.ShowShown(SettingsDialog.Show);
        var on = ui.Loop.Assets.GetSprite("ui", "ui/Toggle/On");
        var off = ui.Loop.Assets.GetSprite("ui", "ui/Toggle/Off");
        // Compares instances, so it holds only while the dialog and the test get the same sprite
        // object from the assets.
        Assert.Same(on, Switch(ui, "Music").Sprite);
        Assert.Same(off, Switch(ui, "Sound").Sprite);
        // Both \S+ parts need at least one character, so a blank version or build fails.
        Assert.Matches(@"^Version \S+ Build \S+$", ui.Text("SettingsDialog/SafeArea/Fit/DialogLayer/VersionText"));

        ui.Click("SettingsDialog/SafeArea/Fit/DialogLayer/MusicButton");
        Assert.Same(off, Switch(ui, "Music").Sprite);
    }

    [Fact]
    public void Notification_and_language_report_and_sound_and_change_nothing()
    {
        using var ui = new UiFixture();
        var dialog = ui.ShowShown(SettingsDialog.Show);
        var face = Switch(ui, "Notification").Sprite;
        ui.Journal.Clear();

        ui.Click("SettingsDialog/SafeArea/Fit/DialogLayer/NotificationButton");
        ui.Click("SettingsDialog/SafeArea/Fit/DialogLayer/LanguageButton");
        // Gives a delayed hide or a late link half a second of game time to happen before the
        // checks that nothing changed.
        ui.RunFor(0.5);

        Assert.Equal(
            ["log OnNotificationButtonPressed", "click notification", "sound Click", "log OnLanguageButtonPressed", "click language", "sound Click"],
            ui.Journal.Entries);
        Assert.Same(face, Switch(ui, "Notification").Sprite);
        Assert.True(dialog.IsActive);
        Assert.Empty(ui.Urls.Opened);
    }

    [Theory]
    [InlineData("SettingsDialog", "PolicyButton", "policy", "https://fusegrid.nuvogames.com/privacy-policy")]
    [InlineData("SettingsDialog", "TikTokButton", "tiktok", "https://fusegrid.nuvogames.com/privacy-policy")]
    [InlineData("SettingsDialog", "FacebookButton", "facebook", "https://www.facebook.com/fusegridgame")]
    [InlineData("SettingsDialog", "TwitterButton", "twitter", "https://twitter.com/fusegridgame")]
    [InlineData("PauseDialog", "QuestionButton", "question", "https://fusegrid.nuvogames.com/privacy-policy")]
    public void Links_open_the_addresses_of_the_settings_and_leave_the_dialog_open(string dialog, string button, string click, string url)
    {
        using var ui = new UiFixture();
        Show(ui, dialog);
        ui.Journal.Clear();

        ui.Click(dialog + "/SafeArea/Fit/DialogLayer/" + button);
        ui.RunFor(0.5);

        Assert.Equal([url], ui.Urls.Opened);
        // The logged member name is built from the node name: PolicyButton must log
        // OnPolicyButtonPressed.
        Assert.Equal(["log On" + button + "Pressed", "click " + click, "sound Click"], ui.Journal.Entries);
        Assert.True(ui.Exists(dialog));
    }

    [Fact]
    public void A_link_that_is_not_http_is_not_opened()
    {
        using var ui = new UiFixture();
        // Registers the dialog templates again with these settings. It has to come before the
        // dialog is shown, which is when the template is used.
        DialogTemplates.Register(ui.Loop, GameSettings.Parse("""{"urlPolicy":"file:///etc/passwd","urlHelp":"javascript:alert(1)"}"""));
        ui.ShowShown(SettingsDialog.Show);
        ui.Click("SettingsDialog/SafeArea/Fit/DialogLayer/PolicyButton");
        Assert.Empty(ui.Urls.Opened);
        // The refusal must leave a trace: a warning that names the address.
        Assert.Contains(ui.Log.Warnings, w => w.Message.Contains("file:///etc/passwd"));
    }

    [Fact]
    public void Settings_close_hides_with_close_and_pops_its_screen()
    {
        using var ui = new UiFixture();
        var dialog = ui.ShowShown(SettingsDialog.Show);
        SettingsDialog.Result? result = null;
        dialog.DidHideCallback = r => result = r;
        ui.Click("SettingsDialog/SafeArea/Fit/DialogLayer/CloseButton");
        ui.RunFor(0.3);
        Assert.Equal(SettingsDialog.Result.Close, result);
        // A screen name the dialog pushed and did not pop on closing would still be in this list.
        Assert.Empty(ui.Analytics.Screens);
    }

    [Fact]
    public void The_pause_shop_opens_on_the_gold_tab_above_the_pause_dialog_which_answers_again_once_it_closes()
    {
        using var ui = new UiFixture();
        var pause = ui.ShowShown(PauseDialog.Show);
        ui.Click("PauseDialog/SafeArea/Fit/DialogLayer/ShopButton");
        ui.Host.RunUntil(() => ui.Exists("ShopDialog"), 1, "the shop");
        var shop = ui.Host.Get("Canvas/ShopDialog").Get<ShopDialog>()!;
        Assert.Equal(ShopDialog.TabType.Gold, shop.SelectedTab);
        Assert.True(ui.Host.Get("Canvas/ShopDialog/SafeArea/Fit/DialogLayer/Content/GoldShopLayer").ActiveSelf);
        Assert.False(ui.Host.Get("Canvas/ShopDialog/SafeArea/Fit/DialogLayer/Content/GemShopLayer").ActiveSelf);
        // The shop adds no screen name of its own; the pause dialog's is the only one on the
        // stack.
        Assert.Equal(["pause_dialog"], ui.Analytics.Screens);
        ui.RunFor(0.3);

        var menu = ui.Host.ScreenPointOf("Canvas/PauseDialog/SafeArea/Fit/DialogLayer/MenuButton");
        // A hit test at the menu button's own position has to land in the shop, although the pause
        // dialog beneath stays active.
        Assert.StartsWith("Canvas/ShopDialog", ui.Host.UiPathAt(menu));
        Assert.True(pause.IsActive);

        ui.Click("ShopDialog/SafeArea/Fit/DialogLayer/CloseButton");
        ui.RunFor(0.3);
        ui.Host.Step();
        Assert.False(ui.Exists("ShopDialog"));
        PauseDialog.Result? result = null;
        pause.DidHideCallback = r => result = r;
        ui.Click("PauseDialog/SafeArea/Fit/DialogLayer/MenuButton");
        ui.RunFor(0.3);
        Assert.Equal(PauseDialog.Result.GoToMenu, result);
    }

    /// <summary>
    /// Picks the dialog by name because InlineData takes only constants. A name other than
    /// PauseDialog opens the settings.
    /// </summary>
    private static void Show(UiFixture ui, string dialog)
    {
        if (dialog == "PauseDialog") ui.ShowShown(PauseDialog.Show);
        else ui.ShowShown(SettingsDialog.Show);
    }

    /// <summary>
    /// Works for the settings dialog, where the switch's picture is the image on the button node
    /// itself. The name is the node's prefix, as in Music for MusicButton.
    /// </summary>
    private static Engine.UI.Image Switch(UiFixture ui, string name) =>
        ui.Host.Get($"Canvas/SettingsDialog/SafeArea/Fit/DialogLayer/{name}Button").Get<Engine.UI.Image>()!;
}
