namespace Nuvo;

/// <summary>
/// The common observer list. Dispatch works on a snapshot, so callbacks may add or remove observers (a record
/// added meanwhile is not called in this dispatch, a removed one still is). Callback exceptions are not caught.
/// Snapshots live in a reused buffer per thread (a dispatch from inside a callback takes the part after its
/// caller's), so dispatching allocates nothing once the buffer has grown to the deepest need; the overload with an
/// argument lets a caller pass a static lambda, so no closure is made per event either.
/// </summary>
public class ObserverManager<T> : IObserverManager<T>
{
    private int _counter;
    private readonly Dictionary<int, T> _observers = new();
    // Per thread, so managers that are dispatched from more than one thread never share a part; nested dispatches
    // on one thread end in the reverse order of their start, which keeps the parts a stack.
    [ThreadStatic] private static T[]? t_snapshots;
    [ThreadStatic] private static int t_inUse;

    public int AddObserver(T observer)
    {
        var id = _counter;
        _counter = id + 1;
        _observers.Add(id, observer);
        return id;
    }

    public bool RemoveObserver(int id) => _observers.Remove(id);

    public void DispatchEvent(Action<T> dispatcher) => DispatchEvent(dispatcher, static (observer, d) => d(observer));

    /// <inheritdoc/>
    public void DispatchEvent<TArg>(TArg argument, Action<T, TArg> dispatcher)
    {
        var count = _observers.Count;
        if (count == 0) return;
        var start = t_inUse;
        var end = start + count;
        var buffer = t_snapshots ?? [];
        if (end > buffer.Length)
        {
            // The outer dispatches read their parts through the field, so they go on in the grown buffer.
            var grown = new T[Math.Max(Math.Max(end, 8), buffer.Length * 2)];
            Array.Copy(buffer, grown, start);
            t_snapshots = buffer = grown;
        }
        _observers.Values.CopyTo(buffer, start);
        t_inUse = end;
        try
        {
            for (var i = start; i < end; i++) dispatcher(t_snapshots![i], argument);
        }
        finally
        {
            Array.Clear(t_snapshots!, start, count);
            t_inUse = start;
        }
    }
}
