using Nuvo;

namespace App;

/// <summary>Owned and selected hero skins. Neither ownership nor selection checks payment: the skin scene does.</summary>
[Service("IHeroSkinManager")]
public interface IHeroSkinManager : IService
{
    /// <summary>The selected skin; setting it does not look at ownership.</summary>
    CharacterSkin CurrentSkin { get; set; }

    void SetOwned(CharacterSkin skin, bool owned);

    /// <summary>The skins in display order.</summary>
    IReadOnlyList<CharacterSkin> AllSkins { get; }

    ISkinInfo GetInfo(CharacterSkin skin);
}
