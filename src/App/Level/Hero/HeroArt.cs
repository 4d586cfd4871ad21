using Engine.Animation;
using Engine.Assets;
using Engine.Diagnostics;

namespace App;

/// <summary>
/// What the hero is drawn with: the skeletal rig from the "creatures" atlas, the shield effect and the speech
/// bubble from the "level" atlas. A missing atlas is logged and the hero is drawn without it.
/// </summary>
public sealed class HeroArt
{
    public const string CREATURES_ATLAS = "creatures";
    public const string LEVEL_ATLAS = "level";
    public const float SHIELD_SECONDS = 0.6f;
    public const float STUN_STARS_SECONDS = 0.4f;

    public HeroArt(Atlas? creatures, Atlas? level, CreatureParts parts)
    {
        Rig = HeroRig.Build(creatures, parts);
        Shield = new SpriteAnimation(SHIELD_SECONDS, level?.Frames("fx/Shield/") ?? []);
        Bubble = level?.Find("fx/SpeechBubble");
        BubbleTail = level?.Find("fx/SpeechBubbleTail");
        Shadow = level?.Find("fx/Shadow");
        StunStars = new SpriteAnimation(STUN_STARS_SECONDS, level?.Frames("fx/StunStars/") ?? []);
    }

    /// <summary>A hero without pictures (tests and missing atlases); its rig still has every clip and skin.</summary>
    public static HeroArt Empty { get; } = new(null, null, CreatureParts.Empty);

    public SkeletonData Rig { get; }

    public SpriteAnimation Shield { get; }

    public Sprite? Bubble { get; }

    public Sprite? BubbleTail { get; }

    /// <summary>Stars circling the head of a stunned hero.</summary>
    public SpriteAnimation StunStars { get; }

    /// <summary>The soft shadow under the hero's feet.</summary>
    public Sprite? Shadow { get; }

    public static HeroArt Load(AssetRegistry assets) =>
        new(TryAtlas(assets, CREATURES_ATLAS), TryAtlas(assets, LEVEL_ATLAS), CreatureParts.Load(assets));

    private static Atlas? TryAtlas(AssetRegistry assets, string name)
    {
        try { return assets.LoadAtlas(name); }
        catch (AssetException e)
        {
            Log.Error($"The hero is drawn without the \"{name}\" atlas: {e.Message}");
            return null;
        }
    }
}
