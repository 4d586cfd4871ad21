/*
 * Names the ids shared by the catalogue, the purchase links and the balance table. Currency ids
 * are also keys in the saved record, so changing such a string would leave a player's stored
 * balance under the old key.
 */
namespace App;

/// <summary>Store ids: "gold", "gem" and "remove_ads" are currencies, the others catalogue items.</summary>
public static class StoreItemId
{
    public const string Gem = "gem";
    public const string FreeGem = "free_gem";
    public const string GemPack0 = "gem_pack_0";
    public const string GemPack1 = "gem_pack_1";
    public const string GemPack2 = "gem_pack_2";
    public const string GemPack3 = "gem_pack_3";
    public const string GemPack4 = "gem_pack_4";
    public const string GemPack5 = "gem_pack_5";
    public const string RemoveAds = "remove_ads";
    /// <summary>
    /// Buying this item credits 1 to the "remove_ads" balance.
    /// </summary>
    public const string RemoveAdsPack = "remove_ads_pack";
    public const string Gold = "gold";
    public const string GoldPack0 = "gold_pack_0";
    public const string GoldPack1 = "gold_pack_1";
    public const string GoldPack2 = "gold_pack_2";
    public const string GoldPack3 = "gold_pack_3";
    public const string GoldPack4 = "gold_pack_4";
    public const string GoldPack5 = "gold_pack_5";
}
