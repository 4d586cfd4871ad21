/*
 * Checks how level data is read, from the list text up to a running play scene. Each test
 * registers an in-memory list, and mostly a one-cell map, on a fresh host's assets, then loads
 * them in one of three ways. LevelCatalog.LoadAll throws on the first broken level,
 * LevelContent.TryPrepare reports a problem per level, and LevelPlayScene.Load logs the error and
 * returns null. Most broken inputs are made by replacing one piece of text in a sound Entry or
 * Map, so a failure points at that one value.
 */
using App;
using App.Tests.Level.View;
using Engine.Diagnostics;

namespace App.Tests.Level.Loading;

/// <summary>Broken level data gives one clear error naming the file, never a crash.</summary>
public sealed class LevelCatalogTests
{
    /// <summary>
    /// The smallest sound map: one layer of 1 by 1, hence exactly one word in "data".
    /// </summary>
    private const string Map = """{"height":1,"width":1,"infinite":false,"orientation":"orthogonal","tilewidth":128,"tileheight":128,"tilesets":[{"firstgid":1,"source":"../Art/tileset.tsj"}],"layers":[{"type":"tilelayer","name":"a","width":1,"height":1,"x":0,"y":0,"data":[4]}]}""";

    /// <summary>
    /// The extra text lands inside the level object right after the Monsters array, so it must open
    /// with a comma when it is not empty.
    /// </summary>
    private static string Entry(string changes = "") =>
        "{\"Levels\":[{\"Map\":\"t.tmj\",\"OffsetX\":1,\"Bgm\":\"Forest1\",\"Bg\":\"bg/Forest\",\"Duration\":90,\"Blocks\":[{\"Type\":\"Forest_SoftBlock_1\",\"Density\":0.2}],\"Monsters\":[{\"Monster\":\"Skin0\",\"Count\":2}]" + changes + "}]}";

    /// <summary>
    /// Each row holds the list text, the file to blame and a part of the reason. The first two rows
    /// replace the whole list; the others spoil one value of Entry. The track "14" has a row of its
    /// own because .NET enum parsing accepts digits as a name, yet the catalog must refuse them. A
    /// map path that leaves the level folder is blamed on the list, while a map that is merely
    /// absent is blamed on the map's own path.
    /// </summary>
    public static TheoryData<string, string, string> Lists => new()
    {
        { "{", "Levels/levels.json", "not valid JSON" },
        { "[]", "Levels/levels.json", "the list is not an object with a \"Levels\" array" },
        { Entry().Replace("Forest1", "Forest9"), "Levels/levels.json", "level 0: \"Bgm\" names no track: \"Forest9\"" },
        { Entry().Replace("\"Forest1\"", "\"14\""), "Levels/levels.json", "level 0: \"Bgm\" names no track: \"14\"" },
        { Entry().Replace("t.tmj", "../Art/tileset.tsj"), "Levels/levels.json", "level 0: \"Map\" must name a file of the level folder" },
        { Entry().Replace("t.tmj", "nope.tmj"), "Levels/nope.tmj", "the file is missing" },
        { Entry().Replace("0.2", "\"dense\""), "Levels/levels.json", "level 0: a block entry's \"Density\" must be a number" },
        { Entry().Replace("Skin0", "Skin99"), "Levels/levels.json", "level 0: \"Monster\" names no MonsterSkin: \"Skin99\"" },
        { Entry().Replace("\"Count\":2", "\"Count\":-1"), "Levels/levels.json", "level 0: a monster \"Count\" is never negative" },
        { Entry().Replace("bg/Forest", "bg/Moon"), "Levels/levels.json", "level 0: no background named \"bg/Moon\"" },
        { Entry().Replace("\"Duration\":90", "\"Duration\":\"long\""), "Levels/levels.json", "level 0: \"Duration\" must be a number" },
        { Entry().Replace("\"OffsetX\":1", "\"OffsetX\":1.5"), "Levels/levels.json", "level 0: \"OffsetX\" must be a whole number" },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void A_broken_list_or_map_names_the_file_and_the_reason(string list, string file, string reason)
    {
        var host = LevelFixture.NewHost();
        host.Loop.Assets.RegisterText(LevelCatalog.LIST_PATH, list);
        host.Loop.Assets.RegisterText("Levels/t.tmj", Map);
        var e = Assert.Throws<LevelLoadException>(() => new LevelCatalog(host.Loop.Assets).LoadAll());
        Assert.Equal(file, e.File);
        // Contains rather than Equal, since a reason may carry further detail after the expected
        // words.
        Assert.Contains(reason, e.Reason);
        Assert.StartsWith($"Cannot load level file '{file}': ", e.Message);
    }

    [Fact]
    public void A_sound_list_reads_every_value()
    {
        var host = LevelFixture.NewHost();
        host.Loop.Assets.RegisterText(LevelCatalog.LIST_PATH, Entry());
        host.Loop.Assets.RegisterText("Levels/t.tmj", Map);
        var level = Assert.Single(new LevelCatalog(host.Loop.Assets).LoadAll());
        Assert.Equal((1, App.Audio.Forest1, 90f, 1, 1), (level.OffsetX, level.Bgm, level.Duration, level.TileMap.Width, level.TileMap.Height));
        Assert.Equal("bg/Forest", level.Bg!.Name);
        Assert.Equal((TileType.Forest_SoftBlock_1, 0.2f), (level.Blocks[0].Type, level.Blocks[0].Density));
        // A monster entry with Count 2 is expanded into two list items, not kept as a skin with a
        // number.
        Assert.Equal([MonsterSkin.Skin0, MonsterSkin.Skin0], level.Monsters);
    }

    [Fact]
    public void A_broken_map_stops_only_its_own_level_and_only_when_it_is_prepared()
    {
        var host = LevelFixture.NewHost();
        // Cutting the last two characters removes the "]}" that closes the list, so a second level
        // can be appended and the list closed again. That level leaves out OffsetX, Bg, Blocks and
        // Monsters, and the list must still load.
        var two = Entry()[..^2] + ",{\"Map\":\"u.tmj\",\"Bgm\":\"Forest1\",\"Duration\":90}]}";
        host.Loop.Assets.RegisterText(LevelCatalog.LIST_PATH, two);
        host.Loop.Assets.RegisterText("Levels/t.tmj", Map);
        // JSON cut off in the middle of a value, so this map cannot be parsed.
        host.Loop.Assets.RegisterText("Levels/u.tmj", "{ \"width\": ");
        var content = LevelContent.For(host.Loop);

        // Both levels are counted although the second map is broken, which shows that reading the
        // list does not fail on a bad map.
        Assert.Equal(2, content.Levels.Count);
        Assert.True(content.TryPrepare(0, out _));
        Assert.Equal(1, content.Levels[0].TileMap.Width);
        Assert.False(content.TryPrepare(1, out var problem));
        Assert.StartsWith("Cannot load level file 'Levels/u.tmj': ", problem);
        // Indexes count from zero but the message counts from one, so index 2 is reported as level
        // 3 of a game with levels 1 to 2.
        Assert.False(content.TryPrepare(2, out problem));
        Assert.Equal("There is no level 3: the game has levels 1 to 2.", problem);
    }

    [Fact]
    public void A_broken_map_is_reported_with_the_reader_reason()
    {
        var host = LevelFixture.NewHost();
        host.Loop.Assets.RegisterText(LevelCatalog.LIST_PATH, Entry());
        // Two words for a layer of 1 by 1 make the data length disagree with the declared size.
        host.Loop.Assets.RegisterText("Levels/t.tmj", Map.Replace("\"data\":[4]", "\"data\":[4,5]"));
        var e = Assert.Throws<LevelLoadException>(() => new LevelCatalog(host.Loop.Assets).LoadAll());
        Assert.Equal("Levels/t.tmj", e.File);
    }

    [Fact]
    public void The_play_scene_logs_one_error_and_starts_nothing_on_a_broken_list()
    {
        var host = LevelFixture.NewHost();
        LevelPlayScene.Register(host.Loop);
        // The native layer is process-wide: start it on this test's loop, not on one an earlier test left behind.
        Nuvo.PluginManager.InitializePlugins(new Nuvo.Host.SimulatedHost(host.Loop), host.Loop);
        host.Loop.Assets.RegisterText(LevelCatalog.LIST_PATH, "{");
        using var log = Log.Capture();
        LevelView? view = null;
        // A separate flag is needed because null is the expected result here, so the view itself
        // cannot tell a finished load from a pending one.
        var done = false;
        host.Run(async () =>
        {
            view = await LevelPlayScene.Load(host.Loop, 0);
            done = true;
        });
        host.RunUntil(() => done, 30, "the level load");
        Assert.Null(view);
        var error = Assert.Single(log.Errors.Where(e => e.Message.StartsWith("Cannot load level file")));
        // The filtered check above finds the load error; this one proves that nothing else was
        // logged beside it.
        Assert.Single(log.Errors);
        Assert.StartsWith("Cannot load level file 'Levels/levels.json': not valid JSON", error.Message);
    }

    [Fact]
    public void The_play_scene_starts_a_shipped_level_unpaused_with_the_hero_followed()
    {
        var host = LevelFixture.NewHost();
        LevelPlayScene.Register(host.Loop);
        Nuvo.PluginManager.InitializePlugins(new Nuvo.Host.SimulatedHost(host.Loop), host.Loop);
        using var log = Log.Capture();
        LevelView? view = null;
        var done = false;
        // The load is asynchronous and advances on the host's loop, so it is started here and
        // RunUntil then drives the loop until the flag is set.
        host.Run(async () =>
        {
            view = await LevelPlayScene.Load(host.Loop, 3);
            done = true;
        });
        host.RunUntil(() => done, 30, "the level load");
        Assert.NotNull(view);
        Assert.Equal((3, false), (view!.Level, view.IsPaused));
        // Taken before the extra run, so a larger value afterwards proves that the level clock is
        // moving and not just that IsPaused is false.
        var elapsed = view.Elapsed;
        host.RunFor(1);
        Assert.True(view.Elapsed > elapsed);
        Assert.NotNull(view.LevelManager.CharacterManager.Character);
        Assert.Empty(log.Errors);
    }
}
