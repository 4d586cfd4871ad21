namespace Engine.Animation;

/// <summary>
/// What game code drives on a skeletal figure, in the world (<see cref="SkeletonRenderer"/>) or on a canvas
/// (<see cref="SkeletonGraphic"/>).
/// </summary>
public interface ISkeletonComponent
{
    /// <summary>The rig; setting it re-creates the skeleton and an empty track (the caller restores skin, scale and animation).</summary>
    SkeletonData? SkeletonData { get; set; }

    /// <summary>Null until <see cref="SkeletonData"/> is set.</summary>
    Skeleton? Skeleton { get; }

    /// <summary>Null until <see cref="SkeletonData"/> is set.</summary>
    AnimationState? State { get; }

    /// <summary>Multiplies frame time.</summary>
    float TimeScale { get; set; }

    /// <summary>The skeleton's x scale (-1 mirrors the figure, which faces left at 1); kept across a change of rig.</summary>
    float ScaleX { get; set; }

    /// <summary>Plays a clip on the track from its start; null (with one warning per name) when the rig lacks it.</summary>
    TrackEntry? SetAnimation(string name, bool loop);

    /// <summary>Wears a skin (null: the default skin only); false (with one warning per name) when the rig lacks it.</summary>
    bool SetSkin(string? name);
}
