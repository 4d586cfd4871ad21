/*
 * Tests a tile id against a hash set built once, so order and duplicates in the given ids do not
 * matter.
 */
namespace App;

/// <summary>Accepts the ids of one set.</summary>
public sealed class TileMatcher : ITileMatcher
{
    private readonly HashSet<TileType> _tiles;

    public TileMatcher(IEnumerable<TileType> tiles) => _tiles = new HashSet<TileType>(tiles);

    public TileMatcher(params TileType[] tiles) : this((IEnumerable<TileType>)tiles)
    {
    }

    public bool Match(TileType tile) => _tiles.Contains(tile);
}
