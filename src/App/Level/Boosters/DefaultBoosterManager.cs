using Nuvo;

namespace App;

/// <summary>
/// The hero's boosters, owned by the character manager and kept for every level of the level scene. Counts are
/// stored as given and capped only when read; a new skull replaces the running effect at once (the old one ends
/// with its own end event) and restarts the 10 s.
/// </summary>
public sealed class DefaultBoosterManager : ObserverManager<BoosterObserver>, IBoosterManager
{
    public const int DEFAULT_BOOSTER_LIMIT = 999;
    public const float CLOCK_DURATION = 5f;
    public const float SKULL_DURATION = 10f;
    public const int MEGA_HEART_HEARTS = 5;

    /// <summary>The skull effects a Skull booster picks from, in this order.</summary>
    public static readonly BoosterType[] SkullEffects = [BoosterType.MegaSpeed, BoosterType.Slow, BoosterType.Dizzy, BoosterType.Exhausted];

    // The order in which the weighted drop walks the booster types: the drop-rate table's entry order.
    private static readonly BoosterType[] DropOrder =
    [
        BoosterType.Fire, BoosterType.Bomb, BoosterType.Skate, BoosterType.Shield, BoosterType.Heart,
        BoosterType.Clock, BoosterType.Skull, BoosterType.ThroughSoftBlock, BoosterType.ThroughBomb,
    ];

    private readonly ILevelManager _levelManager;
    private readonly Dictionary<BoosterType, int> _stackableBoosters = new();
    private readonly Action<int> _unfreezeMonsters;
    private readonly Action<int> _endSkullEffect;
    private int _scheduleKey = NO_TIMER;
    private const int NO_TIMER = -1;

    public DefaultBoosterManager(ILevelManager levelManager)
    {
        _levelManager = levelManager;
        _unfreezeMonsters = _ => SetMonsterTimeMultiplier(1f);
        _endSkullEffect = key =>
        {
            // A replaced effect's timer may still fire in the pass that cleared it: only the current one ends the effect.
            if (key != _scheduleKey || SkullBooster is not { } effect) return;
            SkullBooster = null;
            DispatchEvent(effect, static (o, ended) => o.OnSkullBoosterEnded?.Invoke(ended));
        };
    }

    public BoosterType? SkullBooster { get; set; }

    public int FireBooster
    {
        get => GetStackableBooster(BoosterType.Fire);
        set => SetStackableBooster(BoosterType.Fire, value);
    }

    public int BombBooster
    {
        get => GetStackableBooster(BoosterType.Bomb);
        set => SetStackableBooster(BoosterType.Bomb, value);
    }

    public int SkateBooster
    {
        get => GetStackableBooster(BoosterType.Skate);
        set => SetStackableBooster(BoosterType.Skate, value);
    }

    public int GetStackableBooster(BoosterType type)
    {
        var stored = _stackableBoosters.GetValueOrDefault(type);
        var limit = _levelManager.ConfigManager.BoosterLimits.TryGetValue(type, out var l) ? l : DEFAULT_BOOSTER_LIMIT;
        return Math.Min(stored, limit);
    }

    public void SetStackableBooster(BoosterType type, int value)
    {
        _stackableBoosters[type] = value;
        DispatchEvent((type, value), static (o, change) => o.OnStackedBoosterChanged?.Invoke(change.type, change.value));
    }

    public void ApplyBooster(BoosterType type)
    {
        DispatchEvent(type, static (o, applied) => o.OnBoosterApplied?.Invoke(applied));
        if (type == BoosterType.Clock) FreezeMonsters();
        switch (type)
        {
            case BoosterType.Fire:
            case BoosterType.Bomb:
            case BoosterType.Skate:
            case BoosterType.Heart:
            case BoosterType.Shield:
            case BoosterType.Clock:
            case BoosterType.ThroughSoftBlock:
            case BoosterType.ThroughBomb:
                SetStackableBooster(type, GetStackableBooster(type) + 1);
                break;
            case BoosterType.MegaHeart:
                SetStackableBooster(BoosterType.Heart, GetStackableBooster(BoosterType.Heart) + MEGA_HEART_HEARTS);
                break;
            case BoosterType.Skull:
                StartSkullEffect(SkullEffects[_levelManager.RandomManager.RandomInt(0, SkullEffects.Length)], SKULL_DURATION);
                break;
        }
    }

    public BoosterType? GenerateBooster()
    {
        // The table's entry order is DropOrder; keyed look-ups walk it without boxing the table's enumerator, as
        // every destroyed soft block asks.
        var weights = _levelManager.ConfigManager.BoosterDropRates;
        var total = 0f;
        foreach (var type in DropOrder)
            if (weights.TryGetValue(type, out var weight)) total += weight;
        var a = _levelManager.RandomManager.RandomFloat(0f, total);
        foreach (var type in DropOrder)
        {
            if (!weights.TryGetValue(type, out var weight)) continue;
            if (a < weight) return type;
            a -= weight;
        }
        return null;
    }

    /// <summary>Starts one of the four skull effects for <paramref name="duration"/> seconds, ending the running one first.</summary>
    private void StartSkullEffect(BoosterType effect, float duration)
    {
        if (Array.IndexOf(SkullEffects, effect) < 0) return;
        if (SkullBooster is { } running)
        {
            DispatchEvent(running, static (o, ended) => o.OnSkullBoosterEnded?.Invoke(ended));
            SkullBooster = null;
        }
        SkullBooster = effect;
        DispatchEvent(effect, static (o, began) => o.OnSkullBoosterBegan?.Invoke(began));
        var schedule = _levelManager.ScheduleManager;
        // Keys start at 0: without a timer of its own the manager must not clear another's.
        if (_scheduleKey != NO_TIMER) schedule.Clear(_scheduleKey);
        _scheduleKey = schedule.ScheduleOnce(duration, _endSkullEffect);
    }

    /// <summary>Monsters registered now stop; the first Clock timer to fire lets every monster registered then move again.</summary>
    private void FreezeMonsters()
    {
        SetMonsterTimeMultiplier(0f);
        _levelManager.ScheduleManager.ScheduleOnce(CLOCK_DURATION, _unfreezeMonsters);
    }

    private void SetMonsterTimeMultiplier(float multiplier)
    {
        var monsters = _levelManager.EntityManager.FindEntities<Monster>();
        for (var i = 0; i < monsters.Count; i++)
        {
            var update = monsters[i].Node.Get<UpdateComponent>();
            if (update != null) update.TimeMultiplier = multiplier;
        }
    }
}
