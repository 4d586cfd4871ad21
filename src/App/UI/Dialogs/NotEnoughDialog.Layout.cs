/*
 * Builds the node tree that the asset loader instantiates for the dialog. The coin and gem
 * variants fill the same panel on top of each other, and the Type setter later switches between
 * them. Their reward labels stay empty until Open writes the amounts.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Scenes;

namespace App;

public sealed partial class NotEnoughDialog
{
    /// <summary>The layout: a coin and a gem variant of the message, and the shop and watch-advertisement buttons.</summary>
    internal static Node Build()
    {
        var root = new Node("NotEnoughDialog");
        var layer = UiKit.DialogFrame(root, "OOPS!", new Vector2(980, 700));
        // Created before the rest because the variants are stored in its fields and the buttons
        // bind to its handlers.
        var dialog = new NotEnoughDialog { DialogLayer = layer };
        (dialog._coinLayer, dialog._coinText) = Variant(layer, "CoinLayer", "Not enough coins!", "icon/Gold");
        (dialog._gemLayer, dialog._gemText) = Variant(layer, "GemLayer", "Not enough gems!", "icon/Gem");
        // Matches the initial _type, NotEnoughCoin, so a dialog whose Type is never set shows the
        // coin message alone.
        dialog._gemLayer.SetActive(false);
        var size = new Vector2(380, 130);
        UiKit.Button(layer.Node, "ShopButton", UiKit.ButtonColor.Blue, "SHOP", "icon/Shop", new Vector2(-210, -250), size,
            dialog.OnShopButtonPressed);
        UiKit.Button(layer.Node, "WatchAdsButton", UiKit.ButtonColor.Green, "FREE", "icon/Ads", new Vector2(210, -250), size,
            dialog.OnWatchAdsButtonPressed);
        UiKit.CloseButton(layer, dialog.OnCloseButtonPressed);
        // Attached last, once the labels that Open writes and the layers that Type switches are
        // set.
        root.Add(dialog);
        return root;
    }

    /// <summary>One currency's message: the big icon, the text and the reward a watched advertisement brings.</summary>
    private static (Node Layer, Engine.UI.Label Reward) Variant(Engine.UI.UiRect layer, string name, string message, string icon)
    {
        var variant = UiKit.Fill(layer.Node, name);
        UiKit.Glow(variant.Node, new Vector2(0, 130), 300f);
        UiKit.Icon(variant.Node, "Icon", icon, new Vector2(0, 130), 180f);
        UiKit.Text(variant.Node, "Message", message, new Vector2(0, -20), new Vector2(800, 80), 56f);
        UiKit.Text(variant.Node, "Hint", "Watch a video to get", new Vector2(-60, -110), new Vector2(500, 60), 38f, Color.FromHex("#8D6E63"));
        // Open fills this in, for example "+400" in the coin variant.
        var reward = UiKit.Text(variant.Node, "RewardText", "", new Vector2(240, -110), new Vector2(160, 60), 44f, Color.FromHex("#2E7D32"));
        UiKit.Icon(variant.Node, "RewardIcon", icon, new Vector2(350, -110), 60f);
        return (variant.Node, reward);
    }
}
