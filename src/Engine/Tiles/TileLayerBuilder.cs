namespace Engine.Tiles;

/// <summary>
/// Builds a <see cref="TileLayer"/> cell by cell, for tilemaps made in code (a level's
/// background, copied from its map). The built layer's bounds hold exactly the cells set.
/// </summary>
public sealed class TileLayerBuilder
{
    private readonly Dictionary<(int X, int Y), uint> _cells = [];

    public TileLayerBuilder(string name, string tilesetName)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(tilesetName);
        Name = name;
        TilesetName = tilesetName;
    }

    public string Name { get; }

    public string TilesetName { get; }

    public int Count => _cells.Count;

    /// <summary>Sets a cell's word; an empty word clears the cell.</summary>
    public void Set(int x, int y, uint word)
    {
        if (TileWord.IsEmpty(word)) _cells.Remove((x, y));
        else _cells[(x, y)] = word;
    }

    public uint Get(int x, int y) => _cells.GetValueOrDefault((x, y), TileWord.Empty);

    public void Clear() => _cells.Clear();

    public TileLayer Build(bool visible = true)
    {
        if (_cells.Count == 0) return new TileLayer(Name, "", TilesetName, TileBounds.Empty, [], visible);
        int xMin = int.MaxValue, yMin = int.MaxValue, xMax = int.MinValue, yMax = int.MinValue;
        foreach ((int x, int y) in _cells.Keys)
        {
            xMin = Math.Min(xMin, x);
            yMin = Math.Min(yMin, y);
            xMax = Math.Max(xMax, x);
            yMax = Math.Max(yMax, y);
        }
        TileBounds bounds = TileBounds.FromCorners(xMin, yMin, xMax, yMax);
        var words = new uint[bounds.CellCount];
        Array.Fill(words, TileWord.Empty);
        foreach (((int x, int y), uint word) in _cells)
        {
            words[(y - yMin) * bounds.Width + (x - xMin)] = word;
        }
        return new TileLayer(Name, "", TilesetName, bounds, words, visible);
    }
}
