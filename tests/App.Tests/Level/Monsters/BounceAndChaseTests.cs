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

        f.Map.SetTile(2, 1, null, null);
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
        Assert.Equal(monster.Moves.Select(m => m.X).Order(), monster.Moves.Select(m => m.X));
    }

    [Theory]
    [InlineData(false, false, false, false)]
    [InlineData(true, false, false, true)]
    [InlineData(false, true, false, true)]
    [InlineData(false, false, true, false)]
    public void Bomb_cells_are_for_monsters_that_pass_or_eat_bombs_and_item_cells_for_all(bool through, bool eats, bool soft, bool bombTargetable)
    {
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
        f.Heroes.Spawn(3, 2);
        var monster = new StubMonster(2, 1);
        var chase = new ChaseStrategy(f.Heroes, f.Map, f.Random);

        chase.Process(monster, 0.1f);

        // Up (2, 2) and right (3, 1) are both one from the hero: the first in order, up, wins.
        Assert.Equal(new Vector2(2, 1.2f), monster.Position);
        Assert.Null(chase.FallbackStrategy);
    }

    [Theory]
    [InlineData(4.5f, 1f, false, false)]
    [InlineData(4f, 1f, true, false)]
    [InlineData(4f, 1f, false, true)]
    public void A_chaser_bounces_instead_when_the_hero_is_far_invincible_or_stunned(float heroX, float heroY, bool invincible, bool stunned)
    {
        var f = Map(".......");
        f.Map.Height = 3;
        f.Heroes.Spawn(0, 0);
        f.Heroes.Position = new Vector2(heroX, heroY);
        f.Heroes.IsInvincible = invincible;
        f.Heroes.IsStunning = stunned;
        var monster = new StubMonster(2, 1);
        var chase = new ChaseStrategy(f.Heroes, f.Map, f.Random);

        chase.Process(monster, 0.1f);

        Assert.IsType<BounceStrategy>(chase.FallbackStrategy);
    }

    [Fact]
    public void A_chaser_that_finds_its_hero_again_drops_its_bounce()
    {
        var f = Map(".....");
        f.Map.Height = 3;
        f.Heroes.Spawn(0, 0);
        f.Heroes.Position = new Vector2(4.5f, 2f);
        var monster = new StubMonster(1, 1);
        var chase = new ChaseStrategy(f.Heroes, f.Map, f.Random);
        chase.Process(monster, 0.1f);
        var first = chase.FallbackStrategy;

        f.Heroes.Position = new Vector2(2f, 2f);
        chase.Process(monster, 0.1f);
        Assert.Null(chase.FallbackStrategy);

        f.Heroes.Position = new Vector2(4.5f, 2f);
        chase.Process(monster, 0.1f);
        Assert.NotNull(chase.FallbackStrategy);
        Assert.NotSame(first, chase.FallbackStrategy);
    }

    [Theory]
    [InlineData(3f, 5f, new[] { "3,6,up", "3,4,down", "4,5,right", "2,5,left" })]
    [InlineData(3f, 5.5f, new[] { "3,5,down", "3,6,up" })]
    [InlineData(3.25f, 5f, new[] { "3,5,left", "4,5,right" })]
    [InlineData(3.5f, 5.5f, new string[0])]
    public void Surrounding_cells_come_in_a_fixed_order(float x, float y, string[] expected)
    {
        var found = PathUtils.FindSurroundPositions(new Vector2(x, y));

        Assert.Equal(expected, found.Select(p => $"{p.Cell.X},{p.Cell.Y},{Name(p.Step)}"));
    }

    [Theory]
    [InlineData(1f, 0f, MoveDirection.Right)]
    [InlineData(-0.7f, 0.2f, MoveDirection.Left)]
    [InlineData(0.6f, 0.6f, MoveDirection.Up)]
    [InlineData(0f, 0f, MoveDirection.Down)]
    [InlineData(0.1f, -0.5f, MoveDirection.Down)]
    public void Facing_follows_the_larger_component_and_ties_go_vertical(float x, float y, MoveDirection expected) =>
        Assert.Equal(expected, MoveDirectionUtils.FromDirection(new Vector2(x, y)));

    private static string Name(Vector2 step) =>
        step == Vector2.UnitY ? "up" : step == -Vector2.UnitY ? "down" : step == Vector2.UnitX ? "right" : "left";
}
