/*
 * Checks which contacts cost hearts or health, complete the level or fail it, on small maps loaded
 * into a CreatureFixture. Most tests call Dispatch on an entity's trigger with both owners given
 * by hand, so no physics step runs and a single rule is seen alone. The later ones run the
 * fixture's clock with RunFor, RunUntil or Step and let the triggers meet by themselves. Each test
 * loads its map first, then sets hearts or flags, since the hero, monster, boss and grid are read
 * from the fixture. Outcomes are read from its hearts, sounds, Failures and Completions.
 */
using System.Numerics;
using App;
using App.Tests.Level.Monsters;

namespace App.Tests.Level.Contacts;

/// <summary>
/// The contact-rule table, dispatched as a trigger does (this owner, the other owner), and the same rules met
/// through real trigger overlaps in the physics step.
/// </summary>
public sealed class ContactRuleTests : IDisposable
{
    private readonly CreatureFixture _f = new();

    public void Dispose() => _f.Dispose();

    public enum Source { Monster, Boss, BossWeapon, Fire }

    private Character Hero => _f.Hero;

    /// <summary>
    /// Hearts are a stackable booster of the hero, so this reads and writes the same count that the
    /// contact rules lower.
    /// </summary>
    private int Hearts
    {
        get => _f.Heroes.BoosterManager.GetStackableBooster(BoosterType.Heart);
        set => _f.Heroes.BoosterManager.SetStackableBooster(BoosterType.Heart, value);
    }

    /// <summary>
    /// The trigger is looked up among the node's children; an entity without one makes the test
    /// throw at the Dispatch call.
    /// </summary>
    private static TriggerEntity TriggerOf(Entity e) => e.Node.GetInChildren<TriggerEntity>()!;

    /// <summary>A hero at (1, 1), a monster at (3, 1), a boss at (5, 1), open floor around.</summary>
    private void LoadScene() =>
        _f.Load(
        [
            "#########",
            "#H.m.B..#",
            "#.......#",
            "#########",
        ], MonsterSkin.Skin0, MonsterSkin.BossForest);

    /// <summary>Explodes a bomb of the hero's at (x, y) and returns the fire cells it made.</summary>
    private List<BombFire> Explode(int x, int y, int length = 1)
    {
        // Fire from an earlier explosion may still be present, so the cells already there are
        // noted first and left out of the result. That keeps two explosions apart in the tests
        // that compare them.
        var before = _f.Entities.FindEntities<BombFire>().ToHashSet();
        Assert.True(_f.Grid.AddBomb(x, y, length, _f.Heroes));
        // Killing the bomb sets it off at once, with no need to run the clock until it explodes.
        _f.Grid.GetTile(x, y)!.Value.Entity.Kill();
        return _f.Entities.FindEntities<BombFire>().Where(b => !before.Contains(b)).ToList();
    }

    /// <summary>
    /// Needs a loaded scene, with a boss in it for Boss and BossWeapon. Fire has no entity waiting
    /// on the map, so a bomb is exploded and one of its cells is returned.
    /// </summary>
    private Entity Toucher(Source source) => source switch
    {
        Source.Monster => _f.TheMonster,
        Source.Boss => _f.TheBoss,
        Source.BossWeapon => _f.TheBoss.Node.Find("Weapon")!.Get<BossWeapon>()!,
        _ => Explode(7, 2)[0],
    };

    [Theory]
    [InlineData(Source.Monster)]
    [InlineData(Source.Boss)]
    [InlineData(Source.BossWeapon)]
    [InlineData(Source.Fire)]
    public void A_hurt_hero_with_hearts_left_loses_one_and_is_stunned(Source source)
    {
        LoadScene();
        Hearts = 3;
        var toucher = Toucher(source);
        // Cleared only after the toucher exists, because making fire plants and explodes a bomb;
        // the list then holds just what the contact plays.
        _f.Audio.Sounds.Clear();

        TriggerOf(Hero).Dispatch(Hero, toucher);

        Assert.Equal(2, Hearts);
        Assert.True(Hero.IsStunning);
        Assert.Equal(new[] { App.Audio.CharacterHit }, _f.Audio.Sounds);
        Assert.Empty(_f.Failures);
    }

    [Theory]
    [InlineData(Source.Monster)]
    [InlineData(Source.Boss)]
    [InlineData(Source.BossWeapon)]
    [InlineData(Source.Fire)]
    public void A_hero_hurt_on_its_last_heart_fails_the_level(Source source)
    {
        LoadScene();
        Hearts = 1;

        TriggerOf(Hero).Dispatch(Hero, Toucher(source));

        Assert.Equal(0, Hearts);
        Assert.Equal(new[] { FailureReason.Killed }, _f.Failures);
        // Losing the last heart also removes the character from its manager, beside reporting the
        // failure once.
        Assert.Null(_f.Heroes.Character);
    }

    /// <summary>
    /// Each row turns on exactly one flag, so each of the three must protect the hero without the
    /// others.
    /// </summary>
    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, true)]
    public void An_invincible_stunned_or_shielded_hero_is_not_hurt(bool invincible, bool stunned, bool shield)
    {
        LoadScene();
        Hearts = 2;
        Hero.IsInvincible = invincible;
        Hero.IsStunning = stunned;
        Hero.IsShieldActive = shield;
        _f.Audio.Sounds.Clear();

        TriggerOf(Hero).Dispatch(Hero, _f.TheMonster);

        Assert.Equal(2, Hearts);
        Assert.Empty(_f.Audio.Sounds);
    }

    [Fact]
    public void Rules_hold_in_one_orientation_only_and_ignore_dead_owners()
    {
        LoadScene();
        Hearts = 3;
        var monster = _f.TheMonster;

        // The monster's own trigger hears (monster, hero): no rule has that order.
        TriggerOf(monster).Dispatch(monster, Hero);
        Assert.Equal(3, Hearts);

        monster.Kill();
        // The order is now the one that hurts, hero first, so only the monster's death can keep
        // the hearts at 3.
        TriggerOf(Hero).Dispatch(Hero, monster);
        Assert.Equal(3, Hearts);
    }

    [Fact]
    public void One_explosion_hurts_once_however_many_of_its_cells_touch_and_another_hurts_again()
    {
        LoadScene();
        Hearts = 5;
        // Both explosions are made before any contact, so first and second hold separate sets of
        // cells.
        var first = Explode(7, 2);
        var second = Explode(4, 2);

        foreach (var fire in first) TriggerOf(Hero).Dispatch(Hero, fire);
        Assert.Equal(4, Hearts);
        // A stunned hero is not hurt, so the stun from the first hit must be lifted before the
        // second explosion can count: 5 hearts, then 4, then 3.
        Hero.IsStunning = false;
        TriggerOf(Hero).Dispatch(Hero, second[0]);

        Assert.Equal(3, Hearts);
    }

    [Fact]
    public void A_monster_with_two_health_loses_one_to_an_explosion_and_dies_to_the_next()
    {
        _f.Load(["#######", "#.m...#", "#######"], MonsterSkin.Skin1);
        var monster = _f.TheMonster;
        var first = Explode(4, 1);
        var second = Explode(5, 1);
        _f.Audio.Sounds.Clear();

        // Every cell of the first explosion is dispatched, yet health drops only from 2 to 1 and
        // the hit sounds once.
        foreach (var fire in first) TriggerOf(monster).Dispatch(monster, fire);
        Assert.Equal(1, monster.Health);
        Assert.Equal(new[] { App.Audio.MonsterHit }, _f.Audio.Sounds);

        TriggerOf(monster).Dispatch(monster, second[0]);
        Assert.False(monster.IsAlive);
        Assert.Single(_f.Entities.FindEntities<MonsterDie>());
    }

    [Fact]
    public void Fire_takes_a_boss_s_health_without_a_sound_and_kills_it_at_zero()
    {
        _f.Load(["#######", "#.B...#", "#######"], MonsterSkin.BossForest);
        var boss = _f.TheBoss;
        // Set low so that two explosions are enough: 2 to 1, then 1 to 0 and death.
        boss.Health = 2;
        _f.Audio.Sounds.Clear();

        TriggerOf(boss).Dispatch(boss, Explode(4, 1)[0]);
        Assert.Equal(1, boss.Health);
        Assert.DoesNotContain(App.Audio.MonsterHit, _f.Audio.Sounds);

        TriggerOf(boss).Dispatch(boss, Explode(5, 1)[0]);
        Assert.False(boss.IsAlive);
    }

    [Theory]
    [InlineData(MonsterSkin.Skin4, true)]
    [InlineData(MonsterSkin.Skin0, false)]
    public void A_monster_touching_a_bomb_plays_its_hit_and_only_a_bomb_eater_removes_it_without_fire(MonsterSkin skin, bool eats)
    {
        _f.Load(["#######", "#.m...#", "#######"], skin);
        var monster = _f.TheMonster;
        Assert.True(_f.Grid.AddBomb(3, 1, 2, _f.Heroes));
        var bomb = (Bomb)_f.Grid.GetTile(3, 1)!.Value.Entity;
        _f.Audio.Sounds.Clear();

        TriggerOf(monster).Dispatch(monster, bomb);

        Assert.Equal(App.Audio.MonsterHit, _f.Audio.Sounds[0]);
        // For Skin4 eats is true: the bomb is dead and its tile empty. For Skin0 the bomb lives
        // and keeps its tile. Neither case may leave fire or play the explosion sound.
        Assert.Equal(!eats, bomb.IsAlive);
        Assert.Empty(_f.Entities.FindEntities<BombFire>());
        Assert.DoesNotContain(App.Audio.BombExplosion, _f.Audio.Sounds);
        Assert.Equal(eats, _f.Grid.GetTile(3, 1) == null);
    }

    [Fact]
    public void The_hero_leaves_through_an_open_exit_only()
    {
        _f.Load(["#####", "#HE.#", "#####"]);
        var exit = (LevelExit)_f.Grid.GetTile(2, 1)!.Value.Entity;

        // The exit is still closed, so the right pair of owners alone must not complete the level.
        TriggerOf(Hero).Dispatch(Hero, exit);
        Assert.Empty(_f.Completions);

        exit.IsTriggered = true;
        _f.Audio.Sounds.Clear();
        TriggerOf(Hero).Dispatch(Hero, exit);

        Assert.Equal(new[] { CompleteReason.EnterDoor }, _f.Completions);
        Assert.Equal(new[] { App.Audio.EnterDoor }, _f.Audio.Sounds);
        Assert.Equal("Jump", Hero.Renderer.Node.Get<Engine.Animation.SkeletonRenderer>()!.State!.Current!.Name);
    }

    [Fact]
    public void After_leaving_through_the_exit_a_monster_still_takes_a_heart_but_the_level_stays_completed()
    {
        _f.Load(["######", "#HEm.#", "######"], MonsterSkin.Skin0);
        var exit = (LevelExit)_f.Grid.GetTile(2, 1)!.Value.Entity;
        exit.IsTriggered = true;
        Hearts = 1;
        // The exit comes first on purpose: the level is already completed when the monster takes
        // the last heart, which would otherwise report a Killed failure.
        TriggerOf(Hero).Dispatch(Hero, exit);

        TriggerOf(Hero).Dispatch(Hero, _f.TheMonster);

        Assert.Equal(0, Hearts);
        Assert.Empty(_f.Failures);
        Assert.Equal(new[] { CompleteReason.EnterDoor }, _f.Completions);
    }

    [Fact]
    public void A_chaser_that_walks_into_the_hero_hurts_it_through_their_triggers()
    {
        _f.Load(["#######", "#H..m.#", "#######"], MonsterSkin.Skin1);
        Hearts = 3;

        // Nothing is dispatched by hand; the monster has 5 seconds to walk from its cell to the
        // hero and touch it.
        _f.RunUntil(() => Hearts < 3, 5f, "the monster to reach the hero");

        Assert.Equal(2, Hearts);
        Assert.True(Hero.IsStunning);
    }

    [Fact]
    public void A_real_explosion_burns_the_monster_beside_the_bomb_once()
    {
        _f.Load(["#######", "#..m..#", "#######"], MonsterSkin.Skin7);
        var monster = _f.TheMonster;
        // With its time stopped the monster cannot walk away, so it is still on the cell beside
        // the bomb when the fire comes.
        monster.Node.Get<UpdateComponent>()!.TimeMultiplier = 0f;
        Assert.True(_f.Grid.AddBomb(2, 1, 3, _f.Heroes));

        _f.RunUntil(() => monster.Health < 3, 3f, "the fire to reach the monster");
        // Time goes on after the first loss so that a second burn from the same explosion would
        // show as health 1 instead of 2.
        _f.RunFor(0.6f);

        Assert.Equal(2, monster.Health);
    }

    [Fact]
    public void A_boss_s_swing_reaches_the_hero_on_the_cell_it_faces()
    {
        _f.Load(["######", "#.BH.#", "######"], MonsterSkin.BossForest);
        // Marks the four cells around the boss at (2, 1) as boss walls, the hero's cell (3, 1)
        // among them.
        foreach (var (x, y) in new[] { (2, 0), (2, 2), (1, 1), (3, 1) }) _f.Grid.SetBossWall(x, y);
        var boss = _f.TheBoss;
        boss.Direction = MoveDirection.Right;
        _f.RunFor(0.2f);
        // Standing next to the boss costs nothing; the fixture's starting 3 hearts are intact, so
        // the loss below comes from the attack.
        Assert.Equal(3, Hearts);

        boss.Model.Attack = true;
        _f.RunFor(0.1f);

        Assert.Equal(2, Hearts);
    }

    [Fact]
    public void Fire_met_while_invincible_does_nothing_even_once_the_invincibility_ends_under_it()
    {
        _f.Load(["######", "#H...#", "######"]);
        Hero.IsInvincible = true;
        Assert.True(_f.Grid.AddBomb(2, 1, 2, _f.Heroes));
        _f.RunUntil(() => _f.Entities.FindEntities<BombFire>().Count > 0, 3f, "the explosion");
        // One more step lets the hero and the new fire meet while the invincibility is still on.
        _f.Step();

        // The hero has not moved, so the old overlap goes on and no new contact starts that could
        // hurt it.
        Hero.IsInvincible = false;
        _f.RunFor(0.3f);

        Assert.Equal(3, Hearts);
    }

    [Fact]
    public void An_exit_that_opens_under_the_hero_takes_it_only_on_a_new_contact()
    {
        // A walled-in monster keeps the gate shut while the hero steps onto it.
        _f.Load(["#######", "#HE.#m#", "#######"], MonsterSkin.Skin0);
        var exit = (LevelExit)_f.Grid.GetTile(2, 1)!.Value.Entity;
        _f.Heroes.Position = new Vector2(2, 1);
        _f.RunFor(0.1f);
        Assert.False(exit.IsTriggered);

        // The last monster's death opens the exit while the hero already stands on it, and that
        // overlap alone does not complete the level.
        _f.TheMonster.Kill();
        _f.RunFor(0.2f);
        Assert.True(exit.IsTriggered);
        Assert.Empty(_f.Completions);

        // Stepping off and back makes a new contact. The short run between the two moves is needed
        // for the physics to see the hero leave.
        _f.Heroes.Position = new Vector2(1, 1);
        _f.RunFor(0.1f);
        _f.Heroes.Position = new Vector2(2, 1);
        _f.RunFor(0.1f);
        Assert.Equal(new[] { CompleteReason.EnterDoor }, _f.Completions);
    }

    [Fact]
    public void A_dispatcher_without_an_owner_on_either_side_does_nothing()
    {
        LoadScene();
        Hearts = 3;

        TriggerOf(Hero).Dispatch(null, _f.TheMonster);
        TriggerOf(Hero).Dispatch(Hero, null);

        Assert.Equal(3, Hearts);
    }
}
