using App;
using Engine.Audio;
using Engine.Loop;
using Engine.Platform;
using Engine.Scenes;

namespace Desktop.Tests.Scenes;

/// <summary>
/// The whole game as it starts, driven past the menu as a player's taps would: once the menu is up, one of its
/// buttons is pressed ("stage", "heroes", "shop", "boosters", "settings", or "menu" to stay); "level" goes on from the
/// stage map into the newest unlocked level, "pause" then presses Go on the helper offer and the level's pause button
/// once play has begun.
/// Sound is swapped for short silent clips so start-up takes a moment rather than the seconds music synthesis needs.
/// </summary>
public static class FrontEndTour
{
    public static readonly string[] Actions = ["menu", "stage", "heroes", "shop", "boosters", "settings", "level", "pause"];

    public static void Build(GameLoop loop, HostOptions options, string action)
    {
        StartGame(loop, options);
        loop.Scene.CreateRoot("Tour").Add(new Presser(action)).Node.Persistent = true;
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
    private sealed class Presser(string action) : Component
    {
        private int _step;

        protected override void OnUpdate(float dt)
        {
            if (Game is not { } loop) return;
            switch (_step)
            {
                case 0 when Find<MenuScene>(loop) is { } menu:
                    _step++;
                    Console.WriteLine($"menu up at frame {loop.FrameCount}; pressing {action}");
                    switch (action)
                    {
                        case "stage" or "level" or "pause": menu.OnStageButtonPressed(); break;
                        case "heroes": menu.OnHeroesButtonPressed(); break;
                        case "shop": menu.OnShopButtonPressed(); break;
                        case "boosters": menu.OnBoosterButtonPressed(); break;
                        case "settings": menu.OnSettingsButtonPressed(); break;
                    }
                    break;
                case 1 when action is "level" or "pause" && Find<MapScene>(loop) is { } map:
                    _step++;
                    var newest = map.LevelButtons.Where(b => !b.IsLocked).MaxBy(b => b.Level);
                    Console.WriteLine($"stage map up at frame {loop.FrameCount}; pressing level {newest?.Level}");
                    newest?.OnPressed();
                    break;
                case 2 when action == "pause" && Find<LevelScene>(loop) is { IntroHelperLayer.Node.ActiveInHierarchy: true } offer:
                    _step++;
                    Console.WriteLine($"helper offer up at frame {loop.FrameCount}; pressing go");
                    offer.OnGoButtonPressed();
                    break;
                case 3 when Find<LevelScene>(loop) is { LevelView.CurrentState: LevelView.State.Playing } level && level.LevelView.Elapsed > 1f:
                    _step++;
                    Console.WriteLine($"level playing at frame {loop.FrameCount}; pressing pause");
                    level.OnPauseButtonPressed();
                    break;
            }
        }

        private static T? Find<T>(GameLoop loop) where T : Component =>
            loop.Scene.Roots.Select(r => r.GetInChildren<T>()).FirstOrDefault(c => c is { IsActiveAndEnabled: true });
    }
}
