using Nuvo;

namespace App;

/// <summary>The player's stock of boosters bought or won outside a level, one owned count per type, persisted.</summary>
[Service("IShopBoosterManager")]
public interface IShopBoosterManager : IService, IObserverManager<ShopBoosterObserver>
{
    /// <summary>The stored table itself (not a copy), entries at 0 included.</summary>
    IReadOnlyDictionary<BoosterType, int> AllBoosters { get; }

    /// <summary>The owned count, 0 when the type has no entry.</summary>
    int CountBooster(BoosterType type);

    /// <summary>Adds the amount to the count, creating the entry.</summary>
    void BuyBooster(BoosterType type, int amount);

    /// <summary>Takes the amount from the count, never below 0; a type without an entry is left alone.</summary>
    void UseBooster(BoosterType type, int amount);
}
