using System.Numerics;
using Engine.Maths;
using Engine.Rendering;

namespace Engine.Tiles;

/// <summary>
/// Draws tile layers at its node: cell (x, y) is a square of <see cref="CellSize"/> centred
/// at local (x, y) times <see cref="CellSize"/>, showing the <see cref="Atlas"/> sprite of the
/// word's tile id stretched over the cell and turned by the word's transform. Layers are drawn
/// in list order, the first at the bottom; hidden layers, empty cells and ids without a sprite
/// draw nothing. Among other renderers it is ordered as every <see cref="Renderer"/> is.
/// </summary>
public sealed class TilemapRenderer : Renderer
{
    private TileLayer[] _layers = [];

    public TileAtlas? Atlas { get; set; }

    /// <summary>Width and height of one cell in local units.</summary>
    public float CellSize { get; set; } = 1f;

    public IReadOnlyList<TileLayer> Layers => _layers;

    /// <summary>Replaces the layers drawn; they show from the next draw.</summary>
    public void SetLayers(IEnumerable<TileLayer> layers)
    {
        ArgumentNullException.ThrowIfNull(layers);
        TileLayer[] copy = layers.ToArray();
        foreach (TileLayer layer in copy) ArgumentNullException.ThrowIfNull(layer, nameof(layers));
        _layers = copy;
    }

    public void SetMap(TileMap map)
    {
        ArgumentNullException.ThrowIfNull(map);
        SetLayers(map.Layers);
    }

    public void Clear() => _layers = [];

    public override void Draw(IDrawContext context)
    {
        if (Atlas is not { } atlas || _layers.Length == 0) return;
        Matrix3x2 world = Transform.WorldMatrix;
        float size = CellSize;
        var cell = new RectF(-0.5f * size, -0.5f * size, size, size);
        foreach (TileLayer layer in _layers)
        {
            if (!layer.Visible || layer.IsEmpty) continue;
            TileBounds bounds = layer.Bounds;
            ReadOnlySpan<uint> words = layer.Words;
            for (int row = 0; row < bounds.Height; row++)
            {
                for (int column = 0; column < bounds.Width; column++)
                {
                    uint word = words[row * bounds.Width + column];
                    if (TileWord.IsEmpty(word) || atlas.Find(TileWord.GetTileId(word)) is not { } sprite) continue;
                    Matrix3x2 place = TileWord.GetTransform(word).ToMatrix()
                        * Matrix3x2.CreateTranslation((bounds.XMin + column) * size, (bounds.YMin + row) * size)
                        * world;
                    context.DrawQuad(sprite, sprite.FullSource(), cell, place, Color);
                }
            }
        }
    }
}
