/*
 * Warms up a physics world, then steps it again between two readings of the current thread's
 * allocated-byte counter and expects no difference. The first test sends walkers back and forth
 * through triggers into walls; the second takes pooled objects in and out of play on changing
 * cells. Counter components add contacts to an int array shared by a test's walkers, and the tests
 * check those counts too, because zero bytes would prove nothing if nothing had touched.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Scenes;

namespace Engine.Tests.Physics;

/// <summary>Counts bytes, not time: a warm step with contacts coming and going must not allocate.</summary>
public sealed class AllocationTests : IDisposable
{
    private readonly PhysicsScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void A_warm_step_with_walkers_crossing_blocks_and_triggers_allocates_nothing()
    {
        var view = _scene.Host.Scene.CreateRoot("view");
        var walkers = new List<RigidBody2D>();
        // Slot 0 counts trigger enters and slot 1 collision enters, summed over the ten walkers
        // because they share the array.
        var counter = new int[2];
        for (var i = 0; i < 10; i++)
        {
            var block = view.CreateChild("block");
            // Rows lie 2 apart, so a walker of radius 0.4 meets only the block and the fire of its
            // own row.
            block.Transform.LocalPosition2 = new Vector2(8, 2 * i);
            block.Add(new RigidBody2D { BodyType = BodyType2D.Static });
            block.Add<BoxCollider2D>();
            var fire = view.CreateChild("fire");
            fire.Transform.LocalPosition2 = new Vector2(4, 2 * i);
            fire.Add(new BoxCollider2D { IsTrigger = true });
            var walker = view.CreateChild("walker");
            walker.Transform.LocalPosition2 = new Vector2(0, 2 * i);
            walkers.Add(walker.Add<RigidBody2D>());
            walker.Add(new CircleCollider2D { Radius = 0.4f });
            walker.Add(new Counter(counter));
        }

        void Run(int steps)
        {
            for (var s = 0; s < steps; s++)
            {
                for (var i = 0; i < walkers.Count; i++)
                {
                    var body = walkers[i];
                    var x = body.Transform.LocalPosition.X;
                    // Back and forth between the wall and the start, through the trigger each way.
                    var v = body.Velocity.X;
                    // The block's face is at 7.5, so a circle of radius 0.4 touches it at about
                    // 7.1, one step of 0.1 beyond this turning point. A velocity of zero sends the
                    // walker right, which also starts it on the first step; anywhere between the
                    // two ends it keeps its velocity.
                    if (x >= 7f) v = -6f;
                    else if (x <= 0f || v == 0f) v = 6f;
                    body.Velocity = new Vector2(v, 0);
                }
                _scene.World.Step(PhysicsScene.DT);
            }
        }

        // One crossing of about 7 units at 6 units a second takes some 70 steps, so each walker
        // makes about eight crossings before anything is measured.
        Run(600);
        var enters = counter[0];
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(300);
        // The difference is taken before the asserts, whose interpolated messages allocate strings
        // themselves.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // 300 steps give each of the ten walkers about four crossings, so some 40 enters are
        // expected and 20 leaves a margin.
        Assert.True(counter[0] > enters + 20, $"only {counter[0] - enters} trigger enters while measuring");
        // Unlike the trigger count, this one covers the warm-up as well, since no starting value
        // was taken from it.
        Assert.True(counter[1] > 20, "the walkers never reached the wall");
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void Pooled_objects_going_out_of_play_and_back_on_other_cells_allocate_nothing_once_warm()
    {
        // A bomb's make-up (a static body, its box and a trigger on a child) and a fire cell's (a lone trigger),
        // taken back and handed out again under standing walkers, as the level's pools do.
        var view = _scene.Host.Scene.CreateRoot("view");
        var counter = new int[2];
        for (var i = 0; i < 4; i++)
        {
            var walker = view.CreateChild("walker");
            walker.Transform.LocalPosition2 = new Vector2(3 * i, 0);
            walker.Add<RigidBody2D>();
            walker.Add(new CircleCollider2D { Radius = 0.4f });
            walker.Add(new Counter(counter));
        }
        var pooled = new List<Node>();
        for (var i = 0; i < 4; i++)
        {
            var bomb = view.CreateChild("bomb");
            bomb.Add(new RigidBody2D { BodyType = BodyType2D.Static });
            bomb.Add<BoxCollider2D>();
            // The trigger sits on a child without a body, so it belongs to the bomb's static body,
            // and switching the bomb off takes both colliders out together.
            bomb.CreateChild("Trigger").Add(new BoxCollider2D { IsTrigger = true, Size = new Vector2(1.2f) });
            pooled.Add(bomb);
            var fire = view.CreateChild("fire");
            fire.Add(new BoxCollider2D { IsTrigger = true, Size = new Vector2(0.8f) });
            // Bombs land on even indexes and fires on odd ones, which Round relies on to pick the
            // height.
            pooled.Add(fire);
        }

        var round = 0;
        void Round()
        {
            // Each round puts every object on another walker's cell, steps, and takes it back.
            for (var i = 0; i < pooled.Count; i++)
            {
                var node = pooled[i];
                // Entry 0 stands at x = 0 in round 0, at 3 in round 1, and is back at 0 in round
                // 4. Entries four apart, such as 0 and 4, share a cell.
                node.Transform.LocalPosition2 = new Vector2(3 * ((i + round) % 4), i % 2 == 0 ? 0f : 0.1f);
                // The position is set first, so the object comes into play on its new cell and not
                // on the one it left.
                node.SetActive(true);
            }
            _scene.World.Step(PhysicsScene.DT);
            _scene.World.Step(PhysicsScene.DT);
            foreach (var node in pooled) node.SetActive(false);
            // Stepping once with the whole pool out of play lets the old contacts end, so the next
            // round's overlaps count as new enters.
            _scene.World.Step(PhysicsScene.DT);
            round++;
        }
        // Eight rounds take each object over all four cells twice, so no pairing of object and
        // cell is new when measuring starts.
        for (var i = 0; i < 8; i++) Round();
        var entered = counter[0];

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++) Round();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // At least each fire cell meets the walker it lands on, every round.
        Assert.True(counter[0] - entered >= 20 * 4, $"only {counter[0] - entered} trigger enters in 20 rounds");
        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// Stands in for ContactRecorder here because that one builds a string per contact, which the
    /// byte count would pick up. Adding to an existing array allocates nothing.
    /// </summary>
    private sealed class Counter(int[] counts) : Component, ITriggerListener, ICollisionListener
    {
        public void OnTriggerEnter(Collider2D self, Collider2D other) => counts[0]++;

        public void OnTriggerExit(Collider2D self, Collider2D other) { }

        public void OnCollisionEnter(Collider2D self, Collider2D other) => counts[1]++;

        public void OnCollisionExit(Collider2D self, Collider2D other) { }
    }
}
