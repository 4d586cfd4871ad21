/*
 * Checks the generated tileset image together with its JSON description. The tests turn a tile id
 * into a cell by row and column and sample pixels there, to show that used ids are pictured,
 * unused ones are blank, and the teleport tileset is the same picture shifted by TELEPORT_OFFSET.
 * Images are rendered anew in each test and disposed of by it.
 */
using System.Text.Json;
using ArtGen.Families;
using ArtGen.Output;

namespace ArtGen.Tests;

public sealed class TilesetTests
{
    [Fact]
    public void The_tileset_is_named_tileset_and_has_a_tile_index_for_every_level_id()
    {
        using var image = TilesetWriter.RenderImage();
        using var doc = JsonDocument.Parse(TilesetWriter.TilesetJson(image.Width, image.Height));
        var root = doc.RootElement;

        Assert.Equal("tileset", root.GetProperty("name").GetString());
        Assert.Equal(TilesetWriter.TILE_SIZE, root.GetProperty("tilewidth").GetInt32());
        int columns = root.GetProperty("columns").GetInt32();
        Assert.Equal(image.Width, columns * TilesetWriter.TILE_SIZE);
        // Ids start at 0, so holding id 193 takes at least 194 cells.
        Assert.True(root.GetProperty("tilecount").GetInt32() > 193);
        // Whole rows times columns must cover the tile count; the integer division drops any
        // partial row.
        Assert.True(image.Height / TilesetWriter.TILE_SIZE * columns >= root.GetProperty("tilecount").GetInt32());
    }

    [Theory]
    [InlineData(2)]
    [InlineData(9)]
    [InlineData(11)]
    [InlineData(52)]
    [InlineData(105)]
    [InlineData(106)]
    [InlineData(123)]
    [InlineData(170)]
    [InlineData(193)]
    public void The_cell_at_a_tile_index_pictures_that_id(int id)
    {
        using var image = TilesetWriter.RenderImage();
        // Cells run left to right and then down: the remainder gives the column, the quotient the
        // row.
        int x0 = id % TileCatalog.COLUMNS * TilesetWriter.TILE_SIZE, y0 = id / TileCatalog.COLUMNS * TilesetWriter.TILE_SIZE;
        int opaque = 0;
        for (int y = 0; y < TilesetWriter.TILE_SIZE; y += 4)
        {
            for (int x = 0; x < TilesetWriter.TILE_SIZE; x += 4)
            {
                opaque += image.GetPixel(x0 + x, y0 + y).Alpha > 0 ? 1 : 0;
            }
        }

        // Each sample stands for a 4 by 4 block, so the 41 hits needed correspond to roughly 656
        // opaque pixels.
        Assert.True(opaque > 40, $"Tile {id} ({TileCatalog.ById(id)?.Name}) is almost empty.");
    }

    [Fact]
    public void Unused_tile_indices_stay_transparent_so_authors_do_not_pick_them()
    {
        using var image = TilesetWriter.RenderImage();
        foreach (int id in new[] { 7, 78, 150 })
        {
            // First makes sure the catalogue really has no such id, so that the blank pixel below
            // is the expected result.
            Assert.Null(TileCatalog.ById(id));
            int x0 = id % TileCatalog.COLUMNS * TilesetWriter.TILE_SIZE, y0 = id / TileCatalog.COLUMNS * TilesetWriter.TILE_SIZE;
            Assert.Equal(0, image.GetPixel(x0 + 64, y0 + 64).Alpha);
        }
    }

    [Theory]
    [InlineData(100)]
    [InlineData(105)]
    [InlineData(106)]
    [InlineData(113)]
    [InlineData(122)]
    [InlineData(193)]
    public void The_teleport_tileset_pictures_id_100_on_at_index_0_on(int id)
    {
        using var tileset = TilesetWriter.RenderImage();
        using var teleport = TilesetWriter.RenderImage(TilesetWriter.TELEPORT_OFFSET);
        // The index is local to the teleport tileset: with an offset of 100, id 113 sits at index
        // 13. The source cell below still uses the full id.
        int index = id - TilesetWriter.TELEPORT_OFFSET, size = TilesetWriter.TILE_SIZE;
        int tx = index % TileCatalog.COLUMNS * size, ty = index / TileCatalog.COLUMNS * size;
        int sx = id % TileCatalog.COLUMNS * size, sy = id / TileCatalog.COLUMNS * size;
        for (int y = 0; y < size; y += 8)
        {
            for (int x = 0; x < size; x += 8)
            {
                Assert.Equal(tileset.GetPixel(sx + x, sy + y), teleport.GetPixel(tx + x, ty + y));
            }
        }

        using var doc = JsonDocument.Parse(TilesetWriter.TilesetJson(teleport.Width, teleport.Height, TilesetWriter.TELEPORT_OFFSET));
        Assert.Equal("teleport_tileset", doc.RootElement.GetProperty("name").GetString());
        // The JSON numbers its tiles by local index too, and exactly one entry may carry it. Its
        // first property holds the catalogue name.
        var named = doc.RootElement.GetProperty("tiles").EnumerateArray().Single(t => t.GetProperty("id").GetInt32() == index);
        Assert.Equal(TileCatalog.ById(id)!.Name, named.GetProperty("properties")[0].GetProperty("value").GetString());
    }
}
