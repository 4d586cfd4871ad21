namespace App;

public partial class DefaultIapManager : IPurchaseListener
{
    public void OnInitialized(IPurchaseController controller)
    {
        _logManager.Log($"{TAG}: OnInitialized");
        _storeController = controller;
        var tcs = _initializationTcs;
        _initializationTcs = null;
        tcs?.TrySetResult(true);
    }

    public void OnInitializeFailed(PurchaseInitFailureReason reason, string? message = null)
    {
        _logManager.Log(string.Format("{0}: {1}: error = {2}", TAG, nameof(OnInitializeFailed), reason));
        var tcs = _initializationTcs;
        _initializationTcs = null;
        tcs?.TrySetResult(false);
    }

    public PurchaseProcessingResult ProcessPurchase(PurchaseDelivery delivery)
    {
        _logManager.Log($"{TAG}: ProcessPurchase");
        var item = FindItem(delivery.Product.Id);
        if (item == null)
        {
            // Not ours to credit: leave it with the store rather than confirm a unit nobody received.
            _logManager.Log($"{TAG}: ProcessPurchase: unknown product {delivery.Product.Id}");
            return PurchaseProcessingResult.Pending;
        }
        if (_creditedTransactions.Add(delivery.TransactionId))
        {
            try
            {
                DispatchEvent(o => o.Delivered?.Invoke(item));
            }
            catch (Exception e)
            {
                // The store service keeps a credit even when one of its listeners throws, so a throw here comes after
                // the credit: delivering the unit again would pay the player twice.
                Engine.Diagnostics.Log.Exception(e, $"A listener of the delivered in-app item \"{item.Id}\"");
            }
        }
        if (_purchaseItemId == item.Id) TakePurchase()?.TrySetResult((true, null));
        return PurchaseProcessingResult.Complete;
    }

    public void OnPurchaseFailed(PurchaseProduct product, PurchaseFailureReason reason)
    {
        _logManager.Log(string.Format("{0}: {1}: reason = {2}", TAG, nameof(OnPurchaseFailed), reason));
        if (_purchaseItemId == product.Id) TakePurchase()?.TrySetResult((false, string.Format("{0}", reason)));
    }
}
