/*
 * Builds the widgets of a currency bar and keeps its number in step with the store. Callers run
 * Build first, then hand the returned label to Follow, which shows the current balance and
 * subscribes to later changes. The class holds no state of its own: the subscription lives in the
 * returned handle, which the caller must keep and clear when the bar is destroyed.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.UI;
using Nuvo;

namespace App;

// Stand-in until the dialogs branch lands; delete this folder when merging it.
/// <summary>What the gold and gem bars share: a framed amount with the currency icon and a plus button.</summary>
internal static class BalanceBarView
{
    public static (Label Amount, Button Plus) Build(Node node, string icon)
    {
        node.Add<UiRect>();
        UiKit.Picture(node, UiKit.UI_ATLAS, "ui/BalanceBar");
        UiKit.Image(node, "Icon", UiKit.UI_ATLAS, icon, new Vector2(0f, 0.5f), new Vector2(10, 0), new Vector2(96, 96)).RectTransform.Pivot = new Vector2(0.5f);
        var amount = UiKit.Label(node, "Amount", "0", 46, UiKit.Cream, new Vector2(0.5f), new Vector2(10, 0), new Vector2(200, 70));
        var plus = UiKit.Button(node, "PlusButton", UiKit.UI_ATLAS, "ui/RoundButton/Green", new Vector2(1f, 0.5f), new Vector2(-10, 0),
            new Vector2(84, 84), null);
        plus.Node.Get<UiRect>()!.Pivot = new Vector2(0.5f);
        UiKit.Image(plus.Node, "Icon", UiKit.UI_ATLAS, "icon/Plus", new Vector2(0.5f), Vector2.Zero, new Vector2(50, 50));
        return (amount, plus);
    }

    public static ObserverHandle Follow(string itemId, Label amount)
    {
        var handle = new ObserverHandle();
        var store = ServiceLocator.Resolve<IStoreManager>();
        // The label is filled once by hand, because the observer below writes only when a change
        // is reported.
        amount.Text = store.GetBalance(itemId).ToString();
        handle.Bind<StoreObserver>(store).AddObserver(new StoreObserver
        {
            OnItemBalanceChanged = (item, balance, _) =>
            {
                if (item == itemId) amount.Text = balance.ToString();
            },
        });
        return handle;
    }
}
