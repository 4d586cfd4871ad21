namespace Nuvo;

/// <summary>Runs its undo action once, on the first <see cref="Dispose"/> that completes.</summary>
public sealed class ScopeGuard : IDisposable
{
    private bool _disposed;
    private readonly Action _undoFunction;

    public ScopeGuard(Action undoFunction) => _undoFunction = undoFunction ?? throw new ArgumentNullException(nameof(undoFunction));

    public void Dispose()
    {
        if (_disposed) return;
        // A throwing undo leaves the guard armed, so a later dispose tries again.
        _undoFunction();
        _disposed = true;
    }
}
