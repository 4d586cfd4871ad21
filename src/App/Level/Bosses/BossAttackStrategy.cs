namespace App;

/// <summary>Asks the boss to attack every <c>interval</c> seconds of its own time (refused while hit or spawning).</summary>
public sealed class BossAttackStrategy : IBehaviorStrategy
{
    private readonly DefaultScheduleManager _scheduleManager = new();
    private Boss.BossModel? _boss;

    public BossAttackStrategy(float interval) => _scheduleManager.Schedule(interval, _ =>
    {
        if (_boss != null) _boss.Attack = true;
    });

    public void Process(IMonster monster, float delta)
    {
        if (_boss == null && monster is Boss.BossModel boss) _boss = boss;
        _scheduleManager.ProcessUpdate(delta);
    }
}
