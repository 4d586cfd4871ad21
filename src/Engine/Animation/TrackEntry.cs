namespace Engine.Animation;

/// <summary>
/// One playing of a clip on the <see cref="AnimationState"/>'s track. <see cref="Complete"/> is raised each time
/// a looping entry finishes a pass, and once when a one-shot entry reaches its end (it then holds its last pose).
/// An entry that has been replaced raises nothing more. The state hands replaced entries out again for later clips,
/// so keep an entry only while it is current.
/// </summary>
public sealed class TrackEntry
{
    internal TrackEntry(AnimationState state, SkeletonClip clip, bool loop)
    {
        State = state;
        Clip = clip;
        Loop = loop;
    }

    public AnimationState State { get; }

    public SkeletonClip Clip { get; private set; }

    public string Name => Clip.Name;

    public bool Loop { get; private set; }

    /// <summary>Seconds since the entry started (scaled); may be set, e.g. to resume at the same moment on a new rig.</summary>
    public float TrackTime { get; set; }

    /// <summary>Multiplies the state's time scale for this entry.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Seconds into the clip that are shown: the track time wrapped for a loop, held at the end otherwise.</summary>
    public float AnimationTime
    {
        get
        {
            var d = Clip.Duration;
            if (d <= 0f) return 0f;
            return Loop ? TrackTime % d : Math.Min(TrackTime, d);
        }
    }

    /// <summary>Completions raised so far.</summary>
    public int CompletedCount { get; internal set; }

    /// <summary>Still the entry on the track.</summary>
    public bool IsCurrent => ReferenceEquals(State.Current, this);

    /// <summary>
    /// Runs at each completion, before the <see cref="Complete"/> handlers: a callback that needs no entry, so a
    /// caller's cached delegate serves every playing without a wrapper.
    /// </summary>
    public Action? CompleteCallback { get; set; }

    public event Action<TrackEntry>? Complete;

    internal void RaiseComplete()
    {
        CompletedCount++;
        CompleteCallback?.Invoke();
        Complete?.Invoke(this);
    }

    /// <summary>Starts the entry over for another clip, with none of the previous playing's handlers.</summary>
    internal void Reset(SkeletonClip clip, bool loop)
    {
        Clip = clip;
        Loop = loop;
        TrackTime = 0f;
        TimeScale = 1f;
        CompletedCount = 0;
        CompleteCallback = null;
        Complete = null;
    }
}
