/*
 * Connects the shared card layer to the hero skins: every override forwards to one hero skin
 * manager, while filling the cards, buying, unlocking and equipping run in the base class.
 */
using Engine.UI;
using Nuvo;

namespace App;

/// <summary>The hero tab of the skin scene.</summary>
public sealed class SkinHeroLayer : SkinLayer<CharacterSkin, SkinHeroItem>
{
    /// <summary>
    /// A skin missing here gets no card: CardOf returns null and FillCards skips it.
    /// </summary>
    private static readonly IReadOnlyDictionary<CharacterSkin, int> _cards = new Dictionary<CharacterSkin, int>
    {
        [CharacterSkin.Skin1] = 0,
        [CharacterSkin.Skin2] = 1,
        [CharacterSkin.Skin3] = 2,
        [CharacterSkin.Skin4] = 3,
    };

    /// <summary>
    /// Null until the base OnCreate calls ResolveSkinService, which must come before any read of
    /// AllSkins, GetInfo or CurrentSkin.
    /// </summary>
    private IHeroSkinManager _heroSkinManager = null!;

    internal SkinHeroLayer(IReadOnlyList<SkinHeroItem> items, Canvas canvas) : base(items, canvas)
    {
    }

    protected override IReadOnlyDictionary<CharacterSkin, int> CardOfSkin => _cards;

    protected override void ResolveSkinService() => _heroSkinManager = ServiceLocator.Resolve<IHeroSkinManager>();

    protected override IReadOnlyList<CharacterSkin> AllSkins => _heroSkinManager.AllSkins;

    protected override ISkinInfo GetInfo(CharacterSkin skin) => _heroSkinManager.GetInfo(skin);

    protected override CharacterSkin CurrentSkin
    {
        get => _heroSkinManager.CurrentSkin;
        set => _heroSkinManager.CurrentSkin = value;
    }

    protected override void SetOwned(CharacterSkin skin, bool owned) => _heroSkinManager.SetOwned(skin, owned);
}
