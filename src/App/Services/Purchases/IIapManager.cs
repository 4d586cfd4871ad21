using Nuvo;

namespace App;

/// <summary>Prices and purchases of the in-app items (gem packs, remove-ads).</summary>
[Service("IIapManager")]
public interface IIapManager : IService, IObserverManager<IapObserver>
{
    /// <summary>The store's localised price text; "" until the store has started, or for an id it does not sell.</summary>
    string GetItemPrice(string itemId);

    /// <summary>Buys one unit. (false, "Failed to purchase") at once when the store has not started or another purchase is in flight.</summary>
    Task<(bool Ok, string? Message)> Purchase(string itemId);
}
