namespace Nuvo;

/// <summary>A list of observer records that events are dispatched to.</summary>
public interface IObserverManager<T>
{
    /// <summary>Registers the record; returns its id (never handed out twice by one manager).</summary>
    int AddObserver(T observer);

    /// <summary>Unregisters the record with that id; true when it was registered.</summary>
    bool RemoveObserver(int id);

    /// <summary>Applies the dispatcher to a snapshot of the registered records.</summary>
    void DispatchEvent(Action<T> dispatcher);

    /// <summary>
    /// As <see cref="DispatchEvent(Action{T})"/>, passing <paramref name="argument"/> to the dispatcher, so a caller
    /// can give a static lambda instead of a closure made per event (<see cref="ObserverManager{T}"/> then allocates
    /// nothing).
    /// </summary>
    void DispatchEvent<TArg>(TArg argument, Action<T, TArg> dispatcher) => DispatchEvent(observer => dispatcher(observer, argument));
}
