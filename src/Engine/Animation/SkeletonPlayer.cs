using System.Numerics;
using Engine.Assets;
using Engine.Maths;
using Engine.Rendering;

namespace Engine.Animation;

/// <summary>
/// A skeleton with its animation state: what the world renderer and the UI graphic share. <see cref="Advance"/>
/// runs the clock, raises completions, then poses the skeleton. A clip set since the last pose is posed before
/// drawing, so a figure never shows a frame of the setup pose after being told to play.
/// </summary>
public sealed class SkeletonPlayer
{
    private int _posedChanges = -1;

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

    public Skeleton Skeleton { get; }

    public AnimationState State { get; }

    public void Advance(float dt)
    {
        State.Update(dt);
        Pose();
    }

    /// <summary>Poses the skeleton for the current entry and time without advancing.</summary>
    public void Pose()
    {
        _posedChanges = State.Changes;
        State.Apply(Skeleton);
        Skeleton.UpdateWorldTransform();
    }

    /// <summary>Draws the attachments in slot order; <paramref name="toTarget"/> maps skeleton space to the pass's space.</summary>
    public void Draw(IDrawContext context, in Matrix3x2 toTarget, Color tint)
    {
        if (_posedChanges != State.Changes) Pose();
        var slots = Skeleton.Slots;
        var baseColor = tint * Skeleton.Color;
        for (var i = 0; i < slots.Count; i++)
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
