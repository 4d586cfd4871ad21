namespace App;

/// <summary>The level's tuning values.</summary>
public interface IConfigManager
{
    float MinTimeStep { get; }
    float MaxTimeStep { get; }
    float BaseMovementSpeed { get; }
    float BonusMovementSpeed { get; }
    float MonsterMovementSpeed { get; }
    float BombExplosionTimeOut { get; }
    IReadOnlyDictionary<BoosterType, int> InitialBoosters { get; }
    IReadOnlyDictionary<BoosterType, int> InitialBossBoosters { get; }

    /// <summary>0..1: the chance that a destroyed soft block drops a booster item.</summary>
    float BoosterDropRate { get; }

    /// <summary>Relative weights of the dropped booster's type; enumerated in entry order, the order the weighted draw walks.</summary>
    IReadOnlyDictionary<BoosterType, float> BoosterDropRates { get; }

    IReadOnlyDictionary<BoosterType, int> BoosterLimits { get; }
    float ShieldDuration { get; }
}
