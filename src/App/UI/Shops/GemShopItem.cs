using Engine.Assets;
using Engine.Scenes;
using Engine.UI;
using Nuvo;

namespace App;

/// <summary>
/// A row of the gem shop: a gem pack with its price, the free-gems row paid by an advertisement, or the
/// remove-ads row. Setters act only on a changed value.
/// </summary>
public sealed partial class GemShopItem : PackShopItem
{
    private readonly Node _costLayer, _freeLayer, _noAdsLayer;
    private readonly Label _noAdsCostText;
    private readonly Button _button;
    private IAudioManager _audioManager = null!;
    private bool _initialized;
    private bool _isFree;
    private bool _isNoAds;

    private GemShopItem(IReadOnlyList<Sprite?> iconSprites, Image icon, Label amountText, Node costLayer, Node freeLayer, Node noAdsLayer,
        Label noAdsCostText, Button button)
        : base(iconSprites, icon, amountText)
    {
        _costLayer = costLayer;
        _freeLayer = freeLayer;
        _noAdsLayer = noAdsLayer;
        _noAdsCostText = noAdsCostText;
        _button = button;
    }

    public bool IsNoAds
    {
        get => _isNoAds;
        set
        {
            SetUp();
            if (_isNoAds == value) return;
            _isNoAds = value;
            if (value)
            {
                _costLayer.SetActive(false);
                _freeLayer.SetActive(false);
                Icon.Node.SetActive(false);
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
            SetUp();
            if (_isFree == value) return;
            _isFree = value;
            _noAdsLayer.SetActive(false);
            _costLayer.SetActive(!value);
            _freeLayer.SetActive(value);
            ShowLayer(value ? _freeLayer : _costLayer);
        }
    }

    /// <summary>Bound to the row's button.</summary>
    public void OnPressed()
    {
        SetUp();
        _audioManager.PlaySound(Audio.Click);
        PressedCallback?.Invoke();
    }

    protected override void OnCreate() => SetUp();

    protected override void SetUp()
    {
        base.SetUp();
        if (_initialized) return;
        _initialized = true;
        _audioManager = ServiceLocator.Resolve<IAudioManager>();
    }

    protected override void OnCostChanged(string cost) => _noAdsCostText.Text = cost;

    /// <summary>Shows a sub-layer and makes its image the one the row button tints.</summary>
    private void ShowLayer(Node layer)
    {
        layer.SetActive(true);
        _button.TargetGraphic = layer.Get<Image>();
    }
}
