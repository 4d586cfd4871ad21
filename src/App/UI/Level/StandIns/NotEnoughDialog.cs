/*
 * Reports the player's choice when coins or gems run short: Hide destroys the node, then hands the
 * result to DidHideCallback.
 */
using Engine.Scenes;
using Engine.UI;

namespace App;

/// <summary>Stand-in until the shared dialog arrives.</summary>
public sealed class NotEnoughDialog : Component
{
    public enum Result { Close = 0, GoToShop = 1, WatchAds = 2 }

    public enum DialogType { NotEnoughCoin = 0, NotEnoughGem = 1 }

    /// <summary>
    /// Only stored here; setting it does not change the layer's text.
    /// </summary>
    public DialogType Type { get; set; }

    public Action<Result>? DidHideCallback { get; set; }

    public static Task<NotEnoughDialog> Show(Canvas canvas) => StandInDialog.Show<NotEnoughDialog>(canvas, "NotEnoughDialog");

    public void Hide(Result result)
    {
        Node.Destroy();
        DidHideCallback?.Invoke(result);
    }
}
