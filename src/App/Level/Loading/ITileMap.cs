namespace App;

/// <summary>A level layout trimmed to its tiles: cell (0, 0) is its bottom-left occupied corner.</summary>
public interface ITileMap
{
    int Width { get; }
    int Height { get; }
    float GridSize { get; }

    /// <summary>The cell's non-empty tiles in layer order.</summary>
    IList<ITileData> GetTileData(int x, int y);
}
