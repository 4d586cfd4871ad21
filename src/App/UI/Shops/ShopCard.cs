using System.Numerics;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;

namespace App;

/// <summary>
/// The card every shop row is drawn on: top to bottom the amount, the picture in the space left between it and
/// the price, and the price button along the bottom edge, so a tall picture never runs under the button.
/// </summary>
internal static class ShopCard
{
    public const float BUTTON_HEIGHT = 84f;
    private const float EDGE = 16f;
    private const float AMOUNT_HEIGHT = 48f;

    /// <summary>A pack card: its panel, picture and amount label.</summary>
    public static (Image Card, Image Picture, Label Amount) Pack(Node parent, string name, Vector2 at, Vector2 size, string panel,
        Color fallback, string picture, Color amountColor)
    {
        var card = UiKit.Panel(parent, name, panel, at, size, fallback);
        var amountY = size.Y / 2 - EDGE - 6 - AMOUNT_HEIGHT / 2;
        var amount = UiKit.Text(card.Node, "AmountText", "", new Vector2(0, amountY), new Vector2(size.X - 40, AMOUNT_HEIGHT + 8), 46f, amountColor);
        var (top, bottom) = PictureBox(size);
        var side = MathF.Min(top - bottom, size.X * 0.6f);
        var icon = UiKit.Icon(card.Node, "Icon", picture, new Vector2(0, (top + bottom) / 2), side);
        return (card, icon, amount);
    }

    /// <summary>The part of a card between the amount and the price button, as its top and bottom.</summary>
    public static (float Top, float Bottom) PictureBox(Vector2 size) =>
        (size.Y / 2 - EDGE - 6 - AMOUNT_HEIGHT - 4, -size.Y / 2 + EDGE + BUTTON_HEIGHT + 6);

    /// <summary>Where a card's price button sits: along its bottom edge.</summary>
    public static float ButtonY(Vector2 cardSize) => -cardSize.Y / 2 + EDGE + BUTTON_HEIGHT / 2;

    // "icon/Gem" is the face's "GemIcon", as the rows have always named it.
    private static string IconName(string icon) => icon[(icon.LastIndexOf('/') + 1)..] + "Icon";

    /// <summary>
    /// A price face: a coloured button picture with an optional currency icon at its left and the price (or
    /// "FREE") beside it. Returns the face and its label.
    /// </summary>
    public static (Image Face, Label Text) Price(Node card, string name, string sprite, Color fallback, Vector2 at, float width,
        string? icon, Color textColor, bool shadow, string textName = "CostText")
    {
        var size = new Vector2(width, BUTTON_HEIGHT);
        var face = UiKit.Panel(card, name, sprite, at, size, fallback);
        var textX = 0f;
        var textWidth = width - 40;
        if (icon != null)
        {
            UiKit.Icon(face.Node, IconName(icon), icon, new Vector2(-width / 2 + 46, 4), 56f);
            textX = 28;
            textWidth = width - 110;
        }
        var text = UiKit.Text(face.Node, textName, "", new Vector2(textX, 4), new Vector2(textWidth, 54), 42f, textColor, shadow: shadow);
        return (face, text);
    }
}
