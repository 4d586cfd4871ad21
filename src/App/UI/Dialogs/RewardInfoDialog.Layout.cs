/*
 * Builds the reward dialog's node tree from a table with one row per reward type. Each row becomes
 * a layer filling the same panel, and the component keeps the layers paired with their types so
 * that one can be picked by type.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Scenes;

namespace App;

public sealed partial class RewardInfoDialog
{
    /// <summary>
    /// A reward type without a row here gets no layer, so a new type needs a row too.
    /// </summary>
    private static readonly (DialogType Type, string Message, string Icon)[] Contents =
    [
        (DialogType.RewardCoin, "You got coins!", "icon/Gold"),
        (DialogType.RewardGem, "You got gems!", "icon/Gem"),
        (DialogType.RewardReviveByWatchAds, "Revived! Keep going!", "icon/Heart"),
        (DialogType.RewardReviveByCoin, "Revived! Keep going!", "icon/Heart"),
        (DialogType.RewardLevelCompleteNormal, "Reward collected!", "icon/Chest"),
        (DialogType.RewardLevelCompleteX2Reward, "Double reward collected!", "icon/Trophy"),
    ];

    /// <summary>The layout: a glowing icon and a line of text per reward type.</summary>
    internal static Node Build()
    {
        var root = new Node("RewardInfoDialog");
        var layer = UiKit.DialogFrame(root, "CONGRATS!", new Vector2(860, 560));
        var dialog = new RewardInfoDialog { _dialogLayer = layer };
        foreach (var (type, message, icon) in Contents)
        {
            var content = UiKit.Fill(layer.Node, type.ToString());
            UiKit.Glow(content.Node, new Vector2(0, 40), 320f);
            UiKit.Icon(content.Node, "Icon", icon, new Vector2(0, 40), 190f);
            UiKit.Text(content.Node, "Message", message, new Vector2(0, -170), new Vector2(760, 80), 54f);
            // The layers overlap, so only the coin one starts active.
            content.Node.SetActive(type == DialogType.RewardCoin);
            dialog._contentLayers.Add(new MapTypeLayer(type, content.Node));
        }
        // Attached after the loop, when its list of layers is complete.
        root.Add(dialog);
        return root;
    }
}
