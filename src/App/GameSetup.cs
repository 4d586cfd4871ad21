using Engine.Loop;
using Engine.Platform;

namespace App;

/// <summary>Builds the game into a loop: content that is made by code, the scenes, and the first scene to show.</summary>
public static class GameSetup
{
    public static void Configure(GameLoop loop, HostOptions options)
    {
        RegisterAudio(loop);
        loop.Scenes.Register(StartScreen.SCENE_NAME, StartScreen.Build);
        loop.Scenes.LoadScene(StartScreen.SCENE_NAME);
    }

    /// <summary>Every sound is synthesised on first use; music renders in the background so start-up does not wait for it.</summary>
    public static void RegisterAudio(GameLoop loop)
    {
        foreach (var (path, make) in GameAudioLibrary.Factories) loop.Assets.RegisterAudio(path, make);
        GameAudioLibrary.PrepareInBackground();
    }
}
