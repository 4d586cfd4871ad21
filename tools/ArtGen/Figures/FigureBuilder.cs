using SkiaSharp;

namespace ArtGen.Figures;

/// <summary>Collects the parts of one figure in drawing order, back to front.</summary>
public sealed class FigureBuilder
{
    private readonly List<CreaturePart> _parts = [];
    private readonly string _folder;
    private readonly int _canvasSize;
    private readonly SKPoint _root;

    public FigureBuilder(string folder, int canvasSize, SKPoint root)
    {
        _folder = folder;
        _canvasSize = canvasSize;
        _root = root;
    }

    /// <summary>Adds a part hung on <paramref name="parent"/> (null: on the root) at joint (x, y).</summary>
    public FigureBuilder Part(string name, string? parent, float x, float y, Action<SKCanvas> draw)
    {
        _parts.Add(new CreaturePart(name, parent, new SKPoint(x, y), draw));
        return this;
    }

    /// <summary>Adds a swap-in picture for an existing part (same joint and parent).</summary>
    public FigureBuilder Alternate(string name, string of, Action<SKCanvas> draw)
    {
        var main = _parts.First(p => p.Name == of);
        _parts.Add(new CreaturePart(name, main.Parent, main.Joint, draw) { AlternateOf = of });
        return this;
    }

    public CreatureFigure Build() => new(_folder, _canvasSize, _root, _parts.ToList());
}
