/*
 * Tells the opener when a reward notice is closed: Hide destroys the node, then calls
 * DidHideCallback, which carries no result.
 */
using Engine.Scenes;
using Engine.UI;

namespace App;

/// <summary>Stand-in until the shared dialog arrives.</summary>
public sealed class RewardInfoDialog : Component
{
    public enum DialogType
    {
        RewardCoin = 0,
        RewardGem = 1,
        RewardReviveByWatchAds = 2,
        RewardReviveByCoin = 3,
        RewardLevelCompleteNormal = 4,
        RewardLevelCompleteX2Reward = 5,
    }

    /// <summary>
    /// Stays RewardCoin, the zero value, until the opener sets it after Show completes.
    /// </summary>
    public DialogType Type { get; set; }

    public Action? DidHideCallback { get; set; }

    public static Task<RewardInfoDialog> Show(Canvas canvas) => StandInDialog.Show<RewardInfoDialog>(canvas, "RewardInfoDialog");

    public void Hide()
    {
        Node.Destroy();
        DidHideCallback?.Invoke();
    }
}
