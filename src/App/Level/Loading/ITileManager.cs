namespace App;

/// <summary>The tiles still waiting to be handled, per cell; handlers consume them as they build the level.</summary>
public interface ITileManager
{
    int Width { get; }
    int Height { get; }
    float GridSize { get; }

    /// <summary>A new list of the cell's remaining tiles, in layer order.</summary>
    IList<ITileData> GetTileData(int x, int y);

    /// <summary>Removes the tile with the same id from the cell.</summary>
    void ClearTileData(int x, int y, ITileData data);
}
