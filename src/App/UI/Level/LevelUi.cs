/*
 * Builds the level scene's screen pieces in code, each as a new child node of the parent passed
 * in, and returns the component so the caller can adjust it further. Panel, Button and IconButton
 * all go through Image, which asks Sprite for the art and picks how it is drawn. Missing art is
 * not an error here: Sprite answers null and those three fall back to a flat colour. The class
 * keeps no state of its own; the atlas is reached through the current GameLoop on every lookup.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Loop;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;

namespace App;

/// <summary>The few building blocks the level scene's screens are made of: panels, labels, icons and buttons from the ui atlas.</summary>
internal static class LevelUi
{
    public const string ATLAS = "ui";

    public static readonly Color Gold = Color.FromHex("#FFD75E");
    public static readonly Color Ink = Color.FromHex("#2B2140");
    public static readonly Color Cream = Color.FromHex("#FFF6E0");

    /// <summary>A sprite of the ui atlas, or null when the art is not there (tests without content).</summary>
    public static Sprite? Sprite(string name)
    {
        // Without a running loop there are no assets to ask, so the answer is null. Only
        // AssetException is swallowed below; other exceptions reach the caller.
        var loop = GameLoop.Current;
        if (loop == null) return null;
        try { return loop.Assets.FindSprite(ATLAS, name); }
        catch (AssetException) { return null; }
    }

    public static UiRect Rect(Node parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        var rect = parent.CreateChild(name).Add<UiRect>();
        rect.Place(anchor, position, size, pivot);
        return rect;
    }

    public static UiRect Stretch(Node parent, string name)
    {
        var rect = parent.CreateChild(name).Add<UiRect>();
        rect.Stretch();
        return rect;
    }

    /// <summary>
    /// Raycast is off by default, so decoration such as a button's icon does not take presses meant
    /// for the image beneath it.
    /// </summary>
    public static Image Image(Node parent, string name, string? sprite, Vector2 anchor, Vector2 position, Vector2 size, bool raycast = false)
    {
        var node = parent.CreateChild(name);
        var image = node.Add<Image>();
        image.RectTransform.Place(anchor, position, size);
        image.Sprite = sprite == null ? null : Sprite(sprite);
        image.RaycastTarget = raycast;
        // Art with a border is sliced to fill the given size; other art keeps its proportions.
        // With no sprite PreserveAspect stays false, as there is no proportion to keep.
        if (image.Sprite is { HasBorder: true }) image.Type = ImageType.Sliced;
        else image.PreserveAspect = image.Sprite != null;
        return image;
    }

    public static Image Panel(Node parent, string name, string sprite, Vector2 anchor, Vector2 position, Vector2 size)
    {
        // A panel takes raycasts, unlike a plain Image.
        var image = Image(parent, name, sprite, anchor, position, size, raycast: true);
        if (image.Sprite == null) image.Color = Color.FromHex("#3B4E7A");
        return image;
    }

    public static Label Label(Node parent, string name, string text, float size, Vector2 anchor, Vector2 position, Vector2 box,
        Color? color = null, TextAlign align = TextAlign.Center)
    {
        var label = parent.CreateChild(name).Add<Label>();
        label.RectTransform.Place(anchor, position, box);
        label.Text = text;
        label.FontSize = size;
        label.Color = color ?? Color.White;
        label.Align = align;
        label.BestFit = true;
        return label;
    }

    /// <summary>A button on a sliced button sprite with a caption (and optionally an icon left of it).</summary>
    public static Button Button(Node parent, string name, string colour, string caption, Vector2 anchor, Vector2 position, Vector2 size,
        string? icon = null, float fontSize = 44)
    {
        var image = Image(parent, name, "ui/Button/" + colour, anchor, position, size, raycast: true);
        if (image.Sprite == null) image.Color = Color.FromHex("#4CAF50");
        var node = image.Node;
        var button = node.Add<Button>();
        // Left and right bound the caption, measured from the button's left edge with a margin of
        // 24 units.
        float left = 24f, right = size.X - 24f;
        if (icon != null)
        {
            // For a 400 x 100 button the icon is 62 wide and centred at 56, so it is placed at 25
            // and the caption starts at 56 + 31 + 8 = 95.
            var iconSize = size.Y * 0.62f;
            var iconX = size.Y * 0.5f + 6;
            Image(node, "Icon", icon, new Vector2(0f, 0.5f), new Vector2(iconX - iconSize * 0.5f, 0), new Vector2(iconSize, iconSize));
            left = iconX + iconSize * 0.5f + 8;
        }
        if (caption.Length > 0)
        {
            // The caption is anchored at the button's centre, so half the width is subtracted.
            // With that icon it runs from 95 to 376: centre 35.5, width 281. Without an icon it is
            // centred at 0 and 352 wide. An empty caption creates no label.
            var label = Label(node, "Text", caption, fontSize, new Vector2(0.5f, 0.5f), new Vector2((left + right) * 0.5f - size.X * 0.5f, 2),
                new Vector2(right - left, size.Y - 16));
            label.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
        }
        return button;
    }

    /// <summary>A round button holding one icon.</summary>
    public static Button IconButton(Node parent, string name, string colour, string icon, Vector2 anchor, Vector2 position, float size)
    {
        var image = Image(parent, name, "ui/RoundButton/" + colour, anchor, position, new Vector2(size), raycast: true);
        if (image.Sprite == null) image.Color = Color.FromHex("#4C8BF5");
        var button = image.Node.Add<Button>();
        // The icon takes 55% of the button's size, so 66 units on a button of 120.
        Image(image.Node, "Icon", icon, new Vector2(0.5f, 0.5f), new Vector2(0, 2), new Vector2(size * 0.55f));
        return button;
    }

    /// <summary>A dimmed backdrop that takes every press beneath a dialog.</summary>
    public static InputBlocker Backdrop(Node parent)
    {
        var blocker = parent.CreateChild("Backdrop").Add<InputBlocker>();
        blocker.Color = new Color(0.03f, 0.02f, 0.08f, 0.72f);
        return blocker;
    }
}
