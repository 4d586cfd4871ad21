/*
 * Maps an entity type to a node builder and runs that builder on every Create, so each call yields
 * what the template makes and reuse is left to the pools. A type must be registered before it is
 * created, or Create throws.
 */
using Engine.Scenes;

namespace App;

/// <summary>The entity templates: a node builder per entity type, registered at start-up by the game's art setup.</summary>
public sealed class DefaultEntityCreator : IEntityCreator
{
    private readonly Dictionary<Type, Func<Node>> _entityPrefabs = new();

    public DefaultEntityCreator Register<T>(Func<Node> template) where T : Entity
    {
        // Registering a type again replaces its template.
        _entityPrefabs[typeof(T)] = template;
        return this;
    }

    public bool Has(Type type) => _entityPrefabs.ContainsKey(type);

    public T Create<T>() where T : Entity => (T)Create(typeof(T));

    public Entity Create(Type type)
    {
        if (!_entityPrefabs.TryGetValue(type, out var template))
            throw new InvalidOperationException($"There is no entity template for {type.Name}.");
        var node = template();
        // The types must match exactly: a root carrying a subclass of the requested type is
        // refused.
        return node.Get<Entity>() is { } e && e.GetType() == type
            ? e
            : throw new InvalidOperationException($"The template for {type.Name} made \"{node.Name}\" without that entity.");
    }
}
