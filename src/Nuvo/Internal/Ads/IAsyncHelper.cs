namespace Nuvo.Internal;

/// <summary>
/// Turns a callback-style platform operation into one awaitable task that every caller arriving while it is
/// pending shares.
/// </summary>
public interface IAsyncHelper<TResult>
{
    /// <summary>An operation is pending.</summary>
    bool IsProcessing { get; }

    /// <summary>Starts the operation with <paramref name="processor"/> unless one is pending; returns the pending task.</summary>
    Task<TResult> Process(Action processor, Action<TResult> finalizer);

    /// <summary>The pending operation ended with this result.</summary>
    void Resolve(TResult result);
}
