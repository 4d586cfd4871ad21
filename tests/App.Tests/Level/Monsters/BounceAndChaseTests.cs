/*
 * Drives the bounce and chase strategies one Process call at a time and checks where the monster
 * goes. The grid comes from a MapFixture, the monster is a StubMonster that logs its moves, and
 * the hero is a HeroStub whose position and state the tests set. BounceStrategy picks a free
 * neighbour and keeps its direction while it can; ChaseStrategy steps towards a near hero and
 * otherwise hands over to a bounce held in FallbackStrategy. Both strategies keep state between
 * calls, so the number and order of Process calls matter.
 */
using System.Numerics;
using App;
using App.Tests.Level.Map;

namespace App.Tests.Level.Monsters;

/// <summary>The walking strategies over small maps, driven with a stub monster.</summary>
public sealed class BounceAndChaseTests
{
    private static MapFixture Map(params string[] rows) => new MapFixture().Load(rows);

    [Fact]
    public void A_bouncer_with_one_free_neighbour_walks_there_without_overshooting_then_stands_one_update()
    {
        var f = Map(
            "####",
            "#..#",
            "####");
        var monster = new StubMonster(1, 1, speed: 2f);
        var bounce = new BounceStrategy(f.Map, f.Random);

        // Speed 2 over 0.1 seconds moves 0.2 cells, so five updates cover exactly the one cell
        // from (1, 1) to (2, 1).
        for (var i = 0; i < 5; i++) bounce.Process(monster, 0.1f);

        Assert.Equal(new Vector2(2, 1), monster.Position);
        Assert.Equal(new[] { 1.2f, 1.4f, 1.6f, 1.8f, 2f }, monster.Moves.Select(m => MathF.Round(m.X, 4)));
        // On the target: no move, and the wall ahead ends the straight run.
        bounce.Process(monster, 0.1f);
        Assert.Equal(new Vector2(2, 1), monster.Position);
        Assert.Null(bounce.TargetPosition);
        // Its only way out is back.
        bounce.Process(monster, 0.1f);
        Assert.Equal(new Vector2(1, 1), bounce.TargetPosition);
    }

    [Fact]
    public void A_bouncer_walled_in_stays_until_a_neighbour_frees_up()
    {
        var f = Map(
            "###",
            "#.s",
            "###");
        var monster = new StubMonster(1, 1);
        var bounce = new BounceStrategy(f.Map, f.Random);

        for (var i = 0; i < 10; i++) bounce.Process(monster, 0.1f);
        Assert.Equal(new Vector2(1, 1), monster.Position);

        // Emptying the record is enough to open the cell, since the strategy looks at the grid and
        // not at the block entity.
        f.Map.SetTile(2, 1, null, null);
        // Five updates of 0.2 cells reach the new cell, and the sixth is spent standing on it, so
        // the monster must not have moved on.
        for (var i = 0; i < 6; i++) bounce.Process(monster, 0.1f);
        Assert.Equal(new Vector2(2, 1), monster.Position);
    }

    [Fact]
    public void A_bouncer_keeps_going_straight_while_it_can()
    {
        var f = Map(
            "######",
            ".....#",
            "######");
        var monster = new StubMonster(0, 1, speed: 10f);
        // Free at (0, 1): right, then left (outside the grid, which holds nothing); the first draw picks right.
        f.Random.Ints.Enqueue(0);
        var bounce = new BounceStrategy(f.Map, f.Random);

        // Five steps a cell, and one standing on each reached centre.
        for (var i = 0; i < 24; i++) bounce.Process(monster, 0.02f);

        Assert.Equal(new Vector2(4, 1), monster.Position);
        Assert.All(monster.Moves, m => Assert.Equal(1f, m.Y));
        // Moves already in ascending order of X prove that the monster never turned back on the
        // way.
        Assert.Equal(monster.Moves.Select(m => m.X).Order(), monster.Moves.Select(m => m.X));
    }

    [Theory]
    [InlineData(false, false, false, false)]
    [InlineData(true, false, false, true)]
    [InlineData(false, true, false, true)]
    [InlineData(false, false, true, false)]
    public void Bomb_cells_are_for_monsters_that_pass_or_eat_bombs_and_item_cells_for_all(bool through, bool eats, bool soft, bool bombTargetable)
    {
        // The cells are a bomb at 0, a soft block at 2, an item at 4 and nothing at 1 and 3.
        // CanTarget judges the cell alone, not its distance: cell 4 is accepted from x = 1.
        var f = Map("b.s.i");
        var monster = new StubMonster(1, 0) { CanMoveThroughBomb = through, CanConsumeBomb = eats, CanMoveThroughSoftBlock = soft };

        Assert.Equal(bombTargetable, MonsterPaths.CanTarget(f.Map, monster, 0, 0));
        Assert.Equal(soft, MonsterPaths.CanTarget(f.Map, monster, 2, 0));
        Assert.True(MonsterPaths.CanTarget(f.Map, monster, 4, 0));
        Assert.True(MonsterPaths.CanTarget(f.Map, monster, 3, 0));
    }

    [Fact]
    public void Hard_blocks_and_the_exit_are_never_targets()
    {
        var f = Map("#E");
        // Every ability is switched on, so a refusal can come from nothing but the kind of cell.
        var monster = new StubMonster(0, 1) { CanMoveThroughBomb = true, CanConsumeBomb = true, CanMoveThroughSoftBlock = true };

        Assert.False(MonsterPaths.CanTarget(f.Map, monster, 0, 0));
        Assert.False(MonsterPaths.CanTarget(f.Map, monster, 1, 0));
    }

    [Fact]
    public void A_chaser_steps_to_the_neighbour_nearest_a_hero_within_two_cells()
    {
        var f = Map(
            ".....",
            ".....",
            ".....");
        var hero = new HeroStub(f.Heroes.Spawn(3, 2), 3, 2);
        var monster = new StubMonster(2, 1);
        var chase = new ChaseStrategy(hero, f.Map, f.Random);

        chase.Process(monster, 0.1f);

        // Up (2, 2) and right (3, 1) are both one from the hero: the first in order, up, wins.
        Assert.Equal(new Vector2(2, 1.2f), monster.Position);
        // No bounce is created while the hero can be chased.
        Assert.Null(chase.FallbackStrategy);
    }

    /// <summary>
    /// The first row puts the hero 2.5 cells away, beyond the range of two. The others put it at
    /// exactly 2 cells and set one flag each, so that the flag is what decides.
    /// </summary>
    [Theory]
    [InlineData(4.5f, 1f, false, false)]
    [InlineData(4f, 1f, true, false)]
    [InlineData(4f, 1f, false, true)]
    public void A_chaser_bounces_instead_when_the_hero_is_far_invincible_or_stunned(float heroX, float heroY, bool invincible, bool stunned)
    {
        var f = Map(".......");
        // Load takes the height from its single row, so it is raised to 3 to bring the monster's
        // row 1 inside the grid.
        f.Map.Height = 3;
        var hero = new HeroStub(f.Heroes.Spawn(0, 0), heroX, heroY) { IsInvincible = invincible, Stunned = stunned };
        var monster = new StubMonster(2, 1);
        var chase = new ChaseStrategy(hero, f.Map, f.Random);

        chase.Process(monster, 0.1f);

        Assert.IsType<BounceStrategy>(chase.FallbackStrategy);
    }

    [Fact]
    public void A_chaser_that_finds_its_hero_again_drops_its_bounce()
    {
        var f = Map(".....");
        f.Map.Height = 3;
        var hero = new HeroStub(f.Heroes.Spawn(0, 0), 4.5f, 2f);
        var monster = new StubMonster(1, 1);
        var chase = new ChaseStrategy(hero, f.Map, f.Random);
        chase.Process(monster, 0.1f);
        // Kept for the comparison at the end: losing the hero again must create a new bounce, so
        // that no old target or direction is carried over.
        var first = chase.FallbackStrategy;

        // The chaser reads the stub's position; the spawned character stays at (0, 0) throughout.
        hero.Position = new Vector2(2f, 2f);
        chase.Process(monster, 0.1f);
        Assert.Null(chase.FallbackStrategy);

        hero.Position = new Vector2(4.5f, 2f);
        chase.Process(monster, 0.1f);
        Assert.NotNull(chase.FallbackStrategy);
        Assert.NotSame(first, chase.FallbackStrategy);
    }

}
