/*
 * Loads maps with the pictures from the Content/Art folder and checks how they draw and that none
 * is missing. WithArt swaps the real atlases into a fixture, the tests add blocks to it, and the
 * results are read from the render list or from the captured log. Missing pictures show up only as
 * log errors, so capture has to start before the objects are made. The last test registers the
 * templates through the game's own entry point.
 */
using App;
using App.Tests.Level.Map;
using Engine.Assets;
using Engine.Rendering;

namespace App.Tests.Level.Blocks;

/// <summary>Map objects drawn with the game's own pictures sort by row: lower rows in front, a block's aux tile over its skin.</summary>
public class MapDrawOrderTests
{
    private static MapFixture WithArt()
    {
        // The templates are registered before the caller runs Load, so the objects that Load
        // creates are built with these pictures.
        var f = new MapFixture();
        var root = Path.Combine(AppContext.BaseDirectory, "Content", "Art");
        MapTemplates.Register(f.Creator, new MapArt(AtlasReader.Read(Path.Combine(root, "level.json"))));
        BombTemplates.Register(f.Creator, new BombArt(AtlasReader.Read(Path.Combine(root, "bombs.json"))));
        return f;
    }

    [Fact]
    public void Lower_rows_draw_in_front_and_a_blocks_aux_tile_draws_over_its_skin()
    {
        var f = WithArt().Load(
            "#",
            "*",
            "s");
        f.Map.AddBlock(0, 2, 0, TileType.Ice_HardBlock_3, TileType.Ice_Tree, MapFixture.Hard);

        // Each drawn sprite becomes "kind:row", such as "bomb:1". The row comes from the owning
        // entity, because the renderer may sit on a child node. Blank tiles are left out.
        var order = new WorldRenderList().Collect(f.Host.Scene)
            .OfType<SpriteRenderer>()
            .Where(r => r.Sprite != null && r.Sprite.Name != "tile/0" && r.Sprite.Name != "tile/Blank")
            .Select(r => r.Sprite!.Name.Split('/')[0] + ":" + GridUtils.ToCell(r.Node.GetInParent<Entity>()!.Transform.LocalPosition).Y)
            .ToList();

        // The list runs from back to front: row 2 comes first and row 0, drawn last, covers the
        // others.
        Assert.Equal(new[] { "tile:2", "tile:2", "tile:2", "bomb:1", "tile:0" }, order);
    }

    [Fact]
    public void Every_tile_id_a_block_can_show_has_a_picture()
    {
        var f = WithArt();
        using var log = Engine.Diagnostics.Log.Capture();
        f.Load("s#");
        // Each id is put on the same cell as a skin with a blank aux tile, so an error in the log
        // can only come from the skin or from the loaded map.
        foreach (var id in new[] { 2, 39, 49, 43, 73, 122, 19, 3, 48, 4, 5, 6, 14, 16, 24, 25, 26, 42, 45, 46, 62, 74, 11, 12, 95, 105, 58, 59, 34, 35, 36, 44, 65, 66, 120, 121 })
            f.Map.AddBlock(0, 0, 0, (TileType)id, TileType.Blank, MapFixture.Hard);

        Assert.Empty(log.Errors);
    }

    [Fact]
    public void The_game_registers_every_map_object_from_its_content_folder()
    {
        var host = new Engine.Hosting.HeadlessHost(new Engine.Loop.GameLoopOptions { ContentRoot = Path.Combine(AppContext.BaseDirectory, "Content") });
        var creator = new DefaultEntityCreator();
        using var log = Engine.Diagnostics.Log.Capture();

        MapObjectTemplates.Register(creator, host.Loop.Assets);

        Assert.Empty(log.Errors);
        // An empty log is not enough, since a type that was never registered might log nothing;
        // each type is therefore looked up as well.
        foreach (var type in new[] { typeof(Bomb), typeof(BombFire), typeof(Block), typeof(BoosterBlock), typeof(LevelExit), typeof(BackgroundTilemap) })
            Assert.True(creator.Has(type), type.Name);
    }
}
