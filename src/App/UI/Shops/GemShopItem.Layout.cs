/*
 * Builds the card with its three alternative faces, price, free and remove-ads, and hands them to
 * the constructor. All three exist from the start; the IsFree and IsNoAds setters later switch
 * which one is active. One button on the card serves every face, and only its tinted graphic
 * changes.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;

namespace App;

public sealed partial class GemShopItem
{
    /// <summary>A card: the amount over the pack's picture, and at the bottom a price, "FREE" or the remove-ads face.</summary>
    internal static GemShopItem Build(Node parent, string name, Vector2 position, Vector2 size)
    {
        var (card, icon, amount) = ShopCard.Pack(parent, name, position, size, "ui/PanelBlue", Color.FromHex("#BBDEFB"), "shop/GemPack/0",
            Color.FromHex("#0D47A1"));
        var sprites = new List<Sprite?>();
        for (var i = 0; i < 6; i++) sprites.Add(UiKit.Sprite($"shop/GemPack/{i}"));

        var width = size.X - 50;
        var bottom = new Vector2(0, ShopCard.ButtonY(size));
        var (cost, costText) = ShopCard.Price(card.Node, "CostLayer", "ui/Button/Green", Color.FromHex("#4CAF50"), bottom, width, null,
            UiKit.TextLight, shadow: true);
        var (free, freeText) = ShopCard.Price(card.Node, "FreeLayer", "ui/Button/Purple", Color.FromHex("#8E24AA"), bottom, width, "icon/Ads",
            UiKit.TextLight, shadow: true, textName: "FreeText");
        freeText.Text = "FREE";
        // Free and remove-ads start hidden to match the flags' initial false. The setters skip
        // unchanged values, so a face left visible here would not be hidden by setting its flag to
        // false.
        free.Node.SetActive(false);

        var noAds = UiKit.AddImage(UiKit.Fill(card.Node, "NoAdsLayer").Node, "ui/PanelBlue", Color.FromHex("#BBDEFB"), sliced: true);
        var (top, low) = ShopCard.PictureBox(size);
        UiKit.Icon(noAds.Node, "NoAdsIcon", "shop/NoAds", new Vector2(0, (top + low) / 2), MathF.Min(top - low, size.X * 0.6f));
        UiKit.Text(noAds.Node, "NoAdsText", "NO ADS", amount.RectTransform.AnchoredPosition, amount.RectTransform.SizeDelta, 46f, Color.FromHex("#C62828"));
        // This face has its own cost label, which OnCostChanged fills, because the ordinary price
        // layer is hidden while it shows.
        var (price, noAdsCost) = ShopCard.Price(noAds.Node, "Price", "ui/Button/Orange", Color.FromHex("#FB8C00"), bottom, width, null,
            UiKit.TextLight, shadow: true);
        price.RaycastTarget = false;
        noAds.Node.SetActive(false);

        var button = card.Node.Add<Button>();
        // The price face is the visible one at first, so it is the first to be tinted; ShowLayer
        // moves the target later.
        button.TargetGraphic = cost;
        var item = new GemShopItem(sprites, icon, amount, cost.Node, free.Node, noAds.Node, noAdsCost, button) { CostText = costText };
        button.OnClick += item.OnPressed;
        card.Node.Add(item);
        return item;
    }
}
