using Engine.Diagnostics;

namespace Engine.Animation;

/// <summary>
/// A rig as data, shared by every skeleton made from it: bones (parents before children), slots in draw order,
/// skins and named clips. Built with <see cref="SkeletonDataBuilder"/>. By our art's convention a rig faces left;
/// a skeleton x scale of -1 mirrors it to face right.
/// </summary>
public sealed class SkeletonData
{
    private readonly BoneData[] _bones;
    private readonly SlotData[] _slots;
    private readonly Dictionary<string, Skin> _skins;
    private readonly Dictionary<string, SkeletonClip> _clips;
    private readonly HashSet<string> _warned = new(StringComparer.Ordinal);

    internal SkeletonData(string name, BoneData[] bones, SlotData[] slots, Skin defaultSkin, IEnumerable<Skin> skins, IEnumerable<SkeletonClip> clips)
    {
        Name = name;
        _bones = bones;
        _slots = slots;
        DefaultSkin = defaultSkin;
        _skins = skins.ToDictionary(s => s.Name, StringComparer.Ordinal);
        _clips = clips.ToDictionary(c => c.Name, StringComparer.Ordinal);
    }

    public string Name { get; }

    public IReadOnlyList<BoneData> Bones => _bones;

    public IReadOnlyList<SlotData> Slots => _slots;

    /// <summary>Attachments every skin falls back to (named "default"; not listed in <see cref="Skins"/>).</summary>
    public Skin DefaultSkin { get; }

    public IReadOnlyCollection<Skin> Skins => _skins.Values;

    public IReadOnlyCollection<SkeletonClip> Clips => _clips.Values;

    public BoneData? FindBone(string name)
    {
        foreach (var b in _bones)
            if (b.Name == name) return b;
        return null;
    }

    public SlotData? FindSlot(string name)
    {
        foreach (var s in _slots)
            if (s.Name == name) return s;
        return null;
    }

    public Skin? FindSkin(string name) =>
        name == DefaultSkin.Name ? DefaultSkin : _skins.GetValueOrDefault(name);

    public SkeletonClip? FindClip(string name) => _clips.GetValueOrDefault(name);

    /// <summary>Logs a warning about a missing name once per rig and name, so a lookup repeated every frame cannot flood the log.</summary>
    internal void WarnOnce(string kind, string name)
    {
        var key = kind + "\n" + name;
        lock (_warned)
            if (!_warned.Add(key)) return;
        Log.Warning($"Skeleton \"{Name}\" has no {kind} \"{name}\".");
    }
}
