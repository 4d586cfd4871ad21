/*
 * Checks what LoadLevel and ResetLevel leave behind, on small ASCII maps run through LevelFixture.
 * Most tests load a map, read the entities, tiles or boosters back through the hub and compare
 * them with positions and counts worked out from the rows. The reset tests first set something
 * running, such as a skull effect or ticking bombs, then reset and step far enough for a leftover
 * timer to fire. In the maps the top row has the highest y, so cells count up from the bottom
 * left.
 */
using System.Numerics;
using App;
using App.Tests.Level.Map;

namespace App.Tests.Level.View;

/// <summary>Rebuilding a level: teardown, scattered blocks, hero, placed monsters, bosses and starting boosters.</summary>
public sealed class ResetTests
{
    private static readonly string[] Open =
    [
        "#######",
        "#.....#",
        "#.....#",
        "#.....#",
        "#H....#",
        "#######",
    ];

    /// <summary>
    /// Rounds each axis to the nearest whole number, so (2.9, 3.1) reads as cell (3, 3).
    /// </summary>
    private static (int, int) Cell(Vector2 p) => ((int)MathF.Round(p.X), (int)MathF.Round(p.Y));

    /// <summary>
    /// Placement draws one key per free cell, column by column with y rising: (2, 3), (2, 4), (3,
    /// 2) and so on to (5, 4). The lowest keys win. Descending keys run from 1 down to 0.5, so the
    /// last cells (5, 4) and (5, 3) come first; equal keys keep the cell order.
    /// </summary>
    [Theory]
    [InlineData("descending", "(5, 4) (5, 3)")]
    [InlineData("equal", "(2, 3) (2, 4)")]
    [InlineData("ascending", "(2, 3) (2, 4)")]
    public void Configured_monsters_take_free_cells_in_the_order_of_their_draws(string keys, string expected)
    {
        var random = new ScriptedRandom();
        // Eleven keys for eleven free cells: columns 2 to 5 by rows 2 to 4 make twelve, less (2,
        // 2), which touches the hero at (1, 1) diagonally.
        for (var i = 0; i < 11; i++)
            random.Floats.Enqueue(keys switch { "descending" => 1f - i * 0.05f, "equal" => 0.5f, _ => i * 0.05f });
        using var fx = new LevelFixture([LevelFixture.Config(Open, monsters: [new(MonsterSkin.Skin0, 2), new(MonsterSkin.BossForest, 1)])], random);

        fx.View.LoadLevel(0);

        var cells = fx.Hub.EntityManager.FindEntities<Monster>().Select(m => Cell(m.Model.Position)).ToList();
        Assert.Equal(expected, string.Join(" ", cells));
        Assert.Equal(11, random.FloatDraws);
        // The configured boss sets the level's boss flag and skin but is not placed as an entity.
        Assert.Empty(fx.Hub.EntityManager.FindEntities<Boss>());
        Assert.True(fx.View.HasBosses);
        Assert.Equal(MonsterSkin.BossForest, fx.View.BossSkin);
    }

    [Fact]
    public void Surplus_monsters_are_dropped_and_none_lands_beside_the_hero_or_below_row_2()
    {
        using var fx = new LevelFixture([LevelFixture.Config(Open, monsters: [new(MonsterSkin.Skin0, 40)])]);
        fx.View.LoadLevel(0);
        var cells = fx.Hub.EntityManager.FindEntities<Monster>().Select(m => Cell(m.Model.Position)).ToList();
        // 40 monsters are asked for and 11 cells are free; with 11 distinct cells, each free cell
        // holds exactly one.
        Assert.Equal(11, cells.Count);
        Assert.Equal(11, cells.Distinct().Count());
        Assert.All(cells, c => Assert.True(c.Item1 >= 2 && c.Item2 >= 2 && c != (2, 2)));
        Assert.Empty(fx.Log.Errors);
    }

    [Fact]
    public void Scattered_blocks_keep_off_the_square_round_the_hero_and_the_cells_of_map_monsters()
    {
        string[] rows =
        [
            "#########",
            "#.......#",
            "#..m....#",
            "#.......#",
            "#..H....#",
            "#.....B.#",
            "#.......#",
            "#########",
        ];
        // The second share of 1.0 fills whatever the first leaves, so a cell without a block must
        // be one that is kept free on purpose.
        using var fx = new LevelFixture([LevelFixture.Config(rows, blocks: [new(TileType.Forest_SoftBlock_2, 0.5f), new(TileType.Forest_SoftBlock_1, 1.0f)])]);
        fx.View.LoadLevel(0);
        var map = fx.Hub.MapManager;
        for (var x = 1; x < 8; x++)
        {
            for (var y = 1; y < 7; y++)
            {
                var tile = map.GetTile(x, y);
                // The hero stands at (3, 3), the mushroom at (3, 5) and the boss at (6, 2),
                // counting y from the bottom row.
                var nearHero = Math.Abs(x - 3) <= 1 && Math.Abs(y - 3) <= 1;
                var creature = (x, y) is (3, 5) or (6, 2);
                if (nearHero || creature) Assert.Null(tile);
                else Assert.True(tile is { Type: TileType.Forest_SoftBlock_1 or TileType.Forest_SoftBlock_2 }, $"cell ({x}, {y}) is free");
            }
        }
        // Without this check the test would also pass if the second kind of block had filled
        // everything.
        Assert.Contains(fx.Hub.EntityManager.Entities, e => e is Block { Skin: TileType.Forest_SoftBlock_2 });
    }

    [Fact]
    public void A_reset_ends_a_running_skull_effect_so_it_does_not_outlast_the_level()
    {
        using var fx = new LevelFixture([LevelFixture.Config(Open)]);
        fx.View.LoadLevel(0);
        fx.Boosters.ApplyBooster(BoosterType.Skull);
        Assert.NotNull(fx.Boosters.SkullBooster);

        fx.View.ResetLevel();

        Assert.Null(fx.Boosters.SkullBooster);
        Assert.False(fx.Hub.CharacterManager.IsGhosting);
        // 15 s are longer than a skull effect lasts, so a timer that survived the reset would have
        // run out by now.
        fx.Frames(150, 0.1f);
        Assert.Null(fx.Boosters.SkullBooster);
    }

    [Fact]
    public void A_reset_while_bombs_tick_explodes_nothing_and_leaves_only_the_new_level()
    {
        using var fx = new LevelFixture([LevelFixture.Config(Open)]);
        fx.View.LoadLevel(0);
        Assert.True(fx.Hub.MapManager.AddBomb(4, 3, 3, fx.Hub.CharacterManager));
        Assert.True(fx.Hub.MapManager.AddBomb(4, 2, 3, fx.Hub.CharacterManager));
        fx.Frames(20, 0.1f);
        // Counted before the reset while the bombs still tick; the map has no scattered blocks, so
        // the rebuilt level must have the same number.
        var counts = Census(fx);

        fx.View.ResetLevel();
        // Four more seconds give a bomb timer left from the old level time to go off.
        fx.Frames(40, 0.1f);

        Assert.Empty(fx.Hub.EntityManager.FindEntities<BombFire>());
        Assert.Empty(fx.Hub.EntityManager.FindEntities<Bomb>());
        Assert.Null(fx.Hub.MapManager.GetTile(4, 3));
        Assert.Equal(counts.Blocks, Census(fx).Blocks);
        Assert.NotNull(fx.Hub.CharacterManager.Character);
        Assert.Equal(LevelView.State.Playing, fx.View.CurrentState);
        Assert.Empty(fx.Log.Errors);
    }

    [Fact]
    public void Owned_fire_and_heart_move_into_the_level_and_skates_stay_in_the_shop()
    {
        using var fx = new LevelFixture([LevelFixture.Config(Open)]);
        fx.Shop.BuyBooster(BoosterType.Fire, 2);
        fx.Shop.BuyBooster(BoosterType.Skate, 1);
        fx.Shop.BuyBooster(BoosterType.Heart, 3);
        // Parsing the same tuning text keeps the expected counts right when the starting boosters
        // are retuned.
        var tuning = DefaultConfigManager.Parse(fx.Host.Loop.Assets.LoadText(DefaultConfigManager.ASSET_PATH), "tuning");

        fx.View.LoadLevel(0);

        Assert.Equal(tuning.InitialBoosters[BoosterType.Fire] + 2, fx.Boosters.GetStackableBooster(BoosterType.Fire));
        Assert.Equal(tuning.InitialBoosters[BoosterType.Heart] + 3, fx.Boosters.GetStackableBooster(BoosterType.Heart));
        Assert.Equal(tuning.InitialBoosters[BoosterType.Skate], fx.Boosters.GetStackableBooster(BoosterType.Skate));
        // Fire and Heart are used up from the shop by the load, while the one Skate is still there
        // and adds nothing to the level.
        Assert.Equal((0, 1, 0), (fx.Shop.CountBooster(BoosterType.Fire), fx.Shop.CountBooster(BoosterType.Skate), fx.Shop.CountBooster(BoosterType.Heart)));
    }

    [Fact]
    public void A_boss_on_the_map_makes_a_boss_level_with_the_boss_starting_boosters()
    {
        string[] rows = ["#######", "#H...B#", "#######"];
        using var fx = new LevelFixture([LevelFixture.Config(rows)]);
        // Set before the load, because the last assertion expects these two clocks still to be
        // there afterwards.
        fx.Boosters.SetStackableBooster(BoosterType.Clock, 2);
        var tuning = DefaultConfigManager.Parse(fx.Host.Loop.Assets.LoadText(DefaultConfigManager.ASSET_PATH), "tuning");

        fx.View.LoadLevel(0);

        Assert.True(fx.View.HasBosses);
        Assert.Equal(MonsterSkin.BossForest, fx.View.BossSkin);
        foreach (var (type, count) in tuning.InitialBossBoosters) Assert.Equal(count, fx.Boosters.GetStackableBooster(type));
        Assert.Equal(2, fx.Boosters.GetStackableBooster(BoosterType.Clock));
    }

    [Fact]
    public void Loading_a_level_plays_its_music_and_rearms_the_clock()
    {
        using var fx = new LevelFixture([LevelFixture.Config(Open, duration: 50f)]);
        fx.View.LoadLevel(0);
        fx.Frames(20, 0.1f);
        fx.View.ApplyMidHelper(MidHelperType.Clock40s);

        fx.View.LoadLevel(0);

        Assert.Equal([App.Audio.Forest1, App.Audio.Forest1], fx.Audio.Music);
        Assert.Equal(0f, fx.View.Elapsed);
        Assert.Equal(0, fx.View.AppliedMidHelpers(MidHelperType.Clock40s));
        fx.Frame(0.1f);
        // The 50 s clock is already under a minute, so the event comes in the first frame after
        // each load. The list is not cleared between loads, hence two; a helper that outlived the
        // reload would hold the second one back.
        Assert.Equal(2, fx.Events.Count(e => e == "TimeRemaining1Min"));
        // The list has one level, so index 1 is just past its end.
        Assert.Throws<ArgumentOutOfRangeException>(() => fx.View.LoadLevel(1));
    }

    private static (int Blocks, int Entities) Census(LevelFixture fx) =>
        (fx.Hub.EntityManager.FindEntities<Block>().Count, fx.Hub.EntityManager.Entities.Count);
}
