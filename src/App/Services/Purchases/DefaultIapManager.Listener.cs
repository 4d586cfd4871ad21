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
                // Not credited: the store keeps the unit and delivers it again after its next start.
                _creditedTransactions.Remove(delivery.TransactionId);
                Engine.Diagnostics.Log.Exception(e, $"Crediting the in-app item \"{item.Id}\"");
                if (_purchaseItemId == item.Id) TakePurchase()?.TrySetResult((false, FAILED_TO_PURCHASE));
                return PurchaseProcessingResult.Pending;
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
