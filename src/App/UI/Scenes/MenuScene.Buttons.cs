/*
 * Holds the menu's button handlers. Each first reports its press through Pressed, and those with
 * something to open then start it through Utils.NoAwait, so the handler returns without waiting
 * for the dialog, the advertisement or the scene change.
 */
using Nuvo;

namespace App;

public sealed partial class MenuScene
{
    public void OnSettingsButtonPressed()
    {
        Pressed("settings", "conv_menu_settings");
        Utils.NoAwait(async () => await SettingsDialog.Show(_canvas));
    }

    public void OnRankingButtonPressed() => Pressed("ranking");

    public void OnFreeGemsButtonPressed()
    {
        // Logged on every press, whereas conv_menu_bonus in FreeGems follows only a successful
        // advertisement.
        Pressed("free_gems", "conv_menu_bonus_begin");
        Utils.NoAwait(FreeGems);
    }

    public void OnBonusButtonPressed() => Pressed("bonus");

    public void OnBoosterButtonPressed()
    {
        Pressed("booster", "conv_menu_booster");
        Utils.NoAwait(() => OpenShop(ShopDialog.TabType.Booster));
    }

    public void OnHeroesButtonPressed()
    {
        Pressed("heroes", "conv_menu_heroes");
        // Copied to a local so that the routine captures the loader and not this menu, which the
        // scene change leaves behind.
        var sceneLoader = _sceneLoader;
        Utils.NoAwait(() => SceneMoves.Guarded(() =>
            SceneMoves.GoTo<SkinScene>(sceneLoader, SkinScene.SCENE_NAME, skin => skin.ShowTab(SkinScene.TabType.Hero))));
    }

    public void OnBattleButtonPressed() => Pressed("battle");

    public void OnStageButtonPressed()
    {
        Pressed("stage", "conv_menu_stage");
        var sceneLoader = _sceneLoader;
        var levelService = _levelService;
        // A player still at level 0 skips the map and enters that level directly, so the level
        // check is made here, before any fade begins. With a higher MaxLevel the map opens and
        // makes the check when a level is chosen.
        if (levelService.MaxLevel == 0 && !SceneMoves.CheckLevel(this, 0)) return;
        // The routine outlives this menu: it finishes its fade on the scene it loads.
        Utils.NoAwait(() => SceneMoves.Guarded(async () =>
        {
            // Covers the screen before either load, so the swap of scenes is hidden; the map
            // branch uncovers it itself, the other leaves the rest to EnterLevelFaded.
            await TransitionLayer.FadeIn(SceneMoves.FADE_SECONDS);
            if (levelService.MaxLevel != 0)
            {
                await sceneLoader.LoadScene<MapScene>(MapScene.SCENE_NAME);
                await TransitionLayer.FadeOut(SceneMoves.FADE_SECONDS);
            }
            else
            {
                await SceneMoves.EnterLevelFaded(sceneLoader, 0);
            }
        }));
    }

    public void OnShopButtonPressed()
    {
        Pressed("shop", "conv_menu_shop");
        Utils.NoAwait(() => OpenShop(ShopDialog.TabType.Gem));
    }

    public void OnChestButtonPressed() => Pressed("chest");

    /// <summary>Free gems for a rewarded advertisement; a failed one shows the service's message.</summary>
    private Task FreeGems() => RewardedAdFlow.Run(_canvas, _adsManager, () =>
    {
        // Runs only when the advertisement succeeded, so the event and the gems come together.
        _analyticsManager.LogEvent("conv_menu_bonus");
        _storeManager.AddBalance(StoreItemId.Gem, Constant.FREE_GEMS_BONUS);
    });
}
