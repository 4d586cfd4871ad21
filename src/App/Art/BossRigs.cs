using Engine.Animation;

namespace App;

/// <summary>
/// The skeletal rigs of the four bosses, built from the creature figures: a walk loop, three attacks, a hit, a
/// spawn call and a death (names of <see cref="BossAnimations.Standard"/>). Figures face left and stand about
/// three cells tall over the one cell their body occupies.
/// </summary>
public static partial class BossRigs
{
    public const float SCALE = 1f;
    public const float MOVE_SECONDS = 1.0f;
    public const float SLAM_SECONDS = 0.9f;
    public const float STOMP_SECONDS = 1.0f;
    public const float ROAR_SECONDS = 0.9f;
    public const float HIT_SECONDS = 0.45f;
    public const float SPAWN_SECONDS = 1.6f;
    public const float DIE_SECONDS = 1.4f;

    public static readonly IReadOnlyList<MonsterSkin> Bosses =
        [MonsterSkin.BossForest, MonsterSkin.BossGalaxy, MonsterSkin.BossFire, MonsterSkin.BossIce];

    public static SkeletonData Build(MonsterSkin skin, CreatureArt art)
    {
        if (!skin.IsBoss()) throw new ArgumentOutOfRangeException(nameof(skin), skin, "Only bosses have boss rigs.");
        var name = skin.ToString();
        var kit = new RigKit("boss/" + name, art.Figure("boss/" + name), art, SCALE);
        kit.Builder.Skin(name, _ => { });
        var anims = BossAnimations.Standard;
        kit.Clip(anims.Move, MOVE_SECONDS, Move)
            .Clip(anims.Attacks[0], SLAM_SECONDS, Slam)
            .Clip(anims.Attacks[1], STOMP_SECONDS, Stomp)
            .Clip(anims.Attacks[2], ROAR_SECONDS, Roar)
            .Clip(anims.Hit, HIT_SECONDS, Hit)
            .Clip(anims.Spawn, SPAWN_SECONDS, Spawn)
            .Clip(anims.Die, DIE_SECONDS, Die);
        return kit.Build();
    }
}
