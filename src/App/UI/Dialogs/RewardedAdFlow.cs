using Engine.UI;

namespace App;

/// <summary>
/// The one flow behind every watch-an-advertisement button: an input blocker over the caller's canvas while the
/// rewarded advertisement runs, then on success the caller's reward, on failure an information dialog with the
/// service's message while the caller stays open.
/// </summary>
public static class RewardedAdFlow
{
    /// <summary>Runs the flow; true when the advertisement was watched and <paramref name="onSuccess"/> ran.</summary>
    public static async Task<bool> Run(Canvas canvas, IAdsManager adsManager, Action onSuccess)
    {
        ArgumentNullException.ThrowIfNull(adsManager);
        ArgumentNullException.ThrowIfNull(onSuccess);
        var blocker = await BlockDialog.Show(canvas);
        bool ok;
        string? message;
        try
        {
            (ok, message) = await adsManager.ShowRewardedAd();
        }
        finally
        {
            // A failing ads service must not leave the whole screen blocked.
            blocker.Hide();
        }
        if (ok)
        {
            onSuccess();
            return true;
        }
        var info = await InfoDialog.Show(canvas);
        info.Content = message;
        return false;
    }
}
