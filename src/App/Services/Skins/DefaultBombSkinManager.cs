using Nuvo;

namespace App;

/// <summary>Bomb skins in the "skin_bomb_data" record, e.g. {"currentBombSkin":7,"ownedSkins":[0,7]}.</summary>
public class DefaultBombSkinManager : SkinManager<BombSkin, DefaultBombSkinManager.Data>, IBombSkinManager
{
    public const string DATA_KEY = "skin_bomb_data";

    private Config? _config;

    /// <summary>Frog (7) comes before Blue (5) and Rainbow (6) in the shop.</summary>
    public DefaultBombSkinManager(IDataManager dataManager)
        : base(dataManager, DATA_KEY, BombSkin.Default,
            [BombSkin.Default, BombSkin.Skull, BombSkin.Purple, BombSkin.Duck, BombSkin.Pig, BombSkin.Frog, BombSkin.Blue, BombSkin.Rainbow])
    {
    }

    /// <summary>One catalogue entry; <see cref="id"/> is the name of the skin value it describes.</summary>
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
    public sealed class Data : ISkinRecord<BombSkin>
    {
        public BombSkin currentBombSkin;

        /// <summary>In the order acquired.</summary>
        public List<BombSkin>? ownedSkins;

        BombSkin ISkinRecord<BombSkin>.Current { get => currentBombSkin; set => currentBombSkin = value; }

        List<BombSkin>? ISkinRecord<BombSkin>.Owned { get => ownedSkins; set => ownedSkins = value; }
    }

    /// <summary>The catalogue id of a bomb skin: its name.</summary>
    public static string GetId(BombSkin bombSkin) => Enum.IsDefined(bombSkin)
        ? bombSkin.ToString()
        : throw new ArgumentOutOfRangeException(nameof(bombSkin), bombSkin, "Not a bomb skin.");

    protected override void LoadConfig() => _config = SkinHelper.GetBombSkinConfig();

    protected override (string Name, int Cost) Describe(BombSkin skin)
    {
        var id = GetId(skin);
        var entry = _config?.skins.FirstOrDefault(s => string.Equals(s.id, id, StringComparison.Ordinal))
            ?? throw new InvalidOperationException($"The bomb skin catalogue has no entry \"{id}\".");
        return (entry.name, entry.cost);
    }
}
