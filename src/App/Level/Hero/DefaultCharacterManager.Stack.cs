namespace App;

public sealed partial class DefaultCharacterManager
{
    /// <summary>Takes a hero from the pool and makes it current; the previous hero ends (leaving its death effect).</summary>
    public void Push()
    {
        var hero = _levelManager.PoolManager.Create<Character>();
        Push(hero);
    }

    public void Pop()
    {
        var current = Validate();
        if (current != null)
        {
            Fetch(current);
            current.Node.SetActive(false);
            current.Kill();
            current.CharacterManager = null;
            _characters.Remove(current);
        }
        if (_characters.Count == 0) return;
        var next = _characters[^1];
        if (!next.IsAlive) next.Resurrect();
        next.Node.SetActive(true);
        Apply(next);
        _levelManager.EntityManager.AddEntity(next);
    }

    private void Push(Character hero)
    {
        var current = Validate();
        var node = hero.Node;
        if (!ReferenceEquals(node.Parent, _container))
        {
            var local = node.Transform.LocalPosition;
            node.SetParent(_container);
            node.Transform.LocalPosition = local;
        }
        hero.CharacterManager = this;
        if (current != null)
        {
            Fetch(current);
            current.Node.SetActive(false);
            current.Kill();
        }
        Apply(hero);
        _levelManager.EntityManager.AddEntity(hero);
        _characters.Add(hero);
    }

    /// <summary>The cache onto a hero that becomes current, in a fixed order.</summary>
    private void Apply(Character hero)
    {
        hero.Skin = _skin;
        hero.IsShieldActive = _shieldActive;
        hero.IsInvincible = _invincible;
        hero.IsGhosting = _ghosting;
        hero.IsMoving = _moving;
        hero.PlaceAt(_currentPosition);
        hero.Direction = _currentDirection;
        hero.CanMoveThroughBomb = _canMoveThroughBomb;
        hero.CanMoveThroughSoftBlock = _canMoveThroughSoftBlock;
    }

    public int GetStats(CharacterStats stats)
    {
        var skull = _boosterManager.SkullBooster;
        return stats switch
        {
            CharacterStats.BombFireLength => skull == BoosterType.Exhausted ? 1 : _boosterManager.GetStackableBooster(BoosterType.Fire),
            CharacterStats.MaxBombCount => _boosterManager.GetStackableBooster(BoosterType.Bomb),
            CharacterStats.Speed => skull switch
            {
                BoosterType.MegaSpeed => 5,
                BoosterType.Slow => 1,
                _ => _boosterManager.GetStackableBooster(BoosterType.Skate),
            },
            _ => throw new ArgumentException("Invalid stats", nameof(stats)),
        };
    }

    /// <summary>
    /// A bomb on the hero's rounded cell (halves to even). Refused at or above the bomb limit: a limit lowered
    /// below the bombs already out (a new level's starting counts) must not let the hero plant more.
    /// </summary>
    public bool Plant()
    {
        if (Character == null) return false;
        ValidateAndFetch();
        var x = GridUtils.ToCell(_currentPosition.X);
        var y = GridUtils.ToCell(_currentPosition.Y);
        var own = 0;
        var bombs = _levelManager.EntityManager.FindEntities<Bomb>();
        for (var i = 0; i < bombs.Count; i++)
            if (ReferenceEquals(bombs[i].CharacterManager, this)) own++;
        if (own >= _boosterManager.GetStackableBooster(BoosterType.Bomb)) return false;
        return _levelManager.MapManager.AddBomb(x, y, GetStats(CharacterStats.BombFireLength), this);
    }
}
