/*
 * Tells the boss skins, values 14 to 17, from the others; Skin14 has value 18 and is no boss.
 */
namespace App;

public static class MonsterSkinExtensions
{
    public static bool IsBoss(this MonsterSkin skin) =>
        skin is MonsterSkin.BossForest or MonsterSkin.BossGalaxy or MonsterSkin.BossFire or MonsterSkin.BossIce;
}
