using Engine.Maths;

namespace Engine.Animation;

/// <summary>A place where one attachment of a bone is drawn. Slots draw in their order in <see cref="SkeletonData.Slots"/>, first at the back.</summary>
public sealed class SlotData
{
    internal SlotData(int index, string name, BoneData bone)
    {
        Index = index;
        Name = name;
        Bone = bone;
    }

    public int Index { get; }

    public string Name { get; }

    public BoneData Bone { get; }

    public Color Color { get; internal set; } = Color.White;

    /// <summary>The attachment shown in the setup pose (null: nothing).</summary>
    public string? AttachmentName { get; internal set; }
}
