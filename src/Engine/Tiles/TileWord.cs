namespace Engine.Tiles;

/// <summary>
/// Encodes and decodes the 32-bit word that describes one cell of a tile layer
/// (bit 0 is the least significant):
/// <list type="table">
/// <item><term>31</term><description>flip vertical (<see cref="TileTransform.FlipVertical"/>)</description></item>
/// <item><term>30</term><description>flip horizontal (<see cref="TileTransform.FlipHorizontal"/>)</description></item>
/// <item><term>29</term><description>rotate 90 (<see cref="TileTransform.Rotate90"/>)</description></item>
/// <item><term>28</term><description>unused, 0 when written</description></item>
/// <item><term>16-27</term><description>brush id, ignored when read, 0 when written</description></item>
/// <item><term>0-15</term><description>tile id within the layer's tileset</description></item>
/// </list>
/// <see cref="Empty"/> (0xFFFFFFFF), and any word with brush 0 and tile id 0xFFFF, is an empty cell.
/// </summary>
public static class TileWord
{
    /// <summary>The word of a cell without a tile.</summary>
    public const uint Empty = 0xFFFF_FFFF;

    public const uint TransformMask = 0xE000_0000;

    public const uint UnusedBit = 0x1000_0000;

    public const uint BrushMask = 0x0FFF_0000;

    public const int BrushShift = 16;

    public const uint TileIdMask = 0x0000_FFFF;

    /// <summary>The largest tile id a word can carry; 0xFFFF with brush 0 means empty.</summary>
    public const int MaxTileId = 0xFFFE;

    /// <summary>
    /// Builds a word from a tile id and a transform, with brush 0. A tile id of -1 or 0xFFFF
    /// describes an empty cell and gives <see cref="Empty"/> whatever the transform.
    /// </summary>
    public static uint Encode(int tileId, TileTransform transform = TileTransform.None)
    {
        if (tileId is -1 or (int)TileIdMask) return Empty;
        if ((uint)tileId > MaxTileId) throw new ArgumentOutOfRangeException(nameof(tileId), tileId, $"A tile id is -1 (empty) or 0 to {MaxTileId}.");
        if (((uint)transform & ~TransformMask) != 0) throw new ArgumentOutOfRangeException(nameof(transform), transform, "Not a tile transform.");
        return (uint)transform | (uint)tileId;
    }

    public static bool IsEmpty(uint word) => word == Empty || (word & (BrushMask | TileIdMask)) == TileIdMask;

    /// <summary>The tile id within the layer's tileset, or -1 for an empty cell.</summary>
    public static int GetTileId(uint word) => IsEmpty(word) ? -1 : (int)(word & TileIdMask);

    /// <summary>The cell's transform; <see cref="TileTransform.None"/> for an empty cell.</summary>
    public static TileTransform GetTransform(uint word) => IsEmpty(word) ? TileTransform.None : (TileTransform)(word & TransformMask);

    public static int GetBrush(uint word) => (int)((word & BrushMask) >> BrushShift);

    public static bool IsFlippedVertically(uint word) => (GetTransform(word) & TileTransform.FlipVertical) != 0;

    public static bool IsFlippedHorizontally(uint word) => (GetTransform(word) & TileTransform.FlipHorizontal) != 0;

    public static bool IsRotated(uint word) => (GetTransform(word) & TileTransform.Rotate90) != 0;
}
