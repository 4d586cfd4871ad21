namespace Engine.Animation;

/// <summary>How a keyframe's value moves on to the next key's.</summary>
public enum CurveType
{
    Linear = 0,

    /// <summary>Holds the value until the next key.</summary>
    Stepped = 1,
}
