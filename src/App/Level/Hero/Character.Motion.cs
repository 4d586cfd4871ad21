using System.Numerics;

namespace App;

public sealed partial class Character
{
    /// <summary>The hero's depth for its row: just in front of the map objects of the same row.</summary>
    public static float DepthOf(float y) => y * 0.01f - 0.001f;

    /// <summary>Puts the hero at a local position (cell units) at once, with the depth of its row; a walk not yet stepped is dropped.</summary>
    public void PlaceAt(Vector2 position)
    {
        Transform.LocalPosition = new Vector3(position.X, position.Y, DepthOf(position.Y));
        if (_body?.World != null) _body.Position = Transform.Position;
    }

    /// <summary>
    /// Walks by <paramref name="delta"/> (local cell units): in a physics world the next step carries the body
    /// there, stopped by whatever blocks it on the way; without one the hero is simply placed there.
    /// </summary>
    public void Walk(Vector2 delta)
    {
        if (_body?.World != null)
        {
            var parent = Transform.Parent;
            var worldDelta = parent == null ? delta : Vector2.TransformNormal(delta, parent.WorldMatrix);
            _body.MovePosition(Transform.Position + worldDelta);
            return;
        }
        PlaceAt(Transform.LocalPosition2 + delta);
    }

    /// <summary>The physics layer for the new bombs it stands on and its pass-through abilities.</summary>
    public void UpdateLayerMask()
    {
        var layer = PhysicsUtils.ComputeLayerMask(_bombTouch?.IsTouchingNewBomb ?? false, _canMoveThroughSoftBlock, _canMoveThroughBomb);
        if (layer >= 0) Node.Layer = layer;
    }

    // The physics step moves the node in x and y only.
    private void SyncDepth()
    {
        var p = Transform.LocalPosition;
        var z = DepthOf(p.Y);
        if (p.Z != z) Transform.LocalPosition = p with { Z = z };
    }
}
