using Nuvo;

namespace App;

/// <summary>
/// Drives the platform store: declares the catalogue, starts the store under a one-second limit, answers prices,
/// and turns the store's callbacks into awaited results, one purchase at a time. Every delivered unit is handed to
/// the observers (which credit it) exactly once per transaction before it is confirmed to the store, whether or not
/// a purchase is waiting; a waiting purchase is answered only by its own product. A unit of a product outside the
/// catalogue is left pending with the store rather than confirmed unpaid-for.
/// </summary>
public partial class DefaultIapManager : ObserverManager<IapObserver>, IIapManager
{
    public const string FAILED_TO_PURCHASE = "Failed to purchase";
    public const int INITIALIZE_TIMEOUT_MS = 1000;
    private const string TAG = nameof(DefaultIapManager);

    private readonly ILogManager _logManager;
    private readonly IPurchaseStore _store;
    private readonly TimeProvider _clock;
    private IPurchaseController? _storeController;
    private bool _initialized;
    private Task<bool>? _initializer;
    private TaskCompletionSource<bool>? _initializationTcs;
    private TaskCompletionSource<(bool, string?)>? _purchaseTcs;
    private string? _purchaseItemId;
    private readonly List<IapItem> _items;
    private readonly HashSet<string> _creditedTransactions = new(StringComparer.Ordinal);

    public DefaultIapManager(ILogManager logManager, IReadOnlyList<IapItem> items, IPurchaseStore store, TimeProvider clock)
    {
        _logManager = logManager ?? throw new ArgumentNullException(nameof(logManager));
        _items = new List<IapItem>(items ?? throw new ArgumentNullException(nameof(items)));
        _store = store ?? throw new ArgumentNullException(nameof(store));
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
    }

    public IReadOnlyList<IapItem> Items => _items;

    /// <summary>Whether the store has started successfully.</summary>
    public bool IsInitialized => _initialized;

    /// <summary>Always true, within about a second: a store that starts later still enables purchases then.</summary>
    public Task<bool> Initialize() => _initializer ??= InitializeImpl();

    public void Destroy()
    {
    }

    public string GetItemPrice(string itemId)
    {
        if (!_initialized || _storeController == null) return "";
        return _storeController.FindProduct(itemId)?.LocalizedPrice ?? "";
    }

    public async Task<(bool Ok, string? Message)> Purchase(string itemId)
    {
        if (!_initialized || _storeController == null || _purchaseTcs != null || FindItem(itemId) == null)
            return (false, FAILED_TO_PURCHASE);
        // Continuations run later, never inside the store's callback, so the caller resumes with the source cleared.
        var tcs = new TaskCompletionSource<(bool, string?)>(TaskCreationOptions.RunContinuationsAsynchronously);
        _purchaseTcs = tcs;
        _purchaseItemId = itemId;
        try
        {
            _storeController.InitiatePurchase(itemId);
        }
        catch (Exception e)
        {
            TakePurchase();
            _logManager.Log($"{TAG}: Purchase: {e.Message}");
            return (false, FAILED_TO_PURCHASE);
        }
        return await tcs.Task;
    }

    private async Task<bool> InitializeImpl()
    {
        var start = StartStore();
        await Task.WhenAny(start, Task.Delay(TimeSpan.FromMilliseconds(INITIALIZE_TIMEOUT_MS), _clock));
        return true;
    }

    private async Task<bool> StartStore()
    {
        try
        {
            await _logManager.Initialize();
            var catalog = new PurchaseCatalog();
            foreach (var item in _items)
            {
                var ids = new Dictionary<string, string>
                {
                    [PurchaseCatalog.GOOGLE_PLAY] = item.ProductId,
                    [PurchaseCatalog.APPLE_APP_STORE] = item.ProductId,
                };
                catalog.AddProduct(item.Id, item.IsConsumable ? PurchaseProductType.Consumable : PurchaseProductType.NonConsumable, ids);
            }
            var tcs = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
            _initializationTcs = tcs;
            _store.Initialize(this, catalog);
            _initialized = await tcs.Task;
            DispatchEvent(o => o.Initialized?.Invoke());
            return _initialized;
        }
        catch (Exception e)
        {
            // Only the store's start ends here; the service's own initialisation has already answered or will.
            Engine.Diagnostics.Log.Exception(e, "The in-app purchase store could not start");
            return false;
        }
    }

    private IapItem? FindItem(string id) => _items.Find(i => string.Equals(i.Id, id, StringComparison.Ordinal));

    /// <summary>Clears the pending purchase before anyone completes it.</summary>
    private TaskCompletionSource<(bool, string?)>? TakePurchase()
    {
        var tcs = _purchaseTcs;
        _purchaseTcs = null;
        _purchaseItemId = null;
        return tcs;
    }
}
