/*
 * Turns a monster skin into a fresh configuration: health, speed, movement abilities and the
 * strategy that drives it. CreateConfig picks the values, Config copies them into the object, and
 * the small factory methods build strategies wired to the level's managers. Spawning strategies
 * receive a callback into CreateConfig, so configurations for spawned monsters come from the same
 * table.
 */
using Nuvo;

namespace App;

/// <summary>
/// Builds every monster's and boss's configuration from its skin, with new strategy objects each time (they hold
/// per-monster state); bosses raise their events through its observers.
/// </summary>
public sealed class DefaultMonsterManager : ObserverManager<MonsterObserver>, IMonsterManager
{
    /// <summary>
    /// Reach of chasing monsters in cells, compared by ChaseStrategy with the sum of the horizontal
    /// and vertical distances.
    /// </summary>
    public const float CHASE_DISTANCE = 2f;
    public const float BOSS_ATTACK_INTERVAL = 5f;
    public const float BOSS_SPAWN_INTERVAL = 10f;

    private readonly ILevelManager _levelManager;

    /// <summary>
    /// Only stores the hub; the factory methods read its managers at each call, so those need not
    /// exist yet when this object is constructed.
    /// </summary>
    public DefaultMonsterManager(ILevelManager levelManager) => _levelManager = levelManager;

    /// <summary>
    /// Composites list the movement strategy first, so spawning and attacking run after it in the
    /// same update. The spawned skins (0, 8 and 11) only bounce, so spawned monsters do not spawn
    /// more. A skin without an entry throws.
    /// </summary>
    public IMonsterConfig CreateConfig(MonsterSkin skin) => skin switch
    {
        MonsterSkin.Skin0 => Config(skin, 1, 1.0f, soft: false, bomb: false, Bounce()),
        MonsterSkin.Skin1 => Config(skin, 2, 2.0f, soft: false, bomb: false, Chase()),
        MonsterSkin.Skin2 => Config(skin, 2, 2.0f, soft: false, bomb: true, Chase()),
        MonsterSkin.Skin3 => Config(skin, 1, 1.5f, soft: true, bomb: false, Bounce()),
        MonsterSkin.Skin4 => Config(skin, 1, 2.0f, soft: false, bomb: false, Chase(), eatsBombs: true),
        MonsterSkin.Skin5 => Config(skin, 1, 2.0f, soft: false, bomb: false, Bounce()),
        MonsterSkin.Skin6 => Config(skin, 2, 2.0f, soft: false, bomb: true, Chase()),
        MonsterSkin.Skin7 => Config(skin, 3, 2.0f, soft: false, bomb: false, Chase(), explodes: true),
        MonsterSkin.Skin8 => Config(skin, 1, 2.0f, soft: true, bomb: false, Bounce()),
        MonsterSkin.Skin9 => Config(skin, 1, 3.0f, soft: false, bomb: false, Bounce()),
        MonsterSkin.Skin10 => Config(skin, 2, 3.0f, soft: true, bomb: false,
            new CompositeStrategy(Chase(), Spawn(20f, MonsterSkin.Skin8))),
        MonsterSkin.Skin11 => Config(skin, 2, 3.0f, soft: false, bomb: false, Bounce()),
        MonsterSkin.Skin12 => Config(skin, 1, 3.0f, soft: true, bomb: false,
            new CompositeStrategy(Chase(), Spawn(8f, MonsterSkin.Skin0))),
        MonsterSkin.Skin13 => Config(skin, 1, 3.0f, soft: true, bomb: true, Chase()),
        MonsterSkin.BossForest => Config(skin, 15, 1.0f, soft: true, bomb: true,
            new CompositeStrategy(BossBounce(), BossAttack())),
        MonsterSkin.BossGalaxy => Config(skin, 45, 4.0f, soft: true, bomb: true,
            new CompositeStrategy(BossBounce(), BossSpawn(MonsterSkin.Skin11), BossAttack())),
        MonsterSkin.BossFire => Config(skin, 25, 3.0f, soft: true, bomb: true,
            new CompositeStrategy(BossBounce(), BossAttack())),
        MonsterSkin.BossIce => Config(skin, 35, 3.0f, soft: true, bomb: true,
            new CompositeStrategy(BossBounce(), BossSpawn(MonsterSkin.Skin8), BossAttack())),
        _ => throw new ArgumentOutOfRangeException(nameof(skin), skin, "There is no monster configuration for this skin."),
    };

    /// <summary>
    /// The optional flags default to false, so an entry names them only when it needs them: Skin4
    /// consumes bombs and Skin7 explodes.
    /// </summary>
    private static DefaultMonsterConfig Config(MonsterSkin skin, int health, float speed, bool soft, bool bomb,
        IBehaviorStrategy strategy, bool eatsBombs = false, bool explodes = false) => new()
        {
            Skin = skin,
            Health = health,
            Speed = speed,
            CanMoveThroughSoftBlock = soft,
            CanMoveThroughBomb = bomb,
            CanConsumeBomb = eatsBombs,
            CanExplode = explodes,
            BehaviorStrategy = strategy,
        };

    private BounceStrategy Bounce() => new(_levelManager.MapManager, _levelManager.RandomManager);

    private BossBounceStrategy BossBounce() => new(_levelManager.MapManager, _levelManager.RandomManager);

    private ChaseStrategy Chase() =>
        new(_levelManager.CharacterManager, _levelManager.MapManager, _levelManager.RandomManager, CHASE_DISTANCE);

    /// <summary>
    /// The lambda delays CreateConfig until the strategy calls it, so building a Skin10
    /// configuration does not build one for Skin8 at once, and each call gives a configuration with
    /// its own strategy state.
    /// </summary>
    private SpawnStrategy Spawn(float interval, MonsterSkin skin) => new(_levelManager, interval, () => CreateConfig(skin));

    private static BossAttackStrategy BossAttack() => new(BOSS_ATTACK_INTERVAL);

    /// <summary>
    /// Unlike Spawn, takes no interval: bosses that spawn share one constant and differ only in the
    /// skin, Skin11 for BossGalaxy and Skin8 for BossIce.
    /// </summary>
    private BossSpawnStrategy BossSpawn(MonsterSkin skin) =>
        new(_levelManager, BOSS_SPAWN_INTERVAL, () => CreateConfig(skin));
}
