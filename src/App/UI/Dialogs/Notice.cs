using Engine.Loop;
using Engine.UI;

namespace App;

/// <summary>
/// A message for the player over whatever screen is showing: an information dialog on a canvas of its own, above
/// every screen and below the screen fade. It is not the screen's own dialog, so it stays put while a scene loads
/// under it, and its canvas goes when the player closes it.
/// </summary>
internal static class Notice
{
    public const int SORT_ORDER = TransitionLayer.SORT_ORDER - 1;
    public const string CANVAS_NAME = "NoticeCanvas";

    /// <summary>Shows <paramref name="text"/>; completes when the player has closed the dialog.</summary>
    public static async Task Show(GameLoop loop, string text)
    {
        ArgumentNullException.ThrowIfNull(loop);
        var canvas = SceneKit.GameCanvas(loop.Scene, CANVAS_NAME, SORT_ORDER);
        canvas.Node.Persistent = true;
        var closed = new TaskCompletionSource();
        try
        {
            var dialog = await InfoDialog.Show(canvas);
            dialog.Content = text;
            dialog.DidHideCallback = () => closed.TrySetResult();
        }
        catch
        {
            canvas.Node.Destroy();
            throw;
        }
        await closed.Task;
        canvas.Node.Destroy();
    }
}
