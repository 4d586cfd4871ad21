namespace Engine.Tiles;

/// <summary>
/// A rectangle of cells: columns <see cref="XMin"/> to <see cref="XMax"/>, rows
/// <see cref="YMin"/> to <see cref="YMax"/>, y growing upward. A zero width or height is
/// the empty rectangle, which takes no part in a <see cref="Union"/>.
/// </summary>
public readonly record struct TileBounds
{
    public static readonly TileBounds Empty = default;

    public TileBounds(int xMin, int yMin, int width, int height)
    {
        if (width < 0) throw new ArgumentOutOfRangeException(nameof(width), width, "A width is never negative.");
        if (height < 0) throw new ArgumentOutOfRangeException(nameof(height), height, "A height is never negative.");
        if ((long)xMin + width - 1 > int.MaxValue) throw new ArgumentOutOfRangeException(nameof(width), width, "The last column must be an int.");
        if ((long)yMin + height - 1 > int.MaxValue) throw new ArgumentOutOfRangeException(nameof(height), height, "The last row must be an int.");
        bool empty = width == 0 || height == 0;
        XMin = empty ? 0 : xMin;
        YMin = empty ? 0 : yMin;
        Width = empty ? 0 : width;
        Height = empty ? 0 : height;
    }

    /// <summary>Bounds from inclusive corners; <paramref name="xMax"/> &lt; <paramref name="xMin"/> gives <see cref="Empty"/>.</summary>
    public static TileBounds FromCorners(int xMin, int yMin, int xMax, int yMax) =>
        xMax < xMin || yMax < yMin ? Empty : new TileBounds(xMin, yMin, checked((int)((long)xMax - xMin + 1)), checked((int)((long)yMax - yMin + 1)));

    public int XMin { get; }

    public int YMin { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The last column; <see cref="XMin"/> - 1 when empty.</summary>
    public int XMax => XMin + Width - 1;

    /// <summary>The top row; <see cref="YMin"/> - 1 when empty.</summary>
    public int YMax => YMin + Height - 1;

    public bool IsEmpty => Width == 0;

    public long CellCount => (long)Width * Height;

    public bool Contains(int x, int y) => x >= XMin && x <= XMax && y >= YMin && y <= YMax && !IsEmpty;

    /// <summary>The smallest bounds holding both; an empty side is ignored.</summary>
    public TileBounds Union(TileBounds other)
    {
        if (other.IsEmpty) return this;
        if (IsEmpty) return other;
        return FromCorners(Math.Min(XMin, other.XMin), Math.Min(YMin, other.YMin), Math.Max(XMax, other.XMax), Math.Max(YMax, other.YMax));
    }

    public override string ToString() => IsEmpty ? "(empty)" : $"({XMin}, {YMin}) {Width}x{Height}";
}
