namespace App;

/// <summary>
/// The entities one explosion has hurt. Every fire cell of the explosion holds it, so an entity is hurt at most
/// once per explosion however many of its cells it touches. Each explosion has its own set: a pooled bomb that is
/// planted again while its previous fire still burns starts a fresh one, and the old cells keep theirs.
/// The set goes back to its bomb's spares when the bomb and the last of its fire cells have let it go.
/// </summary>
public sealed class BombExplosion
{
    private readonly HashSet<Entity> _damagedEntities = new();
    private readonly Stack<BombExplosion> _spares;
    private int _holders;

    private BombExplosion(Stack<BombExplosion> spares) => _spares = spares;

    /// <summary>A cleared explosion from <paramref name="spares"/> (or a new one), held once by the caller.</summary>
    internal static BombExplosion Take(Stack<BombExplosion> spares)
    {
        var explosion = spares.Count > 0 ? spares.Pop() : new BombExplosion(spares);
        explosion._holders = 1;
        return explosion;
    }

    /// <summary>False when the entity was already hurt by this explosion; else remembers it and returns true.</summary>
    public bool Damage(Entity entity) => _damagedEntities.Add(entity);

    public bool HasDamaged(Entity entity) => _damagedEntities.Contains(entity);

    internal void Retain() => _holders++;

    internal void Release()
    {
        if (_holders <= 0) return;
        _holders--;
        if (_holders > 0) return;
        _damagedEntities.Clear();
        _spares.Push(this);
    }
}
