using Nuvo;

namespace App;

/// <summary>The store catalogue and the in-app purchase catalogue with its links to store items.</summary>
public static class StoreHelper
{
    /// <summary>A store over the data service with the whole catalogue registered.</summary>
    public static IStoreManager CreateStoreManager(IDataManager dataManager)
    {
        var store = new DefaultStoreManager(dataManager);
        StoreItem[] items =
        [
            new StoreItem(StoreItemId.FreeGem).AddGain(StoreItemId.Gem, Constant.FREE_GEMS_BONUS),
            new StoreItem(StoreItemId.GemPack0).AddGain(StoreItemId.Gem, 80),
            new StoreItem(StoreItemId.GemPack1).AddGain(StoreItemId.Gem, 400),
            new StoreItem(StoreItemId.GemPack2).AddGain(StoreItemId.Gem, 1200),
            new StoreItem(StoreItemId.GemPack3).AddGain(StoreItemId.Gem, 3000),
            new StoreItem(StoreItemId.GemPack4).AddGain(StoreItemId.Gem, 6000),
            new StoreItem(StoreItemId.GemPack5).AddGain(StoreItemId.Gem, 12000),
            new StoreItem(StoreItemId.RemoveAdsPack).AddGain(StoreItemId.RemoveAds, 1),
            new StoreItem(StoreItemId.GoldPack0).AddCost(StoreItemId.Gem, 40).AddGain(StoreItemId.Gold, 1000),
            new StoreItem(StoreItemId.GoldPack1).AddCost(StoreItemId.Gem, 200).AddGain(StoreItemId.Gold, 5000),
            new StoreItem(StoreItemId.GoldPack2).AddCost(StoreItemId.Gem, 300).AddGain(StoreItemId.Gold, 10000),
            new StoreItem(StoreItemId.GoldPack3).AddCost(StoreItemId.Gem, 400).AddGain(StoreItemId.Gold, 20000),
            new StoreItem(StoreItemId.GoldPack4).AddCost(StoreItemId.Gem, 600).AddGain(StoreItemId.Gold, 30000),
            new StoreItem(StoreItemId.GoldPack5).AddCost(StoreItemId.Gem, 1200).AddGain(StoreItemId.Gold, 80000),
        ];
        foreach (var item in items) store.RegisterItem(item);
        return store;
    }

    /// <summary>
    /// The purchase service: a purchase manager over the platform store with the gem packs and remove-ads,
    /// wrapped so that each delivered unit credits its linked store item.
    /// </summary>
    public static IIapManager CreateIapManager(ILogManager logManager, IStoreManager storeManager, IPurchaseStore purchaseStore,
        TimeProvider clock, string productPrefix)
    {
        var items = GetGemPacks(productPrefix).Append(GetRemoveAds(productPrefix)).ToList();
        return CreateStoreIapManager(new DefaultIapManager(logManager, items, purchaseStore, clock), storeManager);
    }

    /// <summary>The purchase service over a purchase manager, with every in-app id linked to its store item.</summary>
    public static StoreIapManager CreateStoreIapManager(IIapManager inner, IStoreManager storeManager)
    {
        var manager = new StoreIapManager(inner, storeManager);
        manager.Link(IapItemId.GemPack0, StoreItemId.GemPack0);
        manager.Link(IapItemId.GemPack1, StoreItemId.GemPack1);
        manager.Link(IapItemId.GemPack2, StoreItemId.GemPack2);
        manager.Link(IapItemId.GemPack3, StoreItemId.GemPack3);
        manager.Link(IapItemId.GemPack4, StoreItemId.GemPack4);
        manager.Link(IapItemId.GemPack5, StoreItemId.GemPack5);
        manager.Link(IapItemId.RemoveAds, StoreItemId.RemoveAdsPack);
        return manager;
    }

    /// <summary>The six gem packs, consumable, in shop order.</summary>
    public static List<IapItem> GetGemPacks(string productPrefix) =>
    [
        Item(productPrefix, IapItemId.GemPack0, true),
        Item(productPrefix, IapItemId.GemPack1, true),
        Item(productPrefix, IapItemId.GemPack2, true),
        Item(productPrefix, IapItemId.GemPack3, true),
        Item(productPrefix, IapItemId.GemPack4, true),
        Item(productPrefix, IapItemId.GemPack5, true),
    ];

    /// <summary>Remove-ads, a non-consumable.</summary>
    public static IapItem GetRemoveAds(string productPrefix) => Item(productPrefix, IapItemId.RemoveAds, false);

    private static IapItem Item(string prefix, string id, bool consumable) =>
        new() { Id = id, ProductId = prefix + id, IsConsumable = consumable };
}
