using System.Collections;
using Engine.Loop;
using Nuvo.Internal;

namespace Nuvo;

/// <summary>
/// Knows the main thread and runs work there: at once when the caller is on it, otherwise through the
/// main-thread dispatcher (a persistent scene object). Also holds the instant and delayed queues that the
/// platform side's thread helper can ask to run (nothing fills them today).
/// </summary>
public static class Thread
{
    private static readonly Queue<Action> _instantQueue = new();
    private static SpinLock _instantLock = new(enableThreadOwnerTracking: false);
    private static readonly Dictionary<int, Action> _delayedQueue = new();
    private static SpinLock _delayedLock = new(enableThreadOwnerTracking: false);
    private static Func<bool>? _libraryThreadChecker;
    private static Func<Action, bool>? _libraryThreadExecuter;
    private static IThreadImpl? _impl;
    private static int _mainThreadId = -1;
    private static MainThreadDispatcher? _dispatcher;

    public const string DISPATCHER_NAME = "Nuvokit Main Thread Dispatcher";

    /// <summary>The managed id of the main thread, or -1 before <see cref="Initialize"/>.</summary>
    public static int MainThreadId => _mainThreadId;

    /// <summary>The dispatcher, once initialised.</summary>
    public static IDispatcher? Dispatcher => _dispatcher;

    internal static IThreadImpl? Impl => _impl;

    /// <summary>True when the caller is on the main thread (false before initialisation).</summary>
    public static bool IsLibraryThread => _libraryThreadChecker?.Invoke() ?? false;

    /// <summary>
    /// Records the loop's thread as the main thread and creates the dispatcher object; called once by the
    /// plug-in start-up, on the main thread. Calling it again (a new loop) replaces both.
    /// </summary>
    internal static void Initialize(GameLoop loop, IHostThread? host)
    {
        ArgumentNullException.ThrowIfNull(loop);
        _mainThreadId = Environment.CurrentManagedThreadId;
        if (_dispatcher is { IsDestroyed: false } old) old.Node.Destroy();
        var node = loop.Scene.CreateRoot(DISPATCHER_NAME);
        node.Persistent = true;
        var dispatcher = node.Add<MainThreadDispatcher>();
        _dispatcher = dispatcher;
        var context = loop.Context;
        _libraryThreadChecker = () => context.IsMainThread;
        _libraryThreadExecuter = action =>
        {
            if (context.IsMainThread)
            {
                action();
                return true;
            }
            dispatcher.Dispatch(action);
            return false;
        };
        if (host != null) _impl = new ThreadImplNative(host, RunInstant, RunDelayed);
    }

    /// <summary>Runs the action now when on the main thread (true), else queues it for the next frame (false).</summary>
    public static bool RunOnLibraryThread(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        var executer = _libraryThreadExecuter
            ?? throw new InvalidOperationException("The main-thread dispatcher does not exist yet: start the native plug-ins first.");
        return executer(action);
    }

    /// <summary>Starts a routine on the dispatcher (main thread only).</summary>
    public static void Dispatch(IEnumerator routine)
    {
        var dispatcher = _dispatcher
            ?? throw new InvalidOperationException("The main-thread dispatcher does not exist yet: start the native plug-ins first.");
        dispatcher.Dispatch(routine);
    }

    private static void RunInstant()
    {
        Action? action = null;
        var taken = false;
        try
        {
            _instantLock.Enter(ref taken);
            _instantQueue.TryDequeue(out action);
        }
        finally
        {
            if (taken) _instantLock.Exit();
        }
        action?.Invoke();
    }

    private static void RunDelayed(int key)
    {
        Action? action = null;
        var taken = false;
        try
        {
            _delayedLock.Enter(ref taken);
            _delayedQueue.Remove(key, out action);
        }
        finally
        {
            if (taken) _delayedLock.Exit();
        }
        action?.Invoke();
    }
}
