using Engine.Scenes;
using Engine.UI;
using Nuvo;

namespace App;

/// <summary>
/// Gold (coin) or gems are short: close, go to the shop (the caller opens it), or watch a rewarded advertisement
/// for a fixed amount of the missing currency, which the dialog credits itself.
/// </summary>
public sealed partial class NotEnoughDialog : ChoiceDialog<NotEnoughDialog.Result>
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

    private Node _coinLayer = null!, _gemLayer = null!;
    private Label _coinText = null!, _gemText = null!;
    private IAdsManager _adsManager = null!;
    private DialogType _type = DialogType.NotEnoughCoin;
    private IStoreManager _storeManager = null!;

    protected override string ScreenName => SCREEN_NAME;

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

    public static Task<NotEnoughDialog> Show(Canvas canvas) => ShowUnder<NotEnoughDialog>(canvas, ASSET_KEY);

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
        if (Press("ads", "conv_not_enough_ads_begin")) RunRewardedAd(_adsManager, "conv_not_enough_ads", CreditReward, Result.WatchAds);
    }

    protected override void ResolveServices()
    {
        _adsManager = ServiceLocator.Resolve<IAdsManager>();
        _storeManager = ServiceLocator.Resolve<IStoreManager>();
    }

    protected override void Open()
    {
        Analytics.LogEvent("conv_not_enough");
        AudioManager.PlaySound(Audio.NotEnoughCoinGem);
        _coinText.Text = string.Format("+{0}", REWARD_COIN);
        _gemText.Text = string.Format("+{0}", REWARD_GEM);
    }

    private void CreditReward()
    {
        switch (_type)
        {
            case DialogType.NotEnoughCoin:
                _storeManager.AddBalance(StoreItemId.Gold, REWARD_COIN);
                break;
            case DialogType.NotEnoughGem:
                _storeManager.AddBalance(StoreItemId.Gem, REWARD_GEM);
                break;
        }
    }
}
