using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Loop;
using Engine.Scenes;
using Engine.Storage;
using Engine.UI;
using Nuvo;

namespace App.Tests.UI.Scenes;

/// <summary>
/// A headless game with the front-end scenes registered, a recording level scene under "LevelScene", and small
/// fakes for the services around the scenes, all writing to one <see cref="Journal"/>. The skin and shop-booster
/// services are the real ones over in-memory preferences.
/// </summary>
internal sealed class FrontEndFixture : IDisposable
{
    public static readonly string ContentRoot = Path.Combine(AppContext.BaseDirectory, "Content");

    public FrontEndFixture(int maxLevel = 0, bool registerLevelScene = true)
    {
        Log = Engine.Diagnostics.Log.Capture();
        Host = new HeadlessHost(new GameLoopOptions { Preferences = Preferences, ContentRoot = ContentRoot });
        // The screens keep their panels in the safe area, which they ask the phone side for: start-up starts it first.
        PluginManager.InitializePlugins(new Nuvo.Host.SimulatedHost(Loop), Loop);
        FrontEnd.Register(Loop);
        if (registerLevelScene)
            RecordingLevelScene.Register(Loop, Journal);
        LogManager = new JournalLog(Journal);
        Analytics = new JournalAnalytics(Journal);
        Audio = new JournalAudio(Journal);
        Ads = new ScriptedAds(Journal);
        Levels = new FakeLevelService { MaxLevel = maxLevel };
        var data = new DefaultDataManager(Preferences);
        HeroSkins = new DefaultHeroSkinManager(data);
        BombSkins = new DefaultBombSkinManager(data);
        var boosters = new DefaultShopBoosterManager(data);
        // All thirteen, so that nothing a dialog resolves is left over from another test's loop.
        IService[] services =
        [
            LogManager, Analytics, new NullRemoteConfigManager(new Dictionary<string, object?>()), Ads, new AssetSceneLoader(Loop), data, Levels,
            Audio, Store, new IdleIapManager(), HeroSkins, BombSkins, boosters,
        ];
        foreach (var service in services) ServiceLocator.Provide(service);
        var ready = Task.WhenAll(data.Initialize(), HeroSkins.Initialize(), BombSkins.Initialize(), boosters.Initialize());
        Host.RunUntil(() => ready.IsCompleted, 5, "the skin services to start");
    }

    public HeadlessHost Host { get; }

    public GameLoop Loop => Host.Loop;

    public MemoryPreferences Preferences { get; } = new();

    public LogCapture Log { get; }

    public Journal Journal { get; } = new();

    public JournalLog LogManager { get; }

    public JournalAnalytics Analytics { get; }

    public JournalAudio Audio { get; }

    public ScriptedAds Ads { get; }

    public FakeLevelService Levels { get; }

    public FakeStore Store { get; } = new();

    public DefaultHeroSkinManager HeroSkins { get; }

    public DefaultBombSkinManager BombSkins { get; }

    public string SceneName => Loop.Scenes.CurrentSceneName;

    /// <summary>Loads a scene as the scene loader does and lets its components start.</summary>
    public T Open<T>(string sceneName) where T : Component
    {
        Host.LoadScene(sceneName);
        Host.Step();
        return Find<T>() ?? throw new InvalidOperationException($"The scene \"{sceneName}\" has no {typeof(T).Name}.");
    }

    public T? Find<T>() where T : class
    {
        foreach (var root in Loop.Scene.Roots)
        {
            var found = root.GetInChildren<T>(includeInactive: true);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Does what a button would, on the main thread inside the next frame, as a press does.</summary>
    public void Press(Action press)
    {
        Host.Run(() =>
        {
            press();
            return Task.CompletedTask;
        });
        Host.Step();
    }

    /// <summary>Runs frames until the scene of that name is loaded and no fade covers it.</summary>
    public void RunUntilShown(string sceneName, double seconds = 5) =>
        Host.RunUntil(() => SceneName == sceneName && !FadeCovers, seconds, $"the scene \"{sceneName}\" to be shown");

    /// <summary>The fade overlay is showing (at any alpha).</summary>
    public bool FadeCovers => TransitionLayer.Current?.IsShown == true;

    public float FadeAlpha => TransitionLayer.Current?.Alpha ?? 0f;

    public void Dispose() => Log.Dispose();
}
