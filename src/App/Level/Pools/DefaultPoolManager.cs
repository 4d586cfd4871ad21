namespace App;

/// <summary>One <see cref="ComponentPool{T}"/> of entities per concrete entity type, each made on the first create of its type.</summary>
public sealed class DefaultPoolManager : IPoolManager
{
    private readonly IEntityCreator _creator;
    private readonly Dictionary<Type, ComponentPool<Entity>> _pools = new();

    public DefaultPoolManager(IEntityCreator creator) => _creator = creator;

    public T Create<T>() where T : Entity => (T)Create(typeof(T));

    public Entity Create(Type type)
    {
        if (!_pools.TryGetValue(type, out var pool))
        {
            pool = new ComponentPool<Entity>(new Creator(_creator, type));
            _pools[type] = pool;
        }
        var entity = pool.Create();
        entity.Resurrect();
        return entity;
    }

    public bool Destroy(Entity instance) =>
        _pools.TryGetValue(instance.GetType(), out var pool) && pool.Destroy(instance);

    public bool Reclaim(Entity instance) =>
        _pools.TryGetValue(instance.GetType(), out var pool) && pool.Reclaim(instance);

    /// <summary>Objects made so far per type, active and pooled (tests check that pools stop growing).</summary>
    public int CountOf(Type type) => _pools.TryGetValue(type, out var pool) ? pool.ActiveCount + pool.InactiveCount : 0;

    /// <summary>Objects of the type handed out and not yet given back (tests check that nothing is lost).</summary>
    public int ActiveCountOf(Type type) => _pools.TryGetValue(type, out var pool) ? pool.ActiveCount : 0;

    private sealed class Creator(IEntityCreator creator, Type type) : IObjectCreator<Entity>
    {
        public Entity Create() => creator.Create(type);
    }
}
