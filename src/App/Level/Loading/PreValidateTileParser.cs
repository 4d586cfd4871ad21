/*
 * Runs first in MapParser, before any tile is cleared, so it sees whole cells; duplicates are
 * logged but stay in place.
 */
using Engine.Diagnostics;

namespace App;

/// <summary>Logs every id that occurs twice in a cell's list.</summary>
public sealed class PreValidateTileParser : IMapParser
{
    public void Parse(ILevelManager manager, ITileManager tileManager)
    {
        var seen = new HashSet<int>();
        for (var y = 0; y < tileManager.Height; y++)
        {
            for (var x = 0; x < tileManager.Width; x++)
            {
                seen.Clear();
                // Add returns false for an id already in the set, so ids 5, 5, 5 log twice.
                foreach (var tile in tileManager.GetTileData(x, y))
                    if (!seen.Add(tile.TileId)) Log.Error(string.Format("Duplicate tile: {0} [{1}, {2}]", tile.TileId, x, y));
            }
        }
    }
}
