using System.Numerics;
using Engine.Assets;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;

namespace App;

/// <summary>A row of the coin shop: a gold pack and its price in gems. Setters act only on a changed value.</summary>
public sealed class GoldShopItem : PackShopItem
{
    private GoldShopItem(IReadOnlyList<Sprite?> iconSprites, Image icon, Label amountText)
        : base(iconSprites, icon, amountText)
    {
    }

    /// <summary>Bound to the row's button; the coin shop plays no sound of its own here.</summary>
    public void OnPressed() => PressedCallback?.Invoke();

    /// <summary>A card: the amount over the pack's picture and a gem price button at the bottom.</summary>
    internal static GoldShopItem Build(Node parent, string name, Vector2 position, Vector2 size)
    {
        var (card, icon, amount) = ShopCard.Pack(parent, name, position, size, "ui/Panel", Color.FromHex("#F6E7C8"), "shop/GoldPack/0",
            Color.FromHex("#E65100"));
        var sprites = new List<Sprite?>();
        for (var i = 0; i < 6; i++) sprites.Add(UiKit.Sprite($"shop/GoldPack/{i}"));
        var (cost, costText) = ShopCard.Price(card.Node, "CostLayer", "ui/Button/Green", Color.FromHex("#4CAF50"), new Vector2(0, ShopCard.ButtonY(size)),
            MathF.Min(size.X - 60, 300), "icon/Gem", UiKit.TextLight, shadow: true);
        var button = card.Node.Add<Button>();
        button.TargetGraphic = cost;
        var item = new GoldShopItem(sprites, icon, amount) { CostText = costText };
        button.OnClick += item.OnPressed;
        card.Node.Add(item);
        return item;
    }
}
