using Engine.Diagnostics;
using Engine.Loop;
using Nuvo;

namespace App;

/// <summary>
/// Builds every service, starts all their initialisations together and, only once every one has finished,
/// registers them with the service locator in a fixed order. Nothing can be resolved before that.
/// </summary>
public static class ServiceUtils
{
    /// <summary>Remote-configuration defaults.</summary>
    public const long LEVEL_LAYOUT_DEFAULT = 1;

    /// <summary>
    /// The start-up of the running game loop. It runs once per loop: a second call returns the first call's task
    /// rather than building a second set of services. Faults, with nothing registered, when a service fails.
    /// </summary>
    public static Task Initialize() =>
        Initialize(GameLoop.Current ?? throw new InvalidOperationException("The services need a running game loop."));

    /// <inheritdoc cref="Initialize()"/>
    public static Task Initialize(GameLoop loop, StartupOptions? options = null)
    {
        ArgumentNullException.ThrowIfNull(loop);
        return loop.GetService(l => new Startup(Run(l, options ?? new StartupOptions()))).Task;
    }

    private sealed record Startup(Task Task);

    // Async so that a fault while building reaches the caller through the task, never as a throw.
    private static async Task Run(GameLoop loop, StartupOptions options) =>
        await InitializeServices(BuildServices(loop, options));

    /// <summary>
    /// The thirteen services in registration order: log, analytics, remote configuration, ads, scene loader, data,
    /// level, audio, store, purchases, hero skins, bomb skins, shop boosters.
    /// </summary>
    internal static IReadOnlyList<IService> BuildServices(GameLoop loop, StartupOptions options)
    {
        var sceneLoader = new AssetSceneLoader(loop);
        var dataManager = new DefaultDataManager(loop.Preferences);
        var audioManager = new DefaultAudioManager(dataManager, CreateAudioTable(), loop);
        var remoteDefaults = new Dictionary<string, object?> { ["level_layout"] = LEVEL_LAYOUT_DEFAULT };
        var levelService = new DefaultLevelService(dataManager);
        var logManager = new NullLogManager();
        var analyticsManager = DefaultAnalyticsManager.FromConfigAsset(new NullAnalyticsManager(logManager, loop.Clock), loop.Assets);
        var remoteConfigManager = new NullRemoteConfigManager(remoteDefaults);
        var adsManager = new NullAdsManager(loop.Clock, loop.Random);
        var storeManager = StoreHelper.CreateStoreManager(dataManager);
        var settings = loop.FindService<GameSettings>() ?? GameSettings.Load(loop.Assets);
        var purchaseStore = options.PurchaseStore ?? new SimulatedPurchaseStore(loop.PlatformPreferences, loop.Clock, settings.SimulatedPrices, formerRecords: loop.Preferences);
        var iapManager = StoreHelper.CreateIapManager(logManager, storeManager, purchaseStore, loop.Clock, settings.StoreProductPrefix);
        var heroSkinManager = new DefaultHeroSkinManager(dataManager);
        var bombSkinManager = new DefaultBombSkinManager(dataManager);
        var shopBoosterManager = new DefaultShopBoosterManager(dataManager);

        return
        [
            logManager, analyticsManager, remoteConfigManager, adsManager, sceneLoader, dataManager, levelService,
            audioManager, storeManager, iapManager, heroSkinManager, bombSkinManager, shopBoosterManager,
        ];
    }

    /// <summary>
    /// Starts every initialisation in list order (a service that throws at once still lets the later ones start),
    /// awaits them all, and only then provides every service in list order. One failure faults the task after all
    /// initialisations have ended, with nothing provided; a false result does not.
    /// </summary>
    internal static async Task InitializeServices(IReadOnlyList<IService> services)
    {
        var tasks = services.Select(StartOne).ToArray();
        try
        {
            await Task.WhenAll(tasks);
        }
        catch
        {
            var failed = services.Where((_, i) => tasks[i].IsFaulted || tasks[i].IsCanceled).Select(s => s.GetType().Name).ToArray();
            var errors = tasks.Where(t => t.Exception != null).SelectMany(t => t.Exception!.InnerExceptions).ToArray();
            foreach (var error in errors) Log.Exception(error, "A service failed to initialise");
            throw new AggregateException("Start-up stopped: these services failed to initialise: " + string.Join(", ", failed), errors);
        }
        foreach (var service in services) ServiceLocator.Provide(service);
    }

    private static async Task<bool> StartOne(IService service) => await service.Initialize();

    /// <summary>The audio table as the audio service takes it: id -> resource path and volume, in load order.</summary>
    internal static IReadOnlyDictionary<int, IAudioInfo> CreateAudioTable()
    {
        var table = new Dictionary<int, IAudioInfo>();
        foreach (var entry in AudioTable.Entries) table.Add((int)entry.Id, new AudioInfo(entry.Path, entry.Volume));
        return table;
    }
}
