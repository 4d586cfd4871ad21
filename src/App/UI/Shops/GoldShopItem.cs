using System.Numerics;
using Engine.Assets;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;

namespace App;

/// <summary>A row of the coin shop: a gold pack and its price in gems. Setters act only on a changed value.</summary>
public sealed class GoldShopItem : Component
{
    private readonly List<Sprite?> _iconSprites = new();
    private Image _icon = null!;
    private Label _amountText = null!, _costText = null!;
    private bool _initialized;
    private int _iconIndex;
    private int _amount;
    private string _cost = "";

    public Action? PressedCallback { get; set; }

    public int IconIndex
    {
        get => _iconIndex;
        set
        {
            _initialized = true;
            var index = Math.Clamp(value, 0, Math.Max(0, _iconSprites.Count - 1));
            if (_iconIndex == index && _icon.Sprite != null) return;
            _iconIndex = index;
            if (_iconSprites.Count > 0) _icon.Sprite = _iconSprites[index];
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
            _amountText.Text = value == 0 ? "" : string.Format("x{0}", value);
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

    /// <summary>Whether any value has been set on the row.</summary>
    public bool IsSetUp => _initialized;

    /// <summary>Bound to the row's button; the coin shop plays no sound of its own here.</summary>
    public void OnPressed() => PressedCallback?.Invoke();

    /// <summary>A card: the amount over the pack's picture and a gem price button at the bottom.</summary>
    internal static GoldShopItem Build(Node parent, string name, Vector2 position, Vector2 size)
    {
        var card = UiKit.Panel(parent, name, "ui/Panel", position, size);
        var item = new GoldShopItem();
        for (var i = 0; i < 6; i++) item._iconSprites.Add(UiKit.Sprite($"shop/GoldPack/{i}"));
        item._icon = UiKit.Icon(card.Node, "Icon", "shop/GoldPack/0", new Vector2(0, 10), Math.Min(size.X, size.Y) * 0.5f);
        item._amountText = UiKit.Text(card.Node, "AmountText", "", new Vector2(0, size.Y / 2 - 45), new Vector2(size.X - 40, 56), 46f,
            Color.FromHex("#E65100"));
        var buttonSize = new Vector2(Math.Min(size.X - 60, 300), 92);
        var cost = UiKit.Panel(card.Node, "CostLayer", "ui/Button/Green", new Vector2(0, -size.Y / 2 + 58), buttonSize, Color.FromHex("#4CAF50"));
        UiKit.Icon(cost.Node, "GemIcon", "icon/Gem", new Vector2(-buttonSize.X / 2 + 48, 4), 60f);
        item._costText = UiKit.Text(cost.Node, "CostText", "", new Vector2(28, 4), new Vector2(buttonSize.X - 110, 56), 44f, UiKit.TextLight, shadow: true);
        var button = card.Node.Add<Button>();
        button.TargetGraphic = cost;
        button.OnClick += item.OnPressed;
        card.Node.Add(item);
        return item;
    }
}
