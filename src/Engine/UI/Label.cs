using System.Numerics;
using Engine.Maths;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>Text inside its rectangle, aligned and optionally wrapped.</summary>
public sealed class Label : Graphic
{
    public Label() => RaycastTarget = false;

    public string Text { get; set; } = "";

    /// <summary>Line height in canvas units.</summary>
    public float FontSize { get; set; } = 36f;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public bool Wrap { get; set; }

    public override void Draw(IDrawContext context, RectF rect, in Matrix3x2 transform, float alpha)
    {
        if (Text.Length == 0) return;
        var color = Color with { A = Color.A * alpha };
        if (color.A <= 0f) return;
        var anchor = AnchorPoint(rect, Align);
        context.DrawText(Text, FontSize, Matrix3x2.CreateTranslation(anchor) * transform, color, Align, Wrap ? rect.Width : 0f);
    }

    /// <summary>The point of the rectangle that the alignment names.</summary>
    public static Vector2 AnchorPoint(RectF r, TextAlign align) => align switch
    {
        TextAlign.TopLeft => new(r.X, r.YMax),
        TextAlign.Top => new(r.Center.X, r.YMax),
        TextAlign.TopRight => new(r.XMax, r.YMax),
        TextAlign.Left => new(r.X, r.Center.Y),
        TextAlign.Right => new(r.XMax, r.Center.Y),
        TextAlign.BottomLeft => new(r.X, r.Y),
        TextAlign.Bottom => new(r.Center.X, r.Y),
        TextAlign.BottomRight => new(r.XMax, r.Y),
        _ => r.Center,
    };
}
