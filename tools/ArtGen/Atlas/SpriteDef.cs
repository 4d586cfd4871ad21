using SkiaSharp;

namespace ArtGen.Atlas;

/// <summary>
/// One named region of an atlas: its pixel size, pivot, optional nine-slice border and the
/// code that paints it into a canvas of exactly that size (origin top-left).
/// </summary>
public sealed class SpriteDef
{
    public SpriteDef(string name, int width, int height, Action<SKCanvas> draw)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"Sprite '{name}' has an empty size {width}x{height}.");
        }

        Name = name;
        Width = width;
        Height = height;
        Draw = draw;
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public Action<SKCanvas> Draw { get; }

    /// <summary>Pivot within the region, 0..1, measured from the bottom-left.</summary>
    public float PivotX { get; init; } = 0.5f;

    public float PivotY { get; init; } = 0.5f;

    /// <summary>Nine-slice insets in pixels: left, bottom, right, top.</summary>
    public int[]? Border { get; init; }

    /// <summary>Copy the outermost pixels into the padding so neighbouring tiles join without seams.</summary>
    public bool Extrude { get; init; }

    /// <summary>Further names for the same region (a tile's numeric id, for instance).</summary>
    public IReadOnlyList<string> Aliases { get; init; } = [];
}
