/*
 * Overwrites the manager's one hero position with the cell, so the last start tile handled wins.
 */
using System.Numerics;

namespace App;

/// <summary>The hero's start cell.</summary>
public sealed class CharacterHandler : ITileHandler
{
    public IList<ITileData> Handle(ILevelManager manager, GridInfo info, IList<ITileData> tileData)
    {
        manager.CharacterManager.Position = new Vector2(info.X, info.Y);
        return tileData;
    }
}
