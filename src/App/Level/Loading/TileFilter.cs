namespace App;

/// <summary>
/// For each matcher in order, the first id (in the cell's order) it accepts; when a matcher finds none, the
/// filter gives nothing, so a row fires only when the whole combination is in the cell.
/// </summary>
public sealed class TileFilter : ITileFilter
{
    private readonly List<ITileMatcher> _filters;

    public TileFilter(params ITileMatcher[] filters) => _filters = new List<ITileMatcher>(filters);

    public List<TileType> Filter(IList<TileType> tiles)
    {
        var result = new List<TileType>(_filters.Count);
        foreach (var matcher in _filters)
        {
            foreach (var tile in tiles)
            {
                if (!matcher.Match(tile)) continue;
                result.Add(tile);
                break;
            }
        }
        return result.Count < _filters.Count ? new List<TileType>() : result;
    }
}
