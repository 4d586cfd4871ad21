/*
 * Shows one booster pack as a card and passes its two button presses on to callbacks. Build
 * creates the widgets, fills the private fields and attaches the component; the shop layer then
 * sets the type, amount, description, cost and both callbacks. The row holds no purchase logic:
 * paying, running the advertisement and granting boosters are left to whoever supplies the
 * callbacks.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;

namespace App;

/// <summary>A row of the booster shop: a pack of one booster type, bought with gold or by watching an advertisement.</summary>
public sealed class BoosterShopItem : ShopRow
{
    /// <summary>The icon shown for one booster type.</summary>
    public sealed record IconInfo(BoosterType type, Sprite? icon);

    private readonly List<IconInfo> _iconSprites = new();
    private Image _icon = null!;
    private Label _amountText = null!, _description = null!;
    private Node _amountBadge = null!;
    private int _amount;
    private string _desc = "";
    private BoosterType _type;

    public Action? BtnBuyPressedCallback { get; set; }

    public Action? BtnWatchAdsPressedCallback { get; set; }

    /// <summary>Every set refreshes the icon: the first entry of the type's sprite, or none.</summary>
    public BoosterType Type
    {
        get => _type;
        set
        {
            SetUp();
            _type = value;
            // A type with no entry in the list gives null here, which leaves the icon without a
            // sprite instead of throwing.
            _icon.Sprite = _iconSprites.FirstOrDefault(i => i.type == value)?.icon;
        }
    }

    public int Amount
    {
        get => _amount;
        set
        {
            SetUp();
            // The field starts at 0, so setting 0 on a fresh row changes nothing. A value of 5
            // shows "+5" on the badge; a value of 1 writes "+1" but hides the badge, so a single
            // booster carries no count.
            if (_amount == value) return;
            _amount = value;
            _amountText.Text = string.Format("+{0}", value);
            _amountBadge.SetActive(value > 1);
        }
    }

    public string Description
    {
        get => _desc;
        set
        {
            SetUp();
            // Null becomes empty text before the comparison, so null on a fresh row counts as
            // unchanged.
            value ??= "";
            if (_desc == value) return;
            _desc = value;
            _description.Text = value;
        }
    }

    public void OnBuyPressed() => BtnBuyPressedCallback?.Invoke();

    public void OnWatchAdsPressed() => BtnWatchAdsPressedCallback?.Invoke();

    private static readonly BoosterType[] IconTypes =
        [BoosterType.Heart, BoosterType.Shield, BoosterType.ThroughSoftBlock, BoosterType.ThroughBomb, BoosterType.Fire, BoosterType.Bomb];

    /// <summary>A card: the booster's icon with its count badge, its description, a gold price and a free-with-video button.</summary>
    internal static BoosterShopItem Build(Node parent, string name, Vector2 position, Vector2 size)
    {
        var card = UiKit.Panel(parent, name, "ui/Panel", position, size);
        var (top, bottom) = ShopCard.PictureBox(size);
        var picture = top - bottom + 40;
        var slot = UiKit.Panel(card.Node, "Slot", "ui/Slot", new Vector2(-size.X / 2 + 30 + picture / 2, (top + bottom) / 2 + 14),
            new Vector2(picture, picture), Color.FromHex("#D7CCC8"));
        slot.RaycastTarget = false;
        var icon = UiKit.Icon(slot.Node, "Icon", "icon/Heart", Vector2.Zero, picture * 0.75f);
        var badge = UiKit.Element(slot.Node, "AmountText", new Vector2(picture / 2 - 14, -picture / 2 + 14), new Vector2(90, 60));
        UiKit.AddImage(badge.Node, "ui/Ribbon", Color.FromHex("#E53935"), sliced: true).RaycastTarget = false;
        var amountText = UiKit.Text(badge.Node, "Text", "", new Vector2(0, 3), new Vector2(70, 44), 36f, UiKit.TextLight, shadow: true);
        // The text column starts 20 units right of the slot and ends 20 units before the card's
        // right edge. On a 470-wide card with a picture of size p it runs from p - 185 to 215; the
        // label takes the midpoint as its position and the difference as its width.
        var textLeft = -size.X / 2 + 30 + picture + 20;
        var description = UiKit.Text(card.Node, "Description", "", new Vector2((textLeft + size.X / 2 - 20) / 2, (top + bottom) / 2 + 14),
            new Vector2(size.X / 2 - 20 - textLeft, picture), 42f);
        description.Wrap = true;

        // Two equal buttons share the row. On a 470-wide card each is 200 wide and centred at -110
        // or 110, which leaves 20 between them and 25 at either side.
        var width = (size.X - 70) / 2;
        var y = ShopCard.ButtonY(size);
        // White washes out on the yellow face; the dark brown of the panel captions reads on it.
        var (buy, costText) = ShopCard.Price(card.Node, "BuyButton", "ui/Button/Yellow", Color.FromHex("#FDD835"), new Vector2(-width / 2 - 10, y),
            width, "icon/Gold", UiKit.TextDark, shadow: false);
        var (ads, freeText) = ShopCard.Price(card.Node, "WatchAdsButton", "ui/Button/Purple", Color.FromHex("#8E24AA"), new Vector2(width / 2 + 10, y),
            width, "icon/Ads", UiKit.TextLight, shadow: true, textName: "FreeText");
        freeText.Text = "FREE";

        var item = new BoosterShopItem { _icon = icon, _amountText = amountText, _amountBadge = badge.Node, _description = description, CostText = costText };
        // The sprite path contains the enum member's name, such as icon/Heart, so renaming a
        // member changes which sprite is looked up.
        foreach (var type in IconTypes) item._iconSprites.Add(new IconInfo(type, UiKit.Sprite($"icon/{type}")));
        buy.Node.Add<Button>().OnClick += item.OnBuyPressed;
        ads.Node.Add<Button>().OnClick += item.OnWatchAdsPressed;
        card.Node.Add(item);
        return item;
    }
}
