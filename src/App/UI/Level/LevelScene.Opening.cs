using System.Globalization;
using System.Numerics;
using Engine.Tweening;
using Nuvo;

namespace App;

public partial class LevelScene
{
    /// <summary>The banner's three beats: grow in, hold, shrink away (2.5 s in all).</summary>
    public const float INTRO_IN = 0.5f, INTRO_HOLD = 1.5f, INTRO_OUT = 0.5f;

    /// <summary>
    /// The whole opening of a level: the banner, then the intro-helper offer (every level but the first) or the
    /// tutorial bubbles (the first level), then the on-screen controls.
    /// </summary>
    public virtual async Task ShowFlows()
    {
        await ShowIntro();
        if (_level > 0) await ShowIntroHelper();
        if (_level == 0) _levelView.ShowTutorial(8, [CharacterDialog.FindAndDestroyGate, CharacterDialog.KillAllEnemies]);
        _controllerLayer.Node.SetActive(true);
    }

    /// <summary>The banner naming the stage and level (or the boss); the level is paused while it runs.</summary>
    public async Task ShowIntro()
    {
        _introText.Text = _levelView.HasBosses
            ? "BOSS " + BossStats.Name.ToUpperInvariant() + "\nSTART"
            : string.Format(CultureInfo.InvariantCulture, "STAGE {0}-{1}\nSTART", _level / 10 + 1, _level % 10 + 1);
        // The hold taken when the level was loaded covers the banner; a banner shown again takes its own.
        var hold = _bannerHold ?? Hold(PauseHolder.Banner);
        _bannerHold = null;
        _introLayer.Node.SetActive(true);
        var banner = _introText.Transform;
        banner.LocalScale = Vector2.Zero;
        var done = new TaskCompletionSource();
        var grow = banner.ScaleTo(1f, INTRO_IN);
        grow.Ease = Ease.OutBack;
        var shrink = banner.ScaleTo(0f, INTRO_OUT);
        shrink.Ease = Ease.InBack;
        _introTween = Node.Sequence()
            .Append(grow)
            .AppendInterval(INTRO_HOLD)
            .Append(shrink)
            .AppendCallback(() => done.TrySetResult());
        await done.Task;
        _introLayer.Node.SetActive(false);
        hold.Release();
    }

    /// <summary>The intro-helper offer; the level stays paused until the Go button.</summary>
    public async Task ShowIntroHelper()
    {
        using var hold = Hold(PauseHolder.IntroHelper);
        _introHelperLayer.Node.SetActive(true);
        ShowGold();
        _helperTcs = new TaskCompletionSource();
        await _helperTcs.Task;
        _introHelperLayer.Node.SetActive(false);
    }

    public void OnGoButtonPressed()
    {
        _logManager.Log("");
        _analyticsManager.LogEvent(new ClickEvent { Button = "go" });
        _analyticsManager.LogEvent("conv_level_go");
        _audioManager.PlaySound(Audio.Click);
        _helperTcs?.TrySetResult();
    }

    private void ShowGold() => _introCoinBalance.Text = _storeManager.GetBalance("gold").ToString(CultureInfo.InvariantCulture);

    private void OnLevelExitTriggered()
    {
        if (_level == 0) _levelView.ShowTutorial(4, [CharacterDialog.WalkThroughTheGate]);
    }

    /// <summary>An intro helper, paid in gold or, when it costs nothing, by a rewarded advertisement.</summary>
    private async Task BuyIntroHelper(IntroHelperButton button)
    {
        // A bought offer shows its disabled face; a press on it must not buy it a second time.
        if (!button.IsPurchasable) return;
        var type = button.Type;
        var cost = button.Cost;
        var number = ((int)type).ToString(CultureInfo.InvariantCulture);
        _analyticsManager.LogEvent("conv_level_intro_helper_" + number + "_begin");
        var success = false;
        if (cost == 0)
            success = await ShowRewardedAd(() => { });
        else if (_storeManager.GetBalance("gold") < cost)
        {
            var dialog = await NotEnoughDialog.Show(_canvas);
            dialog.Type = NotEnoughDialog.DialogType.NotEnoughCoin;
            dialog.DidHideCallback = OnIntroNotEnoughHidden;
        }
        else
        {
            _storeManager.AddBalance("gold", -cost);
            success = true;
        }
        if (success && button.IsPurchasable)
        {
            _analyticsManager.LogEvent("conv_level_intro_helper_" + number);
            button.IsPurchasable = false;
            _levelView.ApplyIntroHelper(type);
            _usedIntroHelpers[type] = _usedIntroHelpers.GetValueOrDefault(type) + 1;
        }
        ShowGold();
    }

    private void OnIntroNotEnoughHidden(NotEnoughDialog.Result result)
    {
        switch (result)
        {
            case NotEnoughDialog.Result.Close:
            case NotEnoughDialog.Result.WatchAds:
                // The dialog credits its own advertisement reward; show the balance it leaves.
                ShowGold();
                break;
            case NotEnoughDialog.Result.GoToShop:
                Utils.NoAwait(async () =>
                {
                    var shop = await ShopDialog.Show(_canvas);
                    shop.ShowTab(ShopDialog.TabType.Gold);
                    shop.DidHideCallback = ShowGold;
                });
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(result), result, "Not a not-enough dialog result.");
        }
    }

    /// <summary>The rewarded-advertisement flow of the scene's offers; the level is held while the advertisement shows.</summary>
    private async Task<bool> ShowRewardedAd(Action onSuccess)
    {
        using var hold = Hold(PauseHolder.Advertisement);
        return await RewardedAdFlow.Run(_canvas, _adsManager, onSuccess);
    }

    /// <summary>The mid-level helper, paid by a rewarded advertisement; the level is held while it shows.</summary>
    private async Task BuyMidHelper(MidHelperButton button)
    {
        var type = button.Type;
        var number = ((int)type).ToString(CultureInfo.InvariantCulture);
        _analyticsManager.LogEvent("conv_level_mid_helper_" + number + "_begin");
        // Held while the advertisement plays: the hero must not die nor the clock run out behind it.
        await ShowRewardedAd(() =>
        {
            _analyticsManager.LogEvent("conv_level_mid_helper_" + number);
            _levelView.ApplyMidHelper(type);
            _usedMidHelpers[type] = _usedMidHelpers.GetValueOrDefault(type) + 1;
            button.Node.SetActive(false);
        });
    }
}
