using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Loop;
using Engine.Platform;
using Engine.Storage;
using Engine.UI;
using Nuvo;
using Nuvo.Host;

namespace App.Tests.UI;

/// <summary>
/// A headless loop with the dialog templates registered, a scene holding one canvas, and the services the front
/// end resolves: recording fakes for analytics, audio, log, ads and purchases (all writing to one journal) and the
/// real store and shop-booster services over in-memory preferences.
/// </summary>
internal sealed class UiFixture : IDisposable
{
    public static readonly string ContentRoot = Path.Combine(AppContext.BaseDirectory, "Content");

    public UiFixture(int width = 1920, int height = 1080)
    {
        Log = Engine.Diagnostics.Log.Capture();
        Urls = new RecordingUrlOpener();
        Host = new HeadlessHost(new GameLoopOptions
        {
            ContentRoot = ContentRoot, Preferences = new MemoryPreferences(), UrlOpener = Urls, ScreenWidth = width, ScreenHeight = height,
        });
        PluginManager.InitializePlugins(new SimulatedHost(Loop), Loop);
        Analytics = new RecordingAnalytics(Journal);
        AudioManager = new FakeAudioManager(Journal);
        LogManager = new FakeLogManager(Journal);
        Ads = new ScriptedAdsManager(Journal);
        Iap = new FakeIapManager(Journal);
        var data = new DefaultDataManager(Loop.Preferences);
        Store = StoreHelper.CreateStoreManager(data);
        Boosters = new DefaultShopBoosterManager(data);
        IService[] services = [LogManager, Analytics, Ads, new FakeSceneLoader(), data, AudioManager, Store, Iap, Boosters];
        var ready = Start(async () =>
        {
            foreach (var service in services) await service.Initialize();
            return true;
        });
        Await(ready, "the services to initialise");
        foreach (var service in services) ServiceLocator.Provide(service);
        DialogTemplates.Register(Loop);
        Loop.Scenes.Register("UiTest", scene =>
        {
            Canvas = Canvas.Create(scene);
            return new Engine.Scenes.Node("UiTest");
        });
        Host.LoadScene("UiTest");
        Host.Step();
        Journal.Clear();
    }

    public HeadlessHost Host { get; }

    public GameLoop Loop => Host.Loop;

    public Canvas Canvas { get; private set; } = null!;

    public Journal Journal { get; } = new();

    public RecordingAnalytics Analytics { get; }

    public FakeAudioManager AudioManager { get; }

    public FakeLogManager LogManager { get; }

    public ScriptedAdsManager Ads { get; }

    public FakeIapManager Iap { get; }

    public IStoreManager Store { get; }

    public IShopBoosterManager Boosters { get; }

    public RecordingUrlOpener Urls { get; }

    public LogCapture Log { get; }

    /// <summary>Starts async work on the main thread, inside the next frame, so every await resumes there.</summary>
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

    /// <summary>Steps frames until the task ends (game time) and returns its result.</summary>
    public T Await<T>(Task<T> task, string what, double timeoutSeconds = 5)
    {
        Host.RunUntil(() => task.IsCompleted, timeoutSeconds, what);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Shows a dialog under the fixture's canvas and returns it as soon as <c>Show</c> completes (still scaling in).</summary>
    public T Show<T>(Func<Canvas, Task<T>> show) => Await(Start(() => show(Canvas)), "the dialog to show");

    /// <summary>Shows a dialog and runs until its scale-in has ended.</summary>
    public T ShowShown<T>(Func<Canvas, Task<T>> show)
    {
        var dialog = Show(show);
        RunFor(0.3);
        return dialog;
    }

    public void RunFor(double seconds) => Host.RunFor(seconds);

    /// <summary>Clicks a UI element by its path below the canvas, e.g. "PauseDialog/SafeArea/Fit/DialogLayer/MenuButton".</summary>
    public void Click(string path) => Host.Click("Canvas/" + path);

    /// <summary>The text of the label on the node at the path below the canvas, shown or not.</summary>
    public string? Text(string path) => Host.Get("Canvas/" + path).Get<Engine.UI.Label>()?.Text;

    public bool Exists(string path) => Host.Find("Canvas/" + path) is { IsDestroyed: false, IsDestroyRequested: false };

    public void Dispose() => Log.Dispose();
}
