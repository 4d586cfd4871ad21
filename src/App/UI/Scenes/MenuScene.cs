using System.Runtime.CompilerServices;
using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;
using Nuvo;

namespace App;

/// <summary>
/// The main menu: balance bars, the pulsing play button and ten buttons that open dialogs, run the free-gems
/// advertisement or move to another scene. No press is gated: every press runs its handler.
/// </summary>
public sealed partial class MenuScene : Component
{
    public const string SCENE_NAME = "MenuScene";
    public const string SCREEN_NAME = "menu_scene";

    private readonly Canvas _canvas;
    private readonly GoldBar _goldBar;
    private readonly GemBar _gemBar;
    private readonly UiRect _playButtonLayer;
    private bool _initialized;
    private IAdsManager _adsManager = null!;
    private IAnalyticsManager _analyticsManager = null!;
    private IAudioManager _audioManager = null!;
    private ILogManager _logManager = null!;
    private ISceneLoader _sceneLoader = null!;
    private ILevelService _levelService = null!;
    private IStoreManager _storeManager = null!;
    private Sequence? _playButtonAnimation;

    internal MenuScene(Canvas canvas, GoldBar goldBar, GemBar gemBar, UiRect playButtonLayer)
    {
        _canvas = canvas;
        _goldBar = goldBar;
        _gemBar = gemBar;
        _playButtonLayer = playButtonLayer;
    }

    protected override void OnCreate()
    {
        Initialize();
        _analyticsManager.PushScreen(SCREEN_NAME);
        _analyticsManager.LogEvent("conv_menu");
        _audioManager.PlayMusic(Audio.Menu);
        _goldBar.Node.SetActive(true);
        _gemBar.Node.SetActive(true);
        // Started directly, without a log line or a sound; a failure is still written to the log, never lost.
        _goldBar.PlusPressedCallback = () => OpenShop(ShopDialog.TabType.Gold).Forget();
        _gemBar.PlusPressedCallback = () => OpenShop(ShopDialog.TabType.Gem).Forget();
        var layer = _playButtonLayer.Transform;
        _playButtonAnimation = _playButtonLayer.Node.Sequence()
            .Append(layer.ScaleTo(0.9f, 1f))
            .Append(layer.ScaleTo(1f, 1f))
            .SetEase(Ease.InSine)
            .SetLoops(-1);
    }

    protected override void OnDestroy()
    {
        _playButtonAnimation?.Kill(complete: true);
        _analyticsManager.PopAllScreens();
    }

    private void Initialize()
    {
        if (_initialized) return;
        _initialized = true;
        _adsManager = ServiceLocator.Resolve<IAdsManager>();
        _analyticsManager = ServiceLocator.Resolve<IAnalyticsManager>();
        _audioManager = ServiceLocator.Resolve<IAudioManager>();
        _logManager = ServiceLocator.Resolve<ILogManager>();
        _sceneLoader = ServiceLocator.Resolve<ISceneLoader>();
        _levelService = ServiceLocator.Resolve<ILevelService>();
        _storeManager = ServiceLocator.Resolve<IStoreManager>();
    }

    /// <summary>What every menu button does first: log line, click event, funnel event, click sound.</summary>
    private void Pressed(string button, string? funnel = null, [CallerMemberName] string member = "", [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0)
    {
        _logManager.Log("", member, file, line);
        _analyticsManager.LogEvent(new ClickEvent { Button = button });
        if (funnel != null) _analyticsManager.LogEvent(funnel);
        _audioManager.PlaySound(Audio.Click);
    }

    private async Task OpenShop(ShopDialog.TabType tab)
    {
        var shop = await ShopDialog.Show(_canvas);
        shop.ShowTab(tab);
    }
}
