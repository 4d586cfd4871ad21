using Engine.Diagnostics;
using Nuvo;

namespace App;

/// <summary>
/// The shop-booster stock over the data service's "shop_booster" record, e.g. {"boosters":{"Heart":5,"Shield":3}}.
/// A loaded record is normalised: a missing table reads as empty and a negative count as 0, so a damaged save
/// can neither crash the shop nor hand the player a debt. The data service itself keeps texts it cannot read.
/// </summary>
public class DefaultShopBoosterManager : ObserverManager<ShopBoosterObserver>, IShopBoosterManager
{
    public const string DATA_KEY = "shop_booster";

    private readonly IDataManager _dataManager;
    private Task<bool>? _initializer;
    private Data _data = new();

    public DefaultShopBoosterManager(IDataManager dataManager) => _dataManager = dataManager;

    /// <summary>The persisted record.</summary>
    public sealed class Data
    {
        public Dictionary<BoosterType, int>? boosters = new();
    }

    public virtual IReadOnlyDictionary<BoosterType, int> AllBoosters => Boosters;

    public virtual int CountBooster(BoosterType type) => Boosters.GetValueOrDefault(type);

    public virtual void BuyBooster(BoosterType type, int amount)
    {
        var boosters = Boosters;
        // Saturate rather than wrap: a wrapped count would take a large stock away.
        boosters[type] = (int)Math.Clamp((long)boosters.GetValueOrDefault(type) + amount, int.MinValue, int.MaxValue);
        DispatchEvent(o => o.OnNumBoosterChanged?.Invoke(type));
        Save();
    }

    public virtual void UseBooster(BoosterType type, int amount)
    {
        var boosters = Boosters;
        if (!boosters.TryGetValue(type, out var count)) return;
        boosters[type] = (int)Math.Max(0L, (long)count - amount);
        DispatchEvent(o => o.OnNumBoosterChanged?.Invoke(type));
        Save();
    }

    public virtual Task<bool> Initialize() => _initializer ??= InitializeAsync();

    public virtual void Destroy()
    {
    }

    private Dictionary<BoosterType, int> Boosters => _data.boosters ??= new();

    private async Task<bool> InitializeAsync()
    {
        await _dataManager.Initialize();
        _data = Normalize(_dataManager.Get(DATA_KEY, new Data()));
        return true;
    }

    private static Data Normalize(Data? data)
    {
        data ??= new Data();
        if (data.boosters == null)
        {
            data.boosters = new();
            return data;
        }
        List<BoosterType>? negative = null;
        foreach (var (type, count) in data.boosters)
            if (count < 0) (negative ??= new()).Add(type);
        if (negative == null) return data;
        foreach (var type in negative) data.boosters[type] = 0;
        Log.Warning($"The stored record \"{DATA_KEY}\" held negative booster counts ({string.Join(", ", negative)}); they read as 0.");
        return data;
    }

    private void Save() => _dataManager.Set(DATA_KEY, _data);
}
