using Engine.Diagnostics;
using Engine.Loop;
using Engine.Platform;

namespace App;

/// <summary>Builds the game into a loop: content made by code, the scenes, and the first scene to show.</summary>
public static class GameSetup
{
    /// <summary>A missing or broken content file throws one <see cref="Engine.Assets.AssetException"/> naming it.</summary>
    public static void Configure(GameLoop loop, HostOptions options)
    {
        // A level opened on its own starts with its own track, not the menu's.
        RegisterAudio(loop, menuMusicFirst: options.Level == null);
        ConfigureScenes(loop, options);
    }

    /// <summary>All of <see cref="Configure"/> but the synthesised sounds, for a run that registers clips of its own.</summary>
    public static void ConfigureScenes(GameLoop loop, HostOptions options)
    {
        StartupContent.CheckFirstScreen(loop);
        // The simulated phone side answers the safe-area query from the screen's insets.
        if (options.SafeArea is { } inset) loop.Screen.SetSafeInsets(inset.Left, inset.Bottom, inset.Right, inset.Top);
        FrontEnd.Register(loop);
        LevelSceneSetup.Register(loop);
        LevelPlayScene.Register(loop);
        if (options.Level is { } level)
        {
            // A level on its own, straight from the command line, with keyboard control. Started inside the first
            // frame so that its awaits resume on the main thread.
            loop.Context.Post(_ => Nuvo.Utils.NoAwait(() =>
            {
                try { StartupContent.CheckTheRest(loop); }
                catch (Engine.Assets.AssetException e)
                {
                    loop.Fail(e.Message);
                    return Task.CompletedTask;
                }
                return LevelPlayScene.Load(loop, level);
            }), null);
            return;
        }
        FrontEnd.Start(loop);
    }

    /// <summary>
    /// Every sound and track is registered as a clip made on demand, so the audio service has its clips at once;
    /// the workers start on them in the order the game first needs them, and a level's music is made when it plays.
    /// </summary>
    public static void RegisterAudio(GameLoop loop, bool menuMusicFirst = true)
    {
        // The library itself is set up only when first asked: its clips, workers and tables cost the first frame time.
        foreach (var entry in AudioTable.Entries)
        {
            var id = entry.Id;
            loop.Assets.RegisterAudio(entry.Path, () => GameAudioLibrary.Get(id));
        }
        // The workers start from the second frame on, so they do not compete with the first.
        Nuvo.Utils.NoAwait(async () =>
        {
            await loop.NextFrame();
            await loop.NextFrame();
            _ = Task.Run(() => GameAudioLibrary.PrepareInBackground(
                menuMusicFirst ? GameAudioLibrary.StartOrder : GameAudioLibrary.StartOrder.Where(id => id != Audio.Menu)));
        });
    }
}
