using System.Numerics;
using NodeTransform = Engine.Scenes.Transform;

namespace Engine.Physics;

public sealed partial class PhysicsWorld
{
    private int _filtersVersion = -1;

    // Most bodies share a parent (the level's entity view): its world matrix is computed once per pass.
    private NodeTransform? _cachedParent;
    private Matrix3x2 _cachedParentMatrix;
    private float _cachedParentRotation;

    /// <summary>Moves a body to its node now (between steps), so queries and the next step see it there.</summary>
    internal void PushNow(RigidBody2D body)
    {
        if (_stepping || body.Native == null) return;
        _cachedParent = null;
        var t = body.Transform;
        var position = WorldPosition(t);
        var rotation = WorldRotation(t);
        body.Native.SetTransform(position.ToAether(), rotation * AetherMath.DEG_TO_RAD);
        MarkSynced(body, position, rotation);
        _cachedParent = null;
    }

    private static void MarkSynced(RigidBody2D body, Vector2 nodePosition, float nodeRotation)
    {
        body.SyncedPosition = nodePosition;
        body.SyncedRotation = nodeRotation;
        body.NativePosition = body.Native!.Position.ToNumerics();
        body.NativeRotation = body.Native.Rotation;
    }

    /// <summary>Applies layer changes: the matrix (any change refilters all) and nodes whose layer changed.</summary>
    private void RefreshFilters()
    {
        var all = _filtersVersion != PhysicsLayers.Version;
        _filtersVersion = PhysicsLayers.Version;
        for (var i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (all || c.AppliedLayer != c.Layer) ApplyFilter(c);
        }
    }

    private void PushTransforms(float dt)
    {
        _cachedParent = null;
        var gravity = _world.Gravity;
        for (var i = 0; i < _bodies.Count; i++)
        {
            var body = _bodies[i];
            var native = body.Native!;
            if (!native.Enabled) continue;
            var t = body.Transform;
            var position = WorldPosition(t);
            var rotation = WorldRotation(t);
            if (position != body.SyncedPosition || rotation != body.SyncedRotation)
            {
                native.SetTransform(position.ToAether(), rotation * AetherMath.DEG_TO_RAD);
                MarkSynced(body, position, rotation);
            }
            if (body.BodyType == BodyType2D.Static) continue;
            if (body.HasMoveTarget && dt > 0f)
            {
                body.MoveVelocity = body.Velocity;
                body.Velocity = (body.MoveTarget - position) / dt;
            }
            var scale = body.GravityScale;
            if (scale != 0f && scale != 1f && body.BodyType == BodyType2D.Dynamic)
                native.ApplyForce(gravity * ((scale - 1f) * native.Mass));
        }
        for (var i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (c.Body != null) continue;
            var t = c.Transform;
            var position = WorldPosition(t);
            var rotation = WorldRotation(t);
            if (position == c.SyncedPosition && rotation == c.SyncedRotation) continue;
            c.OwnBody!.SetTransform(position.ToAether(), rotation * AetherMath.DEG_TO_RAD);
            c.SyncedPosition = position;
            c.SyncedRotation = rotation;
        }
        _cachedParent = null;
    }

    private void ReadBack()
    {
        _cachedParent = null;
        for (var i = 0; i < _bodies.Count; i++)
        {
            var body = _bodies[i];
            var native = body.Native!;
            if (body.HasMoveTarget)
            {
                body.HasMoveTarget = false;
                body.Velocity = body.MoveVelocity;
            }
            if (body.BodyType == BodyType2D.Static || !native.Enabled) continue;
            var position = native.Position.ToNumerics();
            var turned = !body.FixedRotation && native.Rotation != body.NativeRotation;
            if (position == body.NativePosition && !turned) continue;
            var rotation = native.Rotation * AetherMath.RAD_TO_DEG;
            var t = body.Transform;
            var parent = t.Parent;
            if (parent == null)
            {
                t.LocalPosition2 = position;
                if (turned) t.LocalRotation = rotation;
            }
            else
            {
                CacheParent(parent);
                Matrix3x2.Invert(_cachedParentMatrix, out var toParent);
                t.LocalPosition2 = Vector2.Transform(position, toParent);
                if (turned) t.LocalRotation = rotation - _cachedParentRotation;
                // Writing a node may move another body's parent.
                _cachedParent = null;
            }
            MarkSynced(body, WorldPosition(t), WorldRotation(t));
        }
        _cachedParent = null;
    }

    private Vector2 WorldPosition(NodeTransform t)
    {
        var parent = t.Parent;
        if (parent == null) return t.LocalPosition2;
        CacheParent(parent);
        return Vector2.Transform(t.LocalPosition2, _cachedParentMatrix);
    }

    private float WorldRotation(NodeTransform t)
    {
        var parent = t.Parent;
        if (parent == null) return t.LocalRotation;
        CacheParent(parent);
        return t.LocalRotation + _cachedParentRotation;
    }

    private void CacheParent(NodeTransform parent)
    {
        if (ReferenceEquals(parent, _cachedParent)) return;
        _cachedParent = parent;
        _cachedParentMatrix = parent.WorldMatrix;
        _cachedParentRotation = parent.Rotation;
    }
}
