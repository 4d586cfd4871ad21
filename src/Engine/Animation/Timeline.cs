namespace Engine.Animation;

/// <summary>Keyed values of one property of one bone or slot, applied to a skeleton at a clip time.</summary>
public abstract class Timeline
{
    /// <summary>The time of the last key.</summary>
    public abstract float Duration { get; }

    public abstract void Apply(Skeleton skeleton, float time);

    /// <summary>
    /// Index of the last key at or before <paramref name="time"/> (-1 before the first) and the 0..1 progress
    /// towards the next key (0 when stepped or at the last key).
    /// </summary>
    internal static (int Index, float Progress) Locate<T>(Keyframe<T>[] keys, float time)
    {
        var i = -1;
        while (i + 1 < keys.Length && keys[i + 1].Time <= time) i++;
        if (i < 0 || i == keys.Length - 1 || keys[i].Curve == CurveType.Stepped) return (i, 0f);
        var span = keys[i + 1].Time - keys[i].Time;
        return (i, span <= 0f ? 1f : (time - keys[i].Time) / span);
    }

    internal static Keyframe<T>[] Sorted<T>(IEnumerable<Keyframe<T>> keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        var array = keys.ToArray();
        if (array.Length == 0) throw new ArgumentException("A timeline needs at least one key.", nameof(keys));
        // Stable, so two keys at one time keep their order (a jump).
        return array.OrderBy(k => k.Time).ToArray();
    }
}
