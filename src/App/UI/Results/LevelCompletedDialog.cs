/*
 * Pays out a won level and reports the player's choice as a Result. Setting Level or IsMapBoss
 * redraws the title, the level text and the reward layers through Refresh, so the two can be set
 * in either order. Each button handler goes on only if Press accepts the press; the advertisement
 * and reject paths credit gold, gems and boosters through EarnReward, while the next path closes
 * without paying. ResolveServices supplies the managers those paths use.
 */
using System.Globalization;
using Engine.Scenes;
using Engine.UI;
using Nuvo;

namespace App;

/// <summary>
/// The level is won: it names the level (or the stage, after a boss level) and pays the reward the player picks:
/// doubled after a rewarded advertisement, normal, or none.
/// </summary>
public sealed partial class LevelCompletedDialog : ChoiceDialog<LevelCompletedDialog.Result>
{
    public const string ASSET_KEY = "LevelCompletedDialog";

    /// <summary>Gold per reward unit.</summary>
    public static int REWARD_GOLD = 100;

    /// <summary>Gems per reward unit.</summary>
    public static int REWARD_GEM = 10;

    private Label? _titleTxt;
    private Label? _contentTxt;
    private Node? _rewardNormalLayer;
    private Node? _rewardBossLayer;
    private Label? _coinText;
    private Label? _gemText;
    /// <summary>
    /// Null until ResolveServices has run, like the two managers below, so code that uses them
    /// needs the services resolved first.
    /// </summary>
    private IAdsManager _adsManager = null!;
    private IStoreManager _storeManager = null!;
    private IShopBoosterManager _shopBoosterManager = null!;
    private bool _isMapBoss;
    /// <summary>
    /// Counted from 0; Refresh turns it into a stage and a place that both start at 1.
    /// </summary>
    private int _level;

    public enum Result
    {
        DoubleReward = 0,
        NormalReward = 1,
        NoReward = 2,
    }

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

    protected override string ScreenName => "level_completed_dialog";

    public static Task<LevelCompletedDialog> Show(Canvas canvas) => ShowUnder<LevelCompletedDialog>(canvas, ASSET_KEY);

    public void OnAdsButtonPressed()
    {
        // The double reward travels as a callback, so it depends on the outcome of the
        // advertisement and is not paid on the press itself.
        if (Press("ads", "conv_level_completed_ads_begin"))
            RunRewardedAd(_adsManager, "conv_level_completed_ads", () => EarnReward(2), Result.DoubleReward);
    }

    public void OnRejectButtonPressed()
    {
        if (!Press("reject", "conv_level_completed_reject")) return;
        // Credited before the dialog hides, so the balance already holds the reward when the
        // caller learns the result.
        EarnReward(1);
        Hide(Result.NormalReward);
    }

    public void OnNextButtonPressed()
    {
        if (Press("next", "conv_level_completed_next")) Hide(Result.NoReward);
    }

    /// <summary>Credits <paramref name="multiplier"/> reward units: gold, gems and, after a boss level, one of each defensive booster per unit.</summary>
    public void EarnReward(int multiplier)
    {
        // The managers must be resolved before the credits below, and this method is public, so it
        // can be called from outside the button handlers.
        Initialize();
        var boss = _isMapBoss;
        // With the initial amounts, a multiplier of 2 adds 200 gold and 20 gems, and after a boss
        // level also two of each of the four boosters.
        _storeManager.AddBalance("gold", multiplier * REWARD_GOLD);
        _storeManager.AddBalance("gem", multiplier * REWARD_GEM);
        if (!boss) return;
        _shopBoosterManager.BuyBooster(BoosterType.Heart, multiplier);
        _shopBoosterManager.BuyBooster(BoosterType.Shield, multiplier);
        _shopBoosterManager.BuyBooster(BoosterType.ThroughBomb, multiplier);
        _shopBoosterManager.BuyBooster(BoosterType.ThroughSoftBlock, multiplier);
    }

    protected override void ResolveServices()
    {
        _adsManager = ServiceLocator.Resolve<IAdsManager>();
        _storeManager = ServiceLocator.Resolve<IStoreManager>();
        _shopBoosterManager = ServiceLocator.Resolve<IShopBoosterManager>();
    }

    protected override void Open()
    {
        Analytics.LogEvent("conv_level_completed");
        // The labels show the amounts for one unit, not the doubled ones; a layout without these
        // labels is accepted.
        if (_coinText != null) _coinText.Text = REWARD_GOLD.ToString(CultureInfo.InvariantCulture);
        if (_gemText != null) _gemText.Text = REWARD_GEM.ToString(CultureInfo.InvariantCulture);
    }

    protected override void ShowInitial() => Refresh();

    private void Refresh()
    {
        // Level 13 gives stage 13 / 10 + 1 = 2 and place 13 % 10 + 1 = 4, shown as "2-4"; as a
        // boss level it would show only "2".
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
