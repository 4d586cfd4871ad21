using System.Numerics;
using Engine.Scenes;
using Engine.UI;

namespace App;

public sealed partial class LevelTimeOutDialog
{
    /// <summary>The dialog's asset: backdrop, panel with the clock, and its three choices.</summary>
    public static Node Build()
    {
        var root = new Node("LevelTimeOutDialog");
        root.Add<UiRect>().Stretch();
        LevelUi.Backdrop(root);
        var panel = LevelUi.Panel(root, "Panel", "ui/Panel", new Vector2(0.5f, 0.5f), new Vector2(0, -10), new Vector2(860, 700));
        var p = panel.Node;
        LevelUi.Image(p, "Ribbon", "ui/Ribbon", new Vector2(0.5f, 1f), new Vector2(0, -10), new Vector2(780, 160));
        LevelUi.Label(p, "Title", "TIME'S UP", 62, new Vector2(0.5f, 1f), new Vector2(0, 0), new Vector2(640, 90));
        LevelUi.Image(p, "Clock", "icon/Clock", new Vector2(0.5f, 1f), new Vector2(0, -240), new Vector2(180, 180));
        var ads = LevelUi.Button(p, "AdsButton", "Green", "MORE TIME", new Vector2(0.5f, 0f), new Vector2(0, 270), new Vector2(480, 120), "icon/Ads");
        var replay = LevelUi.Button(p, "ReplayButton", "Blue", "REPLAY", new Vector2(0.5f, 0f), new Vector2(0, 150), new Vector2(380, 100), "icon/Replay");
        var close = LevelUi.Button(p, "CloseButton", "Grey", "Close", new Vector2(0.5f, 0f), new Vector2(0, 45), new Vector2(260, 72), fontSize: 34);
        var dialog = new LevelTimeOutDialog { _dialogLayer = panel.RectTransform };
        root.Add(dialog);
        ads.OnClick += dialog.OnAdsButtonPressed;
        replay.OnClick += dialog.OnReplayButtonPressed;
        ButtonShortcut.Add(close).OnClick += dialog.OnCloseButtonPressed;
        return root;
    }
}
