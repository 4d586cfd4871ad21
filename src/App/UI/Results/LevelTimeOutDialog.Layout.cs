/*
 * Builds the time-out dialog's node tree and binds its three buttons to a single
 * LevelTimeOutDialog, which is attached to the root once the panel is filled.
 */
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
        var panel = UiKit.DialogFrame(root, "TIME'S UP", new Vector2(860, 680));
        var p = panel.Node;
        UiKit.Icon(p, "Clock", "icon/Clock", new Vector2(0, 165), 170f);
        // Must exist before the buttons, whose callbacks are methods of this very instance.
        var dialog = new LevelTimeOutDialog { DialogLayer = panel };
        UiKit.Button(p, "AdsButton", UiKit.ButtonColor.Green, "MORE TIME", "icon/Ads", new Vector2(0, 0), new Vector2(480, 120),
            dialog.OnAdsButtonPressed);
        UiKit.Button(p, "ReplayButton", UiKit.ButtonColor.Blue, "REPLAY", "icon/Replay", new Vector2(0, -135), new Vector2(380, 104),
            dialog.OnReplayButtonPressed);
        // Of the three choices only Close is also registered with ButtonShortcut, so a shortcut
        // cannot spend an advertisement or a replay.
        ButtonShortcut.Add(UiKit.Button(p, "CloseButton", UiKit.ButtonColor.Grey, "Close", null, new Vector2(0, -260), new Vector2(260, 76),
            dialog.OnCloseButtonPressed, 34f));
        root.Add(dialog);
        return root;
    }
}
