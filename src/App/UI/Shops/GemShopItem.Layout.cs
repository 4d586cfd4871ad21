using System.Numerics;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;

namespace App;

public sealed partial class GemShopItem
{
    /// <summary>A card: the amount over the pack's picture, and at the bottom a price, "FREE" or the remove-ads face.</summary>
    internal static GemShopItem Build(Node parent, string name, Vector2 position, Vector2 size)
    {
        var card = UiKit.Panel(parent, name, "ui/PanelBlue", position, size, Color.FromHex("#BBDEFB"));
        var item = new GemShopItem();
        for (var i = 0; i < 6; i++) item._iconSprites.Add(UiKit.Sprite($"shop/GemPack/{i}"));
        // The amount sits above the picture's box, not on it: the tall packs (bag, chests) fill their box to the top.
        item._icon = UiKit.Icon(card.Node, "Icon", "shop/GemPack/0", new Vector2(0, 0), size.X * 0.56f);
        item._amountText = UiKit.Text(card.Node, "AmountText", "", AmountAt(size), AmountSize(size), 48f,
            Color.FromHex("#0D47A1"));

        var buttonSize = new Vector2(size.X - 50, 96);
        var bottom = new Vector2(0, -size.Y / 2 + 62);
        var cost = UiKit.Panel(card.Node, "CostLayer", "ui/Button/Green", bottom, buttonSize, Color.FromHex("#4CAF50"));
        item._costLayer = cost.Node;
        item._costText = UiKit.Text(cost.Node, "CostText", "", new Vector2(0, 4), buttonSize - new Vector2(40, 30), 44f, UiKit.TextLight, shadow: true);

        var free = UiKit.Panel(card.Node, "FreeLayer", "ui/Button/Purple", bottom, buttonSize, Color.FromHex("#8E24AA"));
        item._freeLayer = free.Node;
        UiKit.Icon(free.Node, "AdsIcon", "icon/Ads", new Vector2(-buttonSize.X / 2 + 50, 4), 64f);
        UiKit.Text(free.Node, "FreeText", "FREE", new Vector2(30, 4), new Vector2(buttonSize.X - 110, 60), 44f, UiKit.TextLight, shadow: true);
        free.Node.SetActive(false);

        var noAds = UiKit.AddImage(UiKit.Fill(card.Node, "NoAdsLayer").Node, "ui/PanelBlue", Color.FromHex("#BBDEFB"), sliced: true);
        item._noAdsLayer = noAds.Node;
        UiKit.Icon(noAds.Node, "NoAdsIcon", "shop/NoAds", new Vector2(0, 8), size.X * 0.54f);
        UiKit.Text(noAds.Node, "NoAdsText", "NO ADS", AmountAt(size), AmountSize(size), 48f, Color.FromHex("#C62828"));
        var price = UiKit.Panel(noAds.Node, "Price", "ui/Button/Orange", bottom, buttonSize, Color.FromHex("#FB8C00"));
        price.RaycastTarget = false;
        item._noAdsCostText = UiKit.Text(price.Node, "CostText", "", new Vector2(0, 4), buttonSize - new Vector2(40, 30), 44f, UiKit.TextLight, shadow: true);
        noAds.Node.SetActive(false);

        item._button = card.Node.Add<Button>();
        item._button.TargetGraphic = cost;
        item._button.OnClick += item.OnPressed;
        card.Node.Add(item);
        return item;
    }

    private static Vector2 AmountAt(Vector2 size) => new(0, size.Y / 2 - 44);

    private static Vector2 AmountSize(Vector2 size) => new(size.X - 40, 56);
}
