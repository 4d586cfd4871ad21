namespace Engine.Animation;

/// <summary>A bone of a rig in its setup pose: place, rotation (degrees, counter-clockwise) and scale relative to its parent.</summary>
public sealed class BoneData
{
    internal BoneData(int index, string name, BoneData? parent)
    {
        Index = index;
        Name = name;
        Parent = parent;
    }

    public int Index { get; }

    public string Name { get; }

    /// <summary>Null for a root bone.</summary>
    public BoneData? Parent { get; }

    public float X { get; internal set; }

    public float Y { get; internal set; }

    public float Rotation { get; internal set; }

    public float ScaleX { get; internal set; } = 1f;

    public float ScaleY { get; internal set; } = 1f;
}
