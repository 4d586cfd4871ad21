/*
 * Keeps a catalogue of items in memory and a table of balances that is written back through the
 * data service after each change. A purchase checks the item's costs, then credits its gains. Both
 * steps walk the catalogue recursively: an id registered as an item is expanded into its own
 * amounts, and an id that is not registered is treated as a balance. Observers hear of the start,
 * the outcome and each balance change.
 */
using Nuvo;

namespace App;

/// <summary>The store over the data service's "store_manager" record.</summary>
public class DefaultStoreManager : ObserverManager<StoreObserver>, IStoreManager
{
    public const string DATA_KEY = "store_manager";

    private readonly IDataManager _dataManager;
    private readonly Dictionary<string, IStoreItem> _items = new(StringComparer.Ordinal);
    private Task<bool>? _initializer;
    /// <summary>
    /// Null until initialisation or the first balance access, whichever comes first.
    /// </summary>
    private Data? _data;

    public DefaultStoreManager(IDataManager dataManager) => _dataManager = dataManager;

    /// <summary>The persisted record: {"balances":{"gold":1000,"gem":40}}.</summary>
    public sealed class Data
    {
        public Dictionary<string, int>? balances;
    }

    /// <summary>
    /// The task is kept, so repeated calls share one load and cannot replace balances changed
    /// since.
    /// </summary>
    public Task<bool> Initialize() => _initializer ??= InitializeAsync();

    public void Destroy()
    {
    }

    private async Task<bool> InitializeAsync()
    {
        await _dataManager.Initialize();
        var fallback = NewDefault();
        var data = _dataManager.Get(DATA_KEY, fallback);
        // A stored null or a record without its table reads as a new player's.
        _data = data?.balances == null ? fallback : data;
        return true;
    }

    /// <summary>
    /// Only gold is listed; other ids have no entry and read as 0.
    /// </summary>
    private static Data NewDefault() => new() { balances = new Dictionary<string, int> { [StoreItemId.Gold] = Constant.REWARD_COIN_NEW_USER } };

    private Dictionary<string, int> Balances => (_data ??= NewDefault()).balances!;

    public bool RegisterItem(IStoreItem item) => _items.TryAdd(item.ItemId, item);

    public IStoreItem? GetItem(string itemId) => _items.GetValueOrDefault(itemId);

    public IReadOnlyList<StoreAmount>? GetCosts(string itemId) => GetItem(itemId)?.Costs;

    public IReadOnlyList<StoreAmount>? GetGains(string itemId) => GetItem(itemId)?.Gains;

    public int GetBalance(string itemId) => Balances.GetValueOrDefault(itemId);

    public bool Purchase(string itemId)
    {
        DispatchEvent(o => o.OnItemPurchaseStarted?.Invoke(itemId));
        if (CanPurchase(itemId, 1))
        {
            // The indexer cannot miss here, because CanPurchase returns false for an unregistered
            // id.
            Credit(_items[itemId], 1);
            DispatchEvent(o => o.OnItemPurchaseSucceeded?.Invoke(itemId));
            return true;
        }
        DispatchEvent(o => o.OnItemPurchaseFailed?.Invoke(itemId));
        return false;
    }

    public bool CanPurchase(string itemId) => CanPurchase(itemId, 1);

    public void AddBalance(string itemId, int amount)
    {
        // Saturate rather than wrap: a wrapped balance would turn a rich player poor.
        var balance = (int)Math.Clamp((long)GetBalance(itemId) + amount, int.MinValue, int.MaxValue);
        try
        {
            DispatchEvent(o => o.OnItemBalanceChanged?.Invoke(itemId, balance, amount));
        }
        finally
        {
            // A listener that throws must not cost the player a balance that was paid for.
            Balances[itemId] = balance;
            _dataManager.Set(DATA_KEY, _data);
        }
    }

    private bool CanPurchase(string itemId, long units) =>
        _items.TryGetValue(itemId, out var item) && CanPurchase(item, units);

    /// <summary>
    /// An item without costs passes at once. For gold_pack_1 the cost is 200 gem; "gem" is not a
    /// registered item, so a balance of 199 fails and 200 passes.
    /// </summary>
    private bool CanPurchase(IStoreItem item, long units)
    {
        foreach (var (id, amount) in item.Costs)
        {
            // The units are long, so this product is computed in 64 bits and does not wrap at the
            // int limit.
            var needed = units * amount;
            var ok = _items.TryGetValue(id, out var inner) ? CanPurchase(inner, needed) : GetBalance(id) >= needed;
            if (!ok) return false;
        }
        return true;
    }

    /// <summary>
    /// One free_gem gains 40 gem, and "gem" is no catalogue item, so AddBalance receives 1 * 40. A
    /// gain that is itself an item would be credited that many times over.
    /// </summary>
    private void Credit(IStoreItem item, long units)
    {
        foreach (var (id, amount) in item.Gains)
        {
            var total = units * amount;
            if (_items.TryGetValue(id, out var inner)) Credit(inner, total);
            else AddBalance(id, (int)Math.Clamp(total, int.MinValue, int.MaxValue));
        }
    }
}
