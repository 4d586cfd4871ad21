/*
 * Exercises the level-jump panel on the menu, both through its handler and through real key
 * presses. Each test opens the menu in a FrontEndFixture, finds the TestLayer and submits a
 * number. A successful jump is recognised by the level scene's journal entries, a refused one by
 * the menu staying current.
 */
using Engine.Input;

namespace App.Tests.UI.Scenes;

public class TestLayerTests
{
    /// <summary>
    /// The level is the typed number minus one, held at 0 from below: "5" gives 4, while "1", "0"
    /// and "-3" give 0. "40" gives 39 although the player's maxLevel is 2, so progress does not
    /// limit the jump.
    /// </summary>
    [Theory]
    [InlineData("0", 0)]
    [InlineData("1", 0)]
    [InlineData("-3", 0)]
    [InlineData("5", 4)]
    [InlineData("40", 39)]
    public void A_typed_number_counts_from_1_and_anything_below_means_the_first_level(string typed, int level)
    {
        using var fx = new FrontEndFixture(maxLevel: 2);
        fx.Open<MenuScene>(MenuScene.SCENE_NAME);
        var layer = fx.Find<TestLayer>()!;
        fx.Journal.Clear();

        layer.InputText = typed;
        fx.Press(layer.OnSelectLevel);
        fx.Host.RunUntil(() => fx.Journal.Entries.Contains("show flows"), 3, "the level's opening");

        Assert.Contains($"load level {level}", fx.Journal.Entries);
    }

    [Theory]
    [InlineData("")]
    [InlineData("abc")]
    [InlineData("2.5")]
    public void Text_that_is_not_a_whole_number_does_nothing(string typed)
    {
        using var fx = new FrontEndFixture(maxLevel: 2);
        fx.Open<MenuScene>(MenuScene.SCENE_NAME);
        var layer = fx.Find<TestLayer>()!;

        layer.InputText = typed;
        fx.Press(layer.OnSelectLevel);
        // One second gives an unwanted jump time to show itself as a fade or a scene change.
        fx.Host.RunFor(1);

        Assert.Equal(MenuScene.SCENE_NAME, fx.SceneName);
        Assert.False(fx.FadeCovers);
    }

    [Fact]
    public void The_panel_opens_with_its_key_takes_digits_and_goes_on_enter()
    {
        using var fx = new FrontEndFixture(maxLevel: 2);
        fx.Open<MenuScene>(MenuScene.SCENE_NAME);
        var layer = fx.Find<TestLayer>()!;
        Assert.False(layer.IsShown);

        fx.Host.Press(TestLayer.TOGGLE_KEY);
        fx.Host.Press(Key.D1);
        fx.Host.Press(Key.D2);
        fx.Host.Press(Key.D7);
        // Back removes the 7, leaving "12", which Enter turns into level 11.
        fx.Host.Press(Key.Back);
        Assert.True(layer.IsShown);
        Assert.Equal("12", layer.InputText);
        fx.Host.Press(Key.Enter);
        fx.Host.RunUntil(() => fx.Journal.Entries.Contains("show flows"), 3, "the level's opening");

        Assert.Contains("load level 11", fx.Journal.Entries);
    }

    [Fact]
    public void A_failed_jump_is_swallowed_without_a_log_line()
    {
        // Without the level scene registered, a valid number still leads to a load that fails.
        using var fx = new FrontEndFixture(maxLevel: 2, registerLevelScene: false);
        fx.Open<MenuScene>(MenuScene.SCENE_NAME);
        var layer = fx.Find<TestLayer>()!;

        layer.InputText = "3";
        fx.Press(layer.OnSelectLevel);
        fx.Host.RunFor(1);

        Assert.Empty(fx.Log.Errors);
        Assert.Equal(MenuScene.SCENE_NAME, fx.SceneName);
    }
}
