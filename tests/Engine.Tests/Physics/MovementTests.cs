/*
 * Moves walkers by stepping the world at a fixed 1/60 s and checks where they end up. One group of
 * tests covers what stops a walker: solid boxes, ignored layers and unsimulated bodies. The other
 * covers the exchange between nodes and bodies: moved nodes must reach the step, and results must
 * come back in the parent's space without false change marks. Most loops set the velocity again
 * before each step, because contact with a block takes it away.
 */
using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

public sealed class MovementTests : IDisposable
{
    private readonly PhysicsScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_walker_pushed_into_a_static_box_stops_at_its_face(bool byVelocity)
    {
        var walker = _scene.Walker("hero", new Vector2(0, 0));
        _scene.Block("wall", new Vector2(3, 0));
        var body = walker.Get<RigidBody2D>()!;

        // 120 steps at 5 units a second would cover 10 units, far beyond the wall at 3, so a
        // missing contact cannot go unnoticed.
        for (var i = 0; i < 120; i++)
        {
            // Either the body's velocity or the level's way: set the position each step and let physics push back.
            if (byVelocity) body.Velocity = new Vector2(5, 0);
            else walker.Transform.Position += new Vector2(5 * PhysicsScene.DT, 0);
            _scene.World.Step(PhysicsScene.DT);
        }

        // The face is at x = 2.5 and the walker's radius 0.4: it rests near 2.1, never inside the block.
        var x = walker.Transform.Position.X;
        // Setting the position pushes the walker 0.083 into the wall before each step, and the
        // step may not undo all of it, hence the looser upper bound.
        Assert.InRange(x, 1.9f, byVelocity ? 2.12f : 2.25f);
        Assert.Equal(0f, walker.Transform.Position.Y, 3);
    }

    [Fact]
    public void A_walker_on_a_layer_that_ignores_the_block_layer_passes_through()
    {
        PhysicsLayers.SetName(8, "Ignore Soft Block");
        PhysicsLayers.SetName(9, "Soft Block");
        PhysicsLayers.IgnoreLayerCollision(8, 9);
        var ghost = _scene.Walker("ghost", new Vector2(0, 0), layer: PhysicsLayers.NameToLayer("Ignore Soft Block"));
        // Each walker has a block of its own three units away from the other's, so the normal one
        // shows that layer 9 still blocks other layers.
        var normal = _scene.Walker("normal", new Vector2(0, 3));
        _scene.Block("soft", new Vector2(3, 0), layer: 9);
        _scene.Block("soft2", new Vector2(3, 3), layer: 9);

        for (var i = 0; i < 120; i++)
        {
            ghost.Get<RigidBody2D>()!.Velocity = new Vector2(5, 0);
            normal.Get<RigidBody2D>()!.Velocity = new Vector2(5, 0);
            _scene.World.Step(PhysicsScene.DT);
        }

        // The block ends at x = 3.5, so 5 is clearly through it, while 2.5 is the face the normal
        // walker may not pass.
        Assert.True(ghost.Transform.Position.X > 5f, $"ghost at {ghost.Transform.Position}");
        Assert.True(normal.Transform.Position.X < 2.5f, $"normal walker at {normal.Transform.Position}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Changing_a_layer_at_run_time_lets_the_walker_through_from_the_next_step(bool onCollider)
    {
        PhysicsLayers.IgnoreLayerCollision(8, 9);
        var walker = _scene.Walker("hero", new Vector2(0, 0));
        _scene.Block("soft", new Vector2(3, 0), layer: 9);
        var body = walker.Get<RigidBody2D>()!;
        for (var i = 0; i < 60; i++) { body.Velocity = new Vector2(5, 0); _scene.World.Step(PhysicsScene.DT); }
        // Confirms that the walker is resting at the block, near 2.1, so the layer change below
        // has to release a contact that already exists.
        Assert.True(walker.Transform.Position.X < 2.2f);

        // The layer can be changed on the collider or on the whole node, and either must have the
        // same effect.
        if (onCollider) walker.Get<CircleCollider2D>()!.Layer = 8;
        else walker.Layer = 8;
        for (var i = 0; i < 60; i++) { body.Velocity = new Vector2(5, 0); _scene.World.Step(PhysicsScene.DT); }

        // Half a unit past the block's far side at 3.5; a freed walker gets from 2.1 to about 7.
        Assert.True(walker.Transform.Position.X > 4f, $"walker at {walker.Transform.Position}");
    }

    [Fact]
    public void An_unsimulated_body_is_passed_through_and_a_simulated_one_blocks_again()
    {
        var walker = _scene.Walker("hero", new Vector2(0, 0));
        var block = _scene.Host.Scene.CreateRoot("passable");
        block.Transform.Position = new Vector2(2, 0);
        var blockBody = block.Add(new RigidBody2D { BodyType = BodyType2D.Static, Simulated = false });
        block.Add<BoxCollider2D>();
        var body = walker.Get<RigidBody2D>()!;

        for (var i = 0; i < 60; i++) { body.Velocity = new Vector2(5, 0); _scene.World.Step(PhysicsScene.DT); }
        // The block spans 1.5 to 2.5, so the walker has gone through and is now on its right side.
        Assert.True(walker.Transform.Position.X > 4f);

        // Switched on again while the walker is clear of it, the block is now approached from the
        // right. Its face at 2.5 plus the radius of 0.4 gives a resting place of 2.9.
        blockBody.Simulated = true;
        body.Velocity = new Vector2(-5, 0);
        for (var i = 0; i < 60; i++) { body.Velocity = new Vector2(-5, 0); _scene.World.Step(PhysicsScene.DT); }
        Assert.InRange(walker.Transform.Position.X, 2.85f, 2.95f);
    }

    [Fact]
    public void The_loop_never_steps_the_world_and_moved_static_bodies_follow_their_node()
    {
        var walker = _scene.Walker("hero", new Vector2(0, 0));
        var body = walker.Get<RigidBody2D>()!;
        body.Velocity = new Vector2(5, 0);
        // Runs the host's loop and not the world. The walker keeps its velocity but must stay at
        // 0, as only World.Step moves bodies.
        _scene.Host.Steps(30);
        Assert.Equal(0f, walker.Transform.Position.X);

        var block = _scene.Block("wall", new Vector2(10, 0));
        // The block is moved through its node alone, so the step has to take up the new place by
        // itself.
        block.Transform.Position = new Vector2(1.5f, 0);
        _scene.Steps(60);
        // The velocity set before the loop still drives the walker. The face at 1.5 - 0.5 = 1 less
        // the radius of 0.4 stops it near 0.6.
        Assert.InRange(walker.Transform.Position.X, 0.5f, 0.62f);
    }

    [Fact]
    public void MovePosition_moves_a_kinematic_body_through_the_step_and_keeps_its_velocity()
    {
        var node = _scene.Host.Scene.CreateRoot("platform");
        var body = node.Add(new RigidBody2D { BodyType = BodyType2D.Kinematic });
        node.Add<BoxCollider2D>();

        // Only asks for the move; the node arrives during the next step.
        body.MovePosition(new Vector2(0.5f, 0.25f));
        _scene.World.Step(PhysicsScene.DT);

        Assert.Equal(0.5f, node.Transform.Position.X, 3);
        Assert.Equal(0.25f, node.Transform.Position.Y, 3);
        Assert.Equal(Vector2.Zero, body.Velocity);
        // Had the move left a velocity behind, ten further steps would carry the platform past its
        // target.
        _scene.Steps(10);
        Assert.Equal(0.5f, node.Transform.Position.X, 3);
    }

    [Fact]
    public void A_child_body_node_is_written_back_in_its_parent_space()
    {
        var view = _scene.Host.Scene.CreateRoot("view");
        view.Transform.Position = new Vector2(10, 5);
        var walker = view.CreateChild("hero");
        var body = walker.Add<RigidBody2D>();
        walker.Add(new CircleCollider2D { Radius = 0.4f });

        body.Velocity = new Vector2(6, 0);
        _scene.Steps(30);

        // 30 steps at 6 units a second make 3 units, which is 3 in the parent's space and 13 in
        // the world. Writing the world position back as local would give 13 here.
        Assert.Equal(3f, walker.Transform.LocalPosition.X, 2);
        Assert.Equal(13f, walker.Transform.Position.X, 2);
        Assert.Equal(0f, walker.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void Physics_marks_a_node_changed_only_when_its_body_moved()
    {
        var view = _scene.Host.Scene.CreateRoot("view");
        // Uneven offsets and a rotated parent make the conversion between world and local space
        // round, so an exact comparison of positions could mistake rounding for a move.
        view.Transform.Position = new Vector2(10.3f, 5.7f);
        view.Transform.LocalRotation = 0.5f;
        var walker = view.CreateChild("hero");
        walker.Transform.LocalPosition2 = new Vector2(0.1f, 0.7f);
        var body = walker.Add<RigidBody2D>();
        walker.Add(new CircleCollider2D { Radius = 0.4f });
        body.Velocity = new Vector2(1.37f, -0.61f);
        _scene.Steps(7);
        Assert.True(walker.Transform.HasChanged);

        // Standing after a walk: the read-back through the parent's matrix must not count as a move.
        body.Velocity = Vector2.Zero;
        // One step at rest comes before the flag is cleared, so that nothing left over from the
        // walk can set it again.
        _scene.Steps(1);
        walker.Transform.HasChanged = false;
        _scene.Steps(30);
        Assert.False(walker.Transform.HasChanged);
    }
}
