/*
 * Checks that TileLayerBuilder derives a layer's bounds from the cells set on it, and that
 * clearing it leaves nothing behind.
 */
using Engine.Tiles;

namespace Engine.Tests.Tiles;

public sealed class TileLayerBuilderTests
{
    [Fact]
    public void A_built_layer_spans_exactly_the_cells_set()
    {
        var builder = new TileLayerBuilder("Background", "tileset");
        builder.Set(-2, 3, TileWord.Encode(1));
        builder.Set(4, -1, TileWord.Encode(37, TileTransform.FlipHorizontal));
        builder.Set(0, 0, TileWord.Encode(5));
        builder.Set(0, 0, TileWord.Empty);

        TileLayer layer = builder.Build();

        // The corners come from the two far cells: x runs from -2 to 4, which is 7 columns, and y
        // from -1 to 3, which is 5 rows. Cell (0, 0) was set and then emptied, so it must read
        // back as empty inside that box.
        Assert.Equal(new TileBounds(-2, -1, 7, 5), layer.Bounds);
        Assert.Equal(TileWord.Encode(1), layer.GetWord(-2, 3));
        Assert.Equal(TileWord.Encode(37, TileTransform.FlipHorizontal), layer.GetWord(4, -1));
        Assert.Equal(TileWord.Empty, layer.GetWord(0, 0));
        Assert.Equal("tileset", layer.TilesetName);
    }

    [Fact]
    public void A_cleared_builder_builds_an_empty_layer()
    {
        var builder = new TileLayerBuilder("Background", "tileset");
        builder.Set(1, 1, TileWord.Encode(1));
        builder.Clear();

        TileLayer layer = builder.Build();

        Assert.True(layer.IsEmpty);
        Assert.Equal(TileBounds.Empty, layer.Bounds);
        Assert.Null(layer.TilesetName);
    }
}
