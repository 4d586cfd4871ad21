using System.Numerics;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;

namespace App;

public sealed partial class SettingsDialog
{
    private const float CAPTION_X = -280f;
    private const float SWITCH_X = 20f;
    private static readonly Vector2 CaptionSize = new(320, 70);

    /// <summary>The layout: switch rows on the left, link buttons on the right, the version along the bottom.</summary>
    internal static Node Build()
    {
        var root = new Node("SettingsDialog");
        var layer = UiKit.DialogFrame(root, "SETTINGS", new Vector2(1240, 860));
        var dialog = new SettingsDialog
        {
            _dialogLayer = layer,
            _onSprite = UiKit.Sprite("ui/Toggle/On"),
            _offSprite = UiKit.Sprite("ui/Toggle/Off"),
        };
        dialog._musicImage = SwitchRow(layer, "Music", "MUSIC", "icon/Music", 200, dialog.OnMusicButtonPressed);
        dialog._soundImage = SwitchRow(layer, "Sound", "SOUND", "icon/Sound", 60, dialog.OnSoundButtonPressed);
        dialog._notificationImage = SwitchRow(layer, "Notification", "NOTIFICATIONS", "icon/Clock", -80, dialog.OnNotificationButtonPressed);
        // The notification switch shows its authored face, off.
        dialog._notificationImage.Sprite = dialog._offSprite;
        UiKit.Text(layer.Node, "LanguageLabel", "LANGUAGE", new Vector2(CAPTION_X, -220), CaptionSize, 44f, align: TextAlign.Left);
        UiKit.Button(layer.Node, "LanguageButton", UiKit.ButtonColor.Blue, "ENGLISH", null, new Vector2(SWITCH_X, -220), new Vector2(220, 100),
            dialog.OnLanguageButtonPressed, 36f);

        var size = new Vector2(400, 110);
        UiKit.Button(layer.Node, "PolicyButton", UiKit.ButtonColor.Green, "PRIVACY", "icon/Info", new Vector2(380, 200), size,
            dialog.OnPolicyButtonPressed, 40f);
        UiKit.Button(layer.Node, "FacebookButton", UiKit.ButtonColor.Blue, "FACEBOOK", null, new Vector2(380, 60), size,
            dialog.OnFacebookButtonPressed, 40f);
        UiKit.Button(layer.Node, "TwitterButton", UiKit.ButtonColor.Blue, "TWITTER", null, new Vector2(380, -80), size,
            dialog.OnTwitterButtonPressed, 40f);
        UiKit.Button(layer.Node, "TikTokButton", UiKit.ButtonColor.Purple, "TIKTOK", null, new Vector2(380, -220), size,
            dialog.OnTikTokButtonPressed, 40f);

        dialog._versionText = UiKit.Text(layer.Node, "VersionText", "", new Vector2(0, -340), new Vector2(900, 50), 32f,
            Color.FromHex("#8D6E63"));
        UiKit.CloseButton(layer, dialog.OnCloseButtonPressed);
        root.Add(dialog);
        return root;
    }

    /// <summary>An icon, a caption and a switch button; returns the switch's image.</summary>
    private static Image SwitchRow(UiRect layer, string name, string caption, string icon, float y, Action onClick)
    {
        UiKit.Icon(layer.Node, name + "Icon", icon, new Vector2(-500, y), 90f);
        // The caption's box ends short of the switch so the longest caption ("NOTIFICATIONS") shrinks to fit rather than run into it.
        UiKit.Text(layer.Node, name + "Label", caption, new Vector2(CAPTION_X, y), CaptionSize, 44f, align: TextAlign.Left);
        var rect = UiKit.Element(layer.Node, name + "Button", new Vector2(SWITCH_X, y), new Vector2(200, 107));
        var image = UiKit.AddImage(rect.Node, "ui/Toggle/On", UiKit.SwitchOn);
        rect.Node.Add<Button>().OnClick += onClick;
        return image;
    }
}
