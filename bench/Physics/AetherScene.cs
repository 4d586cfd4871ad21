/*
 * Runs a BenchLayout directly on an Aether world, as the counterpart of ModuleScene. The
 * constructor creates static blocks, static sensors and moving walkers from the layout's indices;
 * Step then steers every walker and advances the world once. During that advance Aether calls
 * OnBegin, which feeds Enters.
 */
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using NVector2 = System.Numerics.Vector2;

namespace Bench.Physics;

/// <summary>
/// The bench scene built straight on Aether, doing the least the module does: the same bodies and filters,
/// walkers steered from their positions, trigger starts counted from Aether's own callback.
/// </summary>
internal sealed class AetherScene
{
    private readonly World _world = new(new AVector2(0f, 0f));
    private readonly BenchLayout _layout;
    private readonly Body[] _walkers;

    public AetherScene(BenchLayout layout)
    {
        _layout = layout;
        _walkers = new Body[layout.Walkers];
        for (var i = 0; i < _layout.Blocks; i++)
        {
            var body = _world.CreateBody(ToAether(_layout.Block(i)), 0f, BodyType.Static);
            // Zero friction lets walkers slide along blocks without losing speed. Blocks are one
            // unit wide and walkers 0.8, which leaves 0.1 on each side of a lane.
            body.CreateRectangle(1f, 1f, 1f, AVector2.Zero).Friction = 0f;
        }
        for (var i = 0; i < _layout.Triggers; i++)
        {
            var body = _world.CreateBody(ToAether(_layout.Trigger(i)), 0f, BodyType.Static);
            body.CreateRectangle(1f, 1f, 1f, AVector2.Zero).IsSensor = true;
        }
        for (var i = 0; i < _layout.Walkers; i++)
        {
            var body = _world.CreateBody(ToAether(_layout.WalkerStart(i)), 0f, BodyType.Dynamic);
            body.CreateCircle(BenchLayout.WALKER_RADIUS, 1f).Friction = 0f;
            body.FixedRotation = true;
            // Walkers stay awake even when blocked, so each step simulates all of them.
            body.SleepingAllowed = false;
            body.IgnoreGravity = true;
            body.LinearVelocity = ToAether(BenchLayout.WalkerDirection(i) * BenchLayout.SPEED);
            _walkers[i] = body;
        }
        _world.ContactManager.BeginContact = OnBegin;
    }

    public int Enters { get; private set; }

    public void Step()
    {
        for (var i = 0; i < _walkers.Length; i++)
        {
            var body = _walkers[i];
            // Steer sees the velocity the last collisions left and drops its sideways part. For a
            // walker along X, (1.5, 0.3) is under half of SPEED and becomes (4, 0), while (3, 0.3)
            // becomes (3, 0).
            var v = _layout.Steer(ToNumerics(body.Position), ToNumerics(body.LinearVelocity), BenchLayout.WalkerDirection(i));
            body.LinearVelocity = ToAether(v);
        }
        _world.Step(BenchLayout.STEP);
    }

    private bool OnBegin(Contact contact)
    {
        if (contact.FixtureA.IsSensor || contact.FixtureB.IsSensor) Enters++;
        // Returning true keeps the contact enabled; false would let bodies pass through each
        // other.
        return true;
    }

    private static AVector2 ToAether(NVector2 v) => new(v.X, v.Y);

    private static NVector2 ToNumerics(AVector2 v) => new(v.X, v.Y);
}
