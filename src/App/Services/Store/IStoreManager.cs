using Nuvo;

namespace App;

/// <summary>The economy: a balance per currency or item id, a catalogue of store items, balance and purchase events.</summary>
[Service("IStoreManager")]
public interface IStoreManager : IService, IObserverManager<StoreObserver>
{
    /// <summary>False, keeping the first, when the id is already registered.</summary>
    bool RegisterItem(IStoreItem item);

    IStoreItem? GetItem(string itemId);

    /// <summary>Buys one unit: checks the costs (never debits them) and credits the gains.</summary>
    bool Purchase(string itemId);

    bool CanPurchase(string itemId);

    int GetBalance(string itemId);

    /// <summary>Adds (or, negative, debits) and saves; the balance event is raised before the new balance is stored.</summary>
    void AddBalance(string itemId, int amount);

    IReadOnlyList<StoreAmount>? GetCosts(string itemId);

    IReadOnlyList<StoreAmount>? GetGains(string itemId);
}
