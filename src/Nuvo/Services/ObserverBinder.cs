/*
 * Each record goes to the manager at once and leaves its removal with the handle, so clearing the
 * handle unregisters it.
 */
namespace Nuvo;

/// <summary>Subscribes records to one manager through one handle: <c>handle.Bind(manager).AddObserver(a).AddObserver(b)</c>.</summary>
public sealed class ObserverBinder<T>
{
    private readonly ObserverHandle _handle;
    private readonly IObserverManager<T> _manager;

    internal ObserverBinder(ObserverHandle handle, IObserverManager<T> manager)
    {
        _handle = handle;
        _manager = manager ?? throw new ArgumentNullException(nameof(manager));
    }

    public ObserverBinder<T> AddObserver(T observer)
    {
        var manager = _manager;
        var id = manager.AddObserver(observer);
        // The closure holds the id of this one registration, so a record added twice is also
        // removed twice.
        _handle.Add(() => manager.RemoveObserver(id));
        return this;
    }
}
