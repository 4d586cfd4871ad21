using Engine.Maths;

namespace Engine.Animation;

/// <summary>
/// Builds a <see cref="SkeletonData"/> in code. Declare bones (parent before child), then slots in draw order
/// (back first), then attachments, skins and clips, which refer to them by name. A wrong name is a programming
/// error and throws at once, naming it.
/// </summary>
public sealed class SkeletonDataBuilder
{
    public const string DEFAULT_SKIN = "default";

    private readonly string _name;
    private readonly List<BoneData> _bones = new();
    private readonly List<SlotData> _slots = new();
    private readonly Skin _defaultSkin = new(DEFAULT_SKIN);
    private readonly List<Skin> _skins = new();
    private readonly List<SkeletonClip> _clips = new();

    public SkeletonDataBuilder(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        _name = name;
    }

    public SkeletonDataBuilder Bone(string name, string? parent = null, float x = 0f, float y = 0f, float rotation = 0f, float scaleX = 1f, float scaleY = 1f)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (_bones.Exists(b => b.Name == name)) throw new ArgumentException($"The bone \"{name}\" is declared twice.", nameof(name));
        var parentData = parent == null ? null : BoneNamed(parent);
        _bones.Add(new BoneData(_bones.Count, name, parentData)
        {
            X = x,
            Y = y,
            Rotation = rotation,
            ScaleX = scaleX,
            ScaleY = scaleY,
        });
        return this;
    }

    /// <summary>A slot on <paramref name="bone"/>, drawn above every slot declared before it.</summary>
    public SkeletonDataBuilder Slot(string name, string bone, string? attachment = null, Color? color = null)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (_slots.Exists(s => s.Name == name)) throw new ArgumentException($"The slot \"{name}\" is declared twice.", nameof(name));
        _slots.Add(new SlotData(_slots.Count, name, BoneNamed(bone))
        {
            AttachmentName = attachment,
            Color = color ?? Color.White,
        });
        return this;
    }

    /// <summary>Adds an attachment to the default skin.</summary>
    public SkeletonDataBuilder Attach(string slot, SpriteAttachment attachment)
    {
        ArgumentNullException.ThrowIfNull(attachment);
        _defaultSkin.SetAttachment(SlotIndex(slot), attachment);
        return this;
    }

    /// <summary>A named skin: the attachments and slot tints it changes.</summary>
    public SkeletonDataBuilder Skin(string name, Action<SkinBuilder> build)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(build);
        if (name == DEFAULT_SKIN || _skins.Exists(s => s.Name == name)) throw new ArgumentException($"The skin \"{name}\" is declared twice.", nameof(name));
        var skin = new Skin(name);
        build(new SkinBuilder(this, skin));
        _skins.Add(skin);
        return this;
    }

    /// <summary>A named clip; its duration is its last key's time unless given.</summary>
    public SkeletonDataBuilder Clip(string name, Action<ClipBuilder> build, float? duration = null)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(build);
        if (_clips.Exists(c => c.Name == name)) throw new ArgumentException($"The clip \"{name}\" is declared twice.", nameof(name));
        var clip = new ClipBuilder(this);
        build(clip);
        _clips.Add(new SkeletonClip(name, clip.Timelines, duration));
        return this;
    }

    public SkeletonData Build()
    {
        if (_bones.Count == 0) throw new InvalidOperationException($"The rig \"{_name}\" has no bones.");
        return new SkeletonData(_name, _bones.ToArray(), _slots.ToArray(), _defaultSkin, _skins, _clips);
    }

    internal int BoneIndex(string name) => BoneNamed(name).Index;

    internal int SlotIndex(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        return (_slots.Find(s => s.Name == name) ?? throw new ArgumentException($"The rig \"{_name}\" has no slot \"{name}\".", nameof(name))).Index;
    }

    private BoneData BoneNamed(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        return _bones.Find(b => b.Name == name) ?? throw new ArgumentException($"The rig \"{_name}\" has no bone \"{name}\".", nameof(name));
    }
}
