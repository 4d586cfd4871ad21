namespace Engine.Tweening;

/// <summary>How a tween with more than one loop starts its next pass.</summary>
public enum LoopType
{
    /// <summary>Jump back to the start and play forward again.</summary>
    Restart = 0,

    /// <summary>Play forward, then backward, and so on.</summary>
    Yoyo = 1,
}
