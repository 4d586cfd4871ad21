using System.Numerics;
using Engine.Maths;
using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;
using Nuvo;

namespace App;

/// <summary>
/// A balance on screen (the gem and gold bars): it follows the store's balance events for its currency and counts
/// up (or down) to each new balance over <see cref="COUNT_DURATION"/> s; its plus button runs <see cref="PlusPressedCallback"/>.
/// </summary>
public abstract class BalanceBar : Component
{
    public const float COUNT_DURATION = 1f;

    private Label _amountText = null!;
    private IStoreManager _storeManager = null!;
    private readonly ObserverHandle _handle = new();
    private bool _initialized;
    private int _amount;
    private ValueTween<int>? _tween;
    private Transform? _icon;
    private ValueTween<Vector2>? _bump;

    /// <summary>Run by the plus button; does nothing until the menu or the shop sets it.</summary>
    public Action PlusPressedCallback { get; set; } = () => { };

    /// <summary>The store id this bar follows.</summary>
    public abstract string CurrencyId { get; }

    /// <summary>The number shown; setting it sets the bar up first.</summary>
    public int Amount
    {
        get => _amount;
        set
        {
            Initialize();
            if (_amount == value) return;
            _amount = value;
            RefreshText();
        }
    }

    /// <summary>The count animation now running, if any.</summary>
    public bool IsCounting => _tween is { IsActive: true };

    public void OnPlusButtonPressed() => PlusPressedCallback?.Invoke();

    protected override void OnCreate()
    {
        Initialize();
        RefreshText();
    }

    protected override void OnDestroy()
    {
        _handle.Clear();
        _tween?.Kill();
        _tween = null;
    }

    private void Initialize()
    {
        if (_initialized) return;
        _initialized = true;
        _storeManager = ServiceLocator.Resolve<IStoreManager>();
        _handle.Bind(_storeManager).AddObserver(new StoreObserver { OnItemBalanceChanged = OnBalanceChanged });
        Amount = _storeManager.GetBalance(CurrencyId);
    }

    private void OnBalanceChanged(string itemId, int balance, int amount)
    {
        if (itemId != CurrencyId) return;
        // A new balance during a count restarts the count from the number shown now.
        _tween?.Kill();
        _tween = Node.TweenValue(() => Amount, v => Amount = v, balance, COUNT_DURATION);
        Bump();
    }

    // The currency icon pops when a new balance arrives, so the eye finds the bar that changed.
    private void Bump()
    {
        if (_icon == null) return;
        _bump?.Kill();
        _icon.LocalScale = new Vector2(1.3f);
        _bump = _icon.ScaleTo(1f, 0.35f).SetEase(Ease.OutBack);
    }

    private void RefreshText() => _amountText.Text = string.Format("{0}", _amount);

    /// <summary>The bar's layout: a rounded frame with the currency icon at its left, the number and a plus button.</summary>
    protected static T Build<T>(Node parent, string name, string icon, Vector2 anchor, Vector2 position) where T : BalanceBar, new()
    {
        var rect = UiKit.Element(parent, name, position, new Vector2(400, 100), anchor);
        var frame = UiKit.AddImage(rect.Node, "ui/BalanceBar", new Color(0f, 0f, 0f, 0.4f), sliced: true);
        frame.RaycastTarget = false;
        var iconImage = UiKit.Icon(rect.Node, "Icon", icon, new Vector2(-190, 0), 120f);
        var text = UiKit.Text(rect.Node, "AmountText", "0", new Vector2(0, 2), new Vector2(230, 70), 50f, UiKit.TextLight, shadow: true);
        var bar = new T { _amountText = text, _icon = iconImage.Transform };
        UiKit.RoundButton(rect.Node, "PlusButton", UiKit.ButtonColor.Green, "icon/Plus", new Vector2(175, 0), 84f, bar.OnPlusButtonPressed);
        rect.Node.Add(bar);
        return bar;
    }
}
