using App;

namespace App.Tests.Level;

/// <summary>
/// The update pass goes over the components that are not idle only. Its yardstick is the plain walk of the whole
/// component list from the last position down, passing idle ones by: over many steps of entities waking and
/// idling each other, being killed and spawned inside and between passes, both must call the same callbacks in
/// the same order.
/// </summary>
public sealed class UpdatePassTests
{
    /// <summary>A level whose entities act on each other from their update callbacks by a seeded script.</summary>
    private sealed class Script
    {
        private readonly LevelCoreFixture _level = new();
        private readonly Dictionary<string, TestBomb> _byId = new();
        private readonly HashSet<UpdateComponent> _scripted = new();
        private readonly Random _random = new(11);
        private int _next;

        public Script(bool plainWalk)
        {
            _level.Entities.AddActivity(plainWalk ? new PlainWalk(_level.Entities) : new UpdateActivity(_level.Entities));
            for (var i = 0; i < 40; i++) Spawn(idle: i % 3 == 0);
        }

        public List<string> Log { get; } = new();

        private void Spawn(bool idle)
        {
            var bomb = _level.Create<TestBomb>(b => b.Id = "e" + _next++);
            var update = bomb.Node.Get<UpdateComponent>()!;
            if (_scripted.Add(update)) update.OnUpdate(_ => Act(bomb.Id));
            update.IsIdle = idle;
            _byId[bomb.Id] = bomb;
        }

        private TestBomb? Pick()
        {
            var alive = _level.Entities.FindEntities<TestBomb>();
            return alive.Count == 0 ? null : alive[_random.Next(alive.Count)];
        }

        private void Act(string id)
        {
            Log.Add(id);
            var roll = _random.Next(20);
            var other = Pick();
            if (other == null) return;
            var update = other.Node.Get<UpdateComponent>()!;
            if (roll < 8) update.IsIdle = !update.IsIdle;
            else if (roll == 8) other.Kill();
            else if (roll == 9) Spawn(idle: false);
        }

        public void Step()
        {
            _level.Entities.ProcessUpdate(0.02f);
            Log.Add("|");
            // Between steps: removals (the last entity moves into the hole), births, idle changes.
            for (var i = 0; i < 2; i++) Pick()?.Kill();
            for (var i = 0; i < 2; i++) Spawn(idle: _random.Next(2) == 0);
            if (Pick() is { } sleeper) sleeper.Node.Get<UpdateComponent>()!.IsIdle = true;
        }
    }

    /// <summary>The walk the pass must match.</summary>
    private sealed class PlainWalk(IEntityManager manager) : IActivity
    {
        public void ProcessUpdate(float delta)
        {
            var components = manager.FindComponents<UpdateComponent>();
            for (var i = components.Count - 1; i >= 0; i--)
            {
                if (i >= components.Count) continue;
                if (!components[i].IsIdle) components[i].ProcessUpdate(delta);
            }
        }
    }

    [Fact]
    public void The_pass_calls_what_a_walk_of_the_whole_list_calls_in_the_same_order()
    {
        var pass = new Script(plainWalk: false);
        var walk = new Script(plainWalk: true);

        for (var step = 0; step < 300; step++)
        {
            pass.Step();
            walk.Step();
        }

        Assert.Equal(walk.Log, pass.Log);
        Assert.True(pass.Log.Count > 3000, $"only {pass.Log.Count} callbacks ran");
    }

    [Fact]
    public void A_component_woken_below_the_running_one_is_visited_in_the_same_pass_and_one_above_it_is_not()
    {
        var level = new LevelCoreFixture();
        level.Entities.AddActivity(new UpdateActivity(level.Entities));
        var low = level.Create<TestBomb>(b => b.Id = "low");
        var runner = level.Create<TestBomb>(b => b.Id = "runner");
        var high = level.Create<TestBomb>(b => b.Id = "high");
        low.Node.Get<UpdateComponent>()!.IsIdle = true;
        high.Node.Get<UpdateComponent>()!.IsIdle = true;
        runner.Node.Get<UpdateComponent>()!.OnUpdate(_ =>
        {
            low.Node.Get<UpdateComponent>()!.IsIdle = false;
            high.Node.Get<UpdateComponent>()!.IsIdle = false;
        });

        level.Entities.ProcessUpdate(0.02f);

        Assert.Equal((1, 1, 0), (low.Updates, runner.Updates, high.Updates));
    }
}
