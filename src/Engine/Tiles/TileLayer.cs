namespace Engine.Tiles;

/// <summary>
/// One tile layer of a <see cref="TileMap"/>: a tile word (see <see cref="TileWord"/>) for
/// every cell inside <see cref="Bounds"/>, x to the right and y upward. All tiles of a layer
/// come from one tileset, named by <see cref="TilesetName"/>. A layer without any tile has
/// empty bounds, no words and no tileset, so it never widens a map's bounds.
/// </summary>
public sealed class TileLayer
{
    private readonly uint[] _words;

    /// <param name="words">Row by row from <see cref="TileBounds.YMin"/> upward, each row from
    /// <see cref="TileBounds.XMin"/> to the right; copied.</param>
    public TileLayer(string name, string groupPath, string? tilesetName, TileBounds bounds, ReadOnlySpan<uint> words, bool visible = true)
        : this(name, groupPath, tilesetName, bounds, words.ToArray(), visible)
    {
    }

    internal TileLayer(string name, string groupPath, string? tilesetName, TileBounds bounds, uint[] words, bool visible)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(groupPath);
        if (words.Length != bounds.CellCount)
            throw new ArgumentException($"A {bounds.Width}x{bounds.Height} layer needs {bounds.CellCount} words, not {words.Length}.", nameof(words));
        Name = name;
        GroupPath = groupPath;
        Bounds = bounds;
        Visible = visible;
        _words = words;
        OccupiedBounds = FindOccupiedBounds(bounds, words);
        if (OccupiedBounds.IsEmpty)
        {
            // Bounds of a layer that holds nothing would only stretch the map around empty space.
            Bounds = TileBounds.Empty;
            _words = [];
        }
        else if (tilesetName is null)
        {
            throw new ArgumentException("A layer that holds tiles names its tileset.", nameof(tilesetName));
        }
        TilesetName = OccupiedBounds.IsEmpty ? null : tilesetName;
    }

    public string Name { get; }

    /// <summary>The names of the groups holding this layer, outermost first, joined by '/'; "" at the top level.</summary>
    public string GroupPath { get; }

    /// <summary>The group path and the name joined by '/'.</summary>
    public string FullName => GroupPath.Length == 0 ? Name : GroupPath + "/" + Name;

    /// <summary>The name of the tileset every tile of this layer comes from; null for an empty layer.</summary>
    public string? TilesetName { get; }

    /// <summary>The layer's grid: every cell of it has a word, empty or not.</summary>
    public TileBounds Bounds { get; }

    /// <summary>The smallest bounds holding every non-empty cell; empty for an empty layer.</summary>
    public TileBounds OccupiedBounds { get; }

    /// <summary>False when the layer, or a group holding it, is hidden.</summary>
    public bool Visible { get; }

    public bool IsEmpty => OccupiedBounds.IsEmpty;

    /// <summary>The words in the order the constructor takes them.</summary>
    public ReadOnlySpan<uint> Words => _words;

    /// <summary>The word of cell (x, y); <see cref="TileWord.Empty"/> outside <see cref="Bounds"/>.</summary>
    public uint GetWord(int x, int y) =>
        Bounds.Contains(x, y) ? _words[(y - Bounds.YMin) * Bounds.Width + (x - Bounds.XMin)] : TileWord.Empty;

    public override string ToString() => $"{FullName} [{TilesetName ?? "no tiles"}] {Bounds}";

    private static TileBounds FindOccupiedBounds(TileBounds bounds, uint[] words)
    {
        int xMin = int.MaxValue, yMin = int.MaxValue, xMax = int.MinValue, yMax = int.MinValue;
        for (int row = 0; row < bounds.Height; row++)
        {
            for (int column = 0; column < bounds.Width; column++)
            {
                if (TileWord.IsEmpty(words[row * bounds.Width + column])) continue;
                xMin = Math.Min(xMin, column);
                xMax = Math.Max(xMax, column);
                yMin = Math.Min(yMin, row);
                yMax = Math.Max(yMax, row);
            }
        }
        return xMax < xMin ? TileBounds.Empty : TileBounds.FromCorners(bounds.XMin + xMin, bounds.YMin + yMin, bounds.XMin + xMax, bounds.YMin + yMax);
    }
}
