using System.Collections;

namespace Nuvo;

/// <summary>Runs work on the main thread.</summary>
public interface IDispatcher
{
    /// <summary>Queues an action for the next per-frame drain; safe from any thread.</summary>
    void Dispatch(Action action);

    /// <summary>Starts a routine stepped once per frame (main thread only).</summary>
    void Dispatch(IEnumerator routine);
}
