using Nuvo;

namespace App;

/// <summary>Owned and selected bomb skins. Neither ownership nor selection checks payment: the skin scene does.</summary>
[Service("IBombSkinManager")]
public interface IBombSkinManager : IService
{
    /// <summary>The selected skin; setting it does not look at ownership.</summary>
    BombSkin CurrentSkin { get; set; }

    void SetOwned(BombSkin skin, bool owned);

    /// <summary>The skins in display order (not numeric order).</summary>
    IReadOnlyList<BombSkin> AllSkins { get; }

    ISkinInfo GetInfo(BombSkin skin);
}
