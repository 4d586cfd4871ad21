using System.Numerics;
using Engine.Scenes;
using Engine.UI;

namespace App;

public sealed partial class LevelFailedDialog
{
    /// <summary>The dialog's asset: backdrop, panel with a red ribbon, a broken heart, and the four choices.</summary>
    public static Node Build()
    {
        var root = new Node(ASSET_KEY);
        root.Add<UiRect>().Stretch();
        LevelUi.Backdrop(root);
        var panel = LevelUi.Panel(root, "Panel", "ui/Panel", new Vector2(0.5f, 0.5f), new Vector2(0, -10), new Vector2(900, 860));
        var p = panel.Node;
        LevelUi.Image(p, "Ribbon", "ui/Ribbon", new Vector2(0.5f, 1f), new Vector2(0, -10), new Vector2(820, 170)).Color = Engine.Maths.Color.FromHex("#FF8A80");
        LevelUi.Label(p, "Title", "LEVEL FAILED", 64, new Vector2(0.5f, 1f), new Vector2(0, 0), new Vector2(660, 90));
        LevelUi.Image(p, "Heart", "icon/Heart", new Vector2(0.5f, 1f), new Vector2(0, -190), new Vector2(150, 150));
        LevelUi.Label(p, "Content", "Keep going? Revive with full time and two extra hearts.", 36, new Vector2(0.5f, 1f), new Vector2(0, -350),
            new Vector2(740, 90), LevelUi.Ink).Wrap = true;

        var ads = LevelUi.Button(p, "AdsButton", "Green", "REVIVE", new Vector2(0.5f, 0f), new Vector2(0, 290), new Vector2(520, 130), "icon/Ads", 52);
        var restart = LevelUi.Button(p, "RestartButton", "Blue", "RETRY", new Vector2(0.5f, 0f), new Vector2(-180, 150), new Vector2(320, 110), "icon/Replay");
        var buy = LevelUi.Button(p, "BuyButton", "Orange", "SHOP", new Vector2(0.5f, 0f), new Vector2(180, 150), new Vector2(320, 110), "icon/Shop");
        var end = LevelUi.Button(p, "EndButton", "Grey", "Give up", new Vector2(0.5f, 0f), new Vector2(0, 40), new Vector2(260, 70), fontSize: 34);

        var dialog = new LevelFailedDialog { _dialogLayer = panel.RectTransform };
        root.Add(dialog);
        ads.OnClick += dialog.OnAdsButtonPressed;
        restart.OnClick += dialog.OnRestartButtonPressed;
        buy.OnClick += dialog.OnBuyButtonPressed;
        end.OnClick += dialog.OnEndLevelButtonPressed;
        return root;
    }
}
