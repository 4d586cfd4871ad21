namespace Engine.Tweening;

/// <summary>
/// Tweens one value through a getter and a setter. The start value is read from the getter when the first pass
/// begins (after the delay) unless <see cref="From"/> gave one; restarted loops go back to that same start.
/// </summary>
public sealed class ValueTween<T> : Tween
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly Func<T, T, float, T> _lerp;
    private T _start = default!;
    private bool _hasStart;

    internal ValueTween(Func<T> getter, Action<T> setter, T end, float duration, Func<T, T, float, T> lerp)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        _getter = getter;
        _setter = setter;
        _lerp = lerp;
        End = end;
        Duration = float.IsFinite(duration) ? Math.Max(0f, duration) : 0f;
    }

    public T End { get; }

    /// <summary>The start value, once known.</summary>
    public T Start => _start;

    /// <summary>Starts from <paramref name="start"/> instead of the getter's value at the start.</summary>
    public ValueTween<T> From(T start)
    {
        _start = start;
        _hasStart = true;
        return this;
    }

    internal override void Render(float position)
    {
        Position = position;
        if (position < Delay)
        {
            // Before the first pass (a parent rewound past us): back to the start, if we ever showed anything.
            if (Started) _setter(_start);
            return;
        }
        EnsureStarted();
        var (pass, inPass) = SplitPasses(position - Delay);
        Apply(PassProgress(pass, inPass));
    }

    internal override void RenderEndOfPass()
    {
        EnsureStarted();
        var (pass, _) = SplitPasses(Math.Max(0f, Position - Delay));
        Apply(LoopType == LoopType.Yoyo && (pass & 1) == 1 ? 0f : 1f);
    }

    internal override void Rewind()
    {
        Position = 0f;
        if (Started) _setter(_start);
    }

    private void EnsureStarted()
    {
        if (Started) return;
        Started = true;
        if (!_hasStart)
        {
            _start = _getter();
            _hasStart = true;
        }
    }

    private void Apply(float progress) => _setter(_lerp(_start, End, Easing.Evaluate(Ease, progress)));
}
