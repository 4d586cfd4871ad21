using System.Numerics;
using NodeTransform = Engine.Scenes.Transform;

namespace Engine.Physics;

public sealed partial class PhysicsWorld
{
    private int _filtersVersion = -1;
    private readonly List<RigidBody2D> _pushBodies = new();
    private readonly List<Collider2D> _pushColliders = new();
    private readonly List<Collider2D> _refilter = new();
    private readonly List<Collider2D> _rehost = new();

    // Most bodies share a parent (the level's entity view): its world matrix is computed once per pass.
    private NodeTransform? _cachedParent;
    private Matrix3x2 _cachedParentMatrix;
    private float _cachedParentRotation;

    /// <summary>Moves a body to its node now (between steps), so queries and the next step see it there.</summary>
    internal void PushNow(RigidBody2D body)
    {
        if (_stepping || !body.Registered) return;
        _cachedParent = null;
        var t = body.Transform;
        var position = WorldPosition(t);
        var rotation = WorldRotation(t);
        if (body.BodyType == BodyType2D.Static) PlaceStatic(body, position, rotation);
        else
        {
            body.Native!.SetTransform(position.ToAether(), rotation * AetherMath.DEG_TO_RAD);
            MarkSynced(body, position, rotation);
        }
        _cachedParent = null;
    }

    /// <summary>
    /// Moves a static body: its colliders on the ground in the order they were attached, then its own Aether body
    /// when it has one; Aether then looks for new pairs, as after setting a body's transform.
    /// </summary>
    private void PlaceStatic(RigidBody2D body, Vector2 position, float rotation)
    {
        body.SyncedPosition = position;
        body.SyncedRotation = rotation;
        var colliders = body.Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (c.Grounded && !TryMoveOnGround(c, position, rotation)) _rehost.Add(c);
        }
        for (var i = 0; i < _rehost.Count; i++) Rehost(_rehost[i], body);
        _rehost.Clear();
        if (body.Native != null)
        {
            body.Native.SetTransform(position.ToAether(), rotation * AetherMath.DEG_TO_RAD);
            MarkSynced(body, position, rotation);
        }
        else
        {
            FindNewPairs();
        }
    }

    private static void MarkSynced(RigidBody2D body, Vector2 nodePosition, float nodeRotation)
    {
        body.SyncedPosition = nodePosition;
        body.SyncedRotation = nodeRotation;
        body.NativePosition = body.Native!.Position.ToNumerics();
        body.NativeRotation = body.Native.Rotation;
    }

    /// <summary>Static bodies whose node moved since the last step.</summary>
    internal void QueuePush(RigidBody2D body)
    {
        if (body.PushQueued) return;
        body.PushQueued = true;
        _pushBodies.Add(body);
    }

    /// <summary>Own-body colliders whose node moved since the last step.</summary>
    internal void QueuePush(Collider2D collider)
    {
        if (collider.PushQueued) return;
        collider.PushQueued = true;
        _pushColliders.Add(collider);
    }

    /// <summary>Colliders following their node's layer, whose node's layer changed since the last step.</summary>
    internal void QueueFilter(Collider2D collider)
    {
        if (collider.FilterQueued) return;
        collider.FilterQueued = true;
        _refilter.Add(collider);
    }

    /// <summary>Applies layer changes: the matrix (any change refilters all) and nodes whose layer changed.</summary>
    private void RefreshFilters()
    {
        if (_filtersVersion != PhysicsLayers.Version)
        {
            _filtersVersion = PhysicsLayers.Version;
            for (var i = 0; i < _colliders.Count; i++) ApplyFilter(_colliders[i]);
        }
        for (var i = 0; i < _refilter.Count; i++)
        {
            var c = _refilter[i];
            c.FilterQueued = false;
            if (c.Registered && c.WorldRef == this && c.AppliedLayer != c.Layer) ApplyFilter(c);
        }
        _refilter.Clear();
    }

    /// <summary>
    /// Pushes what moved to Aether: every dynamic and kinematic body (their velocities and move targets are set
    /// here too), and the static bodies and body-less colliders whose node moved. Nothing else is looked at.
    /// </summary>
    private void PushTransforms(float dt)
    {
        _cachedParent = null;
        var gravity = _world.Gravity;
        for (var i = 0; i < _pushBodies.Count; i++)
        {
            var body = _pushBodies[i];
            body.PushQueued = false;
            if (!body.Registered || body.WorldRef != this || body.MovingIndex >= 0 || !body.Simulated) continue;
            var t = body.Transform;
            var position = WorldPosition(t);
            var rotation = WorldRotation(t);
            if (position != body.SyncedPosition || rotation != body.SyncedRotation) PlaceStatic(body, position, rotation);
        }
        _pushBodies.Clear();
        for (var i = 0; i < _moving.Count; i++)
        {
            var body = _moving[i];
            var native = body.Native!;
            if (!native.Enabled) continue;
            var position = Push(body);
            if (body.HasMoveTarget && dt > 0f)
            {
                body.MoveVelocity = body.Velocity;
                body.Velocity = (body.MoveTarget - position) / dt;
            }
            var scale = body.GravityScale;
            if (scale != 0f && scale != 1f && body.BodyType == BodyType2D.Dynamic)
                native.ApplyForce(gravity * ((scale - 1f) * native.Mass));
        }
        for (var i = 0; i < _pushColliders.Count; i++)
        {
            var c = _pushColliders[i];
            c.PushQueued = false;
            if (!c.Registered || c.WorldRef != this || c.Body != null) continue;
            var t = c.Transform;
            var position = WorldPosition(t);
            var rotation = WorldRotation(t);
            if (c.Grounded)
            {
                if (position == c.FramePosition && rotation == c.FrameRotation) continue;
                if (TryMoveOnGround(c, position, rotation)) FindNewPairs();
                else Rehost(c, null);
                continue;
            }
            if (position == c.SyncedPosition && rotation == c.SyncedRotation) continue;
            c.OwnBody!.SetTransform(position.ToAether(), rotation * AetherMath.DEG_TO_RAD);
            c.SyncedPosition = position;
            c.SyncedRotation = rotation;
        }
        _pushColliders.Clear();
        _cachedParent = null;
    }

    /// <summary>Moves an enabled body to its node when the node moved since the last sync; returns the node's world position.</summary>
    private Vector2 Push(RigidBody2D body)
    {
        var native = body.Native!;
        var t = body.Transform;
        var position = WorldPosition(t);
        if (!native.Enabled) return position;
        var rotation = WorldRotation(t);
        if (position != body.SyncedPosition || rotation != body.SyncedRotation)
        {
            native.SetTransform(position.ToAether(), rotation * AetherMath.DEG_TO_RAD);
            MarkSynced(body, position, rotation);
        }
        return position;
    }

    private void ReadBack()
    {
        _cachedParent = null;
        for (var i = 0; i < _moving.Count; i++)
        {
            var body = _moving[i];
            var native = body.Native!;
            if (body.HasMoveTarget)
            {
                body.HasMoveTarget = false;
                body.Velocity = body.MoveVelocity;
            }
            if (!native.Enabled) continue;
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
