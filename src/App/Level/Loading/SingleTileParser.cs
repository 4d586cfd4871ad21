namespace App;

/// <summary>Hands every cell's remaining tiles to one handler, rows from the bottom, and clears what it used.</summary>
public sealed class SingleTileParser : IMapParser
{
    private readonly ITileHandler _tileHandler;

    public SingleTileParser(ITileHandler tileHandler) => _tileHandler = tileHandler;

    public void Parse(ILevelManager manager, ITileManager tileManager)
    {
        var info = new GridInfo { Size = tileManager.GridSize };
        for (var y = 0; y < tileManager.Height; y++)
        {
            for (var x = 0; x < tileManager.Width; x++)
            {
                info.X = x;
                info.Y = y;
                foreach (var tile in _tileHandler.Handle(manager, info, tileManager.GetTileData(x, y)))
                    tileManager.ClearTileData(x, y, tile);
            }
        }
    }
}
