namespace App;

/// <summary>Turns some tiles of a cell into level objects and returns the tiles it used.</summary>
public interface ITileHandler
{
    IList<ITileData> Handle(ILevelManager manager, GridInfo info, IList<ITileData> tileData);
}
