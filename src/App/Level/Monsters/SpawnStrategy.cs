using System.Numerics;

namespace App;

/// <summary>
/// Makes a new monster at the owner's position every <c>interval</c> seconds of the owner's own (multiplied)
/// time, on a schedule of its own, so a frozen owner does not spawn.
/// </summary>
public sealed class SpawnStrategy : IBehaviorStrategy
{
    private readonly DefaultScheduleManager _scheduleManager = new();
    private readonly ILevelManager _levelManager;
    private readonly Func<IMonsterConfig> _configBuilder;
    private readonly Action<Monster> _initializer;
    private Vector2? _lastPosition;

    public SpawnStrategy(ILevelManager levelManager, float interval, Func<IMonsterConfig> configBuilder)
    {
        _levelManager = levelManager;
        _configBuilder = configBuilder;
        _initializer = InitializeSpawn;
        _scheduleManager.Schedule(interval, _ => Spawn());
    }

    public void Process(IMonster monster, float delta)
    {
        _lastPosition = monster.Position;
        _scheduleManager.ProcessUpdate(delta);
    }

    private void Spawn() => ParseUtils.CreateEntity(_levelManager, _initializer);

    private void InitializeSpawn(Monster monster)
    {
        monster.Config = _configBuilder();
        monster.Model.Position = _lastPosition ?? Vector2.Zero;
    }
}
