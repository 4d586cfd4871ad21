namespace Engine.CameraRig;

/// <summary>When a <see cref="CameraRig2D"/> follows its targets.</summary>
public enum RigUpdateMode
{
    /// <summary>In its late update, every frame, after tweens and animation.</summary>
    LateUpdate = 0,

    /// <summary>Only when the owner calls <see cref="CameraRig2D.Advance"/> (a level steps it with its own clock).</summary>
    Manual = 1,
}
