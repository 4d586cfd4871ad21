namespace Nuvo;

/// <summary>
/// The subscriptions of one listener. Its owner calls <see cref="Clear"/> when it goes away (a scene object: when destroyed).
/// </summary>
public sealed class ObserverHandle
{
    private readonly List<ScopeGuard> _guards = new();

    public ObserverBinder<T> Bind<T>(IObserverManager<T> manager) => new(this, manager);

    internal void Add(Action rollback) => _guards.Add(new ScopeGuard(rollback));

    /// <summary>Undoes every subscription in the order made; the handle can be bound again afterwards.</summary>
    public void Clear()
    {
        foreach (var guard in _guards) guard.Dispose();
        _guards.Clear();
    }
}
