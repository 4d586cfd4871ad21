using System.Runtime.InteropServices;
using App;
using Engine.Loop;
using Engine.Platform;
using Engine.Scenes;
using Nuvo;

namespace Desktop.Tests.Scenes;

/// <summary>
/// The whole game from its start (with silent sounds), printing the first screen start-up leads to. "look" then
/// prints the progress it found and closes the window; "win" wins the level it was led into for the player (after a
/// second of play the level is completed as the open exit completes it, and the game's own flow records the win) and
/// closes the window once the progress is kept. The window is closed as a player closes it, with a quit event to SDL.
/// </summary>
public static class ProgressRun
{
    public static readonly string[] Modes = ["look", "win"];

    /// <summary>Starts every line this run prints for the test, apart from the game's own log.</summary>
    public const string Prefix = "progress run: ";

    public static void Build(GameLoop loop, HostOptions options, string mode)
    {
        FrontEndTour.StartGame(loop, options);
        loop.Scene.CreateRoot("ProgressRun").Add(new Runner(mode)).Node.Persistent = true;
    }

    private sealed class Runner(string mode) : Component
    {
        private enum Step { FirstScreen, Play, Keep, Closed }

        private Step _step;

        protected override void OnUpdate(float dt)
        {
            if (Game is not { } loop) return;
            var level = Find<LevelScene>(loop);
            switch (_step)
            {
                case Step.FirstScreen when Find<MenuScene>(loop) != null:
                    Console.WriteLine(Prefix + "first screen: menu");
                    Close($"max level {MaxLevel()}");
                    break;
                case Step.FirstScreen when level != null:
                    Console.WriteLine($"{Prefix}first screen: level {level.Level}");
                    if (mode == "look") Close($"max level {MaxLevel()}");
                    else _step = Step.Play;
                    break;
                case Step.Play when level != null:
                    if (level.IntroHelperLayer.Node.ActiveInHierarchy) level.OnGoButtonPressed();
                    else if (level.LevelView is { CurrentState: LevelView.State.Playing, Elapsed: > 1f } view)
                    {
                        Console.WriteLine(Prefix + "taking the exit");
                        view.LevelManager.StateManager.Complete(CompleteReason.EnterDoor);
                        _step = Step.Keep;
                    }
                    break;
                case Step.Keep when MaxLevel() > 0:
                    Close($"progress kept: max level {MaxLevel()}");
                    break;
            }
        }

        // Asked only once a scene is up: the services are registered during start-up.
        private static int MaxLevel() => ServiceLocator.Resolve<ILevelService>().MaxLevel;

        private void Close(string report)
        {
            Console.WriteLine(Prefix + report);
            _step = Step.Closed;
            Sdl.Quit();
        }

        private static T? Find<T>(GameLoop loop) where T : Component =>
            loop.Scene.Roots.Select(r => r.GetInChildren<T>()).FirstOrDefault(c => c is { IsActiveAndEnabled: true });
    }

    private static class Sdl
    {
        private const uint QuitEvent = 0x100;

        /// <summary>Queues the event a window's close button sends.</summary>
        public static void Quit()
        {
            var e = new byte[56]; // the size of SDL_Event
            BitConverter.TryWriteBytes(e, QuitEvent);
            if (SDL_PushEvent(e) < 0) Console.WriteLine(Prefix + "SDL refused the quit event");
        }

        [DllImport("libSDL2-2.0.so.0")]
        private static extern int SDL_PushEvent(byte[] e);
    }
}
