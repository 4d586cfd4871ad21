/*
 * Gives the level's managers one place to reach each other and advances the two that run on time.
 */
namespace App;

/// <summary>The level hub; the level view assigns its managers once.</summary>
public sealed class DefaultLevelManager : ILevelManager
{
    /// <summary>
    /// The null! only quiets the compiler: a manager must be assigned before its first use.
    /// </summary>
    public IConfigManager ConfigManager { get; set; } = null!;
    public IRandomManager RandomManager { get; set; } = null!;
    public IScheduleManager ScheduleManager { get; set; } = null!;
    public IPoolManager PoolManager { get; set; } = null!;
    public IEntityManager EntityManager { get; set; } = null!;
    public ICharacterManager CharacterManager { get; set; } = null!;
    public IMapManager MapManager { get; set; } = null!;
    public IStateManager StateManager { get; set; } = null!;
    public IMonsterManager MonsterManager { get; set; } = null!;

    public void ProcessUpdate(float delta)
    {
        // Timers run first, so entities see what the callbacks changed within the same step.
        ScheduleManager.ProcessUpdate(delta);
        EntityManager.ProcessUpdate(delta);
    }
}
