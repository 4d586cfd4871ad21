namespace Nuvo.Internal;

/// <summary>
/// The single-flight helper: the first <see cref="Process"/> creates the pending task and runs its processor; later
/// calls until <see cref="Resolve"/> get the same task and run nothing. The finalizer runs before any awaiting
/// caller continues. A <see cref="Resolve"/> with nothing pending is ignored.
/// </summary>
public sealed class AsyncHelper<TResult> : IAsyncHelper<TResult>
{
    private TaskCompletionSource<TResult>? _source;
    private Action<TResult>? _finalizer;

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
        processor();
        return source.Task;
    }

    public void Resolve(TResult result)
    {
        var source = _source;
        var finalizer = _finalizer;
        if (source == null) return;
        _source = null;
        _finalizer = null;
        IsProcessing = false;
        finalizer?.Invoke(result);
        source.SetResult(result);
    }
}
