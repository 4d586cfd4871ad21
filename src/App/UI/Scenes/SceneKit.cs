using System.Numerics;
using Engine.Assets;
using Engine.Loop;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;

namespace App;

/// <summary>
/// The building blocks the front-end layouts are made of: pictures from the game's atlases, labels, buttons with a
/// sprite and a caption or icon. A missing picture leaves a plain coloured rectangle, so a layout still works (and
/// tests run) without the generated art.
/// </summary>
internal static class SceneKit
{
    public const string UI_ATLAS = "ui";
    public const string BACKGROUNDS_ATLAS = "backgrounds";
    public const string COMMON_ATLAS = "common";
    public const string BOMBS_ATLAS = "bombs";

    public static readonly Color Cream = Color.FromHex("#FFF6E0");
    public static readonly Color Ink = Color.FromHex("#3B2A1A");
    public static readonly Color Gold = Color.FromHex("#FFD34E");
    public static readonly Color LockedText = new(0.85f, 0.85f, 0.9f, 0.75f);
    public static readonly Color Shadow = new(0.1f, 0.06f, 0.02f, 0.55f);
    private static readonly Vector2 _shadowOffset = new(2f, -3f);
    private const float OUTLINE_WIDTH = 3f;
    private static readonly Color _outline = Color.FromHex("#2B1A0E");

    public static Sprite? Sprite(Node anyNode, string atlas, string name) =>
        (anyNode.Game ?? GameLoop.Current)?.Assets.FindSprite(atlas, name);

    public static UiRect Rect(Node parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        var node = parent.CreateChild(name);
        return node.Add<UiRect>().Place(anchor, position, size, pivot);
    }

    public static UiRect Stretch(Node parent, string name)
    {
        var node = parent.CreateChild(name);
        return node.Add<UiRect>().Stretch();
    }

    /// <summary>
    /// A full-screen panel that the phone side's safe-area insets shrink to the part free of notches, rounded corners
    /// and the home bar: what a player must see or press goes under it, backdrops stay outside. The parent must cover
    /// the whole screen.
    /// </summary>
    public static UiRect SafeArea(Node parent, string name = "SafeArea")
    {
        var rect = Stretch(parent, name);
        rect.Node.Add<Nuvo.SafeAreaLayer>();
        return rect;
    }

    /// <summary>The band along the top of the screen that dialogs leave uncovered: the balance bars, the level's clock.</summary>
    public const float DIALOG_TOP_RESERVE = 150f;

    /// <summary>
    /// Where a dialog's panel goes: inside the safe area below its top band of <paramref name="topReserve"/> (so the
    /// screen's bars and clock stay in view), scaled down as a whole when <paramref name="designSize"/> (the panel
    /// with what overhangs it: ribbon, close button) would not fit there. Returns the node to build the panel under,
    /// centred.
    /// </summary>
    public static Node DialogSpace(Node root, Vector2 designSize, float topReserve = DIALOG_TOP_RESERVE)
    {
        var fit = Stretch(SafeArea(root).Node, "Fit");
        fit.Stretch(0, 0, 0, topReserve);
        fit.Node.Add(new ScaleToFit(designSize));
        return fit.Node;
    }

    /// <summary>An image from an atlas; nine-sliced when the sprite has borders.</summary>
    public static Image Image(Node parent, string name, string atlas, string sprite, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rect = Rect(parent, name, anchor, position, size);
        return Picture(rect.Node, atlas, sprite);
    }

    /// <summary>Puts an atlas picture on an existing node (a plain rectangle when the picture is missing).</summary>
    public static Image Picture(Node node, string atlas, string sprite, bool raycast = false)
    {
        var image = node.Add<Image>();
        image.Sprite = Sprite(node, atlas, sprite);
        image.Type = image.Sprite?.HasBorder == true ? ImageType.Sliced : ImageType.Simple;
        image.RaycastTarget = raycast;
        return image;
    }

    public static Label Label(Node parent, string name, string text, float fontSize, Color color, Vector2 anchor, Vector2 position, Vector2 size,
        TextAlign align = TextAlign.Center)
    {
        var rect = Rect(parent, name, anchor, position, size);
        var label = rect.Node.Add<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color;
        label.Align = align;
        label.BestFit = true;
        return label;
    }

    /// <summary>A label with a drop shadow under it, for titles over busy pictures; returns the front label.</summary>
    public static Label ShadowedLabel(Node parent, string name, string text, float fontSize, Color color, Vector2 anchor, Vector2 position,
        Vector2 size, TextAlign align = TextAlign.Center)
    {
        var rect = Rect(parent, name, anchor, position, size);
        var shadow = Label(rect.Node, "Shadow", text, fontSize, Shadow, new Vector2(0.5f), Vector2.Zero, size, align);
        shadow.RectTransform.Stretch(_shadowOffset.X, -_shadowOffset.Y, -_shadowOffset.X, _shadowOffset.Y);
        var label = Label(rect.Node, "Text", text, fontSize, color, new Vector2(0.5f), Vector2.Zero, size, align);
        label.RectTransform.Stretch();
        return label;
    }

    /// <summary>
    /// A label ringed by dark copies of itself (drawn first), so light text stays readable over a light, busy backdrop;
    /// its text is fixed once built.
    /// </summary>
    public static Label OutlinedLabel(Node parent, string name, string text, float fontSize, Color color, Vector2 anchor, Vector2 position,
        Vector2 size, TextAlign align = TextAlign.Left)
    {
        var rect = Rect(parent, name, anchor, position, size);
        for (var i = 0; i < 8; i++)
        {
            var angle = i * MathF.PI / 4f;
            var offset = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * OUTLINE_WIDTH;
            var ring = Label(rect.Node, "Outline", text, fontSize, _outline, new Vector2(0.5f), Vector2.Zero, size, align);
            ring.RectTransform.Stretch(offset.X, offset.Y, -offset.X, -offset.Y);
        }
        var label = Label(rect.Node, "Text", text, fontSize, color, new Vector2(0.5f), Vector2.Zero, size, align);
        label.RectTransform.Stretch();
        return label;
    }

    /// <summary>Sets a shadowed label's text together with its shadow's.</summary>
    public static void SetShadowedText(Label label, string text)
    {
        label.Text = text;
        var shadow = label.Node.Parent?.Find("Shadow")?.Get<Label>();
        if (shadow != null) shadow.Text = text;
    }

    /// <summary>A button: its picture takes the presses; <paramref name="onClick"/> runs on each click.</summary>
    public static Button Button(Node parent, string name, string atlas, string sprite, Vector2 anchor, Vector2 position, Vector2 size,
        Action? onClick)
    {
        var rect = Rect(parent, name, anchor, position, size);
        Picture(rect.Node, atlas, sprite, raycast: true);
        var button = rect.Node.Add<Button>();
        if (onClick != null) button.OnClick += onClick;
        return button;
    }

    /// <summary>A wide button with an optional icon on its left and a caption.</summary>
    public static Button TextButton(Node parent, string name, string color, string caption, string? icon, Vector2 anchor, Vector2 position,
        Vector2 size, Action? onClick, float fontSize = 44)
    {
        var button = Button(parent, name, UI_ATLAS, $"ui/Button/{color}", anchor, position, size, onClick);
        var textLeft = 24f;
        if (icon != null)
        {
            var side = size.Y * 0.62f;
            Image(button.Node, "Icon", UI_ATLAS, icon, new Vector2(0f, 0.5f), new Vector2(size.Y * 0.5f, 4), new Vector2(side, side));
            textLeft = size.Y * 0.9f;
        }
        var label = Label(button.Node, "Text", caption, fontSize, Color.White, new Vector2(0.5f), Vector2.Zero, size);
        label.RectTransform.Stretch(textLeft, 8, 24, 8);
        return button;
    }

    /// <summary>A round button with an icon and a caption under it (the menu's side buttons).</summary>
    public static Button IconButton(Node parent, string name, string color, string icon, string? caption, Vector2 anchor, Vector2 position,
        float side, Action? onClick)
    {
        var button = Button(parent, name, UI_ATLAS, $"ui/RoundButton/{color}", anchor, position, new Vector2(side, side), onClick);
        Image(button.Node, "Icon", UI_ATLAS, icon, new Vector2(0.5f), new Vector2(0, 4), new Vector2(side * 0.58f, side * 0.58f));
        if (caption != null)
        {
            // Hangs below the round face (its top just under the bottom edge) so the letters never sit on the button's rim.
            var text = ShadowedLabel(button.Node, "Caption", caption, 30, Color.White, new Vector2(0.5f, 0f), new Vector2(0, -42),
                new Vector2(side + 60, 40));
            text.RaycastTarget = false;
        }
        return button;
    }

    /// <summary>A camera that clears the screen behind the canvas.</summary>
    public static void Camera(Node root, Color background)
    {
        var camera = root.CreateChild("Camera").Add<Camera2D>();
        camera.OrthographicSize = 5f;
        camera.BackgroundColor = background;
    }

    /// <summary>A canvas of the game's screens on its own root: laid out for portrait windows too (see <see cref="Canvas.FollowOrientation"/>).</summary>
    public static Canvas GameCanvas(Scene scene, string name, int sortOrder = 0)
    {
        var canvas = Canvas.Create(scene, name, sortOrder);
        canvas.FollowOrientation = true;
        return canvas;
    }

    /// <summary>A canvas on its own root, with a picture covering it (cropped to keep its proportions).</summary>
    public static Canvas CanvasWithBackground(Scene scene, string name, string atlas, string sprite, Color fallback)
    {
        var canvas = GameCanvas(scene, name);
        var back = canvas.Node.CreateChild("Background");
        back.Add<UiRect>().Stretch();
        var image = back.Add<Image>();
        image.Sprite = Sprite(canvas.Node, atlas, sprite);
        image.Color = image.Sprite == null ? fallback : Color.White;
        image.RaycastTarget = false;
        back.Add<CoverFit>();
        return canvas;
    }
}
