/*
 * Checks that a TileMap works out its occupied area from the filled cells of its layers, and that
 * an empty layer adds nothing.
 */
using Engine.Tiles;

namespace Engine.Tests.Tiles;

public sealed class TileMapTests
{
    [Fact]
    public void Occupied_bounds_join_the_tiles_of_every_layer_and_ignore_empty_ones()
    {
        var ground = new TileLayerBuilder("Ground", "tileset");
        ground.Set(-2, 1, TileWord.Encode(1));
        ground.Set(3, 5, TileWord.Encode(2));
        var walls = new TileLayerBuilder("Walls", "teleport_tileset");
        walls.Set(10, 12, TileWord.Encode(5));
        TileLayer nothing = new TileLayerBuilder("Nothing", "tileset").Build();

        var map = new TileMap("level", "level.tmj", 64, 64, [ground.Build(), nothing, walls.Build()]);

        // The far corner is inclusive: x runs from -2 to 10, so 10 - (-2) + 1 = 13 wide; y from 1
        // to 12 gives 12.
        Assert.Equal(new TileBounds(-2, 1, 13, 12), map.OccupiedBounds);
        Assert.Equal(map.OccupiedBounds, map.Bounds);
    }
}
