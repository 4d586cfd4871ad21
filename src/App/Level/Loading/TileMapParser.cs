namespace App;

/// <summary>
/// The background stage: a new background entity, filled with the first background tile of each cell and
/// drawn from then on. Further background tiles of a cell stay for the post-validation to report.
/// </summary>
public sealed class TileMapParser : IMapParser
{
    private readonly int _offsetX;
    private readonly int _offsetY;

    public TileMapParser(int offsetX, int offsetY)
    {
        _offsetX = offsetX;
        _offsetY = offsetY;
    }

    /// <summary>The tiles written by the last parse.</summary>
    public BackgroundTiles? Tiles { get; private set; }

    public void Parse(ILevelManager manager, ITileManager tileManager)
    {
        var entity = ParseUtils.CreateEntity<BackgroundTilemap>(manager, null);
        var tiles = new BackgroundTiles(entity.TileMap);
        tiles.Clear(tileManager.Width + _offsetX, tileManager.Height + _offsetY);
        new SingleTileParser(new SingleTileHandler().AddBackgroundHandlers(tiles, _offsetX, _offsetY)).Parse(manager, tileManager);
        tiles.Refresh();
        Tiles = tiles;
    }
}
