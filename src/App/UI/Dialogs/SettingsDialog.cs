/*
 * Shows the current audio switches and app version, and answers the dialog's buttons. Build
 * creates the images and the label and wires the handlers before it adds the component to its
 * node; ShowInitial fills them from the audio manager and the platform. Each handler first calls
 * Press with its own button name, and those with an effect go on only when it returns true. The
 * link addresses are static, so one UseSettings call serves whichever dialog instance is open.
 */
using Engine.Assets;
using Engine.Scenes;
using Engine.UI;
using Nuvo;

namespace App;

/// <summary>
/// The menu's settings: the music and sound switches, two switches without effect (notifications, language),
/// the app's version and four links. Only the close button ends it.
/// </summary>
public sealed partial class SettingsDialog : ChoiceDialog<SettingsDialog.Result>
{
    public const string ASSET_KEY = "SettingsDialog";
    public const string SCREEN_NAME = "settings_dialog";

    public enum Result
    {
        Close = 0,
    }

    public static string URL_POLICY { get; private set; } = "";
    public static string URL_TWITTER { get; private set; } = "";
    public static string URL_FACEBOOK { get; private set; } = "";

    /// <summary>The TikTok button opens the privacy-policy page.</summary>
    public static string URL_TIKTOK { get; private set; } = "";

    /// <summary>
    /// Null when no toggle art is loaded; ShowSwitch then tells the states apart by colour.
    /// </summary>
    private Sprite? _onSprite, _offSprite;
    private Image _musicImage = null!, _soundImage = null!, _notificationImage = null!;
    private Label _versionText = null!;
    private bool _musicEnabled, _soundEnabled, _notificationEnabled;

    protected override string ScreenName => SCREEN_NAME;

    public static Task<SettingsDialog> Show(Canvas canvas) => ShowUnder<SettingsDialog>(canvas, ASSET_KEY);

    /// <summary>
    /// Handlers read the addresses at press time, so a call made while a dialog is open already
    /// changes where its next press leads.
    /// </summary>
    internal static void UseSettings(GameSettings settings)
    {
        URL_POLICY = settings.UrlPolicy;
        URL_TWITTER = settings.UrlTwitter;
        URL_FACEBOOK = settings.UrlFacebook;
        URL_TIKTOK = settings.UrlTiktok;
    }

    /// <summary>
    /// Setting this only redraws the switch and leaves the audio manager alone, which is why the
    /// press handler writes to both.
    /// </summary>
    private bool IsMusicEnabled
    {
        get => _musicEnabled;
        set
        {
            _musicEnabled = value;
            ShowSwitch(_musicImage, value);
        }
    }

    private bool IsSoundEnabled
    {
        get => _soundEnabled;
        set
        {
            _soundEnabled = value;
            ShowSwitch(_soundImage, value);
        }
    }

    // Never set: the notification switch keeps the face its layout gives it.
    private bool IsNotificationEnabled
    {
        get => _notificationEnabled;
        set
        {
            _notificationEnabled = value;
            ShowSwitch(_notificationImage, value);
        }
    }

    public void OnCloseButtonPressed()
    {
        if (Press("close")) Hide(Result.Close);
    }

    public void OnMusicButtonPressed()
    {
        if (!Press("music")) return;
        // The manager's own state is inverted, not the cached field: if music is on there, false
        // is stored back and the switch is drawn off.
        var enabled = !AudioManager.IsMusicEnabled;
        AudioManager.IsMusicEnabled = enabled;
        IsMusicEnabled = enabled;
    }

    public void OnSoundButtonPressed()
    {
        if (!Press("sound")) return;
        var enabled = !AudioManager.IsSoundEnabled;
        AudioManager.IsSoundEnabled = enabled;
        IsSoundEnabled = enabled;
    }

    public void OnNotificationButtonPressed() => Press("notification");

    public void OnLanguageButtonPressed() => Press("language");

    public void OnPolicyButtonPressed()
    {
        if (Press("policy")) Links.Open(Game, URL_POLICY);
    }

    public void OnFacebookButtonPressed()
    {
        if (Press("facebook")) Links.Open(Game, URL_FACEBOOK);
    }

    public void OnTwitterButtonPressed()
    {
        if (Press("twitter")) Links.Open(Game, URL_TWITTER);
    }

    public void OnTikTokButtonPressed()
    {
        if (Press("tiktok")) Links.Open(Game, URL_TIKTOK);
    }

    protected override void ShowInitial()
    {
        // Build gives both audio switches the "on" face whatever the real state, so they must be
        // assigned here even when the value equals the field's default.
        IsMusicEnabled = AudioManager.IsMusicEnabled;
        IsSoundEnabled = AudioManager.IsSoundEnabled;
        _versionText.Text = "Version " + Platform.GetVersionName() + " Build " + Platform.GetVersionCode();
    }

    private void ShowSwitch(Image image, bool on)
    {
        image.Sprite = on ? _onSprite : _offSprite;
        // Tinted only without a sprite, so loaded art keeps its own colours.
        if (image.Sprite == null) image.Color = on ? UiKit.SwitchOn : UiKit.SwitchOff;
    }
}
