using System.Numerics;
using Engine.Hosting;
using Engine.Physics;
using Engine.Scenes;

namespace Engine.Tests.Physics;

/// <summary>
/// Walls of whole cells on whole cells are fixtures of a shared ground rather than Aether bodies of their own. The
/// yardstick is the same scene with the ground switched off: every walker must move bit for bit the same way and
/// hear the same contacts in the same order.
/// </summary>
public sealed class GroundTests : IDisposable
{
    public void Dispose() => PhysicsLayers.Reset();

    /// <summary>A 9 x 7 ring with pillars (some walls bodies, some body-less), a fire cell, walkers of both shapes.</summary>
    private sealed class Maze
    {
        private readonly List<RigidBody2D> _walkers = new();

        public Maze(bool ground)
        {
            Host = new HeadlessHost();
            World = PhysicsWorld.For(Host.Loop);
            World.UsesGround = ground;
            var n = 0;
            for (var y = 0; y < 7; y++)
                for (var x = 0; x < 9; x++)
                {
                    if (x != 0 && y != 0 && x != 8 && y != 6 && (x % 2 == 1 || y % 2 == 1)) continue;
                    var wall = Host.Scene.CreateRoot($"wall{x},{y}");
                    wall.Transform.LocalPosition2 = new Vector2(x, y);
                    if (n++ % 3 != 0) wall.Add(new RigidBody2D { BodyType = BodyType2D.Static });
                    wall.Add<BoxCollider2D>();
                }
            var fire = Host.Scene.CreateRoot("fire");
            fire.Transform.LocalPosition2 = new Vector2(5, 3);
            fire.Add(new BoxCollider2D { IsTrigger = true, Size = new Vector2(0.8f) });
            fire.Add(new ContactRecorder(Events));
            Walker("round", new Vector2(1, 1), new CircleCollider2D { Radius = 0.35f });
            Walker("square", new Vector2(7, 5), new BoxCollider2D { Size = new Vector2(0.85f) });
            Walker("slim", new Vector2(1, 5), new BoxCollider2D { Size = new Vector2(0.6f, 0.8f) });
        }

        public HeadlessHost Host { get; }

        public PhysicsWorld World { get; }

        public List<string> Events { get; } = new();

        private void Walker(string name, Vector2 at, Collider2D shape)
        {
            var node = Host.Scene.CreateRoot(name);
            node.Transform.LocalPosition2 = at;
            _walkers.Add(node.Add<RigidBody2D>());
            node.Add(shape);
            node.Add(new ContactRecorder(Events));
        }

        /// <summary>Each walker runs a slanted course, turning every 40 steps, so it keeps pressing into walls and sliding along them.</summary>
        public string Step(int step)
        {
            var turn = step / 40;
            for (var i = 0; i < _walkers.Count; i++)
            {
                var angle = (turn * 97 + i * 131) % 360 * (MathF.PI / 180f);
                _walkers[i].Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (3.1f + i);
            }
            World.Step(1f / 60f);
            return string.Join(" ", _walkers.Select(w => $"{BitConverter.SingleToInt32Bits(w.Transform.Position.X):x},{BitConverter.SingleToInt32Bits(w.Transform.Position.Y):x}"));
        }
    }

    [Fact]
    public void Walkers_in_a_maze_of_ground_walls_move_and_meet_as_with_walls_of_their_own()
    {
        var ground = new Maze(ground: true);
        var bodies = new Maze(ground: false);

        for (var step = 0; step < 1200; step++)
            Assert.Equal(bodies.Step(step), ground.Step(step));

        Assert.Equal(bodies.Events, ground.Events);
        Assert.Contains(ground.Events, e => e.StartsWith("hit square"));
        Assert.Contains(ground.Events, e => e.StartsWith("enter fire"));
        // Only the walkers and the fire cell (off the grid) are Aether bodies; the 34 walls are on the ground.
        Assert.Equal(4, ground.World.BodyCount);
        Assert.Equal(38, bodies.World.BodyCount);
    }

    [Fact]
    public void A_walker_exactly_at_the_edge_of_a_fire_cell_meets_it_as_the_cell_on_a_body_of_its_own_does()
    {
        // Off the grid, moving the cell's corners into world space would round them: 11.14 from a 0.8 cell at 12
        // touches a 0.45 circle measured in the cell's own space, and would not in world space.
        string Meets(bool ground)
        {
            using var scene = new PhysicsScene();
            scene.World.UsesGround = ground;
            scene.Trigger("fire", new Vector2(12f, 11f)).Get<BoxCollider2D>()!.Size = new Vector2(0.8f);
            var walker = scene.Host.Scene.CreateRoot("boss");
            walker.Transform.Position = new Vector2(11.14f, 11f);
            walker.Add<RigidBody2D>();
            walker.Add(new CircleCollider2D { Radius = 0.45f, IsTrigger = true });
            scene.Steps(2);
            return string.Join(";", scene.Events);
        }

        Assert.Equal("enter fire: fire/boss", Meets(ground: false));
        Assert.Equal(Meets(ground: false), Meets(ground: true));
    }

    [Theory]
    [InlineData(1.5f, 0f)]
    [InlineData(1.53f, 0f)]
    [InlineData(1.5f, 0.07f)]
    public void A_wall_moved_on_or_off_the_grid_stops_a_walker_at_its_face(float x, float y)
    {
        using var scene = new PhysicsScene();
        var walker = scene.Walker("hero", new Vector2(0, 0));
        var body = walker.Get<RigidBody2D>()!;
        var wall = scene.Host.Scene.CreateRoot("wall");
        wall.Add(new RigidBody2D { BodyType = BodyType2D.Static });
        wall.Add<BoxCollider2D>();
        wall.Transform.LocalPosition2 = new Vector2(10, 0);
        scene.Steps(2);
        Assert.Equal(1, scene.World.BodyCount);

        wall.Transform.LocalPosition2 = new Vector2(x, y);
        for (var i = 0; i < 60; i++) { body.Velocity = new Vector2(5, 0); scene.World.Step(PhysicsScene.DT); }

        Assert.InRange(walker.Transform.Position.X, x - 1f, x - 0.88f);
        // Off the grid the wall needs an Aether body of its own again.
        Assert.Equal(x == 1.5f && y == 0f ? 1 : 2, scene.World.BodyCount);
    }

    [Fact]
    public void A_static_body_with_a_wall_and_a_trigger_keeps_both_working()
    {
        // A bomb's make-up: its box goes on the ground, its 0.8 trigger keeps the body's own Aether body.
        using var scene = new PhysicsScene();
        var bomb = scene.Host.Scene.CreateRoot("bomb");
        bomb.Transform.LocalPosition2 = new Vector2(2, 0);
        bomb.Add(new RigidBody2D { BodyType = BodyType2D.Static });
        bomb.Add<BoxCollider2D>();
        var trigger = bomb.CreateChild("zone");
        trigger.Add(new BoxCollider2D { IsTrigger = true, Size = new Vector2(2.4f) });
        trigger.Add(new ContactRecorder(scene.Events));
        var walker = scene.Walker("hero", new Vector2(0, 0));
        var body = walker.Get<RigidBody2D>()!;

        for (var i = 0; i < 60; i++) { body.Velocity = new Vector2(5, 0); scene.World.Step(PhysicsScene.DT); }

        Assert.InRange(walker.Transform.Position.X, 1f, 1.12f);
        Assert.Contains("enter zone: zone/hero", scene.Events);
        Assert.Equal(2, scene.World.BodyCount);
    }
}
