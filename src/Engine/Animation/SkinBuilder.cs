using Engine.Maths;

namespace Engine.Animation;

/// <summary>Fills one skin of a <see cref="SkeletonDataBuilder"/>.</summary>
public sealed class SkinBuilder
{
    private readonly SkeletonDataBuilder _rig;
    private readonly Skin _skin;

    internal SkinBuilder(SkeletonDataBuilder rig, Skin skin)
    {
        _rig = rig;
        _skin = skin;
    }

    /// <summary>Replaces (or adds) the attachment of that name on the slot while this skin is worn.</summary>
    public SkinBuilder Attach(string slot, SpriteAttachment attachment)
    {
        ArgumentNullException.ThrowIfNull(attachment);
        _skin.SetAttachment(_rig.SlotIndex(slot), attachment);
        return this;
    }

    /// <summary>Multiplies the slot's colour while this skin is worn (a recoloured figure from the same sprites).</summary>
    public SkinBuilder Tint(string slot, Color tint)
    {
        _skin.SetTint(_rig.SlotIndex(slot), tint);
        return this;
    }
}
