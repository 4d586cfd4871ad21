/*
 * Pins down how TileMapReader refuses bad input: a failure has to surface as a
 * TileMapFormatException whose Reason matches the expected text. Many cases read a malformed
 * fixture from disk through the shared TileFixtures.Reader. Others take the text of a good
 * fixture, spoil one detail with a string replacement and hand it to Parse. FailingSource stands
 * in for the disk when the read itself has to fail. The disk source is also called directly, where
 * a path out of its folder raises UnauthorizedAccessException instead.
 */
using System.Diagnostics.CodeAnalysis;
using Engine.Tiles;

namespace Engine.Tests.Tiles;

public sealed class TileMapReaderErrorTests
{
    [Theory]
    [InlineData("not-json.tmj", "the map is not valid JSON (")]
    [InlineData("not-a-map.tmj", "the file is a 'tileset', not a map")]
    [InlineData("no-layers.tmj", "the map has no 'layers'")]
    [InlineData("isometric.tmj", "orientation 'isometric' is not supported; only orthogonal maps can be read")]
    [InlineData("zero-width.tmj", "the map: 'width' must be positive, not 0")]
    [InlineData("negative-tile-height.tmj", "the map: 'tileheight' must be positive, not -64")]
    [InlineData("uncovered-gid.tmj", "layer 'Ground': gid 301 at Tiled cell (0, 1) belongs to no tileset (tileset 'tileset' (tilesets/tileset.tsj) has 200 tiles from gid 1)")]
    [InlineData("gid-below-firstgid.tmj", "layer 'Ground': gid 1 at Tiled cell (0, 0) belongs to no tileset")]
    [InlineData("mixed-tilesets.tmj", "layer 'Ground' mixes tilesets 'tileset' (tilesets/tileset.tsj) and 'teleport_tileset' (at Tiled cell (1, 0))")]
    [InlineData("short-data.tmj", "layer 'Ground' has 3 cells of data; a 2 x 2 map needs 4")]
    [InlineData("layer-size.tmj", "layer 'Ground' is 3 x 2 cells, but the map is 2 x 3")]
    [InlineData("text-gid.tmj", "layer 'Ground': \"2\" at Tiled cell (1, 0) is not a tile")]
    [InlineData("negative-gid.tmj", "layer 'Ground': -2 at Tiled cell (1, 0) is not a tile")]
    [InlineData("base64.tmj", "layer 'Ground' holds base64-encoded data, which is not supported; save the map with the CSV tile layer format")]
    [InlineData("zlib.tmj", "layer 'Ground' holds zlib-compressed data, which is not supported; save the map with the CSV tile layer format")]
    [InlineData("unknown-layer-type.tmj", "layer 'Odd' has unknown type 'wanglayer'")]
    [InlineData("chunks-in-finite.tmj", "layer 'Ground' has chunks, but the map is not infinite")]
    [InlineData("data-in-infinite.tmj", "layer 'Ground' has a 'data' array, but the map is infinite")]
    [InlineData("zero-chunk.tmj", "layer 'Ground', chunk 0: 'width' must be positive, not 0")]
    [InlineData("overlapping-chunks.tmj", "layer 'Ground': the chunks at Tiled cells (0, 0) and (1, 1) overlap")]
    [InlineData("missing-tileset.tmj", "tileset file 'tilesets/gone.tsj' is missing")]
    [InlineData("broken-tileset.tmj", "tileset file 'tilesets/broken.tsj' is not valid JSON (")]
    [InlineData("xml-tileset.tmj", "tileset 'tilesets/tileset.tsx' is a TSX (XML) file; only JSON tilesets (.tsj or .json) can be read")]
    [InlineData("escaping-tileset.tmj", "tileset path '../../../../../etc/tileset.tsj' must be relative to the map and stay inside the content folder")]
    [InlineData("absolute-tileset.tmj", "tileset path '/etc/tileset.tsj' must be relative to the map and stay inside the content folder")]
    [InlineData("no-such-map.tmj", "the file is missing")]
    public void A_malformed_map_raises_one_error_naming_the_file_and_the_reason(string file, string reason)
    {
        var error = Assert.Throws<TileMapFormatException>(() => TileFixtures.Reader.Read(file));

        Assert.Equal(file, error.Path);
        // A prefix is compared because some expected reasons stop early, such as those ending in
        // an open bracket, where the detail that follows is not pinned.
        Assert.StartsWith(reason, error.Reason);
        Assert.Equal($"Cannot read tile map '{file}': {error.Reason}", error.Message);
    }

    [Theory]
    [InlineData("../finite.tmj")]
    [InlineData("Levels/../../finite.tmj")]
    [InlineData("")]
    public void A_map_path_that_leaves_the_content_folder_is_refused(string path)
    {
        // "Levels/../../finite.tmj" steps into one folder and out of two, so it ends above the
        // root. The empty path is refused with the same reason.
        var error = Assert.Throws<TileMapFormatException>(() => TileFixtures.Reader.Read(path));

        Assert.Equal("the path does not name a file inside the content folder", error.Reason);
    }

    [Fact]
    public void The_disk_source_refuses_paths_out_of_its_folder()
    {
        var source = new DiskMapFileSource(TileFixtures.Folder);

        // Climbing is allowed while the resolved path stays inside: "tilesets/../finite.tmj" comes
        // back to "finite.tmj" in the folder itself.
        Assert.True(source.TryReadText("tilesets/../finite.tmj", out _));
        Assert.Throws<UnauthorizedAccessException>(() => source.TryReadText("../../Engine.Tests.dll", out _));
        Assert.Throws<UnauthorizedAccessException>(() => source.TryReadText("/etc/hostname", out _));
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_reported_as_a_format_error()
    {
        var error = Assert.Throws<TileMapFormatException>(() => new TileMapReader(new FailingSource()).Read("level.tmj"));

        Assert.Equal("the map file 'level.tmj' cannot be read (disk on fire)", error.Reason);
        // The reader wraps the failure but has to keep the source's exception as the inner one, so
        // the cause is not lost.
        Assert.IsType<IOException>(error.InnerException);
    }

    [Fact]
    public void A_tileset_that_cannot_be_read_is_reported_as_a_format_error()
    {
        // With Map set, the read of the .tmj file succeeds, so the first failure comes from the
        // tileset that the map refers to.
        var files = new FailingSource { Map = TileFixtures.Text("finite.tmj") };

        var error = Assert.Throws<TileMapFormatException>(() => new TileMapReader(files).Read("level.tmj"));

        Assert.Equal("tileset file 'tilesets/tileset.tsj' cannot be read (disk on fire)", error.Reason);
    }

    [Fact]
    public void Two_tilesets_may_not_share_a_first_gid()
    {
        // The replacement depends on the exact spelling and spacing in the fixture. If it stops
        // matching, the text stays valid, nothing is thrown and the test fails.
        string text = TileFixtures.Text("two-tilesets.tmj").Replace("\"firstgid\": 201", "\"firstgid\": 1");

        var error = Assert.Throws<TileMapFormatException>(() => TileFixtures.Reader.Parse(text, "two.tmj"));

        Assert.Equal("tilesets 'tileset' (tilesets/tileset.tsj) and 'teleport_tileset' both start at gid 1", error.Reason);
    }

    [Fact]
    public void A_tile_id_beyond_sixteen_bits_is_refused()
    {
        // A tile id is the gid minus the tileset's first gid, so 65736 - 201 = 65535, one above
        // the largest id. The tile count is raised as well, or the gid would lie beyond the
        // tileset and be refused for belonging to none.
        string text = TileFixtures.Text("two-tilesets.tmj").Replace("\"tilecount\": 20", "\"tilecount\": 70000").Replace("220]", "65736]");

        var error = Assert.Throws<TileMapFormatException>(() => TileFixtures.Reader.Parse(text, "big.tmj"));

        Assert.Equal("layer 'Teleport': tile 65535 of tileset 'teleport_tileset' at Tiled cell (1, 1) is above the largest tile id, 65534", error.Reason);
    }

    [Fact]
    public void A_layer_spanning_more_cells_than_allowed_is_refused_before_anything_is_allocated()
    {
        // One chunk stays at Tiled cell (-4, -2) while the other moves out to (1000000, 1000000).
        // The layer's box must hold both, so columns -4 to 1000001 give 1000006 and rows -2 to
        // 1000001 give 1000004, although few cells hold data.
        string text = TileFixtures.Text("infinite.tmj").Replace("\"x\": 0,", "\"x\": 1000000,").Replace("\"y\": 0,", "\"y\": 1000000,");

        var error = Assert.Throws<TileMapFormatException>(() => TileFixtures.Reader.Parse(text, "far.tmj"));

        Assert.StartsWith("layer 'Ground' spans 1000006 x 1000004 cells, more than the 4194304 a layer may hold", error.Reason);
    }

    /// <summary>
    /// Throws on every read unless Map is set and the path ends in ".tmj". It never returns false,
    /// so tests using it exercise the "cannot be read" errors and not the "missing" ones.
    /// </summary>
    private sealed class FailingSource : IMapFileSource
    {
        public string? Map { get; init; }

        public bool TryReadText(string path, [NotNullWhen(true)] out string? text)
        {
            if (Map is not null && path.EndsWith(".tmj", StringComparison.Ordinal))
            {
                text = Map;
                return true;
            }
            throw new IOException("disk on fire");
        }
    }
}
