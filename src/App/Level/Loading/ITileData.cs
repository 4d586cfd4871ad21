namespace App;

/// <summary>One tile of a map cell as the parser sees it: its level tile id and how it is turned.</summary>
public interface ITileData
{
    bool IsEmpty { get; }
    bool IsFlippedX { get; }
    bool IsFlippedY { get; }
    bool IsRotated { get; }

    /// <summary>Layer offset + id within the tileset; -1 for an empty tile.</summary>
    int TileId { get; }
}
