using System.Numerics;
using Engine.Scenes;

namespace App;

/// <summary>
/// The contact triggers of one boss look: body triggers owned by the boss and weapon triggers owned by its weapon
/// entity. The weapon's reach is the cell ahead of the boss, and it is out only while an attack swings.
/// </summary>
public sealed class BossTriggers : Component
{
    private readonly List<TriggerEntity> _bodies = new();
    private readonly List<TriggerEntity> _weapons = new();
    private BossWeapon? _weapon;
    private Node? _strike;
    private Entity? _owner;

    /// <summary>Sets the trigger lists (the template does, once); <paramref name="strike"/> is the weapon's reach, moved ahead of the boss.</summary>
    public void Configure(IEnumerable<TriggerEntity> bodies, IEnumerable<TriggerEntity> weapons, BossWeapon? weapon, Node? strike)
    {
        _bodies.Clear();
        _bodies.AddRange(bodies);
        _weapons.Clear();
        _weapons.AddRange(weapons);
        _weapon = weapon;
        _strike = strike;
        _strike?.SetActive(false);
        var owner = _owner;
        _owner = null;
        if (owner != null) Owner = owner;
    }

    public Entity? Owner
    {
        get => _owner;
        set
        {
            if (ReferenceEquals(_owner, value)) return;
            _owner = value;
            foreach (var body in _bodies) body.Owner = value;
            foreach (var weapon in _weapons) weapon.Owner = _weapon;
        }
    }

    public IReadOnlyList<TriggerEntity> Bodies => _bodies;

    public IReadOnlyList<TriggerEntity> Weapons => _weapons;

    public bool IsStriking => _strike is { ActiveInHierarchy: true };

    /// <summary>Puts the weapon's reach on the cell the boss faces.</summary>
    public void BeginStrike(MoveDirection facing)
    {
        if (_strike == null) return;
        var step = facing.ComputeVelocity(1f);
        _strike.Transform.LocalPosition = new Vector3(step.X, step.Y, 0f);
        _strike.SetActive(true);
    }

    public void EndStrike() => _strike?.SetActive(false);
}
