/*
 * Builds the node tree of the failed-level dialog in code and wires its four buttons to the
 * handlers of one LevelFailedDialog instance. The frame comes first because everything else is
 * placed on its panel, and the dialog component joins the root last.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Scenes;

namespace App;

public sealed partial class LevelFailedDialog
{
    /// <summary>The dialog's asset: backdrop, panel with a red ribbon, a heart, and the four choices.</summary>
    public static Node Build()
    {
        var root = new Node(ASSET_KEY);
        var panel = UiKit.DialogFrame(root, "LEVEL FAILED", new Vector2(880, 740), ribbonWidth: 700f, ribbonTint: Color.FromHex("#FF8A80"));
        var p = panel.Node;
        UiKit.Icon(p, "Heart", "icon/Heart", new Vector2(0, 215), 150f);
        UiKit.Text(p, "Content", "Keep going? Revive with full time and two extra hearts.", new Vector2(0, 80), new Vector2(740, 110), 36f).Wrap = true;

        // Created ahead of the buttons because each of them is bound to a method of this instance,
        // which also needs the panel as its DialogLayer.
        var dialog = new LevelFailedDialog { DialogLayer = panel };
        UiKit.Button(p, "AdsButton", UiKit.ButtonColor.Green, "REVIVE", "icon/Ads", new Vector2(0, -55), new Vector2(520, 130),
            dialog.OnAdsButtonPressed, 52f);
        // RETRY and SHOP share a row: 320 wide at x -180 and 180, they leave a gap of 40 between
        // them.
        UiKit.Button(p, "RestartButton", UiKit.ButtonColor.Blue, "RETRY", "icon/Replay", new Vector2(-180, -190), new Vector2(320, 110),
            dialog.OnRestartButtonPressed);
        UiKit.Button(p, "BuyButton", UiKit.ButtonColor.Orange, "SHOP", "icon/Shop", new Vector2(180, -190), new Vector2(320, 110),
            dialog.OnBuyButtonPressed);
        UiKit.Button(p, "EndButton", UiKit.ButtonColor.Grey, "Give up", null, new Vector2(0, -300), new Vector2(260, 76),
            dialog.OnEndLevelButtonPressed, 34f);
        root.Add(dialog);
        return root;
    }
}
