using System.Numerics;

namespace Engine.Animation;

/// <summary>
/// Translation, rotation or scale of one bone over time. Rotation keys use <c>X</c> (degrees) and are interpolated
/// as plain numbers, so a key of 350 after one of 10 turns the long way round, as authored.
/// </summary>
public sealed class BoneTimeline : Timeline
{
    private readonly Keyframe<Vector2>[] _keys;

    public BoneTimeline(int boneIndex, BoneProperty property, IEnumerable<Keyframe<Vector2>> keys)
    {
        BoneIndex = boneIndex;
        Property = property;
        _keys = Sorted(keys);
    }

    public int BoneIndex { get; }

    public BoneProperty Property { get; }

    public IReadOnlyList<Keyframe<Vector2>> Keys => _keys;

    public override float Duration => _keys[^1].Time;

    public override void Apply(Skeleton skeleton, float time)
    {
        var bone = skeleton.BoneArray[BoneIndex];
        var (i, p) = Locate(_keys, time);
        var v = i < 0 ? _keys[0].Value : p <= 0f ? _keys[i].Value : Vector2.Lerp(_keys[i].Value, _keys[i + 1].Value, p);
        var setup = bone.Data;
        switch (Property)
        {
            case BoneProperty.Translate:
                bone.X = setup.X + v.X;
                bone.Y = setup.Y + v.Y;
                break;
            case BoneProperty.Rotate:
                bone.Rotation = setup.Rotation + v.X;
                break;
            case BoneProperty.Scale:
                bone.ScaleX = setup.ScaleX * v.X;
                bone.ScaleY = setup.ScaleY * v.Y;
                break;
        }
    }
}
