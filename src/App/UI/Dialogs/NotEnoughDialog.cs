using System.Runtime.CompilerServices;
using Engine.Scenes;
using Engine.UI;
using Nuvo;

namespace App;

/// <summary>
/// Gold (coin) or gems are short: close, go to the shop (the caller opens it), or watch a rewarded advertisement
/// for a fixed amount of the missing currency, which the dialog credits itself.
/// </summary>
public sealed partial class NotEnoughDialog : Component
{
    public const string ASSET_KEY = "NotEnoughDialog";
    public const string SCREEN_NAME = "not_enough_dialog";

    /// <summary>Gold credited by a watched advertisement in a coin dialog.</summary>
    public const int REWARD_COIN = 400;

    /// <summary>Gems credited by a watched advertisement in a gem dialog.</summary>
    public const int REWARD_GEM = 20;

    public enum DialogType
    {
        NotEnoughCoin = 0,
        NotEnoughGem = 1,
    }

    public enum Result
    {
        Close = 0,
        GoToShop = 1,
        WatchAds = 2,
    }

    private UiRect _dialogLayer = null!;
    private Node _coinLayer = null!, _gemLayer = null!;
    private Label _coinText = null!, _gemText = null!;
    private bool _initialized;
    private Canvas _canvas = null!;
    private bool _active;
    private IAdsManager _adsManager = null!;
    private IAnalyticsManager _analyticsManager = null!;
    private IAudioManager _audioManager = null!;
    private ILogManager _logManager = null!;
    private DialogType _type = DialogType.NotEnoughCoin;
    private IStoreManager _storeManager = null!;

    public Action<Result>? DidHideCallback { get; set; }

    /// <summary>True from the end of the scale-in until the scale-out begins.</summary>
    public bool IsActive => _active;

    /// <summary>Which currency is short; every set refreshes the content variant.</summary>
    public DialogType Type
    {
        get => _type;
        set
        {
            _type = value;
            switch (value)
            {
                case DialogType.NotEnoughCoin:
                    _coinLayer.SetActive(true);
                    _gemLayer.SetActive(false);
                    break;
                case DialogType.NotEnoughGem:
                    _coinLayer.SetActive(false);
                    _gemLayer.SetActive(true);
                    break;
            }
        }
    }

    public static async Task<NotEnoughDialog> Show(Canvas canvas)
    {
        var dialog = await DialogLoader.Show<NotEnoughDialog>(canvas, ASSET_KEY);
        dialog._canvas = canvas;
        return dialog;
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
        if (Press("close", "conv_not_enough_close")) Hide(Result.Close);
    }

    public void OnShopButtonPressed()
    {
        if (Press("shop", "conv_not_enough_shop")) Hide(Result.GoToShop);
    }

    public void OnWatchAdsButtonPressed()
    {
        if (!Press("ads", "conv_not_enough_ads_begin")) return;
        Utils.NoAwait(() => RewardedAdFlow.Run(_canvas, _adsManager, () =>
        {
            _analyticsManager.LogEvent("conv_not_enough_ads");
            switch (_type)
            {
                case DialogType.NotEnoughCoin:
                    _storeManager.AddBalance(StoreItemId.Gold, REWARD_COIN);
                    break;
                case DialogType.NotEnoughGem:
                    _storeManager.AddBalance(StoreItemId.Gem, REWARD_GEM);
                    break;
            }
            Hide(Result.WatchAds);
        }));
    }

    protected override void OnCreate()
    {
        Initialize();
        _analyticsManager.PushScreen(SCREEN_NAME);
        _analyticsManager.LogEvent("conv_not_enough");
        _audioManager.PlaySound(Audio.NotEnoughCoinGem);
        _coinText.Text = string.Format("+{0}", REWARD_COIN);
        _gemText.Text = string.Format("+{0}", REWARD_GEM);
        _active = false;
        DialogMotion.ScaleIn(Node, _dialogLayer, () => _active = true);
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

    /// <summary>The steps every button takes first: nothing unless fully shown; else log, click event, funnel event, click sound.</summary>
    private bool Press(string button, string funnel, [CallerMemberName] string member = "", [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0)
    {
        if (!_active) return false;
        _logManager.Log("", member, file, line);
        _analyticsManager.LogEvent(new ClickEvent { Button = button });
        _analyticsManager.LogEvent(funnel);
        _audioManager.PlaySound(Audio.Click);
        return true;
    }
}
