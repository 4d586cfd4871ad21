using System.Numerics;
using Engine.Diagnostics;
using Engine.Loop;
using Engine.Scenes;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Engine.Physics;

/// <summary>
/// The 2D physics world of one game loop (<see cref="For"/>), over Aether.Physics2D. Gravity is zero unless set.
/// It advances only when its owner calls <see cref="Step"/>; the loop never steps it.
/// A step: contact ends caused since the last step are dispatched; transforms that moved are pushed to their
/// bodies; Aether advances; dynamic and kinematic bodies write their motion back to their nodes; the contact
/// starts and ends found during the advance are dispatched in the order found (see <see cref="ITriggerListener"/>).
/// Handlers may create, destroy, move, enable and disable anything: no handler runs inside Aether's own step.
/// Ends caused inside a handler (a collider deactivated there) join the batch being dispatched; a start whose
/// collider was deactivated or destroyed earlier in the batch is skipped. Once warm a step allocates nothing.
/// </summary>
public sealed partial class PhysicsWorld
{
    private readonly AetherWorld _world;
    private bool _stepping;

    private PhysicsWorld(GameLoop loop)
    {
        // Aether's continuous collision (time of impact) allocates on every step with moving bodies near others,
        // and nothing here moves fast enough to cross a shape in one step. It is a process-wide Aether setting.
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = false;
        Loop = loop;
        _world = new AetherWorld(new nkast.Aether.Physics2D.Common.Vector2(0f, 0f));
        _world.ContactManager.BeginContact = OnBeginContact;
        _world.ContactManager.EndContact = OnEndContact;
        _world.ContactManager.PreSolve = OnPreSolve;
        _broadPhase = _world.ContactManager.BroadPhase;
        _pairFinder = _world.CreateBody(default, 0f, nkast.Aether.Physics2D.Dynamics.BodyType.Static);
    }

    /// <summary>The world of <paramref name="loop"/>, made on first use.</summary>
    public static PhysicsWorld For(GameLoop loop)
    {
        ArgumentNullException.ThrowIfNull(loop);
        return loop.GetService(static l => new PhysicsWorld(l));
    }

    public GameLoop Loop { get; }

    /// <summary>World gravity in units per second squared (default zero); bodies feel it times their gravity scale.</summary>
    public Vector2 Gravity
    {
        get => _world.Gravity.ToNumerics();
        set => _world.Gravity = value.ToAether();
    }

    /// <summary>True while contact handlers of a step (or of ends caused between steps) are being called.</summary>
    public bool IsDispatching => _dispatching;

    /// <summary>Aether bodies in the world, the static ones of colliders included; the shared ground is not counted.</summary>
    public int BodyCount => _world.BodyList.Count - _ground.Count - 1;

    /// <summary>Pairs of colliders overlapping or touching now.</summary>
    public int ContactCount => _touching.Count;

    /// <summary>Advances the world by <paramref name="dt"/> seconds and dispatches the contacts found (see the type's summary).</summary>
    public void Step(float dt)
    {
        if (_stepping || _dispatching)
            throw new InvalidOperationException("PhysicsWorld.Step cannot be called from inside a step or a contact handler.");
        Dispatch();
        _stepping = true;
        try
        {
            RefreshFilters();
            PushTransforms(dt);
            if (dt > 0f && !float.IsNaN(dt)) _world.Step(dt);
            ReadBack();
        }
        finally
        {
            _stepping = false;
        }
        Dispatch();
    }

    /// <summary>The world a component's node belongs to (its loop's; the current loop's while the node is detached).</summary>
    internal static PhysicsWorld? Resolve(Component component)
    {
        var loop = component.Node.Game ?? GameLoop.Current;
        if (loop != null) return For(loop);
        Log.Warning($"{component.GetType().Name} on \"{component.Node.Path}\" has no game loop; it stays out of physics until enabled again.");
        return null;
    }

    private bool OnBeginContact(Contact contact)
    {
        if (contact.FixtureA.Tag is Collider2D a && contact.FixtureB.Tag is Collider2D b) Begin(contact, a, b);
        return true;
    }

    private void OnEndContact(Contact contact) => End(contact);

    /// <summary>
    /// Triggers are ordinary Aether fixtures whose contacts are switched off before the solver sees them, every
    /// step: Aether's sensor overlap test allocates on each call, its manifold path does not.
    /// </summary>
    private static void OnPreSolve(Contact contact, ref Manifold oldManifold)
    {
        if (contact.FixtureA.Tag is Collider2D { IsTrigger: true } || contact.FixtureB.Tag is Collider2D { IsTrigger: true })
            contact.Enabled = false;
    }
}
