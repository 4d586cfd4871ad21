using Engine.Animation;

namespace App;

/// <summary>
/// The skeletal rigs of the fourteen monsters, one per look, built from the creature figures. Each faces left
/// and has a walk loop in side, back and front views and a one-shot death in each (names of
/// <see cref="MonsterAnimations.Standard"/>). A look without a figure gets a bare rig with the same clips.
/// </summary>
public static partial class MonsterRigs
{
    public const float SCALE = 0.85f;
    public const float WALK_SECONDS = 1.2f;
    public const float DIE_SECONDS = 0.7f;

    /// <summary>Figure names by monster skin value (0 to 13); Skin14 has none.</summary>
    public static readonly IReadOnlyList<string> FigureNames =
    [
        "MushRoom", "Bee", "GreenJelly", "Coin", "Pacman", "Bat", "YellowFire",
        "Bomb", "Snow", "BlueFire", "Penguin", "Robot", "OrangeJelly", "Squid",
    ];

    /// <summary>The skeletal skin a look wears: its figure's name ("Tree" for Skin14).</summary>
    public static string SkinName(MonsterSkin skin) =>
        (int)skin < FigureNames.Count ? FigureNames[(int)skin] : skin == MonsterSkin.Skin14 ? "Tree" : skin.ToString();

    /// <summary>One rig per entry of <see cref="MonsterRenderer.Skins"/>, in that order.</summary>
    public static IReadOnlyList<SkeletonData> BuildAll(CreatureArt art) =>
        MonsterRenderer.Skins.Select(skin => Build(skin, art)).ToList();

    public static SkeletonData Build(MonsterSkin skin, CreatureArt art)
    {
        var name = SkinName(skin);
        var kit = new RigKit("monster/" + name, art.Figure("monster/" + name), art, SCALE);
        kit.Builder.Skin(name, _ => { });
        var anims = MonsterAnimations.Standard;
        kit.Clip(anims.MoveSide, WALK_SECONDS, c => Walk(c, View.Side))
            .Clip(anims.MoveUp, WALK_SECONDS, c => Walk(c, View.Back))
            .Clip(anims.MoveDown, WALK_SECONDS, c => Walk(c, View.Front))
            .Clip(anims.DieSide, DIE_SECONDS, c => Die(c, View.Side))
            .Clip(anims.DieUp, DIE_SECONDS, c => Die(c, View.Back))
            .Clip(anims.DieDown, DIE_SECONDS, c => Die(c, View.Front));
        return kit.Build();
    }

    private enum View { Side, Back, Front }
}
