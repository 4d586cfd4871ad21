namespace Engine.Animation;

/// <summary>
/// Plays clips of one rig on a single track: <see cref="SetAnimation(string, bool)"/> replaces what plays (no
/// blending), <see cref="Update"/> advances time and raises completions, <see cref="Apply"/> poses a skeleton.
/// An unknown clip name is ignored (the current entry goes on) with one warning per rig and name.
/// Replaced entries are kept and handed out again for later clips, so changing clips allocates nothing once warm;
/// none is reused while <see cref="Update"/> raises completions.
/// </summary>
public sealed class AnimationState
{
    private readonly List<TrackEntry> _replaced = new();
    private readonly Stack<TrackEntry> _free = new();
    private bool _updating;

    public AnimationState(SkeletonData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Data = data;
    }

    public SkeletonData Data { get; }

    /// <summary>Multiplies frame time for every entry.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>The entry on the track, or null.</summary>
    public TrackEntry? Current { get; private set; }

    /// <summary>Counts track changes, so a drawer can tell that the pose is older than the entry.</summary>
    public int Changes { get; private set; }

    /// <summary>Raised for every completion of any entry, after the entry's own event.</summary>
    public event Action<TrackEntry>? Complete;

    /// <summary>Starts the named clip from its beginning, replacing the current entry; null when the rig has no such clip.</summary>
    public TrackEntry? SetAnimation(string name, bool loop)
    {
        ArgumentNullException.ThrowIfNull(name);
        var clip = Data.FindClip(name);
        if (clip == null)
        {
            Data.WarnOnce("animation", name);
            return null;
        }
        return SetAnimation(clip, loop);
    }

    public TrackEntry SetAnimation(SkeletonClip clip, bool loop)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (!_updating) Recycle();
        Retire();
        TrackEntry entry;
        if (_free.Count > 0)
        {
            entry = _free.Pop();
            entry.Reset(clip, loop);
        }
        else
        {
            entry = new TrackEntry(this, clip, loop);
        }
        Current = entry;
        Changes++;
        return entry;
    }

    /// <summary>Empties the track; the next <see cref="Apply"/> leaves the setup pose.</summary>
    public void ClearTrack()
    {
        Retire();
        Current = null;
        Changes++;
    }

    /// <summary>Advances the current entry by <paramref name="dt"/> seconds (scaled) and raises the completions it passes.</summary>
    public void Update(float dt)
    {
        Recycle();
        _updating = true;
        try
        {
            Advance(dt);
        }
        finally
        {
            _updating = false;
        }
    }

    private void Advance(float dt)
    {
        var entry = Current;
        if (entry == null) return;
        var before = entry.TrackTime;
        var after = before + dt * TimeScale * entry.TimeScale;
        entry.TrackTime = after;
        var d = entry.Clip.Duration;
        if (d <= 0f)
        {
            // A clip with no length completes once, on its first update.
            if (entry.CompletedCount == 0) Raise(entry);
            return;
        }
        if (!entry.Loop)
        {
            if (before < d && after >= d) Raise(entry);
            return;
        }
        var passes = (long)Math.Floor(after / d) - (long)Math.Floor(before / d);
        // A handler may replace the entry; a replaced entry never completes again.
        for (long i = 0; i < passes && entry.IsCurrent; i++) Raise(entry);
    }

    private void Retire()
    {
        if (Current != null) _replaced.Add(Current);
    }

    // Outside completions only: an entry replaced by a handler must stay off the track until the loop that raised it ends.
    private void Recycle()
    {
        for (var i = 0; i < _replaced.Count; i++) _free.Push(_replaced[i]);
        _replaced.Clear();
    }

    /// <summary>Poses <paramref name="skeleton"/>: setup pose, then the current entry at its animation time.</summary>
    public void Apply(Skeleton skeleton) => Apply(skeleton, Current?.AnimationTime ?? 0f);

    /// <summary>Poses <paramref name="skeleton"/>: setup pose, then the current entry at <paramref name="animationTime"/>.</summary>
    public void Apply(Skeleton skeleton, float animationTime)
    {
        ArgumentNullException.ThrowIfNull(skeleton);
        skeleton.SetToSetupPose();
        Current?.Clip.Apply(skeleton, animationTime);
    }

    private void Raise(TrackEntry entry)
    {
        entry.RaiseComplete();
        Complete?.Invoke(entry);
    }
}
