namespace Engine.Tweening;

/// <summary>
/// A timeline of tweens, intervals and callbacks, played as one tween. <see cref="Append"/> places after what is
/// there, <see cref="Join"/> alongside the last appended step, <see cref="Insert"/> at a given time. The sequence's
/// own <see cref="Tween.Ease"/> (Linear unless set) bends the whole timeline; loops replay it (a restart loop
/// puts every step back to its start first). Callbacks run once per pass, when the timeline reaches them, and
/// also when a <c>Kill(complete: true)</c> jumps over them. A sequence cannot change once it has started, so
/// fill it before its first advance. Only the sequence's owner counts: without one of its own it takes the owner
/// of the first tween added.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Step> _steps = new();
    private float _appendAt;
    private float _lastAppendStart;
    private int _pass = -1;
    private float _local;
    private float _reached;

    internal Sequence() => Ease = Ease.Linear;

    /// <summary>Number of steps (tweens and callbacks).</summary>
    public int StepCount => _steps.Count;

    public Sequence Append(Tween tween)
    {
        Adopt(tween);
        _lastAppendStart = _appendAt;
        _steps.Add(new Step(_appendAt, tween, null));
        _appendAt += tween.TotalDuration;
        Refit();
        return this;
    }

    /// <summary>Plays <paramref name="tween"/> alongside the last appended step, starting with it.</summary>
    public Sequence Join(Tween tween)
    {
        Adopt(tween);
        _steps.Add(new Step(_lastAppendStart, tween, null));
        Refit();
        return this;
    }

    public Sequence Insert(float time, Tween tween)
    {
        Adopt(tween);
        _steps.Add(new Step(Math.Max(0f, time), tween, null));
        Refit();
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        EnsureEditable();
        if (float.IsFinite(seconds)) _appendAt += Math.Max(0f, seconds);
        Refit();
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(_appendAt, callback);

    public Sequence InsertCallback(float time, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        EnsureEditable();
        _steps.Add(new Step(Math.Max(0f, time), null, callback));
        Refit();
        return this;
    }

    internal override void Render(float position)
    {
        Position = position;
        if (position < Delay)
        {
            if (Started) Rewind();
            Position = position;
            return;
        }
        Started = true;
        var (pass, inPass) = SplitPasses(position - Delay);
        if (pass > _pass)
        {
            if (_pass < 0) BeginPass(0);
            // Finish the pass we were in and any passed over whole, so their steps end and their callbacks run.
            while (_pass < pass)
            {
                RenderLocal(PassEnd(_pass));
                if (RootKilled) return;
                BeginPass(_pass + 1);
            }
        }
        else if (pass < _pass)
        {
            BeginPass(pass);
        }
        RenderLocal(Easing.Evaluate(Ease, PassProgress(pass, inPass)) * Duration);
    }

    internal override void RenderEndOfPass()
    {
        if (!Started)
        {
            Started = true;
            BeginPass(0);
        }
        RenderLocal(PassEnd(Math.Max(0, _pass)));
    }

    internal override void Rewind()
    {
        RewindSteps();
        Position = 0f;
        _pass = -1;
        _local = 0f;
        _reached = float.NegativeInfinity;
    }

    private bool RootKilled
    {
        get
        {
            Tween t = this;
            while (t.Parent != null) t = t.Parent;
            return t.IsKilled;
        }
    }

    /// <summary>Every started step back to its start, last first, so the earliest step's start value wins.</summary>
    private void RewindSteps()
    {
        for (var i = _steps.Count - 1; i >= 0; i--)
            if (_steps[i].Tween is { Started: true } t) t.Rewind();
    }

    private float PassEnd(int pass) => LoopType == LoopType.Yoyo && (pass & 1) == 1 ? 0f : Duration;

    private void BeginPass(int pass)
    {
        var backward = LoopType == LoopType.Yoyo && (pass & 1) == 1;
        if (pass > 0 && LoopType == LoopType.Restart) RewindSteps();
        _pass = pass;
        _local = backward ? Duration : 0f;
        // A backward pass runs no callbacks; a forward one runs each callback once, from time 0 on.
        _reached = backward ? float.PositiveInfinity : float.NegativeInfinity;
    }

    /// <summary>Moves the timeline to <paramref name="local"/> (seconds within the pass, eased).</summary>
    private void RenderLocal(float local)
    {
        var lo = Math.Min(_local, local);
        var hi = Math.Max(_local, local);
        var forward = local >= _local;
        var count = _steps.Count;
        for (var k = 0; k < count; k++)
        {
            var step = _steps[forward ? k : count - 1 - k];
            if (step.Callback != null)
            {
                if (step.Start > _reached && step.Start <= local)
                {
                    step.Callback();
                    // The callback may have ended the whole sequence; then nothing more is shown.
                    if (RootKilled) return;
                }
                continue;
            }
            var tween = step.Tween!;
            var span = tween.TotalDuration;
            if (step.Start > hi || step.Start + span < lo) continue;
            tween.Render(Math.Clamp(local - step.Start, 0f, span));
        }
        _local = local;
        if (local > _reached) _reached = local;
    }

    private void Adopt(Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        EnsureEditable();
        if (ReferenceEquals(tween, this)) throw new InvalidOperationException("A sequence cannot contain itself.");
        if (tween.IsNested) throw new InvalidOperationException("The tween is already part of a sequence.");
        if (tween.IsKilled) throw new InvalidOperationException("A tween that has ended cannot join a sequence.");
        if (tween.IsEndless) throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));
        if (tween.Started) throw new InvalidOperationException("A tween that has started cannot join a sequence.");
        tween.Parent = this;
        tween.Position = 0f;
        // A sequence of a node's tweens dies with that node unless it was given an owner of its own.
        Owner ??= tween.Owner;
    }

    private void EnsureEditable()
    {
        if (Started || IsKilled) throw new InvalidOperationException("A sequence cannot change once it has started.");
    }

    private void Refit()
    {
        var end = _appendAt;
        foreach (var s in _steps)
            if (s.Tween != null) end = Math.Max(end, s.Start + s.Tween.TotalDuration);
        Duration = end;
    }

    private readonly record struct Step(float Start, Tween? Tween, Action? Callback);
}
