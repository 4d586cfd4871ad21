namespace App;

/// <summary>Picks one tile per matcher from a cell's ids, or none at all.</summary>
public interface ITileFilter
{
    List<TileType> Filter(IList<TileType> tiles);
}
