using Engine.Diagnostics;

namespace Nuvo.Internal;

/// <summary>
/// The single-flight helper: the first <see cref="Process"/> creates the pending task and runs its processor; later
/// calls until <see cref="Resolve"/> get the same task and run nothing. The finalizer runs before any awaiting
/// caller continues. A <see cref="Resolve"/> with nothing pending is ignored. A processor that throws leaves the
/// helper idle (the exception reaches the caller), and with a time-out an operation that nobody resolves ends with
/// the time-out's result, so no caller waits forever on a native side that never answers.
/// </summary>
public sealed class AsyncHelper<TResult> : IAsyncHelper<TResult>
{
    private readonly float? _timeOutSeconds;
    private readonly TResult _timedOut;
    private readonly TimeProvider? _clock;
    private TaskCompletionSource<TResult>? _source;
    private Action<TResult>? _finalizer;

    /// <param name="timeOutSeconds">How long an operation may stay pending; none waits for its answer however long.</param>
    /// <param name="timedOut">The result of an operation that ran out of time.</param>
    /// <param name="clock">The clock of the time-out; the running game loop's frame clock when not given.</param>
    public AsyncHelper(float? timeOutSeconds = null, TResult timedOut = default!, TimeProvider? clock = null)
    {
        _timeOutSeconds = timeOutSeconds;
        _timedOut = timedOut;
        _clock = clock;
    }

    public bool IsProcessing { get; private set; }

    public Task<TResult> Process(Action processor, Action<TResult> finalizer)
    {
        ArgumentNullException.ThrowIfNull(processor);
        ArgumentNullException.ThrowIfNull(finalizer);
        if (IsProcessing) return _source!.Task;
        var source = new TaskCompletionSource<TResult>();
        _source = source;
        IsProcessing = true;
        _finalizer = finalizer;
        try
        {
            processor();
        }
        catch (Exception e)
        {
            // The operation never started: nothing will resolve it, so the helper must not stay pending.
            if (ReferenceEquals(_source, source)) Clear();
            source.TrySetException(e);
            throw;
        }
        if (_timeOutSeconds is { } seconds && ReferenceEquals(_source, source)) Utils.NoAwait(() => TimeOut(source, seconds));
        return source.Task;
    }

    public void Resolve(TResult result)
    {
        var source = _source;
        var finalizer = _finalizer;
        if (source == null) return;
        Clear();
        finalizer?.Invoke(result);
        source.SetResult(result);
    }

    private void Clear()
    {
        _source = null;
        _finalizer = null;
        IsProcessing = false;
    }

    private async Task TimeOut(TaskCompletionSource<TResult> source, float seconds)
    {
        await AdTime.Delay(seconds, AdTime.Resolve(_clock));
        if (!ReferenceEquals(_source, source)) return;
        Log.Warning($"No answer came within {seconds:0.#} s; the operation ends as {_timedOut}.");
        Resolve(_timedOut);
    }
}
