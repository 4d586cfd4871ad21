using Engine.Scenes;
using Engine.UI;
using Nuvo;

namespace App;

/// <summary>
/// The level's pause menu: continue, replay or leave for the menu (the level scene acts on the result), the sound
/// and music switches, the help page and the shop on its gold tab.
/// </summary>
public sealed partial class PauseDialog : ChoiceDialog<PauseDialog.Result>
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

    private Node _soundOn = null!, _soundOff = null!, _musicOn = null!, _musicOff = null!;
    private bool _musicEnabled;
    private bool _soundEnabled;

    protected override string ScreenName => SCREEN_NAME;

    public static Task<PauseDialog> Show(Canvas canvas) => ShowUnder<PauseDialog>(canvas, ASSET_KEY);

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
        var enabled = !AudioManager.IsSoundEnabled;
        AudioManager.IsSoundEnabled = enabled;
        IsSoundEnabled = enabled;
    }

    public void OnMusicButtonPressed()
    {
        if (!Press("music")) return;
        var enabled = !AudioManager.IsMusicEnabled;
        AudioManager.IsMusicEnabled = enabled;
        IsMusicEnabled = enabled;
    }

    public void OnQuestionButtonPressed()
    {
        if (Press("question")) Links.Open(Game, URL_HELP);
    }

    public void OnShopButtonPressed()
    {
        if (!Press("shop")) return;
        var canvas = Canvas!;
        Utils.NoAwait(async () =>
        {
            var shop = await ShopDialog.Show(canvas);
            shop.ShowTab(ShopDialog.TabType.Gold);
        });
    }

    protected override void ShowInitial()
    {
        IsMusicEnabled = AudioManager.IsMusicEnabled;
        IsSoundEnabled = AudioManager.IsSoundEnabled;
    }
}
