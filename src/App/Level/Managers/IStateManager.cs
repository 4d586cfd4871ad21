using Nuvo;

namespace App;

/// <summary>A one-shot guard on the end of a level, with an undo stack of actions.</summary>
public interface IStateManager : IObserverManager<StateObserver>
{
    void ResetState();
    bool Push(IAction action);
    bool Pop();
    void Complete(CompleteReason reason);
    void Fail(FailureReason reason);
    void Revive();
}
