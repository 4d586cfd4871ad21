/*
 * Reports how the player leaves the pause: Hide destroys the node and then passes the chosen
 * Result to DidHideCallback, if one is set.
 */
using Engine.Scenes;
using Engine.UI;

namespace App;

/// <summary>Stand-in until the shared dialog arrives.</summary>
public sealed class PauseDialog : Component
{
    public enum Result { Continue = 0, Restart = 1, GoToMenu = 2 }

    public Action<Result>? DidHideCallback { get; set; }

    public static Task<PauseDialog> Show(Canvas canvas) => StandInDialog.Show<PauseDialog>(canvas, "PauseDialog");

    public void Hide(Result result)
    {
        Node.Destroy();
        DidHideCallback?.Invoke(result);
    }
}
