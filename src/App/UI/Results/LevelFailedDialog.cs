using System.Runtime.CompilerServices;
using Engine.Scenes;
using Engine.UI;
using Nuvo;

namespace App;

/// <summary>The hero died or the clock ran out: revive after a rewarded advertisement, restart, the booster shop, or give up.</summary>
public sealed partial class LevelFailedDialog : Component
{
    public const string ASSET_KEY = "LevelFailedDialog";

    private UiRect? _dialogLayer;
    private bool _initialized;
    private Canvas? _canvas;
    private bool _active;
    private IAdsManager? _adsManager;
    private IAnalyticsManager? _analyticsManager;
    private IAudioManager? _audioManager;
    private ILogManager? _logManager;

    public enum Result
    {
        Revive = 0,
        Restart = 1,
        Fail = 2,
        Buy = 3,
    }

    public Action<Result>? DidHideCallback { get; set; }

    internal bool IsActive => _active;

    public static async Task<LevelFailedDialog> Show(Canvas canvas)
    {
        var dialog = await DialogLoader.Show<LevelFailedDialog>(canvas, ASSET_KEY);
        dialog._canvas = canvas;
        return dialog;
    }

    public void OnEndLevelButtonPressed()
    {
        if (Press("end", "conv_level_failed_end")) Hide(Result.Fail);
    }

    public void OnRestartButtonPressed()
    {
        if (Press("restart", "conv_level_failed_restart")) Hide(Result.Restart);
    }

    public void OnBuyButtonPressed()
    {
        if (Press("buy", "conv_level_failed_buy")) Hide(Result.Buy);
    }

    public void OnAdsButtonPressed()
    {
        if (!Press("ads", "conv_level_failed_ads_begin")) return;
        // The hearts of a revive are the level scene's to give; the dialog only reports the watched ad.
        Utils.NoAwait(() => RewardedAdFlow.Run(_canvas!, _adsManager!, () =>
        {
            _analyticsManager!.LogEvent("conv_level_failed_ads");
            Hide(Result.Revive);
        }));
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
        _analyticsManager!.PushScreen("level_failed_dialog");
        _analyticsManager.LogEvent("conv_level_failed");
        _active = false;
        DialogMotion.ScaleIn(Node, _dialogLayer ?? Node.GetOrAdd<UiRect>(), () => _active = true);
    }

    private void Initialize()
    {
        if (_initialized) return;
        _initialized = true;
        _adsManager = ServiceLocator.Resolve<IAdsManager>();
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
