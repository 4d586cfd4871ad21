using Engine.Assets;
using Engine.Scenes;
using Engine.UI;
using Nuvo;

namespace App;

/// <summary>
/// A row of the gem shop: a gem pack with its price, the free-gems row paid by an advertisement, or the
/// remove-ads row. Setters act only on a changed value.
/// </summary>
public sealed partial class GemShopItem : Component
{
    private List<Sprite?> _iconSprites = new();
    private Image _icon = null!;
    private Label _amountText = null!, _costText = null!;
    private Node _costLayer = null!, _freeLayer = null!, _noAdsLayer = null!;
    private IAudioManager _audioManager = null!;
    private bool _initialized;
    private bool _isFree;
    private int _iconIndex;
    private int _amount;
    private string _cost = "";
    private bool _isNoAds;
    private Button _button = null!;
    private Label _noAdsCostText = null!;

    public Action? PressedCallback { get; set; }

    public bool IsNoAds
    {
        get => _isNoAds;
        set
        {
            Initialize();
            if (_isNoAds == value) return;
            _isNoAds = value;
            if (value)
            {
                _costLayer.SetActive(false);
                _freeLayer.SetActive(false);
                _icon.Node.SetActive(false);
                ShowLayer(_noAdsLayer);
            }
            else
            {
                _freeLayer.SetActive(false);
                _noAdsLayer.SetActive(false);
                ShowLayer(_costLayer);
            }
        }
    }

    public bool IsFree
    {
        get => _isFree;
        set
        {
            Initialize();
            if (_isFree == value) return;
            _isFree = value;
            _noAdsLayer.SetActive(false);
            _costLayer.SetActive(!value);
            _freeLayer.SetActive(value);
            ShowLayer(value ? _freeLayer : _costLayer);
        }
    }

    public int IconIndex
    {
        get => _iconIndex;
        set
        {
            Initialize();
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
            Initialize();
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
            Initialize();
            value ??= "";
            if (_cost == value) return;
            _cost = value;
            _costText.Text = value;
            _noAdsCostText.Text = value;
        }
    }

    /// <summary>Bound to the row's button.</summary>
    public void OnPressed()
    {
        Initialize();
        _audioManager.PlaySound(Audio.Click);
        PressedCallback?.Invoke();
    }

    protected override void OnCreate() => Initialize();

    private void Initialize()
    {
        if (_initialized) return;
        _initialized = true;
        _audioManager = ServiceLocator.Resolve<IAudioManager>();
    }

    /// <summary>Shows a sub-layer and makes its image the one the row button tints.</summary>
    private void ShowLayer(Node layer)
    {
        layer.SetActive(true);
        _button.TargetGraphic = layer.Get<Image>();
    }
}
