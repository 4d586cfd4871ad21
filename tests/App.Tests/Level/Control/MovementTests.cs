/*
 * Walks a hero over small text maps with the real physics and checks where it ends up. A test
 * loads a map, sets the fixture's input direction, runs the level for some time and then reads the
 * position. In the maps a character is a cell with its centre on whole coordinates, and the last
 * string is row 0. Resting places against obstacles go through AssertFlush, which allows for the
 * small gap the physics leaves.
 */
using System.Numerics;
using App;
using App.Tests.Level.Hero;

namespace App.Tests.Level.Control;

/// <summary>The hero walking through the real physics: speed, walls, corners and bombs.</summary>
public sealed class MovementTests
{
    /// <summary>
    /// Distance between the centres of the hero and an obstacle when they touch: half a cell plus
    /// half the hero's solid size.
    /// </summary>
    private const float WALL_GAP = 0.5f + HeroTemplates.SOLID_SIZE * 0.5f;
    /// <summary>
    /// How far short of touching the hero may come to rest.
    /// </summary>
    private const float CONTACT_SKIN = 0.03f;

    /// <summary>Reached <paramref name="flush"/> along the way it walked, never past it, short by at most the contact skin.</summary>
    private static void AssertFlush(float flush, float reached)
    {
        // Sinking in is held to 0.002, far tighter than stopping short. Both values must grow in
        // the walking direction, so a walk to the left has to be passed in negated.
        Assert.True(reached <= flush + 0.002f, $"sank into the obstacle: {reached} past {flush}");
        Assert.True(reached >= flush - CONTACT_SKIN, $"stopped short: {reached} before {flush}");
    }

    [Fact]
    public void Speed_stat_three_with_base_two_and_bonus_half_walks_three_cells_a_second()
    {
        var f = new HeroFixture("""{"minTimeStep":0.005,"maxTimeStep":0.02,"baseMovementSpeed":2.0,"bonusMovementSpeed":0.5}""")
            .Load("H.........");
        f.Heroes.BoosterManager.SetStackableBooster(BoosterType.Skate, 3);
        f.Input.Direction = new Vector2(1, 0);

        // The physics step carries each step's walk in the next step.
        f.RunFor(1.02f);

        // One second at three cells a second gives x 3.0; the extra 0.02 of running time makes up
        // for the step by which the walk lags.
        Assert.Equal(3.0f, f.Heroes.Position.X, 3);
        Assert.Equal(0f, f.Heroes.Position.Y, 4);
        Assert.True(f.Heroes.IsMoving);
        Assert.Equal("Move Ngang", f.Hero.Renderer.Animation);
        Assert.Equal(-1f, f.Hero.Renderer.ScaleX);
    }

    [Fact]
    public void Letting_go_stops_at_once_and_keeps_the_facing()
    {
        var f = new HeroFixture().Load("....H....");
        f.Input.Direction = new Vector2(-1, 0);
        f.RunFor(0.2f);
        f.Input.Direction = Vector2.Zero;
        // This step takes in the released stick and carries any walk still pending, so the
        // position is read after it and not before.
        f.Step();
        var stopped = f.Heroes.Position;

        f.RunFor(0.3f);

        Assert.Equal(stopped.X, f.Heroes.Position.X, 3);
        Assert.False(f.Heroes.IsMoving);
        Assert.Equal("Idle Ngang", f.Hero.Renderer.Animation);
        // Left and right share one animation and differ by the sign of the scale: 1 faces left
        // here, -1 faces right in the test above.
        Assert.Equal(1f, f.Hero.Renderer.ScaleX);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    [InlineData(0, -1)]
    public void A_wall_stops_the_hero_flush_without_sinking_in(float dx, float dy)
    {
        var f = new HeroFixture().Load(
            "#####",
            "#...#",
            "#.H.#",
            "#...#",
            "#####");
        f.Input.Direction = new Vector2(dx, dy);

        f.RunFor(1.5f);

        // Flush against the wall, short of it by no more than the physics' contact skin.
        var p = f.Heroes.Position;
        // Measures along the walk, so one check serves four directions: going left from 2 to 1.2
        // gives (1.2 - 2) * -1 = 0.8.
        var travel = MathF.Abs(dx) > 0 ? (p.X - 2f) * dx : (p.Y - 2f) * dy;
        // The walls are centred on 0 and 4, both two cells from the start, so the free way is 2 -
        // WALL_GAP in each direction.
        AssertFlush(4f - WALL_GAP - 2f, travel);
        // The other coordinate must stay at 2, so that pressing on a wall causes no sideways
        // drift.
        Assert.Equal(2f, dx != 0 ? p.Y : p.X, 3);
    }

    [Fact]
    public void A_corridor_is_walked_through_without_catching_on_block_edges()
    {
        var f = new HeroFixture().Load(
            "#########",
            "H.......#",
            "#########");
        f.Input.Direction = new Vector2(1, 0);

        f.RunFor(3f);

        // The end wall is in column 8; a hero caught on a seam between corridor blocks would stop
        // well before it.
        AssertFlush(8f - WALL_GAP, f.Heroes.Position.X);
        Assert.Equal(1f, f.Heroes.Position.Y, 3);
    }

    [Fact]
    public void Pushing_into_a_corner_slides_the_hero_round_it_into_the_free_lane()
    {
        var f = new HeroFixture().Load(
            "#######",
            "#.....#",
            "#.#.#.#",
            "#H....#",
            "#######");
        // A little off the row's centre, as a player leaves it after a turn.
        f.Heroes.Position = new Vector2(1f, 1.3f);
        f.Input.Direction = new Vector2(0, 1);

        // Up from (1, 1.3): the column is free, straight up to the top row.
        f.RunUntil(() => f.Heroes.Position.Y > 2.9f, 2f, "the hero to reach the top row");
        f.RunFor(0.3f);
        Assert.Equal(1f, f.Heroes.Position.X, 2);

        // Now right along the top row, then down at column 3 while still a little short of its centre.
        f.Input.Direction = new Vector2(1, 0);
        // Columns 1, 3 and 5 are open in row 2. Turning down at about x 2.7 leaves the hero some
        // 0.3 off the lane, so going straight down would run into the block at (2, 2).
        f.RunUntil(() => f.Heroes.Position.X > 2.7f, 2f, "the hero to near column 3");
        f.Input.Direction = new Vector2(0, -1);
        f.RunUntil(() => f.Heroes.Position.Y < 1.5f, 2f, "the hero to slide round the corner into column 3");

        // Being below 1.5 shows it got through; this shows it was moved sideways onto the lane's
        // centre.
        Assert.Equal(3f, f.Heroes.Position.X, 1);
    }

    [Fact]
    public void The_hero_walks_off_its_own_bomb_and_then_the_bomb_blocks_it()
    {
        var f = new HeroFixture().Load(".H....");
        f.Input.Press(ButtonControllerType.Bomb);
        f.Step();
        var bomb = Assert.Single(f.Entities.FindEntities<Bomb>());
        // The bomb lies under the hero at this point, so it must not block yet, or the hero would
        // be stuck in it.
        Assert.True(bomb.IsNew);

        f.Input.Direction = new Vector2(1, 0);
        f.RunFor(0.6f);
        Assert.True(f.Heroes.Position.X > 2.4f);
        // Cleared once the hero has left the cell; from then on the bomb is an obstacle for its
        // owner too.
        Assert.False(bomb.IsNew);

        f.Input.Direction = new Vector2(-1, 0);
        f.RunFor(1f);

        // The hero comes from the right and rests at 1 + WALL_GAP or slightly more. Negating both
        // values turns that into a walk towards larger numbers, as AssertFlush expects.
        AssertFlush(-(1f + WALL_GAP), -f.Heroes.Position.X);
    }

    [Fact]
    public void The_pass_through_abilities_let_the_hero_walk_over_soft_blocks_and_bombs()
    {
        var f = new HeroFixture().Load("H.s.b...");
        f.Heroes.CanMoveThroughSoftBlock = true;
        f.Heroes.CanMoveThroughBomb = true;
        f.Input.Direction = new Vector2(1, 0);

        f.RunFor(2.2f);

        // The soft block is at 2 and the bomb at 4, so being past 5.5 means both were crossed.
        Assert.True(f.Heroes.Position.X > 5.5f, $"stopped at {f.Heroes.Position.X}");
    }

    [Fact]
    public void A_soft_block_stops_a_hero_without_the_ability()
    {
        var f = new HeroFixture().Load("H.s...");
        f.Input.Direction = new Vector2(1, 0);
        f.RunFor(1.5f);
        AssertFlush(2f - WALL_GAP, f.Heroes.Position.X);
    }

    [Fact]
    public void The_hero_keeps_its_depth_in_step_with_its_row()
    {
        var f = new HeroFixture().Load(
            "...",
            "...",
            "...",
            ".H.");
        f.Input.Direction = new Vector2(0, 1);
        f.RunFor(0.5f);
        var p = f.Hero.Transform.LocalPosition;
        // Depth is worked out from the row: at y 1 it is 0.01 - 0.001 = 0.009. The hero has walked
        // upwards, so a depth set once at the start would no longer match.
        Assert.Equal(p.Y * 0.01f - 0.001f, p.Z, 5);
    }

    [Fact]
    public void A_warm_walk_allocates_nothing_per_step()
    {
        var f = new HeroFixture().Load(
            "###########",
            "H.........#",
            "#.........#",
            "###########");
        f.Input.Direction = new Vector2(1, 0);
        // Warms up first, so that one-time allocations, such as lists growing on first use, fall
        // outside the count.
        f.RunFor(0.5f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) f.Step();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Guards against a hollow pass: a hero that stood still might allocate nothing either.
        Assert.True(f.Heroes.Position.X > 5f);
    }

    [Fact]
    public void Placing_the_hero_drops_a_walk_not_yet_stepped()
    {
        var f = new HeroFixture().Load(
            "#######",
            "#H....#",
            "#######");
        f.Input.Direction = new Vector2(1, 0);
        f.RunFor(0.2f);

        // A level reset puts the hero on its start cell between steps, with a walk still pending.
        f.Input.Direction = Vector2.Zero;
        f.Heroes.Position = new Vector2(5, 1);
        // Gives a walk left over from before the placement the chance to be carried out; it would
        // push x past 5 and break the exact comparison.
        f.RunFor(0.1f);

        Assert.Equal(new Vector2(5, 1), f.Heroes.Position);
    }
}
