using System.Globalization;
using System.Runtime.CompilerServices;
using Engine.Scenes;
using Engine.UI;
using Nuvo;

namespace App;

/// <summary>
/// The level is won: it names the level (or the stage, after a boss level) and pays the reward the player picks:
/// doubled after a rewarded advertisement, normal, or none.
/// </summary>
public sealed partial class LevelCompletedDialog : Component
{
    public const string ASSET_KEY = "LevelCompletedDialog";

    /// <summary>Gold per reward unit.</summary>
    public static int REWARD_GOLD = 100;

    /// <summary>Gems per reward unit.</summary>
    public static int REWARD_GEM = 10;

    private UiRect? _dialogLayer;
    private Label? _titleTxt;
    private Label? _contentTxt;
    private Node? _rewardNormalLayer;
    private Node? _rewardBossLayer;
    private Label? _coinText;
    private Label? _gemText;
    private bool _initialized;
    private Canvas? _canvas;
    private bool _active;
    private IAdsManager? _adsManager;
    private IAnalyticsManager? _analyticsManager;
    private IAudioManager? _audioManager;
    private ILogManager? _logManager;
    private IStoreManager? _storeManager;
    private IShopBoosterManager? _shopBoosterManager;
    private bool _isMapBoss;
    private int _level;

    public enum Result
    {
        DoubleReward = 0,
        NormalReward = 1,
        NoReward = 2,
    }

    public Action<Result>? DidHideCallback { get; set; }

    public int Level
    {
        get => _level;
        set
        {
            _level = value;
            Refresh();
        }
    }

    public bool IsMapBoss
    {
        get => _isMapBoss;
        set
        {
            _isMapBoss = value;
            Refresh();
        }
    }

    /// <summary>True while fully shown: presses count only then.</summary>
    internal bool IsActive => _active;

    public static async Task<LevelCompletedDialog> Show(Canvas canvas)
    {
        var dialog = await DialogLoader.Show<LevelCompletedDialog>(canvas, ASSET_KEY);
        dialog._canvas = canvas;
        return dialog;
    }

    public void OnAdsButtonPressed()
    {
        if (!Press("ads", "conv_level_completed_ads_begin")) return;
        Utils.NoAwait(() => RewardedAdFlow.Run(_canvas!, _adsManager!, () =>
        {
            _analyticsManager!.LogEvent("conv_level_completed_ads");
            EarnReward(2);
            Hide(Result.DoubleReward);
        }));
    }

    public void OnRejectButtonPressed()
    {
        if (!Press("reject", "conv_level_completed_reject")) return;
        EarnReward(1);
        Hide(Result.NormalReward);
    }

    public void OnNextButtonPressed()
    {
        if (!Press("next", "conv_level_completed_next")) return;
        Hide(Result.NoReward);
    }

    /// <summary>Credits <paramref name="multiplier"/> reward units: gold, gems and, after a boss level, one of each defensive booster per unit.</summary>
    public void EarnReward(int multiplier)
    {
        Initialize();
        var boss = _isMapBoss;
        _storeManager!.AddBalance("gold", multiplier * REWARD_GOLD);
        _storeManager.AddBalance("gem", multiplier * REWARD_GEM);
        if (!boss) return;
        _shopBoosterManager!.BuyBooster(BoosterType.Heart, multiplier);
        _shopBoosterManager.BuyBooster(BoosterType.Shield, multiplier);
        _shopBoosterManager.BuyBooster(BoosterType.ThroughBomb, multiplier);
        _shopBoosterManager.BuyBooster(BoosterType.ThroughSoftBlock, multiplier);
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
        _analyticsManager!.PushScreen("level_completed_dialog");
        _analyticsManager.LogEvent("conv_level_completed");
        if (_coinText != null) _coinText.Text = REWARD_GOLD.ToString(CultureInfo.InvariantCulture);
        if (_gemText != null) _gemText.Text = REWARD_GEM.ToString(CultureInfo.InvariantCulture);
        _active = false;
        DialogMotion.ScaleIn(Node, _dialogLayer ?? Node.GetOrAdd<UiRect>(), () => _active = true);
        Refresh();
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
        _shopBoosterManager = ServiceLocator.Resolve<IShopBoosterManager>();
    }

    // The common press steps; false (and nothing done) while the dialog is not fully shown.
    private bool Press(string button, string funnel, [CallerMemberName] string member = "", [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0)
    {
        if (!_active) return false;
        DialogPress.Run(_logManager!, _analyticsManager!, _audioManager!, button, funnel, member, file, line);
        return true;
    }

    private void Refresh()
    {
        var stage = _level / 10 + 1;
        var place = _level % 10 + 1;
        if (_titleTxt != null) _titleTxt.Text = _isMapBoss ? "STAGE COMPLETE" : "LEVEL COMPLETE";
        if (_contentTxt != null)
            _contentTxt.Text = _isMapBoss
                ? stage.ToString(CultureInfo.InvariantCulture)
                : string.Format(CultureInfo.InvariantCulture, "{0}-{1}", stage, place);
        _rewardBossLayer?.SetActive(_isMapBoss);
        _rewardNormalLayer?.SetActive(!_isMapBoss);
    }
}
