using System.Numerics;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;

namespace App;

public sealed partial class ShopDialog
{
    // Tall enough to hide the screen's own top row (the menu's profile, stage title, bars and settings).
    private const float TOP_BAND_HEIGHT = 150f;
    private static readonly Vector2 PanelSize = new(1640, 880);

    // The panel sits below the band; the header row (bars, title, close) rides in the band above it.
    private const float PANEL_Y = -75f;
    private const float HEADER_Y = 540f;

    // Portrait: a taller panel with two cards to a row, and a band of two rows (title and close over the bars).
    private const float PORTRAIT_BAND_HEIGHT = 290f;
    private static readonly Vector2 PortraitPanelSize = new(1000, 1600);
    private const float PORTRAIT_PANEL_Y = -130f;
    private const float PORTRAIT_TITLE_Y = 1020f;
    private const float PORTRAIT_BARS_Y = 890f;

    /// <summary>
    /// The layout: an opaque band across the top that hides the screen's own balance bars, with the shop's header
    /// in it (gold bar, title, gem bar, close button), and below it the panel with the three tabs over the content,
    /// one layer per tab in tab order.
    /// </summary>
    internal static Node Build()
    {
        var root = new Node("ShopDialog");
        var layer = UiKit.DialogFrame(root, null, PanelSize, topReserve: 0f);
        layer.AnchoredPosition = new Vector2(0, PANEL_Y);
        PortraitPlacement.Move(layer, new Vector2(0, PORTRAIT_PANEL_Y), PortraitPanelSize);
        // The header and the panel shrink together when the window (or its safe area) is smaller than both.
        var fit = layer.Node.Parent!.Get<ScaleToFit>()!;
        fit.DesignSize = new Vector2(1760, 2 * (HEADER_Y + PANEL_Y + 60));
        fit.PortraitDesignSize = new Vector2(1060, 2 * (PORTRAIT_TITLE_Y + PORTRAIT_PANEL_Y + 60));
        BuildTopBand(root, layer.Node.Parent!.Parent!.SiblingIndex);
        var dialog = new ShopDialog { _dialogLayer = layer };
        var p = layer.Node;
        dialog._goldBar = GoldBar.Create(p, new Vector2(0.5f, 0.5f), new Vector2(-450, HEADER_Y));
        PortraitPlacement.Move(dialog._goldBar.Node.Get<UiRect>()!, new Vector2(-245, PORTRAIT_BARS_Y));
        dialog._gemBar = GemBar.Create(p, new Vector2(0.5f, 0.5f), new Vector2(450, HEADER_Y));
        PortraitPlacement.Move(dialog._gemBar.Node.Get<UiRect>()!, new Vector2(260, PORTRAIT_BARS_Y));
        var ribbon = UiKit.Panel(p, "Ribbon", "ui/Ribbon", new Vector2(0, HEADER_Y), new Vector2(380, 124), Color.FromHex("#8E24AA"));
        ribbon.BorderScale = 1.5f;
        ribbon.RaycastTarget = false;
        PortraitPlacement.Move(ribbon.RectTransform, new Vector2(0, PORTRAIT_TITLE_Y));
        UiKit.Text(ribbon.Node, "Title", "SHOP", new Vector2(0, 8), new Vector2(260, 78), 56f, UiKit.TextLight, shadow: true);
        var close = ButtonShortcut.Add(UiKit.RoundButton(p, "CloseButton", UiKit.ButtonColor.Red, "icon/Close", new Vector2(790, HEADER_Y), 104f,
            dialog.OnBtnMenuClicked));
        PortraitPlacement.Move(close.Node.Get<UiRect>()!, new Vector2(440, PORTRAIT_TITLE_Y));

        var tabSize = new Vector2(470, 110);
        for (var i = 0; i < TabOrder.Length; i++)
        {
            dialog._tabItems.Add(ItemShopTab.Build(p, $"Tab{TabOrder[i]}", TabOrder[i], new Vector2((i - 1) * 500, 355), tabSize,
                new Vector2((i - 1) * 320, PortraitPanelSize.Y / 2 - 85), new Vector2(310, 100)));
        }

        var content = UiKit.Element(p, "Content", new Vector2(0, -65), ShopContentSize);
        PortraitPlacement.Move(content, new Vector2(0, -70), new Vector2(940, 1400));
        UiKit.AddImage(content.Node, "ui/Slot", UiKit.Backdrop, sliced: true).RaycastTarget = false;
        dialog._layerShop.Add(GemShopLayer.Build(content.Node));
        dialog._layerShop.Add(GoldShopLayer.Build(content.Node));
        dialog._layerShop.Add(BoosterShopLayer.Build(content.Node));
        root.Add(dialog);
        return root;
    }

    /// <summary>The area the tab layers lay their cards out in.</summary>
    internal static readonly Vector2 ShopContentSize = new(1540, 690);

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
        PortraitPlacement.Move(rect, Vector2.Zero, new Vector2(0, PORTRAIT_BAND_HEIGHT));
        var image = band.Add<Image>();
        image.Color = Color.FromHex("#1E2A3A");
        image.RaycastTarget = false;
        band.SetSiblingIndex(index);
    }
}
