using System.Numerics;
using Engine.Assets;
using Engine.Maths;
using Engine.Rendering;

namespace Engine.Animation;

/// <summary>
/// A skeleton with its animation state: what the world renderer and the UI graphic share. <see cref="Update"/>
/// runs the clock and raises completions; the pose it calls for is made when something looks at the skeleton
/// (<see cref="Settle"/>: a draw, a read of the bones), so a figure nobody draws costs no posing. What is drawn is
/// exactly what posing at the update would have shown: the clip time and mirroring of that moment. A clip set since
/// is posed as it stands, so a figure never shows a frame of the setup pose after being told to play.
/// </summary>
public sealed class SkeletonPlayer
{
    private int _posedChanges = -1;
    // A pose owed since the last update, with the clip time and mirroring it is to show.
    private bool _owed;
    private int _owedChanges;
    private float _owedTime;
    private float _owedScaleX;
    private float _owedScaleY;

    /// <summary>A player for a new rig that keeps the old player's mirroring (remembered in <paramref name="scaleX"/>); null for no rig.</summary>
    public static SkeletonPlayer? Swap(SkeletonPlayer? old, SkeletonData? data, ref float scaleX)
    {
        if (old != null) scaleX = old.Skeleton.ScaleX;
        var player = data == null ? null : new SkeletonPlayer(data);
        if (player != null) player.Skeleton.ScaleX = scaleX;
        return player;
    }

    public SkeletonPlayer(SkeletonData data)
    {
        Skeleton = new Skeleton(data);
        State = new AnimationState(data);
    }

    public SkeletonData Data => Skeleton.Data;

    /// <summary>The skeleton as last posed; <see cref="Settle"/> first to read the pose an update called for.</summary>
    public Skeleton Skeleton { get; }

    public AnimationState State { get; }

    /// <summary>Advances and poses at once.</summary>
    public void Advance(float dt)
    {
        Update(dt);
        Pose();
    }

    /// <summary>Advances the clock and raises completions; the pose follows at the next <see cref="Settle"/>.</summary>
    public void Update(float dt)
    {
        State.Update(dt);
        _owed = true;
        _owedChanges = State.Changes;
        _owedTime = State.Current?.AnimationTime ?? 0f;
        _owedScaleX = Skeleton.ScaleX;
        _owedScaleY = Skeleton.ScaleY;
    }

    /// <summary>Poses the skeleton for the current entry and time without advancing.</summary>
    public void Pose()
    {
        _owed = false;
        _posedChanges = State.Changes;
        State.Apply(Skeleton);
        Skeleton.UpdateWorldTransform();
    }

    /// <summary>Makes the pose due: the one the last update called for, or the current one after a clip change.</summary>
    public Skeleton Settle()
    {
        if (_owed && _owedChanges == State.Changes)
        {
            _owed = false;
            _posedChanges = _owedChanges;
            State.Apply(Skeleton, _owedTime);
            Skeleton.UpdateWorldTransform(_owedScaleX, _owedScaleY);
        }
        else if (_posedChanges != State.Changes)
        {
            Pose();
        }
        return Skeleton;
    }

    /// <summary>Draws the attachments in slot order; <paramref name="toTarget"/> maps skeleton space to the pass's space.</summary>
    public void Draw(IDrawContext context, in Matrix3x2 toTarget, Color tint)
    {
        Settle();
        var slots = Skeleton.SlotArray;
        var baseColor = tint * Skeleton.Color;
        for (var i = 0; i < slots.Length; i++)
        {
            var slot = slots[i];
            var attachment = slot.Attachment;
            if (attachment == null) continue;
            var color = baseColor * slot.Color * slot.SkinTint * attachment.Color;
            if (color.A <= 0f) continue;
            var m = attachment.LocalMatrix * slot.Bone.WorldMatrix * toTarget;
            Sprite sprite = attachment.Sprite;
            context.DrawQuad(sprite, sprite.FullSource(), sprite.LocalBounds, m, color);
        }
    }
}
