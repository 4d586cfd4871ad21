using System.Numerics;

namespace Engine.CameraRig;

/// <summary>
/// An adjuster written as a rule on positions rather than movements: given where the rig would go, return where
/// it may go. The rig's movement becomes the difference; z passes through untouched.
/// </summary>
public sealed class CameraPositionClamp : ICameraMovementAdjuster
{
    private readonly CameraRig2D _rig;
    private readonly Func<Vector2, Vector2> _clamp;

    public CameraPositionClamp(CameraRig2D rig, int order, Func<Vector2, Vector2> clamp)
    {
        ArgumentNullException.ThrowIfNull(rig);
        ArgumentNullException.ThrowIfNull(clamp);
        _rig = rig;
        _clamp = clamp;
        AdjustOrder = order;
    }

    public int AdjustOrder { get; }

    public Vector3 AdjustDelta(float deltaTime, Vector3 proposedDelta)
    {
        var from = _rig.Position;
        var allowed = _clamp(new Vector2(from.X + proposedDelta.X, from.Y + proposedDelta.Y));
        return new Vector3(allowed.X - from.X, allowed.Y - from.Y, proposedDelta.Z);
    }
}
