/*
 * Pins down how stacked tiles in a map become blocks, creatures, walls and background. Most tests
 * build a tiny map in memory, run MapParser against the hub of a fixture without levels, and
 * compare the results with the expected state and logged errors. Describe flattens what the parser
 * left in the background, the entity manager, the map manager and the hero position into one line
 * of text. The duplicate check instead runs PreValidateTileParser alone on a fake tile manager.
 */
using App;
using App.Tests.Level.View;
using Engine.Tiles;

namespace App.Tests.Level.Loading;

/// <summary>What one cell's stack of tiles (layer order; 't' marks the teleport tileset) becomes, and what the parser logs.</summary>
public sealed class MapParserTests
{
    /// <summary>
    /// Each row holds the tile ids from the lowest layer up, the expected Describe text and the
    /// expected error, null for none. Some ids depend on what lies below: 9 over soft block 2 marks
    /// the exit, but alone it is not handled. Order matters too: "62 74" makes the first tile the
    /// skin and the second the aux skin, and "74 62" swaps them. The row "t6" builds nothing and
    /// logs nothing.
    /// </summary>
    public static TheoryData<string, string, string?> Cells => new()
    {
        { "2 9", "Block skin=Forest_SoftBlock_1 aux=Blank destroyable exit", null },
        { "9", "", "Tile not handled: id=9 [x=1, y=1]" },
        { "62 74", "Block skin=Ice_HardBlock_3 aux=Ice_Tree", null },
        { "74 62", "Block skin=Ice_Tree aux=Ice_HardBlock_3", null },
        { "1 39", "bg=1 Block skin=Forest_SoftBlock_2 aux=Blank destroyable booster", null },
        { "1 37", "bg=1", "Tile not handled: id=37 [x=1, y=1]" },
        { "187", "Monster Skin7", null },
        { "191", "Boss BossFire", null },
        { "t5", "Block skin=Dark_Stairs aux=Blank passable 2x1", null },
        { "t6", "", null },
        { "2 2", "Block skin=Forest_SoftBlock_1 aux=Blank destroyable booster", null },
        { "20", "", "Tile not handled: id=20 [x=1, y=1]" },
        { "3 19", "Block skin=Forest_HardBlock_1 aux=Blank", "Tile not handled: id=19 [x=1, y=1]" },
        { "123", "wall", null },
        { "8", "hero", null },
        { "58", "Block skin=Forest_Bridge_H aux=Blank passable", null },
        { "11", "Block skin=Forest_Statue aux=Blank 4x2", null },
    };

    [Theory]
    [MemberData(nameof(Cells))]
    public void A_cell_becomes_its_level_objects(string stack, string made, string? logged)
    {
        using var fx = new LevelFixture(levels: []);
        var hub = fx.Hub;
        // No level is loaded, so the grid size is set by hand to match the 3 by 3 map.
        hub.MapManager.Width = 3;
        hub.MapManager.Height = 3;
        // Parked outside the map, so Describe reports "hero" only if the parser moved it to the
        // middle cell.
        hub.CharacterManager.Position = new System.Numerics.Vector2(-5f, -5f);
        var parser = new MapParser();

        parser.Parse(hub, new TileManager(new App.TileMap(Map(stack))));

        Assert.Equal(made, Describe(fx, parser));
        // A null expectation becomes an empty list, so such rows also prove that no error was
        // logged.
        Assert.Equal(logged == null ? [] : [logged], fx.Log.Errors.Select(e => e.Message));
    }

    [Fact]
    public void The_background_keeps_each_tile_flipped_and_turned_as_authored()
    {
        using var fx = new LevelFixture(levels: []);
        fx.Hub.MapManager.Width = 3;
        fx.Hub.MapManager.Height = 3;
        var parser = new MapParser();
        var bounds = new TileBounds(0, 0, 3, 3);
        var words = Enumerable.Repeat(TileWord.Empty, 9).ToArray();
        // Index 4 is the middle cell. The word combines tile id 0x26, which is 38, with the top
        // bits 31 and 29 that hold the flips.
        words[4] = 0xA000_0026u;
        var map = new Engine.Tiles.TileMap("b", "Levels/b.tmj", 128, 128, [new TileLayer("bg", "", App.TileMap.TILESET, bounds, words)]);

        parser.Parse(fx.Hub, new TileManager(new App.TileMap(map)));

        // The middle cell is the only filled one, so the trimmed map is a single cell and the tile
        // is read at [0, 0]. The whole word is compared, not just the id, so a lost flip bit fails
        // the test.
        Assert.Equal(0xA000_0026u, parser.Background.Tiles!.GetTile(0, 0));
        Assert.Empty(fx.Log.Errors);
    }

    [Fact]
    public void A_duplicate_in_a_cell_list_is_reported_before_anything_is_built()
    {
        using var fx = new LevelFixture(levels: []);
        // The same tile twice in the only cell; the parser must report the pair once.
        var manager = new ListTileManager([new App.TileMap.TileData(2, 0), new App.TileMap.TileData(2, 0)]);
        new PreValidateTileParser().Parse(fx.Hub, manager);
        Assert.Equal(["Duplicate tile: 2 [0, 0]"], fx.Log.Errors.Select(e => e.Message));
    }

    private static string Describe(LevelFixture fx, MapParser parser)
    {
        var parts = new List<string>();
        var bg = parser.Background.Tiles!.GetTile(1, 1);
        if (!TileWord.IsEmpty(bg)) parts.Add($"bg={TileWord.GetTileId(bg)}");
        // Parts follow the entity manager's order, after the background and before the wall and
        // hero marks. Entities other than blocks, monsters and bosses are passed over.
        foreach (var entity in fx.Hub.EntityManager.Entities)
        {
            switch (entity)
            {
                case Block b:
                    var flags = (b.IsDestroyable ? " destroyable" : "") + (b.CanDropExit ? " exit" : "") + (b.CanDropBooster ? " booster" : "") + (b.Config.IsPassable ? " passable" : "");
                    // Only blocks larger than one cell show a size: 4 by 2 gives " 4x2", 1 by 1
                    // gives nothing.
                    var size = b.Config.Width * b.Config.Height > 1 ? $" {b.Config.Width}x{b.Config.Height}" : "";
                    parts.Add($"Block skin={b.Skin} aux={b.AuxSkin}{flags}{size}");
                    break;
                case Monster m: parts.Add($"Monster {m.Skin}"); break;
                case Boss boss: parts.Add($"Boss {boss.Config!.Skin}"); break;
            }
        }
        if (fx.Hub.MapManager.IsBossWall(1, 1)) parts.Add("wall");
        if (fx.Hub.CharacterManager.Position == new System.Numerics.Vector2(1f, 1f)) parts.Add("hero");
        return string.Join(" ", parts);
    }

    /// <summary>A 3x3 map with hard-block corners (so the trimmed map stays 3x3) and the stack in the middle cell.</summary>
    private static Engine.Tiles.TileMap Map(string stack)
    {
        var bounds = new TileBounds(0, 0, 3, 3);
        var layers = new List<TileLayer>();
        var corners = Enumerable.Repeat(TileWord.Empty, 9).ToArray();
        // Indexes 0 and 8 are the opposite corners [0, 0] and [2, 2], enough to span the full 3 by
        // 3 area.
        corners[0] = corners[8] = TileWord.Encode(1);
        layers.Add(new TileLayer("corners", "", App.TileMap.TILESET, bounds, corners));
        var i = 0;
        // Each item gets a layer of its own, so the order in the text is the stacking order: "1
        // 39" puts 39 above 1.
        foreach (var item in stack.Split(' '))
        {
            var teleport = item.StartsWith('t');
            var words = Enumerable.Repeat(TileWord.Empty, 9).ToArray();
            // The prefix only selects the tileset and is cut off before parsing, so "t5" is id 5
            // of the teleport tileset.
            words[4] = TileWord.Encode(int.Parse(teleport ? item[1..] : item));
            layers.Add(new TileLayer($"l{i++}", "", teleport ? App.TileMap.TELEPORT_TILESET : App.TileMap.TILESET, bounds, words));
        }
        return new Engine.Tiles.TileMap("cell", "Levels/cell.tmj", 128, 128, layers);
    }

    /// <summary>
    /// A one-cell tile manager that serves a given list as is, which allows duplicates to be set up
    /// without a map.
    /// </summary>
    private sealed class ListTileManager(List<ITileData> tiles) : ITileManager
    {
        public int Width => 1;
        public int Height => 1;
        public float GridSize => 1f;
        /// <summary>
        /// Returns a new list on each call, so a caller that edits it does not change the source.
        /// </summary>
        public IList<ITileData> GetTileData(int x, int y) => new List<ITileData>(tiles);
        public void ClearTileData(int x, int y, ITileData data) { }
    }
}
