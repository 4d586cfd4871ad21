namespace App;

/// <summary>
/// The platform's in-app purchase service. After <see cref="Initialize"/> it calls exactly one of the listener's
/// initialised or initialisation-failed callbacks, later and on the main thread.
/// </summary>
public interface IPurchaseStore
{
    void Initialize(IPurchaseListener listener, PurchaseCatalog catalog);
}
