using System.Runtime.CompilerServices;
using Engine.Scenes;
using Engine.UI;
using Nuvo;

namespace App;

/// <summary>
/// The level's pause menu: continue, replay or leave for the menu (the level scene acts on the result), the sound
/// and music switches, the help page and the shop on its gold tab.
/// </summary>
public sealed partial class PauseDialog : Component
{
    public const string ASSET_KEY = "PauseDialog";
    public const string SCREEN_NAME = "pause_dialog";

    public enum Result
    {
        Continue = 0,
        Restart = 1,
        GoToMenu = 2,
    }

    /// <summary>Opened by the question button: the privacy-policy page, a setting of the build.</summary>
    public static string URL_HELP { get; private set; } = "";

    private UiRect _dialogLayer = null!;
    private Node _soundOn = null!, _soundOff = null!, _musicOn = null!, _musicOff = null!;
    private bool _initialized;
    private Canvas _canvas = null!;
    private bool _active;
    private IAnalyticsManager _analyticsManager = null!;
    private IAudioManager _audioManager = null!;
    private ILogManager _logManager = null!;
    private bool _musicEnabled;
    private bool _soundEnabled;

    public Action<Result>? DidHideCallback { get; set; }

    /// <summary>True from the end of the scale-in until the scale-out begins.</summary>
    public bool IsActive => _active;

    public static async Task<PauseDialog> Show(Canvas canvas)
    {
        var dialog = await DialogLoader.Show<PauseDialog>(canvas, ASSET_KEY);
        dialog._canvas = canvas;
        return dialog;
    }

    internal static void UseSettings(GameSettings settings) => URL_HELP = settings.UrlHelp;

    private bool IsMusicEnabled
    {
        get => _musicEnabled;
        set
        {
            _musicEnabled = value;
            _musicOn.SetActive(value);
            _musicOff.SetActive(!value);
        }
    }

    private bool IsSoundEnabled
    {
        get => _soundEnabled;
        set
        {
            _soundEnabled = value;
            _soundOn.SetActive(value);
            _soundOff.SetActive(!value);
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
        if (Press("close")) Hide(Result.Continue);
    }

    public void OnContinueButtonPressed()
    {
        if (Press("continue")) Hide(Result.Continue);
    }

    public void OnReplayButtonPressed()
    {
        if (Press("replay")) Hide(Result.Restart);
    }

    public void OnMenuButtonPressed()
    {
        if (Press("menu")) Hide(Result.GoToMenu);
    }

    public void OnSoundButtonPressed()
    {
        if (!Press("sound")) return;
        // The service's flag is the truth; the dialog's copy only drives the picture.
        var enabled = !_audioManager.IsSoundEnabled;
        _audioManager.IsSoundEnabled = enabled;
        IsSoundEnabled = enabled;
    }

    public void OnMusicButtonPressed()
    {
        if (!Press("music")) return;
        var enabled = !_audioManager.IsMusicEnabled;
        _audioManager.IsMusicEnabled = enabled;
        IsMusicEnabled = enabled;
    }

    public void OnQuestionButtonPressed()
    {
        if (Press("question")) Links.Open(Game, URL_HELP);
    }

    public void OnShopButtonPressed()
    {
        if (!Press("shop")) return;
        var canvas = _canvas;
        Utils.NoAwait(async () =>
        {
            var shop = await ShopDialog.Show(canvas);
            shop.ShowTab(ShopDialog.TabType.Gold);
        });
    }

    protected override void OnCreate()
    {
        Initialize();
        _analyticsManager.PushScreen(SCREEN_NAME);
        _active = false;
        DialogMotion.ScaleIn(Node, _dialogLayer, () => _active = true);
        IsMusicEnabled = _audioManager.IsMusicEnabled;
        IsSoundEnabled = _audioManager.IsSoundEnabled;
    }

    private void Initialize()
    {
        if (_initialized) return;
        _initialized = true;
        _analyticsManager = ServiceLocator.Resolve<IAnalyticsManager>();
        _audioManager = ServiceLocator.Resolve<IAudioManager>();
        _logManager = ServiceLocator.Resolve<ILogManager>();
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
