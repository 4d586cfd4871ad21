/*
 * Exercises the booster manager of a loaded level: counts and their limits, skull effects, the
 * clock freeze and the weighted drop. Make returns the fixture, the manager and a list to which an
 * observer writes each announcement as text, so tests can compare order as well as content. Random
 * results are queued on the fixture before the call that draws them, and RunFor moves the timers
 * on. The last test uses a counting observer instead, because building text would allocate.
 */
using App;
using App.Tests.Level.Map;

namespace App.Tests.Level.Boosters;

public class BoosterManagerTests
{
    private const string LIMITS = """{"minTimeStep":0.005,"maxTimeStep":0.02,"fireLimit":5,"bombLimit":8,"skateLimit":5}""";

    /// <summary>
    /// Passing null selects LIMITS. A test that gives its own tuning replaces the whole text,
    /// limits included.
    /// </summary>
    private static (MapFixture Fixture, IBoosterManager Boosters, List<string> Events) Make(string? tuning = null)
    {
        var f = new MapFixture(tuning ?? LIMITS).Load("....");
        var boosters = f.Heroes.BoosterManager;
        var events = new List<string>();
        boosters.AddObserver(new BoosterObserver
        {
            OnBoosterApplied = t => events.Add($"applied {t}"),
            OnStackedBoosterChanged = (t, v) => events.Add($"{t}={v}"),
            OnSkullBoosterBegan = t => events.Add($"began {t}"),
            OnSkullBoosterEnded = t => events.Add($"ended {t}"),
        });
        return (f, boosters, events);
    }

    [Fact]
    public void A_count_at_its_limit_is_stored_and_announced_one_higher_but_read_capped()
    {
        var (_, boosters, events) = Make();
        boosters.SetStackableBooster(BoosterType.Fire, 5);
        // Drops whatever the setup call announced, so the list holds only what the two applies
        // cause.
        events.Clear();

        boosters.ApplyBooster(BoosterType.Fire);
        Assert.Equal(5, boosters.GetStackableBooster(BoosterType.Fire));
        // The second apply starts from the capped 5, not the stored 6, so it announces 6 again
        // rather than 7.
        boosters.ApplyBooster(BoosterType.Fire);

        Assert.Equal(new[] { "applied Fire", "Fire=6", "applied Fire", "Fire=6" }, events);
        Assert.Equal(5, boosters.GetStackableBooster(BoosterType.Fire));
    }

    [Fact]
    public void Types_without_a_tuned_limit_are_capped_at_the_default_limit()
    {
        var (_, boosters, events) = Make();
        boosters.SetStackableBooster(BoosterType.Heart, 998);

        boosters.ApplyBooster(BoosterType.MegaHeart);

        // MegaHeart adds five hearts: 998 + 5 = 1003. The announcement carries the uncapped sum,
        // while the read below returns the limit.
        Assert.Equal("Heart=1003", events[^1]);
        Assert.Equal(DefaultBoosterManager.DEFAULT_BOOSTER_LIMIT, boosters.GetStackableBooster(BoosterType.Heart));
        Assert.Equal(0, boosters.GetStackableBooster(BoosterType.Shield));
    }

    [Theory]
    [InlineData(BoosterType.Kick)]
    [InlineData(BoosterType.Slow)]
    [InlineData((BoosterType)15)]
    public void Boosters_without_an_effect_are_only_announced(BoosterType type)
    {
        var (_, boosters, events) = Make();

        boosters.ApplyBooster(type);

        Assert.Equal(new[] { $"applied {type}" }, events);
        Assert.Null(boosters.SkullBooster);
    }

    [Fact]
    public void A_new_skull_ends_the_running_effect_at_once_and_restarts_the_ten_seconds()
    {
        var (f, boosters, events) = Make();
        // The queued integers choose the skull effects: 1 gives Slow and 2 gives Dizzy.
        f.Random.Ints.Enqueue(1);
        f.Random.Ints.Enqueue(2);
        boosters.ApplyBooster(BoosterType.Skull);
        Assert.Equal(BoosterType.Slow, boosters.SkullBooster);
        f.RunFor(6f);

        boosters.ApplyBooster(BoosterType.Skull);

        // The order matters to observers: the pick-up is announced first, then the old effect
        // ends, and only then does the new one begin.
        Assert.Equal(new[] { "applied Skull", "began Slow", "applied Skull", "ended Slow", "began Dizzy" }, events);
        // This is 15.9 s after the first skull, whose own timer would have run out at 10 s. Dizzy
        // still running shows that the old timer was cancelled.
        f.RunFor(9.9f);
        Assert.Equal(BoosterType.Dizzy, boosters.SkullBooster);
        f.RunFor(0.2f);
        Assert.Null(boosters.SkullBooster);
        Assert.Equal(new[] { "ended Slow", "ended Dizzy" }, events.Where(e => e.StartsWith("ended")));
    }

    [Fact]
    public void The_first_skull_leaves_other_timers_alone()
    {
        var (f, boosters, _) = Make();
        var ticks = 0;
        var key = f.Schedule.Schedule(1f, _ => ticks++);
        // The first key handed out is 0, which is also the default of an int. A manager that
        // cancelled its unset key on the first skull would stop this timer.
        Assert.Equal(0, key);

        boosters.ApplyBooster(BoosterType.Skull);
        f.RunFor(3.5f);

        // A one-second timer fires at 1, 2 and 3 s within the 3.5 s run.
        Assert.Equal(3, ticks);
    }

    [Fact]
    public void A_clock_freezes_the_monsters_there_for_five_seconds_and_the_first_clock_timer_frees_them_all()
    {
        var (f, boosters, _) = Make();
        var first = f.Spawn<Monster>(0, 0);
        var probe = first.Node.Get<MonsterProbe>()!;
        var boss = f.Spawn<TestBoss>(1, 0);

        // The first clock runs from 0 to 5 s. The second starts at 3 s and would last until 8 s on
        // its own.
        boosters.ApplyBooster(BoosterType.Clock);
        f.RunFor(3f);
        var late = f.Spawn<Monster>(2, 0);
        boosters.ApplyBooster(BoosterType.Clock);

        Assert.Equal(0f, probe.Time);
        Assert.Equal(0f, first.Node.Get<UpdateComponent>()!.TimeMultiplier);
        Assert.Equal(0f, late.Node.Get<UpdateComponent>()!.TimeMultiplier);
        // A boss is left out of the freeze and keeps its normal speed.
        Assert.Equal(1f, boss.Node.Get<UpdateComponent>()!.TimeMultiplier);
        Assert.Equal(2, boosters.GetStackableBooster(BoosterType.Clock));

        f.RunFor(1.9f);
        Assert.Equal(0f, probe.Time);
        // At 5.1 s the first timer frees the late monster as well, though its own clock was picked
        // up only 2.1 s ago.
        f.RunFor(0.2f);
        Assert.True(probe.Time > 0f);
        Assert.Equal(1f, late.Node.Get<UpdateComponent>()!.TimeMultiplier);
    }

    [Fact]
    public void A_monster_made_during_a_freeze_keeps_moving()
    {
        var (f, boosters, _) = Make();
        f.Spawn<Monster>(0, 0);
        boosters.ApplyBooster(BoosterType.Clock);

        // Spawned after the clock was applied: the freeze slows the monsters present at that
        // moment and does not touch later ones.
        var late = f.Spawn<Monster>(1, 0);
        f.RunFor(1f);

        Assert.True(late.Node.Get<MonsterProbe>()!.Time > 0.9f);
    }

    [Theory]
    [InlineData(0.7f, BoosterType.Bomb)]
    [InlineData(0.2f, BoosterType.Fire)]
    [InlineData(1.0f, null)]
    public void The_drop_walks_the_weights_in_their_order(float draw, BoosterType? expected)
    {
        // The weights add up to 100, with Fire taking 0 to 50 and Bomb 50 to 100. A draw of 0.2
        // becomes 20 and gives Fire, 0.7 becomes 70 and gives Bomb, and 1.0 becomes 100, which
        // lies past the last weight and gives null.
        var (f, boosters, _) = Make("""
            {"minTimeStep":0.005,"maxTimeStep":0.02,"fireDropRate":50,"bombDropRate":50,"skateDropRate":0,"shieldDropRate":0,
             "heartDropRate":0,"clockDropRate":0,"skullDropRate":0,"throughSoftBlockDropRate":0,"throughBombDropRate":0}
            """);
        f.Random.Floats.Enqueue(draw);

        Assert.Equal(expected, boosters.GenerateBooster());
    }

    [Fact]
    public void Drawing_drops_and_announcing_boosters_allocate_nothing_once_warm()
    {
        // Every broken soft block draws a drop and every pick-up is announced: neither may cost the level a byte.
        var f = new MapFixture(LIMITS).Load("....");
        var boosters = f.Heroes.BoosterManager;
        var announced = 0;
        boosters.AddObserver(new BoosterObserver
        {
            OnBoosterApplied = _ => announced++,
            OnStackedBoosterChanged = (_, _) => announced++,
        });
        void Round()
        {
            for (var i = 0; i < 9; i++)
            {
                f.Random.Floats.Enqueue(i * 0.11f);
                boosters.GenerateBooster();
            }
            boosters.ApplyBooster(BoosterType.Bomb);
            // Puts the count back to 1, so each round does the same work and the number does not
            // climb to its limit.
            boosters.SetStackableBooster(BoosterType.Bomb, 1);
        }
        // An unmeasured round lets one-time allocations happen first; the counter is then cleared
        // so that only the measured rounds count.
        Round();
        announced = 0;

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++) Round();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Each round announces three times: the pick-up, the raised count and the count put back.
        // Ten rounds make 30.
        Assert.Equal(30, announced);
    }
}
