namespace Engine.Animation;

/// <summary>A named animation of a rig: timelines over <see cref="Duration"/> seconds. What it does not key stays in the setup pose.</summary>
public sealed class SkeletonClip
{
    private readonly Timeline[] _timelines;

    public SkeletonClip(string name, IEnumerable<Timeline> timelines, float? duration = null)
    {
        ArgumentNullException.ThrowIfNull(name);
        Name = name;
        _timelines = timelines.ToArray();
        Duration = Math.Max(0f, duration ?? (_timelines.Length == 0 ? 0f : _timelines.Max(t => t.Duration)));
    }

    public string Name { get; }

    /// <summary>Seconds of one pass; a looping clip completes each time it passes a multiple of it.</summary>
    public float Duration { get; }

    public IReadOnlyList<Timeline> Timelines => _timelines;

    /// <summary>Poses <paramref name="skeleton"/> at <paramref name="time"/> seconds into the clip (over the setup pose already set).</summary>
    public void Apply(Skeleton skeleton, float time)
    {
        for (var i = 0; i < _timelines.Length; i++) _timelines[i].Apply(skeleton, time);
    }
}
