namespace Nuvo;

/// <summary>
/// The common observer list. Dispatch works on a snapshot, so callbacks may add or remove observers (a record
/// added meanwhile is not called in this dispatch, a removed one still is). Callback exceptions are not caught.
/// </summary>
public class ObserverManager<T> : IObserverManager<T>
{
    private int _counter;
    private readonly Dictionary<int, T> _observers = new();

    public int AddObserver(T observer)
    {
        var id = _counter;
        _counter = id + 1;
        _observers.Add(id, observer);
        return id;
    }

    public bool RemoveObserver(int id) => _observers.Remove(id);

    public void DispatchEvent(Action<T> dispatcher)
    {
        if (_observers.Count == 0) return;
        var snapshot = _observers.Values.ToArray();
        foreach (var observer in snapshot) dispatcher(observer);
    }
}
