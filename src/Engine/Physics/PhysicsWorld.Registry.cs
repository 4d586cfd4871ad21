using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Engine.Physics;

/// <summary>
/// Bodies and colliders coming into play and leaving it. A dynamic or kinematic body is an Aether body with its
/// colliders' fixtures on it, placed in its space. A static collider goes on the ground when it can (see the
/// ground's part); otherwise it has a static Aether body: its static body's own (made when a collider first needs
/// it), or one of its own when it has no body above it.
/// </summary>
public sealed partial class PhysicsWorld
{
    private const float DENSITY = 1f;

    private readonly List<RigidBody2D> _bodies = new();
    private readonly List<RigidBody2D> _moving = new();
    private readonly List<Collider2D> _colliders = new();
    private readonly List<Collider2D> _scratch = new();

    internal void Register(RigidBody2D body)
    {
        if (body.Registered) return;
        if (body.WorldRef != null && body.WorldRef != this) body.WorldRef.Forget(body);
        body.WorldRef = this;
        var node = body.Node;
        var position = node.Transform.Position;
        var rotation = node.Transform.Rotation;
        var returning = body.WasInPlay;
        body.WasInPlay = true;
        body.HasMoveTarget = false;
        if (body.Native != null || body.BodyType != BodyType2D.Static)
        {
            PlaceNative(body, position, rotation);
        }
        else
        {
            body.SyncedPosition = position;
            body.SyncedRotation = rotation;
            // Coming back into play, Aether looks for new pairs at once, as when its own body is switched on.
            if (returning && body.Simulated) FindNewPairs();
        }
        body.Registered = true;
        body.ListIndex = _bodies.Count;
        _bodies.Add(body);
        File(body);
        node.CountPlacementWatchers(1);

        // Colliders already enabled below that now have this as their nearest body move onto it.
        _scratch.Clear();
        node.GetAllInChildren(_scratch);
        for (var i = 0; i < _scratch.Count; i++)
        {
            var c = _scratch[i];
            if (!c.Registered || c.WorldRef != this || c.Body == body) continue;
            if (FindBodyFor(c) != body) continue;
            Detach(c);
            Attach(c, body);
        }
        _scratch.Clear();
    }

    /// <summary>Puts the body's Aether body (made on first use) at the node and into play.</summary>
    private void PlaceNative(RigidBody2D body, Vector2 position, float rotation)
    {
        if (body.Native == null)
        {
            body.Native = _world.CreateBody(position.ToAether(), rotation * AetherMath.DEG_TO_RAD, RigidBody2D.ToAether(body.BodyType));
            body.Native.Tag = body;
        }
        else
        {
            body.Native.BodyType = RigidBody2D.ToAether(body.BodyType);
            var at = position.ToAether();
            body.Native.SetTransformIgnoreContacts(ref at, rotation * AetherMath.DEG_TO_RAD);
        }
        MarkSynced(body, position, rotation);
        body.ApplyMotionSettings();
        body.ApplyStoredVelocity();
        EnableNative(body.Native, body.Simulated);
    }

    /// <summary>The Aether body of a static body, made where the body is when a collider first needs one.</summary>
    private AetherBody NativeOf(RigidBody2D body)
    {
        if (body.Native != null) return body.Native;
        var native = _world.CreateBody(body.SyncedPosition.ToAether(), body.SyncedRotation * AetherMath.DEG_TO_RAD, AetherBodyType.Static);
        native.Tag = body;
        body.Native = native;
        MarkSynced(body, body.SyncedPosition, body.SyncedRotation);
        body.ApplyMotionSettings();
        if (!body.Simulated) native.Enabled = false;
        return native;
    }

    internal void Unregister(RigidBody2D body)
    {
        if (!body.Registered) return;
        body.Registered = false;
        RemoveAt(_bodies, body.ListIndex);
        body.ListIndex = -1;
        Unfile(body);
        body.Node.CountPlacementWatchers(-1);
        body.HasMoveTarget = false;
        SwitchOff(body);
        if (body.Native != null)
        {
            body.Native.LinearVelocity = default;
            body.Native.AngularVelocity = 0f;
        }
        body.Velocity = Vector2.Zero;
        body.AngularVelocity = 0f;

        // Its colliders leave it. When only the body goes (its node stays active), they find the next body up or
        // their own static one; when the node is going away they are about to leave the world themselves.
        var node = body.Node;
        var rehome = node.ActiveInHierarchy && !node.IsDestroyRequested;
        _scratch.Clear();
        _scratch.AddRange(body.Colliders);
        for (var i = 0; i < _scratch.Count; i++)
        {
            var c = _scratch[i];
            Detach(c);
            if (rehome && c.Registered) Attach(c, FindBodyFor(c));
        }
        _scratch.Clear();
    }

    internal void Forget(RigidBody2D body)
    {
        Unregister(body);
        if (body.Native != null)
        {
            _world.Remove(body.Native);
            body.Native = null;
        }
        body.WorldRef = null;
    }

    internal void Register(Collider2D collider)
    {
        if (collider.Registered) return;
        if (collider.WorldRef != null && collider.WorldRef != this) collider.WorldRef.Forget(collider);
        collider.WorldRef = this;
        collider.Registered = true;
        collider.Generation++;
        collider.ListIndex = _colliders.Count;
        _colliders.Add(collider);
        collider.Node.CountPlacementWatchers(1);
        Attach(collider, FindBodyFor(collider));
    }

    internal void Unregister(Collider2D collider)
    {
        if (!collider.Registered) return;
        Detach(collider);
        collider.Registered = false;
        RemoveAt(_colliders, collider.ListIndex);
        collider.ListIndex = -1;
        collider.Node.CountPlacementWatchers(-1);
    }

    internal void Forget(Collider2D collider)
    {
        Unregister(collider);
        if (collider.OwnBody != null)
        {
            _world.Remove(collider.OwnBody);
            collider.OwnBody = null;
        }
        collider.Fixture = null;
        collider.FixtureHost = null;
        collider.LocalShape = null;
        collider.Grounded = false;
        collider.WorldRef = null;
    }

    /// <summary>Rebuilds a registered collider's fixture after a shape change.</summary>
    internal void Reattach(Collider2D collider)
    {
        var body = collider.Body;
        Detach(collider);
        Attach(collider, body != null && body.Registered ? body : FindBodyFor(collider));
    }

    /// <summary>
    /// Keeps the body in the moving list exactly while it is dynamic or kinematic. A static body that starts to
    /// move takes its colliders off the ground onto its own Aether body.
    /// </summary>
    internal void Refile(RigidBody2D body)
    {
        Unfile(body);
        File(body);
        if (body.BodyType == BodyType2D.Static)
        {
            // A static body has no move target: it is placed at once.
            body.HasMoveTarget = false;
            DropIdleNative(body);
            return;
        }
        _scratch.Clear();
        foreach (var c in body.Colliders)
            if (c.Grounded) _scratch.Add(c);
        if (body.Native == null) PlaceNative(body, body.SyncedPosition, body.SyncedRotation);
        for (var i = 0; i < _scratch.Count; i++) Rehost(_scratch[i], body);
        _scratch.Clear();
    }

    /// <summary>
    /// A body made static with no fixture on its Aether body yet (as it is set up) needs none: its colliders may go
    /// on the ground, and an empty body would still cost Aether in every step.
    /// </summary>
    internal void DropIdleNative(RigidBody2D body)
    {
        var native = body.Native;
        if (body.BodyType != BodyType2D.Static || native == null || native.FixtureList.Count > 0) return;
        _world.Remove(native);
        body.Native = null;
    }

    private void File(RigidBody2D body)
    {
        if (body.BodyType == BodyType2D.Static || body.MovingIndex >= 0) return;
        body.MovingIndex = _moving.Count;
        _moving.Add(body);
    }

    private void Unfile(RigidBody2D body)
    {
        var p = body.MovingIndex;
        if (p < 0) return;
        body.MovingIndex = -1;
        var last = _moving.Count - 1;
        if (p != last)
        {
            _moving[p] = _moving[last];
            _moving[p].MovingIndex = p;
        }
        _moving.RemoveAt(last);
    }

    internal void ApplySimulated(RigidBody2D body)
    {
        if (body.Simulated) SwitchOn(body);
        else SwitchOff(body);
        // A static body is pushed only when its node moves: one that moved while switched off catches up now.
        if (body.Simulated && body.MovingIndex < 0) QueuePush(body);
    }

    /// <summary>Takes a body's fixtures out of play in the order they were attached: those on the ground, then its own body's.</summary>
    private static void SwitchOff(RigidBody2D body)
    {
        var colliders = body.Colliders;
        for (var i = 0; i < colliders.Count; i++)
            if (colliders[i].Grounded) Unground(colliders[i]);
        if (body.Native != null) body.Native.Enabled = false;
    }

    /// <summary>Brings a body's fixtures back into play where it last was, and Aether looks for their pairs at once.</summary>
    private void SwitchOn(RigidBody2D body)
    {
        _scratch.Clear();
        _scratch.AddRange(body.Colliders);
        for (var i = 0; i < _scratch.Count; i++)
        {
            var c = _scratch[i];
            if (c.Grounded && !TryGround(c, c.BuiltPlacement, body.SyncedPosition, body.SyncedRotation, true, out _)) Rehost(c, body);
        }
        _scratch.Clear();
        if (body.Native != null) EnableNative(body.Native, true);
        else FindNewPairs();
    }

    /// <summary>Moves a collider of the ground onto its body's own Aether body, or its own static body when it has none.</summary>
    private void Rehost(Collider2D collider, RigidBody2D? body)
    {
        Detach(collider);
        Attach(collider, body, mayGround: false);
    }

    /// <summary>
    /// Switches an Aether body on or off. Aether looks for the new proxies' pairs only at the end of its next step,
    /// which would report an overlap a step late; a transform set makes it look now, so the next step sees it.
    /// </summary>
    private static void EnableNative(AetherBody native, bool enabled)
    {
        if (native.Enabled == enabled) return;
        native.Enabled = enabled;
        if (!enabled) return;
        var position = native.Position;
        native.SetTransform(ref position, native.Rotation);
    }

    /// <summary>The nearest enabled rigid body of this world on the collider's node or above it.</summary>
    private RigidBody2D? FindBodyFor(Collider2D collider)
    {
        for (var n = collider.Node; n != null; n = n.Parent)
        {
            var components = n.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is RigidBody2D { Registered: true } rb && rb.WorldRef == this) return rb;
        }
        return null;
    }

    private void Attach(Collider2D collider, RigidBody2D? body, bool mayGround = true)
    {
        AetherBody host;
        ColliderPlacement placement;
        Shape? made = null;
        collider.Body = body;
        if (body != null)
        {
            body.Colliders.Add(collider);
            placement = PlacementOnBody(collider, body);
            if (mayGround && body.BodyType == BodyType2D.Static
                && TryGround(collider, placement, body.SyncedPosition, body.SyncedRotation, body.Simulated, out made))
                return;
            host = NativeOf(body);
        }
        else
        {
            var t = collider.Transform;
            var scale = t.LossyScale;
            placement = new ColliderPlacement(collider.Offset * scale, 0f, scale);
            if (mayGround && TryGround(collider, placement, t.Position, t.Rotation, true, out made))
            {
                // In play at once and looked for now, as its own body switched on would be.
                FindNewPairs();
                return;
            }
            host = EnsureOwnBody(collider);
        }

        var fixture = collider.Fixture;
        if (fixture != null && (collider.ShapeDirty || collider.Grounded || collider.FixtureHost != host || collider.BuiltPlacement != placement))
        {
            fixture.Body?.Remove(fixture);
            fixture = null;
        }
        if (fixture == null)
        {
            fixture = new Fixture(made ?? collider.CreateShape(placement, DENSITY))
            {
                Tag = collider,
                Friction = 0f,
                Restitution = 0f,
            };
            collider.Fixture = fixture;
            collider.Grounded = false;
            collider.LocalShape = null;
            collider.FixtureHost = host;
            collider.BuiltPlacement = placement;
            collider.ShapeDirty = false;
            collider.AppliedLayer = -1;
        }
        if (fixture.Body == null) host.Add(fixture);
        ApplyFilter(collider);

        if (body == null)
        {
            var t = collider.Transform;
            var position = t.Position;
            var rotation = t.Rotation;
            var at = position.ToAether();
            host.SetTransformIgnoreContacts(ref at, rotation * AetherMath.DEG_TO_RAD);
            collider.SyncedPosition = position;
            collider.SyncedRotation = rotation;
            EnableNative(host, true);
        }
    }

    private void Detach(Collider2D collider)
    {
        var body = collider.Body;
        if (collider.Grounded)
        {
            Unground(collider);
        }
        else if (body != null)
        {
            var fixture = collider.Fixture;
            if (fixture?.Body != null) fixture.Body.Remove(fixture);
        }
        else if (collider.OwnBody != null)
        {
            // The fixture stays on the disabled own body, ready for the next enable of a pooled object.
            collider.OwnBody.Enabled = false;
        }
        if (body != null)
        {
            body.Colliders.Remove(collider);
            collider.Body = null;
        }
    }

    private AetherBody EnsureOwnBody(Collider2D collider)
    {
        if (collider.OwnBody == null)
        {
            collider.OwnBody = _world.CreateBody(default, 0f, AetherBodyType.Static);
            collider.OwnBody.Enabled = false;
        }
        return collider.OwnBody;
    }

    /// <summary>The collider's shape placement in its body's space, from the two nodes' world transforms.</summary>
    private static ColliderPlacement PlacementOnBody(Collider2D collider, RigidBody2D body)
    {
        var scale = collider.Transform.LossyScale;
        if (ReferenceEquals(collider.Node, body.Node))
            return new ColliderPlacement(collider.Offset * scale, 0f, scale);
        var colliderWorld = collider.Transform.WorldMatrix;
        Matrix3x2.Invert(body.Transform.WorldMatrix, out var toBody);
        var center = Vector2.Transform(Vector2.Transform(collider.Offset, colliderWorld), toBody);
        var angle = (collider.Transform.Rotation - body.Transform.Rotation) * AetherMath.DEG_TO_RAD;
        return new ColliderPlacement(center, angle, scale);
    }

    /// <summary>Sets a collider's fixture filter from its layer and the layer matrix; a fixture out of play gets it when it comes back.</summary>
    internal void ApplyFilter(Collider2D collider)
    {
        var fixture = collider.Fixture;
        if (fixture == null) return;
        if (fixture.Body == null)
        {
            collider.AppliedLayer = -1;
            return;
        }
        var layer = collider.Layer;
        if (!PhysicsLayers.IsValid(layer)) layer = PhysicsLayers.DEFAULT_LAYER;
        collider.AppliedLayer = collider.Layer;
        var category = (Category)(1 << layer);
        var mask = (Category)PhysicsLayers.GetCollisionMask(layer);
        if (fixture.CollisionCategories != category) fixture.CollisionCategories = category;
        if (fixture.CollidesWith != mask) fixture.CollidesWith = mask;
    }

    private static void RemoveAt<T>(List<T> list, int index) where T : class
    {
        var last = list.Count - 1;
        if (index != last)
        {
            var moved = list[last];
            list[index] = moved;
            SetIndex(moved, index);
        }
        list.RemoveAt(last);
    }

    private static void SetIndex(object item, int index)
    {
        if (item is RigidBody2D rb) rb.ListIndex = index;
        else if (item is Collider2D c) c.ListIndex = index;
    }
}
