namespace App;

/// <summary>What the platform store calls back, always on the main thread.</summary>
public interface IPurchaseListener
{
    void OnInitialized(IPurchaseController controller);

    /// <summary>The store could not start; the message, when there is one, is detail for the log only.</summary>
    void OnInitializeFailed(PurchaseInitFailureReason reason, string? message = null);

    /// <summary>A paid-for unit, whether or not a purchase is waiting for it (a restore or a redelivery).</summary>
    PurchaseProcessingResult ProcessPurchase(PurchaseDelivery delivery);

    void OnPurchaseFailed(PurchaseProduct product, PurchaseFailureReason reason);
}
