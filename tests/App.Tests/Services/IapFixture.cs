using Engine.Storage;
using Nuvo;

namespace App.Tests.Services;

/// <summary>The purchase service as start-up builds it, over a scripted simulated store and a real store service.</summary>
internal sealed class IapFixture : IDisposable
{
    /// <param name="preferences">The game's preferences.</param>
    /// <param name="platform">The platform store's own record, apart from the game's.</param>
    public IapFixture(MemoryPreferences? preferences = null, MemoryPreferences? platform = null)
    {
        Fx = new ServiceFixture(preferences);
        Settings = GameSettings.Load(Fx.Loop.Assets);
        Platform = platform ?? new MemoryPreferences();
        Store = new SimulatedPurchaseStore(Platform, Fx.Loop.Clock, Settings.SimulatedPrices);
        Data = new DefaultDataManager(Fx.Preferences);
        StoreManager = StoreHelper.CreateStoreManager(Data);
        var items = StoreHelper.GetGemPacks(Settings.StoreProductPrefix).Append(StoreHelper.GetRemoveAds(Settings.StoreProductPrefix)).ToList();
        Inner = new DefaultIapManager(LogManager, items, Store, Fx.Loop.Clock);
        Iap = StoreHelper.CreateStoreIapManager(Inner, StoreManager);
        StoreManager.AddObserver(new StoreObserver { OnItemBalanceChanged = (id, balance, amount) => Credits.Add($"{id} {balance} {amount}") });
        Iap.AddObserver(new IapObserver { Initialized = () => InitializedEvents++ });
    }

    public ServiceFixture Fx { get; }

    public GameSettings Settings { get; }

    public SimulatedPurchaseStore Store { get; }

    public MemoryPreferences Platform { get; }

    public DefaultDataManager Data { get; }

    public IStoreManager StoreManager { get; }

    public RecordingLogManager LogManager { get; } = new();

    public DefaultIapManager Inner { get; }

    /// <summary>The service the game resolves: the purchase manager with its store links.</summary>
    public IIapManager Iap { get; }

    /// <summary>Balance events of the store: "gem 80 80".</summary>
    public List<string> Credits { get; } = new();

    public int InitializedEvents { get; private set; }

    public int Gems => StoreManager.GetBalance(StoreItemId.Gem);

    /// <summary>Initialises the store service and then the purchase service, as start-up does; returns the game time it took.</summary>
    public double Initialize()
    {
        var started = Fx.Loop.Time;
        Assert.True(Fx.Run(async () =>
        {
            await StoreManager.Initialize();
            return await Iap.Initialize();
        }, "the purchase service's initialisation"));
        return Fx.Loop.Time - started;
    }

    public (bool Ok, string? Message) Buy(string itemId) => Fx.Run(() => Iap.Purchase(itemId), "the purchase of " + itemId);

    public void Dispose() => Fx.Dispose();
}
