using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Children one after another along <see cref="Axis"/> (left to right, or top to bottom), <see cref="Spacing"/>
/// apart, each keeping its own size unless <see cref="ExpandCrossAxis"/> stretches it across the row. The block
/// is aligned inside the padded rectangle by <see cref="LayoutGroup.ChildAlignment"/> on both axes.
/// </summary>
public sealed class RowLayout : LayoutGroup
{
    public LayoutAxis Axis { get; set; } = LayoutAxis.Horizontal;

    public float Spacing { get; set; }

    /// <summary>Gives every child the full inner size across the flow.</summary>
    public bool ExpandCrossAxis { get; set; }

    protected override void Arrange(List<UiRect> children)
    {
        var main = Axis == LayoutAxis.Horizontal ? 0 : 1;
        Span<Vector2> sizes = children.Count <= 64 ? stackalloc Vector2[children.Count] : new Vector2[children.Count];
        float total = 0;
        for (var i = 0; i < children.Count; i++)
        {
            sizes[i] = children[i].Rect.Size;
            total += main == 0 ? sizes[i].X : sizes[i].Y;
        }
        if (children.Count > 1) total += Spacing * (children.Count - 1);
        if (FitContent) FitOwnSize(main, total + (main == 0 ? Padding.Left + Padding.Right : Padding.Top + Padding.Bottom));

        var inner = InnerRect();
        // Offsets are measured from the node's top-left corner, x right and y down.
        var left = Padding.Left;
        var top = Padding.Top;
        var freeMain = (main == 0 ? inner.Width : inner.Height) - total;
        var cursor = main == 0 ? left + freeMain * ChildAlignment.X : top + freeMain * (1f - ChildAlignment.Y);
        for (var i = 0; i < children.Count; i++)
        {
            var size = sizes[i];
            if (ExpandCrossAxis) size = main == 0 ? size with { Y = inner.Height } : size with { X = inner.Width };
            Vector2 offset;
            if (main == 0)
            {
                var freeCross = inner.Height - size.Y;
                offset = new Vector2(cursor, top + freeCross * (1f - ChildAlignment.Y));
                cursor += size.X + Spacing;
            }
            else
            {
                var freeCross = inner.Width - size.X;
                offset = new Vector2(left + freeCross * ChildAlignment.X, cursor);
                cursor += size.Y + Spacing;
            }
            PlaceFromTopLeft(children[i], offset, size);
        }
    }
}
