using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Physics;

/// <summary>
/// The ground. Aether's step goes over all its bodies several times, so a map of thousands of walls, each a static
/// body, would cost per wall in every step. A static collider (with no body above it, or of a static body) whose
/// shape lies on the grid of sixteenths in an unturned frame on that grid (a wall of whole cells on a whole cell)
/// is instead a fixture of a shared static body at the origin, its shape moved into world space, which on that grid
/// rounds nothing. Its bounds in the broad phase are then bit for bit those of a body of its own, and so are the
/// pairs found and their order; circle tests against it and the clipping of polygon contacts work out the same
/// numbers, since every sum and difference they take of its coordinates is exact either way. One measure comes out
/// in a different last place: how far a moving polygon's own edges stand from it, which decides something only
/// when it falls exactly on one of Aether's thresholds. Shapes off the grid keep a static Aether body: measured in
/// world space, their corners would round, and a walker exactly at a fire cell's edge would miss it.
/// A ground body holds at most <see cref="GROUND_BODY_FIXTURES"/> fixtures, since Aether's removal of a fixture
/// looks through all of its body's.
/// </summary>
public sealed partial class PhysicsWorld
{
    private const int GROUND_BODY_FIXTURES = 64;

    private readonly List<GroundBody> _ground = new();

    /// <summary>Off: every static collider keeps an Aether body of its own (the tests' yardstick for the ground).</summary>
    internal bool UsesGround { get; set; } = true;
    private readonly IBroadPhase _broadPhase;
    // An empty body: setting its transform makes Aether look for new pairs at once, where setting the transform
    // of a static body of its own would have.
    private readonly AetherBody _pairFinder;

    internal sealed class GroundBody(AetherBody body)
    {
        public readonly AetherBody Body = body;
        public int Count;
    }

    /// <summary>Aether looks now for the new pairs of what was added or moved since it last looked.</summary>
    private void FindNewPairs()
    {
        var origin = AetherVector2.Zero;
        _pairFinder.SetTransform(ref origin, 0f);
    }

    /// <summary>
    /// Makes a static collider a fixture of the ground when its shape at <paramref name="placement"/> in the frame
    /// (<paramref name="framePosition"/>, <paramref name="frameRotation"/>) is exact in world space, in play on a
    /// ground body or (<paramref name="inPlay"/> false) kept out until its body is switched on; false, with
    /// nothing changed, when it is not exact. A shape made to find out is handed back in <paramref name="made"/>.
    /// </summary>
    private bool TryGround(Collider2D collider, in ColliderPlacement placement, Vector2 framePosition, float frameRotation, bool inPlay, out Shape? made)
    {
        made = null;
        if (!UsesGround) return false;
        var fixture = collider.Fixture;
        var current = fixture != null && !collider.ShapeDirty && collider.BuiltPlacement == placement;
        var local = current && collider.Grounded ? collider.LocalShape!
            : current ? fixture!.Shape
            : made = collider.CreateShape(placement, DENSITY);
        if (!IsExact(local, framePosition, frameRotation)) return false;
        made = null;
        Unground(collider);
        if (!(current && collider.Grounded))
        {
            fixture?.Body?.Remove(fixture);
            fixture = new Fixture(local.Clone()) { Tag = collider, Friction = 0f, Restitution = 0f };
            collider.Fixture = fixture;
            collider.LocalShape = local;
            collider.Grounded = true;
            collider.BuiltPlacement = placement;
            collider.ShapeDirty = false;
            collider.AppliedLayer = -1;
        }
        collider.FramePosition = framePosition;
        collider.FrameRotation = frameRotation;
        // Still false after a new fixture: the caller's body path builds its own.
        if (!PlaceInWorld(collider)) return false;
        if (!inPlay) return true;
        var ground = GroundWithRoom();
        ground.Count++;
        collider.GroundBody = ground;
        collider.FixtureHost = ground.Body;
        ground.Body.Add(fixture!);
        ApplyFilter(collider);
        return true;
    }

    /// <summary>Takes a grounded collider's fixture out of play (its contacts end); the fixture is kept for its return.</summary>
    private static void Unground(Collider2D collider)
    {
        if (collider.GroundBody is not { } ground) return;
        ground.Body.Remove(collider.Fixture!);
        ground.Count--;
        collider.GroundBody = null;
        collider.FixtureHost = null;
    }

    /// <summary>
    /// Moves a grounded collider to a new frame in place, as Aether moves a body's fixture when its transform is
    /// set; false when the shape would not be exact there (the caller gives it an Aether body).
    /// </summary>
    private bool TryMoveOnGround(Collider2D collider, Vector2 framePosition, float frameRotation)
    {
        if (!IsExact(collider.LocalShape!, framePosition, frameRotation)) return false;
        collider.FramePosition = framePosition;
        collider.FrameRotation = frameRotation;
        if (!PlaceInWorld(collider)) return false;
        if (collider.GroundBody == null) return true;
        var fixture = collider.Fixture!;
        var identity = AetherTransform.Identity;
        for (var i = 0; i < fixture.ProxyCount; i++)
        {
            fixture.Shape.ComputeAABB(out var aabb, ref identity, fixture.Proxies[i].ChildIndex);
            _broadPhase.MoveProxy(fixture.Proxies[i].ProxyId, ref aabb, AetherVector2.Zero);
        }
        return true;
    }

    /// <summary>
    /// The world shape: the collider's shape in its frame moved by the frame's position, as Aether places it. False
    /// when the centroid Aether works out for it (its polygon test starts from the centroids) is not the shape's
    /// own moved exactly.
    /// </summary>
    private static bool PlaceInWorld(Collider2D collider)
    {
        var frame = Frame(collider.FramePosition, collider.FrameRotation);
        var world = collider.Fixture!.Shape;
        switch (collider.LocalShape)
        {
            case PolygonShape local:
            {
                var lv = local.Vertices;
                var wv = ((PolygonShape)world).Vertices;
                for (var i = 0; i < lv.Count; i++) wv[i] = AetherTransform.Multiply(lv[i], ref frame);
                break;
            }
            case CircleShape local:
                ((CircleShape)world).Position = AetherTransform.Multiply(local.Position, ref frame);
                break;
        }
        // Setting the density has Aether work the mass data out again from the moved points.
        world.Density = DENSITY;
        return world.MassData.Centroid == AetherTransform.Multiply(collider.LocalShape!.MassData.Centroid, ref frame);
    }

    /// <summary>
    /// True when the frame is unturned and both the shape's points (in the frame) and the frame's position lie on
    /// the grid of sixteenths, well inside a float's range: then the shape moves into world space without rounding,
    /// as a wall of whole cells on a whole cell does. A shape off the grid never goes on the ground, not even where
    /// moving it happens to round nothing (at the origin), so it never changes hosts as it moves.
    /// </summary>
    private static bool IsExact(Shape local, Vector2 framePosition, float frameRotation)
    {
        if (frameRotation != 0f || !OnGrid(framePosition.X) || !OnGrid(framePosition.Y)) return false;
        if (!OnGrid(local.MassData.Centroid)) return false;
        switch (local)
        {
            case PolygonShape polygon:
                var vertices = polygon.Vertices;
                for (var i = 0; i < vertices.Count; i++)
                    if (!OnGrid(vertices[i])) return false;
                return true;
            case CircleShape circle:
                return OnGrid(circle.Position);
            default:
                return false;
        }
    }

    private const float GRID = 16f;
    private const float GRID_LIMIT = 1 << 19;

    private static bool OnGrid(AetherVector2 v) => OnGrid(v.X) && OnGrid(v.Y);

    private static bool OnGrid(float v) => MathF.Abs(v) < GRID_LIMIT && MathF.Floor(v * GRID) == v * GRID;

    private static AetherTransform Frame(Vector2 position, float rotation)
    {
        var frame = new AetherTransform { p = position.ToAether() };
        frame.q.Phase = rotation * AetherMath.DEG_TO_RAD;
        return frame;
    }

    private GroundBody GroundWithRoom()
    {
        for (var i = 0; i < _ground.Count; i++)
            if (_ground[i].Count < GROUND_BODY_FIXTURES) return _ground[i];
        var ground = new GroundBody(_world.CreateBody(default, 0f, AetherBodyType.Static));
        _ground.Add(ground);
        return ground;
    }
}
