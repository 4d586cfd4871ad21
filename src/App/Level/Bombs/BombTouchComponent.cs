namespace App;

/// <summary>
/// On every walker (hero, monsters, bosses): the new bombs it still overlaps. While the set is not empty the
/// walker's layer ignores new bombs, so the planter can step off its own bomb.
/// </summary>
public sealed class BombTouchComponent : EntityComponent
{
    private HashSet<Bomb>? _touchingNewBombs;

    /// <summary>Called after every add or remove, changed or not; the owner recomputes its layer here.</summary>
    public Action? OnTouchedBombChanged { get; set; }

    public bool IsTouchingNewBomb => _touchingNewBombs is { Count: > 0 };

    public bool IsTouching(Bomb bomb) => _touchingNewBombs?.Contains(bomb) ?? false;

    public void AddBomb(Bomb bomb)
    {
        (_touchingNewBombs ??= new HashSet<Bomb>()).Add(bomb);
        OnTouchedBombChanged?.Invoke();
    }

    public void RemoveBomb(Bomb bomb)
    {
        _touchingNewBombs?.Remove(bomb);
        OnTouchedBombChanged?.Invoke();
    }
}
