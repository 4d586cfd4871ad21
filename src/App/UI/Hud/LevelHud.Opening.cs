/*
 * Builds two full-screen layers that come before play: a banner strip and a dialog offering
 * helpers. Both public builders leave their layer inactive and return the handles the caller needs
 * to fill it in and show it. The dialog calls Offer once per card, and each card holds the
 * pictures of all helper types stacked in one place, with an IntroHelperButton bound to those
 * nodes. The three static arrays describe the helper types and are read by a common index.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;

namespace App;

internal static partial class LevelHud
{
    /// <summary>
    /// Handles into the hidden dialog: Layer is the root to activate, Gold reads "0" until the
    /// caller writes a balance, and Buttons runs from the left card to the right one.
    /// </summary>
    internal sealed record IntroHelperParts(UiRect Layer, Label Gold, IntroHelperButton[] Buttons);

    /// <summary>
    /// The index is the helper type here, in HelperCaptions and in HelperCounts, so a new type
    /// needs an entry at the same position in all three. Offer loops over this array's length; a
    /// shorter companion array would throw an index error there.
    /// </summary>
    private static readonly string[] HelperPictures =
        ["helper/HeartX5", "helper/ThroughBomb_ThroughBlock_Shield", "helper/HeartX3", "helper/SpeedBombFireX2"];

    private static readonly string[] HelperCaptions = ["5 Hearts", "Pass + Shield", "3 Hearts", "Power x2"];

    // How many each offer gives, on a badge over its picture (null: the picture says it all).
    private static readonly string?[] HelperCounts = ["x5", null, "x3", "x2"];

    /// <summary>The banner across the middle of the screen ("STAGE 1-1" over "START").</summary>
    public static (UiRect Layer, Label Text) BuildIntro(Node canvas)
    {
        var layer = LevelUi.Stretch(canvas, "Intro");
        // The strip has a fixed width of 4000 units instead of stretching, so its ends would show
        // on a canvas wider than that.
        var strip = LevelUi.Image(layer.Node, "Strip", null, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(4000, 330));
        strip.Color = new Color(0.05f, 0.04f, 0.12f, 0.6f);
        var text = LevelUi.Label(layer.Node, "Text", "", 120, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1500, 300), LevelUi.Gold);
        text.BestFit = true;
        // In portrait the text box narrows from 1500 to 1000 units; BestFit lets a long stage name
        // shrink into it.
        PortraitPlacement.Move(text.RectTransform, Vector2.Zero, new Vector2(1000, 300));
        layer.Node.SetActive(false);
        return (layer, text);
    }

    /// <summary>The offer before play: the gold balance, three helpers with their prices, and the Go button.</summary>
    public static IntroHelperParts BuildIntroHelper(Node canvas, Action go)
    {
        var layer = LevelUi.Stretch(canvas, "IntroHelper");
        LevelUi.Backdrop(layer.Node);
        // The panel sits 20 units below the centre, so its lower edge is at -430 rather than -410.
        // The extra 40 units of height add 20 at each end, which keeps the full dialog margin
        // under it.
        var space = SceneKit.DialogSpace(layer.Node, new Vector2(1260 + 2 * UiKit.DIALOG_MARGIN, 820 + 2 * UiKit.DIALOG_MARGIN + 40));
        var panel = LevelUi.Panel(space, "Panel", "ui/Panel", new Vector2(0.5f, 0.5f), new Vector2(0, -20), new Vector2(1260, 820));
        var p = panel.Node;
        // Top to bottom: ribbon with the title centred in it, the balance under the ribbon, the offers, then Go, with
        // an even gap between each so nothing overlaps and no strip is left empty.
        LevelUi.Image(p, "Ribbon", "ui/Ribbon", new Vector2(0.5f, 1f), new Vector2(0, -10), new Vector2(900, 130));
        var title = LevelUi.Label(p, "Title", "GET READY!", 62, new Vector2(0.5f, 1f), new Vector2(0, -75), new Vector2(640, 90));
        title.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
        var balance = LevelUi.Panel(p, "Balance", "ui/BalanceBar", new Vector2(0.5f, 1f), new Vector2(0, -200), new Vector2(320, 80));
        balance.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
        balance.RaycastTarget = false;
        LevelUi.Image(balance.Node, "GoldIcon", "icon/Gold", new Vector2(0f, 0.5f), new Vector2(40, 0), new Vector2(64, 64));
        var gold = LevelUi.Label(balance.Node, "Gold", "0", 44, new Vector2(0.5f, 0.5f), new Vector2(24, 2), new Vector2(210, 60));

        var buttons = new IntroHelperButton[3];
        // Cards are 330 wide and 380 apart: i = 0, 1, 2 gives x = -380, 0, 380, a gap of 50
        // between neighbours. A fourth card would not fit the 1260-wide panel at this spacing.
        for (var i = 0; i < buttons.Length; i++) buttons[i] = Offer(p, "Offer" + i, new Vector2((i - 1) * 380, -35));

        // Pressing Go only runs the caller's handler; hiding the dialog is left to that handler.
        LevelUi.Button(p, "GoButton", "Green", "GO!", new Vector2(0.5f, 0f), new Vector2(0, 40), new Vector2(420, 130), "icon/Play", 60).OnClick += go;
        layer.Node.SetActive(false);
        return new IntroHelperParts(layer, gold, buttons);
    }

    /// <summary>A round badge with a count at a picture's lower right, as the action buttons show their uses.</summary>
    private static void CountBadge(Node picture, string count)
    {
        var badge = LevelUi.Image(picture, "Badge", "ui/CounterBadge", new Vector2(1f, 0f), new Vector2(-14, 14), new Vector2(78, 78));
        badge.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
        // Without the sprite the badge falls back to a plain red shape, so the count still has a
        // contrasting ground. The card and the price button below do likewise with their own
        // colours.
        if (badge.Sprite == null) badge.Color = Color.FromHex("#E53935");
        LevelUi.Label(badge.Node, "Count", count, 38, new Vector2(0.5f, 0.5f), new Vector2(0, 1), new Vector2(66, 48));
    }

    private static IntroHelperButton Offer(Node parent, string name, Vector2 position)
    {
        // The card itself takes presses, since the Button is added to this same node.
        var slot = LevelUi.Image(parent, name, "ui/Slot", new Vector2(0.5f, 0.5f), position, new Vector2(330, 360), raycast: true);
        if (slot.Sprite == null) slot.Color = Color.FromHex("#FFF6E0");
        var node = slot.Node;
        var button = node.Add<Button>();
        // One child layer per helper type, all filling the same card. Their order must match the
        // static arrays, because Bind receives them by position alone.
        var layers = new Node[HelperPictures.Length];
        for (var t = 0; t < layers.Length; t++)
        {
            var layer = LevelUi.Stretch(node, "Type" + t);
            var picture = LevelUi.Image(layer.Node, "Picture", HelperPictures[t], new Vector2(0.5f, 1f), new Vector2(0, -100), new Vector2(160, 160));
            picture.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
            // A null count adds no badge, as for index 1, whose picture already shows what it
            // gives.
            if (HelperCounts[t] is { } count) CountBadge(picture.Node, count);
            var caption = LevelUi.Label(layer.Node, "Caption", HelperCaptions[t], 36, new Vector2(0.5f, 1f), new Vector2(0, -215), new Vector2(290, 46), LevelUi.Ink);
            caption.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
            layers[t] = layer.Node;
        }
        // This group and "Disabled" further down share one position and size, as do "Ad" and
        // "Cost" inside the price button. Nothing in this method switches any of them off, so all
        // four nodes are handed to Bind.
        var enabled = LevelUi.Rect(node, "Enabled", new Vector2(0.5f, 0f), new Vector2(0, 56), new Vector2(270, 80), new Vector2(0.5f, 0.5f));
        var price = LevelUi.Image(enabled.Node, "Price", "ui/Button/Yellow", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(250, 80));
        if (price.Sprite == null) price.Color = Color.FromHex("#FFC107");
        var ad = LevelUi.Rect(price.Node, "Ad", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(250, 80), new Vector2(0.5f, 0.5f));
        LevelUi.Image(ad.Node, "Icon", "icon/Ads", new Vector2(0.5f, 0.5f), new Vector2(-60, 2), new Vector2(56, 56));
        LevelUi.Label(ad.Node, "Text", "FREE", 40, new Vector2(0.5f, 0.5f), new Vector2(30, 2), new Vector2(130, 56));
        var cost = LevelUi.Rect(price.Node, "Cost", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(250, 80), new Vector2(0.5f, 0.5f));
        LevelUi.Image(cost.Node, "Icon", "icon/Gold", new Vector2(0.5f, 0.5f), new Vector2(-62, 2), new Vector2(56, 56));
        var costText = LevelUi.Label(cost.Node, "Text", "0", 42, new Vector2(0.5f, 0.5f), new Vector2(28, 2), new Vector2(130, 56));
        var disabled = LevelUi.Rect(node, "Disabled", new Vector2(0.5f, 0f), new Vector2(0, 56), new Vector2(270, 80), new Vector2(0.5f, 0.5f));
        LevelUi.Image(disabled.Node, "Check", "icon/Check", new Vector2(0.5f, 0.5f), new Vector2(-70, 0), new Vector2(60, 60));
        LevelUi.Label(disabled.Node, "Text", "READY", 40, new Vector2(0.5f, 0.5f), new Vector2(30, 0), new Vector2(150, 56), Color.FromHex("#2E7D32"));

        var offer = node.Add<IntroHelperButton>();
        offer.Bind(layers, enabled.Node, disabled.Node, ad.Node, cost.Node, costText);
        // The click goes through the component, so Offer needs no press handler from its caller.
        button.OnClick += offer.OnPressed;
        return offer;
    }
}
