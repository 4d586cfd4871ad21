/*
 * Checks the stage map: which levels are open, where the hero stands, and what a press on a level
 * or on the menu button leads to. Each test opens the map on its own FrontEndFixture, presses or
 * clicks, runs frames until the outcome shows, and then reads the shared journal, the error log
 * and the current scene. Levels count from zero in code and journal, but from one in node names,
 * labels and notices.
 */
namespace App.Tests.UI.Scenes;

public class MapSceneTests
{
    private static string ButtonPath(int level)
    {
        // The stage restarts nothing: level numbers run on across stages. With ten levels a stage,
        // level 12 is Stage2/Level13.
        var stage = level / MapScene.LEVELS_PER_STAGE + 1;
        return $"MapScene/StageList/Content/Stage{stage}/Level{level + 1}";
    }

    /// <summary>
    /// One more level is open than the highest unlocked index, up to the 40 that exist: 5 opens
    /// levels 0 to 5, and 75 still opens just 40.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 6)]
    [InlineData(12, 13)]
    [InlineData(39, 40)]
    [InlineData(75, 40)]
    public void Levels_up_to_the_highest_unlocked_one_are_open(int maxLevel, int open)
    {
        using var fx = new FrontEndFixture(maxLevel);

        var map = fx.Open<MapScene>(MapScene.SCENE_NAME);

        Assert.Equal(MapScene.LEVELS_PER_STAGE * MapScene.STAGE_COUNT, map.LevelButtons.Count);
        Assert.Equal(Enumerable.Range(0, 40), map.LevelButtons.Select(b => b.Level));
        Assert.Equal(Enumerable.Range(0, 40).Select(i => i >= open), map.LevelButtons.Select(b => b.IsLocked));
        Assert.Equal("1", fx.Host.LabelText(ButtonPath(0) + "/Text"));
        Assert.Equal("40", fx.Host.LabelText(ButtonPath(39) + "/Text"));
        // The journal was not cleared, so this also shows that opening the map writes nothing but
        // its screen push.
        Assert.Equal(["screen map_scene"], fx.Journal.Entries);
    }

    /// <summary>
    /// The marker stops at the last button, so a maximum of 75 puts it on level 39.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(6, 6)]
    [InlineData(75, 39)]
    public void The_hero_marks_the_highest_open_level(int maxLevel, int marked)
    {
        using var fx = new FrontEndFixture(maxLevel);

        fx.Open<MapScene>(MapScene.SCENE_NAME);

        Assert.NotNull(fx.Host.Find(ButtonPath(marked) + "/CurrentLevelMarker"));
        // A second button must lack the marker: level 0, or level 1 when level 0 is the marked
        // one.
        Assert.Null(fx.Host.Find(ButtonPath(marked == 0 ? 1 : 0) + "/CurrentLevelMarker"));
    }

    [Fact]
    public void A_locked_button_ignores_presses_silently()
    {
        using var fx = new FrontEndFixture(maxLevel: 5);
        var map = fx.Open<MapScene>(MapScene.SCENE_NAME);
        fx.Journal.Clear();

        // With a maximum of 5, index 6 is the first locked level. Its handler is called directly,
        // and the second that follows gives a wrongly started fade or load time to show.
        fx.Press(map.LevelButtons[6].OnPressed);
        fx.Host.RunFor(1);

        Assert.Empty(fx.Journal.Entries);
        Assert.Equal(MapScene.SCENE_NAME, fx.SceneName);
        Assert.False(fx.FadeCovers);
    }

    [Fact]
    public void Pressing_the_button_shown_as_3_enters_level_2_and_runs_its_opening_after_the_fade()
    {
        using var fx = new FrontEndFixture(maxLevel: 5);
        fx.Open<MapScene>(MapScene.SCENE_NAME);
        fx.Journal.Clear();
        // No real alpha is -1, so the value stays recognisable if the event never fires.
        // Subscribing after the map has opened keeps the map's own load out of the reading.
        var fadeWhenOpening = -1f;
        fx.Loop.Scenes.SceneLoaded += _ => fadeWhenOpening = fx.FadeAlpha;

        fx.Host.Click(ButtonPath(2));
        fx.Host.RunUntil(() => fx.Journal.Entries.Contains("show flows"), 3, "the level's opening");

        // Full alpha at load time means the scenes were swapped while the screen was fully
        // covered.
        Assert.Equal(1f, fadeWhenOpening);
        Assert.Equal(["sound Click", "pop all screens", "load level 2", "show flows"], fx.Journal.Entries);
        // Checked as soon as the opening is journalled, so the opening must wait for the fade to
        // end.
        Assert.False(fx.FadeCovers);
    }

    [Fact]
    public void The_menu_button_clicks_and_returns_to_the_menu_and_the_map_starts_no_music()
    {
        using var fx = new FrontEndFixture(maxLevel: 5);
        fx.Open<MapScene>(MapScene.SCENE_NAME);

        fx.Host.Click("MapScene/SafeArea/MenuButton");
        fx.RunUntilShown(MenuScene.SCENE_NAME);

        // The full sequence from the map's opening on; the one music entry comes after the menu's
        // screen.
        Assert.Equal(["screen map_scene", "sound Click", "pop all screens", "screen menu_scene", "event conv_menu", "music Menu"],
            fx.Journal.Entries);
    }

    [Fact]
    public void Escape_presses_the_menu_button()
    {
        using var fx = new FrontEndFixture(maxLevel: 5);
        fx.Open<MapScene>(MapScene.SCENE_NAME);

        fx.Host.Press(Engine.Input.Key.Escape);
        fx.RunUntilShown(MenuScene.SCENE_NAME);

        Assert.Equal(["screen map_scene", "sound Click", "pop all screens", "screen menu_scene", "event conv_menu", "music Menu"],
            fx.Journal.Entries);
    }

    [Fact]
    public void A_level_whose_map_is_damaged_is_refused_with_a_notice_and_the_map_stays_usable()
    {
        using var fx = new FrontEndFixture(maxLevel: 5);
        // The JSON breaks off after a key, so the file is found but cannot be parsed. Its name
        // uses the zero-based number, while the notice below calls the same level 4.
        fx.Loop.Assets.RegisterText("Levels/level-03.tmj", "{ \"width\": ");
        fx.Open<MapScene>(MapScene.SCENE_NAME);
        fx.Journal.Clear();

        fx.Host.Click(ButtonPath(3));
        fx.Host.RunUntil(() => fx.Find<InfoDialog>() is { IsActive: true }, 2, "the notice");

        var notice = fx.Find<InfoDialog>()!;
        Assert.Equal("Level 4 could not be loaded: its file is missing or damaged. Your progress is kept.", notice.Content);
        Assert.Contains("level-03.tmj", Assert.Single(fx.Log.Errors).Message);
        Assert.Equal(MapScene.SCENE_NAME, fx.SceneName);
        Assert.False(fx.FadeCovers);
        // The refusal comes before the level service is asked to load, so neither the scene nor
        // the progress changes.
        Assert.DoesNotContain("load level 3", fx.Journal.Entries);
        Assert.Equal(5, fx.Levels.MaxLevel);

        // Escape closes the notice; the next level that reads well is entered as usual.
        fx.Host.Press(Engine.Input.Key.Escape);
        // Find also returns inactive components, so null means the notice has left the scene and
        // is not merely hidden.
        fx.Host.RunUntil(() => fx.Find<InfoDialog>() == null, 2, "the notice to close");
        fx.Host.Click(ButtonPath(2));
        fx.Host.RunUntil(() => fx.Journal.Entries.Contains("show flows"), 3, "level 2's opening");
        Assert.Contains("load level 2", fx.Journal.Entries);
    }

    [Fact]
    public void A_failed_level_entry_is_logged_as_message_then_stack_trace()
    {
        // Without a registered level scene, entering an open level fails at the scene load.
        using var fx = new FrontEndFixture(maxLevel: 5, registerLevelScene: false);
        var map = fx.Open<MapScene>(MapScene.SCENE_NAME);

        fx.Press(map.LevelButtons[1].OnPressed);
        fx.Host.RunFor(1);

        var errors = fx.Log.Errors.Select(e => e.Message).ToArray();
        Assert.Equal(2, errors.Length);
        Assert.Equal("Cannot load the scene \"LevelScene\": no scene has that name.", errors[0]);
        Assert.Contains(" at ", errors[1]);
        Assert.Equal(MapScene.SCENE_NAME, fx.SceneName);
    }
}
