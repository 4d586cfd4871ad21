using System.Runtime.CompilerServices;
using Engine.Assets;
using Engine.Scenes;
using Engine.UI;
using Nuvo;

namespace App;

/// <summary>
/// The menu's settings: the music and sound switches, two switches without effect (notifications, language),
/// the app's version and four links. Only the close button ends it.
/// </summary>
public sealed partial class SettingsDialog : Component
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

    private UiRect _dialogLayer = null!;
    private Sprite? _onSprite, _offSprite;
    private Image _musicImage = null!, _soundImage = null!, _notificationImage = null!;
    private Label _versionText = null!;
    private bool _initialized;
    private Canvas _canvas = null!;
    private IAnalyticsManager _analyticsManager = null!;
    private IAudioManager _audioManager = null!;
    private ILogManager _logManager = null!;
    private bool _active;
    private bool _musicEnabled, _soundEnabled, _notificationEnabled;

    public Action<Result>? DidHideCallback { get; set; }

    /// <summary>True from the end of the scale-in until the scale-out begins.</summary>
    public bool IsActive => _active;

    /// <summary>The canvas it was shown under.</summary>
    public Canvas Canvas => _canvas;

    public static async Task<SettingsDialog> Show(Canvas canvas)
    {
        var dialog = await DialogLoader.Show<SettingsDialog>(canvas, ASSET_KEY);
        dialog._canvas = canvas;
        return dialog;
    }

    internal static void UseSettings(GameSettings settings)
    {
        URL_POLICY = settings.UrlPolicy;
        URL_TWITTER = settings.UrlTwitter;
        URL_FACEBOOK = settings.UrlFacebook;
        URL_TIKTOK = settings.UrlTiktok;
    }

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

    public void Hide(Result result)
    {
        if (!_active) return;
        _active = false;
        DialogMotion.ScaleOut(Node, _dialogLayer, () =>
        {
            _analyticsManager.PopScreen();
            Node.Destroy();
            DidHideCallback?.Invoke(result);
        });
    }

    public void OnCloseButtonPressed()
    {
        if (Press("close")) Hide(Result.Close);
    }

    public void OnMusicButtonPressed()
    {
        if (!Press("music")) return;
        var enabled = !_audioManager.IsMusicEnabled;
        _audioManager.IsMusicEnabled = enabled;
        IsMusicEnabled = enabled;
    }

    public void OnSoundButtonPressed()
    {
        if (!Press("sound")) return;
        var enabled = !_audioManager.IsSoundEnabled;
        _audioManager.IsSoundEnabled = enabled;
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

    protected override void OnCreate()
    {
        Initialize();
        _analyticsManager.PushScreen(SCREEN_NAME);
        _active = false;
        DialogMotion.ScaleIn(Node, _dialogLayer, () => _active = true);
        IsMusicEnabled = _audioManager.IsMusicEnabled;
        IsSoundEnabled = _audioManager.IsSoundEnabled;
        _versionText.Text = "Version " + Platform.GetVersionName() + " Build " + Platform.GetVersionCode();
    }

    private void Initialize()
    {
        if (_initialized) return;
        _initialized = true;
        _analyticsManager = ServiceLocator.Resolve<IAnalyticsManager>();
        _audioManager = ServiceLocator.Resolve<IAudioManager>();
        _logManager = ServiceLocator.Resolve<ILogManager>();
    }

    private void ShowSwitch(Image image, bool on)
    {
        image.Sprite = on ? _onSprite : _offSprite;
        if (image.Sprite == null) image.Color = on ? UiKit.SwitchOn : UiKit.SwitchOff;
    }

    /// <summary>The steps every button takes first: nothing unless fully shown; else log, click event, click sound.</summary>
    private bool Press(string button, [CallerMemberName] string member = "", [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        if (!_active) return false;
        _logManager.Log("", member, file, line);
        _analyticsManager.LogEvent(new ClickEvent { Button = button });
        _audioManager.PlaySound(Audio.Click);
        return true;
    }
}
