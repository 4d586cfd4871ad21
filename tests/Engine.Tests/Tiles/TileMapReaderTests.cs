/*
 * Checks what TileMapReader produces from well-formed maps: layers, bounds, tile words, names and
 * tileset lookup. Most tests read a fixture from disk through TileFixtures.Reader, and the
 * broadest one compares whole layers in the compact text form of TileFixtures.Describe. Tests
 * about finding files build their own reader over an in-memory source or over the assets of a
 * headless host. Expected positions use the engine's upward y axis, while the fixtures are stored
 * in Tiled's downward one.
 */
using Engine.Hosting;
using Engine.Loop;
using Engine.Tiles;

namespace Engine.Tests.Tiles;

public sealed class TileMapReaderTests
{
    /// <summary>
    /// Each row pairs a fixture with one description per layer, in layer order. A 0 is a real tile,
    /// the first of its tileset, and only "." is an empty cell.
    /// </summary>
    public static TheoryData<string, string[]> Maps => new()
    {
        // Tiled's top row is the highest y; the bottom row is y = 0.
        { "finite.tmj", ["Ground [tileset] (0, 0) 3x2: 0 1 . / 2 3 4"] },
        // Chunks at Tiled (-4, -2) and (0, 0): Tiled row r is y = -1 - r.
        { "infinite.tmj", ["Ground [tileset] (-4, -2) 6x4: 0 1 . . . . / 2 . . . . . / . . . . . 5 / . . . . 6 7"] },
        // Ids count from each tileset's own first gid.
        { "two-tilesets.tmj", ["Ground [tileset] (0, 0) 2x2: 10 11 / . 12", "Teleport [teleport_tileset] (0, 0) 2x2: . 0 / 5 19"] },
        // Tiled's axis swap is a clockwise turn plus a left-right mirror; the hexagonal bit is dropped;
        // flags on gid 0 are still an empty cell.
        { "flipped.tmj", ["Flips [tileset] (0, 0) 4x3: 9 9h 9v 9hv / 9rh 9r 9rhv 9rv / 9 9h . ."] },
        // Layers without tiles have no bounds and no tileset, whatever chunks they kept.
        { "empty-layer.tmj", ["Ground [tileset] (0, -2) 2x2: 0 1 / 2 3", "Nothing [] (empty)", "NoChunks [] (empty)"] },
        { "empty-finite-layer.tmj", ["Nothing [] (empty)", "Ground [tileset] (0, 0) 2x2: . . / . 2"] },
        // Groups flatten in order, keep their path, hide what they hide; object layers are skipped.
        { "group.tmj", ["Level/Ground [tileset] (0, 0) 2x2: 0 0 / 0 0", "Level/Deco/Top [tileset] (0, 0) 2x2 hidden: . 1 / . .", "Score [tileset] (0, 0) 2x2: . . / 2 ."] },
    };

    [Theory]
    [MemberData(nameof(Maps))]
    public void Reads_each_layer_with_its_tileset_bounds_and_tiles(string file, string[] expected)
    {
        TileMap map = TileFixtures.Reader.Read(file);

        // The sequences are compared whole, so a missing, extra or reordered layer fails too.
        Assert.Equal(expected, map.Layers.Select(TileFixtures.Describe));
        Assert.Equal(file, map.Path);
        Assert.Equal(Path.GetFileNameWithoutExtension(file), map.Name);
        Assert.Equal((64, 64), (map.TileWidth, map.TileHeight));
    }

    [Fact]
    public void Flipped_tiles_carry_the_word_layout_bits()
    {
        TileLayer layer = TileFixtures.Reader.Read("flipped.tmj").Layers[0];

        // The low bits hold tile id 9 and the top three hold the transform: 0x8000_0000 mirrors
        // vertically, 0x4000_0000 horizontally and 0x2000_0000 rotates. So 0x6000_0009 is the cell
        // written "9rh" above.
        uint[][] rows =
        [
            [0x0000_0009, 0x4000_0009, 0x8000_0009, 0xC000_0009],
            [0x6000_0009, 0x2000_0009, 0xE000_0009, 0xA000_0009],
            [0x0000_0009, 0x4000_0009, TileWord.Empty, TileWord.Empty],
        ];
        for (int row = 0; row < rows.Length; row++)
        {
            // The rows are listed from the top, and the layer is 3 high, so row 0 is y = 2.
            Assert.Equal(rows[row], Enumerable.Range(0, 4).Select(x => layer.GetWord(x, 2 - row)));
        }
    }

    [Fact]
    public void Words_run_row_by_row_from_the_bottom_left()
    {
        TileLayer layer = TileFixtures.Reader.Read("finite.tmj").Layers[0];

        // The index is (y - YMin) * width + (x - XMin). Cell (1, 1) of this 3 x 2 layer is at 1 *
        // 3 + 1 = 4, which holds tile 1. A tile with no transform has a word equal to its id.
        Assert.Equal([2u, 3u, 4u, 0u, 1u, TileWord.Empty], layer.Words.ToArray());
    }

    [Theory]
    [InlineData("empty-layer.tmj", 0, -2, 2, 2, 0, -2, 2, 2)]
    [InlineData("empty-finite-layer.tmj", 0, 0, 2, 2, 1, 0, 1, 1)]
    [InlineData("infinite.tmj", -4, -2, 6, 4, -4, -2, 6, 4)]
    public void Map_bounds_are_the_union_of_the_layers_that_hold_tiles(
        string file, int x, int y, int width, int height, int occupiedX, int occupiedY, int occupiedWidth, int occupiedHeight)
    {
        TileMap map = TileFixtures.Reader.Read(file);

        // Bounds covers the layers' full extent, empty cells included, and OccupiedBounds shrinks
        // to the tiles. In "empty-finite-layer.tmj" the one tile is at (1, 0), so a 2 x 2 map has
        // a 1 x 1 occupied box.
        Assert.Equal(new TileBounds(x, y, width, height), map.Bounds);
        Assert.Equal(new TileBounds(occupiedX, occupiedY, occupiedWidth, occupiedHeight), map.OccupiedBounds);
    }

    [Fact]
    public void Cells_outside_a_layer_read_as_empty()
    {
        TileLayer layer = TileFixtures.Reader.Read("finite.tmj").Layers[0];

        // The layer covers x 0 to 2 and y 0 to 1, so these probes lie one cell past its left, top
        // and right edges.
        Assert.Equal(TileWord.Empty, layer.GetWord(-1, 0));
        Assert.Equal(TileWord.Empty, layer.GetWord(0, 2));
        Assert.Equal(TileWord.Empty, layer.GetWord(3, 1));
    }

    [Fact]
    public void External_tilesets_are_found_relative_to_the_map_folder()
    {
        // From "Levels/Stage1" the two steps up reach the source's root, and "Art" is entered from
        // there.
        var files = new MemoryMapFileSource()
            .Add("Levels/Stage1/level-01.tmj", TileFixtures.Text("finite.tmj").Replace("tilesets/tileset.tsj", "../../Art/tileset.tsj"))
            .Add("Art/tileset.tsj", TileFixtures.Text("tilesets/tileset.tsj"));

        TileMap map = new TileMapReader(files).Read("Levels/Stage1/level-01.tmj");

        Assert.Equal("level-01", map.Name);
        Assert.Equal("tileset", map.Layers[0].TilesetName);
    }

    [Fact]
    public void Parse_reads_text_and_finds_tilesets_beside_the_given_path()
    {
        // The map itself is not in the source, so Parse must work from the text it is given and
        // use the path only to place the tileset under "Maps/".
        var files = new MemoryMapFileSource().Add("Maps/tilesets/tileset.tsj", TileFixtures.Text("tilesets/tileset.tsj"));

        TileMap map = new TileMapReader(files).Parse(TileFixtures.Text("finite.tmj"), "Maps/level.tmj");

        Assert.Equal("Ground [tileset] (0, 0) 3x2: 0 1 . / 2 3 4", TileFixtures.Describe(map.Layers[0]));
    }

    [Fact]
    public void Maps_come_from_registered_texts_and_the_content_folder_of_the_assets()
    {
        var host = new HeadlessHost(new GameLoopOptions { ContentRoot = TileFixtures.Folder });
        // The map is registered as text but its tileset is not, so "../tilesets/tileset.tsj" has
        // to resolve to the copy in the content folder. One read thus draws on both places.
        host.Loop.Assets.RegisterText("Levels/level-01.tmj", TileFixtures.Text("finite.tmj").Replace("tilesets/tileset.tsj", "../tilesets/tileset.tsj"));
        var reader = new TileMapReader(new AssetMapFileSource(host.Loop.Assets));

        TileMap registered = reader.Read("Levels/level-01.tmj");
        TileMap onDisk = reader.Read("group.tmj");

        Assert.Equal("tileset", registered.Layers[0].TilesetName);
        Assert.Equal(3, onDisk.Layers.Count);
    }

    [Fact]
    public void Finds_a_layer_by_name_or_by_its_group_path()
    {
        TileMap map = TileFixtures.Reader.Read("group.tmj");

        Assert.Same(map.Layers[1], map.FindLayer("Top"));
        Assert.Same(map.Layers[1], map.FindLayer("Level/Deco/Top"));
        // "Deco" is a group on the path of "Top". Groups are flattened away, so the name finds no
        // layer.
        Assert.Null(map.FindLayer("Deco"));
    }
}
