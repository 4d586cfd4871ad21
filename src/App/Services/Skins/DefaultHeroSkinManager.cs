/*
 * Supplies the hero-specific parts of a skin service built on SkinManager: the record key, the
 * skin values, the catalogue and the shape of the persisted record. A skin value reaches its name
 * and price through GetId, whose text must equal the id of a catalogue entry exactly. LoadConfig
 * has to run before Describe, which searches the catalogue it stores.
 */
using System.Runtime.CompilerServices;
using Nuvo;

namespace App;

/// <summary>Hero skins in the "skin_data" record, e.g. {"currentCharacterSkin":0,"ownedSkins":[0,2]}.</summary>
public class DefaultHeroSkinManager : SkinManager<CharacterSkin, DefaultHeroSkinManager.Data>, IHeroSkinManager
{
    public const string DATA_KEY = "skin_data";

    private Config? _config;

    public DefaultHeroSkinManager(IDataManager dataManager)
        : base(dataManager, DATA_KEY, CharacterSkin.Skin1, [CharacterSkin.Skin1, CharacterSkin.Skin2, CharacterSkin.Skin3, CharacterSkin.Skin4])
    {
    }

    /// <summary>One catalogue entry; <see cref="id"/> links a skin value to it.</summary>
    public sealed class SkinConfig
    {
        public string id = "";
        public string name = "";

        /// <summary>Price in gems; 0 is free.</summary>
        public int cost;
    }

    /// <summary>The catalogue in display order.</summary>
    public sealed class Config
    {
        public List<SkinConfig> skins = new();
    }

    /// <summary>The persisted record.</summary>
    public sealed class Data : ISkinRecord<CharacterSkin>
    {
        public CharacterSkin currentCharacterSkin;

        /// <summary>In the order acquired.</summary>
        public List<CharacterSkin>? ownedSkins;

        /// <summary>
        /// Explicit members expose the record under the common names of ISkinRecord, while the
        /// public fields carry the names used as keys in the stored record.
        /// </summary>
        CharacterSkin ISkinRecord<CharacterSkin>.Current { get => currentCharacterSkin; set => currentCharacterSkin = value; }

        List<CharacterSkin>? ISkinRecord<CharacterSkin>.Owned { get => ownedSkins; set => ownedSkins = value; }
    }

    /// <summary>The catalogue id of a hero skin.</summary>
    public static string GetId(CharacterSkin skin) => skin switch
    {
        CharacterSkin.Skin1 => "Khung Long Xanh",
        CharacterSkin.Skin2 => "Khung Long Cam",
        CharacterSkin.Skin3 => "Khung Long Xanh Duong",
        CharacterSkin.Skin4 => "Khung Long Tim",
        _ => throw new SwitchExpressionException(skin),
    };

    protected override void LoadConfig() => _config = SkinHelper.GetHeroSkinConfig();

    protected override (string Name, int Cost) Describe(CharacterSkin skin)
    {
        var id = GetId(skin);
        // For Skin2 this looks for "Khung Long Cam", case-sensitively, and the first match wins. A
        // catalogue not yet loaded also yields null here, so it raises the same exception as a
        // missing entry.
        var entry = _config?.skins.FirstOrDefault(s => string.Equals(s.id, id, StringComparison.Ordinal))
            ?? throw new InvalidOperationException($"The hero skin catalogue has no entry \"{id}\".");
        return (entry.name, entry.cost);
    }
}
