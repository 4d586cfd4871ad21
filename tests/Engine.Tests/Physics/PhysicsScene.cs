using System.Numerics;
using Engine.Hosting;
using Engine.Physics;
using Engine.Scenes;

namespace Engine.Tests.Physics;

/// <summary>A headless loop with its physics world and builders for the usual bodies; resets the shared layer matrix.</summary>
internal sealed class PhysicsScene : IDisposable
{
    public const float DT = 1f / 60f;

    public PhysicsScene()
    {
        PhysicsLayers.Reset();
        Host = new HeadlessHost();
        World = PhysicsWorld.For(Host.Loop);
    }

    public HeadlessHost Host { get; }

    public PhysicsWorld World { get; }

    public List<string> Events { get; } = new();

    public void Dispose() => PhysicsLayers.Reset();

    public void Steps(int count)
    {
        for (var i = 0; i < count; i++) World.Step(DT);
    }

    /// <summary>A dynamic walker (the default body) with a circle of radius 0.4 and a recorder.</summary>
    public Node Walker(string name, Vector2 position, int layer = 0)
    {
        var node = Host.Scene.CreateRoot(name);
        node.Layer = layer;
        node.Transform.Position = position;
        node.Add<RigidBody2D>();
        node.Add(new CircleCollider2D { Radius = 0.4f });
        node.Add(new ContactRecorder(Events));
        return node;
    }

    /// <summary>A 1 x 1 box with no body (its own static body).</summary>
    public Node Block(string name, Vector2 position, int layer = 0)
    {
        var node = Host.Scene.CreateRoot(name);
        node.Layer = layer;
        node.Transform.Position = position;
        node.Add<BoxCollider2D>();
        node.Add(new ContactRecorder(Events));
        return node;
    }

    /// <summary>A 1 x 1 trigger box with no body.</summary>
    public Node Trigger(string name, Vector2 position, int layer = 0, Node? parent = null)
    {
        var node = parent?.CreateChild(name) ?? Host.Scene.CreateRoot(name);
        node.Layer = layer;
        node.Transform.Position = position;
        node.Add(new BoxCollider2D { IsTrigger = true });
        node.Add(new ContactRecorder(Events));
        return node;
    }
}
