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
        var counter = new int[2];
        for (var i = 0; i < 10; i++)
        {
            var block = view.CreateChild("block");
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
                    if (x >= 7f) v = -6f;
                    else if (x <= 0f || v == 0f) v = 6f;
                    body.Velocity = new Vector2(v, 0);
                }
                _scene.World.Step(PhysicsScene.DT);
            }
        }

        Run(600);
        var enters = counter[0];
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(300);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(counter[0] > enters + 20, $"only {counter[0] - enters} trigger enters while measuring");
        Assert.True(counter[1] > 20, "the walkers never reached the wall");
        Assert.Equal(0, allocated);
    }

    private sealed class Counter(int[] counts) : Component, ITriggerListener, ICollisionListener
    {
        public void OnTriggerEnter(Collider2D self, Collider2D other) => counts[0]++;

        public void OnTriggerExit(Collider2D self, Collider2D other) { }

        public void OnCollisionEnter(Collider2D self, Collider2D other) => counts[1]++;

        public void OnCollisionExit(Collider2D self, Collider2D other) { }
    }
}
