/*
 * Checks what a TilemapRenderer sends to its draw context for maps read from fixtures. The Draw
 * helper puts a renderer on a node, gives it a map, applies optional settings and draws once into
 * a RecordingContext, which keeps each quad with its transformed corners. Tests then compare
 * positions, orientation, order and colour. The allocation test uses a CountingContext instead,
 * because recording would itself allocate.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Tiles;

namespace Engine.Tests.Tiles;

public sealed class TilemapRendererTests
{
    /// <summary>
    /// The sheet is 640 pixels wide with 64-pixel tiles, so a row holds ten; TileSprite relies on
    /// that to turn an id into a position, such as id 9 at (576, 0).
    /// </summary>
    private static readonly Atlas Art = new("tiles", "tiles.png", 640, 640, 64);

    private static Sprite TileSprite(int id) => new(Art, $"tile_{id}", id % 10 * 64, id / 10 * 64, 64, 64, new Vector2(0.5f, 0.5f));

    /// <summary>
    /// Ids 3 to 8 are left out, so a map cell that uses one of them finds no sprite.
    /// </summary>
    private static readonly TileAtlas Tiles = new TileAtlas().Add(0, TileSprite(0)).Add(1, TileSprite(1)).Add(2, TileSprite(2)).Add(9, TileSprite(9));

    private static (TilemapRenderer Renderer, RecordingContext Context) Draw(TileMap map, Action<TilemapRenderer>? setUp = null)
    {
        var node = new Node("map");
        var renderer = node.Add(new TilemapRenderer { Atlas = Tiles });
        renderer.SetMap(map);
        // Settings are applied after SetMap and before drawing, so a test that passes them also
        // shows that they take effect on a map already set.
        setUp?.Invoke(renderer);
        var context = new RecordingContext();
        renderer.Draw(context);
        return (renderer, context);
    }

    // Where the picture's top-left and top-right corners land, from the cell's centre, for the
    // Tiled flags of each cell in the fixture's middle row (Tiled row 1, our y = 1).
    [Theory]
    [InlineData(0, -0.5f, 0.5f, -0.5f, -0.5f)] // axis swap: the top-left stays, top-right goes bottom-left
    [InlineData(1, 0.5f, 0.5f, 0.5f, -0.5f)] // swap + horizontal: Tiled's clockwise turn
    [InlineData(2, -0.5f, -0.5f, -0.5f, 0.5f)] // swap + vertical: Tiled's counter-clockwise turn
    [InlineData(3, 0.5f, -0.5f, 0.5f, 0.5f)] // all three: mirror on the other diagonal
    public void Turned_tiles_show_their_picture_as_Tiled_does(int column, float topLeftX, float topLeftY, float topRightX, float topRightY)
    {
        (_, RecordingContext context) = Draw(TileFixtures.Reader.Read("flipped.tmj"));

        // Cell centres lie on whole coordinates, so corners are half a unit away. Single also
        // fails if the cell is drawn twice or not at all. For column 1 the top edge runs from
        // (1.5, 1.5) down to (1.5, 0.5), which is the picture's top turned to the right.
        Quad quad = context.Quads.Single(q => q.Centre == new Vector2(column, 1));
        Assert.Equal(new Vector2(column + topLeftX, 1 + topLeftY), quad.TopLeft);
        Assert.Equal(new Vector2(column + topRightX, 1 + topRightY), quad.TopRight);
    }

    [Theory]
    [InlineData(0, -0.5f, 0.5f, 0.5f, 0.5f)] // as authored
    [InlineData(1, 0.5f, 0.5f, -0.5f, 0.5f)] // mirrored left-right
    [InlineData(2, -0.5f, -0.5f, 0.5f, -0.5f)] // mirrored top-bottom
    [InlineData(3, 0.5f, -0.5f, -0.5f, -0.5f)] // both: half a turn
    public void Mirrored_tiles_show_their_picture_mirrored(int column, float topLeftX, float topLeftY, float topRightX, float topRightY)
    {
        (_, RecordingContext context) = Draw(TileFixtures.Reader.Read("flipped.tmj"));

        // Row 2 holds the flips without an axis swap. In column 3 the top-left corner lands at
        // (3.5, 1.5), the cell's bottom right.
        Quad quad = context.Quads.Single(q => q.Centre == new Vector2(column, 2));
        Assert.Equal(new Vector2(column + topLeftX, 2 + topLeftY), quad.TopLeft);
        Assert.Equal(new Vector2(column + topRightX, 2 + topRightY), quad.TopRight);
    }

    [Fact]
    public void Draws_visible_layers_in_order_skipping_empty_cells_and_ids_without_a_sprite()
    {
        // Ground holds tile 0 everywhere, the hidden Deco/Top holds tile 1, Score holds tile 2 at (0, 0).
        (_, RecordingContext context) = Draw(TileFixtures.Reader.Read("group.tmj"));

        // Four ground quads come first and the score tile last, so later layers paint over earlier
        // ones. No tile_1 appears because its layer is hidden.
        Assert.Equal(["tile_0", "tile_0", "tile_0", "tile_0", "tile_2"], context.Quads.Select(q => q.Sprite.Name));
        Assert.Equal(new Vector2(0, 0), context.Quads[^1].Centre);

        (_, RecordingContext unknown) = Draw(TileFixtures.Reader.Read("finite.tmj"));
        // A cell whose id has no sprite must be skipped, not sent with a null sprite, which
        // RecordingContext rejects.
        Assert.Equal(["tile_2", "tile_0", "tile_1"], unknown.Quads.Select(q => q.Sprite.Name));
    }

    [Fact]
    public void Cells_follow_the_node_and_the_cell_size_and_take_the_renderer_colour()
    {
        (TilemapRenderer renderer, RecordingContext context) = Draw(TileFixtures.Reader.Read("finite.tmj"), r =>
        {
            r.CellSize = 2f;
            r.Color = Color.Red;
            r.Transform.LocalPosition = new Vector3(10, 5, 0);
        });

        Quad first = context.Quads[0]; // tile 2 at cell (0, 0)
        // Cell (0, 0) is centred on the node itself. With a cell size of 2 the top-left corner is
        // one unit left and one up: (10 - 1, 5 + 1).
        Assert.Equal(new Vector2(10, 5), first.Centre);
        Assert.Equal(new Vector2(9, 6), first.TopLeft);
        // One cell along each axis adds the cell size to the node's position: (10 + 2, 5 + 2).
        Assert.Equal(new Vector2(12, 7), context.Quads.Single(q => q.Sprite.Name == "tile_1").Centre); // cell (1, 1)
        Assert.All(context.Quads, q => Assert.Equal(Color.Red, q.Color));
        // The source is relative to the sprite and not to the sheet: tile_1 sits at x = 64 in the
        // atlas, yet its source starts at 0.
        Assert.All(context.Quads, q => Assert.Equal(new RectF(0, 0, 64, 64), q.Source));

        renderer.Clear();
        var after = new RecordingContext();
        renderer.Draw(after);
        Assert.Empty(after.Quads);
    }

    [Fact]
    public void A_tile_atlas_takes_the_sprites_named_by_prefix_and_id()
    {
        var atlas = new Atlas("art", "art.png", 256, 256, 64);
        // Only a prefix followed by a non-negative number counts. The others have no digits, a
        // letter, a different prefix or a minus sign, and are passed over without an error.
        foreach (string name in new[] { "tile_12", "tile_0", "tile_", "tile_x", "tiles_3", "hero", "tile_-1" })
            atlas.Add(new Sprite(atlas, name, 0, 0, 64, 64, Vector2.Zero));

        TileAtlas tiles = TileAtlas.FromAtlas(atlas, "tile_");

        Assert.Equal(2, tiles.Count);
        Assert.Equal("tile_12", tiles.Find(12)?.Name);
        Assert.Equal("tile_0", tiles.Find(0)?.Name);
        Assert.Null(tiles.Find(3));
    }

    [Fact]
    public void Drawing_a_frame_allocates_nothing()
    {
        var node = new Node("map");
        var renderer = node.Add(new TilemapRenderer { Atlas = Tiles });
        renderer.SetMap(TileFixtures.Reader.Read("flipped.tmj"));
        var context = new CountingContext();
        // The first draw is a warm-up, so one-time allocations fall outside the measurement.
        renderer.Draw(context);

        // The counter covers the current thread only, so tests running in parallel on other
        // threads do not disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        renderer.Draw(context);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Both draws are counted, ten quads each, which shows that the measured frame really drew
        // the map.
        Assert.Equal(20, context.Count);
    }

    private sealed class CountingContext : IDrawContext
    {
        public int Count { get; private set; }

        public ITextMeasurer Text => ApproximateTextMeasurer.Instance;

        /// <summary>
        /// Does no more than count, so any bytes measured come from the renderer.
        /// </summary>
        public void DrawQuad(Sprite? sprite, RectF source, RectF destination, in Matrix3x2 transform, Color color) => Count++;

        public void DrawText(string text, float size, in Matrix3x2 transform, Color color, TextAlign align, float maxWidth = 0f) { }
    }

    private readonly record struct Quad(Sprite Sprite, RectF Source, Vector2 Centre, Vector2 TopLeft, Vector2 TopRight, Color Color);

    private sealed class RecordingContext : IDrawContext
    {
        public List<Quad> Quads { get; } = [];

        public ITextMeasurer Text => ApproximateTextMeasurer.Instance;

        public void DrawQuad(Sprite? sprite, RectF source, RectF destination, in Matrix3x2 transform, Color color)
        {
            Assert.NotNull(sprite);
            // The y axis points up, so YMax is the top edge and Max is the top-right corner.
            // Running them through the transform gives the place where each corner of the picture
            // ends up, with flips and turns included.
            Quads.Add(new Quad(
                sprite,
                source,
                Round(Vector2.Transform(destination.Center, transform)),
                Round(Vector2.Transform(new Vector2(destination.X, destination.YMax), transform)),
                Round(Vector2.Transform(destination.Max, transform)),
                color));
        }

        public void DrawText(string text, float size, in Matrix3x2 transform, Color color, TextAlign align, float maxWidth = 0f) =>
            Assert.Fail("A tilemap draws no text.");

        /// <summary>
        /// Rounding absorbs the small float errors of the transforms, so tests can look quads up
        /// and compare them by exact equality. Adding 0f turns a negative zero into a plain zero.
        /// </summary>
        private static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 4) + 0f, MathF.Round(v.Y, 4) + 0f);
    }
}
