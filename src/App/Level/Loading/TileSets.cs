/*
 * Holds the static tables that group tile ids by their role in a layout, such as blocks, monsters,
 * backgrounds, stairs and bridges. Monsters is derived from MonsterSkins, while the other arrays
 * are written out by hand. The arrays are shared and readonly protects only the reference, so
 * callers must not write to their elements.
 */
namespace App;

/// <summary>The tile id sets the parser's rows match against, in their authoring order.</summary>
public static class TileSets
{
    public static readonly TileType[] SoftBlocks =
    [
        TileType.Forest_SoftBlock_1, TileType.Forest_SoftBlock_2, TileType.Forest_SoftBlock_3,
        TileType.Lava_SoftBlock_1, TileType.Ice_SoftBlock_1, TileType.Galaxy_SoftBlock_1,
    ];

    /// <summary>
    /// Plain numbers cast to TileType. The cast does not check that the enum names a number, so a
    /// mistyped id raises no error here and simply matches a different tile.
    /// </summary>
    public static readonly TileType[] HardBlocks = ((int[])
    [
        19, 3, 48, 4, 5, 6, 14, 16, 24, 25, 26, 42, 45, 46, 67, 68, 69, 77, 79, 87, 88, 89, 97, 98, 99, 107, 109,
        117, 118, 119, 62, 70, 71, 72, 80, 81, 82, 90, 100, 110, 120, 121, 111, 112, 113,
    ]).Select(id => (TileType)id).ToArray();

    /// <summary>The monster and boss tiles with the skin each places.</summary>
    public static readonly IReadOnlyDictionary<TileType, MonsterSkin> MonsterSkins = new Dictionary<TileType, MonsterSkin>
    {
        [TileType.Monster_MushRoom] = MonsterSkin.Skin0,
        [TileType.Monster_Bee] = MonsterSkin.Skin1,
        [TileType.Monster_GreenJelly] = MonsterSkin.Skin2,
        [TileType.Monster_Coin] = MonsterSkin.Skin3,
        [TileType.Monster_Pacman] = MonsterSkin.Skin4,
        [TileType.Monster_Bat] = MonsterSkin.Skin5,
        [TileType.Monster_YellowFire] = MonsterSkin.Skin6,
        [TileType.Monster_Bomb] = MonsterSkin.Skin7,
        [TileType.Monster_Snow] = MonsterSkin.Skin8,
        [TileType.Monster_BlueFire] = MonsterSkin.Skin9,
        [TileType.Monster_Penguin] = MonsterSkin.Skin10,
        [TileType.Monster_Robot] = MonsterSkin.Skin11,
        [TileType.Monster_OrangeJelly] = MonsterSkin.Skin12,
        [TileType.Monster_Squid] = MonsterSkin.Skin13,
        [TileType.Boss_Forest] = MonsterSkin.BossForest,
        [TileType.Boss_Lava] = MonsterSkin.BossFire,
        [TileType.Boss_Ice] = MonsterSkin.BossIce,
        [TileType.Boss_Galaxy] = MonsterSkin.BossGalaxy,
    };

    /// <summary>
    /// Taken from the skin map, so a tile added there is matched here too. This line must stay
    /// below MonsterSkins: static fields are initialized in textual order, and above it the map
    /// would still be null.
    /// </summary>
    public static readonly TileType[] Monsters = MonsterSkins.Keys.ToArray();

    public static readonly TileType[] Backgrounds =
    [
        TileType.Forest_BG_1, TileType.Forest_BG_2, TileType.Forest_BG_3, TileType.River,
        TileType.CandyBackground1, TileType.CandyBackground2, TileType.CandyBackground3, TileType.CandyBackground4,
        TileType.Lava_BG_1, TileType.Lava_BG_2, TileType.Ice_BG_1, TileType.Ice_BG_2, TileType.Ice_BG_3,
    ];

    public static readonly TileType[] Stairs = [TileType.Forest_Stairs, TileType.Lava_Stairs, TileType.Dark_Stairs];

    /// <summary>
    /// Same themes in the same order as Stairs, so index 1 is lava in both.
    /// </summary>
    public static readonly TileType[] StairEnds = [TileType.Forest_Stairs_Right, TileType.Lava_Stairs_Right, TileType.Dark_Stairs_Right];

    public static readonly TileType[] Bridges =
    [
        TileType.Forest_Bridge_H, TileType.Forest_Bridge_V, TileType.Candy_Bridge_H, TileType.Candy_Bridge_V,
        TileType.Candy_Bridge_Cross, TileType.Lava_Bridge_H, TileType.Ice_Bridge_H, TileType.Ice_Bridge_V,
    ];

    /// <summary>The stage boss a boss level must hold, by the stage's index (forest, lava, ice, galaxy).</summary>
    public static readonly TileType[] StageBosses = [TileType.Boss_Forest, TileType.Boss_Lava, TileType.Boss_Ice, TileType.Boss_Galaxy];
}
