/*
 * Offers a replay with a gold gift and returns the choice as a Result through Hide. Both handlers
 * first go through Press, and the restart handler credits the gold itself before it hides the
 * dialog. ResolveServices has to run before a restart press, since it supplies the store.
 */
using System.Globalization;
using Engine.UI;
using Nuvo;

namespace App;

/// <summary>After giving up: go back, or play the level again with a small gold gift that the dialog credits.</summary>
public sealed partial class BonusEndLevelDialog : ChoiceDialog<BonusEndLevelDialog.Result>
{
    public const string ASSET_KEY = "BonusEndLevelDialog";

    private Label? _coinText;
    private IStoreManager _storeManager = null!;

    public enum Result
    {
        Return = 0,
        Restart = 1,
    }

    protected override string ScreenName => "bonus_end_level_dialog";

    public static Task<BonusEndLevelDialog> Show(Canvas canvas) => ShowUnder<BonusEndLevelDialog>(canvas, ASSET_KEY);

    public void OnCloseButtonPressed()
    {
        if (Press("close", "conv_bonus_end_level_close")) Hide(Result.Return);
    }

    public void OnRestartButtonPressed()
    {
        // When Press refuses, no gold is given and the dialog stays open.
        if (!Press("restart", "conv_bonus_end_level_restart")) return;
        _storeManager.AddBalance("gold", Constant.REWARD_COIN_RESTART_LEVEL);
        Hide(Result.Restart);
    }

    protected override void ResolveServices() => _storeManager = ServiceLocator.Resolve<IStoreManager>();

    protected override void Open()
    {
        Analytics.LogEvent("conv_bonus_end_level");
        // Uses the same constant as the credit, so the shown and given amounts agree.
        if (_coinText != null) _coinText.Text = "+" + Constant.REWARD_COIN_RESTART_LEVEL.ToString(CultureInfo.InvariantCulture);
    }
}
