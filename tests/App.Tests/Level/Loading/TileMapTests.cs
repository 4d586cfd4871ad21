/*
 * Pins how raw tile words and tile layers turn into the game's own map. The first tests decode and
 * encode single words through App.TileMap.TileData; the next ones build Engine.Tiles maps in
 * memory and check the size, origin and tile ids that App.TileMap derives from them, or the
 * LevelLoadException it throws. The last test puts a TileManager over such a map and consumes a
 * tile. Coordinates given to Layer are the layer's own, whereas GetTileData counts from the corner
 * of the derived bounds.
 */
using App;
using Engine.Tiles;

namespace App.Tests.Level.Loading;

public sealed class TileMapTests
{
    /// <summary>
    /// The low 16 bits hold the id, to which the offset is added (5 + 100 = 105), and the top three
    /// bits are flip X, flip Y and rotated. The last row sets bits between them (0x000A) to show
    /// that they reach neither the id nor the flags.
    /// </summary>
    [Theory]
    [InlineData(0x0000_0005u, 0, 5, false, false, false)]
    [InlineData(0x0000_0005u, 100, 105, false, false, false)]
    [InlineData(0x8000_0002u, 0, 2, true, false, false)]
    [InlineData(0x4000_0002u, 0, 2, false, true, false)]
    [InlineData(0x2000_0002u, 0, 2, false, false, true)]
    [InlineData(0xE00A_0001u, 0, 1, true, true, true)]
    public void A_word_reads_as_its_level_id_and_flags(uint word, int offset, int id, bool fx, bool fy, bool rotated)
    {
        var tile = new App.TileMap.TileData(word, offset);
        Assert.False(tile.IsEmpty);
        Assert.Equal((id, fx, fy, rotated), (tile.TileId, tile.IsFlippedX, tile.IsFlippedY, tile.IsRotated));
    }

    /// <summary>
    /// A low half of 0xFFFF means empty whatever the upper bits say, so the flags of 0xE000_FFFF
    /// read as false. The id stays -1 because the offset of 100 is not added to an empty tile.
    /// </summary>
    [Theory]
    [InlineData(0xFFFF_FFFFu)]
    [InlineData(0x0000_FFFFu)]
    [InlineData(0xE000_FFFFu)]
    public void Empty_words_read_as_empty_tiles(uint word)
    {
        var tile = new App.TileMap.TileData(word, 100);
        Assert.Equal((true, -1, false, false, false), (tile.IsEmpty, tile.TileId, tile.IsFlippedX, tile.IsFlippedY, tile.IsRotated));
    }

    [Theory]
    [InlineData(1, false, false, false, 0x0000_0001u)]
    [InlineData(37, true, false, false, 0x8000_0025u)]
    [InlineData(38, false, true, true, 0x6000_0026u)]
    public void A_background_tile_is_written_back_with_its_flags_and_brush_0(int id, bool fx, bool fy, bool rotated, uint word)
    {
        // The & binds before the |, so just the brush bits of the constant are mixed into the
        // word. Reading has to ignore them and ToWord has to write them back as 0.
        var read = new App.TileMap.TileData(word | 0x0123_0000u & TileWord.BrushMask, 0);
        Assert.Equal((id, fx, fy, rotated), (read.TileId, read.IsFlippedX, read.IsFlippedY, read.IsRotated));
        Assert.Equal(word, App.TileMap.TileData.ToWord(read));
    }

    [Fact]
    public void Two_layers_spanning_columns_minus_2_to_10_and_rows_1_to_12_read_13_by_12_from_the_corner()
    {
        // Size follows the filled cells, not the declared bounds: columns -2 to 10 give 13 and
        // rows 1 to 12 give 12, although layer b also declares an empty row 0. The tile at (10,
        // 12) therefore lands at (12, 11), with 100 added to its id 5 for the teleport tileset.
        var a = Layer("a", App.TileMap.TILESET, new TileBounds(-2, 1, 5, 3), (-2, 1, 3));
        var b = Layer("b", App.TileMap.TELEPORT_TILESET, new TileBounds(0, 0, 11, 13), (10, 12, 5));
        var map = new App.TileMap(new Engine.Tiles.TileMap("m", "Levels/m.tmj", 128, 128, [a, b]));
        Assert.Equal((13, 12), (map.Width, map.Height));
        Assert.Equal(3, Assert.Single(map.GetTileData(0, 0)).TileId);
        Assert.Equal(105, Assert.Single(map.GetTileData(12, 11)).TileId);
    }

    [Fact]
    public void Empty_and_score_layers_take_no_part_in_the_bounds()
    {
        var tiles = Layer("tiles", App.TileMap.TILESET, new TileBounds(0, 0, 3, 3), (1, 1, 3));
        var empty = new TileLayer("empty", "", App.TileMap.TILESET, new TileBounds(-20, -20, 50, 50), Enumerable.Repeat(TileWord.Empty, 2500).ToArray());
        // Counting this tile at (-5, -5) would stretch the map to 7 by 7 and move the tile at (1,
        // 1) away from cell (0, 0).
        var score = Layer("score", App.TileMap.SCORE_TILESET, new TileBounds(-5, -5, 1, 1), (-5, -5, 7));
        var map = new App.TileMap(new Engine.Tiles.TileMap("m", "Levels/m.tmj", 128, 128, [empty, tiles, score]));
        Assert.Equal((1, 1), (map.Width, map.Height));
        Assert.Equal(3, Assert.Single(map.GetTileData(0, 0)).TileId);
    }

    [Fact]
    public void A_layer_on_an_unknown_tileset_makes_the_layout_unreadable_naming_the_file_and_layer()
    {
        var bad = Layer("Props", "props", new TileBounds(0, 0, 1, 1), (0, 0, 3));
        var e = Assert.Throws<LevelLoadException>(() => new App.TileMap(new Engine.Tiles.TileMap("m", "Levels/m.tmj", 128, 128, [bad])));
        Assert.Equal("Levels/m.tmj", e.File);
        Assert.Contains("'Props'", e.Reason);
        Assert.Contains("'props'", e.Reason);
    }

    [Fact]
    public void The_tile_manager_keeps_the_first_layer_tile_of_each_id_and_forgets_consumed_ones()
    {
        var map = new App.TileMap(AsciiMapWithDuplicate());
        var manager = new TileManager(map);
        var tiles = manager.GetTileData(0, 0);
        // Layers a and b both hold id 1 in this cell, and the flip shows that the tile of layer a
        // was kept. After the clear below, the copy from layer b must not reappear.
        Assert.Equal([1, 2], tiles.Select(t => t.TileId));
        Assert.True(tiles[0].IsFlippedX);
        manager.ClearTileData(0, 0, tiles[0]);
        Assert.Equal([2], manager.GetTileData(0, 0).Select(t => t.TileId));
    }

    private static Engine.Tiles.TileMap AsciiMapWithDuplicate()
    {
        var bounds = new TileBounds(0, 0, 1, 1);
        return new Engine.Tiles.TileMap("d", "Levels/d.tmj", 128, 128,
        [
            new TileLayer("a", "", App.TileMap.TILESET, bounds, [0x8000_0001u]),
            new TileLayer("b", "", App.TileMap.TILESET, bounds, [0x0000_0001u]),
            new TileLayer("c", "", App.TileMap.TILESET, bounds, [0x0000_0002u]),
        ]);
    }

    private static TileLayer Layer(string name, string tileset, TileBounds bounds, params (int X, int Y, int Id)[] tiles)
    {
        var words = Enumerable.Repeat(TileWord.Empty, (int)bounds.CellCount).ToArray();
        // Words are stored row by row from the minimum corner: in bounds of 11 by 13 starting at
        // (0, 0), the tile (10, 12) goes to index 12 * 11 + 10 = 142, the last one. Tiles must lie
        // inside the bounds.
        foreach (var (x, y, id) in tiles) words[(y - bounds.YMin) * bounds.Width + (x - bounds.XMin)] = TileWord.Encode(id);
        return new TileLayer(name, "", tileset, bounds, words);
    }
}
