using Nuvo;

namespace App;

/// <summary>
/// The hero's boosters in a level: stacked counts per type (read capped by the tuning limits), the one running
/// skull effect, the Clock's monster freeze, and the weighted choice of the booster a destroyed soft block drops.
/// </summary>
public interface IBoosterManager : IObserverManager<BoosterObserver>
{
    /// <summary>The running skull effect (MegaSpeed, Slow, Dizzy or Exhausted), or null.</summary>
    BoosterType? SkullBooster { get; }

    /// <summary>The stored count (0 when never set), capped by the type's limit.</summary>
    int GetStackableBooster(BoosterType type);

    /// <summary>Stores the value as given (no cap) and announces it.</summary>
    void SetStackableBooster(BoosterType type, int value);

    void ApplyBooster(BoosterType type);

    /// <summary>A type drawn by the tuning's drop weights, or null when the draw lands on none.</summary>
    BoosterType? GenerateBooster();
}
