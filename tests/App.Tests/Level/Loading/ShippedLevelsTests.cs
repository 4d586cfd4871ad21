/*
 * Checks the shipped level data from two sides: the configs in LevelFixture.Shipped are read
 * directly, and the levels are built in a LevelFixture whose hub is then queried for the hero,
 * blocks, monsters and bosses. Level indices run from 0 to 39 in stages of ten, with the boss
 * level last in its stage (9, 19, 29, 39). A test must call LoadLevel before it reads the hub,
 * because the queries answer for the level loaded last.
 */
using App;
using App.Tests.Level.View;

namespace App.Tests.Level.Loading;

/// <summary>The game's forty levels against the authoring rules, and each one built.</summary>
public sealed class ShippedLevelsTests
{
    public static TheoryData<int> Levels => new(Enumerable.Range(0, 40));

    [Fact]
    public void The_list_holds_four_stages_of_ten_with_their_music()
    {
        var levels = LevelFixture.Shipped;
        Assert.Equal(40, levels.Count);
        string[] stages = ["Forest", "Lava", "Ice", "Galaxy"];
        for (var i = 0; i < 40; i++)
        {
            // Within a stage, places 0 to 4 expect track 1, places 5 to 8 track 2 and place 9 the
            // boss track: level 17 gives Lava2 and level 29 IceBoss.
            var track = i % 10 == 9 ? "Boss" : i % 10 < 5 ? "1" : "2";
            Assert.Equal(stages[i / 10] + track, levels[i].Bgm.ToString());
            Assert.NotNull(levels[i].Bg);
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_shipped_level_keeps_the_authoring_rules(int level)
    {
        var config = LevelFixture.Shipped[level];
        Assert.Equal([], LevelValidator.Validate(config, level, config.MapPath));
    }

    [Fact]
    public void Every_shipped_level_builds_without_an_error()
    {
        using var fx = new LevelFixture();
        for (var level = 0; level < 40; level++)
        {
            fx.View.LoadLevel(level);
            fx.Frames(5, 0.1f);
            Assert.NotNull(fx.Hub.CharacterManager.Character);
            Assert.Equal(LevelValidator.IsBossLevel(level), fx.View.HasBosses);
            var exits = fx.Hub.EntityManager.FindEntities<Block>().Count(b => b.CanDropExit);
            // One fixture loads the forty levels in turn, so the exact count also catches blocks
            // left from the level before: a leftover exit block would raise it by one.
            Assert.Equal(LevelValidator.IsBossLevel(level) ? 0 : 1, exits);
            Assert.True(fx.Hub.EntityManager.FindEntities<Monster>().Count + fx.Hub.EntityManager.FindEntities<Boss>().Count > 0, $"level {level} has nothing to fight");
        }
        Assert.Empty(fx.Log.Errors);
    }

    [Fact]
    public void Level_0_is_small_with_one_slow_monster_the_exit_close_by_and_time_to_spare()
    {
        var config = LevelFixture.Shipped[0];
        Assert.True(config.TileMap.Width * config.TileMap.Height <= 15 * 11, $"level 0 is {config.TileMap.Width}x{config.TileMap.Height}");
        Assert.True(config.Duration >= 180f);
        using var fx = new LevelFixture();
        fx.View.LoadLevel(0);
        var monster = Assert.Single(fx.Hub.EntityManager.FindEntities<Monster>());
        Assert.Equal(MonsterSkin.Skin0, monster.Config.Skin);
        var exit = fx.Hub.EntityManager.FindEntities<Block>().Single(b => b.CanDropExit).Transform.LocalPosition2;
        var hero = fx.Hub.CharacterManager.Position;
        // Distance is counted in grid steps, not as a straight line: an exit 3 columns and 2 rows
        // from the hero counts 5.
        Assert.InRange(MathF.Abs(exit.X - hero.X) + MathF.Abs(exit.Y - hero.Y), 2f, 7f);
        var start = monster.Transform.LocalPosition2;
        Assert.True(MathF.Abs(start.X - hero.X) + MathF.Abs(start.Y - hero.Y) >= 6f, "the monster starts across the map from the hero");
    }

    [Fact]
    public void Difficulty_rises_through_the_stages()
    {
        var levels = LevelFixture.Shipped;
        int Area(int i) => levels[i].TileMap.Width * levels[i].TileMap.Height;
        using var fx = new LevelFixture();
        int Monsters(int i)
        {
            // Loading replaces the level in the shared fixture, so the count has to be taken
            // before the next call.
            fx.View.LoadLevel(i);
            return fx.Hub.EntityManager.FindEntities<Monster>().Count;
        }
        Assert.True(Area(38) > Area(0));
        Assert.True(Monsters(8) > Monsters(0));
        Assert.True(Monsters(38) > Monsters(8));
        // A boss fight takes longer than any level of its stage, and each boss, tougher than the last, gets more time.
        int[] bosses = [9, 19, 29, 39];
        Assert.All(bosses, b => Assert.True(levels[b].Duration >= Enumerable.Range(b - 9, 9).Max(i => levels[i].Duration), $"boss level {b}"));
        // Skip(1) leaves out level 9, whose previous boss index would be -1. A tie fails here,
        // while the check above accepts a boss level equal to the longest of its stage.
        Assert.All(bosses.Skip(1), b => Assert.True(levels[b].Duration > levels[b - 10].Duration, $"boss level {b}"));
    }
}
