/*
 * Feeds small hand-drawn levels to LevelValidator.Validate and checks the problem texts it
 * returns. AsciiMap turns rows of characters into a map, which is wrapped in a LevelConfig
 * together with a level index. The index matters because the rules differ between normal levels
 * such as 0 and boss levels such as 9 and 19. The broken cases change either the drawing or one
 * configuration value.
 */
using App;
using App.Tests.Level.View;

namespace App.Tests.Level.Loading;

public sealed class LevelValidatorTests
{
    /// <summary>
    /// The sound normal level the configuration cases start from: a closed border, one hero start
    /// (H) and one soft block hiding the exit (E).
    /// </summary>
    private static readonly string[] Good = ["#######", "#H..E.#", "#######"];

    /// <summary>
    /// Each row holds the level index, the drawing, the configuration value to spoil (null for
    /// none) and the expected problem. Cells are given as column, then row, from zero: in the first
    /// row the last character of the middle line is open, hence [6, 1].
    /// </summary>
    public static TheoryData<int, string[], string?, string> Broken => new()
    {
        { 0, ["#######", "#H..E..", "#######"], null, "the border is open at [6, 1]" },
        { 0, ["#######", "#H.HE.#", "#######"], null, "2 hero starts, not one" },
        { 0, ["#######", "#H..s.#", "#######"], null, "0 soft blocks hiding the exit, not one" },
        { 0, ["#######", "#H.EE.#", "#######"], null, "2 soft blocks hiding the exit, not one" },
        { 0, ["#######", "#H.BE.#", "#######"], null, "a boss on a normal level" },
        { 9, ["#######", "#H.wE.#", "#######"], null, "no Boss_Forest on a boss level" },
        { 9, ["#######", "#H.wEB#", "#######"], null, "an exit on a boss level" },
        { 9, ["#######", "#H..B.#", "#######"], null, "no boss walls on a boss level" },
        { 19, ["#######", "#H.wB.#", "#######"], null, "no Boss_Lava on a boss level" },
        { 0, Good, "density", "density 1.5 is outside 0..1" },
        { 0, Good, "hard", "Forest_HardBlock_1 is not a soft block" },
        { 0, Good, "boss", "monster BossForest does not belong on this level" },
        { 0, Good, "duration", "duration 0 is not positive" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_level_is_reported(int level, string[] rows, string? config, string problem)
    {
        // The keyword spoils one argument and leaves the others sound, so "duration" gives 0 while
        // blocks and monsters stay empty.
        var levelConfig = new LevelConfig(new App.TileMap(AsciiMap.Build(rows)), 0, App.Audio.Forest1, null,
            config == "duration" ? 0f : 90f,
            config switch
            {
                "density" => [new(TileType.Forest_SoftBlock_1, 1.5f)],
                "hard" => [new(TileType.Forest_HardBlock_1, 0.5f)],
                _ => [],
            },
            config == "boss" ? [new(MonsterSkin.BossForest, 1)] : []);
        var problems = LevelValidator.Validate(levelConfig, level, "t.tmj");
        // Looks for the problem among others, since one drawing can break several rules: the first
        // level 9 row lacks a boss and also draws an exit.
        Assert.Contains($"level {level} (t.tmj): {problem}", problems);
    }

    [Fact]
    public void Unhandled_and_stacked_tiles_are_reported_with_their_cell()
    {
        var map = AsciiMap.Build(Good);
        var layers = map.Layers.ToList();
        // One word per cell of the 7 by 3 map, stored row by row, so index 7 + 2 is [2, 1] and 7 +
        // 5 is [5, 1].
        var words = Enumerable.Repeat(Engine.Tiles.TileWord.Empty, 21).ToArray();
        words[7 + 2] = Engine.Tiles.TileWord.Encode(20);
        words[7 + 5] = Engine.Tiles.TileWord.Encode(1);
        layers.Add(new Engine.Tiles.TileLayer("extra", "Level", App.TileMap.TILESET, new Engine.Tiles.TileBounds(0, 0, 7, 3), words));
        var config = new LevelConfig(new App.TileMap(new Engine.Tiles.TileMap("t", "Levels/t.tmj", 128, 128, layers)), 0, App.Audio.Forest1, null, 90f, [], []);
        var problems = LevelValidator.Validate(config, 0, "t.tmj");
        // Compares the whole list, so the order counts and any further problem fails the test.
        Assert.Equal(["level 0 (t.tmj): tile 20 not handled at [2, 1]", "level 0 (t.tmj): tile 1 twice at [5, 1]"], problems);
    }

    /// <summary>
    /// Shows that the Good drawing is clean by itself, so the problems in the configuration cases
    /// come from the spoiled value.
    /// </summary>
    [Fact]
    public void A_sound_level_has_no_problem() =>
        Assert.Empty(LevelValidator.Validate(new LevelConfig(new App.TileMap(AsciiMap.Build(Good)), 0, App.Audio.Forest1, null, 90f, [], [new(MonsterSkin.Skin13, 3)]), 0, "t.tmj"));
}
