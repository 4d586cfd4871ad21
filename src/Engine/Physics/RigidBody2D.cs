using System.Numerics;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Engine.Physics;

/// <summary>
/// Makes its node a body of the physics world; the colliders on its node and below it (up to a nearer body) are
/// its shapes. The defaults make a walker: dynamic, no gravity, fixed rotation, never asleep, so a body standing
/// still still meets a trigger that appears under it. The node's transform is pushed to the body before each step
/// (when it moved) and the body's motion is written back to the node after it (dynamic and kinematic bodies).
/// Colliders on a body only meet colliders of other bodies, and two bodies meet only when one is dynamic.
/// </summary>
public sealed class RigidBody2D : Engine.Scenes.Component
{
    private BodyType2D _bodyType = BodyType2D.Dynamic;
    private bool _simulated = true;
    private bool _fixedRotation = true;
    private bool _sleepingAllowed;
    private float _gravityScale;
    private Vector2 _velocity;
    private float _angularVelocity;

    // Bookkeeping of the world this body is registered with.
    internal PhysicsWorld? WorldRef;
    // Its Aether body; a static body has one only for a collider that cannot go on the ground.
    internal AetherBody? Native;
    internal bool Registered;
    internal bool WasInPlay;
    internal int ListIndex = -1;
    // Position in the world's list of bodies that move by themselves (dynamic and kinematic), -1 for a static one.
    internal int MovingIndex = -1;
    // Queued to be pushed at the next step: a static body whose node moved.
    internal bool PushQueued;
    internal readonly List<Collider2D> Colliders = new();
    // The node's world placement and the Aether body's, as of the last push or read-back: the node is pushed when
    // it moved, the body read back when it moved, so float round trips through the parent matrix are never moves.
    internal Vector2 SyncedPosition;
    internal float SyncedRotation;
    internal Vector2 NativePosition;
    internal float NativeRotation;
    internal bool HasMoveTarget;
    internal Vector2 MoveTarget;
    internal Vector2 MoveVelocity;

    /// <summary>Static, kinematic or dynamic (default dynamic); may change at run time.</summary>
    public BodyType2D BodyType
    {
        get => _bodyType;
        set
        {
            if (_bodyType == value) return;
            _bodyType = value;
            if (Native != null) Native.BodyType = ToAether(value);
            ApplyMotionSettings();
            if (Registered) WorldRef!.Refile(this);
            else WorldRef?.DropIdleNative(this);
        }
    }

    /// <summary>
    /// Whether the body takes part in the simulation. An unsimulated body keeps its colliders attached but meets
    /// nothing; switching off ends its contacts (exit events).
    /// </summary>
    public bool Simulated
    {
        get => _simulated;
        set
        {
            if (_simulated == value) return;
            _simulated = value;
            if (Registered) WorldRef!.ApplySimulated(this);
        }
    }

    /// <summary>Linear velocity in units per second (ignored by static bodies).</summary>
    public Vector2 Velocity
    {
        get => Native != null ? Native.LinearVelocity.ToNumerics() : Registered ? Vector2.Zero : _velocity;
        set
        {
            _velocity = value;
            if (Native != null && _bodyType != BodyType2D.Static) Native.LinearVelocity = value.ToAether();
        }
    }

    /// <summary>Angular velocity in degrees per second (ignored with <see cref="FixedRotation"/>).</summary>
    public float AngularVelocity
    {
        get => Native != null ? Native.AngularVelocity * AetherMath.RAD_TO_DEG : Registered ? 0f : _angularVelocity;
        set
        {
            _angularVelocity = value;
            if (Native != null && _bodyType != BodyType2D.Static) Native.AngularVelocity = value * AetherMath.DEG_TO_RAD;
        }
    }

    /// <summary>Contacts never turn the body (default true).</summary>
    public bool FixedRotation
    {
        get => _fixedRotation;
        set
        {
            _fixedRotation = value;
            ApplyMotionSettings();
        }
    }

    /// <summary>Lets a resting body fall asleep (default false: a sleeping body would not meet new static triggers).</summary>
    public bool SleepingAllowed
    {
        get => _sleepingAllowed;
        set
        {
            _sleepingAllowed = value;
            ApplyMotionSettings();
        }
    }

    /// <summary>How much of the world's gravity acts on the body (default 0).</summary>
    public float GravityScale
    {
        get => _gravityScale;
        set
        {
            _gravityScale = value;
            ApplyMotionSettings();
        }
    }

    /// <summary>The body's mass (from its colliders' areas), 0 for a static body and while it is not in a world.</summary>
    public float Mass => _bodyType == BodyType2D.Static ? 0f : Native?.Mass ?? 0f;

    /// <summary>World position of the body, which is its node's; setting it moves the node and the body at once.</summary>
    public Vector2 Position
    {
        get => Transform.Position;
        set
        {
            Transform.Position = value;
            HasMoveTarget = false;
            if (Registered) WorldRef!.PushNow(this);
        }
    }

    /// <summary>World rotation in degrees, which is its node's; setting it turns the node and the body at once.</summary>
    public float Rotation
    {
        get => Transform.Rotation;
        set
        {
            var parentRotation = Transform.Parent?.Rotation ?? 0f;
            Transform.LocalRotation = value - parentRotation;
            if (Registered) WorldRef!.PushNow(this);
        }
    }

    /// <summary>
    /// Moves the body to <paramref name="position"/> during the next step, meeting what lies on the way (kinematic
    /// and dynamic bodies: the step runs with the velocity that reaches it, then the velocity is restored);
    /// a static body is placed there at once.
    /// </summary>
    public void MovePosition(Vector2 position)
    {
        if (_bodyType == BodyType2D.Static)
        {
            Position = position;
            return;
        }
        HasMoveTarget = true;
        MoveTarget = position;
    }

    /// <summary>The colliders attached to this body now.</summary>
    public int AttachedColliderCount => Colliders.Count;

    /// <summary>The attached collider at <paramref name="index"/> (0 .. <see cref="AttachedColliderCount"/> - 1).</summary>
    public Collider2D GetAttachedCollider(int index) => Colliders[index];

    /// <summary>The world this body is in while enabled, else null.</summary>
    public PhysicsWorld? World => Registered ? WorldRef : null;

    protected override void OnEnable() => PhysicsWorld.Resolve(this)?.Register(this);

    protected override void OnDisable()
    {
        if (Registered) WorldRef!.Unregister(this);
    }

    protected override void OnDestroy() => WorldRef?.Forget(this);

    internal override void OnPlacementChanged()
    {
        if (Registered && _bodyType == BodyType2D.Static) WorldRef!.QueuePush(this);
    }

    internal static AetherBodyType ToAether(BodyType2D type) => type switch
    {
        BodyType2D.Static => AetherBodyType.Static,
        BodyType2D.Kinematic => AetherBodyType.Kinematic,
        _ => AetherBodyType.Dynamic,
    };

    /// <summary>Copies the motion settings onto the Aether body.</summary>
    internal void ApplyMotionSettings()
    {
        if (Native == null) return;
        Native.FixedRotation = _fixedRotation;
        Native.SleepingAllowed = _sleepingAllowed;
        Native.IgnoreGravity = _gravityScale == 0f;
        if (!_sleepingAllowed && _bodyType != BodyType2D.Static) Native.Awake = true;
    }

    /// <summary>Copies the velocities kept while the body had no Aether body.</summary>
    internal void ApplyStoredVelocity()
    {
        if (Native == null || _bodyType == BodyType2D.Static) return;
        Native.LinearVelocity = _velocity.ToAether();
        Native.AngularVelocity = _angularVelocity * AetherMath.DEG_TO_RAD;
    }
}
