using Engine.Audio;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Loop;
using Engine.Storage;
using Nuvo;

namespace App.Tests.UI.Scenes;

/// <summary>
/// The game as it starts for real: the front end registered over the game's content, a silent clip under every
/// audio path (or the game's own clips, made on demand), a recording level scene under "LevelScene", and
/// preferences that may hold a level record.
/// </summary>
internal sealed class StartedGame : IDisposable
{
    public StartedGame(int? maxLevel, bool registerLevelScene = true, bool gameAudio = false)
    {
        if (maxLevel is int level) Preferences.SetString(DefaultLevelService.DATA_KEY, $"{{\"currentLevel\":{level},\"currentLevelId\":{level}}}");
        Host = new HeadlessHost(new GameLoopOptions { Preferences = Preferences, ContentRoot = FrontEndFixture.ContentRoot });
        if (gameAudio) GameSetup.RegisterAudio(Loop);
        else foreach (var entry in AudioTable.Entries) Loop.Assets.RegisterAudio(entry.Path, new AudioClip(entry.FileName, new short[64], 1, 44100));
        FrontEnd.Register(Loop);
        if (registerLevelScene)
            RecordingLevelScene.Register(Loop, Journal);
        Loop.Scenes.SceneLoaded += name => Loads.Add((name, Loop.Time, FadeAlpha));
    }

    public MemoryPreferences Preferences { get; } = new();

    public HeadlessHost Host { get; }

    public GameLoop Loop => Host.Loop;

    public LogCapture Log { get; } = Engine.Diagnostics.Log.Capture();

    public Journal Journal { get; } = new();

    /// <summary>Each scene load: its name, the frame time and the fade's alpha at that moment.</summary>
    public List<(string Name, double Time, float Fade)> Loads { get; } = new();

    public float FadeAlpha => TransitionLayer.Current?.Alpha ?? 0f;

    public bool FadeCovers => TransitionLayer.Current?.IsShown == true;

    /// <summary>The scene of that name is loaded and no fade covers it.</summary>
    public bool Shows(string sceneName) => Loop.Scenes.CurrentSceneName == sceneName && !FadeCovers;

    /// <summary>Starts the game at its first scene and runs until this game's services resolve; returns that time.</summary>
    public double StartUntilServicesReady()
    {
        // The locator is process-wide: wait for this game's services, not ones another test left there.
        var earlier = TryResolve<ISceneLoader>();
        FrontEnd.Start(Loop);
        Host.RunUntil(() => TryResolve<ISceneLoader>() is { } loader && !ReferenceEquals(loader, earlier), 10, "the services to start");
        return Loop.Time;
    }

    private static T? TryResolve<T>() where T : class
    {
        try
        {
            return ServiceLocator.Resolve<T>();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    public void Dispose() => Log.Dispose();
}
