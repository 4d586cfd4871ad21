namespace App;

/// <summary>The platform store once it has started: products by in-app id and purchases.</summary>
public interface IPurchaseController
{
    /// <summary>The declared product with that in-app id, or null.</summary>
    PurchaseProduct? FindProduct(string id);

    /// <summary>Starts a purchase; the store answers later with a delivery or a failure.</summary>
    void InitiatePurchase(string id);
}
