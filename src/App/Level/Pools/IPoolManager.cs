namespace App;

/// <summary>The level's pools, one per entity type, made on first use.</summary>
public interface IPoolManager
{
    T Create<T>() where T : Entity;

    Entity Create(Type type);

    bool Destroy(Entity instance);
}
