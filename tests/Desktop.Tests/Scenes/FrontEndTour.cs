using App;
using Engine.Audio;
using Engine.Loop;
using Engine.Platform;
using Engine.Scenes;
using Engine.UI;

namespace Desktop.Tests.Scenes;

/// <summary>
/// The whole game as it starts, driven past the menu as a player's taps would: once the menu is up, one of its
/// buttons is pressed ("stage", "heroes", "bombs", "shop", "gold", "boosters", "settings", or "menu" to stay; "info"
/// opens the information dialog over it with a long message);
/// "level" goes on from the stage map into the newest unlocked level and stops at its helper offer; "play" then
/// presses Go, and "pause" presses the level's pause button once play has begun. The dialogs a level ends with are
/// opened over the playing level the way its flows open them: "completed", "stage-completed", "failed", "bonus",
/// "time-out", "revive", "reward", "not-enough-gold" and "not-enough-gems"; "mid-helper" shows the mid-level offer.
/// "first-pause" needs a player who has not finished a level yet: it pauses the first level while its tutorial
/// bubble speaks.
/// Sound is swapped for short silent clips so start-up takes a moment rather than the seconds music synthesis needs.
/// Once the last screen has settled the tour prints every picture and text it shows that reaches into the screen's
/// safe-area insets ("outside the safe area: ..."), then "safe area checked: N shown"; without --screenshot the run
/// ends there.
/// </summary>
public static class FrontEndTour
{
    private static readonly string[] _inLevel =
    [
        "play", "pause", "completed", "stage-completed", "failed", "bonus", "time-out", "revive", "reward",
        "not-enough-gold", "not-enough-gems", "mid-helper",
    ];

    public static readonly string[] Actions =
        ["menu", "stage", "heroes", "bombs", "shop", "gold", "boosters", "settings", "info", "level", "first-pause", .. _inLevel];

    public static void Build(GameLoop loop, HostOptions options, string action)
    {
        StartGame(loop, options);
        loop.Scene.CreateRoot("Tour").Add(new Presser(action, options.ScreenshotFile == null)).Node.Persistent = true;
    }

    /// <summary>The game as it starts, with silent clips for its sounds.</summary>
    public static void StartGame(GameLoop loop, HostOptions options)
    {
        // Registered in place of the synthesised ones, whose making would keep every core busy for seconds.
        foreach (var (path, _) in GameAudioLibrary.Factories)
            loop.Assets.RegisterAudio(path, () => new AudioClip(path, new short[256], 1, 22050));
        GameSetup.ConfigureScenes(loop, options);
    }

    /// <summary>Waits for each screen the action goes through, then presses its button once.</summary>
    private sealed class Presser(string action, bool exitWhenChecked) : Component
    {
        // Long enough for a dialog's scale-in and a scene's fade to end.
        private const int SETTLE_FRAMES = 45;

        private int _step;
        private long _settledAt = -1;

        private bool InLevel => action == "level" || _inLevel.Contains(action);

        private int LastStep => action switch
        {
            "menu" or "stage" or "heroes" or "shop" or "gold" or "boosters" or "settings" or "info" => 1,
            "bombs" => 2,
            "first-pause" => 1,
            "level" => 3,
            _ => 4,
        };

        protected override void OnUpdate(float dt)
        {
            if (Game is not { } loop) return;
            if (_step == LastStep && _settledAt < 0) _settledAt = loop.FrameCount + SETTLE_FRAMES;
            if (_settledAt == loop.FrameCount)
            {
                SafeAreaReport.Print(loop);
                if (exitWhenChecked)
                {
                    Console.Out.Flush();
                    Environment.Exit(0);
                }
            }
            switch (_step)
            {
                // A first run goes from the splash straight into the first level and its tutorial bubbles.
                case 0 when action == "first-pause" && Find<LevelScene>(loop) is { LevelView.CurrentState: LevelView.State.Playing } first
                    && first.LevelView.Elapsed > 1f:
                    _step++;
                    Console.WriteLine($"first level playing at frame {loop.FrameCount}; pressing pause");
                    first.OnPauseButtonPressed();
                    break;
                case 0 when Find<MenuScene>(loop) is { } menu:
                    _step++;
                    Console.WriteLine($"menu up at frame {loop.FrameCount}; pressing {action}");
                    if (InLevel) menu.OnStageButtonPressed();
                    switch (action)
                    {
                        case "stage": menu.OnStageButtonPressed(); break;
                        case "heroes" or "bombs": menu.OnHeroesButtonPressed(); break;
                        case "shop": menu.OnShopButtonPressed(); break;
                        case "gold": Find<GoldBar>(loop)?.OnPlusButtonPressed(); break;
                        case "boosters": menu.OnBoosterButtonPressed(); break;
                        case "settings": menu.OnSettingsButtonPressed(); break;
                        case "info":
                            var menuCanvas = menu.Node.GetInParent<Canvas>() ?? menu.Node.Get<Canvas>()!;
                            Nuvo.Utils.NoAwait(async () => (await InfoDialog.Show(menuCanvas)).Content =
                                "Your saved progress could not be read. It was kept as prefs.json.corrupt and the game starts afresh.");
                            break;
                    }
                    break;
                case 1 when action == "bombs" && Find<SkinScene>(loop) is { } skins:
                    _step++;
                    skins.ShowTab(SkinScene.TabType.Bomb);
                    break;
                case 1 when InLevel && Find<MapScene>(loop) is { } map:
                    _step++;
                    var newest = map.LevelButtons.Where(b => !b.IsLocked).MaxBy(b => b.Level);
                    Console.WriteLine($"stage map up at frame {loop.FrameCount}; pressing level {newest?.Level}");
                    newest?.OnPressed();
                    break;
                case 2 when Find<LevelScene>(loop) is { IntroHelperLayer.Node.ActiveInHierarchy: true } offer:
                    _step++;
                    if (action == "level") break;
                    Console.WriteLine($"helper offer up at frame {loop.FrameCount}; pressing go");
                    offer.OnGoButtonPressed();
                    break;
                case 3 when Find<LevelScene>(loop) is { LevelView.CurrentState: LevelView.State.Playing } level && level.LevelView.Elapsed > 1f:
                    _step++;
                    Console.WriteLine($"level playing at frame {loop.FrameCount}; {action}");
                    Nuvo.Utils.NoAwait(() => Open(level));
                    break;
            }
        }

        private async Task Open(LevelScene level)
        {
            // The level scene's dialogs go on the canvas that holds its heads-up display.
            var canvas = level.Game!.Scene.Roots.Select(r => r.Get<Canvas>()).First(c => c?.Node.GetInChildren<IntroHelperButton>(true) != null)!;
            switch (action)
            {
                case "pause": level.OnPauseButtonPressed(); break;
                case "completed" or "stage-completed":
                    level.LevelView.Hold(PauseHolder.ResultDialog);
                    var completed = await LevelCompletedDialog.Show(canvas);
                    completed.Level = level.Level;
                    completed.IsMapBoss = action == "stage-completed";
                    break;
                case "failed": level.LevelView.Hold(PauseHolder.ResultDialog); await LevelFailedDialog.Show(canvas); break;
                case "bonus": level.LevelView.Hold(PauseHolder.ResultDialog); await BonusEndLevelDialog.Show(canvas); break;
                case "time-out": level.LevelView.Hold(PauseHolder.ResultDialog); LevelTimeOutDialog.Show(canvas); break;
                case "revive" or "reward":
                    level.LevelView.Hold(PauseHolder.ResultDialog);
                    await ShowNotice(canvas);
                    break;
                case "not-enough-gold" or "not-enough-gems":
                    level.LevelView.Hold(PauseHolder.ResultDialog);
                    (await NotEnoughDialog.Show(canvas)).Type = action == "not-enough-gold"
                        ? NotEnoughDialog.DialogType.NotEnoughCoin
                        : NotEnoughDialog.DialogType.NotEnoughGem;
                    break;
                case "mid-helper": canvas.Node.GetInChildren<MidHelperButton>(includeInactive: true)?.Node.SetActive(true); break;
            }
        }

        // The notice hides itself after a moment; it is shown again so that any later frame can picture it.
        private async Task ShowNotice(Canvas canvas)
        {
            var notice = await RewardInfoDialog.Show(canvas);
            notice.Type = action == "revive" ? RewardInfoDialog.DialogType.RewardReviveByWatchAds : RewardInfoDialog.DialogType.RewardLevelCompleteX2Reward;
            notice.DidHideCallback = () => Nuvo.Utils.NoAwait(() => ShowNotice(canvas));
        }

        private static T? Find<T>(GameLoop loop) where T : Component =>
            loop.Scene.Roots.Select(r => r.GetInChildren<T>()).FirstOrDefault(c => c is { IsActiveAndEnabled: true });
    }
}
