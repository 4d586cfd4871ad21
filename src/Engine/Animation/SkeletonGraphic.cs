using System.Numerics;
using Engine.Maths;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Animation;

/// <summary>
/// A skeletal figure on a canvas: the skeleton's origin sits at the centre of the element's rectangle plus
/// <see cref="Offset"/>, one skeleton unit being <see cref="UnitSize"/> canvas units. It advances in its own
/// update, on frame time, while active.
/// </summary>
public sealed class SkeletonGraphic : Graphic, ISkeletonComponent
{
    private SkeletonPlayer? _player;
    private SkeletonData? _data;
    private float _scaleX = 1f;

    public SkeletonGraphic() => RaycastTarget = false;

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

    /// <summary>Canvas units per skeleton unit.</summary>
    public float UnitSize { get; set; } = 100f;

    /// <summary>Canvas units from the rectangle's centre to the skeleton's origin.</summary>
    public Vector2 Offset { get; set; }

    public float ScaleX
    {
        get => _player?.Skeleton.ScaleX ?? _scaleX;
        set
        {
            _scaleX = value;
            if (_player != null) _player.Skeleton.ScaleX = value;
        }
    }

    public TrackEntry? SetAnimation(string name, bool loop) => _player?.State.SetAnimation(name, loop);

    public bool SetSkin(string? name) => _player?.Skeleton.SetSkin(name) ?? false;

    public void Advance(float dt) => _player?.Advance(dt * TimeScale);

    protected internal override void OnUpdate(float dt) => _player?.Update(dt * TimeScale);

    public override void Draw(IDrawContext context, RectF rect, in Matrix3x2 transform, float alpha)
    {
        if (_player == null) return;
        var color = Color with { A = Color.A * alpha };
        if (color.A <= 0f) return;
        var origin = rect.Center + Offset;
        var m = Matrix3x2.CreateScale(UnitSize) * Matrix3x2.CreateTranslation(origin) * transform;
        _player.Draw(context, m, color);
    }
}
