using System.Numerics;
using Engine.Scenes;
using Engine.UI;

namespace App;

public sealed partial class LevelCompletedDialog
{
    /// <summary>The dialog's asset: backdrop, panel with ribbon title, level name, three stars, the reward and the three choices.</summary>
    public static Node Build()
    {
        var root = new Node(ASSET_KEY);
        root.Add<UiRect>().Stretch();
        LevelUi.Backdrop(root);
        var panel = LevelUi.Panel(root, "Panel", "ui/Panel", new Vector2(0.5f, 0.5f), new Vector2(0, -10), new Vector2(980, 900));
        var p = panel.Node;
        LevelUi.Image(p, "Glow", "ui/Glow", new Vector2(0.5f, 1f), new Vector2(0, -150), new Vector2(620, 420));
        LevelUi.Image(p, "Ribbon", "ui/Ribbon", new Vector2(0.5f, 1f), new Vector2(0, -10), new Vector2(860, 170));
        var title = LevelUi.Label(p, "Title", "LEVEL COMPLETE", 64, new Vector2(0.5f, 1f), new Vector2(0, 0), new Vector2(700, 90));
        var content = LevelUi.Label(p, "Content", "1-1", 56, new Vector2(0.5f, 1f), new Vector2(0, -185), new Vector2(500, 60), LevelUi.Ink);
        var stars = p.CreateChild("Stars").Add<UiRect>();
        stars.Place(new Vector2(0.5f, 1f), new Vector2(0, -245), new Vector2(520, 160));
        LevelUi.Image(stars.Node, "Star0", "icon/Star", new Vector2(0.5f, 0.5f), new Vector2(-170, -10), new Vector2(130, 130));
        LevelUi.Image(stars.Node, "Star1", "icon/Star", new Vector2(0.5f, 0.5f), new Vector2(0, 15), new Vector2(160, 160));
        LevelUi.Image(stars.Node, "Star2", "icon/Star", new Vector2(0.5f, 0.5f), new Vector2(170, -10), new Vector2(130, 130));

        var reward = LevelUi.Panel(p, "Reward", "ui/Slot", new Vector2(0.5f, 0.5f), new Vector2(0, -70), new Vector2(760, 200));
        reward.RaycastTarget = false;
        var r = reward.Node;
        LevelUi.Image(r, "GoldIcon", "icon/Gold", new Vector2(0.5f, 0.5f), new Vector2(-250, 30), new Vector2(80, 80));
        var coin = LevelUi.Label(r, "CoinText", "100", 52, new Vector2(0.5f, 0.5f), new Vector2(-130, 30), new Vector2(160, 70), LevelUi.Ink);
        LevelUi.Image(r, "GemIcon", "icon/Gem", new Vector2(0.5f, 0.5f), new Vector2(90, 30), new Vector2(80, 80));
        var gem = LevelUi.Label(r, "GemText", "10", 52, new Vector2(0.5f, 0.5f), new Vector2(200, 30), new Vector2(140, 70), LevelUi.Ink);
        var normal = LevelUi.Label(r, "RewardNormal", "Level reward", 34, new Vector2(0.5f, 0.5f), new Vector2(0, -55), new Vector2(600, 50), LevelUi.Ink).Node;
        var boss = r.CreateChild("RewardBoss").Add<UiRect>();
        boss.Place(new Vector2(0.5f, 0.5f), new Vector2(0, -55), new Vector2(600, 70));
        string[] boosters = ["icon/Heart", "icon/Shield", "icon/ThroughBomb", "icon/ThroughSoftBlock"];
        for (var i = 0; i < boosters.Length; i++)
            LevelUi.Image(boss.Node, "Booster" + i, boosters[i], new Vector2(0.5f, 0.5f), new Vector2(-165 + i * 110, 0), new Vector2(64, 64));

        var ads = LevelUi.Button(p, "AdsButton", "Green", "CLAIM x2", new Vector2(0.5f, 0f), new Vector2(-190, 150), new Vector2(360, 120), "icon/Ads");
        var reject = LevelUi.Button(p, "RejectButton", "Blue", "CLAIM", new Vector2(0.5f, 0f), new Vector2(190, 150), new Vector2(320, 120));
        var next = LevelUi.Button(p, "NextButton", "Grey", "No, thanks", new Vector2(0.5f, 0f), new Vector2(0, 40), new Vector2(260, 70), fontSize: 34);

        var dialog = new LevelCompletedDialog
        {
            _dialogLayer = panel.RectTransform,
            _titleTxt = title,
            _contentTxt = content,
            _rewardNormalLayer = normal,
            _rewardBossLayer = boss.Node,
            _coinText = coin,
            _gemText = gem,
        };
        root.Add(dialog);
        ads.OnClick += dialog.OnAdsButtonPressed;
        reject.OnClick += dialog.OnRejectButtonPressed;
        next.OnClick += dialog.OnNextButtonPressed;
        return root;
    }
}
