/*
 * Overwrites one slot's colour from keyframes each time a clip is applied; the skin's tint stays
 * separate and multiplies in at draw.
 */
using Engine.Maths;

namespace Engine.Animation;

/// <summary>The colour of one slot over time (absolute, not relative to the setup colour).</summary>
public sealed class SlotColorTimeline : Timeline
{
    private readonly Keyframe<Color>[] _keys;

    public SlotColorTimeline(int slotIndex, IEnumerable<Keyframe<Color>> keys)
    {
        SlotIndex = slotIndex;
        _keys = Sorted(keys);
    }

    public int SlotIndex { get; }

    public override float Duration => _keys[^1].Time;

    public override void Apply(Skeleton skeleton, float time)
    {
        var (i, p) = Locate(_keys, time);
        // A negative i takes the first key's colour, not the setup colour. Testing p first keeps i
        // + 1 from being read past the array's end on the last key.
        skeleton.SlotArray[SlotIndex].Color = i < 0 ? _keys[0].Value
            : p <= 0f ? _keys[i].Value
            : Color.Lerp(_keys[i].Value, _keys[i + 1].Value, p);
    }
}
