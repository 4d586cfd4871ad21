using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Loop;
using Engine.Storage;

namespace App.Tests.Services;

/// <summary>A headless loop over in-memory preferences and the game's content folder, with the log captured.</summary>
internal sealed class ServiceFixture : IDisposable
{
    public static readonly string ContentRoot = Path.Combine(AppContext.BaseDirectory, "Content");

    public ServiceFixture(MemoryPreferences? preferences = null)
    {
        Log = Engine.Diagnostics.Log.Capture();
        Preferences = preferences ?? new MemoryPreferences();
        Host = new HeadlessHost(new GameLoopOptions { Preferences = Preferences, ContentRoot = ContentRoot });
    }

    public HeadlessHost Host { get; }

    public GameLoop Loop => Host.Loop;

    public MemoryPreferences Preferences { get; }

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

    /// <summary>Steps frames until the task ends (game time, not wall time) and returns its result.</summary>
    public T Await<T>(Task<T> task, string what, double timeoutSeconds = 10)
    {
        Host.RunUntil(() => task.IsCompleted, timeoutSeconds, what);
        return task.GetAwaiter().GetResult();
    }

    public T Run<T>(Func<Task<T>> work, string what, double timeoutSeconds = 10) => Await(Start(work), what, timeoutSeconds);

    public void Dispose() => Log.Dispose();
}
