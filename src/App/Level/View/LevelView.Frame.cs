namespace App;

public sealed partial class LevelView
{
    protected override void OnUpdate(float dt) => Advance(dt);

    /// <summary>
    /// One frame of the level: the world's step, the clock (only while playing, so a finished level cannot time
    /// out), the time-out, the one-minute warning, the end cool-down, and the end of a boss level.
    /// </summary>
    public void Advance(float delta)
    {
        if (IsPaused || _levelConfig == null) return;
        EnsureInitialized();
        _levelManager.ProcessUpdate(delta);
        if (_state == State.Playing) _elapsed += delta;
        if (RemainingTime <= 0f) _levelManager.StateManager.Fail(FailureReason.TimeOut);
        if (RemainingTime <= WARNING_SECONDS && !_remaining1MinTriggered)
        {
            _remaining1MinTriggered = true;
            ObserverManager.DispatchEvent(o => o.TimeRemaining1Min?.Invoke());
        }
        if (_state is State.Completing or State.Failing)
        {
            _endCooldown -= delta;
            if (_endCooldown <= 0f)
            {
                if (_state == State.Completing)
                {
                    _state = State.Completed;
                    var reason = _completeReason;
                    ObserverManager.DispatchEvent(o => o.LevelCompleted?.Invoke(reason));
                }
                else
                {
                    _state = State.Failed;
                    var reason = _failReason;
                    ObserverManager.DispatchEvent(o => o.LevelFailed?.Invoke(reason));
                }
            }
        }
        var entities = _levelManager.EntityManager;
        if (_hasBosses && entities.FindEntities<Monster>().Count == 0 && entities.FindEntities<Boss>().Count == 0)
            _levelManager.StateManager.Complete(CompleteReason.KillAllMonsters);
    }
}
