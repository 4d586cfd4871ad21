using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Children in equal cells, filled left to right and then top to bottom. <see cref="Columns"/> fixes the column
/// count (0: as many as fit the width, at least one). The block of cells is aligned inside the padded rectangle
/// by <see cref="LayoutGroup.ChildAlignment"/>; with <see cref="LayoutGroup.FitContent"/> the node's height grows
/// to hold every row.
/// </summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);

    public Vector2 Spacing { get; set; }

    public int Columns { get; set; }

    /// <summary>The column count used for the current width.</summary>
    public int ColumnCount(float innerWidth, int childCount)
    {
        if (Columns > 0) return Columns;
        var fit = (int)MathF.Floor((innerWidth + Spacing.X + 0.001f) / (CellSize.X + Spacing.X));
        return Math.Max(1, Math.Min(fit, Math.Max(1, childCount)));
    }

    protected override void Arrange(List<UiRect> children)
    {
        if (children.Count == 0) return;
        var inner = InnerRect();
        var columns = ColumnCount(inner.Width, children.Count);
        var rows = (children.Count + columns - 1) / columns;
        var usedColumns = Math.Min(columns, children.Count);
        var blockW = usedColumns * CellSize.X + (usedColumns - 1) * Spacing.X;
        var blockH = rows * CellSize.Y + (rows - 1) * Spacing.Y;
        if (FitContent)
        {
            FitOwnSize(1, blockH + Padding.Top + Padding.Bottom);
            inner = InnerRect();
        }
        var startX = Padding.Left + (inner.Width - blockW) * ChildAlignment.X;
        var startY = Padding.Top + (inner.Height - blockH) * (1f - ChildAlignment.Y);
        for (var i = 0; i < children.Count; i++)
        {
            int col = i % columns, row = i / columns;
            var offset = new Vector2(startX + col * (CellSize.X + Spacing.X), startY + row * (CellSize.Y + Spacing.Y));
            PlaceFromTopLeft(children[i], offset, CellSize);
        }
    }
}
