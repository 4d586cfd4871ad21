namespace Engine.Animation;

/// <summary>Which attachment a slot shows over time (always stepped; null hides the slot). Before the first key the slot shows its setup attachment.</summary>
public sealed class AttachmentTimeline : Timeline
{
    private readonly Keyframe<string?>[] _keys;

    public AttachmentTimeline(int slotIndex, IEnumerable<Keyframe<string?>> keys)
    {
        SlotIndex = slotIndex;
        _keys = Sorted(keys);
    }

    public int SlotIndex { get; }

    public override float Duration => _keys[^1].Time;

    public override void Apply(Skeleton skeleton, float time)
    {
        var slot = skeleton.SlotArray[SlotIndex];
        var i = -1;
        while (i + 1 < _keys.Length && _keys[i + 1].Time <= time) i++;
        slot.AttachmentName = i < 0 ? slot.Data.AttachmentName : _keys[i].Value;
    }
}
