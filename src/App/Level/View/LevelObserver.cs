namespace App;

/// <summary>The level events the level scene listens to; only the callbacks set are called.</summary>
public sealed class LevelObserver
{
    public Action? LevelExitTriggered { get; set; }
    public Action? StatsChanged { get; set; }
    public Action? LevelCompleting { get; set; }
    public Action<CompleteReason>? LevelCompleted { get; set; }
    public Action? LevelFailing { get; set; }
    public Action<FailureReason>? LevelFailed { get; set; }

    /// <summary>Declared for the level scene; the level view does not raise it.</summary>
    public Action? LevelReviving { get; set; }

    /// <summary>Declared for the level scene; the level view does not raise it.</summary>
    public Action? LevelRevived { get; set; }

    public Action? TimeRemaining1Min { get; set; }
    public Action<int>? HealthBossChanged { get; set; }
    public Action<MonsterSkin>? SkinBossChanged { get; set; }
}
