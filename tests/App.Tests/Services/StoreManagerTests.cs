/*
 * Tests the store manager: purchases against registered items, balance changes, the order of
 * events, and how stored balances are loaded. Make registers two items, initialises the manager
 * over in-memory preferences and then records each event as a line of text, so that order and
 * values can be compared in one assertion. Tests that care about the moment of an event add a
 * second observer of their own. Changes are checked through GetBalance and, where saving matters,
 * through the stored JSON.
 */
using App;
using Engine.Storage;
using Nuvo;

namespace App.Tests.Services;

public class StoreManagerTests
{
    private static (DefaultStoreManager Store, MemoryPreferences Prefs, List<string> Events) Make(string? stored = null)
    {
        var prefs = new MemoryPreferences();
        if (stored != null) prefs.SetString(DefaultStoreManager.DATA_KEY, stored);
        var store = new DefaultStoreManager(new DefaultDataManager(prefs));
        // The two items cover both cases: the gold pack asks for 40 gems and gives 1000 gold,
        // while the gem pack has no cost and gives 1200 gems.
        store.RegisterItem(new StoreItem(StoreItemId.GoldPack0).AddCost(StoreItemId.Gem, 40).AddGain(StoreItemId.Gold, 1000));
        store.RegisterItem(new StoreItem(StoreItemId.GemPack2).AddGain(StoreItemId.Gem, 1200));
        Assert.True(store.Initialize().Result);
        var events = new List<string>();
        store.AddObserver(new StoreObserver
        {
            OnItemBalanceChanged = (id, balance, amount) => events.Add($"balance {id} {balance} {amount}"),
            OnItemPurchaseStarted = id => events.Add("started " + id),
            OnItemPurchaseSucceeded = id => events.Add("succeeded " + id),
            OnItemPurchaseFailed = id => events.Add("failed " + id),
        });
        return (store, prefs, events);
    }

    /// <summary>
    /// Each row gives the starting gems, the item, the expected result and events, and then gold
    /// and gems afterwards. The first two rows sit on either side of the 40 gem cost: 40 passes and
    /// 39 fails. In the passing row only gold changes, from 1000 to 2000, and gems are expected to
    /// read 40 afterwards. An unknown item still raises "started" before "failed".
    /// </summary>
    public static TheoryData<int, string, bool, string[], int, int> Purchases => new()
    {
        { 40, StoreItemId.GoldPack0, true, ["started gold_pack_0", "balance gold 2000 1000", "succeeded gold_pack_0"], 2000, 40 },
        { 39, StoreItemId.GoldPack0, false, ["started gold_pack_0", "failed gold_pack_0"], 1000, 39 },
        { 0, StoreItemId.GemPack2, true, ["started gem_pack_2", "balance gem 1200 1200", "succeeded gem_pack_2"], 1000, 1200 },
        { 5, "no_such_item", false, ["started no_such_item", "failed no_such_item"], 1000, 5 },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void Purchases_check_costs_credit_gains_and_raise_events_in_order(int gems, string item, bool ok, string[] events, int gold, int gemsAfter)
    {
        var (store, _, log) = Make("{\"balances\":{\"gold\":1000,\"gem\":" + gems + "}}");
        Assert.Equal(ok, store.Purchase(item));
        Assert.Equal(events, log);
        Assert.Equal(gold, store.GetBalance(StoreItemId.Gold));
        Assert.Equal(gemsAfter, store.GetBalance(StoreItemId.Gem));
    }

    [Fact]
    public void A_new_player_has_1000_gold_and_nothing_is_stored_until_the_first_change()
    {
        var (store, prefs, _) = Make();
        Assert.Equal(1000, store.GetBalance("gold"));
        Assert.Equal(0, store.GetBalance("gem"));
        Assert.False(prefs.HasKey(DefaultStoreManager.DATA_KEY));
        store.AddBalance("gem", 40);
        // The first change writes the whole table, so the 1000 gold that had been only a default
        // is now stored next to the 40 gems.
        Assert.Equal("""{"balances":{"gold":1000,"gem":40}}""", prefs.GetString(DefaultStoreManager.DATA_KEY));
    }

    [Fact]
    public void The_balance_event_carries_the_new_balance_while_get_balance_still_answers_the_old()
    {
        var (store, _, _) = Make();
        // Both start at -1, a value neither should end with, so a handler that never runs can't
        // pass the test.
        int seenInside = -1, passed = -1;
        // The event comes before GetBalance changes: inside it the store still answers 1000 while
        // the argument is already 1100. Observers must therefore use the passed balance instead of
        // asking the store.
        store.AddObserver(new StoreObserver { OnItemBalanceChanged = (_, balance, _) => { seenInside = store.GetBalance("gold"); passed = balance; } });
        store.AddBalance("gold", 100);
        Assert.Equal(1000, seenInside);
        Assert.Equal(1100, passed);
        Assert.Equal(1100, store.GetBalance("gold"));
    }

    [Fact]
    public void A_debit_below_zero_is_stored_as_is()
    {
        var (store, _, log) = Make("""{"balances":{"gem":40}}""");
        // 40 - 50 is kept as -10, with no lower limit at zero. Callers that must not overspend
        // have to check the balance first.
        store.AddBalance("gem", -50);
        Assert.Equal(-10, store.GetBalance("gem"));
        Assert.Equal("balance gem -10 -50", log.Single());
    }

    [Fact]
    public void A_listener_that_throws_does_not_lose_the_balance()
    {
        var (store, prefs, _) = Make();
        store.AddObserver(new StoreObserver { OnItemBalanceChanged = (_, _, _) => throw new InvalidOperationException("bar broke") });
        // The exception reaches the caller of AddBalance, yet the new balance is both readable and
        // stored. This matters because the event is raised before the balance changes, so the
        // update has to happen even when a listener fails.
        Assert.Throws<InvalidOperationException>(() => store.AddBalance("gem", 500));
        Assert.Equal(500, store.GetBalance("gem"));
        Assert.Contains("\"gem\":500", prefs.GetString(DefaultStoreManager.DATA_KEY));
    }

    /// <summary>
    /// The additions would pass the int range by 95 and by 94. Plain arithmetic would wrap, turning
    /// a huge balance into a negative one or the reverse, so the result has to stay at the limit.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 5, 100, int.MaxValue)]
    [InlineData(int.MinValue + 5, -100, int.MinValue)]
    public void Balances_saturate_instead_of_wrapping(int start, int add, int expected)
    {
        var (store, _, _) = Make("{\"balances\":{\"gold\":" + start + "}}");
        store.AddBalance("gold", add);
        Assert.Equal(expected, store.GetBalance("gold"));
    }

    /// <summary>
    /// Covers a null record, a missing table, a null table and text that isn't JSON. All four give
    /// the starting gold instead of an exception or a balance of zero.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"balances":null}""")]
    [InlineData("{not json")]
    public void A_stored_record_that_is_null_or_lacks_its_table_reads_as_a_new_player(string stored)
    {
        using var _ = Engine.Diagnostics.Log.Capture();
        var (store, _, _) = Make(stored);
        Assert.Equal(1000, store.GetBalance("gold"));
    }

    [Fact]
    public void Registering_an_id_twice_keeps_the_first_and_initialize_is_memoised()
    {
        var (store, _, _) = Make();
        // The rejected item has the same id but a gain of 1. Reading 1200 afterwards shows that
        // the first registration was left untouched, not replaced or merged.
        Assert.False(store.RegisterItem(new StoreItem(StoreItemId.GemPack2).AddGain("gem", 1)));
        Assert.Equal(1200, store.GetGains(StoreItemId.GemPack2)![0].Amount);
        Assert.Same(store.Initialize(), store.Initialize());
        // An unknown id gives null, not an empty list, so callers have to check before they
        // enumerate.
        Assert.Null(store.GetCosts("nope"));
    }
}
