/*
 * Follows units from the simulated store through the purchase manager to the gem and remove_ads
 * balances, where each unit must be credited once however often it arrives. Most tests use a
 * fixture that has already started and then either let the store deliver or call the manager's
 * IPurchaseListener side directly. Two separate records matter throughout: the game's preferences
 * hold the balances, and the platform's hold what the store says is owned. Building a second
 * fixture over the same records plays a restart of the game.
 */
using Engine.Storage;
using Nuvo;

namespace App.Tests.Services;

/// <summary>Units the store delivers: credited once each, before they are confirmed, whoever was waiting.</summary>
public class IapDeliveryTests
{
    /// <summary>
    /// Deliveries made at the store start are already in Credits when this returns, because it runs
    /// 0.2 s of further frames after initialisation. Pass the same two records again to play a
    /// restart; a record left out starts empty.
    /// </summary>
    private static IapFixture Started(MemoryPreferences? preferences = null, MemoryPreferences? platform = null)
    {
        var iap = new IapFixture(preferences, platform);
        iap.Initialize();
        iap.Fx.Host.RunFor(0.2);
        return iap;
    }

    [Fact]
    public void A_delivery_nobody_waits_for_is_credited_and_confirmed()
    {
        using var iap = Started();

        iap.Store.Deliver(IapItemId.GemPack3);

        // An entry reads id, new balance, amount added.
        Assert.Equal(["gem 3000 3000"], iap.Credits);
        Assert.Empty(iap.Store.Unconfirmed);
        Assert.Equal(["DefaultIapManager: OnInitialized", "DefaultIapManager: ProcessPurchase"], iap.LogManager.Messages);
    }

    [Fact]
    public void A_pending_purchase_is_answered_only_by_its_own_product()
    {
        using var iap = Started();
        var pending = iap.Fx.Start(() => iap.Iap.Purchase(IapItemId.GemPack0));
        // The simulated store takes about one second to approve, so after 0.3 s the purchase is
        // still open and the delivery below arrives in the middle of it.
        iap.Fx.Host.RunFor(0.3);

        iap.Store.Deliver(IapItemId.GemPack2);
        iap.Fx.Host.Step();

        Assert.False(pending.IsCompleted);
        Assert.Equal(["gem 1200 1200"], iap.Credits);
        Assert.Equal((true, null), iap.Fx.Await(pending, "the gem pack 0 purchase"));
        // The stray pack brought the balance to 1200, and the purchased pack then adds its own 80,
        // giving 1280.
        Assert.Equal(["gem 1200 1200", "gem 1280 80"], iap.Credits);
    }

    [Fact]
    public void A_failure_of_another_product_leaves_the_pending_purchase_waiting()
    {
        using var iap = Started();
        var pending = iap.Fx.Start(() => iap.Iap.Purchase(IapItemId.GemPack0));
        iap.Fx.Host.Step();
        // Calling the manager as its listener plays the store's part for one message only; the
        // real store's answer for gem pack 0 is still on its way and completes the purchase at the
        // end.
        var listener = (IPurchaseListener)iap.Inner;

        listener.OnPurchaseFailed(new PurchaseProduct(IapItemId.GemPack4, PurchaseProductType.Consumable, "x", ""), PurchaseFailureReason.PaymentDeclined);
        iap.Fx.Host.Step();

        Assert.False(pending.IsCompleted);
        Assert.Equal((true, null), iap.Fx.Await(pending, "the gem pack 0 purchase"));
    }

    [Fact]
    public void The_same_transaction_delivered_twice_is_credited_once()
    {
        using var iap = Started();
        var listener = (IPurchaseListener)iap.Inner;
        var delivery = new PurchaseDelivery(new PurchaseProduct(IapItemId.GemPack1, PurchaseProductType.Consumable, "p", "$4.99"), "T-1");

        // Both calls must answer Complete: the repeat has to be confirmed as well, or the store
        // would keep delivering it, yet only the first call adds the 400 gems.
        Assert.Equal(PurchaseProcessingResult.Complete, listener.ProcessPurchase(delivery));
        Assert.Equal(PurchaseProcessingResult.Complete, listener.ProcessPurchase(delivery));

        Assert.Equal(["gem 400 400"], iap.Credits);
    }

    [Fact]
    public void Remove_ads_is_credited_once_and_buying_it_again_is_a_duplicate_transaction()
    {
        using var iap = Started();

        Assert.Equal((true, null), iap.Buy(IapItemId.RemoveAds));
        Assert.Equal((false, "DuplicateTransaction"), iap.Buy(IapItemId.RemoveAds));
        iap.Store.RestorePurchases();

        // The refused second purchase and the restore both find a balance of 1, so the line from
        // the first purchase stays alone.
        Assert.Equal(["remove_ads 1 1"], iap.Credits);
        Assert.Equal(1, iap.StoreManager.GetBalance(StoreItemId.RemoveAds));
        // Ownership is kept under the full product id, prefix included, and only in the platform's
        // record; the game's preferences must not hold the key.
        Assert.Equal("""["com.nuvogames.fusegrid.remove_ads"]""", iap.Platform.GetString(SimulatedPurchaseStore.OWNED_KEY));
        Assert.False(iap.Fx.Preferences.HasKey(SimulatedPurchaseStore.OWNED_KEY));
    }

    [Fact]
    public void A_restore_credits_remove_ads_again_only_when_its_balance_is_zero()
    {
        var prefs = new MemoryPreferences();
        var platform = new MemoryPreferences();
        using (var first = Started(prefs, platform)) Assert.True(first.Buy(IapItemId.RemoveAds).Ok);
        // The player's store record is lost; the platform store still knows the purchase.
        prefs.DeleteKey(DefaultStoreManager.DATA_KEY);

        using var again = Started(prefs, platform);
        // The store start can bring remove_ads back too, as the next theory shows, so the start
        // and both restores together must add a single unit.
        again.Store.RestorePurchases();
        again.Store.RestorePurchases();

        Assert.Equal(["remove_ads 1 1"], again.Credits);
        Assert.Equal(1, again.StoreManager.GetBalance(StoreItemId.RemoveAds));
    }

    /// <summary>
    /// Ways in which the platform knows of a sale while the game's balance does not: the stored
    /// record is unreadable, the game's preferences are new and empty, or the sale was recorded but
    /// never credited.
    /// </summary>
    public enum Loss { RecordDamaged, Reinstalled, CrashBeforeTheCredit }

    [Theory]
    [InlineData(Loss.RecordDamaged)]
    [InlineData(Loss.Reinstalled)]
    [InlineData(Loss.CrashBeforeTheCredit)]
    public void Remove_ads_that_the_game_lost_comes_back_when_the_store_starts(Loss loss)
    {
        var prefs = new MemoryPreferences();
        var platform = new MemoryPreferences();
        if (loss == Loss.CrashBeforeTheCredit)
        {
            // The platform recorded the sale; the game never got to credit it.
            platform.SetString(SimulatedPurchaseStore.OWNED_KEY, """["com.nuvogames.fusegrid.remove_ads"]""");
        }
        else
        {
            using (var first = Started(prefs, platform)) Assert.True(first.Buy(IapItemId.RemoveAds).Ok);
            // The damage comes after the purchase, so it overwrites the balance that was saved.
            // The reinstall swaps only the game's preferences; the platform record carries over in
            // both cases.
            if (loss == Loss.RecordDamaged) prefs.SetString(DefaultStoreManager.DATA_KEY, "{\"balances\":");
            else prefs = new MemoryPreferences();
        }

        using var again = Started(prefs, platform);

        Assert.Equal(1, again.StoreManager.GetBalance(StoreItemId.RemoveAds));
        Assert.Equal(["remove_ads 1 1"], again.Credits);
        Assert.Empty(again.Store.Unconfirmed);
        // Owned is owned: buying again is still refused and stacks nothing.
        Assert.Equal((false, "DuplicateTransaction"), again.Buy(IapItemId.RemoveAds));
        Assert.Equal(1, again.StoreManager.GetBalance(StoreItemId.RemoveAds));
    }

    [Fact]
    public void A_store_start_credits_nothing_the_game_already_has()
    {
        var prefs = new MemoryPreferences();
        var platform = new MemoryPreferences();
        using (var first = Started(prefs, platform)) Assert.True(first.Buy(IapItemId.RemoveAds).Ok);

        using var again = Started(prefs, platform);

        // Credits belongs to the second fixture alone, so an empty list means that this start
        // added nothing; the balance of 1 below comes from the stored record.
        Assert.Empty(again.Credits);
        Assert.Equal(1, again.StoreManager.GetBalance(StoreItemId.RemoveAds));
    }

    [Fact]
    public void A_platform_record_that_earlier_builds_kept_among_the_game_preferences_moves_to_its_own()
    {
        var prefs = new MemoryPreferences();
        prefs.SetString(SimulatedPurchaseStore.OWNED_KEY, """["com.nuvogames.fusegrid.remove_ads"]""");
        var platform = new MemoryPreferences();

        // Building the store and reading what it owns is enough for the move; Initialize is not
        // called. The old key must disappear, leaving one record of ownership.
        var store = new SimulatedPurchaseStore(platform, TimeProvider.System, new Dictionary<string, string>(), formerRecords: prefs);

        Assert.Equal(["com.nuvogames.fusegrid.remove_ads"], store.OwnedProducts);
        Assert.Equal("""["com.nuvogames.fusegrid.remove_ads"]""", platform.GetString(SimulatedPurchaseStore.OWNED_KEY));
        Assert.False(prefs.HasKey(SimulatedPurchaseStore.OWNED_KEY));
    }

    [Fact]
    public void A_listener_that_throws_during_the_credit_neither_loses_nor_doubles_the_unit()
    {
        // The fixture is built by hand, not through Started, so that the throwing observer is in
        // place before the store starts.
        using var iap = new IapFixture();
        iap.Inner.AddObserver(new IapObserver { Delivered = _ => throw new InvalidOperationException("bar not ready") });
        iap.Initialize();
        iap.Fx.Host.RunFor(0.2);

        Assert.Equal((true, null), iap.Buy(IapItemId.GemPack0));

        Assert.Equal(80, iap.Gems);
        Assert.Empty(iap.Store.Unconfirmed);
        // The exception surfaces only as a logged error naming the product; the buyer still gets
        // success, the 80 gems and a confirmed unit.
        Assert.Contains(iap.Fx.Log.Errors, e => e.Message.Contains("gem_pack_0"));
    }

    [Fact]
    public void A_unit_of_a_product_outside_the_catalogue_stays_with_the_store()
    {
        using var iap = Started();
        var delivery = new PurchaseDelivery(new PurchaseProduct("gem_pack_9", PurchaseProductType.Consumable, "p", ""), "T-9");

        // Pending tells the store to keep the unit. Complete would confirm something the player
        // was never credited for.
        Assert.Equal(PurchaseProcessingResult.Pending, ((IPurchaseListener)iap.Inner).ProcessPurchase(delivery));
        Assert.Empty(iap.Credits);
    }

    [Fact]
    public void A_delivery_left_pending_is_delivered_again_after_the_next_store_start()
    {
        using var fx = new ServiceFixture();
        // The store is tested without the purchase manager here, so the redelivery seen below is
        // its own doing.
        var store = new SimulatedPurchaseStore(fx.Preferences, fx.Loop.Clock, new Dictionary<string, string>());
        var listener = new PendingOnceListener();
        var catalog = new PurchaseCatalog().AddProduct("gem_pack_0", PurchaseProductType.Consumable, new Dictionary<string, string>());
        // The task returned here is already finished, so it says only that Initialize was called,
        // not that the store has answered. Each start therefore needs the frames run after it.
        void StartStore() => fx.Run(() => { store.Initialize(listener, catalog); return Task.FromResult(true); }, "the store start");

        StartStore();
        fx.Host.RunFor(0.2);
        store.Deliver("gem_pack_0");
        Assert.Single(store.Unconfirmed);
        StartStore();
        fx.Host.RunFor(0.2);

        Assert.Empty(store.Unconfirmed);
        // The transaction id stays the same on redelivery, which lets a listener recognise a unit
        // it has seen before.
        Assert.Equal(["SIM-1 pending", "SIM-1 complete"], listener.Deliveries);
    }

    /// <summary>
    /// Answers Pending to its first delivery and Complete to later ones, noting each with its
    /// transaction id.
    /// </summary>
    private sealed class PendingOnceListener : IPurchaseListener
    {
        public List<string> Deliveries { get; } = new();

        public void OnInitialized(IPurchaseController controller)
        {
        }

        public void OnInitializeFailed(PurchaseInitFailureReason reason, string? message = null)
        {
        }

        public PurchaseProcessingResult ProcessPurchase(PurchaseDelivery delivery)
        {
            // Read before the Add below; afterwards the count is at least 1 and no delivery would
            // be left pending.
            var first = Deliveries.Count == 0;
            Deliveries.Add(delivery.TransactionId + (first ? " pending" : " complete"));
            return first ? PurchaseProcessingResult.Pending : PurchaseProcessingResult.Complete;
        }

        public void OnPurchaseFailed(PurchaseProduct product, PurchaseFailureReason reason)
        {
        }
    }
}
