/*
 * Covers the shop dialog's frame: its tabs, its plus buttons, its closing and how it passes its
 * canvas to the layers. The tests open the shop in a UiFixture, act by clicking node paths or
 * calling the dialog directly, then read layer visibility and the journal of sounds. OpenShop lets
 * the opening animation finish and clears the journal, so later entries belong to the test's own
 * action.
 */
namespace App.Tests.UI;

public class ShopDialogTests
{
    /// <summary>
    /// Starts at "Canvas/" because Host.Get is given full paths, whereas ui.Click is given paths
    /// that begin below the canvas.
    /// </summary>
    private const string Layers = "Canvas/ShopDialog/SafeArea/Fit/DialogLayer/Content/";

    private static ShopDialog OpenShop(UiFixture ui, ShopDialog.TabType tab)
    {
        var shop = ui.Show(ShopDialog.Show);
        shop.ShowTab(tab);
        // Lets the scale-in finish, since the buttons move while the panel grows and a click by
        // position could miss.
        ui.RunFor(0.3);
        ui.Journal.Clear();
        return shop;
    }

    private static bool LayerShown(UiFixture ui, string layer) => ui.Host.Get(Layers + layer).ActiveSelf;

    [Fact]
    public void Closing_during_the_scale_in_only_clicks_and_the_shop_pushes_no_screen()
    {
        using var ui = new UiFixture();
        var shop = ui.Show(ShopDialog.Show);
        Assert.Empty(ui.Analytics.Screens);
        ui.Journal.Clear();

        // The button itself moves as the panel grows, so press its handler as the binding would.
        shop.OnBtnMenuClicked();
        // Half a second would be enough for the dialog to close; it still exists, so a press
        // during the scale-in plays its sound and is otherwise dropped.
        ui.RunFor(0.5);
        Assert.Equal(["sound Click"], ui.Journal.Entries);
        Assert.True(ui.Exists("ShopDialog"));

        var hidden = false;
        shop.DidHideCallback = () => hidden = true;
        // The same button once the dialog is fully open: this press closes it, adding the second
        // click sound.
        ui.Click("ShopDialog/SafeArea/Fit/DialogLayer/CloseButton");
        ui.RunFor(0.3);
        Assert.True(hidden);
        Assert.Equal(["sound Click", "sound Click"], ui.Journal.Entries);
    }

    [Fact]
    public void Tabs_show_their_labels_and_one_layer_at_a_time()
    {
        using var ui = new UiFixture();
        var shop = OpenShop(ui, ShopDialog.TabType.Gem);
        Assert.Equal("GEM PACK", ui.Host.Get("Canvas/ShopDialog/SafeArea/Fit/DialogLayer/TabGem").Get<ItemShopTab>()!.Text);
        Assert.Equal("COIN PACK", ui.Host.Get("Canvas/ShopDialog/SafeArea/Fit/DialogLayer/TabGold").Get<ItemShopTab>()!.Text);
        Assert.Equal("BOOSTER PACK", ui.Host.Get("Canvas/ShopDialog/SafeArea/Fit/DialogLayer/TabBooster").Get<ItemShopTab>()!.Text);
        Assert.True(LayerShown(ui, "GemShopLayer"));

        ui.Click("ShopDialog/SafeArea/Fit/DialogLayer/TabBooster");
        Assert.Equal(ShopDialog.TabType.Booster, shop.SelectedTab);
        Assert.Equal(["sound Click"], ui.Journal.Entries);
        Assert.False(LayerShown(ui, "GemShopLayer"));
        Assert.True(LayerShown(ui, "BoosterShopLayer"));
        var booster = ui.Host.Get("Canvas/ShopDialog/SafeArea/Fit/DialogLayer/TabBooster").Get<ItemShopTab>()!;
        Assert.True(booster.IsSelected);
        // The selected tab's label is white and the one just left is cyan, so both must be
        // recoloured on a switch.
        Assert.Equal(Engine.Maths.Color.White, ui.Host.Get("Canvas/ShopDialog/SafeArea/Fit/DialogLayer/TabBooster/Text").Get<Engine.UI.Label>()!.Color);
        Assert.Equal(new Engine.Maths.Color(0, 1, 1, 1), ui.Host.Get("Canvas/ShopDialog/SafeArea/Fit/DialogLayer/TabGem/Text").Get<Engine.UI.Label>()!.Color);
    }

    [Fact]
    public void Pressing_the_selected_tab_changes_nothing_but_show_tab_refreshes_anyway()
    {
        using var ui = new UiFixture();
        OpenShop(ui, ShopDialog.TabType.Gold);
        var gold = ui.Host.Get(Layers + "GoldShopLayer");

        // Hiding the layer by hand makes a refresh visible: a click on the tab already selected
        // leaves it hidden, while ShowTab shows it again.
        gold.SetActive(false);
        ui.Click("ShopDialog/SafeArea/Fit/DialogLayer/TabGold");
        Assert.False(gold.ActiveSelf);

        ui.Host.Get("Canvas/ShopDialog").Get<ShopDialog>()!.ShowTab(ShopDialog.TabType.Gold);
        Assert.True(gold.ActiveSelf);
    }

    /// <summary>
    /// The shop starts on Booster, so both cases need a real change of tab to pass.
    /// </summary>
    [Theory]
    [InlineData("GoldBar", ShopDialog.TabType.Gold)]
    [InlineData("GemBar", ShopDialog.TabType.Gem)]
    public void A_bar_plus_button_selects_its_tab(string bar, ShopDialog.TabType tab)
    {
        using var ui = new UiFixture();
        var shop = OpenShop(ui, ShopDialog.TabType.Booster);
        ui.Click($"ShopDialog/SafeArea/Fit/DialogLayer/{bar}/PlusButton");
        Assert.Equal(tab, shop.SelectedTab);
        Assert.False(LayerShown(ui, "BoosterShopLayer"));
    }

    [Fact]
    public void The_canvas_reaches_every_layer_and_the_same_canvas_again_leaves_them_alone()
    {
        using var ui = new UiFixture();
        var shop = OpenShop(ui, ShopDialog.TabType.Gem);
        // Inactive nodes must be included, because just one of the three layers is shown at a
        // time.
        var layers = ui.Host.Get("Canvas/ShopDialog").GetAllInChildren<ShopDialog.ShopLayer>(includeInactive: true);
        Assert.Equal(3, layers.Count);
        Assert.All(layers, l => Assert.Same(ui.Canvas, l.Canvas));
        Assert.All(layers, l => Assert.Same(shop, l.ShopDialog));

        // Clearing one layer's canvas acts as a probe: if assigning the canvas the shop already
        // has were passed on again, this would no longer be null.
        layers[1].Canvas = null;
        shop.Canvas = ui.Canvas;
        Assert.Null(layers[1].Canvas);
    }
}
