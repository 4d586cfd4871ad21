/*
 * Checks which body a collider belongs to: the nearest enabled RigidBody2D on its node or above
 * it, or none, in which case the collider's own node serves as its BodyNode. The first three tests
 * read the attachment straight after a change, with no step in between. The others step the world
 * and look at the results: where a walker stops, what the world still counts, and which events the
 * recorders wrote.
 */
using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

public sealed class AttachmentTests : IDisposable
{
    private readonly PhysicsScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void A_collider_added_before_its_body_moves_onto_the_body()
    {
        var node = _scene.Host.Scene.CreateRoot("bomb");
        var child = node.CreateChild("trigger");
        // The trigger is on a child and the circle on the node itself, so the body added later has
        // to pick up colliders both below it and beside it.
        var trigger = child.Add(new BoxCollider2D { IsTrigger = true });
        var own = node.Add<CircleCollider2D>();
        Assert.Null(trigger.AttachedRigidbody);
        Assert.Same(child, trigger.BodyNode);

        var body = node.Add(new RigidBody2D { BodyType = BodyType2D.Static });

        Assert.Same(body, trigger.AttachedRigidbody);
        Assert.Same(body, own.AttachedRigidbody);
        Assert.Same(node, trigger.BodyNode);
        Assert.Equal(2, body.AttachedColliderCount);
    }

    [Fact]
    public void A_collider_attaches_to_the_nearest_body_above_it()
    {
        var boss = _scene.Host.Scene.CreateRoot("boss");
        var bossBody = boss.Add<RigidBody2D>();
        var weapon = boss.CreateChild("weapon");
        // The weapon's body lies between the blade and the boss's body, so the blade must stop
        // there, while the hull finds no body before the boss.
        var weaponBody = weapon.Add(new RigidBody2D { BodyType = BodyType2D.Kinematic });
        var blade = weapon.CreateChild("blade").Add(new BoxCollider2D { IsTrigger = true });
        var hull = boss.CreateChild("hull").Add(new BoxCollider2D { IsTrigger = true });

        Assert.Same(weaponBody, blade.AttachedRigidbody);
        Assert.Same(bossBody, hull.AttachedRigidbody);
    }

    [Fact]
    public void Disabling_only_the_body_moves_its_colliders_to_the_next_body_up_or_their_own()
    {
        var root = _scene.Host.Scene.CreateRoot("root");
        var outer = root.Add(new RigidBody2D { BodyType = BodyType2D.Static });
        var inner = root.CreateChild("inner");
        var innerBody = inner.Add<RigidBody2D>();
        var collider = inner.Add<BoxCollider2D>();
        var loose = _scene.Host.Scene.CreateRoot("loose");
        var looseBody = loose.Add<RigidBody2D>();
        var looseCollider = loose.Add<BoxCollider2D>();

        // The inner collider still has an enabled body above it and the loose one has none, which
        // covers both outcomes of losing a body.
        innerBody.Enabled = false;
        looseBody.Enabled = false;

        Assert.Same(outer, collider.AttachedRigidbody);
        Assert.Null(looseCollider.AttachedRigidbody);
        Assert.Same(loose, looseCollider.BodyNode);

        innerBody.Enabled = true;
        Assert.Same(innerBody, collider.AttachedRigidbody);
        // The outer body must give the collider up again, or it would be counted on two bodies.
        Assert.Equal(0, outer.AttachedColliderCount);
    }

    [Fact]
    public void A_static_collider_without_a_body_still_blocks_after_its_body_is_destroyed()
    {
        var walker = _scene.Walker("hero", new Vector2(0, 0));
        var wall = _scene.Host.Scene.CreateRoot("wall");
        wall.Transform.Position = new Vector2(2, 0);
        var wallBody = wall.Add(new RigidBody2D { BodyType = BodyType2D.Static });
        wall.Add<BoxCollider2D>();

        // Only the body component goes; the box stays on its node and has to keep blocking from
        // there.
        wallBody.Destroy();
        var body = walker.Get<RigidBody2D>()!;
        // The velocity is set before each step because pressing against the wall takes it away.
        // Unhindered, 60 steps at 5 units a second would carry the walker to x = 5.
        for (var i = 0; i < 60; i++) { body.Velocity = new Vector2(5, 0); _scene.World.Step(PhysicsScene.DT); }

        // The wall's face is at 2 - 0.5 = 1.5, and the radius of 0.4 puts the resting centre near
        // 1.1.
        Assert.InRange(walker.Transform.Position.X, 1.05f, 1.12f);
    }

    [Fact]
    public void Destroying_a_scene_of_bodies_and_colliders_empties_the_world()
    {
        var hero = _scene.Walker("hero", new Vector2(0, 0));
        hero.CreateChild("sensor").Add(new CircleCollider2D { IsTrigger = true });
        // The wall's near face is at x = 0, inside the hero's circle, and the fire lies right on
        // the hero, so there are contacts to clear away.
        _scene.Block("wall", new Vector2(0.5f, 0));
        _scene.Trigger("fire", new Vector2(0, 0));
        _scene.Steps(2);
        Assert.True(_scene.World.ContactCount > 0);

        // ToList takes a copy, so destroying roots cannot disturb the collection being looped
        // over.
        foreach (var root in _scene.Host.Scene.Roots.ToList()) root.DestroyImmediate();
        _scene.Steps(1);

        Assert.Equal(0, _scene.World.BodyCount);
        Assert.Equal(0, _scene.World.ContactCount);
    }

    [Fact]
    public void Changing_a_collider_shape_while_touching_ends_and_restarts_the_contact()
    {
        var hero = _scene.Walker("hero", new Vector2(0, 0));
        // The box's near face is at 1.2 - 0.5 = 0.7 and the circle ends at 0.4, so they start
        // apart.
        var fire = _scene.Trigger("fire", new Vector2(1.2f, 0));
        _scene.Steps(2);
        Assert.Empty(_scene.Events);

        // A width of 2 brings the near face to 0.2, inside the circle. Both nodes carry a
        // recorder, so one contact writes two lines.
        fire.Get<BoxCollider2D>()!.Size = new Vector2(2, 1);
        _scene.Steps(1);
        Assert.Equal(2, _scene.Events.Count(e => e.StartsWith("enter ")));

        // A width of 0.5 puts the near face at 0.95, clear of the circle again, though neither
        // node has moved.
        fire.Get<BoxCollider2D>()!.Size = new Vector2(0.5f, 0.5f);
        _scene.Steps(1);
        Assert.Equal(2, _scene.Events.Count(e => e.StartsWith("exit ")));
        Assert.NotNull(hero);
    }
}
