using Engine.Diagnostics;

namespace Engine.Loop;

/// <summary>
/// The game's main-thread synchronization context. Rules: a <see cref="Post"/> never runs inline, even on
/// the main thread; posted work runs in the order posted; the queue is drained once per frame, at one fixed
/// point of <see cref="GameLoop.Frame"/>, and work posted while draining waits for the next frame.
/// A posted callback that throws is logged and the rest still run. Posting is safe from any thread.
/// </summary>
public sealed class MainThreadContext : SynchronizationContext
{
    private readonly object _gate = new();
    private List<(SendOrPostCallback Callback, object? State)> _queue = new();
    private List<(SendOrPostCallback Callback, object? State)> _draining = new();
    private int _mainThreadId = Environment.CurrentManagedThreadId;

    /// <summary>True on the thread that runs the loop.</summary>
    public bool IsMainThread => Environment.CurrentManagedThreadId == Volatile.Read(ref _mainThreadId);

    public int PendingCount
    {
        get { lock (_gate) return _queue.Count; }
    }

    internal void BindToCurrentThread() => Volatile.Write(ref _mainThreadId, Environment.CurrentManagedThreadId);

    public override void Post(SendOrPostCallback d, object? state)
    {
        ArgumentNullException.ThrowIfNull(d);
        lock (_gate) _queue.Add((d, state));
    }

    /// <summary>Runs inline on the main thread; from another thread, posts and waits for the next drain.</summary>
    public override void Send(SendOrPostCallback d, object? state)
    {
        if (IsMainThread)
        {
            d(state);
            return;
        }
        using var done = new ManualResetEventSlim();
        Exception? error = null;
        Post(_ =>
        {
            try { d(state); }
            catch (Exception e) { error = e; }
            finally { done.Set(); }
        }, null);
        done.Wait();
        if (error != null) throw new AggregateException(error);
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs everything queued before this call.</summary>
    internal void Drain()
    {
        lock (_gate) (_queue, _draining) = (_draining, _queue);
        foreach (var (callback, state) in _draining)
        {
            try { callback(state); }
            catch (Exception e) { Log.Exception(e, "A main-thread callback failed"); }
        }
        _draining.Clear();
    }
}
