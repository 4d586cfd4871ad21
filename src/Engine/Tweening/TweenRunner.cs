using System.Numerics;
using Engine.Diagnostics;
using Engine.Loop;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.Tweening;

/// <summary>
/// The tweens of one game loop, advanced once per frame as an <see cref="IFrameSystem"/> (after component updates,
/// on frame time). Get it with <see cref="For"/>. Tweens made here start playing at once and get their first
/// advance in the same frame when made before the runner's turn; tweens made from a tween callback wait for the next
/// frame. Each frame, before advancing, a tween whose owner node has been destroyed is killed without completing.
/// A tween whose setter or callback throws is logged and killed. Running tweens allocate nothing per frame.
/// </summary>
public sealed class TweenRunner : IFrameSystem
{
    /// <summary>Runs before skeletal animation and camera rigs, so they see this frame's tweened values.</summary>
    public const int ORDER = 100;

    private static readonly Func<float, float, float, float> LerpFloat = (a, b, t) => a + (b - a) * t;
    private static readonly Func<Vector2, Vector2, float, Vector2> LerpVector2 = (a, b, t) => a + (b - a) * t;
    private static readonly Func<Vector3, Vector3, float, Vector3> LerpVector3 = (a, b, t) => a + (b - a) * t;
    private static readonly Func<Color, Color, float, Color> LerpColor = Color.Lerp;
    private static readonly Func<int, int, float, int> LerpInt =
        (a, b, t) => (int)Math.Round(a + ((double)b - a) * t, MidpointRounding.AwayFromZero);

    private readonly List<Tween> _tweens = new(64);
    private readonly List<Tween> _added = new(16);
    private bool _advancing;

    private TweenRunner(GameLoop loop) => Loop = loop;

    public GameLoop Loop { get; }

    public int Order => ORDER;

    /// <summary>Top-level tweens that have not ended.</summary>
    public int ActiveCount
    {
        get
        {
            var n = 0;
            foreach (var t in _tweens) if (!t.IsKilled && !t.IsNested) n++;
            foreach (var t in _added) if (!t.IsKilled && !t.IsNested) n++;
            return n;
        }
    }

    /// <summary>The loop's runner, made and registered as a frame system on first use.</summary>
    public static TweenRunner For(GameLoop loop)
    {
        ArgumentNullException.ThrowIfNull(loop);
        return loop.GetService(l =>
        {
            var runner = new TweenRunner(l);
            l.AddSystem(runner);
            return runner;
        });
    }

    /// <summary>The runner of <paramref name="node"/>'s loop, or of <see cref="GameLoop.Current"/> while the node is detached.</summary>
    public static TweenRunner For(Node node) =>
        For(node.Game ?? GameLoop.Current ?? throw new InvalidOperationException("No game loop to run tweens on."));

    public ValueTween<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Play(new ValueTween<float>(getter, setter, end, duration, LerpFloat));

    public ValueTween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Play(new ValueTween<Vector2>(getter, setter, end, duration, LerpVector2));

    public ValueTween<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Play(new ValueTween<Vector3>(getter, setter, end, duration, LerpVector3));

    public ValueTween<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Play(new ValueTween<Color>(getter, setter, end, duration, LerpColor));

    /// <summary>Counts an integer (rounded to the nearest, halves away from zero) from its start to <paramref name="end"/>.</summary>
    public ValueTween<int> To(Func<int> getter, Action<int> setter, int end, float duration) =>
        Play(new ValueTween<int>(getter, setter, end, duration, LerpInt));

    /// <summary>A tween of any type with a caller's interpolation (start, end, eased progress).</summary>
    public ValueTween<T> To<T>(Func<T> getter, Action<T> setter, T end, float duration, Func<T, T, float, T> lerp) =>
        Play(new ValueTween<T>(getter, setter, end, duration, lerp));

    /// <summary>An empty sequence, playing (it does nothing until steps are added, which must happen before its first advance).</summary>
    public Sequence Sequence() => Play(new Sequence());

    /// <summary>Kills every tween of this loop.</summary>
    public void KillAll(bool complete = false)
    {
        foreach (var t in _tweens.ToArray()) t.Kill(complete);
        foreach (var t in _added.ToArray()) t.Kill(complete);
    }

    /// <summary>Kills the tweens owned by <paramref name="owner"/>; returns how many.</summary>
    public int KillOwnedBy(Node owner, bool complete = false)
    {
        var n = 0;
        foreach (var t in _tweens.ToArray())
            if (!t.IsKilled && !t.IsNested && ReferenceEquals(t.Owner, owner)) { t.Kill(complete); n++; }
        foreach (var t in _added.ToArray())
            if (!t.IsKilled && !t.IsNested && ReferenceEquals(t.Owner, owner)) { t.Kill(complete); n++; }
        return n;
    }

    public void Advance(float dt)
    {
        _advancing = true;
        try
        {
            var count = _tweens.Count;
            for (var i = 0; i < count; i++)
            {
                var t = _tweens[i];
                if (t.IsKilled || t.IsNested) continue;
                if (t.Owner is { IsDestroyed: true })
                {
                    t.Kill();
                    continue;
                }
                try { t.Tick(dt); }
                catch (Exception e)
                {
                    Log.Exception(e, "Tween");
                    t.Kill();
                }
            }
        }
        finally
        {
            _advancing = false;
            Compact();
        }
    }

    private T Play<T>(T tween) where T : Tween
    {
        tween.Runner = this;
        (_advancing ? _added : _tweens).Add(tween);
        return tween;
    }

    private void Compact()
    {
        var w = 0;
        for (var r = 0; r < _tweens.Count; r++)
        {
            var t = _tweens[r];
            if (t.IsKilled || t.IsNested) continue;
            _tweens[w++] = t;
        }
        _tweens.RemoveRange(w, _tweens.Count - w);
        foreach (var t in _added)
            if (!t.IsKilled && !t.IsNested) _tweens.Add(t);
        _added.Clear();
    }
}
