using System.Numerics;
using Engine.Rendering;

namespace Engine.Animation;

/// <summary>
/// A skeletal figure in the world, drawn at its node (skeleton units are world units, y-up) in slot order through
/// <see cref="IDrawContext.DrawQuad"/>. It advances in its own update, on frame time, while active: completion
/// events therefore arrive during the frame's component updates, and a paused level does not stop it. It is
/// posed when drawn or read (see <see cref="SkeletonPlayer"/>).
/// </summary>
public sealed class SkeletonRenderer : Renderer, ISkeletonComponent
{
    private SkeletonPlayer? _player;
    private SkeletonData? _data;
    private float _scaleX = 1f;

    public SkeletonData? SkeletonData
    {
        get => _data;
        set
        {
            _data = value;
            _player = SkeletonPlayer.Swap(_player, value, ref _scaleX);
        }
    }

    /// <summary>The skeleton in the pose due (null without a rig).</summary>
    public Skeleton? Skeleton => _player?.Settle();

    public AnimationState? State => _player?.State;

    public float TimeScale { get; set; } = 1f;

    /// <summary>The skeleton's x scale: -1 mirrors the figure (it faces left at 1). Kept across a change of rig.</summary>
    public float ScaleX
    {
        get => _player?.Skeleton.ScaleX ?? _scaleX;
        set
        {
            _scaleX = value;
            if (_player != null) _player.Skeleton.ScaleX = value;
        }
    }

    /// <summary>Plays a clip on the track from its start; null when there is no rig or it lacks the clip (one warning per name).</summary>
    public TrackEntry? SetAnimation(string name, bool loop) => _player?.State.SetAnimation(name, loop);

    /// <summary>Wears a skin; false when there is no rig or it lacks the skin (one warning per name).</summary>
    public bool SetSkin(string? name) => _player?.Skeleton.SetSkin(name) ?? false;

    /// <summary>The named bone's origin in world space (current pose, mirroring and node transform), or null.</summary>
    public Vector2? GetBoneWorldPosition(string name)
    {
        var local = _player?.Settle().GetBoneWorldPosition(name);
        return local == null ? null : Vector2.Transform(local.Value, Transform.WorldMatrix);
    }

    /// <summary>Advances by <paramref name="dt"/> seconds (times <see cref="TimeScale"/>) outside the frame's update, for a figure driven by hand.</summary>
    public void Advance(float dt) => _player?.Advance(dt * TimeScale);

    protected internal override void OnUpdate(float dt) => _player?.Update(dt * TimeScale);

    public override void Draw(IDrawContext context)
    {
        if (_player == null || !Visible) return;
        var m = Transform.WorldMatrix;
        _player.Draw(context, m, Color);
    }
}
