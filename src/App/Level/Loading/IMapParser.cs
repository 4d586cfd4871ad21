namespace App;

/// <summary>One pass over a layout's cells.</summary>
public interface IMapParser
{
    void Parse(ILevelManager manager, ITileManager tileManager);
}
