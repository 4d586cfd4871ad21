using Engine.Diagnostics;
using Engine.Loop;
using Engine.Platform;

namespace App;

/// <summary>Builds the game into a loop: content made by code, the scenes, and the first scene to show.</summary>
public static class GameSetup
{
    public static void Configure(GameLoop loop, HostOptions options)
    {
        RegisterAudio(loop);
        Start(loop, options);
    }

    /// <summary>
    /// Registers the scenes and starts the first one, with whatever sounds the loop already has: <see cref="Configure"/>
    /// after the game's own, or a test's silent stand-ins.
    /// </summary>
    public static void Start(GameLoop loop, HostOptions options)
    {
        // The simulated phone side answers the safe-area query from the screen's insets.
        if (options.SafeArea is { } inset) loop.Screen.SetSafeInsets(inset.Left, inset.Bottom, inset.Right, inset.Top);
        FrontEnd.Register(loop);
        LevelSceneSetup.Register(loop);
        LevelPlayScene.Register(loop);
        if (options.Level is { } level)
        {
            // A level on its own, straight from the command line, with keyboard control. Started inside the first
            // frame so that its awaits resume on the main thread.
            loop.Context.Post(_ => Nuvo.Utils.NoAwait(async () =>
            {
                if (await LevelPlayScene.Load(loop, level) == null) Log.Error($"Level {level} was not started.");
            }), null);
            return;
        }
        FrontEnd.Start(loop);
    }

    /// <summary>
    /// Every sound and track is synthesised on worker threads from the start; loads wait for them frame by frame,
    /// so the window keeps drawing while the music is made.
    /// </summary>
    public static void RegisterAudio(GameLoop loop)
    {
        foreach (var (path, make) in GameAudioLibrary.Factories)
        {
            var p = path;
            loop.Assets.RegisterAudio(p, make, () => GameAudioLibrary.IsReady(p));
        }
        GameAudioLibrary.PrepareInBackground();
    }
}
