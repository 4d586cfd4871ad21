/*
 * Checks which contact events the 2D physics world reports, to which side, and in which step. Each
 * test builds walkers, triggers and blocks through a PhysicsScene, steps its World by hand and
 * reads the strings gathered in Events. A string such as "enter hero: sensor/fire" gives the kind,
 * the node that hears it, that side's collider and the other collider, so one overlap heard by
 * both sides makes two entries. Handlers set through ContactRecorder.Entered run inside the
 * dispatch of a step, which is how the tests change the scene in the middle of a batch. Lists are
 * sorted before comparing unless the order itself is under test.
 */
using System.Numerics;
using Engine.Diagnostics;
using Engine.Physics;

namespace Engine.Tests.Physics;

public sealed class TriggerTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no bodies or events carry over
    /// from one test to the next through this field.
    /// </summary>
    private readonly PhysicsScene _scene = new();

    public void Dispose() => _scene.Dispose();

    private List<string> Events => _scene.Events;

    [Fact]
    public void A_trigger_made_under_a_standing_walker_reports_one_start_on_the_next_step()
    {
        _scene.Walker("hero", new Vector2(2, 2));
        // The walker stands untouched for 120 steps first, so the later start has to come from the
        // trigger's arrival and not from any movement of the walker.
        _scene.Steps(120);
        Assert.Empty(Events);

        _scene.Trigger("fire", new Vector2(2, 2));
        // Creating the trigger reports nothing by itself; the start is found and dispatched by the
        // step that follows.
        Assert.Empty(Events);
        _scene.World.Step(PhysicsScene.DT);

        Assert.Equal(new[] { "enter fire: fire/hero", "enter hero: hero/fire" }, Events.OrderBy(e => e));
    }

    [Fact]
    public void One_overlap_gives_one_start_however_long_it_lasts_and_one_end()
    {
        var hero = _scene.Walker("hero", new Vector2(0, 0));
        var exit = _scene.Trigger("exit", new Vector2(0, 0));
        _scene.Steps(300);
        // Two events after 300 steps are one enter for each side, so a lasting overlap is not
        // reported again.
        Assert.Equal(2, Events.Count);
        Assert.True(hero.Get<CircleCollider2D>()!.IsTouching(exit.Get<BoxCollider2D>()!));

        // Setting the transform is enough to end the overlap: the world picks up the new place
        // while stepping. The total becomes 4, two enters and two exits.
        hero.Transform.Position = new Vector2(5, 0);
        _scene.Steps(30);
        Assert.Equal(4, Events.Count);
        Assert.Equal(2, Events.Count(e => e.StartsWith("exit ")));
        Assert.False(hero.Get<CircleCollider2D>()!.IsTouching(exit.Get<BoxCollider2D>()!));

        hero.Transform.Position = new Vector2(0.2f, 0);
        _scene.Steps(30);
        // Coming back counts as a new overlap: two enters from the first visit and two from this
        // one.
        Assert.Equal(4, Events.Count(e => e.StartsWith("enter ")));
    }

    [Fact]
    public void A_trigger_on_a_layer_that_ignores_the_walker_layer_never_reports_it()
    {
        PhysicsLayers.IgnoreLayerCollision(3, 4);
        _scene.Walker("monster", new Vector2(0, 0), layer: 3);
        // The hero and fire pair is the control. The fire shares layer 4 with the bomb but the
        // hero is on layer 0, so its events show that triggers on layer 4 still report and that
        // only the pair 3 and 4 is silent.
        _scene.Walker("hero", new Vector2(0, 5), layer: 0);
        _scene.Trigger("bomb", new Vector2(0, 0), layer: 4);
        _scene.Trigger("fire", new Vector2(0, 5), layer: 4);
        _scene.Steps(10);

        Assert.Equal(new[] { "enter fire: fire/hero", "enter hero: hero/fire" }, Events.OrderBy(e => e));
    }

    [Fact]
    public void Two_triggers_meet_when_one_has_a_dynamic_body()
    {
        var hero = _scene.Walker("hero", new Vector2(0, 0));
        // With its collider a trigger too, the hero meets the others as trigger against trigger,
        // and only its dynamic body lets those pairs report.
        hero.Get<CircleCollider2D>()!.IsTrigger = true;
        _scene.Trigger("fire", new Vector2(0.5f, 0));
        _scene.Trigger("fire2", new Vector2(0.5f, 0.2f));
        // Four events are due: the pairs hero/fire and hero/fire2, each heard by both sides.
        _scene.Steps(2);

        // The two bodiless triggers are both static: they never meet each other.
        Assert.Equal(4, Events.Count);
        Assert.DoesNotContain(Events, e => e.Contains("fire/fire2") || e.Contains("fire2/fire"));
    }

    [Fact]
    public void A_component_on_the_body_node_hears_the_contacts_of_its_child_colliders()
    {
        var hero = _scene.Walker("hero", new Vector2(0, 0));
        var child = hero.CreateChild("sensor");
        // The offset puts the sensor over the fire at (3, 0) and leaves the hero's own circle at
        // the origin, so the contact can only come from the child collider.
        child.Transform.LocalPosition2 = new Vector2(3, 0);
        var sensor = child.Add(new BoxCollider2D { IsTrigger = true });
        _scene.Trigger("fire", new Vector2(3, 0));

        _scene.Steps(2);

        Assert.Same(hero.Get<RigidBody2D>(), sensor.AttachedRigidbody);
        // The lookup goes through the attached body to the hero's node; the child has no recorder
        // of its own, as the next assertion shows.
        Assert.Same(hero.Get<ContactRecorder>(), sensor.GetBodyComponent<ContactRecorder>());
        Assert.Null(child.Get<ContactRecorder>());
        Assert.Equal(new[] { "enter fire: fire/sensor", "enter hero: sensor/fire" }, Events.OrderBy(e => e));
    }

    [Fact]
    public void A_trigger_start_handler_may_destroy_create_and_move_bodies_and_the_next_step_sees_it()
    {
        // An exception in a handler is logged and does not leave the step, so the test needs the
        // captured log to notice one.
        using var log = Log.Capture();
        var hero = _scene.Walker("hero", new Vector2(0, 0));
        var monster = _scene.Walker("monster", new Vector2(10, 0));
        var pickup = _scene.Trigger("pickup", new Vector2(0, 0));
        // Runs in the middle of the first step's dispatch. It removes its own collider at once,
        // then puts a new trigger and the monster on the same spot, a pair that the second step
        // must find.
        pickup.Get<ContactRecorder>()!.Entered = (self, other) =>
        {
            self.Node.DestroyImmediate();
            _scene.Trigger("fire", new Vector2(20, 0));
            monster.Get<RigidBody2D>()!.Position = new Vector2(20, 0);
        };

        _scene.World.Step(PhysicsScene.DT);
        Assert.True(pickup.IsDestroyed);
        Assert.Contains("enter pickup: pickup/hero", Events);
        // The pickup went first in the batch or second: either way its other side heard at most its own enter,
        // and an exit only after an enter.
        Assert.Equal(Events.Count(e => e == "enter hero: hero/pickup"), Events.Count(e => e == "exit hero: hero/pickup"));

        // Clearing here lets the second step be judged alone: nothing about the destroyed pickup
        // may turn up in it.
        Events.Clear();
        _scene.World.Step(PhysicsScene.DT);

        Assert.Equal(new[] { "enter fire: fire/monster", "enter monster: monster/fire" }, Events.OrderBy(e => e));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Deactivating_a_collider_inside_a_dispatch_gives_its_end_events_in_the_same_batch()
    {
        using var log = Log.Capture();
        var hero = _scene.Walker("hero", new Vector2(0, 0));
        _scene.Trigger("fire", new Vector2(0, 0));
        _scene.Steps(2);
        var monster = _scene.Walker("monster", new Vector2(0.5f, 0));
        // As a trigger the monster gets an enter from the hero, which runs the handler below; two
        // solid colliders would report a hit instead.
        monster.Get<CircleCollider2D>()!.IsTrigger = true;
        monster.Get<ContactRecorder>()!.Entered = (_, other) =>
        {
            // The monster overlaps the fire as well and its handler runs for that pair too, so the
            // check picks out the hero.
            if (other.Node == hero) hero.SetActive(false);
        };
        Events.Clear();

        _scene.World.Step(PhysicsScene.DT);

        // The hero went inactive inside the dispatch: the fire, which heard its enter two steps ago, hears its exit
        // in this same batch; the inactive hero hears nothing more.
        Assert.Contains("exit fire: fire/hero", Events);
        Assert.DoesNotContain(Events, e => e.StartsWith("exit hero:"));
        // Equal counts demand that a side which heard the enter also hears its exit within this
        // batch.
        Assert.Equal(Events.Count(e => e == "enter monster: monster/hero"), Events.Count(e => e == "exit monster: monster/hero"));
        Assert.Equal(1, _scene.World.ContactCount); // only monster and fire still overlap
        Assert.Empty(log.Errors);

        // Five more steps must stay silent: the ends were already delivered and the monster's
        // overlap with the fire is not new.
        Events.Clear();
        _scene.Steps(5);
        Assert.Empty(Events);
    }

    [Fact]
    public void A_queued_start_whose_collider_was_deactivated_earlier_in_the_batch_is_skipped()
    {
        var hero = _scene.Walker("hero", new Vector2(0, 0));
        var first = _scene.Trigger("first", new Vector2(0, 0));
        var second = _scene.Trigger("second", new Vector2(0.1f, 0));
        // Both triggers share this handler and it switches off both, so the test holds whichever
        // of the two is dispatched first.
        void Kill(Engine.Physics.Collider2D self, Engine.Physics.Collider2D other)
        {
            first.SetActive(false);
            second.SetActive(false);
        }
        first.Get<ContactRecorder>()!.Entered = Kill;
        second.Get<ContactRecorder>()!.Entered = Kill;

        // The hero overlaps both triggers from the start, so both starts wait in the same batch
        // when the first handler runs.
        _scene.World.Step(PhysicsScene.DT);

        // Whichever trigger went first, the other one's start was dropped: no enter and no exit for it.
        var heard = Events.Where(e => e.StartsWith("enter first") || e.StartsWith("enter second")).ToList();
        Assert.Single(heard);
        var survivor = heard[0].Contains("first") ? "first" : "second";
        var dropped = survivor == "first" ? "second" : "first";
        Assert.DoesNotContain(Events, e => e.Contains(dropped));
        // The hero's side may be dispatched before or after the survivor's. It then heard one
        // enter and needs one exit, or heard no enter and must hear no exit.
        Assert.Equal(Events.Count(e => e == $"enter hero: hero/{survivor}"), Events.Count(e => e == $"exit hero: hero/{survivor}"));
        Assert.NotNull(hero);
    }

    [Fact]
    public void A_walker_destroyed_by_a_handler_inside_a_frame_starts_nothing_more_and_its_end_comes_next_step()
    {
        var hero = _scene.Walker("hero", new Vector2(0, 0));
        _scene.Host.Scene.CreateRoot("level").Add(new Stepper(_scene.World));
        var first = _scene.Trigger("first", new Vector2(0, 0));
        var second = _scene.Trigger("second", new Vector2(0.1f, 0));
        // Destroy only marks the node until the frame ends, unlike DestroyImmediate. The second
        // trigger's queued start must be dropped although the hero still exists at that moment.
        first.Get<ContactRecorder>()!.Entered = (_, other) => other.Node.Destroy();
        second.Get<ContactRecorder>()!.Entered = (_, other) => other.Node.Destroy();

        // The stepper steps physics from its update, inside the frame: the destroy waits for the frame's end.
        _scene.Host.Step();

        Assert.True(hero.IsDestroyed);
        Assert.Single(Events, e => e.StartsWith("enter first") || e.StartsWith("enter second"));
        // The number is taken from the first frame, since the second frame has to give exactly as
        // many events, all of them exits.
        var heard = Events.Count;
        Events.Clear();
        _scene.Host.Step();
        // Every side that heard an enter hears its exit, once the destroy has run.
        Assert.Equal(heard, Events.Count);
        Assert.All(Events, e => Assert.StartsWith("exit ", e));
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("deactivate")]
    [InlineData("disable")]
    public void Removing_a_collider_between_steps_gives_its_end_at_the_next_step(string how)
    {
        _scene.Walker("hero", new Vector2(0, 0));
        var fire = _scene.Trigger("fire", new Vector2(0, 0));
        _scene.Steps(2);
        Events.Clear();

        switch (how)
        {
            case "destroy": fire.DestroyImmediate(); break;
            case "deactivate": fire.SetActive(false); break;
            default: fire.Get<BoxCollider2D>()!.Enabled = false; break;
        }
        // None of the three removals dispatches anything on the spot; the end waits for the next
        // step.
        Assert.Empty(Events);
        _scene.World.Step(PhysicsScene.DT);

        // A disabled collider's own node still listens; a deactivated or destroyed one does not.
        var expected = how == "disable"
            ? new[] { "exit fire: fire/hero", "exit hero: hero/fire" }
            : new[] { "exit hero: hero/fire" };
        Assert.Equal(expected, Events.OrderBy(e => e));
    }

    [Fact]
    public void A_pooled_trigger_reused_before_the_next_step_does_not_hear_the_end_of_its_last_life()
    {
        var hero = _scene.Walker("hero", new Vector2(0, 0));
        var bomb = _scene.Trigger("bomb", new Vector2(0, 0));
        _scene.Steps(2);
        Events.Clear();

        // Off, moved and on again before any step: the overlap exists both before and after, yet
        // it must count as an old contact ended and a new one begun. The bomb's new life hears
        // only the enter.
        bomb.SetActive(false);
        bomb.Transform.Position = new Vector2(0.2f, 0);
        bomb.SetActive(true);
        _scene.World.Step(PhysicsScene.DT);

        Assert.Equal(new[] { "enter bomb: bomb/hero", "enter hero: hero/bomb", "exit hero: hero/bomb" }, Events.OrderBy(e => e));
        // Read from the unsorted list: the old contact's end has to come before the new contact's
        // starts.
        Assert.Equal("exit hero: hero/bomb", Events[0]);
        Assert.NotNull(hero);
    }

    [Fact]
    public void Solid_contacts_report_hits_and_partings()
    {
        var hero = _scene.Walker("hero", new Vector2(0, 0));
        _scene.Block("wall", new Vector2(1.5f, 0));
        var body = hero.Get<RigidBody2D>()!;
        // The velocity is set anew before each step to keep the hero pressed against the wall. The
        // contact lasts for many steps, yet each side gets a single hit.
        for (var i = 0; i < 30; i++) { body.Velocity = new Vector2(3, 0); _scene.World.Step(PhysicsScene.DT); }
        Assert.Equal(new[] { "hit hero: hero/wall", "hit wall: wall/hero" }, Events.OrderBy(e => e));

        for (var i = 0; i < 30; i++) { body.Velocity = new Vector2(-3, 0); _scene.World.Step(PhysicsScene.DT); }
        Assert.Equal(2, Events.Count(e => e.StartsWith("part ")));
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_others_still_hear()
    {
        using var log = Log.Capture();
        _scene.Walker("hero", new Vector2(0, 0));
        var fire = _scene.Trigger("fire", new Vector2(0, 0));
        // The exception must not escape Step: it ends up in the log, and the hero's side still
        // gets its enter.
        fire.Get<ContactRecorder>()!.Entered = (_, _) => throw new InvalidOperationException("boom");

        _scene.World.Step(PhysicsScene.DT);

        Assert.Contains("enter hero: hero/fire", Events);
        Assert.Contains(log.Errors, e => e.Message.Contains("boom"));
    }

    /// <summary>Steps the world from its update, as the level's entity manager does.</summary>
    private sealed class Stepper(PhysicsWorld world) : Engine.Scenes.Component
    {
        /// <summary>
        /// Passes on the frame's own dt, so one Host.Step makes one physics step inside that
        /// frame's updates.
        /// </summary>
        protected internal override void OnUpdate(float dt) => world.Step(dt);
    }
}
