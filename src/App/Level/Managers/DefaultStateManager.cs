/*
 * Tracks whether the level has ended and keeps a stack of undo actions. Push runs an action and
 * stores its inverse, and Pop runs the latest inverse. Complete and Fail set the ended flag and
 * notify the observers; Revive clears it.
 */
using Nuvo;

namespace App;

/// <summary>The first end of a level wins: once completed or failed, further ends are ignored until a revive or reset.</summary>
public sealed class DefaultStateManager : ObserverManager<StateObserver>, IStateManager
{
    public const float REVIVE_INVINCIBLE_SECONDS = 3f;

    private readonly ILevelManager _levelManager;
    private List<IAction> _actions = new();
    private bool _isEnded;

    public DefaultStateManager(ILevelManager levelManager)
    {
        _levelManager = levelManager;
        ResetState();
    }

    public bool IsEnded => _isEnded;

    public void ResetState()
    {
        _actions = new List<IAction>();
        _isEnded = false;
    }

    public bool Push(IAction action)
    {
        var inverse = action.Process(_levelManager);
        // Null means the action did not take place; an EmptyAction counts as done but leaves
        // nothing to undo.
        if (inverse == null) return false;
        if (inverse is not EmptyAction) _actions.Add(inverse);
        return true;
    }

    public bool Pop()
    {
        if (_actions.Count == 0) return false;
        var top = _actions[^1];
        _actions.RemoveAt(_actions.Count - 1);
        // The inverse returned here is dropped, so an undo cannot be redone.
        top.Process(_levelManager);
        return true;
    }

    public void Complete(CompleteReason reason)
    {
        if (_isEnded) return;
        // Set before the dispatch, so an observer that ends the level again is ignored.
        _isEnded = true;
        DispatchEvent(reason, static (o, r) => o.Completed?.Invoke(r));
    }

    public void Fail(FailureReason reason)
    {
        if (_isEnded) return;
        // The hero is removed before the observers hear of the failure.
        _levelManager.CharacterManager.Pop();
        _isEnded = true;
        DispatchEvent(reason, static (o, r) => o.Failed?.Invoke(r));
    }

    public void Revive()
    {
        if (!_isEnded) return;
        _isEnded = false;
        _levelManager.CharacterManager.EnableInvincible(REVIVE_INVINCIBLE_SECONDS);
    }
}
