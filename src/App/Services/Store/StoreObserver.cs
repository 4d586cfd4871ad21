namespace App;

/// <summary>The store's events; only the balance change has listeners (the gold and gem bars).</summary>
public class StoreObserver
{
    /// <summary>Item id, the new balance, the amount added.</summary>
    public Action<string, int, int>? OnItemBalanceChanged { get; set; }
    public Action<string>? OnItemPurchaseStarted { get; set; }
    public Action<string>? OnItemPurchaseSucceeded { get; set; }
    public Action<string>? OnItemPurchaseFailed { get; set; }
}
