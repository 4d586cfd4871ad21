using System.Runtime.CompilerServices;
using Engine.Loop;
using Engine.Scenes;
using Engine.UI;
using Nuvo;

namespace App;

/// <summary>A time-out offer (close, replay, revive after an advertisement). No flow opens it: time-outs go through the failed dialog.</summary>
public sealed partial class LevelTimeOutDialog : Component
{
    /// <summary>The resource path the dialog is loaded from, synchronously.</summary>
    public const string PATH = "Prefabs/UI/LevelTimeOutDialog";

    private UiRect? _dialogLayer;
    private bool _initialized;
    private Canvas? _canvas;
    private bool _active;
    private IAdsManager? _adsManager;
    private IAudioManager? _audioManager;
    private IAnalyticsManager? _analyticsManager;
    private ILogManager? _logManager;
    private IStoreManager? _storeManager;

    public enum Result
    {
        Fail = 0,
        ReplayTicket = 1,
        WatchAds = 2,
    }

    public Action<Result>? DidHideCallback { get; set; }

    internal bool IsActive => _active;

    internal IStoreManager? StoreManager => _storeManager;

    public static LevelTimeOutDialog Show(Canvas canvas)
    {
        var loop = canvas.Game ?? GameLoop.Current ?? throw new InvalidOperationException("The canvas is not in a running scene.");
        var node = loop.Assets.Instantiate(PATH, canvas.Node);
        var dialog = node.Get<LevelTimeOutDialog>() ?? throw new InvalidOperationException($"The asset \"{PATH}\" has no {nameof(LevelTimeOutDialog)}.");
        dialog._canvas = canvas;
        return dialog;
    }

    public void OnCloseButtonPressed()
    {
        if (Press("close", "conv_level_time_out_close")) Hide(Result.Fail);
    }

    public void OnReplayButtonPressed()
    {
        if (Press("replay", "conv_level_time_out_replay")) Hide(Result.ReplayTicket);
    }

    public void OnAdsButtonPressed()
    {
        if (!Press("ads", "conv_level_time_out_ads_begin")) return;
        Utils.NoAwait(() => RewardedAdFlow.Run(_canvas!, _adsManager!, () =>
        {
            _analyticsManager!.LogEvent("conv_level_time_out_ads");
            Hide(Result.WatchAds);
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
        _analyticsManager!.PushScreen("level_time_out_dialog");
        _analyticsManager.LogEvent("conv_level_time_out");
        _active = false;
        DialogMotion.ScaleIn(Node, _dialogLayer ?? Node.GetOrAdd<UiRect>(), () => _active = true);
    }

    private void Initialize()
    {
        if (_initialized) return;
        _initialized = true;
        _adsManager = ServiceLocator.Resolve<IAdsManager>();
        _analyticsManager = ServiceLocator.Resolve<IAnalyticsManager>();
        _audioManager = ServiceLocator.Resolve<IAudioManager>();
        _logManager = ServiceLocator.Resolve<ILogManager>();
        _storeManager = ServiceLocator.Resolve<IStoreManager>();
    }

    private bool Press(string button, string funnel, [CallerMemberName] string member = "", [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0)
    {
        if (!_active) return false;
        DialogPress.Run(_logManager!, _analyticsManager!, _audioManager!, button, funnel, member, file, line);
        return true;
    }
}
