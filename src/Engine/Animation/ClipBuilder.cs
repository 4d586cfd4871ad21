using System.Numerics;
using Engine.Maths;

namespace Engine.Animation;

/// <summary>Keys one clip of a <see cref="SkeletonDataBuilder"/>. Keys are (time in seconds, value) pairs, linear unless stepped.</summary>
public sealed class ClipBuilder
{
    private readonly SkeletonDataBuilder _rig;

    internal ClipBuilder(SkeletonDataBuilder rig) => _rig = rig;

    internal List<Timeline> Timelines { get; } = new();

    /// <summary>Offsets added to the bone's setup position.</summary>
    public ClipBuilder Translate(string bone, params (float Time, Vector2 Offset)[] keys) => Translate(bone, CurveType.Linear, keys);

    public ClipBuilder Translate(string bone, CurveType curve, params (float Time, Vector2 Offset)[] keys)
    {
        Timelines.Add(new BoneTimeline(_rig.BoneIndex(bone), BoneProperty.Translate, keys.Select(k => new Keyframe<Vector2>(k.Time, k.Offset, curve))));
        return this;
    }

    /// <summary>Degrees added to the bone's setup rotation (counter-clockwise).</summary>
    public ClipBuilder Rotate(string bone, params (float Time, float Degrees)[] keys) => Rotate(bone, CurveType.Linear, keys);

    public ClipBuilder Rotate(string bone, CurveType curve, params (float Time, float Degrees)[] keys)
    {
        Timelines.Add(new BoneTimeline(_rig.BoneIndex(bone), BoneProperty.Rotate, keys.Select(k => new Keyframe<Vector2>(k.Time, new Vector2(k.Degrees, 0f), curve))));
        return this;
    }

    /// <summary>Factors of the bone's setup scale.</summary>
    public ClipBuilder Scale(string bone, params (float Time, Vector2 Scale)[] keys) => Scale(bone, CurveType.Linear, keys);

    public ClipBuilder Scale(string bone, CurveType curve, params (float Time, Vector2 Scale)[] keys)
    {
        Timelines.Add(new BoneTimeline(_rig.BoneIndex(bone), BoneProperty.Scale, keys.Select(k => new Keyframe<Vector2>(k.Time, k.Scale, curve))));
        return this;
    }

    public ClipBuilder Color(string slot, params (float Time, Color Color)[] keys) => Color(slot, CurveType.Linear, keys);

    public ClipBuilder Color(string slot, CurveType curve, params (float Time, Color Color)[] keys)
    {
        Timelines.Add(new SlotColorTimeline(_rig.SlotIndex(slot), keys.Select(k => new Keyframe<Color>(k.Time, k.Color, curve))));
        return this;
    }

    /// <summary>Switches the slot's attachment at each key's time (null hides it).</summary>
    public ClipBuilder Attachment(string slot, params (float Time, string? Attachment)[] keys)
    {
        Timelines.Add(new AttachmentTimeline(_rig.SlotIndex(slot), keys.Select(k => new Keyframe<string?>(k.Time, k.Attachment, CurveType.Stepped))));
        return this;
    }
}
