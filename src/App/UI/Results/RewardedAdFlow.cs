using Engine.UI;

namespace App;

/// <summary>
/// The watch-an-advertisement step behind a button: an input blocker over the canvas while the ad runs; on
/// success the caller's reward, on failure the service's message in an information dialog (the caller stays open).
/// </summary>
internal static class RewardedAdFlow
{
    public static async Task<bool> Run(Canvas canvas, IAdsManager ads, Action onSuccess)
    {
        var block = await BlockDialog.Show(canvas);
        var (ok, message) = await ads.ShowRewardedAd();
        block.Hide();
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
