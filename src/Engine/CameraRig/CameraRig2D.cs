using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;

namespace Engine.CameraRig;

/// <summary>
/// Moves its node (the camera's) to follow targets with damping, through ordered movement adjusters, and shakes
/// the <see cref="Camera2D"/> on the same node. Following happens in the late update (after tweens and animation)
/// or, in <see cref="RigUpdateMode.Manual"/>, only when the owner calls <see cref="Advance"/>. Shakes always run
/// on frame time in the late update and only touch <see cref="Camera2D.ShakeOffset"/> and
/// <see cref="Camera2D.ShakeRotation"/>, never the followed position. World units, y-up, degrees.
/// </summary>
public sealed partial class CameraRig2D : Component
{
    private readonly List<CameraTarget> _targets = new();
    private readonly List<ICameraMovementAdjuster> _adjusters = new();

    /// <summary>The camera shaken and measured; found on the node when the rig is created.</summary>
    public Camera2D? Camera { get; set; }

    public RigUpdateMode UpdateMode { get; set; } = RigUpdateMode.LateUpdate;

    /// <summary>Time constant of the horizontal damping in seconds (0: stick to the targets).</summary>
    public float HorizontalFollowSmoothness { get; set; } = 0.15f;

    /// <summary>Time constant of the vertical damping in seconds (0: stick to the targets).</summary>
    public float VerticalFollowSmoothness { get; set; } = 0.15f;

    public bool FollowHorizontal { get; set; } = true;

    public bool FollowVertical { get; set; } = true;

    public IReadOnlyList<CameraTarget> Targets => _targets;

    public IReadOnlyList<ICameraMovementAdjuster> Adjusters => _adjusters;

    /// <summary>The rig's (and camera's) local position; z is left alone.</summary>
    public Vector3 Position => Transform.LocalPosition;

    /// <summary>Screen width over height (16:9 while no loop runs the rig).</summary>
    public float Aspect
    {
        get
        {
            var screen = Game?.Screen;
            return screen == null ? 16f / 9f : (float)screen.Width / screen.Height;
        }
    }

    /// <summary>The visible world width and height of the camera.</summary>
    public Vector2 ViewSize
    {
        get
        {
            var h = 2f * (Camera?.OrthographicSize ?? 5f);
            var screen = Game?.Screen;
            return new Vector2(screen == null ? h * 16f / 9f : h * screen.Width / screen.Height, h);
        }
    }

    /// <summary>Starts following <paramref name="transform"/>; an existing target of that transform is returned as it is.</summary>
    public CameraTarget AddTarget(Transform transform, float horizontalInfluence = 1f, float verticalInfluence = 1f, float transitionDuration = 0f, Vector2 offset = default)
    {
        ArgumentNullException.ThrowIfNull(transform);
        var existing = FindTarget(transform);
        if (existing != null && !existing.IsLeaving) return existing;
        if (existing != null) _targets.Remove(existing);
        var target = new CameraTarget(transform, horizontalInfluence, verticalInfluence, transitionDuration, offset);
        _targets.Add(target);
        return target;
    }

    /// <summary>Stops following <paramref name="transform"/>, at once or fading its pull out over <paramref name="transitionDuration"/>.</summary>
    public bool RemoveTarget(Transform transform, float transitionDuration = 0f)
    {
        var target = FindTarget(transform);
        if (target == null) return false;
        if (transitionDuration <= 0f) _targets.Remove(target);
        else target.Leave(transitionDuration);
        return true;
    }

    public void RemoveAllTargets(float transitionDuration = 0f)
    {
        if (transitionDuration <= 0f)
        {
            _targets.Clear();
            return;
        }
        foreach (var t in _targets) t.Leave(transitionDuration);
    }

    /// <summary>Whether <paramref name="transform"/> is followed (and not on its way out).</summary>
    public bool ContainsTarget(Transform transform) => FindTarget(transform) is { IsLeaving: false };

    /// <summary>Adds an adjuster (once; adding it again changes nothing), keeping the list in ascending order, ties by arrival.</summary>
    public void AddAdjuster(ICameraMovementAdjuster adjuster)
    {
        ArgumentNullException.ThrowIfNull(adjuster);
        if (_adjusters.Contains(adjuster)) return;
        var i = _adjusters.Count;
        while (i > 0 && _adjusters[i - 1].AdjustOrder > adjuster.AdjustOrder) i--;
        _adjusters.Insert(i, adjuster);
    }

    public bool RemoveAdjuster(ICameraMovementAdjuster adjuster) => _adjusters.Remove(adjuster);

    /// <summary>The influence-weighted centre of the targets on each axis, or null per axis when nothing pulls on it.</summary>
    public (float? X, float? Y) TargetPoint()
    {
        float sx = 0, wx = 0, sy = 0, wy = 0;
        foreach (var t in _targets)
        {
            if (t.Transform.Node.IsDestroyed) continue;
            var p = t.Point;
            var hx = t.HorizontalInfluence * t.Weight;
            var hy = t.VerticalInfluence * t.Weight;
            sx += p.X * hx;
            wx += hx;
            sy += p.Y * hy;
            wy += hy;
        }
        return (wx > 0f ? sx / wx : null, wy > 0f ? sy / wy : null);
    }

    /// <summary>Jumps to the targets' centre at once (still through the adjusters).</summary>
    public void CenterOnTargets() => Move(0f, smoothX: 0f, smoothY: 0f);

    /// <summary>Follows for <paramref name="dt"/> seconds: target transitions, damping, adjusters.</summary>
    public void Advance(float dt)
    {
        for (var i = _targets.Count - 1; i >= 0; i--)
        {
            var t = _targets[i];
            t.Advance(dt);
            if ((t.IsLeaving && t.Weight <= 0f) || t.Transform.Node.IsDestroyed) _targets.RemoveAt(i);
        }
        Move(dt, HorizontalFollowSmoothness, VerticalFollowSmoothness);
    }

    protected override void OnCreate() => Camera ??= Node.Get<Camera2D>();

    protected internal override void OnLateUpdate(float dt)
    {
        if (UpdateMode == RigUpdateMode.LateUpdate) Advance(dt);
        AdvanceShakes(dt);
    }

    protected override void OnDisable() => ClearShakeOutput();

    private void Move(float dt, float smoothX, float smoothY)
    {
        var (tx, ty) = TargetPoint();
        var pos = Transform.LocalPosition;
        var delta = Vector3.Zero;
        if (tx.HasValue && FollowHorizontal) delta.X = (tx.Value - pos.X) * Damping(dt, smoothX);
        if (ty.HasValue && FollowVertical) delta.Y = (ty.Value - pos.Y) * Damping(dt, smoothY);
        for (var i = 0; i < _adjusters.Count; i++) delta = _adjusters[i].AdjustDelta(dt, delta);
        if (delta.X == 0f && delta.Y == 0f) return;
        Transform.LocalPosition = new Vector3(pos.X + delta.X, pos.Y + delta.Y, pos.Z);
    }

    /// <summary>The share of the remaining distance covered in <paramref name="dt"/>: exponential, so frame-rate independent.</summary>
    private static float Damping(float dt, float smoothness) =>
        !(smoothness > 0f) ? 1f : 1f - MathF.Exp(-dt / smoothness);

    private CameraTarget? FindTarget(Transform transform)
    {
        foreach (var t in _targets)
            if (ReferenceEquals(t.Transform, transform)) return t;
        return null;
    }
}
