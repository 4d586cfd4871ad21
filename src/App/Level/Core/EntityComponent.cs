using Engine.Scenes;

namespace App;

/// <summary>Base of an entity's parts on the same node; the sibling entity is looked up once and kept.</summary>
public abstract class EntityComponent : Component
{
    private bool _isEntityCached;
    private Entity? _cachedEntity;

    public Entity? Entity
    {
        get
        {
            if (_isEntityCached) return _cachedEntity;
            _cachedEntity = Node.Get<Entity>();
            _isEntityCached = true;
            return _cachedEntity;
        }
    }

    public ILevelManager? LevelManager => Entity?.LevelManager;
}
