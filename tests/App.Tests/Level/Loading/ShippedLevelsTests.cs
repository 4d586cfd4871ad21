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
            Assert.Equal(LevelValidator.IsBossLevel(level) ? 0 : 1, exits);
            Assert.True(fx.Hub.EntityManager.FindEntities<Monster>().Count + fx.Hub.EntityManager.FindEntities<Boss>().Count > 0, $"level {level} has nothing to fight");
        }
        Assert.Empty(fx.Log.Errors);
    }

    [Fact]
    public void Level_0_is_small_with_two_slow_monsters_and_the_exit_close_by()
    {
        var config = LevelFixture.Shipped[0];
        Assert.Equal((13, 11), (config.TileMap.Width, config.TileMap.Height));
        Assert.Equal([MonsterSkin.Skin0, MonsterSkin.Skin0], config.Monsters);
        using var fx = new LevelFixture();
        fx.View.LoadLevel(0);
        var exit = fx.Hub.EntityManager.FindEntities<Block>().Single(b => b.CanDropExit).Transform.LocalPosition2;
        var hero = fx.Hub.CharacterManager.Position;
        Assert.InRange(MathF.Abs(exit.X - hero.X) + MathF.Abs(exit.Y - hero.Y), 2f, 7f);
    }

    [Fact]
    public void Difficulty_rises_through_the_stages()
    {
        var levels = LevelFixture.Shipped;
        int Area(int i) => levels[i].TileMap.Width * levels[i].TileMap.Height;
        Assert.True(Area(38) > Area(0));
        Assert.True(levels[8].Monsters.Count > levels[0].Monsters.Count);
        Assert.True(levels[38].Monsters.Count > levels[8].Monsters.Count);
        Assert.All(new[] { 9, 19, 29, 39 }, i => Assert.Equal(240f, levels[i].Duration));
    }
}
