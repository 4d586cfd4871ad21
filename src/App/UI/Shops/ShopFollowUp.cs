using Engine.UI;
using Nuvo;

namespace App;

/// <summary>What a shop layer does once the not-enough dialog it opened has closed.</summary>
internal static class ShopFollowUp
{
    /// <summary>
    /// Close: nothing. Go to shop: the owning shop switches to <paramref name="tab"/>. Watch ads (the dialog has
    /// already credited the reward): the reward notice of <paramref name="reward"/>.
    /// </summary>
    public static void AfterNotEnough(ShopDialog.ShopLayer layer, Canvas canvas, NotEnoughDialog.Result result, ShopDialog.TabType tab,
        RewardInfoDialog.DialogType reward)
    {
        switch (result)
        {
            case NotEnoughDialog.Result.GoToShop:
                if (layer.ShopDialog != null) layer.ShopDialog.SelectedTab = tab;
                break;
            case NotEnoughDialog.Result.WatchAds:
                Utils.NoAwait(async () =>
                {
                    var notice = await RewardInfoDialog.Show(canvas);
                    notice.Type = reward;
                });
                break;
        }
    }
}
