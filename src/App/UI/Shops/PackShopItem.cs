using Engine.Assets;
using Engine.UI;

namespace App;

/// <summary>
/// A row of the gem or the coin shop: a pack's picture chosen by index, its amount as "x{0}" ("" for none), its
/// price, and the action its button runs.
/// </summary>
public abstract class PackShopItem : ShopRow
{
    private readonly IReadOnlyList<Sprite?> _iconSprites;
    private readonly Image _icon;
    private readonly Label _amountText;
    private int _iconIndex;
    private int _amount;

    protected PackShopItem(IReadOnlyList<Sprite?> iconSprites, Image icon, Label amountText)
    {
        _iconSprites = iconSprites;
        _icon = icon;
        _amountText = amountText;
    }

    public Action? PressedCallback { get; set; }

    /// <summary>The pack's picture, clamped to the pictures there are.</summary>
    public int IconIndex
    {
        get => _iconIndex;
        set
        {
            SetUp();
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
            SetUp();
            if (_amount == value) return;
            _amount = value;
            _amountText.Text = value == 0 ? "" : string.Format("x{0}", value);
        }
    }

    /// <summary>The pack's picture.</summary>
    protected Image Icon => _icon;
}
