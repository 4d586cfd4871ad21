/*
 * Compares hand-written lists of sprite, tile and figure names with what the generator defines, so
 * a renamed or dropped picture fails here. Most tests take an atlas's names from
 * Definitions.Names, which includes aliases, so a name passes whether it is a sprite's main name
 * or an alias. The creature test looks at figure folders instead, and the block test at sizes and
 * pivots.
 */
using ArtGen.Families;

namespace ArtGen.Tests;

/// <summary>The names the game looks sprites up by must all exist.</summary>
public sealed class GameNamesTests
{
    [Fact]
    public void Every_bomb_skin_has_a_looping_animation_and_every_fire_piece()
    {
        var names = Definitions.Names("bombs");
        string[] skins = ["Bomb Basic", "Bomb DauLau", "Bomb Tim", "Bomb Vit", "Bomb Heo", "Bomb Ice", "Bomb Rainbow", "Bomb Ech"];
        foreach (var skin in skins)
        {
            // Frames are numbered from 0 without gaps, as in "bomb/Bomb Ice/0", up to BOMB_FRAMES
            // - 1.
            for (int f = 0; f < Bombs.BOMB_FRAMES; f++)
            {
                Assert.Contains($"bomb/{skin}/{f}", names);
            }

            // Each of the eight skins needs all seven pieces, 56 combinations, each with
            // FIRE_FRAMES frames.
            foreach (var piece in new[] { "Centre", "ArmH", "ArmV", "EndUp", "EndDown", "EndLeft", "EndRight" })
            {
                for (int f = 0; f < Bombs.FIRE_FRAMES; f++)
                {
                    Assert.Contains($"fire/{skin}/{piece}/{f}", names);
                }
            }
        }
    }

    [Fact]
    public void Every_booster_item_and_both_exit_states_are_in_the_level_atlas()
    {
        var names = Definitions.Names("level");
        foreach (var type in new[] { "Fire", "Bomb", "Skate", "Heart", "Shield", "Clock", "Skull", "ThroughBomb", "ThroughSoftBlock" })
        {
            Assert.Contains($"booster/{type}", names);
        }

        Assert.Contains("exit/Closed", names);
        Assert.Contains("exit/Open/0", names);
        Assert.Contains("tile/Blank", names);
    }

    /// <summary>
    /// The group name serves only to label a failure; ids of all groups go through the same checks.
    /// </summary>
    [Theory]
    [InlineData("soft", new[] { 2, 39, 49, 43, 73, 122 })]
    [InlineData("hard", new[] { 19, 3, 48, 4, 5, 6, 14, 16, 24, 25, 26, 42, 45, 46, 67, 68, 69, 77, 79, 87, 88, 89, 97, 98, 99, 107, 109, 117, 118, 119, 62, 70, 71, 72, 80, 81, 82, 90, 100, 110, 120, 121, 111, 112, 113 })]
    [InlineData("background", new[] { 1, 37, 38, 52, 30, 31, 32, 33, 40, 41, 60, 61, 63 })]
    [InlineData("props", new[] { 11, 12, 95, 105, 58, 59, 34, 35, 36, 44, 65, 66, 74, 123 })]
    public void Every_tile_id_a_block_or_the_background_can_show_has_a_level_sprite(string group, int[] ids)
    {
        var names = Definitions.Names("level");
        foreach (int id in ids)
        {
            var tile = TileCatalog.ById(id);
            // This must come before the name check below, which reads tile.Name and would
            // otherwise fail without saying which id is missing.
            Assert.True(tile is not null, $"{group}: no tile {id}");
            // Each tile must be reachable both by its number and by its catalogue name.
            Assert.Contains($"tile/{id}", names);
            Assert.Contains($"tile/{tile.Name}", names);
        }
    }

    [Fact]
    public void Multi_cell_blocks_are_sized_in_whole_cells_from_their_bottom_left()
    {
        // Keyed by main name only; aliases are not looked at here.
        var sprites = Definitions.Named("level").Sprites.ToDictionary(s => s.Name);
        Assert.Equal((512, 256), (sprites["tile/Forest_Statue"].Width, sprites["tile/Forest_Statue"].Height));
        Assert.Equal((256, 128), (sprites["tile/Forest_Stairs"].Width, sprites["tile/Forest_Stairs"].Height));
        // A zero pivot on every tile keeps one anchor corner for all sizes, so a block spanning
        // several cells is positioned by the same rule as a single cell.
        Assert.All(sprites.Values.Where(s => s.Name.StartsWith("tile/", StringComparison.Ordinal)), s => Assert.Equal((0f, 0f), (s.PivotX, s.PivotY)));
    }

    [Fact]
    public void Every_creature_has_a_figure_and_every_hero_skin_three_views()
    {
        var folders = CreaturesAtlas.Figures().Select(f => f.Folder).ToHashSet();
        // Monsters and bosses come from the generator's own tables, so a new entry without a
        // figure fails without any change to this test. The hero skins below are listed by hand:
        // four skins with three views make twelve folders.
        foreach (var (name, _) in Creatures.Monsters)
        {
            Assert.Contains($"monster/{name}", folders);
        }

        foreach (var (name, _) in Creatures.Bosses)
        {
            Assert.Contains($"boss/{name}", folders);
        }

        foreach (var skin in new[] { "Khung Long Xanh", "Khung Long Cam", "Khung Long Xanh Duong", "Khung Long Tim" })
        {
            foreach (var view in new[] { "side", "front", "back" })
            {
                Assert.Contains($"hero/{skin}/{view}", folders);
            }
        }
    }

    [Fact]
    public void The_interface_atlas_has_an_icon_per_booster_and_a_picture_per_shop_pack_and_helper()
    {
        var names = Definitions.Names("ui");
        // This list is longer than the one for the level atlas: it adds types such as Kick, Slow
        // and MegaHeart, which need an icon but are not required there as level items.
        foreach (var type in new[] { "Fire", "Bomb", "Skate", "Heart", "Shield", "Clock", "Skull", "MegaSpeed", "Slow", "Dizzy", "Exhausted", "Kick", "ThroughSoftBlock", "ThroughBomb", "MegaHeart" })
        {
            Assert.Contains($"icon/{type}", names);
        }

        // Packs are numbered 0 to 5, and gems and gold both need the full run.
        for (int i = 0; i < 6; i++)
        {
            Assert.Contains($"shop/GemPack/{i}", names);
            Assert.Contains($"shop/GoldPack/{i}", names);
        }

        foreach (var helper in new[] { "HeartX5", "ThroughBomb_ThroughBlock_Shield", "HeartX3", "SpeedBombFireX2", "Clock40s" })
        {
            Assert.Contains($"helper/{helper}", names);
        }

        foreach (var boss in new[] { "BossForest", "BossFire", "BossIce", "BossGalaxy" })
        {
            Assert.Contains($"avatar/{boss}", names);
        }
    }
}
