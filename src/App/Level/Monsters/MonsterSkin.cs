namespace App;

/// <summary>Looks of monsters and bosses; the names after the first of each value are aliases.</summary>
public enum MonsterSkin
{
    Skin0 = 0, MushRoom = 0,
    Skin1 = 1, Bee = 1,
    Skin2 = 2, GreenJelly = 2,
    Skin3 = 3, Coin = 3,
    Skin4 = 4, Pacman = 4,
    Skin5 = 5, Bat = 5,
    Skin6 = 6, YellowFire = 6,
    Skin7 = 7, Bomb = 7,
    Skin8 = 8, Snow = 8,
    Skin9 = 9, BlueFire = 9,
    Skin10 = 10, Penguin = 10,
    Skin11 = 11, Robot = 11,
    Skin12 = 12, OrangeJelly = 12,
    Skin13 = 13, Squid = 13,
    BossForest = 14,
    BossGalaxy = 15,
    BossFire = 16,
    BossIce = 17,
    Skin14 = 18, Tree = 18,
}
