/*
 * Covers the purchase manager from store start to purchase answer, using game time that the
 * headless host steps. Start-up waits at most one second for the store, and a late answer still
 * makes the store usable afterwards. Until then, and for unknown products or a second simultaneous
 * purchase, the manager refuses by itself with "Failed to purchase" and the store sees no request.
 * Refusals by the store carry the failure reason as their message instead.
 */
namespace App.Tests.Services;

public class IapManagerTests
{
    private const string OnInitialized = "DefaultIapManager: OnInitialized";
    private const string ProcessPurchase = "DefaultIapManager: ProcessPurchase";
    private const string InitFailed = "DefaultIapManager: OnInitializeFailed: error = PurchasingUnavailable";

    /// <summary>
    /// InTime answers after 0.1 s and Late after 2.5 s, on either side of the one-second start-up
    /// limit; Fails reports an error and Never stays silent.
    /// </summary>
    public enum StoreStart { InTime, Late, Fails, Never }

    /// <summary>
    /// Columns: store start, scripted purchase answer (null approves), result, message, price, gems
    /// and log lines. With Fails and Never the scripted answer makes no difference, because the
    /// purchase does not reach the store; Never also logs nothing, as no callback arrives.
    /// </summary>
    public static TheoryData<StoreStart, PurchaseFailureReason?, bool, string?, string, int, string[]> Outcomes => new()
    {
        { StoreStart.InTime, null, true, null, "$0.99", 80, [OnInitialized, ProcessPurchase] },
        { StoreStart.InTime, PurchaseFailureReason.UserCancelled, false, "UserCancelled", "$0.99", 0, [OnInitialized, "DefaultIapManager: OnPurchaseFailed: reason = UserCancelled"] },
        { StoreStart.InTime, PurchaseFailureReason.PaymentDeclined, false, "PaymentDeclined", "$0.99", 0, [OnInitialized, "DefaultIapManager: OnPurchaseFailed: reason = PaymentDeclined"] },
        { StoreStart.Late, null, true, null, "$0.99", 80, [OnInitialized, ProcessPurchase] },
        { StoreStart.Late, PurchaseFailureReason.UserCancelled, false, "UserCancelled", "$0.99", 0, [OnInitialized, "DefaultIapManager: OnPurchaseFailed: reason = UserCancelled"] },
        { StoreStart.Late, PurchaseFailureReason.PaymentDeclined, false, "PaymentDeclined", "$0.99", 0, [OnInitialized, "DefaultIapManager: OnPurchaseFailed: reason = PaymentDeclined"] },
        { StoreStart.Fails, null, false, "Failed to purchase", "", 0, [InitFailed] },
        { StoreStart.Fails, PurchaseFailureReason.UserCancelled, false, "Failed to purchase", "", 0, [InitFailed] },
        { StoreStart.Fails, PurchaseFailureReason.PaymentDeclined, false, "Failed to purchase", "", 0, [InitFailed] },
        { StoreStart.Never, null, false, "Failed to purchase", "", 0, [] },
        { StoreStart.Never, PurchaseFailureReason.UserCancelled, false, "Failed to purchase", "", 0, [] },
        { StoreStart.Never, PurchaseFailureReason.PaymentDeclined, false, "Failed to purchase", "", 0, [] },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void Store_start_and_purchase_answer_give_price_result_credit_and_log_lines(
        StoreStart start, PurchaseFailureReason? answer, bool ok, string? message, string price, int gems, string[] lines)
    {
        using var iap = new IapFixture();
        iap.Store.InitAnswer = start == StoreStart.Fails ? SimulatedInitAnswer.Fail
            : start == StoreStart.Never ? SimulatedInitAnswer.Never : SimulatedInitAnswer.Succeed;
        iap.Store.InitDelay = TimeSpan.FromSeconds(start == StoreStart.Late ? 2.5 : 0.1);
        // The script has to outlast the early attempt in the Late case: that one is refused before
        // the store is asked, so the answer is still there for the purchase further down.
        iap.Store.ScriptPurchase(answer);

        var took = iap.Initialize();

        // The bound holds for each kind of start, even Late with its 2.5 s, because start-up stops
        // waiting after one second; 0.05 s is left for frame steps.
        Assert.InRange(took, 0, 1.05);
        if (start == StoreStart.Late)
        {
            // Start-up went on after the one-second limit; the store is not usable yet.
            Assert.Equal("", iap.Iap.GetItemPrice(IapItemId.GemPack0));
            Assert.Equal((false, "Failed to purchase"), iap.Buy(IapItemId.GemPack0));
            Assert.Equal(0, iap.InitializedEvents);
            // About 1 s of the 2.5 s delay was spent in start-up, so the answer is due in some 1.5
            // s, well inside the limit of 3.
            iap.Fx.Host.RunUntil(() => iap.InitializedEvents > 0, 3, "the late store answer");
        }
        else
        {
            iap.Fx.Host.RunFor(0.5);
        }
        // Taken after the early attempt of the Late case, so the count below measures the main
        // purchase alone.
        var requestsBefore = iap.Store.PurchaseRequests;

        Assert.Equal(price, iap.Iap.GetItemPrice(IapItemId.GemPack0));
        Assert.Equal((ok, message), iap.Buy(IapItemId.GemPack0));
        Assert.Equal(gems, iap.Gems);
        Assert.Equal(gems == 0 ? [] : new[] { $"gem {gems} {gems}" }, iap.Credits);
        Assert.Equal(lines, iap.LogManager.Messages);
        var storeAsked = start is StoreStart.InTime or StoreStart.Late;
        // A usable store gets exactly one more request; with Fails and Never the total must still
        // be 0.
        Assert.Equal(storeAsked ? requestsBefore + 1 : 0, iap.Store.PurchaseRequests);
        Assert.Empty(iap.Store.Unconfirmed);
    }

    [Fact]
    public void A_store_that_never_answers_releases_start_up_after_one_second()
    {
        using var iap = new IapFixture();
        iap.Store.InitAnswer = SimulatedInitAnswer.Never;

        var took = iap.Initialize();

        // The lower bound shows that start-up did wait for the store, the upper one that it gave
        // up after a second.
        Assert.InRange(took, 0.95, 1.05);
        Assert.Equal(0, iap.InitializedEvents);
    }

    [Fact]
    public void A_second_purchase_started_while_one_is_pending_fails_at_once_and_the_first_completes()
    {
        using var iap = new IapFixture();
        iap.Initialize();
        iap.Fx.Host.RunFor(0.2);

        var first = iap.Fx.Start(() => iap.Iap.Purchase(IapItemId.GemPack1));
        // Both calls are queued before the step and run in the order posted, so the first is
        // already pending when the second is made.
        var second = iap.Fx.Start(() => iap.Iap.Purchase(IapItemId.GemPack2));
        iap.Fx.Host.Step();

        Assert.True(second.IsCompleted);
        Assert.Equal((false, "Failed to purchase"), Completed.Result(second));
        Assert.False(first.IsCompleted);
        Assert.Equal((true, null), iap.Fx.Await(first, "the first purchase"));
        Assert.Equal(["gem 400 400"], iap.Credits);
        // The refused purchase never reached the store, so only the first one counts.
        Assert.Equal(1, iap.Store.PurchaseRequests);
    }

    [Fact]
    public void The_desktop_store_approves_after_about_one_second()
    {
        using var iap = new IapFixture();
        iap.Initialize();
        iap.Fx.Host.RunFor(0.2);
        var started = iap.Fx.Loop.Time;

        Assert.Equal((true, null), iap.Buy(IapItemId.GemPack5));

        // Measured in game time, with the store's default delay.
        Assert.InRange(iap.Fx.Loop.Time - started, 0.95, 1.1);
        Assert.Equal(12000, iap.Gems);
    }

    [Fact]
    public void The_caller_may_buy_again_as_soon_as_its_purchase_resumes()
    {
        using var iap = new IapFixture();
        iap.Initialize();
        iap.Fx.Host.RunFor(0.2);

        // The second call runs in the continuation of the first, so the manager must clear its
        // pending purchase before it completes the task. Otherwise b would be refused like any
        // overlapping purchase; with both approved the gems are 80 + 80 = 160.
        var both = iap.Fx.Run(async () =>
        {
            var a = await iap.Iap.Purchase(IapItemId.GemPack0);
            var b = await iap.Iap.Purchase(IapItemId.GemPack0);
            return (a.Ok, b.Ok);
        }, "two purchases in a row");

        Assert.Equal((true, true), both);
        Assert.Equal(160, iap.Gems);
    }

    [Fact]
    public void Prices_come_from_the_settings_and_an_unknown_id_has_none()
    {
        using var iap = new IapFixture();
        iap.Initialize();
        iap.Fx.Host.RunFor(0.2);

        Assert.Equal("$2.99", iap.Iap.GetItemPrice(IapItemId.RemoveAds));
        Assert.Equal("$59.99", iap.Iap.GetItemPrice(IapItemId.GemPack5));
        // An id outside the catalogue gives an empty price, not an exception, and buying it is
        // refused without a request to the store.
        Assert.Equal("", iap.Iap.GetItemPrice("gem_pack_9"));
        Assert.Equal((false, "Failed to purchase"), iap.Buy("gem_pack_9"));
        Assert.Equal(0, iap.Store.PurchaseRequests);
    }
}
