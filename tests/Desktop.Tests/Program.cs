using App;
using Desktop.Tests.Scenes;
using Engine.Desktop;

namespace Desktop.Tests;

/// <summary>
/// The test assembly doubles as a small game the tests start in a child process:
/// "scene CONTENT [host options]" runs <see cref="TestScene"/> in the real window (writing the test atlas into
/// CONTENT unless one is there), "faulty-scene" the same plus a renderer that always throws; "focus-loss CONTENT" the
/// <see cref="FocusLossProbe"/>; "ui-scene CONTENT" the UI showcase over the game's own content;
/// "level-showcase CONTENT LEVEL" a real level in a staged, busy moment (see <see cref="LevelShowcase"/>); "sound tones|controls" plays tones
/// through the MonoGame sound backend; "front-end ACTION" the whole game, pressing a menu button once the menu is up
/// (see <see cref="FrontEndTour"/>); "game CONTENT ACTION" the same over another content folder (a broken copy);
/// "quick-click" a click whose press and release arrive between two frames (see <see cref="QuickClickScene"/>);
/// "progress look|win" the whole game, reporting where start-up leads and, with "win", winning that level (see
/// <see cref="ProgressRun"/>).
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length >= 2 && args[0] is "scene" or "faulty-scene")
        {
            if (!File.Exists(Path.Combine(args[1], "Art", TestAtlas.Name + ".json"))) TestAtlas.Write(args[1]);
            var faulty = args[0] == "faulty-scene";
            return DesktopHost.Run(args[2..], args[1], (loop, _) =>
            {
                // The faulty renderer sits under the marker in draw order, so everything else still draws.
                if (faulty) loop.Scene.CreateRoot("Faulty").Add<FaultyRenderer>();
                TestScene.Build(loop);
            });
        }
        if (args.Length >= 2 && args[0] == "focus-loss")
            return DesktopHost.Run(args[2..], args[1], (loop, _) => FocusLossProbe.Build(loop));
        if (args.Length >= 2 && args[0] == "ui-scene")
            return DesktopHost.Run(args[2..], args[1], (loop, _) => UiShowcase.Build(loop));
        if (args.Length >= 3 && args[0] == "level-showcase")
        {
            if (!int.TryParse(args[2], out var level))
            {
                Console.Error.WriteLine($"level-showcase: '{args[2]}' is not a level number");
                return 2;
            }
            return DesktopHost.Run(args[3..], args[1], (loop, _) => LevelShowcase.Build(loop, level));
        }
        if (args.Length >= 2 && args[0] == "front-end" && FrontEndTour.Actions.Contains(args[1]))
            return DesktopHost.Run(args[2..], Path.Combine(AppContext.BaseDirectory, "Content"), (loop, options) => FrontEndTour.Build(loop, options, args[1]));
        if (args.Length >= 3 && args[0] == "game" && FrontEndTour.Actions.Contains(args[2]))
            return DesktopHost.Run(args[3..], args[1], (loop, options) => FrontEndTour.Build(loop, options, args[2]), LevelCatalog.CountLevels(args[1]));
        if (args.Length >= 1 && args[0] == "quick-click")
            return DesktopHost.Run(args[1..], Path.Combine(AppContext.BaseDirectory, "Content"), (loop, _) => QuickClickScene.Build(loop));
        if (args.Length >= 2 && args[0] == "progress" && ProgressRun.Modes.Contains(args[1]))
            return DesktopHost.Run(args[2..], Path.Combine(AppContext.BaseDirectory, "Content"), (loop, options) => ProgressRun.Build(loop, options, args[1]));
        if (args.Length >= 2 && args[0] == "sound")
            return ToneProgram.Run(args[1]);
        Console.Error.WriteLine("usage: scene|faulty-scene|focus-loss|ui-scene CONTENT [options] | level-showcase CONTENT LEVEL [options] | front-end menu|stage|heroes|shop|boosters|settings|level|pause [options] | game CONTENT ACTION [options] | quick-click [options] | progress look|win [options] | sound tones|controls");
        return 2;
    }
}
