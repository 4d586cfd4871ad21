using System.Collections;
using Engine.Diagnostics;
using Engine.Scenes;

namespace Nuvo.Internal;

/// <summary>
/// Brings work to the main thread. Rules: <see cref="Dispatch(Action)"/> is safe from any thread and never runs
/// inline; the queue is drained in this component's per-frame update, in order, while the queue's lock is held;
/// each action runs inside its own failure boundary, so a throwing one is logged and the rest still run; an action
/// queued from the main thread during the drain runs in the same drain, one queued from another thread waits for
/// the lock and runs in the next frame. Routines are stepped once per frame; one that yields an
/// <see cref="AssetLoadRequest"/> waits until the load is done.
/// </summary>
public sealed class MainThreadDispatcher : Component, IDispatcher
{
    private readonly Queue<Action> _actions = new();
    private readonly List<Routine> _routines = new();

    public void Dispatch(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (_actions) _actions.Enqueue(action);
    }

    /// <summary>Starts the routine now: its first step runs before this returns.</summary>
    public void Dispatch(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var r = new Routine(routine);
        if (r.Step()) _routines.Add(r);
    }

    /// <summary>Queued actions not yet run.</summary>
    public int PendingCount
    {
        get { lock (_actions) return _actions.Count; }
    }

    protected override void OnUpdate(float dt)
    {
        lock (_actions)
        {
            while (_actions.Count > 0)
            {
                var action = _actions.Dequeue();
                try
                {
                    action();
                }
                catch (Exception e)
                {
                    Log.Exception(e, "A dispatched action failed");
                }
            }
        }
        StepRoutines();
    }

    private void StepRoutines()
    {
        // Routines started during this pass wait for the next frame.
        for (var i = _routines.Count - 1; i >= 0; i--)
        {
            if (!_routines[i].Step()) _routines.RemoveAt(i);
        }
    }

    private sealed class Routine(IEnumerator body)
    {
        private object? _waitingOn;

        /// <summary>One step; false when the routine has ended (or failed, which is logged).</summary>
        public bool Step()
        {
            if (_waitingOn is AssetLoadRequest { IsDone: false }) return true;
            try
            {
                if (!body.MoveNext()) return false;
                _waitingOn = body.Current;
                return true;
            }
            catch (Exception e)
            {
                Log.Exception(e, "A dispatched routine failed");
                return false;
            }
        }
    }
}
