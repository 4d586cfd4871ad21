/*
 * Tests buying from the three shop layers: gold packs paid in gems, boosters paid in gold or by
 * advertisement, and gem packs paid through the store service. Each test sets the balances, opens
 * the shop on a tab, clicks a row and compares balances, booster counts and journal order.
 * Purchases and advertisements stay open until the test calls Finish, so the blocking dialog can
 * be checked in between. A purchase that falls short leads to NotEnoughDialog, which can send the
 * player to another tab or pay a reward.
 */
namespace App.Tests.UI;

public class ShopLayerTests
{
    /// <summary>
    /// Has no "Canvas/" prefix because ui.Click and ui.Text take paths below the canvas; calls to
    /// Host.Get add it themselves.
    /// </summary>
    private const string Content = "ShopDialog/SafeArea/Fit/DialogLayer/Content/";

    /// <summary>
    /// Clears the journal after the opening animation, so exact journal comparisons start with the
    /// test's first click. Balances must be set before this if the bars are to start from them.
    /// </summary>
    private static ShopDialog OpenShop(UiFixture ui, ShopDialog.TabType tab)
    {
        var shop = ui.Show(ShopDialog.Show);
        shop.ShowTab(tab);
        ui.RunFor(0.3);
        ui.Journal.Clear();
        return shop;
    }

    /// <summary>
    /// The store is changed here by adding, so the difference is added: going from 100 to 40 adds
    /// -60.
    /// </summary>
    private static void SetBalance(UiFixture ui, string id, int balance) => ui.Store.AddBalance(id, balance - ui.Store.GetBalance(id));

    /// <summary>
    /// Waits for the dialog to exist, then 0.3 more for its scale-in, so that its buttons can be
    /// clicked afterwards.
    /// </summary>
    private static NotEnoughDialog AwaitNotEnough(UiFixture ui)
    {
        ui.Host.RunUntil(() => ui.Exists("NotEnoughDialog"), 1, "the not-enough dialog");
        var dialog = ui.Host.Get("Canvas/NotEnoughDialog").Get<NotEnoughDialog>()!;
        ui.RunFor(0.3);
        return dialog;
    }

    [Fact]
    public void A_gold_pack_bought_with_exactly_its_gems_leaves_none_and_adds_its_gold()
    {
        using var ui = new UiFixture();
        // Exactly the pack's price, which proves that a balance equal to the cost is enough: 40 -
        // 40 leaves 0, and gold grows by 1000.
        SetBalance(ui, "gem", 40);
        var gold = ui.Store.GetBalance("gold");
        OpenShop(ui, ShopDialog.TabType.Gold);
        Assert.Equal("x1000", ui.Text(Content + "GoldShopLayer/GoldPack0/AmountText"));
        Assert.Equal("40", ui.Text(Content + "GoldShopLayer/GoldPack0/CostLayer/CostText"));

        ui.Click(Content + "GoldShopLayer/GoldPack0");
        // The purchase does not have to complete within the click, so the success sound serves as
        // the signal that balances can be compared.
        ui.Host.RunUntil(() => ui.Journal.Entries.Contains("sound BuyingSuccess"), 1, "the purchase");

        Assert.Equal(0, ui.Store.GetBalance("gem"));
        Assert.Equal(gold + 1000, ui.Store.GetBalance("gold"));
        Assert.False(ui.Exists("BlockDialog"));
        Assert.False(ui.Exists("NotEnoughDialog"));
        // No click analytics from the shops.
        Assert.Empty(ui.Journal.Only("click", "log"));
    }

    [Fact]
    public void A_gold_pack_one_gem_short_opens_the_gem_dialog_and_changes_nothing()
    {
        using var ui = new UiFixture();
        // One below the price of 40, the largest balance that must still be refused.
        SetBalance(ui, "gem", 39);
        var gold = ui.Store.GetBalance("gold");
        OpenShop(ui, ShopDialog.TabType.Gold);

        ui.Click(Content + "GoldShopLayer/GoldPack0");
        var dialog = AwaitNotEnough(ui);

        Assert.Equal(NotEnoughDialog.DialogType.NotEnoughGem, dialog.Type);
        Assert.Equal(39, ui.Store.GetBalance("gem"));
        Assert.Equal(gold, ui.Store.GetBalance("gold"));
        Assert.DoesNotContain("sound BuyingSuccess", ui.Journal.Entries);
    }

    /// <summary>
    /// The target tab follows the currency that ran out: gold packs cost gems and lead to Gem,
    /// boosters cost gold and lead to Gold.
    /// </summary>
    [Theory]
    [InlineData(ShopDialog.TabType.Gold, "GoldShopLayer/GoldPack0", ShopDialog.TabType.Gem)]
    [InlineData(ShopDialog.TabType.Booster, "BoosterShopLayer/BoosterHeart/BuyButton", ShopDialog.TabType.Gold)]
    public void Going_to_the_shop_from_the_not_enough_dialog_switches_to_the_missing_currency(
        ShopDialog.TabType from, string row, ShopDialog.TabType expected)
    {
        using var ui = new UiFixture();
        // Both currencies are emptied so either row fails to buy, whichever one it is priced in.
        SetBalance(ui, "gem", 0);
        SetBalance(ui, "gold", 0);
        var shop = OpenShop(ui, from);
        ui.Click(Content + row);
        AwaitNotEnough(ui);

        ui.Click("NotEnoughDialog/SafeArea/Fit/DialogLayer/ShopButton");
        ui.RunFor(0.3);

        Assert.Equal(expected, shop.SelectedTab);
    }

    /// <summary>
    /// Balances start at 0, so the final balance is the reward itself: 20 gems or 400 gold. It is
    /// still whole when the notice appears, so the refused purchase has not been charged by then.
    /// </summary>
    [Theory]
    [InlineData(ShopDialog.TabType.Gold, "GoldShopLayer/GoldPack0", RewardInfoDialog.DialogType.RewardGem, "gem", 20)]
    [InlineData(ShopDialog.TabType.Booster, "BoosterShopLayer/BoosterShield/BuyButton", RewardInfoDialog.DialogType.RewardCoin, "gold", 400)]
    public void A_watched_advertisement_in_the_not_enough_dialog_ends_with_the_reward_notice(
        ShopDialog.TabType from, string row, RewardInfoDialog.DialogType notice, string currency, int reward)
    {
        using var ui = new UiFixture();
        SetBalance(ui, "gem", 0);
        SetBalance(ui, "gold", 0);
        OpenShop(ui, from);
        ui.Click(Content + row);
        AwaitNotEnough(ui);

        ui.Click("NotEnoughDialog/SafeArea/Fit/DialogLayer/WatchAdsButton");
        // Finish takes the oldest pending advertisement from a queue and throws when the queue is
        // empty, so the test must first see one running.
        ui.Host.RunUntil(() => ui.Ads.IsShowing, 1, "the advertisement");
        ui.Ads.Finish(true);
        ui.Host.RunUntil(() => ui.Exists("RewardInfoDialog"), 1, "the reward notice");

        Assert.Equal(notice, ui.Host.Get("Canvas/RewardInfoDialog").Get<RewardInfoDialog>()!.Type);
        Assert.Equal(reward, ui.Store.GetBalance(currency));
    }

    [Fact]
    public void The_heart_row_bought_with_exactly_its_gold_adds_five_hearts_between_the_two_funnel_events()
    {
        using var ui = new UiFixture();
        // 400 is exactly the row's price, so the purchase must go through and leave 0.
        SetBalance(ui, "gold", 400);
        var hearts = ui.Boosters.CountBooster(BoosterType.Heart);
        OpenShop(ui, ShopDialog.TabType.Booster);

        ui.Click(Content + "BoosterShopLayer/BoosterHeart/BuyButton");

        Assert.Equal(0, ui.Store.GetBalance("gold"));
        Assert.Equal(hearts + 5, ui.Boosters.CountBooster(BoosterType.Heart));
        // Compared straight after the click with no frames run in between, so the whole gold
        // purchase happens within the click. The success sound comes before the closing event.
        Assert.Equal(["event conv_booster_buy_3_begin", "sound BuyingSuccess", "event conv_booster_buy_3"], ui.Journal.Entries);
    }

    [Fact]
    public void The_heart_row_one_gold_short_logs_only_the_begin_event_and_asks_for_coins()
    {
        using var ui = new UiFixture();
        SetBalance(ui, "gold", 399);
        OpenShop(ui, ShopDialog.TabType.Booster);

        ui.Click(Content + "BoosterShopLayer/BoosterHeart/BuyButton");
        var dialog = AwaitNotEnough(ui);

        Assert.Equal(NotEnoughDialog.DialogType.NotEnoughCoin, dialog.Type);
        Assert.Equal(399, ui.Store.GetBalance("gold"));
        // The begin event is sent before the balance is checked, so it appears for a refused
        // purchase too; the closing event marks success alone.
        Assert.Equal(["event conv_booster_buy_3_begin"], ui.Journal.Only("event conv_booster"));
    }

    /// <summary>
    /// Both outcomes share one path up to Finish: begin event, blocker, advertisement. Only a
    /// watched one adds the 4 shields; the other leaves the count as it was and shows the service's
    /// message.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_booster_for_an_advertisement_is_added_only_when_the_advertisement_was_watched(bool watched)
    {
        using var ui = new UiFixture();
        var shields = ui.Boosters.CountBooster(BoosterType.Shield);
        OpenShop(ui, ShopDialog.TabType.Booster);

        ui.Click(Content + "BoosterShopLayer/BoosterShield/WatchAdsButton");
        ui.Host.RunUntil(() => ui.Ads.IsShowing, 1, "the advertisement");
        // The blocker must be up while the advertisement is open, and gone in both outcomes once
        // it is answered.
        Assert.True(ui.Exists("BlockDialog"));
        ui.Ads.Finish(watched, watched ? null : "No ad");
        ui.RunFor(0.1);

        Assert.False(ui.Exists("BlockDialog"));
        if (watched)
        {
            Assert.Equal(shields + 4, ui.Boosters.CountBooster(BoosterType.Shield));
            // Here the closing event comes before the success sound, the reverse of a purchase
            // with gold, so the two sequences cannot share one expected list.
            Assert.Equal(["event conv_booster_ads_4_begin", "ad rewarded", "event conv_booster_ads_4", "sound BuyingSuccess"], ui.Journal.Entries);
        }
        else
        {
            Assert.Equal(shields, ui.Boosters.CountBooster(BoosterType.Shield));
            Assert.Equal(["event conv_booster_ads_4_begin", "ad rewarded"], ui.Journal.Only("event conv", "ad"));
            Assert.Equal("No ad", ui.Host.Get("Canvas/InfoDialog").Get<InfoDialog>()!.Content);
        }
    }

    [Fact]
    public void Booster_rows_show_their_table_and_hide_a_count_of_one()
    {
        using var ui = new UiFixture();
        OpenShop(ui, ShopDialog.TabType.Booster);
        Assert.Equal("+5", ui.Text(Content + "BoosterShopLayer/BoosterHeart/Slot/AmountText/Text"));
        Assert.Equal("+4", ui.Text(Content + "BoosterShopLayer/BoosterShield/Slot/AmountText/Text"));
        Assert.Equal("+2", ui.Text(Content + "BoosterShopLayer/BoosterBomb/Slot/AmountText/Text"));
        Assert.Equal("Extra lives potions", ui.Text(Content + "BoosterShopLayer/BoosterHeart/Description"));
        Assert.Equal("400", ui.Text(Content + "BoosterShopLayer/BoosterFire/BuyButton/CostText"));

        var row = ui.Host.Get("Canvas/" + Content + "BoosterShopLayer/BoosterFire").Get<BoosterShopItem>()!;
        // The badge shows the count as "+n" and is switched off at 1, so a single booster carries
        // no label.
        row.Amount = 1;
        Assert.False(ui.Host.Get("Canvas/" + Content + "BoosterShopLayer/BoosterFire/Slot/AmountText").ActiveSelf);
        Assert.Same(ui.Loop.Assets.GetSprite("ui", "icon/Fire"), ui.Host.Get("Canvas/" + Content + "BoosterShopLayer/BoosterFire/Slot/Icon").Get<Engine.UI.Image>()!.Sprite);
        // This type yields no sprite, and the icon must be emptied instead of keeping the fire
        // picture from before.
        row.Type = BoosterType.Skull;
        Assert.Null(ui.Host.Get("Canvas/" + Content + "BoosterShopLayer/BoosterFire/Slot/Icon").Get<Engine.UI.Image>()!.Sprite);
    }

    [Fact]
    public void Gem_rows_show_the_store_amounts_and_the_prices_read_when_the_tab_was_made()
    {
        using var ui = new UiFixture();
        ui.Iap.Prices["gem_pack_1"] = "$4.99";
        ui.Iap.Prices["remove_ads"] = "$2.99";
        OpenShop(ui, ShopDialog.TabType.Gem);
        // Set after the tab was made, so it must not appear: the label for pack 0 stays empty
        // below, while pack 1 shows the price that was present in time.
        ui.Iap.Prices["gem_pack_0"] = "$0.99";

        Assert.Equal("x80", ui.Text(Content + "GemShopLayer/GemPack0/AmountText"));
        Assert.Equal("", ui.Text(Content + "GemShopLayer/GemPack0/CostLayer/CostText"));
        Assert.Equal("$4.99", ui.Text(Content + "GemShopLayer/GemPack1/CostLayer/CostText"));
        Assert.Equal("x40", ui.Text(Content + "GemShopLayer/FreeGems/AmountText"));
        // The free row swaps its cost layer for the free layer, and the remove-ads row swaps its
        // icon for a layer with its own price text.
        Assert.True(ui.Host.Get("Canvas/" + Content + "GemShopLayer/FreeGems/FreeLayer").ActiveSelf);
        Assert.False(ui.Host.Get("Canvas/" + Content + "GemShopLayer/FreeGems/CostLayer").ActiveSelf);
        Assert.True(ui.Host.Get("Canvas/" + Content + "GemShopLayer/NoAds/NoAdsLayer").ActiveSelf);
        Assert.False(ui.Host.Get("Canvas/" + Content + "GemShopLayer/NoAds/Icon").ActiveSelf);
        Assert.Equal("$2.99", ui.Text(Content + "GemShopLayer/NoAds/NoAdsLayer/Price/CostText"));
    }

    /// <summary>
    /// The message is null on success and no dialog may appear; on failure the service's text must
    /// reach the InfoDialog unchanged.
    /// </summary>
    [Theory]
    [InlineData(true, null)]
    [InlineData(false, "Failed to purchase")]
    public void A_gem_pack_runs_behind_the_blocker_and_reports_a_failure_with_the_service_message(bool ok, string? message)
    {
        using var ui = new UiFixture();
        OpenShop(ui, ShopDialog.TabType.Gem);

        ui.Click(Content + "GemShopLayer/GemPack2");
        ui.Host.RunUntil(() => ui.Iap.IsPurchasing, 1, "the purchase to start");
        // Neither a success sound nor a result dialog may come before the service answers; at this
        // point just the click and the request are journalled.
        Assert.Equal(["sound Click", "iap gem_pack_2"], ui.Journal.Entries);
        Assert.True(ui.Exists("BlockDialog"));
        ui.Iap.Finish(ok, message);
        ui.RunFor(0.1);

        Assert.False(ui.Exists("BlockDialog"));
        // The sound and the dialog exclude each other: success gives only the sound, failure only
        // the dialog.
        Assert.Equal(ok, ui.Journal.Entries.Contains("sound BuyingSuccess"));
        Assert.Equal(!ok, ui.Exists("InfoDialog"));
        if (!ok) Assert.Equal(message, ui.Host.Get("Canvas/InfoDialog").Get<InfoDialog>()!.Content);
    }

    [Fact]
    public void Free_gems_are_credited_after_the_advertisement_and_remove_ads_starts_its_purchase()
    {
        using var ui = new UiFixture();
        // Starting from 0 makes the final balance equal to the reward of 40.
        SetBalance(ui, "gem", 0);
        OpenShop(ui, ShopDialog.TabType.Gem);

        ui.Click(Content + "GemShopLayer/FreeGems");
        ui.Host.RunUntil(() => ui.Ads.IsShowing, 1, "the advertisement");
        ui.Ads.Finish(true);
        ui.RunFor(0.1);
        Assert.Equal(40, ui.Store.GetBalance("gem"));
        Assert.Equal(["sound Click", "ad rewarded", "sound BuyingSuccess"], ui.Journal.Entries);

        ui.Journal.Clear();
        // Checked right after the click: the purchase request has gone out, and no blocker covers
        // the shop at that moment.
        ui.Click(Content + "GemShopLayer/NoAds");
        Assert.Equal(["sound Click", "iap remove_ads"], ui.Journal.Entries);
        Assert.False(ui.Exists("BlockDialog"));
    }

    [Fact]
    public void The_gem_bar_counts_up_the_gems_a_gold_pack_cost()
    {
        using var ui = new UiFixture();
        // Exactly what GoldPack1 costs, as the bar ends at 0.
        SetBalance(ui, "gem", 200);
        var shop = OpenShop(ui, ShopDialog.TabType.Gold);
        Assert.Equal(200, shop.GemBar.Amount);

        ui.Click(Content + "GoldShopLayer/GoldPack1");
        // Gives the bars time to finish counting; GemBar.Amount and GoldBar.Amount are compared
        // with the balances only once they have settled.
        ui.RunFor(1.2);
        Assert.Equal(0, shop.GemBar.Amount);
        Assert.Equal(ui.Store.GetBalance("gold"), shop.GoldBar.Amount);
    }
}
