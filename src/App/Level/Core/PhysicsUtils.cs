using Engine.Physics;

namespace App;

/// <summary>Entities behind colliders, and the walker layer for the bombs and soft blocks a walker may pass.</summary>
public static class PhysicsUtils
{
    /// <summary>The T entity on the collider's rigid body (not on the collider's own node), or null.</summary>
    public static T? GetEntity<T>(Collider2D collider) where T : Entity => collider.GetBodyComponent<T>();

    public static T? GetEntityComponent<T>(Collider2D collider) where T : EntityComponent => collider.GetBodyComponent<T>();

    /// <summary>
    /// The walker layer: passing every bomb beats ignoring only the new ones it stands on; -1 while the layers are
    /// not set up (<see cref="LevelPhysicsLayers.Configure"/>).
    /// </summary>
    public static int ComputeLayerMask(bool touchNewBomb, bool moveThroughSoftBlock, bool moveThroughBomb)
    {
        var name = (touchNewBomb, moveThroughSoftBlock, moveThroughBomb) switch
        {
            (_, true, true) => LevelPhysicsLayers.IGNORE_BOMB_AND_SOFT_BLOCK,
            (true, true, false) => LevelPhysicsLayers.IGNORE_NEW_BOMB_AND_SOFT_BLOCK,
            (_, false, true) => LevelPhysicsLayers.IGNORE_BOMB,
            (true, false, false) => LevelPhysicsLayers.IGNORE_NEW_BOMB,
            (false, true, false) => LevelPhysicsLayers.IGNORE_SOFT_BLOCK,
            _ => LevelPhysicsLayers.NORMAL,
        };
        return PhysicsLayers.NameToLayer(name);
    }

    /// <summary>Bit i set for each layer i that collides with <paramref name="layer"/>.</summary>
    public static int GetCollisionMask(int layer) => PhysicsLayers.GetCollisionMask(layer);
}
