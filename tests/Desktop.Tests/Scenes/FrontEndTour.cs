using App;
using Engine.Audio;
using Engine.Loop;
using Engine.Platform;
using Engine.Scenes;

namespace Desktop.Tests.Scenes;

/// <summary>
/// The whole game as it starts, driven past the menu as a player's tap would: once the menu is up, one of its
/// buttons is pressed ("stage", "heroes", "shop", "boosters", "settings", or "menu" to stay). Sound is swapped for
/// short silent clips so start-up takes a moment rather than the seconds music synthesis needs.
/// </summary>
public static class FrontEndTour
{
    public static readonly string[] Actions = ["menu", "stage", "heroes", "shop", "boosters", "settings"];

    public static void Build(GameLoop loop, HostOptions options, string action)
    {
        GameSetup.Configure(loop, options);
        foreach (var (path, _) in GameAudioLibrary.Factories)
            loop.Assets.RegisterAudio(path, () => new AudioClip(path, new short[256], 1, 22050));
        loop.Scene.CreateRoot("Tour").Add(new Presser(action)).Node.Persistent = true;
    }

    /// <summary>Waits for the menu, then presses its button once.</summary>
    private sealed class Presser(string action) : Component
    {
        private bool _done;

        protected override void OnUpdate(float dt)
        {
            if (_done || Game is not { } loop) return;
            var menu = loop.Scene.Roots.Select(r => r.GetInChildren<MenuScene>()).FirstOrDefault(m => m != null);
            if (menu == null || !menu.IsActiveAndEnabled) return;
            _done = true;
            Console.WriteLine($"menu up at frame {loop.FrameCount}; pressing {action}");
            switch (action)
            {
                case "stage": menu.OnStageButtonPressed(); break;
                case "heroes": menu.OnHeroesButtonPressed(); break;
                case "shop": menu.OnShopButtonPressed(); break;
                case "boosters": menu.OnBoosterButtonPressed(); break;
                case "settings": menu.OnSettingsButtonPressed(); break;
            }
        }
    }
}
