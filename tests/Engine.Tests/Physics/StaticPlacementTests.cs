/*
 * Checks that a wall which has already been stepped in one place blocks at its new place, however
 * it got there. Each case builds the same chain of root, holder and wall, moves one link of it,
 * and then drives a walker along y = 0 into the wall. The cases all end with the wall at x = 1.5,
 * so a single final assert serves them.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Scenes;

namespace Engine.Tests.Physics;

/// <summary>
/// Static bodies and body-less colliders are pushed to Aether only when their node's world placement changed:
/// every way of moving one must still reach the step.
/// </summary>
public sealed class StaticPlacementTests : IDisposable
{
    private readonly PhysicsScene _scene = new();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// Each string does two jobs: a prefix of "own-body" leaves the wall without a RigidBody2D, and
    /// the whole text picks the move in the switch. A string with no matching case would leave the
    /// wall at 10 and fail the test.
    /// </summary>
    public static TheoryData<string> Moves => new()
    {
        "static body moved",
        "static body's parent moved",
        "static body's grandparent moved",
        "static body re-parented under a moved node",
        "static body moved while unsimulated, then simulated",
        "own-body collider's parent moved",
        "own-body collider's parent turned off the line and back",
    };

    /// <summary>A wall starts far off the walker's line at x = 10 and is moved, one way or another, to x = 1.5.</summary>
    [Theory]
    [MemberData(nameof(Moves))]
    public void A_walker_stops_at_the_face_of_a_wall_moved_onto_its_path(string move)
    {
        var walker = _scene.Walker("hero", new Vector2(0, 0));
        var body = walker.Get<RigidBody2D>()!;
        var root = _scene.Host.Scene.CreateRoot("root");
        var holder = root.CreateChild("holder");
        var wall = holder.CreateChild("wall");
        RigidBody2D? wallBody = null;
        if (!move.StartsWith("own-body")) wallBody = wall.Add(new RigidBody2D { BodyType = BodyType2D.Static });
        wall.Add<BoxCollider2D>();
        wall.Transform.LocalPosition2 = new Vector2(10, 0);
        // These steps settle the wall at x = 10 first, so the later move has to be noticed as a
        // change and is not just the first placement.
        _scene.Steps(2);

        switch (move)
        {
            case "static body moved":
                wall.Transform.LocalPosition2 = new Vector2(1.5f, 0);
                break;
            case "static body's parent moved" or "own-body collider's parent moved":
                // The wall keeps its local x of 10, so its world x becomes -8.5 + 10 = 1.5
                // although its own transform is not touched.
                holder.Transform.LocalPosition2 = new Vector2(-8.5f, 0);
                break;
            case "static body's grandparent moved":
                root.Transform.LocalPosition2 = new Vector2(-8.5f, 0);
                break;
            case "static body re-parented under a moved node":
                var other = _scene.Host.Scene.CreateRoot("other");
                other.Transform.LocalPosition2 = new Vector2(-8.5f, 0);
                // The wall's own numbers stay the same here too: its local 10 under the new parent
                // at -8.5 gives 1.5.
                wall.SetParent(other);
                break;
            case "static body moved while unsimulated, then simulated":
                wallBody!.Simulated = false;
                // A step runs before and after the move while the body is out of the simulation,
                // so the new place must still be applied once it returns.
                _scene.Steps(1);
                wall.Transform.LocalPosition2 = new Vector2(1.5f, 0);
                _scene.Steps(1);
                wallBody.Simulated = true;
                break;
            case "own-body collider's parent turned off the line and back":
                holder.Transform.LocalPosition2 = new Vector2(-8.5f, 5);
                // The step at y = 5 makes the world take up a place off the walker's line, so
                // coming back counts as a second change.
                _scene.Steps(1);
                holder.Transform.LocalPosition2 = new Vector2(-8.5f, 0);
                break;
        }

        for (var i = 0; i < 60; i++) { body.Velocity = new Vector2(5, 0); _scene.World.Step(PhysicsScene.DT); }
        // The wall's face is at 1.5 - 0.5 = 1, and the radius of 0.4 leaves the walker near 0.6.
        // With the wall still at 10 it would reach 5.
        Assert.InRange(walker.Transform.Position.X, 0.5f, 0.62f);
    }
}
