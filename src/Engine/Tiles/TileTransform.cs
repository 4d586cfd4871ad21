namespace Engine.Tiles;

/// <summary>
/// How a tile's picture is turned when drawn, as seen on screen. The values are the
/// tile word's own bits, so a word's transform is <c>word &amp; TileWord.TransformMask</c>.
/// Applied in this order: first <see cref="Rotate90"/> (a quarter turn clockwise), then
/// <see cref="FlipHorizontal"/> (mirror left-right), then <see cref="FlipVertical"/>
/// (mirror top-bottom). These three cover all eight turns and mirrors of a square.
/// </summary>
[Flags]
public enum TileTransform : uint
{
    None = 0,

    /// <summary>Bit 29: the picture is turned a quarter turn clockwise.</summary>
    Rotate90 = 0x2000_0000,

    /// <summary>Bit 30: the picture is mirrored left-right.</summary>
    FlipHorizontal = 0x4000_0000,

    /// <summary>Bit 31: the picture is mirrored top-bottom.</summary>
    FlipVertical = 0x8000_0000,
}
