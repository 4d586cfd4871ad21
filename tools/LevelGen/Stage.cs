/*
 * Holds the fixed table of stages, each a record of tile ids, skin names and a backdrop path,
 * which callers read through All.
 */
namespace LevelGen;

/// <summary>The tiles, music, picture and monster line-up of one stage of ten levels. Ids are the level tileset's.</summary>
internal sealed record Stage(
    string Name,
    int Border,
    int[] Pillars,
    int[] Soft,
    int[] Floors,
    int Boss,
    string BossSkin,
    string[] Monsters,
    string Bg)
{
    /// <summary>
    /// The boss ids run from 190 to 193 in table order. The arrays are shared and stay writable
    /// although the field is readonly, so an element changed by one caller changes for all.
    /// </summary>
    public static readonly Stage[] All =
    [
        new("Forest", 3, [4, 5, 6, 48], [2, 39, 49], [1, 1, 1, 37, 38], 190, "BossForest",
            ["Skin0", "Skin3", "Skin5", "Skin1", "Skin2"], "bg/Forest"),
        new("Lava", 24, [25, 26, 42], [43], [40, 40, 41], 191, "BossFire",
            ["Skin0", "Skin3", "Skin6", "Skin4", "Skin7", "Skin9"], "bg/Lava"),
        new("Ice", 45, [46, 62], [73], [60, 60, 61, 63], 192, "BossIce",
            ["Skin8", "Skin5", "Skin10", "Skin11", "Skin2"], "bg/Ice"),
        new("Galaxy", 120, [121], [122], [30, 31, 32, 33], 193, "BossGalaxy",
            ["Skin12", "Skin13", "Skin11", "Skin9", "Skin7"], "bg/Galaxy"),
    ];
}
