using Engine.Diagnostics;
using Nuvo;

namespace App;

public partial class LevelScene
{
    /// <summary>Seconds of each half of a scene change's fade.</summary>
    public const float FADE_SECONDS = 0.3f;

    private const string MENU_SCENE = "MenuScene";
    private const string MAP_SCENE = "MapScene";

    public void OnPauseButtonPressed()
    {
        _logManager.Log("");
        _analyticsManager.LogEvent(new ClickEvent { Button = "pause" });
        _analyticsManager.LogEvent("conv_level_pause");
        _audioManager.PlaySound(Audio.Click);
        Utils.NoAwait(ShowPauseDialog);
    }

    public void OnBoosterButtonPressed()
    {
        _logManager.Log("");
        _analyticsManager.LogEvent(new ClickEvent { Button = "booster" });
        _audioManager.PlaySound(Audio.Click);
        var hold = Hold(PauseHolder.Shop);
        Utils.NoAwait(async () =>
        {
            var shop = await ShopDialog.Show(_canvas);
            shop.ShowTab(ShopDialog.TabType.Booster);
            shop.DidHideCallback = () =>
            {
                _levelView.ApplyShopBooster();
                hold.Release();
            };
        });
    }

    private async Task ShowPauseDialog()
    {
        var hold = Hold(PauseHolder.PauseDialog);
        var dialog = await PauseDialog.Show(_canvas);
        dialog.DidHideCallback = result =>
        {
            // Only Continue lets the level run again: a level the player leaves stays held until its scene is gone.
            switch (result)
            {
                case PauseDialog.Result.Continue:
                    hold.Release();
                    break;
                case PauseDialog.Result.Restart:
                    TryPlayLevel(_level);
                    break;
                case PauseDialog.Result.GoToMenu:
                    GoToMenuScene();
                    break;
                default:
                    throw new ArgumentOutOfRangeException(nameof(result), result, "Not a pause dialog result.");
            }
        };
    }

    /// <summary>Plays a level after the play-cost check (the cost is charged, also when it is 0).</summary>
    private void TryPlayLevel(int level)
    {
        if (_storeManager.GetBalance("gold") < Constant.PLAY_COST)
        {
            Utils.NoAwait(() => ShowNotEnoughDialog(level));
            return;
        }
        _storeManager.AddBalance("gold", -Constant.PLAY_COST);
        GoToLevel(level);
    }

    private async Task ShowNotEnoughDialog(int level)
    {
        var dialog = await NotEnoughDialog.Show(_canvas);
        dialog.Type = NotEnoughDialog.DialogType.NotEnoughCoin;
        dialog.DidHideCallback = result =>
        {
            switch (result)
            {
                case NotEnoughDialog.Result.WatchAds:
                    Utils.NoAwait(() => ShowRewardNotice(RewardInfoDialog.DialogType.RewardCoin, () => TryPlayLevel(level)));
                    break;
                case NotEnoughDialog.Result.GoToShop:
                    Utils.NoAwait(async () =>
                    {
                        var shop = await ShopDialog.Show(_canvas);
                        shop.ShowTab(ShopDialog.TabType.Gold);
                        shop.DidHideCallback = () => TryPlayLevel(level);
                    });
                    break;
                case NotEnoughDialog.Result.Close:
                    GoBack();
                    break;
                default:
                    throw new ArgumentOutOfRangeException(nameof(result), result, "Not a not-enough dialog result.");
            }
        };
    }

    /// <summary>
    /// Into the level scene anew for <paramref name="level"/>: fade, interstitial, load, its opening. A level whose
    /// files cannot be read sends the player back to the stage map instead, with a notice saying so.
    /// </summary>
    private void GoToLevel(int level)
    {
        var loop = SceneMoves.LoopOf(this);
        if (!SceneMoves.TryPrepareLevel(loop, level, out var problem))
        {
            Log.Error(problem);
            GoBack();
            Utils.NoAwait(() => Notice.Show(loop, SceneMoves.LevelNotLoaded(level)));
            return;
        }
        EnterLevel(level);
    }

    private void EnterLevel(int level) => Utils.NoAwait(() => Move(async () =>
    {
        var scene = await _sceneLoader.LoadScene<LevelScene>(SCENE_NAME)
                    ?? throw new InvalidOperationException($"The scene \"{SCENE_NAME}\" has no {nameof(LevelScene)}.");
        scene.LoadLevel(level);
        await TransitionLayer.FadeOut(FADE_SECONDS);
        await scene.ShowFlows();
    }));

    private void GoToMenuScene() => Utils.NoAwait(() => Move(async () =>
    {
        await _sceneLoader.LoadScene<object>(MENU_SCENE);
        await TransitionLayer.FadeOut(FADE_SECONDS);
    }));

    /// <summary>Back to the stage map, or to the menu for a player who has not finished a level yet.</summary>
    private void GoBack() => Utils.NoAwait(() => Move(async () =>
    {
        await _sceneLoader.LoadScene<object>(_levelService.MaxLevel != 0 ? MAP_SCENE : MENU_SCENE);
        await TransitionLayer.FadeOut(FADE_SECONDS);
    }));

    /// <summary>
    /// A way out of the scene: fade in, an interstitial behind the input blocker after any level but the first,
    /// then <paramref name="load"/>. A failure is logged as its message and its stack trace and ends the move.
    /// </summary>
    private async Task Move(Func<Task> load)
    {
        // Never released: the level left behind must not run under the fade and the interstitial.
        Hold(PauseHolder.Leaving);
        try
        {
            await TransitionLayer.FadeIn(FADE_SECONDS);
            if (_level >= 1)
            {
                using var ad = Hold(PauseHolder.Advertisement);
                var block = await BlockDialog.Show(_canvas);
                await _adsManager.ShowInterstitialAd();
                block.Hide();
            }
            await load();
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            Log.Error(e.StackTrace ?? "");
        }
    }
}
