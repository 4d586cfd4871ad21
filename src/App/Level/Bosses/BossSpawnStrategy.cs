using System.Numerics;

namespace App;

/// <summary>
/// Asks the boss to spawn every <c>interval</c> seconds of its own time; when the boss's spawn goes ahead a new
/// monster appears on a random free cell at x, y >= 2 (or at (0, 0) when there is none).
/// </summary>
public sealed class BossSpawnStrategy : IBehaviorStrategy
{
    public const int MIN_SPAWN_COORDINATE = 2;

    private readonly DefaultScheduleManager _scheduleManager = new();
    private readonly Func<IMonsterConfig> _configBuilder;
    private readonly ILevelManager _levelManager;
    private readonly Action<Monster> _initializer;
    private Boss.BossModel? _boss;

    public BossSpawnStrategy(ILevelManager levelManager, float interval, Func<IMonsterConfig> configBuilder)
    {
        _levelManager = levelManager;
        _configBuilder = configBuilder;
        _initializer = InitializeSpawn;
        _scheduleManager.Schedule(interval, _ =>
        {
            if (_boss != null) _boss.IsSpawning = true;
        });
    }

    public void Process(IMonster monster, float delta)
    {
        if (_boss == null && monster is Boss.BossModel boss)
        {
            _boss = boss;
            boss.SpawnCallback = OnSpawn;
        }
        _scheduleManager.ProcessUpdate(delta);
    }

    private void OnSpawn(bool spawning)
    {
        if (spawning) ParseUtils.CreateEntity(_levelManager, _initializer);
    }

    private void InitializeSpawn(Monster monster)
    {
        var (x, y) = FindSpawnCell(_levelManager);
        monster.Config = _configBuilder();
        monster.Model.Position = new Vector2(x, y);
    }

    /// <summary>A free map cell with both coordinates at least 2, chosen uniformly; creatures do not count.</summary>
    public static (int X, int Y) FindSpawnCell(ILevelManager level)
    {
        var map = level.MapManager;
        var count = 0;
        for (var x = MIN_SPAWN_COORDINATE; x < map.Width; x++)
            for (var y = MIN_SPAWN_COORDINATE; y < map.Height; y++)
                if (map.GetTile(x, y) == null) count++;
        if (count == 0) return (0, 0);
        var pick = level.RandomManager.RandomInt(0, count);
        for (var x = MIN_SPAWN_COORDINATE; x < map.Width; x++)
            for (var y = MIN_SPAWN_COORDINATE; y < map.Height; y++)
            {
                if (map.GetTile(x, y) != null) continue;
                if (pick-- == 0) return (x, y);
            }
        return (0, 0);
    }
}
