using System.Globalization;
using System.Runtime.CompilerServices;
using Engine.Scenes;
using Engine.UI;
using Nuvo;

namespace App;

/// <summary>After giving up: go back, or play the level again with a small gold gift that the dialog credits.</summary>
public sealed partial class BonusEndLevelDialog : Component
{
    public const string ASSET_KEY = "BonusEndLevelDialog";

    private UiRect? _dialogLayer;
    private Label? _coinText;
    private bool _initialized;
    private Canvas? _canvas;
    private bool _active;
    private IAnalyticsManager? _analyticsManager;
    private IAudioManager? _audioManager;
    private ILogManager? _logManager;
    private IStoreManager? _storeManager;

    public enum Result
    {
        Return = 0,
        Restart = 1,
    }

    public Action<Result>? DidHideCallback { get; set; }

    internal bool IsActive => _active;

    public static async Task<BonusEndLevelDialog> Show(Canvas canvas)
    {
        var dialog = await DialogLoader.Show<BonusEndLevelDialog>(canvas, ASSET_KEY);
        dialog._canvas = canvas;
        return dialog;
    }

    public void OnCloseButtonPressed()
    {
        if (Press("close", "conv_bonus_end_level_close")) Hide(Result.Return);
    }

    public void OnRestartButtonPressed()
    {
        if (!Press("restart", "conv_bonus_end_level_restart")) return;
        _storeManager!.AddBalance("gold", Constant.REWARD_COIN_RESTART_LEVEL);
        Hide(Result.Restart);
    }

    public void Hide(Result result)
    {
        if (!_active) return;
        _active = false;
        DialogMotion.ScaleOut(Node, _dialogLayer ?? Node.GetOrAdd<UiRect>(), () =>
        {
            _analyticsManager?.PopScreen();
            Node.Destroy();
            DidHideCallback?.Invoke(result);
        });
    }

    protected override void OnCreate()
    {
        Initialize();
        _analyticsManager!.PushScreen("bonus_end_level_dialog");
        _analyticsManager.LogEvent("conv_bonus_end_level");
        if (_coinText != null) _coinText.Text = "+" + Constant.REWARD_COIN_RESTART_LEVEL.ToString(CultureInfo.InvariantCulture);
        _active = false;
        DialogMotion.ScaleIn(Node, _dialogLayer ?? Node.GetOrAdd<UiRect>(), () => _active = true);
    }

    private void Initialize()
    {
        if (_initialized) return;
        _initialized = true;
        _storeManager = ServiceLocator.Resolve<IStoreManager>();
        _analyticsManager = ServiceLocator.Resolve<IAnalyticsManager>();
        _logManager = ServiceLocator.Resolve<ILogManager>();
        _audioManager = ServiceLocator.Resolve<IAudioManager>();
    }

    private bool Press(string button, string funnel, [CallerMemberName] string member = "", [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0)
    {
        if (!_active) return false;
        DialogPress.Run(_logManager!, _analyticsManager!, _audioManager!, button, funnel, member, file, line);
        return true;
    }
}
