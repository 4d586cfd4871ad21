using System.Numerics;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;

namespace App;

public sealed partial class SettingsDialog
{
    private const float ICON_X = -480f;
    private const float CAPTION_X = -265f;
    private const float SWITCH_X = 20f;
    private const float LINK_X = 370f;
    private const float ROW0 = 190f;
    private const float ROW_STEP = 118f;
    private static readonly Vector2 CaptionSize = new(320, 70);

    /// <summary>
    /// The layout: switch rows on the left, link buttons on the right, the version along the bottom; low enough
    /// that its ribbon clears the menu's top row (profile, stage title, bars) instead of cutting through it.
    /// </summary>
    internal static Node Build()
    {
        var root = new Node("SettingsDialog");
        var layer = UiKit.DialogFrame(root, "SETTINGS", new Vector2(1200, 680));
        var dialog = new SettingsDialog
        {
            DialogLayer = layer,
            _onSprite = UiKit.Sprite("ui/Toggle/On"),
            _offSprite = UiKit.Sprite("ui/Toggle/Off"),
        };
        dialog._musicImage = SwitchRow(layer, "Music", "MUSIC", "icon/Music", ROW0, dialog.OnMusicButtonPressed);
        dialog._soundImage = SwitchRow(layer, "Sound", "SOUND", "icon/Sound", ROW0 - ROW_STEP, dialog.OnSoundButtonPressed);
        dialog._notificationImage = SwitchRow(layer, "Notification", "NOTIFICATIONS", "icon/Bell", ROW0 - 2 * ROW_STEP,
            dialog.OnNotificationButtonPressed);
        // The notification switch shows its authored face, off.
        dialog._notificationImage.Sprite = dialog._offSprite;
        var language = ROW0 - 3 * ROW_STEP;
        UiKit.Icon(layer.Node, "LanguageIcon", "icon/Globe", new Vector2(ICON_X, language), 84f);
        UiKit.Text(layer.Node, "LanguageLabel", "LANGUAGE", new Vector2(CAPTION_X, language), CaptionSize, 44f, align: TextAlign.Left);
        UiKit.Button(layer.Node, "LanguageButton", UiKit.ButtonColor.Blue, "ENGLISH", null, new Vector2(SWITCH_X, language), new Vector2(220, 96),
            dialog.OnLanguageButtonPressed, 36f);

        var size = new Vector2(400, 100);
        UiKit.Button(layer.Node, "PolicyButton", UiKit.ButtonColor.Green, "PRIVACY", "icon/Info", new Vector2(LINK_X, ROW0), size,
            dialog.OnPolicyButtonPressed, 40f);
        UiKit.Button(layer.Node, "FacebookButton", UiKit.ButtonColor.Blue, "FACEBOOK", "icon/Thumb", new Vector2(LINK_X, ROW0 - ROW_STEP), size,
            dialog.OnFacebookButtonPressed, 40f);
        UiKit.Button(layer.Node, "TwitterButton", UiKit.ButtonColor.Blue, "TWITTER", "icon/Bird", new Vector2(LINK_X, ROW0 - 2 * ROW_STEP), size,
            dialog.OnTwitterButtonPressed, 40f);
        UiKit.Button(layer.Node, "TikTokButton", UiKit.ButtonColor.Purple, "TIKTOK", "icon/Clapper", new Vector2(LINK_X, language), size,
            dialog.OnTikTokButtonPressed, 40f);

        dialog._versionText = UiKit.Text(layer.Node, "VersionText", "", new Vector2(0, -280), new Vector2(900, 50), 32f,
            Color.FromHex("#8D6E63"));
        UiKit.CloseButton(layer, dialog.OnCloseButtonPressed);
        root.Add(dialog);
        return root;
    }

    /// <summary>An icon, a caption and a switch button; returns the switch's image.</summary>
    private static Image SwitchRow(UiRect layer, string name, string caption, string icon, float y, Action onClick)
    {
        UiKit.Icon(layer.Node, name + "Icon", icon, new Vector2(ICON_X, y), 84f);
        // The caption's box ends short of the switch so the longest caption ("NOTIFICATIONS") shrinks to fit rather than run into it.
        UiKit.Text(layer.Node, name + "Label", caption, new Vector2(CAPTION_X, y), CaptionSize, 44f, align: TextAlign.Left);
        var rect = UiKit.Element(layer.Node, name + "Button", new Vector2(SWITCH_X, y), new Vector2(190, 102));
        var image = UiKit.AddImage(rect.Node, "ui/Toggle/On", UiKit.SwitchOn);
        rect.Node.Add<Button>().OnClick += onClick;
        return image;
    }
}
