using Engine.Scenes;

namespace Engine.Tweening;

/// <summary>
/// A change over time: a value tween or a <see cref="Sequence"/>. Tweens run on frame time, advanced by the loop's
/// <see cref="TweenRunner"/> after component updates, so they keep running while a level is paused.
/// <para>
/// Lifecycle: created playing; optional <see cref="Delay"/>; one or more passes of <see cref="Duration"/>
/// (<see cref="Loops"/>, -1 for endless); then it completes (end value set, completion callbacks, task done) and
/// is dropped. <see cref="Kill"/> ends it early, at its current value or, with <c>complete: true</c>, at its end.
/// A tween with an <see cref="Owner"/> is killed (not completed) when that node is destroyed; it keeps running
/// while the owner is merely inactive, as a hidden button's pulse does.
/// </para>
/// </summary>
public abstract class Tween
{
    /// <summary>The ease a tween gets unless told otherwise.</summary>
    public const Ease DEFAULT_EASE = Ease.OutQuad;

    private TaskCompletionSource? _completion;
    private Action? _onComplete;
    private Action? _onUpdate;
    private Action? _onKill;
    private int _loops = 1;
    private float _delay;

    /// <summary>Seconds of one pass, without delay.</summary>
    public float Duration { get; protected set; }

    /// <summary>Seconds before the first pass starts (a negative or non-finite value reads as 0). Set before the tween starts.</summary>
    public float Delay
    {
        get => _delay;
        set => _delay = float.IsFinite(value) ? Math.Max(0f, value) : 0f;
    }

    public Ease Ease { get; set; } = DEFAULT_EASE;

    /// <summary>Number of passes; -1 (or any negative) plays forever. 0 is read as 1.</summary>
    public int Loops
    {
        get => _loops;
        set => _loops = value == 0 ? 1 : Math.Max(-1, value);
    }

    public LoopType LoopType { get; set; }

    /// <summary>The node whose destruction kills this tween (null: it runs until it ends).</summary>
    public Node? Owner { get; set; }

    /// <summary>False while paused.</summary>
    public bool IsPlaying { get; private set; } = true;

    /// <summary>Ended, by completing or by a kill.</summary>
    public bool IsKilled { get; private set; }

    /// <summary>Reached its end (on its own or through <c>Kill(complete: true)</c>).</summary>
    public bool IsComplete { get; private set; }

    /// <summary>Still running or waiting (not ended).</summary>
    public bool IsActive => !IsKilled;

    /// <summary>Seconds played, delay included.</summary>
    public float Elapsed => Position;

    /// <summary>Passes finished so far.</summary>
    public int CompletedLoops { get; private set; }

    /// <summary>Part of a sequence, which then drives it.</summary>
    public bool IsNested => Parent != null;

    public bool IsEndless => _loops < 0;

    /// <summary>Delay plus every pass; infinite for an endless tween.</summary>
    public float TotalDuration => IsEndless ? float.PositiveInfinity : Delay + Duration * _loops;

    /// <summary>Completes when the tween ends, whether it completed or was killed: awaiting a tween never hangs.</summary>
    public Task Task => AwaitCompletion();

    internal Sequence? Parent { get; set; }

    internal TweenRunner? Runner { get; set; }

    /// <summary>Position in seconds since the start, delay included (the last one rendered).</summary>
    internal float Position { get; set; }

    internal bool Started { get; set; }

    public Task AwaitCompletion()
    {
        if (IsKilled) return Task.CompletedTask;
        _completion ??= new TaskCompletionSource();
        return _completion.Task;
    }

    public void Pause() => IsPlaying = false;

    public void Play() => IsPlaying = true;

    /// <summary>
    /// Ends the tween. With <paramref name="complete"/> it first jumps to its end value (for an endless tween, the
    /// end of the pass now playing), running the sequence callbacks it passes and its completion callbacks.
    /// A nested tween is driven by its sequence; killing it alone does nothing.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (IsKilled || Parent != null) return;
        if (complete)
        {
            try
            {
                if (IsEndless) RenderEndOfPass();
                else Render(TotalDuration);
                CompletedLoops = IsEndless ? CompletedLoops + 1 : _loops;
                _onUpdate?.Invoke();
            }
            finally
            {
                Finish(completed: true);
            }
            return;
        }
        Finish(completed: false);
    }

    /// <summary>Same as <c>Kill(complete: true)</c>.</summary>
    public void Complete() => Kill(complete: true);

    internal void AddOnComplete(Action action) => _onComplete += action;

    internal void AddOnUpdate(Action action) => _onUpdate += action;

    internal void AddOnKill(Action action) => _onKill += action;

    /// <summary>Advances a top-level tween by <paramref name="dt"/> seconds; the runner calls it once per frame.</summary>
    internal void Tick(float dt)
    {
        if (IsKilled || !IsPlaying) return;
        var to = Position + dt;
        var total = TotalDuration;
        if (to >= total)
        {
            Render(total);
            if (IsKilled) return;
            CompletedLoops = _loops;
            _onUpdate?.Invoke();
            Finish(completed: true);
            return;
        }
        Render(to);
        if (IsKilled) return;
        if (Duration > 0f && to > Delay)
            CompletedLoops = Math.Min((int)((to - Delay) / Duration), IsEndless ? int.MaxValue : _loops);
        _onUpdate?.Invoke();
    }

    /// <summary>Shows the tween at <paramref name="position"/> seconds from its start (delay included), in either direction.</summary>
    internal abstract void Render(float position);

    /// <summary>Shows the end of the pass now playing (used to complete an endless tween).</summary>
    internal abstract void RenderEndOfPass();

    /// <summary>Back to the start of the first pass: values to their start (when they were ever captured) and pass state reset.</summary>
    internal abstract void Rewind();

    /// <summary>Splits a time after the delay into the pass it falls in and the position within that pass.</summary>
    internal (int Pass, float InPass) SplitPasses(float t)
    {
        if (Duration <= 0f) return (IsEndless ? 0 : _loops - 1, 0f);
        var pass = (int)MathF.Floor(t / Duration);
        if (!IsEndless && pass >= _loops) return (_loops - 1, Duration);
        if (pass < 0) return (0, 0f);
        return (pass, t - pass * Duration);
    }

    /// <summary>Linear progress 0..1 within a pass, turned around on the backward passes of a yoyo.</summary>
    internal float PassProgress(int pass, float inPass)
    {
        var p = Duration <= 0f ? 1f : Math.Clamp(inPass / Duration, 0f, 1f);
        return LoopType == LoopType.Yoyo && (pass & 1) == 1 ? 1f - p : p;
    }

    private void Finish(bool completed)
    {
        if (IsKilled) return;
        IsKilled = true;
        IsComplete = completed;
        try
        {
            if (completed) _onComplete?.Invoke();
            _onKill?.Invoke();
        }
        finally
        {
            _completion?.TrySetResult();
        }
    }
}
