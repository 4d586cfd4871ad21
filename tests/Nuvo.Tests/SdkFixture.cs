using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Loop;
using Engine.Storage;
using Nuvo.Host;

namespace Nuvo.Tests;

/// <summary>A headless game loop with the simulated phone side and the SDK's native layer started, and the log captured.</summary>
internal sealed class SdkFixture : IDisposable
{
    public SdkFixture(int width = 1280, int height = 720, IPreferences? preferences = null)
    {
        Log = Engine.Diagnostics.Log.Capture();
        Preferences = preferences ?? new MemoryPreferences();
        Host = new HeadlessHost(new GameLoopOptions { ScreenWidth = width, ScreenHeight = height, Preferences = Preferences });
        Phone = new SimulatedHost(Host.Loop);
        PluginManager.InitializePlugins(Phone, Host.Loop);
    }

    public HeadlessHost Host { get; }

    public GameLoop Loop => Host.Loop;

    public SimulatedHost Phone { get; }

    public IPreferences Preferences { get; }

    public LogCapture Log { get; }

    public IMessageBridge Bridge => PluginManager.Bridge;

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

    /// <summary>Steps frames until the task ends (game time, not wall time) and returns its result.</summary>
    public T Await<T>(Task<T> task, string what, double timeoutSeconds = 10)
    {
        Host.RunUntil(() => task.IsCompleted, timeoutSeconds, what);
        return task.GetAwaiter().GetResult();
    }

    public T Run<T>(Func<Task<T>> work, string what, double timeoutSeconds = 10) => Await(Start(work), what, timeoutSeconds);

    public void Dispose() => Log.Dispose();
}
