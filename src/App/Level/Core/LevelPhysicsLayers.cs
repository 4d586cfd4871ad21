using Engine.Physics;

namespace App;

/// <summary>
/// The level's physics layers and which of them meet. Hard blocks and every trigger stay on "Default", which
/// meets everything, so walkers on any layer still hear fire, items, the exit and bombs' touch zones. Walkers
/// never push each other: they meet only through their triggers. Run once at start-up, before a level is built.
/// </summary>
public static class LevelPhysicsLayers
{
    public const string SOFT_BLOCK = "Soft Block";
    public const string NEW_BOMB = "New Bomb";
    public const string OLD_BOMB = "Old Bomb";
    public const string NORMAL = "Normal";
    public const string IGNORE_NEW_BOMB = "Ignore New Bomb";
    public const string IGNORE_BOMB = "Ignore Bomb";
    public const string IGNORE_SOFT_BLOCK = "Ignore Soft Block";
    public const string IGNORE_NEW_BOMB_AND_SOFT_BLOCK = "Ignore New Bomb and Soft Block";
    public const string IGNORE_BOMB_AND_SOFT_BLOCK = "Ignore Bomb and Soft Block";

    private static readonly string[] Named =
    [
        SOFT_BLOCK, NEW_BOMB, OLD_BOMB, NORMAL, IGNORE_NEW_BOMB, IGNORE_BOMB, IGNORE_SOFT_BLOCK,
        IGNORE_NEW_BOMB_AND_SOFT_BLOCK, IGNORE_BOMB_AND_SOFT_BLOCK,
    ];

    /// <summary>The walker layers with what each passes through.</summary>
    private static readonly (string Layer, bool NewBomb, bool OldBomb, bool SoftBlock)[] Walkers =
    [
        (NORMAL, false, false, false),
        (IGNORE_NEW_BOMB, true, false, false),
        (IGNORE_BOMB, true, true, false),
        (IGNORE_SOFT_BLOCK, false, false, true),
        (IGNORE_NEW_BOMB_AND_SOFT_BLOCK, true, false, true),
        (IGNORE_BOMB_AND_SOFT_BLOCK, true, true, true),
    ];

    /// <summary>Names layers 1.. after "Default" and sets the matrix; running it again changes nothing.</summary>
    public static void Configure()
    {
        for (var i = 0; i < Named.Length; i++) PhysicsLayers.SetName(i + 1, Named[i]);
        int L(string name) => PhysicsLayers.NameToLayer(name);
        foreach (var walker in Walkers)
        {
            var w = L(walker.Layer);
            PhysicsLayers.IgnoreLayerCollision(w, L(NEW_BOMB), walker.NewBomb);
            PhysicsLayers.IgnoreLayerCollision(w, L(OLD_BOMB), walker.OldBomb);
            PhysicsLayers.IgnoreLayerCollision(w, L(SOFT_BLOCK), walker.SoftBlock);
            foreach (var other in Walkers) PhysicsLayers.IgnoreLayerCollision(w, L(other.Layer));
        }
    }
}
