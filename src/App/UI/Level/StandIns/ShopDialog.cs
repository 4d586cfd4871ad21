/*
 * Holds the selected shop tab and tells the opener, through DidHideCallback, once Hide has
 * destroyed the node.
 */
using Engine.Scenes;
using Engine.UI;

namespace App;

/// <summary>Stand-in until the shared dialog arrives.</summary>
public sealed class ShopDialog : Component
{
    public enum TabType
    {
        Gem = 0,
        Gold = 1,
        Booster = 2,
    }

    public TabType SelectedTab { get; set; }

    public Action? DidHideCallback { get; set; }

    public static Task<ShopDialog> Show(Canvas canvas) => StandInDialog.Show<ShopDialog>(canvas, "ShopDialog");

    /// <summary>
    /// Records the tab only; nothing on screen is rebuilt. Gem is selected until this is called.
    /// </summary>
    public void ShowTab(TabType type) => SelectedTab = type;

    public void Hide()
    {
        Node.Destroy();
        DidHideCallback?.Invoke();
    }
}
