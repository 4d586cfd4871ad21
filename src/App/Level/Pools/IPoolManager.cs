namespace App;

/// <summary>The level's pools, one per entity type, made on first use.</summary>
public interface IPoolManager
{
    T Create<T>() where T : Entity;

    Entity Create(Type type);

    bool Destroy(Entity instance);

    /// <summary>
    /// Takes an instance that was returned to its pool back out as in use, without making a new one (a hero that a
    /// pop brings back). False when it is not waiting in its pool.
    /// </summary>
    bool Reclaim(Entity instance);
}
