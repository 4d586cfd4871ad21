/*
 * Tests for the shop booster stock: how counts are bought, used, stored as JSON and repaired on
 * load. Start builds a manager over in-memory preferences, through a data manager wrapper that
 * counts writes, and hands back all the pieces so that a test can compare counts, events and
 * stored text. Text to be loaded has to be in the preferences before Initialize, so it is passed
 * to Start instead of being set afterwards. The memoisation test builds its own manager because it
 * needs the task that Initialize returns.
 */
using App;
using Engine.Storage;
using Nuvo;

namespace App.Tests.Services;

public class ShopBoosterManagerTests
{
    /// <summary>
    /// Passes each call on to the wrapped manager and counts Set calls, so a test can tell "not
    /// saved" apart from "saved with the same content", which the stored text alone can't show.
    /// </summary>
    private sealed class CountingData(IDataManager inner) : IDataManager
    {
        public int Saves;
        public Task<bool> Initialize() => inner.Initialize();
        public void Destroy() => inner.Destroy();
        public T Get<T>(string key, T defaultValue) => inner.Get(key, defaultValue);
        public void Set<T>(string key, T value)
        {
            Saves++;
            inner.Set(key, value);
        }
    }

    /// <summary>
    /// The observer is attached after Initialize has finished, so Events holds only what the test
    /// itself causes, never anything raised while loading.
    /// </summary>
    private static async Task<(DefaultShopBoosterManager Shop, MemoryPreferences Prefs, CountingData Data, List<BoosterType> Events)> Start(string? stored = null)
    {
        var prefs = new MemoryPreferences();
        if (stored != null) prefs.SetString(DefaultShopBoosterManager.DATA_KEY, stored);
        var data = new CountingData(new DefaultDataManager(prefs));
        var shop = new DefaultShopBoosterManager(data);
        Assert.True(await shop.Initialize());
        var events = new List<BoosterType>();
        shop.AddObserver(new ShopBoosterObserver { OnNumBoosterChanged = events.Add });
        return (shop, prefs, data, events);
    }

    [Fact]
    public async Task A_first_run_owns_nothing_and_stores_nothing_until_the_first_buy()
    {
        var (shop, prefs, _, _) = await Start();

        Assert.Empty(shop.AllBoosters);
        Assert.All(Enum.GetValues<BoosterType>(), t => Assert.Equal(0, shop.CountBooster(t)));
        Assert.False(prefs.HasKey(DefaultShopBoosterManager.DATA_KEY));
    }

    [Fact]
    public async Task Buying_stores_the_record_as_compact_json_with_type_names_as_keys()
    {
        var (shop, prefs, data, events) = await Start();

        shop.BuyBooster(BoosterType.Heart, 5);
        shop.BuyBooster(BoosterType.Shield, 3);
        // A second purchase of Heart adds to the existing entry, 5 + 5 = 10, and Heart keeps its
        // place before Shield in the JSON. Each of the three purchases raises one event and makes
        // one save.
        shop.BuyBooster(BoosterType.Heart, 5);

        Assert.Equal("""{"boosters":{"Heart":10,"Shield":3}}""", prefs.GetString(DefaultShopBoosterManager.DATA_KEY));
        Assert.Equal(new[] { BoosterType.Heart, BoosterType.Shield, BoosterType.Heart }, events);
        Assert.Equal(3, data.Saves);
    }

    [Fact]
    public async Task Using_a_type_never_bought_changes_nothing()
    {
        var (shop, _, data, events) = await Start();

        shop.UseBooster(BoosterType.Shield, 1);

        Assert.Empty(events);
        Assert.Equal(0, data.Saves);
        Assert.False(shop.AllBoosters.ContainsKey(BoosterType.Shield));
    }

    [Fact]
    public async Task Using_more_than_owned_stops_at_zero_and_keeps_the_entry()
    {
        var (shop, prefs, _, events) = await Start("""{"boosters":{"Fire":2}}""");

        // 2 - 5 would be -3, but the count stops at 0. The event is still raised and the entry is
        // stored as 0 instead of being removed, unlike a type that was never bought, which gets no
        // entry.
        shop.UseBooster(BoosterType.Fire, 5);

        Assert.Equal(0, shop.CountBooster(BoosterType.Fire));
        Assert.True(shop.AllBoosters.ContainsKey(BoosterType.Fire));
        Assert.Equal(new[] { BoosterType.Fire }, events);
        Assert.Equal("""{"boosters":{"Fire":0}}""", prefs.GetString(DefaultShopBoosterManager.DATA_KEY));
    }

    [Fact]
    public async Task An_observer_reads_the_new_count_inside_the_event()
    {
        var (shop, _, _, _) = await Start("""{"boosters":{"Bomb":1}}""");
        var seen = -1;
        // Starting from -1 separates a handler that never ran from one that read a count. The
        // expected 3 is 1 stored plus 2 bought, so the count must be updated before observers are
        // told.
        shop.AddObserver(new ShopBoosterObserver { OnNumBoosterChanged = t => seen = shop.CountBooster(t) });

        shop.BuyBooster(BoosterType.Bomb, 2);

        Assert.Equal(3, seen);
    }

    [Fact]
    public async Task Initialisation_is_memoised()
    {
        var shop = new DefaultShopBoosterManager(new DefaultDataManager(new MemoryPreferences()));
        Assert.Same(shop.Initialize(), shop.Initialize());
        Assert.True(await shop.Initialize());
    }

    /// <summary>
    /// The first three rows have no usable table and load as an empty stock. In the last two only
    /// the bad entry is affected: Heart -4 reads as 0 and the unknown name is dropped, while Bomb
    /// keeps its 2.
    /// </summary>
    [Theory]
    [InlineData("""{"boosters":null}""", 0, 0)]
    [InlineData("""{}""", 0, 0)]
    [InlineData("""null""", 0, 0)]
    [InlineData("""{"boosters":{"Heart":-4,"Bomb":2}}""", 0, 2)]
    [InlineData("""{"boosters":{"NoSuchBooster":1,"Bomb":2}}""", 0, 2)]
    public async Task A_stored_record_is_normalised_when_loaded(string stored, int hearts, int bombs)
    {
        var (shop, _, _, _) = await Start(stored);

        Assert.Equal(hearts, shop.CountBooster(BoosterType.Heart));
        Assert.Equal(bombs, shop.CountBooster(BoosterType.Bomb));
        Assert.DoesNotContain(shop.AllBoosters.Values, v => v < 0);
        // Buying after the repair proves that the loaded table can be written to, even when the
        // record held null in its place.
        shop.BuyBooster(BoosterType.Heart, 1);
        Assert.Equal(hearts + 1, shop.CountBooster(BoosterType.Heart));
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("""{"boosters":{"Heart":"many"}}""")]
    public async Task A_corrupt_record_falls_back_to_an_empty_stock_and_is_kept_aside(string stored)
    {
        // Captures the log so that the single error reported for the unreadable record can be
        // counted below.
        using var log = Engine.Diagnostics.Log.Capture();

        var (shop, prefs, _, _) = await Start(stored);

        Assert.Empty(shop.AllBoosters);
        // The unreadable text is copied unchanged under the key plus the suffix. The purchase
        // below then overwrites the main key without losing it.
        Assert.Equal(stored, prefs.GetString(DefaultShopBoosterManager.DATA_KEY + DefaultDataManager.CORRUPT_SUFFIX));
        Assert.Single(log.Errors);
        shop.BuyBooster(BoosterType.Shield, 1);
        Assert.Equal("""{"boosters":{"Shield":1}}""", prefs.GetString(DefaultShopBoosterManager.DATA_KEY));
    }
}
