using Engine.Scenes;
using Engine.UI;

namespace App;

/// <summary>
/// What a skin card shows, shared by the hero and bomb cards: the coming-soon layer when coming soon; the equipped
/// layer for the equipped skin; the owned layer (with its equip button) for an owned, unequipped skin; the free
/// button for an unowned skin of cost 0; the cost button with its price for an unowned skin with a cost. Each
/// property refreshes only its own part of the card, and only when its value changes.
/// </summary>
public abstract class SkinItem : Component
{
    private readonly Label _nameText;
    private readonly Label _costText;
    private readonly Node _btnFree;
    private readonly Node _btnCost;
    private readonly Node _layerOwned;
    private readonly Node _layerEquipped;
    private readonly Node _layerComingSoon;
    private int _iconIndex;
    private string? _name;
    private int _cost;
    private bool _isFree;
    private bool _isEquipped;
    private bool _isOwned;
    private bool _isComingSoon;

    private protected SkinItem(SkinCardParts parts)
    {
        _nameText = parts.NameText;
        _costText = parts.CostText;
        _btnFree = parts.FreeButton;
        _btnCost = parts.CostButton;
        _layerOwned = parts.OwnedLayer;
        _layerEquipped = parts.EquippedLayer;
        _layerComingSoon = parts.ComingSoonLayer;
    }

    public Action? PressedBuyCallback { get; set; }

    public Action? PressedBtnWatchAdsCallback { get; set; }

    public Action? PressBtnEquipCallback { get; set; }

    public int IconIndex
    {
        get => _iconIndex;
        set
        {
            value = ClampIcon(value);
            if (_iconIndex == value) return;
            _iconIndex = value;
            RefreshIcon();
        }
    }

    public string? Name
    {
        get => _name;
        set
        {
            if (string.Equals(_name, value, StringComparison.Ordinal)) return;
            _name = value;
            RefreshName();
        }
    }

    /// <summary>The price in gems.</summary>
    public int Cost
    {
        get => _cost;
        set
        {
            if (_cost == value) return;
            _cost = value;
            RefreshCost();
        }
    }

    public bool IsFree
    {
        get => _isFree;
        set
        {
            if (_isFree == value) return;
            _isFree = value;
            RefreshFree();
        }
    }

    public bool IsEquipped
    {
        get => _isEquipped;
        set
        {
            if (_isEquipped == value) return;
            _isEquipped = value;
            RefreshEquipped();
            if (value) OnEquipped();
        }
    }

    public bool IsOwned
    {
        get => _isOwned;
        set
        {
            if (_isOwned == value) return;
            _isOwned = value;
            RefreshOwned();
        }
    }

    public bool IsComingSoon
    {
        get => _isComingSoon;
        set
        {
            if (_isComingSoon == value) return;
            _isComingSoon = value;
            RefreshComingSoon();
        }
    }

    /// <summary>The buy-with-gems button.</summary>
    public void OnBtnBuyPressed()
    {
        PressedBuyCallback?.Invoke();
        AfterPress();
    }

    /// <summary>The watch-an-advertisement unlock button.</summary>
    public void OnBtnWatchAdsPressed()
    {
        PressedBtnWatchAdsCallback?.Invoke();
        AfterPress();
    }

    /// <summary>The owned layer's equip button.</summary>
    public void OnBtnEquipCallback()
    {
        PressBtnEquipCallback?.Invoke();
        AfterPress();
    }

    protected override void OnCreate()
    {
        RefreshIcon();
        if (RefreshesNameOnCreate) RefreshName();
        RefreshCost();
        RefreshFree();
        RefreshEquipped();
        RefreshComingSoon();
    }

    /// <summary>Whether the card's first display writes its name (the hero cards do).</summary>
    protected virtual bool RefreshesNameOnCreate => false;

    protected virtual int ClampIcon(int index) => index;

    protected abstract void RefreshIcon();

    /// <summary>What the card's own picture does when it turns coming soon or back.</summary>
    protected virtual void OnComingSoonChanged(bool comingSoon) { }

    /// <summary>The card has just become the equipped one.</summary>
    protected virtual void OnEquipped() { }

    /// <summary>Runs after each button's callback (the bomb cards click).</summary>
    protected virtual void AfterPress() { }

    private void RefreshName() => _nameText.Text = _name ?? "";

    private void RefreshFree()
    {
        if (_isFree)
        {
            _btnFree.SetActive(true);
            _btnCost.SetActive(false);
            _layerEquipped.SetActive(false);
            _layerOwned.SetActive(false);
        }
        else
        {
            _btnFree.SetActive(false);
        }
    }

    private void RefreshOwned()
    {
        if (_isOwned)
        {
            _layerEquipped.SetActive(_isEquipped);
            _layerOwned.SetActive(!_isEquipped);
            _btnCost.SetActive(false);
            _btnFree.SetActive(false);
        }
        else
        {
            _layerOwned.SetActive(false);
        }
    }

    private void RefreshEquipped()
    {
        if (_isEquipped)
        {
            _layerEquipped.SetActive(true);
            _layerOwned.SetActive(false);
            _btnCost.SetActive(false);
            _btnFree.SetActive(false);
        }
        else
        {
            _layerEquipped.SetActive(false);
            if (_isOwned) _layerOwned.SetActive(true);
        }
    }

    private void RefreshCost()
    {
        _costText.Text = $"{_cost}";
        if (_cost <= 0)
        {
            _btnCost.SetActive(false);
        }
        else if (_isOwned)
        {
            RefreshOwned();
        }
        else if (_isEquipped)
        {
            RefreshEquipped();
        }
        else
        {
            _btnCost.SetActive(true);
            _btnFree.SetActive(false);
            _layerEquipped.SetActive(false);
            _layerOwned.SetActive(false);
        }
    }

    private void RefreshComingSoon()
    {
        if (_isComingSoon)
        {
            _btnFree.SetActive(false);
            _btnCost.SetActive(false);
            _layerEquipped.SetActive(false);
            _layerOwned.SetActive(false);
            _layerComingSoon.SetActive(true);
        }
        else
        {
            _layerComingSoon.SetActive(false);
        }
        OnComingSoonChanged(_isComingSoon);
    }
}
