using Engine.Scenes;
using Nuvo;

namespace App;

/// <summary>
/// The skin scene: a hero tab and a bomb tab, each a layer of skin cards to buy, unlock and equip; the back button
/// returns to the menu. It sends no analytics and plays no music of its own.
/// </summary>
public sealed partial class SkinScene : Component
{
    public const string SCENE_NAME = "SkinScene";

    public enum TabType
    {
        Hero = 0,
        Bomb = 1,
    }

    private static readonly TabType[] _tabOrder = [TabType.Hero, TabType.Bomb];

    private readonly IReadOnlyList<SkinTabItem> _tabItems;
    private readonly IReadOnlyList<Node> _layerShop;
    private bool _initialized;
    private ISceneLoader _sceneLoader = null!;
    private TabType _selectedTab = TabType.Hero;

    internal SkinScene(IReadOnlyList<SkinTabItem> tabItems, IReadOnlyList<Node> layerShop)
    {
        _tabItems = tabItems;
        _layerShop = layerShop;
    }

    /// <summary>Setting it refreshes the tabs and layers only when the tab changes; <see cref="ShowTab"/> always does.</summary>
    public TabType SelectedTab
    {
        get => _selectedTab;
        set
        {
            if (_selectedTab == value) return;
            _selectedTab = value;
            RefreshTabs();
        }
    }

    public void ShowTab(TabType type)
    {
        _selectedTab = type;
        RefreshTabs();
    }

    public void OnBtnMenuClicked()
    {
        var sceneLoader = _sceneLoader;
        Utils.NoAwait(async () =>
        {
            try
            {
                await sceneLoader.LoadScene<MenuScene>(MenuScene.SCENE_NAME);
            }
            catch (Exception e)
            {
                SceneMoves.LogFailure(e);
            }
        });
    }

    protected override void OnCreate()
    {
        if (!_initialized)
        {
            _initialized = true;
            _sceneLoader = ServiceLocator.Resolve<ISceneLoader>();
        }
        for (var i = 0; i < _tabItems.Count && i < _tabOrder.Length; i++)
        {
            var tab = _tabItems[i];
            tab.TabType = _tabOrder[i];
            tab.PressedCallback = () =>
            {
                if (tab.TabType != _selectedTab) SelectedTab = tab.TabType;
            };
        }
    }

    private void RefreshTabs()
    {
        for (var i = 0; i < _tabItems.Count; i++)
        {
            var selected = _tabItems[i].TabType == _selectedTab;
            _tabItems[i].IsSelected = selected;
            if (i < _layerShop.Count) _layerShop[i].SetActive(selected);
        }
    }
}
