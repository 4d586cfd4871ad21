/*
 * Exercises the core of the entity system: cutting frames into physics steps, the kill queue, the
 * entity and component lists, and the object pools. Tests create TestBomb entities through a
 * fixture, kill or update them, and compare the order of callbacks with the lists left behind. The
 * callback log is shared by the whole class, so it is emptied before each test.
 */
using App;

namespace App.Tests.Level;

public class EntityCoreTests
{
    /// <summary>
    /// The log is static and outlives a test, while xUnit builds a new instance of this class for
    /// each test case, so clearing it here is enough.
    /// </summary>
    public EntityCoreTests() => TestBomb.Log.Clear();

    /// <summary>
    /// With a maximum of 0.1, a frame of 0.25 gives 0.1, 0.1 and the rest, 0.05. For 0.21 the rest
    /// is 0.01, below the minimum of 0.02, so no third step runs. A frame of 0.004 under a minimum
    /// of 0.005 runs none.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.1f, 0.02f, new[] { 0.1f, 0.1f, 0.05f })]
    [InlineData(0.21f, 0.1f, 0.02f, new[] { 0.1f, 0.1f })]
    [InlineData(0.015f, 0.02f, 0.005f, new[] { 0.015f })]
    [InlineData(0.004f, 0.02f, 0.005f, new float[0])]
    public void The_fixed_step_runs_whole_max_steps_then_one_remainder_step_when_it_reaches_the_minimum(float frame, float max, float min, float[] steps)
    {
        var f = new LevelCoreFixture(min, max);
        f.Entities.ProcessUpdate(frame);
        Assert.Equal(steps.Length, f.PhysicsSteps.Count);
        for (var i = 0; i < steps.Length; i++) Assert.Equal(steps[i], f.PhysicsSteps[i], 4);
    }

    [Fact]
    public void A_remainder_below_the_minimum_carries_into_the_next_frame()
    {
        var f = new LevelCoreFixture(0.02f, 0.1f);
        f.Entities.ProcessUpdate(0.21f);
        Assert.Equal(2, f.PhysicsSteps.Count);
        // The 0.01 left from the first frame plus 0.015 makes 0.025, which reaches the minimum of
        // 0.02 and runs as one step, so no time is lost.
        f.Entities.ProcessUpdate(0.015f);
        Assert.Equal(3, f.PhysicsSteps.Count);
        Assert.Equal(0.025f, f.PhysicsSteps[2], 4);
    }

    [Fact]
    public void Kills_queued_by_end_callbacks_drain_first_in_first_out_across_a_chain()
    {
        var f = new LevelCoreFixture();
        var c = f.Create<TestBomb>(b => b.Id = "c");
        // Created before b, because b's chain needs a reference to it.
        var d = f.Create<TestBomb>(b => b.Id = "d");
        var b2 = f.Create<TestBomb>(b => { b.Id = "b"; b.Chain.Add(d); });
        var a = f.Create<TestBomb>(b => { b.Id = "a"; b.Chain.AddRange([b2, c]); });
        // Drops the entries written while the bombs were created, leaving the end callbacks alone.
        TestBomb.Log.Clear();

        a.Kill();

        // Ending a queues b and c; ending b adds d behind c. Killing straight from the callback
        // would go deeper first and give a, b, d, c.
        Assert.Equal(new[] { "end a", "end b", "end c", "end d" }, TestBomb.Log);
        Assert.Empty(f.Entities.Entities);
        Assert.Empty(f.Entities.FindEntities<TestBomb>());
    }

    [Fact]
    public void A_kill_inside_an_activity_waits_until_the_activity_ends_and_the_victim_still_updates()
    {
        var f = new LevelCoreFixture();
        var victim = f.Create<TestBomb>(b => b.Id = "victim");
        var killer = f.Create<TestBomb>(b => b.Id = "killer");
        var saw = -1;
        f.Entities.AddActivity(new UpdateActivity(f.Entities));
        // Runs after the update pass and counts the entities, which shows that the queue is
        // emptied between two activities and not at the end of the frame.
        f.Entities.AddActivity(new LambdaActivity(() => saw = f.Entities.Entities.Count));
        // The update pass walks from the last registered entity down: the killer runs first.
        killer.Node.Get<UpdateComponent>()!.OnUpdate(_ => victim.Kill());

        f.Entities.ProcessUpdate(0.02f);

        Assert.Equal(1, victim.Updates);
        // The killer is the one left; the victim was already gone when the second activity ran.
        Assert.Equal(1, saw);
        Assert.False(victim.Node.ActiveSelf);
    }

    [Fact]
    public void Removing_the_middle_entity_moves_the_last_into_its_place_and_lists_stay_consistent()
    {
        var f = new LevelCoreFixture();
        var a = f.Create<TestBomb>(b => b.Id = "a");
        var b = f.Create<TestBomb>(x => x.Id = "b");
        var c = f.Create<TestBomb>(x => x.Id = "c");
        b.Kill();
        Assert.Equal(new[] { a, c }, f.Entities.Entities);
        Assert.Equal(new[] { a, c }, f.Entities.FindEntities<TestBomb>());
        // The last entity fills the gap, so c goes from index 2 to 1 and its cached index must
        // follow; a stale one would make the next kill remove the wrong slot.
        Assert.Equal(1, c.Node.Get<IndexCache>()!.EntityTree[0]);
        c.Kill();
        a.Kill();
        Assert.Empty(f.Entities.FindComponents<UpdateComponent>());
        // No entity here carries this component, so the lookup must also cope with a type that was
        // never registered.
        Assert.Empty(f.Entities.FindComponents<TestComponent>());
    }

    [Fact]
    public void Pools_reuse_the_most_recently_returned_object_and_begin_callbacks_run_at_every_registration()
    {
        var f = new LevelCoreFixture();
        var first = f.Create<TestBomb>(b => b.Id = "1");
        var node = first.Node;
        first.Kill();
        var again = f.Create<TestBomb>(b => b.Id = "2");
        // The same node comes back, so state left on a killed object can reach its next user
        // unless it is reset.
        Assert.Same(node, again.Node);
        Assert.True(again.IsAlive);
        Assert.Equal(new[] { "begin 1", "end 1", "begin 2" }, TestBomb.Log);
        Assert.Equal(1, f.Pools.CountOf(typeof(TestBomb)));
    }

    [Fact]
    public void The_component_pool_fills_a_hole_with_the_last_active_object()
    {
        var made = 0;
        // The factory has to add the component itself, since the pool hands out the component
        // found on the node it makes; the counter shows how often a new one was needed.
        var pool = new ComponentPool<TestBlock>(() => { made++; var n = new Engine.Scenes.Node("b" + made); n.Add<TestBlock>(); return n; });
        var a = pool.Create();
        var b = pool.Create();
        var c = pool.Create();
        pool.Destroy(b);
        // Destroying slot 1 moves c there from slot 2, and the index kept on c's node must change
        // with it.
        Assert.Equal(1, c.Node.Get<ComponentPoolIndexer>()!.Index);
        Assert.Same(b, pool.Create());
        // The fourth Create reused b, so the factory ran three times.
        Assert.Equal(3, made);
        Assert.False(a.Node.Get<ComponentPoolIndexer>()!.Index < 0);
    }

    private sealed class TestComponent : EntityComponent { }

    /// <summary>
    /// Lets a test run a lambda in the activity list; the time step is ignored.
    /// </summary>
    private sealed class LambdaActivity(Action action) : IActivity
    {
        public void ProcessUpdate(float delta) => action();
    }
}
