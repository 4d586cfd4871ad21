using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Families;

/// <summary>Who is in the game: monster and boss names, their map tiles and colours.</summary>
public static partial class Creatures
{
    /// <summary>Monster skins 0..13 in order: part-name folder and main colour.</summary>
    public static readonly (string Name, SKColor Color)[] Monsters =
    [
        ("MushRoom", Palette.Hex(0xF2504B)),
        ("Bee", Palette.Hex(0xFFD23F)),
        ("GreenJelly", Palette.Hex(0x6EDC5A)),
        ("Coin", Palette.Gold),
        ("Pacman", Palette.Hex(0xFF8A3D)),
        ("Bat", Palette.Hex(0x7A5CC8)),
        ("YellowFire", Palette.Hex(0xFFC83A)),
        ("Bomb", Palette.BombBody),
        ("Snow", Palette.Snow),
        ("BlueFire", Palette.Hex(0x4AB4FF)),
        ("Penguin", Palette.Hex(0x3A4A6B)),
        ("Robot", Palette.Metal),
        ("OrangeJelly", Palette.Hex(0xFF9A3C)),
        ("Squid", Palette.Hex(0xC86BE8)),
    ];

    /// <summary>Bosses by skin name, with their main colour.</summary>
    public static readonly (string Name, SKColor Color)[] Bosses =
    [
        ("BossForest", Palette.Hex(0x7A9E3A)),
        ("BossFire", Palette.Hex(0xE2472B)),
        ("BossIce", Palette.Hex(0x7FD8F0)),
        ("BossGalaxy", Palette.Hex(0x6A4FD0)),
    ];

    /// <summary>Map tile id, tile name and creature name of every monster and boss tile.</summary>
    public static readonly (int Id, string TileName, string Creature)[] MonsterTiles =
    [
        (170, "Monster_Penguin", "Penguin"),
        (171, "Monster_Robot", "Robot"),
        (172, "Monster_OrangeJelly", "OrangeJelly"),
        (173, "Monster_Squid", "Squid"),
        (180, "Monster_MushRoom", "MushRoom"),
        (181, "Monster_Bee", "Bee"),
        (182, "Monster_GreenJelly", "GreenJelly"),
        (183, "Monster_Coin", "Coin"),
        (184, "Monster_Pacman", "Pacman"),
        (185, "Monster_Bat", "Bat"),
        (186, "Monster_YellowFire", "YellowFire"),
        (187, "Monster_Bomb", "Bomb"),
        (188, "Monster_Snow", "Snow"),
        (189, "Monster_BlueFire", "BlueFire"),
        (190, "Boss_Forest", "BossForest"),
        (191, "Boss_Lava", "BossFire"),
        (192, "Boss_Ice", "BossIce"),
        (193, "Boss_Galaxy", "BossGalaxy"),
    ];

    public static SKColor ColorOf(string creature) =>
        Monsters.Concat(Bosses).First(m => m.Name == creature).Color;
}
