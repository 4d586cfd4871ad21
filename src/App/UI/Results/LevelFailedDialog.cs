using Engine.UI;
using Nuvo;

namespace App;

/// <summary>The hero died or the clock ran out: revive after a rewarded advertisement, restart, the booster shop, or give up.</summary>
public sealed partial class LevelFailedDialog : ChoiceDialog<LevelFailedDialog.Result>
{
    public const string ASSET_KEY = "LevelFailedDialog";

    private IAdsManager _adsManager = null!;

    public enum Result
    {
        Revive = 0,
        Restart = 1,
        Fail = 2,
        Buy = 3,
    }

    protected override string ScreenName => "level_failed_dialog";

    public static Task<LevelFailedDialog> Show(Canvas canvas) => ShowUnder<LevelFailedDialog>(canvas, ASSET_KEY);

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
        // The hearts of a revive are the level scene's to give; the dialog only reports the watched ad.
        if (Press("ads", "conv_level_failed_ads_begin")) RunRewardedAd(_adsManager, "conv_level_failed_ads", () => { }, Result.Revive);
    }

    protected override void ResolveServices() => _adsManager = ServiceLocator.Resolve<IAdsManager>();

    protected override void Open() => Analytics.LogEvent("conv_level_failed");
}
