using System.Numerics;
using Engine.Maths;

namespace Engine.Animation;

/// <summary>
/// One posable instance of a <see cref="SkeletonData"/>: bones, slots and the worn skin. Skeleton space is y-up
/// with the rig's origin at (0, 0); <see cref="ScaleX"/> -1 mirrors the figure (rigs face left by convention, so
/// -1 makes them face right).
/// </summary>
public sealed class Skeleton
{
    private readonly Bone[] _bones;
    private readonly Slot[] _slots;
    private float _rootScaleX, _rootScaleY;
    private bool _rootPosed;

    public Skeleton(SkeletonData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Data = data;
        _bones = new Bone[data.Bones.Count];
        for (var i = 0; i < _bones.Length; i++)
        {
            var bd = data.Bones[i];
            _bones[i] = new Bone(bd, bd.Parent == null ? null : _bones[bd.Parent.Index]);
        }
        _slots = new Slot[data.Slots.Count];
        for (var i = 0; i < _slots.Length; i++)
        {
            var sd = data.Slots[i];
            _slots[i] = new Slot(sd, _bones[sd.Bone.Index], this);
        }
        SetToSetupPose();
        UpdateWorldTransform();
    }

    public SkeletonData Data { get; }

    public IReadOnlyList<Bone> Bones => _bones;

    /// <summary>In draw order, back first.</summary>
    public IReadOnlyList<Slot> Slots => _slots;

    internal Bone[] BoneArray => _bones;

    internal Slot[] SlotArray => _slots;

    /// <summary>The worn skin (null: the default skin only).</summary>
    public Skin? Skin { get; private set; }

    public float ScaleX { get; set; } = 1f;

    public float ScaleY { get; set; } = 1f;

    /// <summary>Multiplies every slot's colour.</summary>
    public Color Color { get; set; } = Color.White;

    public Bone? FindBone(string name)
    {
        foreach (var b in _bones)
            if (b.Data.Name == name) return b;
        return null;
    }

    public Slot? FindSlot(string name)
    {
        foreach (var s in _slots)
            if (s.Data.Name == name) return s;
        return null;
    }

    /// <summary>
    /// Wears the skin of that name (null or the default skin's name: the default skin only). An unknown name leaves
    /// the skin as it is, logs one warning per rig and name, and returns false.
    /// </summary>
    public bool SetSkin(string? name)
    {
        if (name == null || name == Data.DefaultSkin.Name)
        {
            Wear(null);
            return true;
        }
        var skin = Data.FindSkin(name);
        if (skin == null)
        {
            Data.WarnOnce("skin", name);
            return false;
        }
        Wear(skin);
        return true;
    }

    public void SetToSetupPose()
    {
        foreach (var b in _bones) b.SetToSetupPose();
        foreach (var s in _slots) s.SetToSetupPose();
    }

    public void SetBonesToSetupPose()
    {
        foreach (var b in _bones) b.SetToSetupPose();
    }

    /// <summary>Recomputes every bone's world matrix from the local values, parents first.</summary>
    public void UpdateWorldTransform() => UpdateWorldTransform(ScaleX, ScaleY);

    /// <summary>The same for a mirroring of <paramref name="scaleX"/> by <paramref name="scaleY"/>.</summary>
    internal void UpdateWorldTransform(float scaleX, float scaleY)
    {
        var root = Matrix3x2.CreateScale(scaleX, scaleY);
        // A bone whose local values and parent are as they were keeps its matrix: most bones hold still in a clip.
        var rootChanged = !_rootPosed || !Bone.Same(scaleX, _rootScaleX) || !Bone.Same(scaleY, _rootScaleY);
        _rootScaleX = scaleX;
        _rootScaleY = scaleY;
        _rootPosed = true;
        for (var i = 0; i < _bones.Length; i++)
        {
            var b = _bones[i];
            var parent = b.Parent;
            if (parent == null) b.UpdateWorld(root, rootChanged);
            else b.UpdateWorld(parent.WorldMatrix, parent.WorldChanged);
        }
    }

    /// <summary>The named bone's origin in skeleton space (current pose and mirroring), or null when the rig has no such bone.</summary>
    public Vector2? GetBoneWorldPosition(string name)
    {
        var bone = FindBone(name);
        if (bone == null) return null;
        UpdateWorldTransform();
        return bone.WorldPosition;
    }

    internal SpriteAttachment? FindAttachment(int slotIndex, string name) =>
        Skin?.FindAttachment(slotIndex, name) ?? Data.DefaultSkin.FindAttachment(slotIndex, name);

    private void Wear(Skin? skin)
    {
        Skin = skin;
        foreach (var s in _slots)
        {
            s.SkinTint = skin != null && skin.TryGetTint(s.Data.Index, out var t) ? t
                : Data.DefaultSkin.TryGetTint(s.Data.Index, out var d) ? d
                : Color.White;
            s.Resolve();
        }
    }
}
