/*
 * Builds the node tree of the play-again dialog and connects its two buttons to the handlers in
 * the other half of the class. The dialog component is created by hand, given its panel and coin
 * label, and added to the root last.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.UI;

namespace App;

public sealed partial class BonusEndLevelDialog
{
    /// <summary>The dialog's asset: backdrop, panel, the gold gift and the two choices.</summary>
    public static Node Build()
    {
        var root = new Node(ASSET_KEY);
        var panel = UiKit.DialogFrame(root, "ONE MORE TRY?", new Vector2(860, 640));
        var p = panel.Node;
        UiKit.Glow(p, new Vector2(-90, 140), 280f);
        UiKit.Icon(p, "Chest", "icon/Chest", new Vector2(-90, 140), 170f);
        UiKit.Icon(p, "GoldIcon", "icon/Gold", new Vector2(60, 140), 80f);
        // Open overwrites this text with the amount that is really credited.
        var coin = UiKit.Text(p, "CoinText", "+20", new Vector2(170, 140), new Vector2(170, 80), 60f);
        UiKit.Text(p, "Content", "Play again and take a gold gift.", new Vector2(0, 5), new Vector2(700, 60), 36f);
        // Created before the buttons because their handlers are bound to this instance.
        var dialog = new BonusEndLevelDialog { DialogLayer = panel, _coinText = coin };
        UiKit.Button(p, "RestartButton", UiKit.ButtonColor.Green, "PLAY AGAIN", "icon/Replay", new Vector2(0, -120), new Vector2(480, 130),
            dialog.OnRestartButtonPressed, 50f);
        ButtonShortcut.Add(UiKit.Button(p, "CloseButton", UiKit.ButtonColor.Grey, "Back", null, new Vector2(0, -250), new Vector2(260, 76),
            dialog.OnCloseButtonPressed, 34f));
        root.Add(dialog);
        return root;
    }
}
