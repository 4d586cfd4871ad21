using Engine.Physics;

namespace App;

/// <summary>Physics look-ups of the level world: the entity behind a collider, and the walker layers.</summary>
public static class PhysicsUtils
{
    public const string NORMAL_LAYER = "Normal";
    public const string IGNORE_NEW_BOMB_LAYER = "Ignore New Bomb";
    public const string IGNORE_BOMB_LAYER = "Ignore Bomb";
    public const string IGNORE_SOFT_BLOCK_LAYER = "Ignore Soft Block";
    public const string IGNORE_NEW_BOMB_AND_SOFT_BLOCK_LAYER = "Ignore New Bomb and Soft Block";
    public const string IGNORE_BOMB_AND_SOFT_BLOCK_LAYER = "Ignore Bomb and Soft Block";

    /// <summary>The T on the rigid body the collider is attached to (not on the collider's own object).</summary>
    public static T? GetEntity<T>(Collider2D collider) where T : Entity => collider.GetBodyComponent<T>();

    public static T? GetEntityComponent<T>(Collider2D collider) where T : EntityComponent => collider.GetBodyComponent<T>();

    /// <summary>The layer index of a walker; -1 when the layer is not named in this project.</summary>
    public static int ComputeLayerMask(bool touchNewBomb, bool moveThroughSoftBlock, bool moveThroughBomb) =>
        PhysicsLayers.NameToLayer(LayerName(touchNewBomb, moveThroughSoftBlock, moveThroughBomb));

    public static string LayerName(bool touchNewBomb, bool moveThroughSoftBlock, bool moveThroughBomb) =>
        (touchNewBomb, moveThroughSoftBlock, moveThroughBomb) switch
        {
            (_, true, true) => IGNORE_BOMB_AND_SOFT_BLOCK_LAYER,
            (true, true, false) => IGNORE_NEW_BOMB_AND_SOFT_BLOCK_LAYER,
            (_, false, true) => IGNORE_BOMB_LAYER,
            (true, false, false) => IGNORE_NEW_BOMB_LAYER,
            (false, true, false) => IGNORE_SOFT_BLOCK_LAYER,
            (false, false, false) => NORMAL_LAYER,
        };

    /// <summary>Bit i set for each layer i the collision matrix lets collide with <paramref name="layer"/>.</summary>
    public static int GetCollisionMask(int layer) => PhysicsLayers.GetCollisionMask(layer);
}
