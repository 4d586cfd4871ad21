namespace Engine.Tiles;

/// <summary>Tiled's global tile ids: a gid in the low 28 bits and flip flags in the high four.</summary>
internal static class TiledGid
{
    public const uint FlippedHorizontally = 0x8000_0000;
    public const uint FlippedVertically = 0x4000_0000;
    public const uint FlippedDiagonally = 0x2000_0000;

    /// <summary>Only hexagonal maps use this bit; Tiled may still write it elsewhere.</summary>
    public const uint RotatedHexagonal120 = 0x1000_0000;

    public const uint GidMask = 0x0FFF_FFFF;

    /// <summary>
    /// Tiled swaps the picture's axes first, then mirrors it left-right, then top-bottom. An
    /// axis swap equals a clockwise quarter turn followed by a left-right mirror, so the swap
    /// becomes <see cref="TileTransform.Rotate90"/> and toggles the horizontal mirror.
    /// </summary>
    public static TileTransform ToTransform(uint raw)
    {
        bool horizontal = (raw & FlippedHorizontally) != 0;
        bool vertical = (raw & FlippedVertically) != 0;
        bool diagonal = (raw & FlippedDiagonally) != 0;
        TileTransform transform = TileTransform.None;
        if (diagonal) transform |= TileTransform.Rotate90;
        if (horizontal ^ diagonal) transform |= TileTransform.FlipHorizontal;
        if (vertical) transform |= TileTransform.FlipVertical;
        return transform;
    }

    /// <summary>The inverse of <see cref="ToTransform"/>: Tiled's flag bits for a transform.</summary>
    public static uint ToFlags(TileTransform transform)
    {
        bool rotate = (transform & TileTransform.Rotate90) != 0;
        bool horizontal = (transform & TileTransform.FlipHorizontal) != 0;
        uint flags = 0;
        if (rotate) flags |= FlippedDiagonally;
        if (horizontal ^ rotate) flags |= FlippedHorizontally;
        if ((transform & TileTransform.FlipVertical) != 0) flags |= FlippedVertically;
        return flags;
    }
}
