using Engine.Scenes;
using Engine.UI;
using Nuvo;

namespace App;

/// <summary>
/// The tabbed shop (gem packs, coin packs, boosters) with the gold and gem balance bars. Each tab shows one
/// <see cref="ShopLayer"/>; callers select a tab right after <see cref="Show"/>. The shop pushes no analytics screen.
/// </summary>
public sealed partial class ShopDialog : Component
{
    public const string ASSET_KEY = "ShopDialog";

    private static readonly TabType[] TabOrder = [TabType.Gem, TabType.Gold, TabType.Booster];

    public enum TabType
    {
        Gem = 0,
        Gold = 1,
        Booster = 2,
    }

    private UiRect _dialogLayer = null!;
    private List<ItemShopTab> _tabItems = new();
    private List<ShopLayer> _layerShop = new();
    private GoldBar _goldBar = null!;
    private GemBar _gemBar = null!;
    private bool _initialized;
    private ISceneLoader _sceneLoader = null!;
    private IAudioManager _audioManager = null!;
    private TabType _selectedTab = TabType.Gem;
    private bool _active;
    private Canvas? _canvas;

    public Action? DidHideCallback { get; set; }

    /// <summary>True from the end of the scale-in until the scale-out begins.</summary>
    public bool IsActive => _active;

    /// <summary>The canvas the layers open their dialogs under; a new one is handed to every layer.</summary>
    public Canvas? Canvas
    {
        get => _canvas;
        set
        {
            if (ReferenceEquals(_canvas, value)) return;
            _canvas = value;
            foreach (var layer in _layerShop) layer.Canvas = value;
        }
    }

    /// <summary>Selects a tab; a new value refreshes the tabs and layers.</summary>
    public TabType SelectedTab
    {
        get => _selectedTab;
        set
        {
            if (_selectedTab == value) return;
            _selectedTab = value;
            Refresh();
        }
    }

    public GoldBar GoldBar => _goldBar;

    public GemBar GemBar => _gemBar;

    public static async Task<ShopDialog> Show(Canvas canvas)
    {
        var dialog = await DialogLoader.Show<ShopDialog>(canvas, ASSET_KEY);
        dialog.Canvas = canvas;
        return dialog;
    }

    /// <summary>Selects a tab and refreshes the tabs and layers, even when it was already selected.</summary>
    public void ShowTab(TabType type)
    {
        _selectedTab = type;
        Refresh();
    }

    /// <summary>The close button: a click sound and <see cref="Hide"/>, which ignores it until the shop is fully shown.</summary>
    public void OnBtnMenuClicked()
    {
        _audioManager.PlaySound(Audio.Click);
        Hide();
    }

    public void Hide()
    {
        if (!_active) return;
        _active = false;
        DialogMotion.ScaleOut(Node, _dialogLayer, () =>
        {
            Node.Destroy();
            DidHideCallback?.Invoke();
        });
    }

    protected override void OnCreate()
    {
        Initialize();
        _active = false;
        DialogMotion.ScaleIn(Node, _dialogLayer, () => _active = true);
        for (var i = 0; i < _tabItems.Count; i++)
        {
            var tab = _tabItems[i];
            tab.TabType = TabOrder[i];
            tab.PressedCallback = () =>
            {
                if (tab.TabType != _selectedTab) SelectedTab = tab.TabType;
            };
        }
        foreach (var layer in _layerShop) layer.ShopDialog = this;
    }

    private void Initialize()
    {
        if (_initialized) return;
        _initialized = true;
        _goldBar.PlusPressedCallback = () => ShowTab(TabType.Gold);
        _gemBar.PlusPressedCallback = () => ShowTab(TabType.Gem);
        _sceneLoader = ServiceLocator.Resolve<ISceneLoader>();
        _audioManager = ServiceLocator.Resolve<IAudioManager>();
    }

    private void Refresh()
    {
        for (var i = 0; i < _tabItems.Count; i++)
        {
            var selected = _tabItems[i].TabType == _selectedTab;
            _tabItems[i].IsSelected = selected;
            _layerShop[i].SetActive(selected);
        }
    }
}
