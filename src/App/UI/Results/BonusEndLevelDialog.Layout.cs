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
        root.Add<UiRect>().Stretch();
        LevelUi.Backdrop(root);
        var panel = LevelUi.Panel(root, "Panel", "ui/Panel", new Vector2(0.5f, 0.5f), new Vector2(0, -10), new Vector2(860, 660));
        var p = panel.Node;
        LevelUi.Image(p, "Ribbon", "ui/Ribbon", new Vector2(0.5f, 1f), new Vector2(0, -10), new Vector2(780, 160));
        LevelUi.Label(p, "Title", "ONE MORE TRY?", 60, new Vector2(0.5f, 1f), new Vector2(0, 0), new Vector2(640, 90));
        LevelUi.Image(p, "Chest", "icon/Chest", new Vector2(0.5f, 1f), new Vector2(-80, -240), new Vector2(170, 170));
        LevelUi.Image(p, "GoldIcon", "icon/Gold", new Vector2(0.5f, 1f), new Vector2(70, -250), new Vector2(80, 80));
        var coin = LevelUi.Label(p, "CoinText", "+20", 60, new Vector2(0.5f, 1f), new Vector2(170, -250), new Vector2(170, 80), LevelUi.Ink);
        LevelUi.Label(p, "Content", "Play again and take a gold gift.", 36, new Vector2(0.5f, 1f), new Vector2(0, -360), new Vector2(700, 60), LevelUi.Ink);
        var restart = LevelUi.Button(p, "RestartButton", "Green", "PLAY AGAIN", new Vector2(0.5f, 0f), new Vector2(0, 160), new Vector2(480, 130), "icon/Replay", 50);
        var close = LevelUi.Button(p, "CloseButton", "Grey", "Back", new Vector2(0.5f, 0f), new Vector2(0, 45), new Vector2(260, 72), fontSize: 34);
        var dialog = new BonusEndLevelDialog { _dialogLayer = panel.RectTransform, _coinText = coin };
        root.Add(dialog);
        restart.OnClick += dialog.OnRestartButtonPressed;
        ButtonShortcut.Add(close).OnClick += dialog.OnCloseButtonPressed;
        return root;
    }
}
