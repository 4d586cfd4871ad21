namespace App;

/// <summary>The hub of a level: every entity, strategy, tile handler and activity reaches the level's managers through it.</summary>
public interface ILevelManager
{
    IConfigManager ConfigManager { get; }
    IRandomManager RandomManager { get; }
    IScheduleManager ScheduleManager { get; }
    IPoolManager PoolManager { get; }
    IEntityManager EntityManager { get; }
    ICharacterManager CharacterManager { get; }
    IMapManager MapManager { get; }
    IStateManager StateManager { get; }
    IMonsterManager MonsterManager { get; }

    /// <summary>The whole frame step of the level world: the schedule, then the entities.</summary>
    void ProcessUpdate(float delta);
}
