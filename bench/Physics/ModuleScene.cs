/*
 * Runs a BenchLayout through the engine's nodes and components, as the counterpart of AetherScene.
 * Blocks, triggers and walkers hang under one view node, and the TriggerCounter on each walker
 * adds to a shared count. Step steers the walkers and then steps the physics world itself, without
 * running a loop frame, so the rest of the loop's work stays out of the measurement.
 */
using System.Numerics;
using Engine.Loop;
using Engine.Physics;
using Engine.Scenes;

namespace Bench.Physics;

/// <summary>The bench scene built with the engine's physics module: nodes, components and a trigger listener.</summary>
internal sealed class ModuleScene
{
    private readonly BenchLayout _layout;
    private readonly RigidBody2D[] _walkers;
    /// <summary>
    /// A one-element array, because the counters need a reference to the same number; an int passed
    /// to each would be a separate copy.
    /// </summary>
    private readonly int[] _enters = new int[1];

    public ModuleScene(BenchLayout layout)
    {
        _layout = layout;
        _walkers = new RigidBody2D[layout.Walkers];
        // Layer settings are static and outlive a scene, so they are reset before this scene's
        // world is obtained.
        PhysicsLayers.Reset();
        Loop = new GameLoop();
        World = PhysicsWorld.For(Loop);
        var view = Loop.Scene.CreateRoot("view");
        for (var i = 0; i < _layout.Blocks; i++)
        {
            var block = view.CreateChild("block");
            block.Transform.LocalPosition2 = _layout.Block(i);
            block.Add(new RigidBody2D { BodyType = BodyType2D.Static });
            block.Add<BoxCollider2D>();
        }
        for (var i = 0; i < _layout.Triggers; i++)
        {
            var fire = view.CreateChild("fire");
            fire.Transform.LocalPosition2 = _layout.Trigger(i);
            // Triggers get a collider and no rigid body, unlike the blocks.
            fire.Add(new BoxCollider2D { IsTrigger = true });
        }
        for (var i = 0; i < _layout.Walkers; i++)
        {
            var walker = view.CreateChild("walker");
            walker.Transform.LocalPosition2 = _layout.WalkerStart(i);
            _walkers[i] = walker.Add<RigidBody2D>();
            walker.Add(new CircleCollider2D { Radius = BenchLayout.WALKER_RADIUS });
            walker.Add(new TriggerCounter(_enters));
            _walkers[i].Velocity = BenchLayout.WalkerDirection(i) * BenchLayout.SPEED;
        }
    }

    public GameLoop Loop { get; }

    public PhysicsWorld World { get; }

    public int Enters => _enters[0];

    public void Step()
    {
        for (var i = 0; i < _walkers.Length; i++)
        {
            var body = _walkers[i];
            // The new velocity depends on this walker's own state alone, so the order of the loop
            // does not matter, but all must be steered before the world steps.
            body.Velocity = _layout.Steer(body.Transform.Position, body.Velocity, BenchLayout.WalkerDirection(i));
        }
        World.Step(BenchLayout.STEP);
    }

    /// <summary>Counts the walkers' trigger enters into one shared cell.</summary>
    private sealed class TriggerCounter(int[] enters) : Component, ITriggerListener
    {
        public void OnTriggerEnter(Collider2D self, Collider2D other) => enters[0]++;

        /// <summary>
        /// Required by the interface; leaving a trigger does not lower the count, so Enters is a
        /// running total.
        /// </summary>
        public void OnTriggerExit(Collider2D self, Collider2D other) { }
    }
}
