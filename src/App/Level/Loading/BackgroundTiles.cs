using Engine.Tiles;

namespace App;

/// <summary>
/// The background layer as the parser writes it: words per cell, handed to the renderer as one layer on the
/// level tileset when refreshed.
/// </summary>
public sealed class BackgroundTiles
{
    public const string LAYER_NAME = "Background";

    private readonly TilemapRenderer? _renderer;
    private uint[] _words = [];
    private int _width;
    private int _height;

    public BackgroundTiles(TilemapRenderer? renderer) => _renderer = renderer;

    /// <summary>The layer built by the last <see cref="Refresh"/>, or null before it.</summary>
    public TileLayer? Layer { get; private set; }

    public void Clear(int width, int height)
    {
        _width = Math.Max(0, width);
        _height = Math.Max(0, height);
        _words = new uint[_width * _height];
        Array.Fill(_words, TileWord.Empty);
        _renderer?.Clear();
        Layer = null;
    }

    public void SetTile(int x, int y, uint word)
    {
        if (x < 0 || y < 0 || x >= _width || y >= _height) return;
        _words[y * _width + x] = word;
    }

    public uint GetTile(int x, int y) => x < 0 || y < 0 || x >= _width || y >= _height ? TileWord.Empty : _words[y * _width + x];

    public void Refresh()
    {
        Layer = new TileLayer(LAYER_NAME, "", TileMap.TILESET, new TileBounds(0, 0, _width, _height), _words);
        _renderer?.SetLayers(Layer.IsEmpty ? [] : [Layer]);
    }
}
