/*
 * Builds the node tree of the level-complete dialog: title, level name, stars, reward box and
 * three buttons. The labels and layers that change with the result are handed to the dialog
 * component through its fields, while the rest stays as built. Both reward layers are created
 * here, one for a normal level and one for a boss level.
 */
using System.Numerics;
using Engine.Scenes;

namespace App;

public sealed partial class LevelCompletedDialog
{
    /// <summary>The dialog's asset: backdrop, panel with ribbon title, level name, three stars, the reward and the three choices.</summary>
    public static Node Build()
    {
        var root = new Node(ASSET_KEY);
        var panel = UiKit.DialogFrame(root, "LEVEL COMPLETE", new Vector2(960, 780), ribbonWidth: 760f);
        var p = panel.Node;
        var content = UiKit.Text(p, "Content", "1-1", new Vector2(0, 285), new Vector2(500, 64), 54f);
        UiKit.Glow(p, new Vector2(0, 160), 400f);
        UiKit.Icon(p, "Star0", "icon/Star", new Vector2(-170, 145), 130f);
        UiKit.Icon(p, "Star2", "icon/Star", new Vector2(170, 145), 130f);
        // Star numbers run left to right, not in creation order. The middle star is larger, 160
        // against 130, and sits 20 units higher.
        UiKit.Icon(p, "Star1", "icon/Star", new Vector2(0, 165), 160f);

        var reward = UiKit.Panel(p, "Reward", "ui/Slot", new Vector2(0, -20), new Vector2(760, 200));
        // The box is only a background, so it is taken out of press handling.
        reward.RaycastTarget = false;
        var r = reward.Node;
        UiKit.Icon(r, "GoldIcon", "icon/Gold", new Vector2(-250, 30), 80f);
        var coin = UiKit.Text(r, "CoinText", "100", new Vector2(-130, 30), new Vector2(160, 70), 52f);
        UiKit.Icon(r, "GemIcon", "icon/Gem", new Vector2(90, 30), 80f);
        var gem = UiKit.Text(r, "GemText", "10", new Vector2(200, 30), new Vector2(140, 70), 52f);
        var normal = UiKit.Text(r, "RewardNormal", "Level reward", new Vector2(0, -55), new Vector2(600, 50), 34f).Node;
        // Shares its position with the "Level reward" text, so the two overlap if both layers are
        // active.
        var boss = UiKit.Element(r, "RewardBoss", new Vector2(0, -55), new Vector2(600, 70));
        string[] boosters = ["icon/Heart", "icon/Shield", "icon/ThroughBomb", "icon/ThroughSoftBlock"];
        // Four icons 110 units apart land at -165, -55, 55 and 165, centred on the layer. Another
        // booster would need a new start offset to stay centred.
        for (var i = 0; i < boosters.Length; i++) UiKit.Icon(boss.Node, "Booster" + i, boosters[i], new Vector2(-165 + i * 110, 0), 64f);

        // The instance must exist before the buttons, whose handlers are bound to it; its fields
        // are filled before it joins the root.
        var dialog = new LevelCompletedDialog
        {
            DialogLayer = panel,
            _titleTxt = UiKit.Title(panel),
            _contentTxt = content,
            _rewardNormalLayer = normal,
            _rewardBossLayer = boss.Node,
            _coinText = coin,
            _gemText = gem,
        };
        UiKit.Button(p, "AdsButton", UiKit.ButtonColor.Green, "CLAIM x2", "icon/Ads", new Vector2(-190, -190), new Vector2(360, 120),
            dialog.OnAdsButtonPressed);
        UiKit.Button(p, "RejectButton", UiKit.ButtonColor.Blue, "CLAIM", null, new Vector2(190, -190), new Vector2(320, 120),
            dialog.OnRejectButtonPressed);
        UiKit.Button(p, "NextButton", UiKit.ButtonColor.Grey, "No, thanks", null, new Vector2(0, -310), new Vector2(280, 76),
            dialog.OnNextButtonPressed, 34f);
        root.Add(dialog);
        return root;
    }
}
