/*
 * Checks how a level comes to its end by running a small level frame by frame and comparing the
 * events it raises with exact lists. Start builds and loads the level through LevelFixture; a test
 * then brings about an end, by the clock, a kill or a direct call to the state manager, and steps
 * to just short of the expected delay and then past it. The event list keeps growing during a
 * test, so later assertions repeat the earlier events. Further tests cover pauses, revives,
 * helpers and the skull effect with the same stepping.
 */
using App;

namespace App.Tests.Level.View;

/// <summary>How a level ends: the clock, the cool-downs, the first end winning, pauses and revives.</summary>
public sealed class EndOfLevelTests
{
    /// <summary>
    /// The map places no monster and no boss, so unless a test configures monsters, the level ends
    /// only by the clock or a direct call.
    /// </summary>
    private static readonly string[] Room =
    [
        "#######",
        "#H....#",
        "#.#.#.#",
        "#....E#",
        "#######",
    ];

    // The boss has a corridor of its own, walled off from the hero's room.
    private static readonly string[] BossRoom =
    [
        "#########",
        "#H.....E#",
        "#.#.#.#.#",
        "#.......#",
        "#########",
        "#...B...#",
        "#########",
    ];

    /// <summary>
    /// The level list has a single entry, hence LoadLevel(0). Events are cleared after the load, so
    /// a test's expected list starts with its own first frame.
    /// </summary>
    private static LevelFixture Start(float duration = 90f, IEnumerable<LevelConfig.Config>? monsters = null, string[]? rows = null)
    {
        var fx = new LevelFixture([LevelFixture.Config(rows ?? Room, duration, monsters)]);
        fx.View.LoadLevel(0);
        fx.Events.Clear();
        return fx;
    }

    [Fact]
    public void The_exit_entered_just_before_time_out_completes_and_the_clock_stands_still()
    {
        using var fx = Start(duration: 90f);
        // 899 frames of 0.1 s reach 89.9 s of 90, so a sliver of time is left; the one-minute
        // event came on the way, at about 30 s.
        fx.Frames(899, 0.1f);
        Assert.Equal(["TimeRemaining1Min"], fx.Events);
        fx.Hub.StateManager.Complete(CompleteReason.EnterDoor);
        var frozen = fx.View.RemainingTime;
        // Nine frames are 0.9 s, short of the one-second completion delay. The tenth reaches it,
        // and the fifty after that would expose a repeated event or a clock that still ran.
        fx.Frames(9, 0.1f);
        Assert.Equal(["TimeRemaining1Min", "LevelCompleting"], fx.Events);
        fx.Frame(0.1f);
        fx.Frames(50, 0.1f);
        Assert.Equal(["TimeRemaining1Min", "LevelCompleting", "LevelCompleted(EnterDoor)"], fx.Events);
        Assert.Equal(frozen, fx.View.RemainingTime);
        Assert.True(frozen > 0f);
        Assert.Equal(LevelView.State.Completed, fx.View.CurrentState);
    }

    [Fact]
    public void Time_running_out_fails_the_level_after_two_and_a_half_seconds()
    {
        using var fx = Start(duration: 61f);
        // One second off a 61 s clock leaves 60 s, which is where the one-minute event is due.
        fx.Frames(10, 0.1f);
        Assert.Equal(["TimeRemaining1Min"], fx.Events);
        fx.RunUntil(() => fx.Events.Contains("LevelFailing"), 61f, "the time-out", 0.1f);
        Assert.InRange(fx.View.Elapsed, 60.9f, 61.1f);
        Assert.Equal(["TimeRemaining1Min", "LevelFailing"], fx.Events);
        Assert.Null(fx.Hub.CharacterManager.Character);
        // 23 frames are 2.3 s, still inside the delay of 2.5 s; three more make 2.6 s and cross
        // it.
        fx.Frames(23, 0.1f);
        Assert.Equal(["TimeRemaining1Min", "LevelFailing"], fx.Events);
        fx.Frames(3, 0.1f);
        Assert.Equal(["TimeRemaining1Min", "LevelFailing", "LevelFailed(TimeOut)"], fx.Events);
        fx.Frames(100, 0.1f);
        Assert.Single(fx.Events, "LevelFailed(TimeOut)");
    }

    [Fact]
    public void One_five_second_frame_past_the_end_fails_and_finishes_in_that_frame()
    {
        using var fx = Start(duration: 4f);
        // Only 1 s of this frame lies past the 4 s limit, less than the 2.5 s failure delay, yet
        // LevelFailed is expected at once: the delay is not measured from the exact moment of the
        // time-out. The remaining time stops at 0 instead of showing -1.
        fx.Frame(5f);
        Assert.Equal(["LevelFailing", "TimeRemaining1Min", "LevelFailed(TimeOut)"], fx.Events);
        Assert.Equal(0f, fx.View.RemainingTime);
    }

    [Fact]
    public void A_boss_level_completes_in_the_frame_its_last_monster_dies_and_ends_three_seconds_later()
    {
        // The configured boss skin makes this a boss level without putting a creature on the map,
        // so the one Skin0 monster is all that has to die.
        using var fx = Start(monsters: [new(MonsterSkin.BossForest, 1), new(MonsterSkin.Skin0, 1)]);
        Assert.True(fx.View.HasBosses);
        Assert.Equal(MonsterSkin.BossForest, fx.View.BossSkin);
        var monster = Assert.Single(fx.Hub.EntityManager.FindEntities<Monster>());
        fx.Frames(5, 0.1f);
        Assert.Empty(fx.Events);
        monster.Kill();
        fx.Frame(0.1f);
        Assert.Equal(["LevelCompleting"], fx.Events);
        // 29 frames are 2.9 s after the completing frame; two more make 3.1 s, which leaves room
        // for rounding on both sides of the three seconds.
        fx.Frames(29, 0.1f);
        Assert.Equal(["LevelCompleting"], fx.Events);
        fx.Frames(2, 0.1f);
        Assert.Equal(["LevelCompleting", "LevelCompleted(KillAllMonsters)"], fx.Events);
    }

    [Fact]
    public void A_normal_level_completes_after_one_second()
    {
        using var fx = Start();
        fx.Hub.StateManager.Complete(CompleteReason.EnterDoor);
        fx.Frames(9, 0.1f);
        Assert.Equal(["LevelCompleting"], fx.Events);
        fx.Frames(2, 0.1f);
        Assert.Equal(["LevelCompleting", "LevelCompleted(EnterDoor)"], fx.Events);
    }

    [Fact]
    public void The_first_end_wins_over_a_later_one()
    {
        using var fx = Start(duration: 2f);
        fx.Hub.StateManager.Complete(CompleteReason.EnterDoor);
        // Three seconds pass, more than the two on the clock, so a clock that still ran while
        // completing would add LevelFailing to the list.
        fx.Frames(30, 0.1f);
        Assert.Equal(["LevelCompleting", "TimeRemaining1Min", "LevelCompleted(EnterDoor)"], fx.Events);
    }

    /// <summary>
    /// Two ends in one frame. The frame steps the world (where the hero dies or takes the exit and bosses fall),
    /// then counts the clock and checks for the time-out, and only then checks whether a boss level is cleared;
    /// the first end to reach the state manager wins.
    /// </summary>
    public static TheoryData<string, float, string[], bool, string[]> SameFrameRaces => new()
    {
        { "the last boss falls in the frame the clock runs out", 1.75f, ["boss falls"], true, ["LevelFailing", "LevelFailed(TimeOut)"] },
        { "the last boss falls a frame before the clock runs out", 1.25f, ["boss falls"], true, ["LevelCompleting", "LevelCompleted(KillAllMonsters)"] },
        { "the hero dies, then the last boss falls", 1.75f, ["hero dies", "boss falls"], false, ["LevelFailing", "LevelFailed(Killed)"] },
        { "the last boss falls, then the hero dies", 1.75f, ["boss falls", "hero dies"], false, ["LevelFailing", "LevelFailed(Killed)"] },
        { "the hero takes the exit, then dies", 1.75f, ["hero exits", "hero dies"], false, ["LevelCompleting", "LevelCompleted(EnterDoor)"] },
        { "the hero dies, then takes the exit", 1.75f, ["hero dies", "hero exits"], false, ["LevelFailing", "LevelFailed(Killed)"] },
        { "the hero takes the exit in the frame the clock runs out", 1.75f, ["hero exits"], true, ["LevelCompleting", "LevelCompleted(EnterDoor)"] },
        { "the hero dies in the frame the clock runs out", 1.75f, ["hero dies"], true, ["LevelFailing", "LevelFailed(Killed)"] },
    };

    /// <summary>
    /// Each row schedules its happenings at one moment of world time and compares the end events
    /// that follow. At 1.75 s they fall in the fourth half-second frame, the one in which a
    /// two-second clock runs out; at 1.25 s they fall in the third, a frame earlier. With
    /// clockRunsOut false the clock has 90 s and cannot take part.
    /// </summary>
    [Theory]
    [MemberData(nameof(SameFrameRaces))]
    public void Two_ends_in_one_frame_settle_as_the_frame_order_says(string race, float at, string[] happenings, bool clockRunsOut, string[] ends)
    {
        // Half-second frames: a two-second clock runs out in the fourth, which steps the world from 1.5 s to 2 s.
        using var fx = Start(duration: clockRunsOut ? 2f : 90f, rows: BossRoom);
        // The boss must be the only creature: any monster left over would keep the level from
        // being cleared when the boss falls.
        Assert.Single(fx.Hub.EntityManager.FindEntities<Boss>());
        Assert.Empty(fx.Hub.EntityManager.FindEntities<Monster>());
        // Plenty of hearts, so a brush with the boss cannot end the level on its own.
        fx.Boosters.SetStackableBooster(BoosterType.Heart, 5);
        fx.Hub.ScheduleManager.ScheduleOnce(at, _ =>
        {
            // All happenings run inside one callback, in array order, so their order is exactly
            // the order in which they reach the level.
            foreach (var happening in happenings)
            {
                switch (happening)
                {
                    // A kill does not end the level by itself; the cleared check comes later in
                    // the frame. Fail and Complete below reach the state manager at once, so "boss
                    // falls" followed by "hero dies" still ends as Killed.
                    case "boss falls":
                        // ToList takes a snapshot, so the loop does not depend on the entity
                        // collection staying unchanged while bosses are killed.
                        foreach (var boss in fx.Hub.EntityManager.FindEntities<Boss>().ToList()) boss.Kill();
                        break;
                    // What the hero's last heart and the open exit do when touched.
                    case "hero dies": fx.Hub.StateManager.Fail(FailureReason.Killed); break;
                    case "hero exits": fx.Hub.StateManager.Complete(CompleteReason.EnterDoor); break;
                }
            }
        });

        // Ten seconds outlast the longest end delay, the three seconds of a boss level, so a
        // second end would have time to show up.
        fx.Frames(20, 0.5f);

        // The prefixes keep LevelCompleting, LevelCompleted, LevelFailing and LevelFailed, and
        // drop events such as TimeRemaining1Min, which comes only in the rows with the short
        // clock.
        Assert.True(ends.SequenceEqual(fx.Events.Where(e => e.StartsWith("LevelCo", StringComparison.Ordinal) || e.StartsWith("LevelFa", StringComparison.Ordinal))),
            $"{race}: expected {string.Join(", ", ends)}; the level raised {string.Join(", ", fx.Events)}");
    }

    [Fact]
    public void While_paused_nothing_advances()
    {
        using var fx = Start();
        // Failing first puts an end countdown under way, so the pause has to stop that as well as
        // the clock and the scheduled action.
        fx.Hub.StateManager.Fail(FailureReason.Killed);
        fx.Frame(0.1f);
        var remaining = fx.View.RemainingTime;
        var fired = 0;
        fx.Hub.ScheduleManager.ScheduleOnce(0.05f, _ => fired++);
        using var hold = fx.View.Hold(PauseHolder.PauseDialog);
        // Advance is called directly because fx.Frame would release the fixture's own hold. The
        // ten seconds far exceed the 0.05 s of the scheduled action.
        for (var i = 0; i < 100; i++) fx.View.Advance(0.1f);
        Assert.Equal(0, fired);
        Assert.Equal(remaining, fx.View.RemainingTime);
        Assert.Equal(["LevelFailing"], fx.Events);
        Assert.Equal(LevelView.State.Failing, fx.View.CurrentState);
    }

    [Fact]
    public void A_revive_restarts_the_full_clock_with_an_invincible_hero()
    {
        using var fx = Start(duration: 30f);
        fx.Boosters.SetStackableBooster(BoosterType.Clock, 1);
        fx.View.ApplyMidHelper(MidHelperType.Clock40s);
        fx.RunUntil(() => fx.Events.Contains("LevelFailed(TimeOut)"), 100f, "the time-out");

        fx.View.Revive();

        Assert.Equal(LevelView.State.Playing, fx.View.CurrentState);
        // The clock returns to its full length with the extras kept: 30 s of level, 10 s for the
        // Clock booster and 40 s for the helper make 80 s.
        Assert.Equal(80f, fx.View.RemainingTime);
        Assert.NotNull(fx.Hub.CharacterManager.Character);
        Assert.True(fx.Hub.CharacterManager.IsInvincible);
        // 3.1 s of frames outlast the invincibility given by the revive.
        fx.Frames(31, 0.1f);
        Assert.False(fx.Hub.CharacterManager.IsInvincible);
        // The first failure is still in the list, so the wait is for a count of two; Contains
        // would be true straight away.
        fx.RunUntil(() => fx.Events.Count(e => e == "LevelFailed(TimeOut)") == 2, 100f, "the second time-out");
    }

    [Fact]
    public void Clocks_and_helpers_add_to_the_remaining_time()
    {
        using var fx = Start(duration: 90f);
        fx.Boosters.SetStackableBooster(BoosterType.Clock, 1);
        fx.View.ApplyMidHelper(MidHelperType.Clock40s);
        fx.Frames(300, 0.1f);
        // 90 s + 10 s for the booster + 40 s for the helper - 30 s played = 110 s. Three decimals
        // absorb the rounding of 300 added frames.
        Assert.Equal(110f, fx.View.RemainingTime, 3);
        Assert.Throws<ArgumentOutOfRangeException>(() => fx.View.ApplyMidHelper((MidHelperType)1));
        Assert.Throws<ArgumentOutOfRangeException>(() => fx.View.ApplyIntroHelper((IntroHelperType)4));
        Assert.Equal(1, fx.View.AppliedMidHelpers(MidHelperType.Clock40s));
    }

    [Fact]
    public void A_skull_effect_makes_the_hero_a_ghost_until_it_ends()
    {
        using var fx = Start();
        var before = fx.StatsChanged;
        fx.Boosters.ApplyBooster(BoosterType.Skull);
        Assert.True(fx.Hub.CharacterManager.IsGhosting);
        // Applying the skull must report at least two stat changes; its end must report at least
        // one more, checked against the count taken in between.
        Assert.True(fx.StatsChanged >= before + 2);
        var during = fx.StatsChanged;
        // 10.1 s of frames carry the level past the end of the effect.
        fx.Frames(101, 0.1f);
        Assert.False(fx.Hub.CharacterManager.IsGhosting);
        Assert.True(fx.StatsChanged > during);
    }

    [Theory]
    [InlineData(IntroHelperType.HeartX5, 5, 0, 0, 0)]
    [InlineData(IntroHelperType.HeartX3, 3, 0, 0, 0)]
    [InlineData(IntroHelperType.SpeedBombFireX2, 0, 2, 2, 2)]
    public void Intro_helpers_add_their_boosters(IntroHelperType type, int hearts, int bombs, int skates, int fires)
    {
        using var fx = Start();
        var b = fx.Boosters;
        // The level already starts with boosters from the tuning, so the test compares against
        // these counts; a zero in the row means that booster must stay as it was.
        var start = (b.GetStackableBooster(BoosterType.Heart), b.GetStackableBooster(BoosterType.Bomb), b.GetStackableBooster(BoosterType.Skate), b.GetStackableBooster(BoosterType.Fire));
        fx.View.ApplyIntroHelper(type);
        Assert.Equal((start.Item1 + hearts, start.Item2 + bombs, start.Item3 + skates, start.Item4 + fires),
            (b.GetStackableBooster(BoosterType.Heart), b.GetStackableBooster(BoosterType.Bomb), b.GetStackableBooster(BoosterType.Skate), b.GetStackableBooster(BoosterType.Fire)));
    }
}
