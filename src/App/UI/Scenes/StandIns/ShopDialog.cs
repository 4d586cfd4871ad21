using Engine.Scenes;
using Engine.UI;

namespace App;

// Stand-in until the dialogs branch lands; delete this folder when merging it.
/// <summary>The tabbed shop: gem packs, gold packs and boosters.</summary>
public sealed class ShopDialog : Component
{
    public enum TabType
    {
        Gem = 0,
        Gold = 1,
        Booster = 2,
    }

    private InfoDialog _info = null!;

    public TabType SelectedTab { get; private set; }

    public static async Task<ShopDialog> Show(Canvas canvas)
    {
        var info = await InfoDialog.Show(canvas);
        var shop = info.Node.Add<ShopDialog>();
        shop._info = info;
        return shop;
    }

    public void ShowTab(TabType type)
    {
        SelectedTab = type;
        _info.Content = "Shop: " + type;
    }
}
