using System.Numerics;
using Engine.Scenes;
using nkast.Aether.Physics2D.Collision.Shapes;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using Fixture = nkast.Aether.Physics2D.Dynamics.Fixture;

namespace Engine.Physics;

/// <summary>
/// A shape of the physics world on this node. It attaches to the nearest enabled <see cref="RigidBody2D"/> on its
/// node or above it and moves with that body; with no body above it, it is static and follows its node. A trigger (<see cref="IsTrigger"/>) reports overlaps to <see cref="ITriggerListener"/>s and stops nothing.
/// Its <see cref="Layer"/> (the node's <see cref="Node.Layer"/> unless set here) decides what it meets through
/// <see cref="PhysicsLayers"/>. Disabling, deactivating or destroying it ends its contacts with exit events.
/// A collider on a child node keeps the placement relative to its body, and every collider the scale, that it had
/// when it was enabled (or its shape last changed).
/// </summary>
public abstract class Collider2D : Component
{
    private bool _isTrigger;
    private Vector2 _offset;
    private int _explicitLayer = -1;

    // Bookkeeping of the world this collider is registered with.
    internal PhysicsWorld? WorldRef;
    internal bool Registered;
    internal int Generation;
    internal int ListIndex = -1;
    internal RigidBody2D? Body;
    internal AetherBody? OwnBody;
    internal Fixture? Fixture;
    internal AetherBody? FixtureHost;
    internal ColliderPlacement BuiltPlacement;
    internal bool ShapeDirty = true;
    internal int AppliedLayer = -1;
    // Queued for the next step: an own-body collider whose node moved, a collider whose node's layer changed.
    internal bool PushQueued;
    internal bool FilterQueued;
    internal Vector2 SyncedPosition;
    internal float SyncedRotation;
    // A fixture of the ground: the shape in its frame, the frame's placement, and the ground body holding it
    // while in play (none while its static body is switched off).
    internal bool Grounded;
    internal Shape? LocalShape;
    internal Vector2 FramePosition;
    internal float FrameRotation;
    internal PhysicsWorld.GroundBody? GroundBody;

    /// <summary>A trigger overlaps without stopping anything and reports through <see cref="ITriggerListener"/>.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value) return;
            _isTrigger = value;
            ShapeChanged();
        }
    }

    /// <summary>The shape's centre in the node's local space.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set
        {
            if (_offset == value) return;
            _offset = value;
            ShapeChanged();
        }
    }

    /// <summary>
    /// The physics layer (0..31). Follows the node's <see cref="Node.Layer"/> until set here; a change applies to
    /// the collider's filter at once (contacts it no longer allows end during the next step).
    /// </summary>
    public int Layer
    {
        get => _explicitLayer >= 0 ? _explicitLayer : Node?.Layer ?? PhysicsLayers.DEFAULT_LAYER;
        set
        {
            if (!PhysicsLayers.IsValid(value))
                throw new ArgumentOutOfRangeException(nameof(value), value, $"Physics layers run from 0 to {PhysicsLayers.LAYER_COUNT - 1}.");
            _explicitLayer = value;
            if (Registered) WorldRef!.ApplyFilter(this);
        }
    }

    /// <summary>Makes <see cref="Layer"/> follow the node's layer again.</summary>
    public void UseNodeLayer()
    {
        _explicitLayer = -1;
        if (Registered) WorldRef!.ApplyFilter(this);
    }

    /// <summary>The rigid body this collider is attached to, or null when it has none (it is static) or is not in a world.</summary>
    public RigidBody2D? AttachedRigidbody => Registered ? Body : null;

    /// <summary>The node of <see cref="AttachedRigidbody"/>, or this collider's own node when it has no rigid body.</summary>
    public Node BodyNode => AttachedRigidbody?.Node ?? Node;

    /// <summary>The component of type T on the attached rigid body's node (not on this collider's node), or null.</summary>
    public T? GetBodyComponent<T>() where T : class => BodyNode.Get<T>();

    /// <summary>The world this collider is in while enabled, else null.</summary>
    public PhysicsWorld? World => Registered ? WorldRef : null;

    /// <summary>True while this collider overlaps or touches <paramref name="other"/> (as of the last step).</summary>
    public bool IsTouching(Collider2D other) => Registered && WorldRef!.AreTouching(this, other);

    /// <summary>The shape for Aether, placed and scaled in its host body's space.</summary>
    internal abstract Shape CreateShape(in ColliderPlacement placement, float density);

    /// <summary>Call when a shape property changes: a registered collider rebuilds its fixture now.</summary>
    protected void ShapeChanged()
    {
        ShapeDirty = true;
        if (Registered) WorldRef!.Reattach(this);
    }

    protected override void OnEnable() => PhysicsWorld.Resolve(this)?.Register(this);

    protected override void OnDisable()
    {
        if (Registered) WorldRef!.Unregister(this);
    }

    protected override void OnDestroy() => WorldRef?.Forget(this);

    internal override void OnPlacementChanged()
    {
        if (Registered && Body == null) WorldRef!.QueuePush(this);
    }

    internal override void OnNodeLayerChanged()
    {
        if (Registered && _explicitLayer < 0) WorldRef!.QueueFilter(this);
    }
}
