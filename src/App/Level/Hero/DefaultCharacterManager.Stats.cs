namespace App;

public sealed partial class DefaultCharacterManager
{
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
            _ => throw new ArgumentException("Invalid stats"),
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
