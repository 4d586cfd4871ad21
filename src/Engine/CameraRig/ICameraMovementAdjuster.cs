using System.Numerics;

namespace Engine.CameraRig;

/// <summary>
/// Reshapes the movement a <see cref="CameraRig2D"/> is about to make (a level's bounds clamp is one). Adjusters
/// run in ascending <see cref="AdjustOrder"/>, each given the previous one's result.
/// </summary>
public interface ICameraMovementAdjuster
{
    int AdjustOrder { get; }

    /// <summary>The movement to apply instead of <paramref name="proposedDelta"/> (world units; z passes through the rig unused).</summary>
    Vector3 AdjustDelta(float deltaTime, Vector3 proposedDelta);
}
