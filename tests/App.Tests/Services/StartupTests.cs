/*
 * Runs the real start-up over simulated plug-ins and checks when services become available, in
 * which order they are built, and that purchases, balances, stored data and analytics work
 * together afterwards. Game prepares the loop that start-up needs, and the tests then either run
 * start-up to its end or step it frame by frame. Results are read through the static service
 * locator, as game code would read them. Preferences passed to Game can hold a damaged record
 * before any service loads it.
 */
using Engine.Audio;
using Engine.Storage;
using Nuvo;
using Nuvo.Host;

namespace App.Tests.Services;

/// <summary>The start-up as the splash scene runs it: build, initialise together, then register.</summary>
public class StartupTests
{
    /// <summary>
    /// Pairs each interface with a delegate, so that lookups happen when a test asks for them and
    /// can be repeated before and after start-up.
    /// </summary>
    private static readonly (string Name, Func<object> Resolve)[] Registered =
    [
        ("log", () => ServiceLocator.Resolve<ILogManager>()),
        ("analytics", () => ServiceLocator.Resolve<IAnalyticsManager>()),
        ("remote config", () => ServiceLocator.Resolve<IRemoteConfigManager>()),
        ("ads", () => ServiceLocator.Resolve<IAdsManager>()),
        ("scene loader", () => ServiceLocator.Resolve<ISceneLoader>()),
        ("data", () => ServiceLocator.Resolve<IDataManager>()),
        ("level", () => ServiceLocator.Resolve<ILevelService>()),
        ("audio", () => ServiceLocator.Resolve<IAudioManager>()),
        ("store", () => ServiceLocator.Resolve<IStoreManager>()),
        ("purchases", () => ServiceLocator.Resolve<IIapManager>()),
        ("hero skins", () => ServiceLocator.Resolve<IHeroSkinManager>()),
        ("bomb skins", () => ServiceLocator.Resolve<IBombSkinManager>()),
        ("shop boosters", () => ServiceLocator.Resolve<IShopBoosterManager>()),
    ];

    /// <summary>A loop with the native plug-ins started over the simulated phone side, the game's content and a short silent clip under every audio path.</summary>
    private static ServiceFixture Game(MemoryPreferences? preferences = null)
    {
        var fx = new ServiceFixture(preferences);
        PluginManager.InitializePlugins(new SimulatedHost(fx.Loop), fx.Loop);
        // Each table entry gets the same kind of clip: 64 zero samples, mono, at 44100 Hz. Audio
        // start-up can then find its paths without real sound files.
        foreach (var entry in AudioTable.Entries) fx.Loop.Assets.RegisterAudio(entry.Path, new AudioClip(entry.FileName, new short[64], 1, 44100));
        return fx;
    }

    /// <summary>
    /// Turns the locator's "not found" exception into null so that polling can go on. Other
    /// exception types still fail the test.
    /// </summary>
    private static object? TryResolve(Func<object> resolve)
    {
        try { return resolve(); }
        catch (InvalidOperationException) { return null; }
    }

    [Fact]
    public void Every_service_resolves_only_once_start_up_has_completed()
    {
        using var fx = Game();
        // As the splash scene calls it: on the main thread, for the running loop.
        var startup = fx.Start(async () => { await ServiceUtils.Initialize(); return true; });
        // Collects whatever can be resolved while start-up is running. Unresolved services are
        // filtered out as nulls, so the list may well stay empty.
        var seenBefore = new List<object>();

        // The look-ups come before the step and only while the task is unfinished, so the
        // instances provided in the final frame are not collected. The limit of 600 frames for 10
        // s means 60 frames per second.
        for (var frames = 0; !startup.IsCompleted; frames++)
        {
            Assert.True(frames < 600, "start-up did not finish within 10 s of game time");
            seenBefore.AddRange(Registered.Select(r => TryResolve(r.Resolve)).OfType<object>());
            fx.Host.Step();
        }
        Assert.True(startup.IsCompletedSuccessfully);

        var services = Registered.Select(r => r.Resolve()).ToArray();
        // Compares by reference because the rule is about instances: none of the final services
        // may have been reachable before start-up completed.
        Assert.DoesNotContain(services, s => seenBefore.Any(b => ReferenceEquals(b, s)));
        Assert.IsType<StoreIapManager>(ServiceLocator.Resolve<IIapManager>());
        Assert.IsType<DefaultAnalyticsManager>(ServiceLocator.Resolve<IAnalyticsManager>());
        Assert.Equal(1L, ServiceLocator.Resolve<IRemoteConfigManager>().GetLong("level_layout"));
        Assert.Equal(1000, ServiceLocator.Resolve<IStoreManager>().GetBalance(StoreItemId.Gold));
        // The desktop store has started and prices from the settings.
        Assert.Equal("$0.99", ServiceLocator.Resolve<IIapManager>().GetItemPrice(IapItemId.GemPack0));
        Assert.Empty(fx.Log.Errors);
    }

    [Fact]
    public void The_services_are_listed_in_registration_order()
    {
        using var fx = Game();

        // Only builds the list, without initialising or registering anything, so the order can be
        // checked on its own.
        var services = ServiceUtils.BuildServices(fx.Loop, new StartupOptions());

        // With services provided in list order, a change here also changes which service wins if
        // two share a key. Names are compared so that a mismatch shows exactly which position
        // moved.
        Assert.Equal(
            ["NullLogManager", "DefaultAnalyticsManager", "NullRemoteConfigManager", "NullAdsManager", "AssetSceneLoader", "DefaultDataManager",
             "DefaultLevelService", "DefaultAudioManager", "DefaultStoreManager", "StoreIapManager", "DefaultHeroSkinManager", "DefaultBombSkinManager",
             "DefaultShopBoosterManager"],
            services.Select(s => s.GetType().Name));
    }

    [Fact]
    public void A_second_call_returns_the_first_calls_task()
    {
        using var fx = Game();

        // Both calls are made in one callback, so the second comes before the first has finished.
        // The tasks are returned inside a tuple, which keeps Run from waiting for start-up itself.
        var calls = fx.Run(() => Task.FromResult((ServiceUtils.Initialize(fx.Loop), ServiceUtils.Initialize(fx.Loop))), "two start-up calls");
        fx.Host.RunUntil(() => calls.Item1.IsCompleted, 10, "the start-up");
        var store = ServiceLocator.Resolve<IStoreManager>();

        Assert.Same(calls.Item1, calls.Item2);
        // Even after completion a further call returns the same task, and the check below shows
        // that it doesn't build and register a new set of services.
        Assert.Same(calls.Item1, ServiceUtils.Initialize(fx.Loop));
        Assert.Same(store, ServiceLocator.Resolve<IStoreManager>());
    }

    [Fact]
    public void Each_purchase_item_credits_its_linked_store_item_after_start_up()
    {
        using var fx = Game();
        // This store is given the game's preferences, so the test can read its ownership record
        // there, and is passed to start-up through the options.
        var store = new SimulatedPurchaseStore(fx.Preferences, fx.Loop.Clock, new Dictionary<string, string>());
        fx.Run(async () => { await ServiceUtils.Initialize(fx.Loop, new StartupOptions { PurchaseStore = store }); return true; }, "the start-up");
        var iap = ServiceLocator.Resolve<IIapManager>();
        var balances = ServiceLocator.Resolve<IStoreManager>();

        string[] items = [IapItemId.GemPack0, IapItemId.GemPack1, IapItemId.GemPack2, IapItemId.GemPack3, IapItemId.GemPack4, IapItemId.GemPack5, IapItemId.RemoveAds];
        var gems = new List<int>();
        foreach (var item in items)
        {
            Assert.Equal((true, null), fx.Run(() => iap.Purchase(item), "the purchase of " + item));
            // The balance is noted after each purchase, so every entry is a running total and a
            // wrong credit shows at the item that caused it.
            gems.Add(balances.GetBalance(StoreItemId.Gem));
        }

        // Totals start from 0 gems: 80, then +400, +1200, +3000, +6000 and +12000 bring them to
        // 22680. Removing ads credits its own item and no gems, so the last total repeats.
        Assert.Equal([80, 480, 1680, 4680, 10680, 22680, 22680], gems);
        Assert.Equal(1, balances.GetBalance(StoreItemId.RemoveAds));
        // Only the ad removal is recorded as owned, although six gem packs were bought as well.
        Assert.Equal("""["com.nuvogames.fusegrid.remove_ads"]""", fx.Preferences.GetString(SimulatedPurchaseStore.OWNED_KEY));
    }

    [Fact]
    public void The_platform_store_of_start_up_keeps_what_it_sold_apart_from_the_game_preferences()
    {
        using var fx = Game();
        fx.Run(async () => { await ServiceUtils.Initialize(fx.Loop); return true; }, "the start-up");
        fx.Host.RunFor(0.2);

        Assert.True(fx.Run(() => ServiceLocator.Resolve<IIapManager>().Purchase(IapItemId.RemoveAds), "the purchase").Ok);

        // No store is passed in this time, so start-up supplies its own. That one writes to the
        // platform preferences, and the game's preferences must not contain the key at all.
        Assert.Contains("remove_ads", fx.Loop.PlatformPreferences.GetString(SimulatedPurchaseStore.OWNED_KEY));
        Assert.False(fx.Preferences.HasKey(SimulatedPurchaseStore.OWNED_KEY));
    }

    [Fact]
    public void A_corrupt_store_record_is_kept_aside_and_start_up_still_registers_everything()
    {
        var prefs = new MemoryPreferences();
        // The JSON breaks off after a colon, so it can't be parsed. It has to be in place before
        // Game is called, because the fixture takes these preferences over.
        prefs.SetString(DefaultStoreManager.DATA_KEY, "{\"balances\":{\"gold\":");
        using var fx = Game(prefs);

        fx.Run(async () => { await ServiceUtils.Initialize(fx.Loop); return true; }, "the start-up");

        // The balance falls back to the new player's 1000 gold, while the broken text stays
        // readable under the suffixed key and exactly one error is logged.
        Assert.Equal(1000, ServiceLocator.Resolve<IStoreManager>().GetBalance(StoreItemId.Gold));
        Assert.Equal("{\"balances\":{\"gold\":", prefs.GetString(DefaultStoreManager.DATA_KEY + DefaultDataManager.CORRUPT_SUFFIX));
        Assert.Single(fx.Log.Errors);
    }

    [Fact]
    public void The_shipped_analytics_configuration_parses_and_maps_the_sdk_ad_event()
    {
        using var fx = Game();
        Assert.True(fx.Loop.Assets.TryLoadText(DefaultAnalyticsManager.CONFIG_PATH, out var json));
        var log = new RecordingLogManager();
        // Uses the configuration text from the game's assets instead of a test string, so an error
        // in that asset fails here. The recording log shows what reaches the underlying analytics.
        var analytics = new DefaultAnalyticsManager(new NullAnalyticsManager(log, fx.Loop.Clock), json);
        fx.Run(analytics.Initialize, "the analytics start");

        analytics.LogEvent(new AdEvent(AdFormat.Interstitial, AdResult.Completed));

        // One ad event gives two messages: the general one with its format and result as
        // parameters, and then the mapped name for a completed interstitial.
        Assert.Equal(["[ad_show] [format=interstitial] [result=completed]", "[inter_completed]"], log.Messages);
        Assert.Empty(fx.Log.Errors);
    }
}
