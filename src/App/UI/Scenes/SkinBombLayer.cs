/*
 * Plugs the bomb skins into the generic SkinLayer by forwarding its skin queries and changes to
 * IBombSkinManager, and supplies the fixed table that gives each listed skin its card number.
 */
using Engine.UI;
using Nuvo;

namespace App;

/// <summary>The bomb tab of the skin scene.</summary>
public sealed class SkinBombLayer : SkinLayer<BombSkin, SkinBombItem>
{
    /// <summary>The shop's order, which is not the numeric order of the skins.</summary>
    private static readonly IReadOnlyDictionary<BombSkin, int> _cards = new Dictionary<BombSkin, int>
    {
        [BombSkin.Default] = 0,
        [BombSkin.Skull] = 1,
        [BombSkin.Purple] = 2,
        [BombSkin.Duck] = 3,
        [BombSkin.Pig] = 4,
        [BombSkin.Frog] = 5,
        [BombSkin.Blue] = 6,
        [BombSkin.Rainbow] = 7,
    };

    /// <summary>
    /// Null until ResolveSkinService runs; AllSkins, GetInfo, CurrentSkin and SetOwned use it
    /// unchecked, so that must come first.
    /// </summary>
    private IBombSkinManager _bombSkinManager = null!;

    internal SkinBombLayer(IReadOnlyList<SkinBombItem> items, Canvas canvas) : base(items, canvas)
    {
    }

    /// <summary>
    /// Keyed by skin, so BombSkin.Duck gives 3; a skin without an entry has no card number.
    /// </summary>
    protected override IReadOnlyDictionary<BombSkin, int> CardOfSkin => _cards;

    protected override void ResolveSkinService() => _bombSkinManager = ServiceLocator.Resolve<IBombSkinManager>();

    protected override IReadOnlyList<BombSkin> AllSkins => _bombSkinManager.AllSkins;

    protected override ISkinInfo GetInfo(BombSkin skin) => _bombSkinManager.GetInfo(skin);

    /// <summary>
    /// No copy is kept here: reads and writes both go straight to the manager.
    /// </summary>
    protected override BombSkin CurrentSkin
    {
        get => _bombSkinManager.CurrentSkin;
        set => _bombSkinManager.CurrentSkin = value;
    }

    protected override void SetOwned(BombSkin skin, bool owned) => _bombSkinManager.SetOwned(skin, owned);
}
