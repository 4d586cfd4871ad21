using Engine.Scenes;
using Nuvo;

namespace App;

/// <summary>The registry of a level's live entities, with per-type lists, and the fixed-step loop.</summary>
public interface IEntityManager : IObserverManager<EntityObserver>
{
    /// <summary>The node under which entities are placed.</summary>
    Node View { get; }

    /// <summary>The live list of registered entities.</summary>
    List<Entity> Entities { get; }

    void AddEntity(Entity entity);

    void RemoveEntity(Entity entity);

    /// <summary>The registered entities whose type chain holds T (the manager's own list, not a copy).</summary>
    List<T> FindEntities<T>() where T : Entity;

    /// <summary>The registered components of type T (only <see cref="UpdateComponent"/> is registered).</summary>
    List<T> FindComponents<T>() where T : EntityComponent;

    void AddActivity(IActivity activity);

    /// <summary>
    /// The update pass: <see cref="UpdateComponent.ProcessUpdate"/> on every registered update component that is
    /// not idle, from the last position of <see cref="FindComponents{T}"/> down to the first; components registered
    /// during the pass are not visited.
    /// </summary>
    void UpdateComponents(float delta);

    void ProcessUpdate(float delta);
}
