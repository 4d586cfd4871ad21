/*
 * Pins the game's fixed tables of store rows, purchasable products, skins and audio by turning
 * their entries into short texts or tuples and comparing these with the expected ones. The store
 * and hero managers get a fresh in-memory preference store, so no earlier purchase or setting
 * affects the result. Where lists are compared, order counts too.
 */
using Engine.Storage;
using Nuvo;

namespace App.Tests.Services;

public class CatalogueTests
{
    /// <summary>
    /// Each row is the item id, its costs and its gains, written as "id amount" and joined by
    /// commas; gold_pack_0 costs 40 gem and gives 1000 gold.
    /// </summary>
    public static TheoryData<string, string, string> StoreRows => new()
    {
        { "free_gem", "", "gem 40" },
        { "gem_pack_0", "", "gem 80" },
        { "gem_pack_1", "", "gem 400" },
        { "gem_pack_2", "", "gem 1200" },
        { "gem_pack_3", "", "gem 3000" },
        { "gem_pack_4", "", "gem 6000" },
        { "gem_pack_5", "", "gem 12000" },
        { "remove_ads_pack", "", "remove_ads 1" },
        { "gold_pack_0", "gem 40", "gold 1000" },
        { "gold_pack_1", "gem 200", "gold 5000" },
        { "gold_pack_2", "gem 300", "gold 10000" },
        { "gold_pack_3", "gem 400", "gold 20000" },
        { "gold_pack_4", "gem 600", "gold 30000" },
        { "gold_pack_5", "gem 1200", "gold 80000" },
    };

    [Theory]
    [MemberData(nameof(StoreRows))]
    public void The_store_catalogue_holds_each_row_with_its_costs_and_gains(string item, string costs, string gains)
    {
        var store = StoreHelper.CreateStoreManager(new DefaultDataManager(new MemoryPreferences()));

        Assert.Equal(costs, string.Join(", ", store.GetCosts(item)!.Select(c => $"{c.ItemId} {c.Amount}")));
        Assert.Equal(gains, string.Join(", ", store.GetGains(item)!.Select(g => $"{g.ItemId} {g.Amount}")));
    }

    [Fact]
    public void The_purchase_catalogue_is_six_consumable_gem_packs_then_remove_ads_under_the_product_prefix()
    {
        // The purchase id is remove_ads, while the store row is called remove_ads_pack, so the two
        // catalogues do not share that key.
        var items = StoreHelper.GetGemPacks("com.example.").Append(StoreHelper.GetRemoveAds("com.example.")).ToList();

        Assert.Equal(
            ["gem_pack_0 com.example.gem_pack_0 True", "gem_pack_1 com.example.gem_pack_1 True", "gem_pack_2 com.example.gem_pack_2 True",
             "gem_pack_3 com.example.gem_pack_3 True", "gem_pack_4 com.example.gem_pack_4 True", "gem_pack_5 com.example.gem_pack_5 True",
             "remove_ads com.example.remove_ads False"],
            items.Select(i => $"{i.Id} {i.ProductId} {i.IsConsumable}"));
    }

    [Fact]
    public void The_hero_catalogue_names_and_prices_each_skin()
    {
        var hero = new DefaultHeroSkinManager(new DefaultDataManager(new MemoryPreferences()));
        Completed.Result(hero.Initialize());

        Assert.Equal(["GREEN 0", "ORANGE 0", "BLUE 200", "PURPLE 400"], hero.AllSkins.Select(s => $"{hero.GetInfo(s).Name} {hero.GetInfo(s).Cost}"));
        Assert.Equal(["Khung Long Xanh", "Khung Long Cam", "Khung Long Xanh Duong", "Khung Long Tim"], SkinHelper.GetHeroSkinConfig().skins.Select(s => s.id));
        // Two calls must build two configs, so that a change made to one cannot reach another
        // caller.
        Assert.NotSame(SkinHelper.GetBombSkinConfig(), SkinHelper.GetBombSkinConfig());
    }

    [Fact]
    public void The_audio_table_handed_to_the_audio_service_has_every_id_in_load_order()
    {
        var table = ServiceUtils.CreateAudioTable();

        Assert.Equal(30, table.Count);
        // Keys are compared in the order the table yields them: 0 to 12, then 27 to 29, then 13 to
        // 26, which is 13 + 3 + 14 = 30 ids. Sorting the table by id would fail here.
        Assert.Equal([.. Enumerable.Range(0, 13), 27, 28, 29, .. Enumerable.Range(13, 14)], table.Keys);
        Assert.Equal(("Audio/sfx-reward-coin-gem", 1f), (table[27].Path, table[27].Volume));
        Assert.Equal([0.5f, 0.5f, 0.5f], new[] { 9, 10, 11 }.Select(id => table[id].Volume));
        Assert.Equal(("Audio/bgm-theme-transition", 0.3f), (table[26].Path, table[26].Volume));
    }
}
