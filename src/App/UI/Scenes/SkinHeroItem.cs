using System.Runtime.CompilerServices;
using Engine.Animation;
using Engine.Assets;
using Engine.Loop;
using Engine.Scenes;

namespace App;

/// <summary>A hero skin card: the hero idling in that skin, its name and its buy, unlock or equip state. It plays no sound.</summary>
public sealed class SkinHeroItem : SkinItem
{
    public const string IDLE_ANIMATION = "Idle";

    private static readonly ConditionalWeakTable<AssetRegistry, SkeletonData> _rigs = new();

    private readonly SkeletonGraphic _animation;

    internal SkinHeroItem(SkeletonGraphic animation, SkinCardParts parts) : base(parts)
    {
        _animation = animation;
        var state = animation.State;
        if (state != null) state.Complete += entry =>
        {
            if (entry.Name == CharacterRenderer.JUMP_ANIMATION) _animation.SetAnimation(IDLE_ANIMATION, true);
        };
    }

    /// <summary>The hero rig of the loop's art, built once per loop.</summary>
    internal static SkeletonData Rig(Node anyNode)
    {
        var assets = (anyNode.Game ?? GameLoop.Current)?.Assets;
        if (assets == null) return HeroArt.Empty.Rig;
        return _rigs.GetValue(assets, a => HeroArt.Load(a).Rig);
    }

    protected override bool RefreshesNameOnCreate => true;

    /// <summary>Cards 0 to 3 are the four dinosaurs; there is no other hero picture.</summary>
    protected override void RefreshIcon()
    {
        var skin = IconIndex switch
        {
            0 => "Khung Long Xanh",
            1 => "Khung Long Cam",
            2 => "Khung Long Xanh Duong",
            3 => "Khung Long Tim",
            _ => throw new ArgumentOutOfRangeException(nameof(IconIndex), IconIndex, "A hero card shows one of the four hero skins."),
        };
        _animation.SetSkin(skin);
    }

    /// <summary>The newly equipped hero hops for joy, then idles again.</summary>
    protected override void OnEquipped()
    {
        if (_animation.SetAnimation(CharacterRenderer.JUMP_ANIMATION, false) == null) _animation.SetAnimation(IDLE_ANIMATION, true);
    }

    protected override void OnComingSoonChanged(bool comingSoon) => _animation.Node.SetActive(!comingSoon);
}
