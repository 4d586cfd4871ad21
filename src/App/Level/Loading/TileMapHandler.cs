/*
 * Writes the first tile of the list into the background, at the cell shifted by the offsets, and
 * hands the list back unchanged.
 */
namespace App;

/// <summary>Copies a tile, with its flips and turn, into the background tiles.</summary>
public sealed class TileMapHandler : ITileHandler
{
    private readonly BackgroundTiles _tileMap;
    private readonly int _offsetX;
    private readonly int _offsetY;

    public TileMapHandler(BackgroundTiles tileMap, int offsetX, int offsetY)
    {
        _tileMap = tileMap;
        _offsetX = offsetX;
        _offsetY = offsetY;
    }

    public IList<ITileData> Handle(ILevelManager manager, GridInfo info, IList<ITileData> tileData)
    {
        // The list must hold at least one tile.
        _tileMap.SetTile(info.X + _offsetX, info.Y + _offsetY, TileMap.TileData.ToWord(tileData[0]));
        return tileData;
    }
}
