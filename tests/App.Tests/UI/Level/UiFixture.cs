using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Loop;
using Engine.UI;
using Nuvo;

namespace App.Tests.UI.Level;

/// <summary>A headless loop with the game's content and the level scene's templates, every service a small fake, the log captured.</summary>
internal sealed class UiFixture : IDisposable
{
    public static readonly string ContentRoot = Path.Combine(AppContext.BaseDirectory, "Content");

    public readonly RecordingAnalytics Analytics = new();
    public readonly FakeAudio Audio = new();
    public readonly FakeLog LogManager = new();
    public readonly ScriptedAds Ads = new();
    public readonly FakeStore Store = new();
    public readonly FakeShopBoosters ShopBoosters = new();
    public readonly FakeLevelService Levels = new();
    public readonly FakeRemoteConfig RemoteConfig = new();

    public UiFixture(bool otherScenes = true)
    {
        Log = Engine.Diagnostics.Log.Capture();
        Host = new HeadlessHost(new GameLoopOptions { ContentRoot = ContentRoot, ScreenWidth = 1920, ScreenHeight = 1080 });
        // The screens keep their panels in the safe area, which they ask the phone side for: start-up starts it first.
        PluginManager.InitializePlugins(new Nuvo.Host.SimulatedHost(Host.Loop), Host.Loop);
        ServiceLocator.Provide(Analytics);
        ServiceLocator.Provide(Audio);
        ServiceLocator.Provide(LogManager);
        ServiceLocator.Provide(Ads);
        ServiceLocator.Provide(Store);
        ServiceLocator.Provide(ShopBoosters);
        ServiceLocator.Provide(Levels);
        ServiceLocator.Provide(RemoteConfig);
        ServiceLocator.Provide(new AssetSceneLoader(Host.Loop));
        ServiceLocator.Provide(new FakeIap());
        var data = new DefaultDataManager(new Engine.Storage.MemoryPreferences());
        ServiceLocator.Provide(new DefaultHeroSkinManager(data));
        ServiceLocator.Provide(new DefaultBombSkinManager(data));
        DialogTemplates.Register(Host.Loop);
        LevelSceneSetup.Register(Host.Loop);
        if (otherScenes)
            foreach (var name in new[] { "MenuScene", "MapScene" }) Loop.Scenes.Register(name, () => new Engine.Scenes.Node(name));
    }

    public HeadlessHost Host { get; }

    public GameLoop Loop => Host.Loop;

    public LogCapture Log { get; }

    /// <summary>An empty scene holding one canvas, for dialogs on their own.</summary>
    public Canvas EmptyCanvas()
    {
        Loop.Scenes.Register("Empty", scene =>
        {
            var root = new Engine.Scenes.Node("Empty");
            Canvas.Create(scene);
            return root;
        });
        Host.LoadScene("Empty");
        Host.Step();
        return Loop.Scene.Roots.Select(r => r.Get<Canvas>()).First(c => c != null)!;
    }

    /// <summary>The first component of the type anywhere in the scene (inactive nodes included).</summary>
    public T? FindComponent<T>() where T : Engine.Scenes.Component =>
        Loop.Scene.Roots.Select(r => r.GetInChildren<T>(includeInactive: true)).FirstOrDefault(c => c != null);

    /// <summary>Starts async work on the main thread and steps until it ends (game time).</summary>
    public T Await<T>(Func<Task<T>> work, string what, double timeout = 5)
    {
        var task = Start(work);
        Host.RunUntil(() => task.IsCompleted, timeout, what);
        return task.GetAwaiter().GetResult();
    }

    public Task<T> Start<T>(Func<Task<T>> work)
    {
        var done = new TaskCompletionSource<T>();
        Loop.Context.Post(async _ =>
        {
            try { done.SetResult(await work()); }
            catch (Exception e) { done.SetException(e); }
        }, null);
        return done.Task;
    }

    public void Dispose() => Log.Dispose();
}
