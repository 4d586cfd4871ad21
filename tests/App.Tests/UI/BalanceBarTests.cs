/*
 * Checks that an on-screen currency bar follows the store's balance: it counts towards a new
 * number over time, restarts in mid-count, ignores other currencies and stops observing once
 * destroyed. Each test builds its own UiFixture, puts a bar on its canvas, changes the store and
 * advances the simulated host before reading the amount. A test that needs a known starting number
 * calls SetBalance before MakeGemBar, because the bar starts at the balance it finds.
 */
using System.Numerics;
using Engine.Scenes;

namespace App.Tests.UI;

public class BalanceBarTests
{
    private static GemBar MakeGemBar(UiFixture ui)
    {
        var bar = GemBar.Create(ui.Canvas.Node, new Vector2(0.5f, 0.5f), Vector2.Zero);
        ui.Host.Step();
        return bar;
    }

    /// <summary>
    /// AddBalance takes a difference, so the wanted balance is reached by adding target minus
    /// current: going from 100 to 40 adds -60.
    /// </summary>
    private static void SetBalance(UiFixture ui, string id, int balance) => ui.Store.AddBalance(id, balance - ui.Store.GetBalance(id));

    [Fact]
    public void A_bar_starts_at_the_store_balance_and_counts_up_to_a_new_one_within_a_second()
    {
        using var ui = new UiFixture();
        SetBalance(ui, "gem", 40);
        var bar = MakeGemBar(ui);
        Assert.Equal(40, bar.Amount);
        Assert.Equal("40", ui.Text("GemBar/AmountText"));

        ui.Store.AddBalance("gem", 80);
        ui.RunFor(0.5);
        // Both ends, 40 and 120, are left out of the range, so this passes only in mid-count.
        Assert.InRange(bar.Amount, 41, 119);
        // Brings the total to 1.05 s, just past the one-second count.
        ui.RunFor(0.55);
        Assert.Equal(120, bar.Amount);
        Assert.Equal("120", ui.Text("GemBar/AmountText"));
        Assert.False(bar.IsCounting);
    }

    [Fact]
    public void A_second_event_during_the_count_restarts_from_the_number_shown()
    {
        using var ui = new UiFixture();
        SetBalance(ui, "gem", 0);
        var bar = MakeGemBar(ui);
        ui.Store.AddBalance("gem", 1000);
        ui.RunFor(0.3);
        var shown = bar.Amount;
        Assert.InRange(shown, 1, 999);

        ui.Store.AddBalance("gem", -1000);
        ui.Host.Step();
        // One frame into the new count the number may have dropped a little, but a restart from
        // 1000 would land above the range.
        Assert.InRange(bar.Amount, shown - 100, shown);
        ui.RunFor(1.05);
        Assert.Equal(0, bar.Amount);
    }

    [Fact]
    public void Another_currency_leaves_the_bar_alone_and_a_destroyed_bar_stops_listening()
    {
        using var ui = new UiFixture();
        var bar = MakeGemBar(ui);
        var before = bar.Amount;
        ui.Store.AddBalance("gold", 500);
        ui.RunFor(1.1);
        Assert.Equal(before, bar.Amount);

        var listening = Listeners(ui);
        bar.Node.Destroy();
        ui.Host.Step();
        Assert.Equal(listening - 1, Listeners(ui));
        ui.Store.AddBalance("gem", 5);
        ui.RunFor(1.1);
        Assert.Equal(before, bar.Amount);
    }

    /// <summary>The store's observers that have a balance callback: the bars on screen.</summary>
    private static int Listeners(UiFixture ui)
    {
        var count = 0;
        // The callback is only tested for null and not invoked, so counting the listeners starts
        // no count on a bar.
        ui.Store.DispatchEvent(o => { if (o.OnItemBalanceChanged != null) count++; });
        return count;
    }

    [Fact]
    public void The_plus_button_runs_the_callback_and_does_nothing_by_default()
    {
        using var ui = new UiFixture();
        var bar = GoldBar.Create(ui.Canvas.Node, new Vector2(0.5f, 0.5f), Vector2.Zero);
        ui.Host.Step();
        // With no callback set, this press only has to pass without an exception.
        ui.Click("GoldBar/PlusButton");
        var pressed = 0;
        bar.PlusPressedCallback = () => pressed++;
        ui.Click("GoldBar/PlusButton");
        Assert.Equal(1, pressed);
    }
}
