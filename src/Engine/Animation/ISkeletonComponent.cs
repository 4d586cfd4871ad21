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
}
