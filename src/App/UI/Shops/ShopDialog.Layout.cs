using System.Numerics;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;

namespace App;

public sealed partial class ShopDialog
{
    // Tall enough to hide the menu's whole top row (profile, stage title, bars, settings) behind the panel's top edge.
    private const float TOP_BAND_HEIGHT = 170f;

    /// <summary>
    /// The layout: an opaque band across the top that hides the screen's own balance bars, the dialog's bars on the
    /// panel's top edge, three tabs, and one layer per tab in tab order.
    /// </summary>
    internal static Node Build()
    {
        var root = new Node("ShopDialog");
        var layer = UiKit.DialogFrame(root, "SHOP", new Vector2(1640, 940), ribbonWidth: 500f);
        layer.AnchoredPosition = new Vector2(0, -40);
        BuildTopBand(root, layer.Node.SiblingIndex);
        var dialog = new ShopDialog { _dialogLayer = layer };
        dialog._goldBar = GoldBar.Create(layer.Node, new Vector2(0.5f, 0.5f), new Vector2(-570, 470));
        dialog._gemBar = GemBar.Create(layer.Node, new Vector2(0.5f, 0.5f), new Vector2(520, 470));

        var tabSize = new Vector2(460, 110);
        for (var i = 0; i < TabOrder.Length; i++)
            dialog._tabItems.Add(ItemShopTab.Build(layer.Node, $"Tab{TabOrder[i]}", TabOrder[i], new Vector2((i - 1) * 480, 330), tabSize));

        var content = UiKit.Element(layer.Node, "Content", new Vector2(0, -80), new Vector2(1540, 740));
        UiKit.AddImage(content.Node, "ui/Slot", UiKit.Backdrop, sliced: true).RaycastTarget = false;
        dialog._layerShop.Add(GemShopLayer.Build(content.Node));
        dialog._layerShop.Add(GoldShopLayer.Build(content.Node));
        dialog._layerShop.Add(BoosterShopLayer.Build(content.Node));
        UiKit.CloseButton(layer, dialog.OnBtnMenuClicked);
        root.Add(dialog);
        return root;
    }

    // Sits between the dimmed backdrop and the panel: the bars behind the dialog would otherwise peek out around its
    // own bars and double the numbers and plus buttons.
    private static void BuildTopBand(Node root, int index)
    {
        var band = root.CreateChild("TopBand");
        var rect = band.Add<UiRect>();
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.SizeDelta = new Vector2(0, TOP_BAND_HEIGHT);
        var image = band.Add<Image>();
        image.Color = Color.FromHex("#1E2A3A");
        image.RaycastTarget = false;
        band.SetSiblingIndex(index);
    }
}
