using System.Numerics;
using Engine.Assets;
using Engine.Loop;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;

namespace App;

/// <summary>
/// The building blocks of the game's screen layouts: nine-sliced panels, coloured buttons with an icon and a
/// label, shadowed titles and icons, all from the "ui" atlas. A missing atlas or sprite draws as a plain
/// coloured rectangle, so layouts also build in tests that load no art.
/// </summary>
internal static class UiKit
{
    public const string ATLAS = "ui";

    public static readonly Color TextDark = Color.FromHex("#5A3A1E");
    public static readonly Color TextLight = Color.White;
    public static readonly Color Shadow = new(0f, 0f, 0f, 0.35f);
    public static readonly Color SwitchOn = Color.FromHex("#4CAF50");
    public static readonly Color SwitchOff = Color.FromHex("#9E9E9E");
    public static readonly Color Backdrop = new(0.05f, 0.05f, 0.12f, 0.65f);

    /// <summary>What a dialog keeps free round its panel inside the safe area.</summary>
    public const float DIALOG_MARGIN = 40f;

    public enum ButtonColor { Green, Blue, Orange, Red, Purple, Yellow, Grey }

    public static Sprite? Sprite(string name) => (GameLoop.Current)?.Assets.FindSprite(ATLAS, name);

    /// <summary>A child element placed at an anchor of its parent, its pivot at its centre.</summary>
    public static UiRect Element(Node parent, string name, Vector2 position, Vector2 size, Vector2? anchor = null)
    {
        var node = parent.CreateChild(name);
        var rect = node.Add<UiRect>();
        rect.Place(anchor ?? new Vector2(0.5f, 0.5f), position, size, new Vector2(0.5f, 0.5f));
        return rect;
    }

    /// <summary>A child that covers its parent.</summary>
    public static UiRect Fill(Node parent, string name)
    {
        var rect = parent.CreateChild(name).Add<UiRect>();
        rect.Stretch();
        return rect;
    }

    public static Image Panel(Node parent, string name, string sprite, Vector2 position, Vector2 size, Color? fallback = null)
    {
        var rect = Element(parent, name, position, size);
        return AddImage(rect.Node, sprite, fallback ?? Color.FromHex("#F6E7C8"), sliced: true);
    }

    public static Image AddImage(Node node, string sprite, Color fallback, bool sliced = false)
    {
        var image = node.Add<Image>();
        image.Sprite = Sprite(sprite);
        if (image.Sprite == null) image.Color = fallback;
        image.Type = sliced && image.Sprite is { HasBorder: true } ? ImageType.Sliced : ImageType.Simple;
        image.PreserveAspect = !sliced;
        return image;
    }

    public static Image Icon(Node parent, string name, string sprite, Vector2 position, float size)
    {
        var rect = Element(parent, name, position, new Vector2(size, size));
        var image = AddImage(rect.Node, sprite, Color.FromHex("#FFD75E"));
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A label with a soft drop shadow beneath it (the shadow is a sibling drawn first).</summary>
    public static Label Text(Node parent, string name, string text, Vector2 position, Vector2 size, float fontSize,
        Color? color = null, TextAlign align = TextAlign.Center, bool shadow = false)
    {
        Label? back = null;
        if (shadow)
        {
            back = Element(parent, name + "Shadow", position + new Vector2(0, -4), size).Node.Add<Label>();
            Style(back, text, fontSize, Shadow, align);
        }
        var label = Element(parent, name, position, size).Node.Add<Label>();
        Style(label, text, fontSize, color ?? TextDark, align);
        // Callers change the label's text later (counters, prices); the shadow follows it.
        if (back != null) back.Node.Add<LabelShadow>().Source = label;
        return label;
    }

    private static void Style(Label label, string text, float fontSize, Color color, TextAlign align)
    {
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color;
        label.Align = align;
        label.BestFit = true;
        label.MinFontSize = fontSize * 0.5f;
    }

    /// <summary>
    /// A nine-sliced coloured button with an optional icon at its left and a white label; <paramref name="onClick"/>
    /// runs on each click.
    /// </summary>
    public static Button Button(Node parent, string name, ButtonColor color, string? text, string? icon,
        Vector2 position, Vector2 size, Action onClick, float fontSize = 44f)
    {
        var rect = Element(parent, name, position, size);
        AddImage(rect.Node, $"ui/Button/{color}", Color.FromHex("#4CAF50"), sliced: true);
        var button = rect.Node.Add<Button>();
        button.OnClick += onClick;
        var content = rect.Node.CreateChild("Content").Add<UiRect>();
        content.Stretch(0, 8, 0, 0);
        var iconSize = Math.Min(size.Y * 0.62f, 96f);
        var hasText = !string.IsNullOrEmpty(text);
        // Icon and label are centred as one group; the label's width is estimated, the real font draws close to it.
        const float gap = 18f;
        var textWidth = hasText ? Math.Min(ApproximateTextMeasurer.Instance.Measure(text!, fontSize).X, size.X - 60f - (icon != null ? iconSize + gap : 0f)) : 0f;
        var group = (icon != null ? iconSize : 0f) + (icon != null && hasText ? gap : 0f) + textWidth;
        var left = -group / 2f;
        if (icon != null)
        {
            Icon(content.Node, "Icon", icon, new Vector2(left + iconSize / 2f, 0), iconSize);
            left += iconSize + gap;
        }
        if (hasText)
        {
            var labelSize = new Vector2(size.X - 40f - (icon != null ? iconSize + gap : 0f), size.Y * 0.7f);
            Text(content.Node, "Label", text!, new Vector2(left + textWidth / 2f, 0), labelSize, fontSize, TextLight, shadow: true);
        }
        return button;
    }

    /// <summary>A round button holding one icon (close, settings, sound).</summary>
    public static Button RoundButton(Node parent, string name, ButtonColor color, string icon, Vector2 position,
        float size, Action onClick, Vector2? anchor = null)
    {
        var rect = Element(parent, name, position, new Vector2(size, size), anchor);
        AddImage(rect.Node, $"ui/RoundButton/{color}", Color.FromHex("#E53935"));
        var button = rect.Node.Add<Button>();
        button.OnClick += onClick;
        Icon(rect.Node, "Icon", icon, new Vector2(0, 3), size * 0.6f);
        return button;
    }

    /// <summary>
    /// The frame every dialog shares: a full-screen root, a dimmed backdrop that takes every press, and the panel
    /// (the scaling layer) with a ribbon title, inside the safe area and shrunk to fit it. Returns the panel's rectangle.
    /// </summary>
    public static UiRect DialogFrame(Node root, string? title, Vector2 size, float ribbonWidth = 720f, string panel = "ui/Panel",
        Color? ribbonTint = null, float topReserve = SceneKit.DIALOG_TOP_RESERVE)
    {
        root.Add<UiRect>().Stretch();
        var backdrop = InputBlocker.Create(root, "Backdrop");
        backdrop.Color = Backdrop;
        backdrop.Node.Add(new DialogFadeBackground(backdrop));
        // Room for the ribbon above the panel and the close button over its corner.
        var space = SceneKit.DialogSpace(root, size + new Vector2(DIALOG_MARGIN * 2f, DIALOG_MARGIN * 2f + (title != null ? 60f : 0f)), topReserve);
        var layer = Element(space, "DialogLayer", Vector2.Zero, size);
        var image = AddImage(layer.Node, panel, Color.FromHex("#F6E7C8"), sliced: true);
        image.BorderScale = 1.5f;
        if (title != null)
        {
            var ribbon = Panel(layer.Node, "Ribbon", "ui/Ribbon", new Vector2(0, size.Y / 2f), new Vector2(Math.Min(size.X * 0.7f, ribbonWidth), 130f),
                Color.FromHex("#E53935"));
            ribbon.BorderScale = 1.5f;
            ribbon.RaycastTarget = false;
            if (ribbonTint is { } tint && ribbon.Sprite != null) ribbon.Color = tint;
            Text(ribbon.Node, "Title", title, new Vector2(0, 8), new Vector2(ribbon.RectTransform.SizeDelta.X - 160f, 80f), 56f,
                TextLight, shadow: true);
        }
        return layer;
    }

    /// <summary>The title label on a frame's ribbon (its shadow follows its text).</summary>
    public static Label Title(UiRect layer) =>
        layer.Node.Find("Ribbon/Title")?.Get<Label>() ?? throw new InvalidOperationException("The dialog frame has no title.");

    /// <summary>A slowly turning glow behind a reward icon.</summary>
    public static Image Glow(Node parent, Vector2 position, float size)
    {
        var glow = Icon(parent, "Glow", "ui/Glow", position, size);
        glow.Color = new Color(1f, 1f, 1f, 0.85f);
        glow.Transform.RotateTo(-360f, 9f).SetEase(Ease.Linear).SetLoops(-1);
        return glow;
    }

    /// <summary>The round red close button at the panel's top-right corner; Escape presses it too.</summary>
    public static Button CloseButton(UiRect layer, Action onClick) =>
        ButtonShortcut.Add(RoundButton(layer.Node, "CloseButton", ButtonColor.Red, "icon/Close", new Vector2(-20, -20), 110f, onClick, new Vector2(1, 1)));
}
