using Engine.Diagnostics;
using Nuvo;

namespace App;

/// <summary>
/// The in-app purchase service the game uses: the inner purchase manager, with each delivered unit credited in the
/// store through the store item linked to its in-app id (gems for a gem pack, "remove_ads" for remove-ads). A
/// non-consumable is credited only while its balance is 0, so a restore or a repeated delivery never stacks it.
/// </summary>
public class StoreIapManager : ObserverManager<IapObserver>, IIapManager
{
    private readonly IIapManager _iapManager;
    private readonly IStoreManager _storeManager;
    private readonly ObserverHandle _handle = new();
    private Task<bool>? _initializer;
    private readonly Dictionary<string, string> _links = new(StringComparer.Ordinal);

    public StoreIapManager(IIapManager iapManager, IStoreManager storeManager)
    {
        _iapManager = iapManager ?? throw new ArgumentNullException(nameof(iapManager));
        _storeManager = storeManager ?? throw new ArgumentNullException(nameof(storeManager));
        _handle.Bind(_iapManager).AddObserver(new IapObserver
        {
            Initialized = () => DispatchEvent(o => o.Initialized?.Invoke()),
            Delivered = OnDelivered,
        });
    }

    /// <summary>Sets or replaces the store item credited for an in-app id.</summary>
    public void Link(string iapItemId, string storeItemId) => _links[iapItemId] = storeItemId;

    public Task<bool> Initialize() => _initializer ??= InitializeImpl();

    public void Destroy() => _handle.Clear();

    public string GetItemPrice(string itemId) => _iapManager.GetItemPrice(itemId);

    /// <summary>The inner answer; the credit has already been made when the unit was delivered.</summary>
    public Task<(bool Ok, string? Message)> Purchase(string itemId) => _iapManager.Purchase(itemId);

    private async Task<bool> InitializeImpl()
    {
        await _iapManager.Initialize();
        await _storeManager.Initialize();
        return true;
    }

    private void OnDelivered(IapItem item)
    {
        if (_links.TryGetValue(item.Id, out var storeItemId) && (item.IsConsumable || !IsOwned(storeItemId)))
            _storeManager.Purchase(storeItemId);
        try
        {
            DispatchEvent(o => o.Delivered?.Invoke(item));
        }
        catch (Exception e)
        {
            // The unit is credited: a failing listener must not make the store deliver it again.
            Log.Exception(e, $"A listener of the in-app item \"{item.Id}\"");
        }
    }

    private bool IsOwned(string storeItemId) =>
        _storeManager.GetGains(storeItemId)?.Any(gain => _storeManager.GetBalance(gain.ItemId) > 0) == true;
}
