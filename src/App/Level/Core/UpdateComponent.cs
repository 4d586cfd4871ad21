namespace App;

/// <summary>
/// An entity's callback lists. Entities register their callbacks once, when their node is made; every list runs
/// from the last registered callback to the first, over the count taken when the run starts.
/// </summary>
public sealed class UpdateComponent : EntityComponent
{
    private readonly List<Action> _beginCallbacks = new(1);
    private readonly List<Action> _endCallbacks = new(1);
    private readonly List<Action> _pauseCallbacks = new(1);
    private readonly List<Action> _resumeCallbacks = new(1);
    private readonly List<Action<float>> _updateCallbacks = new(1);

    /// <summary>Scales the delta passed to update callbacks (0 freezes the entity).</summary>
    public float TimeMultiplier { get; set; } = 1f;

    /// <summary>
    /// Set by an entity whose update callbacks have nothing to do for now (a plain wall, an exit block already
    /// pulsing): the update pass passes it by instead of calling callbacks that would return at once.
    /// </summary>
    public bool IsIdle
    {
        get => _isIdle;
        set
        {
            if (_isIdle == value) return;
            _isIdle = value;
            Stepper?.IdleChanged(this);
        }
    }

    // The entity manager's bookkeeping while registered: the position in its list and the manager itself.
    internal int Position = -1;
    internal DefaultEntityManager? Stepper;
    private bool _isIdle;

    public UpdateComponent OnBegin(Action callback) { _beginCallbacks.Add(callback); return this; }
    public UpdateComponent OnEnd(Action callback) { _endCallbacks.Add(callback); return this; }
    public UpdateComponent OnPause(Action callback) { _pauseCallbacks.Add(callback); return this; }
    public UpdateComponent OnResume(Action callback) { _resumeCallbacks.Add(callback); return this; }
    public UpdateComponent OnUpdate(Action<float> callback) { _updateCallbacks.Add(callback); return this; }

    public void Begin() => Run(_beginCallbacks);
    public void End() => Run(_endCallbacks);
    public void Pause() => Run(_pauseCallbacks);
    public void Resume() => Run(_resumeCallbacks);

    public void ProcessUpdate(float delta)
    {
        for (var i = _updateCallbacks.Count - 1; i >= 0; i--)
        {
            if (i >= _updateCallbacks.Count) continue;
            _updateCallbacks[i](TimeMultiplier * delta);
        }
    }

    private static void Run(List<Action> list)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (i >= list.Count) continue;
            list[i]();
        }
    }
}
