/*
 * Pins the table that turns a monster skin into its configuration: health, speed, abilities and
 * strategy. Each test asks a new DefaultMonsterManager for configurations and inspects the result,
 * without loading a map or spawning an entity. The strategy object is checked by type, by its
 * parts where it is a composite, and by identity between two calls.
 */
using App;
using App.Tests.Level.Map;

namespace App.Tests.Level.Monsters;

public sealed class MonsterConfigTests
{
    /// <summary>
    /// The manager needs a level hub, so a map fixture is built just to supply one.
    /// </summary>
    private static DefaultMonsterManager Manager()
    {
        var f = new MapFixture();
        return new DefaultMonsterManager(f.Hub);
    }

    [Theory]
    [InlineData(MonsterSkin.Skin0, 1, 1.0f, false, false, false, typeof(BounceStrategy))]
    [InlineData(MonsterSkin.Skin1, 2, 2.0f, false, false, false, typeof(ChaseStrategy))]
    [InlineData(MonsterSkin.Skin2, 2, 2.0f, false, true, false, typeof(ChaseStrategy))]
    [InlineData(MonsterSkin.Skin3, 1, 1.5f, true, false, false, typeof(BounceStrategy))]
    [InlineData(MonsterSkin.Skin4, 1, 2.0f, false, false, true, typeof(ChaseStrategy))]
    [InlineData(MonsterSkin.Skin5, 1, 2.0f, false, false, false, typeof(BounceStrategy))]
    [InlineData(MonsterSkin.Skin6, 2, 2.0f, false, true, false, typeof(ChaseStrategy))]
    [InlineData(MonsterSkin.Skin7, 3, 2.0f, false, false, false, typeof(ChaseStrategy))]
    [InlineData(MonsterSkin.Skin8, 1, 2.0f, true, false, false, typeof(BounceStrategy))]
    [InlineData(MonsterSkin.Skin9, 1, 3.0f, false, false, false, typeof(BounceStrategy))]
    [InlineData(MonsterSkin.Skin10, 2, 3.0f, true, false, false, typeof(CompositeStrategy))]
    [InlineData(MonsterSkin.Skin11, 2, 3.0f, false, false, false, typeof(BounceStrategy))]
    [InlineData(MonsterSkin.Skin12, 1, 3.0f, true, false, false, typeof(CompositeStrategy))]
    [InlineData(MonsterSkin.Skin13, 1, 3.0f, true, true, false, typeof(ChaseStrategy))]
    [InlineData(MonsterSkin.BossForest, 15, 1.0f, true, true, false, typeof(CompositeStrategy))]
    [InlineData(MonsterSkin.BossGalaxy, 45, 4.0f, true, true, false, typeof(CompositeStrategy))]
    [InlineData(MonsterSkin.BossFire, 25, 3.0f, true, true, false, typeof(CompositeStrategy))]
    [InlineData(MonsterSkin.BossIce, 35, 3.0f, true, true, false, typeof(CompositeStrategy))]
    public void Each_skin_has_its_health_speed_abilities_and_behaviour(MonsterSkin skin, int health, float speed, bool soft, bool bomb, bool eats, Type behaviour)
    {
        var config = Manager().CreateConfig(skin);

        // Comparing tuples puts all six values into one assertion, so a failure prints the
        // complete expected and actual rows.
        Assert.Equal((skin, health, speed, soft, bomb, eats), (config.Skin, config.Health, config.Speed, config.CanMoveThroughSoftBlock, config.CanMoveThroughBomb, config.CanConsumeBomb));
        // IsType demands the exact class, so a subclass of the named strategy would fail too.
        Assert.IsType(behaviour, config.BehaviorStrategy);
        // Exploding has no column in the table because a single row has it: Skin7 must be true and
        // the other listed skins false.
        Assert.Equal(skin == MonsterSkin.Skin7, config.CanExplode);
    }

    [Theory]
    [InlineData(MonsterSkin.Skin10, new[] { typeof(ChaseStrategy), typeof(SpawnStrategy) })]
    [InlineData(MonsterSkin.BossForest, new[] { typeof(BossBounceStrategy), typeof(BossAttackStrategy) })]
    [InlineData(MonsterSkin.BossGalaxy, new[] { typeof(BossBounceStrategy), typeof(BossSpawnStrategy), typeof(BossAttackStrategy) })]
    [InlineData(MonsterSkin.BossIce, new[] { typeof(BossBounceStrategy), typeof(BossSpawnStrategy), typeof(BossAttackStrategy) })]
    public void Composites_run_their_parts_in_order(MonsterSkin skin, Type[] parts)
    {
        var composite = (CompositeStrategy)Manager().CreateConfig(skin).BehaviorStrategy!;

        // The sequence is compared by position, so swapping two parts fails even when the same
        // types are present. For BossGalaxy the bounce comes first, then the spawn, then the
        // attack.
        Assert.Equal(parts, composite.Items.Select(i => i.GetType()));
    }

    /// <summary>
    /// Skin14 is a named enum value and is still refused; the casts add numbers above it and below
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(MonsterSkin.Skin14)]
    [InlineData((MonsterSkin)19)]
    [InlineData((MonsterSkin)(-1))]
    public void Skins_without_a_configuration_are_refused(MonsterSkin skin)
    {
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => Manager().CreateConfig(skin));
        // The reported parameter name is part of the contract, so renaming the argument of
        // CreateConfig breaks this test.
        Assert.Equal("skin", e.ParamName);
    }

    [Fact]
    public void Every_configuration_gets_strategies_of_its_own()
    {
        var manager = Manager();

        // Two monsters of one skin must not share a strategy object, or state kept in it by one
        // would steer the other.
        Assert.NotSame(manager.CreateConfig(MonsterSkin.Skin0).BehaviorStrategy, manager.CreateConfig(MonsterSkin.Skin0).BehaviorStrategy);
    }
}
