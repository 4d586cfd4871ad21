/*
 * Builds the pause dialog's node tree and wires each button to a handler on the component, which
 * is created first and attached last. The sound and music buttons each carry two overlapping
 * pictures, stored in the component's fields. Both pictures stay active until ShowInitial reads
 * the audio manager's flags and leaves one of each pair showing.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.UI;

namespace App;

public sealed partial class PauseDialog
{
    /// <summary>The layout: three wide buttons over a row of four round ones (sound, music, help, shop).</summary>
    internal static Node Build()
    {
        var root = new Node("PauseDialog");
        var layer = UiKit.DialogFrame(root, "PAUSED", new Vector2(860, 700));
        var dialog = new PauseDialog { DialogLayer = layer };
        var size = new Vector2(500, 120);
        // The wide buttons step down by 135 (190, 55, -80); at a height of 120 that leaves 15
        // between them.
        UiKit.Button(layer.Node, "ContinueButton", UiKit.ButtonColor.Green, "CONTINUE", "icon/Play", new Vector2(0, 190), size,
            dialog.OnContinueButtonPressed);
        UiKit.Button(layer.Node, "ReplayButton", UiKit.ButtonColor.Orange, "REPLAY", "icon/Replay", new Vector2(0, 55), size,
            dialog.OnReplayButtonPressed);
        UiKit.Button(layer.Node, "MenuButton", UiKit.ButtonColor.Blue, "MENU", "icon/Home", new Vector2(0, -80), size,
            dialog.OnMenuButtonPressed);

        // The round buttons sit 180 apart, from -270 to 270, so at a size of 130 there is a gap of
        // 50.
        var sound = UiKit.RoundButton(layer.Node, "SoundButton", UiKit.ButtonColor.Yellow, "icon/Sound", new Vector2(-270, -235), 130f,
            dialog.OnSoundButtonPressed);
        (dialog._soundOn, dialog._soundOff) = Switch(sound, "icon/SoundOff");
        var music = UiKit.RoundButton(layer.Node, "MusicButton", UiKit.ButtonColor.Yellow, "icon/Music", new Vector2(-90, -235), 130f,
            dialog.OnMusicButtonPressed);
        (dialog._musicOn, dialog._musicOff) = Switch(music, "icon/MusicOff");
        UiKit.RoundButton(layer.Node, "QuestionButton", UiKit.ButtonColor.Blue, "icon/Info", new Vector2(90, -235), 130f,
            dialog.OnQuestionButtonPressed);
        UiKit.RoundButton(layer.Node, "ShopButton", UiKit.ButtonColor.Purple, "icon/Shop", new Vector2(270, -235), 130f,
            dialog.OnShopButtonPressed);
        // Ends with Result.Continue, just as the continue button does, but reports its own click
        // name.
        UiKit.CloseButton(layer, dialog.OnCloseButtonPressed);
        root.Add(dialog);
        return root;
    }

    /// <summary>Turns a round button's icon into an on and an off picture.</summary>
    internal static (Node On, Node Off) Switch(Button button, string off)
    {
        var icon = button.Node.Find("Icon")!;
        icon.Name = "On";
        // The off picture takes 0.6 of the button's width, so a width of 130 gives 78.
        var offIcon = UiKit.Icon(button.Node, "Off", off, new Vector2(0, 3), button.Node.Get<UiRect>()!.SizeDelta.X * 0.6f);
        return (icon, offIcon.Node);
    }
}
