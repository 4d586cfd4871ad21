/*
 * Ends a play of the level and picks what comes next. The observer bound in OnCreate calls
 * CompleteLevel or FailLevel, which log the play's counters, play a sound and open a result dialog
 * under a pause hold. The dialog's hide callback then chooses the way: the next level, a replay, a
 * way back or a revive. A revive alone goes on in the same scene, keeping the play's id, elapsed
 * time and helper counts.
 */
using System.Globalization;
using Nuvo;

namespace App;

public partial class LevelScene
{
    /// <summary>Hearts a revive after a watched advertisement gives the hero.</summary>
    public const int REVIVE_HEARTS = 2;

    /// <summary>
    /// The text becomes the Reason of the play event. A value without an arm throws, so a new
    /// reason needs its text here before it can be raised.
    /// </summary>
    internal static string ReasonText(CompleteReason reason) => reason switch
    {
        CompleteReason.EnterDoor => "enter_door",
        CompleteReason.KillAllMonsters => "kill_all_monsters",
        _ => throw new ArgumentOutOfRangeException(nameof(reason), reason, "Not a completion reason."),
    };

    internal static string ReasonText(FailureReason reason) => reason switch
    {
        FailureReason.Killed => "killed",
        FailureReason.TimeOut => "time_out",
        _ => throw new ArgumentOutOfRangeException(nameof(reason), reason, "Not a failure reason."),
    };

    private void CompleteLevel(CompleteReason reason)
    {
        // Duration is unpaused play time in whole milliseconds, cut and not rounded: 12.3456 s is
        // logged as 12345.
        _analyticsManager.LogEvent(new PlayCompleteEvent
        {
            Level = _level,
            Duration = (int)(_elapsed * 1000f),
            LevelId = _levelId,
            ReviveCount = _reviveCount,
            Reason = ReasonText(reason),
            UsedIntroHelpers = _usedIntroHelpers,
            UsedMidHelpers = _usedMidHelpers,
        });
        _analyticsManager.LogEvent(string.Format(CultureInfo.InvariantCulture, "conv_play_complete_{0}", _level));
        _audioManager.PlaySound(Audio.LevelCompleted);
        // Levels are 0-based, so finishing level 0 stores 1, which is also what makes GoBack
        // choose the map over the menu. The maximum keeps a replay from lowering progress:
        // finishing level 2 with 7 stored leaves 7.
        _levelService.MaxLevel = Math.Max(_levelService.MaxLevel, _level + 1);
        Utils.NoAwait(ShowLevelCompleteDialog);
    }

    private async Task ShowLevelCompleteDialog()
    {
        // A completed level never runs again: held from its dialog until the next scene replaces it.
        Hold(PauseHolder.ResultDialog);
        var dialog = await LevelCompletedDialog.Show(_canvas);
        dialog.Level = _level;
        dialog.IsMapBoss = _levelView.HasBosses;
        dialog.DidHideCallback = result =>
        {
            switch (result)
            {
                case LevelCompletedDialog.Result.DoubleReward:
                    Utils.NoAwait(() => ShowRewardNotice(RewardInfoDialog.DialogType.RewardLevelCompleteX2Reward, CheckThemeTransition));
                    break;
                case LevelCompletedDialog.Result.NormalReward:
                    Utils.NoAwait(() => ShowRewardNotice(RewardInfoDialog.DialogType.RewardLevelCompleteNormal, CheckThemeTransition));
                    break;
                case LevelCompletedDialog.Result.NoReward:
                    CheckThemeTransition();
                    break;
            }
        };
    }

    /// <summary>
    /// The task ends once the notice is set up, not when the player closes it; whatever must wait
    /// for the closing belongs in `then`.
    /// </summary>
    private async Task ShowRewardNotice(RewardInfoDialog.DialogType type, Action then)
    {
        var notice = await RewardInfoDialog.Show(_canvas);
        notice.Type = type;
        notice.DidHideCallback = then;
    }

    private void CheckThemeTransition()
    {
        // Either way the next level goes through TryPlayLevel, so its play cost is checked and
        // charged.
        if (_levelView.HasBosses) TransitionTheme(_levelView.BossSkin, () => TryPlayLevel(_level + 1));
        else TryPlayLevel(_level + 1);
    }

    private void TransitionTheme(MonsterSkin skin, Action? onComplete)
    {
        _audioManager.PlayMusic(Audio.TransitionTheme);
        _themeTransition.Node.SetActive(true);
        _themeTransition.Show(skin, () =>
        {
            onComplete?.Invoke();
            _themeTransition.Node.SetActive(false);
        });
    }

    private void FailLevel(FailureReason reason)
    {
        // One play can log this more than once: failing, reviving and failing again sends
        // ReviveCount 0 and then 1 under the same LevelId, with Duration counted from the level's
        // start both times.
        _analyticsManager.LogEvent(new PlayFailEvent
        {
            Level = _level,
            Duration = (int)(_elapsed * 1000f),
            LevelId = _levelId,
            ReviveCount = _reviveCount,
            Reason = ReasonText(reason),
            UsedIntroHelpers = _usedIntroHelpers,
            UsedMidHelpers = _usedMidHelpers,
        });
        _analyticsManager.LogEvent(string.Format(CultureInfo.InvariantCulture, "conv_play_fail_{0}", _level));
        _audioManager.PlaySound(Audio.LevelFailed);
        Utils.NoAwait(ShowLevelFailedDialog);
    }

    private async Task ShowLevelFailedDialog()
    {
        // Released only by a revive; the ways out leave it held until the scene is replaced.
        var hold = Hold(PauseHolder.ResultDialog);
        var dialog = await LevelFailedDialog.Show(_canvas);
        dialog.DidHideCallback = result =>
        {
            switch (result)
            {
                case LevelFailedDialog.Result.Revive:
                    var boosters = _levelView.LevelManager.CharacterManager.BoosterManager;
                    // Adds to the hearts still owned, so 1 becomes 3. They are credited before the
                    // notice opens, while the level itself stays held until the notice is closed.
                    boosters.SetStackableBooster(BoosterType.Heart, boosters.GetStackableBooster(BoosterType.Heart) + REVIVE_HEARTS);
                    Utils.NoAwait(() => ShowRewardNotice(RewardInfoDialog.DialogType.RewardReviveByWatchAds, () =>
                    {
                        hold.Release();
                        ReviveLevel();
                    }));
                    break;
                case LevelFailedDialog.Result.Restart:
                    TryPlayLevel(_level);
                    break;
                case LevelFailedDialog.Result.Fail:
                    Utils.NoAwait(ShowBonusEndLevelDialog);
                    break;
                case LevelFailedDialog.Result.Buy:
                    Utils.NoAwait(async () =>
                    {
                        var shop = await ShopDialog.Show(_canvas);
                        shop.ShowTab(ShopDialog.TabType.Booster);
                        // The failed dialog's hold is handed on, so the level stays still while
                        // the shop is open.
                        shop.DidHideCallback = () => OnFailedShopHidden(hold);
                    });
                    break;
                default:
                    throw new ArgumentOutOfRangeException(nameof(result), result, "Not a failed dialog result.");
            }
        };
    }

    private void OnFailedShopHidden(PauseHold hold)
    {
        // Looks at the hearts the shop manager counts now, not at what this visit added; with
        // none, the player is back at the failed dialog.
        if (_levelView.ShopBoosterManager.CountBooster(BoosterType.Heart) <= 0)
        {
            // The failed dialog shown again takes its own hold before this one goes.
            Utils.NoAwait(ShowLevelFailedDialog);
            hold.Release();
            return;
        }
        hold.Release();
        _levelView.ApplyShopBooster();
        ReviveLevel();
    }

    private async Task ShowBonusEndLevelDialog()
    {
        var dialog = await BonusEndLevelDialog.Show(_canvas);
        dialog.DidHideCallback = result =>
        {
            switch (result)
            {
                case BonusEndLevelDialog.Result.Return:
                    GoBack();
                    break;
                case BonusEndLevelDialog.Result.Restart:
                    // Enters the level directly, without the play cost that the failed dialog's
                    // own Restart charges through TryPlayLevel.
                    GoToLevel(_level);
                    break;
                default:
                    throw new ArgumentOutOfRangeException(nameof(result), result, "Not a bonus dialog result.");
            }
        };
    }

    private void ReviveLevel()
    {
        // LevelFailing switched the controls off, and no opening runs after a revive to bring them
        // back.
        _controllerLayer.Node.SetActive(true);
        _reviveCount++;
        _levelView.Revive();
        // OnUpdate only ever turns the clock red, so the layout's own colour, kept by OnCreate, is
        // restored here. With 10 s or less left, the next unpaused update reddens it again.
        TimeText.Color = _clockColor;
    }
}
