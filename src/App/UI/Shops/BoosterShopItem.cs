using System.Numerics;
using Engine.Assets;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;

namespace App;

/// <summary>A row of the booster shop: a pack of one booster type, bought with gold or by watching an advertisement.</summary>
public sealed class BoosterShopItem : Component
{
    /// <summary>The icon shown for one booster type.</summary>
    public sealed record IconInfo(BoosterType type, Sprite? icon);

    private readonly List<IconInfo> _iconSprites = new();
    private Image _icon = null!;
    private Label _amountText = null!, _costText = null!, _description = null!;
    private Node _amountBadge = null!;
    private bool _initialized;
    private int _amount;
    private string _cost = "";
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
            _initialized = true;
            _type = value;
            _icon.Sprite = _iconSprites.FirstOrDefault(i => i.type == value)?.icon;
        }
    }

    public int Amount
    {
        get => _amount;
        set
        {
            _initialized = true;
            if (_amount == value) return;
            _amount = value;
            _amountText.Text = string.Format("+{0}", value);
            _amountBadge.SetActive(value > 1);
        }
    }

    public string Cost
    {
        get => _cost;
        set
        {
            _initialized = true;
            value ??= "";
            if (_cost == value) return;
            _cost = value;
            _costText.Text = value;
        }
    }

    public string Description
    {
        get => _desc;
        set
        {
            _initialized = true;
            value ??= "";
            if (_desc == value) return;
            _desc = value;
            _description.Text = value;
        }
    }

    /// <summary>Whether any value has been set on the row.</summary>
    public bool IsSetUp => _initialized;

    public void OnBuyPressed() => BtnBuyPressedCallback?.Invoke();

    public void OnWatchAdsPressed() => BtnWatchAdsPressedCallback?.Invoke();

    private static readonly BoosterType[] IconTypes =
        [BoosterType.Heart, BoosterType.Shield, BoosterType.ThroughSoftBlock, BoosterType.ThroughBomb, BoosterType.Fire, BoosterType.Bomb];

    /// <summary>A card: the booster's icon with its count badge, its description, a gold price and a free-with-video button.</summary>
    internal static BoosterShopItem Build(Node parent, string name, Vector2 position, Vector2 size)
    {
        var card = UiKit.Panel(parent, name, "ui/Panel", position, size);
        var item = new BoosterShopItem();
        foreach (var type in IconTypes) item._iconSprites.Add(new IconInfo(type, UiKit.Sprite($"icon/{type}")));
        var slot = UiKit.Panel(card.Node, "Slot", "ui/Slot", new Vector2(-size.X / 2 + 110, 30), new Vector2(160, 160), Color.FromHex("#D7CCC8"));
        slot.RaycastTarget = false;
        item._icon = UiKit.Icon(slot.Node, "Icon", "icon/Heart", Vector2.Zero, 120f);
        var badge = UiKit.Element(slot.Node, "AmountText", new Vector2(60, -55), new Vector2(90, 60));
        UiKit.AddImage(badge.Node, "ui/Ribbon", Color.FromHex("#E53935"), sliced: true).RaycastTarget = false;
        item._amountText = UiKit.Text(badge.Node, "Text", "", new Vector2(0, 3), new Vector2(70, 44), 36f, UiKit.TextLight, shadow: true);
        item._amountBadge = badge.Node;
        item._description = UiKit.Text(card.Node, "Description", "", new Vector2(80, 60), new Vector2(size.X - 220, 90), 42f);
        item._description.Wrap = true;

        var buttonSize = new Vector2((size.X - 70) / 2, 90);
        var y = -size.Y / 2 + 60;
        var buy = UiKit.Panel(card.Node, "BuyButton", "ui/Button/Yellow", new Vector2(-buttonSize.X / 2 - 10, y), buttonSize, Color.FromHex("#FDD835"));
        UiKit.Icon(buy.Node, "GoldIcon", "icon/Gold", new Vector2(-buttonSize.X / 2 + 44, 4), 56f);
        // White washes out on the yellow face; the dark brown of the panel captions reads on it.
        item._costText = UiKit.Text(buy.Node, "CostText", "", new Vector2(24, 4), new Vector2(buttonSize.X - 100, 54), 40f, UiKit.TextDark);
        buy.Node.Add<Button>().OnClick += item.OnBuyPressed;
        var ads = UiKit.Panel(card.Node, "WatchAdsButton", "ui/Button/Purple", new Vector2(buttonSize.X / 2 + 10, y), buttonSize, Color.FromHex("#8E24AA"));
        UiKit.Icon(ads.Node, "AdsIcon", "icon/Ads", new Vector2(-buttonSize.X / 2 + 44, 4), 56f);
        UiKit.Text(ads.Node, "FreeText", "FREE", new Vector2(24, 4), new Vector2(buttonSize.X - 100, 54), 40f, UiKit.TextLight, shadow: true);
        ads.Node.Add<Button>().OnClick += item.OnWatchAdsPressed;
        card.Node.Add(item);
        return item;
    }
}
