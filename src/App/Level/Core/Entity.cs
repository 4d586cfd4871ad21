using Engine.Scenes;

namespace App;

/// <summary>Base of every level object: it belongs to a level hub while registered and can be killed and resurrected.</summary>
public abstract class Entity : Component
{
    /// <summary>Set while registered with the entity manager, null otherwise.</summary>
    public ILevelManager? LevelManager { get; set; }

    public bool IsAlive { get; private set; } = true;

    /// <summary>False when already dead; else marks the entity dead and hands it to the entity manager's removal queue.</summary>
    public bool Kill()
    {
        if (!IsAlive) return false;
        IsAlive = false;
        var manager = LevelManager ?? throw new InvalidOperationException($"{GetType().Name} was killed without being registered with a level.");
        manager.EntityManager.RemoveEntity(this);
        return true;
    }

    public bool Resurrect()
    {
        if (IsAlive) return false;
        IsAlive = true;
        return true;
    }
}
