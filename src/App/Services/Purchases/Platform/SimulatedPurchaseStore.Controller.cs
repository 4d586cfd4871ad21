/*
 * Lets the listener of a started store look up products and begin purchases, reading the enclosing
 * store's live product table; the outcome of a purchase comes back through the listener, not as a
 * return value.
 */
using Nuvo;

namespace App;

public sealed partial class SimulatedPurchaseStore
{
    private sealed class Controller : IPurchaseController
    {
        private readonly SimulatedPurchaseStore _store;

        public Controller(SimulatedPurchaseStore store) => _store = store;

        public PurchaseProduct? FindProduct(string id) => _store._products.GetValueOrDefault(id);

        public void InitiatePurchase(string id)
        {
            _store.PurchaseRequests++;
            var product = FindProduct(id);
            if (product == null)
            {
                var unknown = new PurchaseProduct(id, PurchaseProductType.Consumable, id, "");
                // An unknown id waits the same delay but bypasses AnswerPurchase, so a scripted
                // answer stays queued for the next known product.
                Utils.NoAwait(async () =>
                {
                    await Task.Delay(_store.PurchaseDelay, _store._clock);
                    _store._listener!.OnPurchaseFailed(unknown, PurchaseFailureReason.ProductUnavailable);
                });
                return;
            }
            Utils.NoAwait(() => _store.AnswerPurchase(product));
        }
    }
}
