/*
 * Runs last in MapParser, after the earlier stages have cleared the tiles they used, so whatever
 * GetTileData still returns was left over; it only logs.
 */
using Engine.Diagnostics;

namespace App;

/// <summary>Logs every tile that no stage used.</summary>
public sealed class PostValidateTileParser : IMapParser
{
    public void Parse(ILevelManager manager, ITileManager tileManager)
    {
        for (var y = 0; y < tileManager.Height; y++)
            for (var x = 0; x < tileManager.Width; x++)
                foreach (var tile in tileManager.GetTileData(x, y))
                    Log.Error(string.Format("Tile not handled: id={0} [x={1}, y={2}]", tile.TileId, x, y));
    }
}
