/*
 * Tests the manager that owns the hero: planting, stats, and the stack of heroes that Push and Pop
 * work on. Position, skin and abilities are set on the manager and carried over to whichever hero
 * is current, so they survive a change of hero. Push puts a fresh hero on top and retires the one
 * below; Pop ends the top one and revives the one below, if there is one. Tests open the same
 * empty map and read back the bombs, effects and pooled objects left behind.
 */
using System.Numerics;
using App;

namespace App.Tests.Level.Hero;

public sealed class CharacterManagerTests
{
    /// <summary>
    /// Six columns by five rows with the last string as row 0, so the hero starts at (3, 0) and the
    /// cells around it are free.
    /// </summary>
    private static HeroFixture Open() => new HeroFixture().Load(
        "......",
        "......",
        "......",
        "......",
        "...H..");

    /// <summary>
    /// Halves go to the even neighbour, as .NET rounds by default: 2.5 gives 2 but 3.5 gives 4, and
    /// 0.5 gives 0. Adding a half and flooring would put the first bomb in column 3.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 3.5f, 2, 4)]
    [InlineData(3.5f, 2.5f, 4, 2)]
    [InlineData(1.49f, 0.51f, 1, 1)]
    [InlineData(0.5f, 1.0f, 0, 1)]
    public void Plants_on_the_rounded_cell_halves_to_even(float x, float y, int cellX, int cellY)
    {
        var f = Open();
        f.Heroes.Position = new Vector2(x, y);

        Assert.True(f.Heroes.Plant());

        Assert.IsType<Bomb>(f.Map.GetTile(cellX, cellY)?.Entity);
        Assert.Single(f.Entities.FindEntities<Bomb>());
    }

    [Fact]
    public void Planting_is_refused_at_the_bomb_limit_and_on_an_occupied_cell()
    {
        var f = Open();
        f.Heroes.BoosterManager.SetStackableBooster(BoosterType.Bomb, 2);
        f.Heroes.Position = new Vector2(1, 1);
        Assert.True(f.Heroes.Plant());
        // Refused for the occupied cell: one bomb is out and the limit is two.
        Assert.False(f.Heroes.Plant());
        f.Heroes.Position = new Vector2(2, 1);
        Assert.True(f.Heroes.Plant());
        f.Heroes.Position = new Vector2(3, 1);

        // This cell is free, so the refusal comes from the limit.
        Assert.False(f.Heroes.Plant());
        Assert.Equal(2, f.Entities.FindEntities<Bomb>().Count);
    }

    [Fact]
    public void A_limit_lowered_below_the_bombs_out_refuses_more()
    {
        var f = Open();
        f.Heroes.BoosterManager.SetStackableBooster(BoosterType.Bomb, 3);
        for (var x = 0; x < 3; x++)
        {
            f.Heroes.Position = new Vector2(x, 2);
            Assert.True(f.Heroes.Plant());
        }
        f.Heroes.BoosterManager.SetStackableBooster(BoosterType.Bomb, 2);
        f.Heroes.Position = new Vector2(4, 2);

        // Three bombs are out against a limit of two, so the check must be "at least the limit"; a
        // test for equality would let a fourth through.
        Assert.False(f.Heroes.Plant());
        Assert.Equal(3, f.Entities.FindEntities<Bomb>().Count);
    }

    [Fact]
    public void Bombs_of_another_owner_do_not_count_against_the_limit()
    {
        var f = Open();
        var other = new App.Tests.Level.Map.TestCharacterManager(f.Hub);
        // Planted under another manager on the same map, so a count of the map's bombs that
        // ignored the owner would include it.
        Assert.True(f.Map.AddBomb(0, 0, 1, other));
        f.Heroes.Position = new Vector2(1, 0);

        Assert.True(f.Heroes.Plant());
    }

    [Fact]
    public void Exhausted_plants_fire_of_length_one_and_no_hero_plants_nothing()
    {
        var f = Open();
        // The skull effect is set through the concrete class, hence the cast.
        var boosters = (DefaultBoosterManager)f.Heroes.BoosterManager;
        boosters.SetStackableBooster(BoosterType.Fire, 4);
        boosters.SkullBooster = BoosterType.Exhausted;
        f.Heroes.Position = new Vector2(2, 2);

        Assert.True(f.Heroes.Plant());
        // The effect overrides the four stacked fire boosters instead of reducing them.
        Assert.Equal(1, ((Bomb)f.Map.GetTile(2, 2)!.Value.Entity).FireLength);

        // There is no hero below, so the manager is left without one; the actions that follow
        // answer false instead of throwing.
        f.Heroes.Pop();
        Assert.Null(f.Heroes.Character);
        Assert.False(f.Heroes.Plant());
        Assert.False(f.Heroes.EnableShield(1));
        Assert.False(f.Heroes.Stun());
    }

    /// <summary>
    /// MegaSpeed and Slow replace the skates with fixed values, 5 and 1, whatever is stacked. Dizzy
    /// does not touch speed, so the two skates count as they are.
    /// </summary>
    [Theory]
    [InlineData(null, 3, 3)]
    [InlineData(BoosterType.MegaSpeed, 3, 5)]
    [InlineData(BoosterType.Slow, 3, 1)]
    [InlineData(BoosterType.Dizzy, 2, 2)]
    public void Speed_follows_the_skull_effect_over_stacked_skates(BoosterType? skull, int skates, int speed)
    {
        var f = Open();
        var boosters = (DefaultBoosterManager)f.Heroes.BoosterManager;
        boosters.SetStackableBooster(BoosterType.Skate, skates);
        boosters.SkullBooster = skull;

        Assert.Equal(speed, f.Heroes.GetStats(CharacterStats.Speed));
    }

    [Fact]
    public void An_unknown_stat_throws()
    {
        var f = Open();
        var e = Assert.Throws<ArgumentException>(() => f.Heroes.GetStats((CharacterStats)9));
        // .NET adds the parameter name to Message when one is given, so this exact match also
        // requires the exception to carry none.
        Assert.Equal("Invalid stats", e.Message);
    }

    [Fact]
    public void A_pushed_hero_takes_the_cache_but_starts_without_a_shield()
    {
        var f = Open();
        f.Heroes.Skin = CharacterSkin.Skin3;
        f.Heroes.IsShieldActive = true;
        f.Heroes.CanMoveThroughBomb = true;
        f.Heroes.Position = new Vector2(4, 3);
        var first = f.Hero;

        f.Heroes.Push();
        var second = f.Hero;

        Assert.NotSame(first, second);
        Assert.False(first.IsAlive);
        Assert.Equal(CharacterSkin.Skin3, second.Skin);
        // The shield was switched on before the push, yet it is left behind, while the skin, the
        // position and the walk through bombs are taken over.
        Assert.False(second.IsShieldActive);
        Assert.True(second.CanMoveThroughBomb);
        // Depth comes from the row: 3 * 0.01 - 0.001 = 0.029.
        Assert.Equal(new Vector3(4, 3, 3 * 0.01f - 0.001f), second.Transform.LocalPosition);
        // The replaced hero still dies on screen, in its own skin, where it stood.
        var effect = Assert.Single(f.Entities.FindEntities<CharacterDie>());
        Assert.Equal(CharacterSkin.Skin3, effect.Skin);
        Assert.Equal(first.Transform.LocalPosition, effect.Transform.LocalPosition);
        Assert.Contains(App.Audio.CharacterDie, f.Audio.Sounds);
    }

    [Fact]
    public void Pop_ends_the_current_hero_and_brings_back_the_one_below_with_the_cache()
    {
        var f = Open();
        var below = f.Hero;
        f.Heroes.Push();
        var top = f.Hero;
        // A hero that has been pushed over is no longer alive while it waits in the stack, so Pop
        // has to revive it.
        Assert.False(below.IsAlive);
        f.Heroes.Position = new Vector2(1, 2);

        f.Heroes.Pop();

        Assert.False(top.IsAlive);
        // The ended hero drops its link to the manager, so it cannot act for it once it is back in
        // the pool.
        Assert.Null(top.CharacterManager);
        Assert.Same(below, f.Heroes.Character);
        Assert.True(below.IsAlive);
        Assert.True(below.Node.ActiveInHierarchy);
        Assert.Contains(below, f.Entities.FindEntities<Character>());
        // The position was set while the other hero was on top, which shows that it belongs to the
        // manager and not to a hero.
        Assert.Equal(new Vector2(1, 2), below.Transform.LocalPosition2);
    }

    /// <summary>
    /// Being pushed over returns a hero to the pool. If Pop revived it without taking it out again,
    /// a later create would hand out the hero being played.
    /// </summary>
    [Fact]
    public void A_hero_brought_back_by_Pop_leaves_the_pool_so_no_later_create_hands_it_out()
    {
        var f = Open();
        var below = f.Hero;
        f.Heroes.Push();
        var top = f.Hero;

        f.Heroes.Pop();
        // Two creates are needed: the pool gives back the latest return first, so a single one
        // could yield the top hero and hide the other still being there.
        var made = new[] { f.Pools.Create<Character>(), f.Pools.Create<Character>() };

        Assert.Same(below, f.Heroes.Character);
        Assert.DoesNotContain(below, made);
        Assert.Contains(top, made);
        Assert.True(below.Node.ActiveInHierarchy);
    }

    /// <summary>
    /// Both heroes are dead here: the lower one since the push, the top one by the kill. Dropping
    /// dead heroes from the top therefore empties the stack. In the earlier test the top hero was
    /// alive, so the dropping stopped there and the one below was revived.
    /// </summary>
    [Fact]
    public void Pop_first_drops_dead_heroes_from_the_top()
    {
        var f = Open();
        f.Heroes.Push();
        f.Hero.Kill();

        f.Heroes.Pop();

        Assert.Null(f.Heroes.Character);
        Assert.Empty(f.Heroes.Stack);
        Assert.False(f.Heroes.IsStunning);
        Assert.False(f.Heroes.IsInvincible);
    }

    [Fact]
    public void The_death_effect_leaves_after_two_and_a_half_seconds()
    {
        var f = Open();
        f.Heroes.Position = new Vector2(2, 2);
        f.Heroes.Pop();
        var effect = Assert.Single(f.Entities.FindEntities<CharacterDie>());
        Assert.Equal(new Vector2(2, 2), effect.Transform.LocalPosition2);
        Assert.Equal(CharacterRenderer.DIE_ANIMATION, effect.Renderer.Animation);

        // Checks at 2.4 and 2.6 seconds leave 0.1 on either side of the limit, so the size of a
        // step does not decide the result.
        f.RunFor(2.4f);
        Assert.True(effect.IsAlive);
        f.RunFor(0.2f);
        Assert.False(effect.IsAlive);
        Assert.Empty(f.Entities.FindEntities<CharacterDie>());
    }

    [Fact]
    public void Position_reads_back_where_the_physics_left_the_hero()
    {
        var f = Open();
        f.Input.Direction = new Vector2(1, 0);
        f.RunFor(0.2f);

        // The manager must report the hero's moved transform and not the last position assigned to
        // it; the hero started at x 3.
        Assert.Equal(f.Hero.Transform.LocalPosition2, f.Heroes.Position);
        Assert.True(f.Heroes.Position.X > 3.3f);
        Assert.Equal(new Vector2(1, 0), f.Heroes.Direction);
    }
}
