using SkiaSharp;

namespace ArtGen.Families;

/// <summary>
/// One tile id of the level map: its name, what it is, its size in cells, and how to paint it.
/// <see cref="Draw"/> paints the level sprite (all cells); <see cref="DrawCell"/>, when set, paints the
/// single cell the Tiled tileset shows for this id.
/// </summary>
public sealed record TileInfo(int Id, string Name, TileKind Kind, Action<SKCanvas, float, float> Draw)
{
    public int CellsWide { get; init; } = 1;

    public int CellsHigh { get; init; } = 1;

    /// <summary>Extra height in cells above the block, for pictures that overhang (trees).</summary>
    public float Overhang { get; init; }

    public Action<SKCanvas, float>? DrawCell { get; init; }

    public bool InLevelAtlas => Kind != TileKind.Marker;
}
