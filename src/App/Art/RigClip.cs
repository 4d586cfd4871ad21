using System.Numerics;
using Engine.Animation;
using Engine.Maths;

namespace App;

/// <summary>Keys of one clip that skip the parts a figure lacks.</summary>
public sealed class RigClip
{
    private readonly RigKit _kit;
    private readonly ClipBuilder _clip;

    internal RigClip(RigKit kit, ClipBuilder clip)
    {
        _kit = kit;
        _clip = clip;
    }

    public RigKit Kit => _kit;

    public RigClip Move(string bone, params (float Time, float X, float Y)[] keys)
    {
        if (_kit.HasBone(bone)) _clip.Translate(bone, keys.Select(k => (k.Time, new Vector2(k.X, k.Y))).ToArray());
        return this;
    }

    public RigClip Turn(string bone, params (float Time, float Degrees)[] keys)
    {
        if (_kit.HasBone(bone)) _clip.Rotate(bone, keys);
        return this;
    }

    public RigClip Squash(string bone, params (float Time, float X, float Y)[] keys)
    {
        if (_kit.HasBone(bone)) _clip.Scale(bone, keys.Select(k => (k.Time, new Vector2(k.X, k.Y))).ToArray());
        return this;
    }

    public RigClip Tint(string slot, params (float Time, Color Color)[] keys)
    {
        if (_kit.HasSlot(slot)) _clip.Color(slot, keys);
        return this;
    }

    /// <summary>Fades every slot of the figure with the same keys.</summary>
    public RigClip TintAll(params (float Time, Color Color)[] keys)
    {
        foreach (var slot in _kit.Slots) _clip.Color(slot, keys);
        return this;
    }

    /// <summary>Shows a part (or an alternate of it) in its slot at each key; null hides the slot.</summary>
    public RigClip Show(string part, params (float Time, string? Attachment)[] keys)
    {
        var slot = _kit.SlotOf(part);
        if (slot != null) _clip.Attachment(slot, keys);
        return this;
    }
}
