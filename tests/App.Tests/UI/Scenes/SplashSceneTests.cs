/*
 * Drives a headless start-up through StartedGame and checks how the splash hands over to the menu
 * or to level 0. Each test fixes the stored records and registered assets first, then calls
 * StartUntilServicesReady, because the services read their data as they start. From there the host
 * advances game time, and the tests compare the journal, the recorded scene loads, the fade and
 * the captured errors. A stored level record leads to the menu, while its absence leads to the
 * first level.
 */
using Nuvo;

namespace App.Tests.UI.Scenes;

/// <summary>The real start-up from the first scene: the simulated phone side, every service, the splash's hold and its exit.</summary>
[Collection(SharedGameAudio.Name)]
public class SplashSceneTests
{
    [Fact]
    public void The_splash_sets_the_frame_rate_and_touch_and_starts_the_menu_music_once_the_services_are_ready()
    {
        using var game = new StartedGame(maxLevel: 3);
        // As long as FRAME_RATE is something other than 30, the later comparison can only pass if
        // start-up wrote the rate.
        game.Loop.TargetFrameRate = 30;

        game.StartUntilServicesReady();
        game.Host.RunUntil(() => Nuvo.Internal.AudioPlayer.Instance.CurrentMusic != null, 1, "the music to start");
        Assert.Equal(SplashScene.FRAME_RATE, game.Loop.TargetFrameRate);
        Assert.True(game.Loop.MultiTouchEnabled);
        Assert.True(PluginManager.IsInitialized);
        Assert.Equal("bgm-menu", Nuvo.Internal.AudioPlayer.Instance.CurrentMusic?.Name);
    }

    [Fact]
    public void A_player_with_a_completed_level_sees_the_splash_for_three_seconds_then_the_menu_after_an_opaque_fade()
    {
        using var game = new StartedGame(maxLevel: 3);

        var ready = game.StartUntilServicesReady();
        // 2.9 stops just short of the three-second hold, so the splash must still be current with
        // no fade begun.
        game.Host.RunFor(2.9);
        Assert.Equal(SplashScene.SCENE_NAME, game.Loop.Scenes.CurrentSceneName);
        Assert.False(game.FadeCovers);
        game.Host.RunUntil(() => game.Loop.Scenes.CurrentSceneName == MenuScene.SCENE_NAME, 2, "the menu");
        game.Host.RunUntil(() => !game.FadeCovers, 1, "the fade to clear");

        var (name, at, fade) = game.Loads.Last();
        Assert.Equal(MenuScene.SCENE_NAME, name);
        // Three seconds of hold plus 0.3 for the fade to turn opaque gives 3.3; with the
        // tolerance, a load from 3.25 to 3.4 after the services were ready passes.
        Assert.InRange(at - ready, 3.3 - 0.05, 3.3 + 0.1);
        Assert.Equal(1f, fade);
        // Only the level side writes to this journal, so an empty one shows that no level was
        // loaded on the way to the menu.
        Assert.Empty(game.Journal.Entries);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void With_the_game_s_own_sounds_the_services_are_ready_within_frames_and_the_splash_still_holds_three_seconds()
    {
        using var game = new StartedGame(maxLevel: 3, gameAudio: true);

        // The clips are made on demand: nothing waits for the music to be synthesised.
        var ready = game.StartUntilServicesReady();
        // Nearly no game time may pass before the services resolve, which would fail if start-up
        // waited for audio to be made.
        Assert.InRange(ready, 0, 0.25);
        game.Host.RunUntil(() => game.Loop.Scenes.CurrentSceneName == MenuScene.SCENE_NAME, 5, "the menu");

        Assert.InRange(game.Loads.Last().Time - ready, 3.3 - 0.05, 3.3 + 0.1);
        Assert.Equal("Audio/bgm-menu", Nuvo.Internal.AudioPlayer.Instance.CurrentMusic?.Name);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void A_first_run_goes_from_the_splash_straight_into_level_0_and_its_opening_after_the_fade()
    {
        // A null maxLevel leaves the level record unwritten, which is what makes this a first run.
        using var game = new StartedGame(maxLevel: null);
        var fadeAtOpening = -1f;

        game.StartUntilServicesReady();
        game.Host.RunUntil(() => game.Journal.Entries.Contains("show flows"), 5, "the first level's opening");
        // Read as soon as the opening is journalled: the value must already be 0, so the opening
        // cannot begin under a fade that is still clearing.
        fadeAtOpening = game.FadeAlpha;

        Assert.Equal(LevelScene.SCENE_NAME, game.Loads.Last().Name);
        Assert.Equal(1f, game.Loads.Last().Fade);
        Assert.Equal(["load level 0", "show flows"], game.Journal.Entries);
        Assert.Equal(0f, fadeAtOpening);
        Assert.False(game.FadeCovers);
    }

    [Fact]
    public void A_damaged_record_is_told_once_on_the_menu_after_the_splash()
    {
        using var game = new StartedGame(maxLevel: 3);
        // Must be stored before start-up, when the record is read. The level record stays valid,
        // which is why MaxLevel is still 3 at the end.
        game.Preferences.SetString(DefaultHeroSkinManager.DATA_KEY, "oops");

        game.StartUntilServicesReady();
        game.Host.RunUntil(() => game.Shows(MenuScene.SCENE_NAME) && FindNotice(game) is { IsActive: true }, 6, "the notice on the menu");

        Assert.Equal("Your saved progress could not be read. It was kept as \"skin_data.corrupt\" and the game starts afresh.", FindNotice(game)!.Content);
        // Escape has to close the notice alone; the scene check below fails if the same key press
        // also leaves the menu.
        game.Host.Press(Engine.Input.Key.Escape);
        game.Host.RunUntil(() => FindNotice(game) == null, 2, "the notice to close");
        Assert.Equal(MenuScene.SCENE_NAME, game.Loop.Scenes.CurrentSceneName);
        Assert.Equal(3, ServiceLocator.Resolve<ILevelService>().MaxLevel);
    }

    [Fact]
    public void A_first_run_after_damaged_progress_tells_the_player_before_the_first_level_opens()
    {
        using var game = new StartedGame(maxLevel: null);
        // JSON cut off before its value: a record exists but cannot be parsed, unlike the plain
        // first run where there is none.
        game.Preferences.SetString(DefaultLevelService.DATA_KEY, "{\"currentLevel\":");

        game.StartUntilServicesReady();
        game.Host.RunUntil(() => FindNotice(game) is { IsActive: true }, 6, "the notice");

        // The level scene is already loaded, but "show flows" is missing because the opening waits
        // for the notice to be answered.
        Assert.Equal(["load level 0"], game.Journal.Entries);
        Assert.Contains("\"level_data.corrupt\"", FindNotice(game)!.Content);
        game.Host.Click(Named(FindNotice(game)!.Node, "OkButton")!.Path);
        game.Host.RunUntil(() => game.Journal.Entries.Contains("show flows"), 2, "the level's opening");
        Assert.Null(FindNotice(game));
    }

    /// <summary>
    /// Depth-first search that tests the node itself before its children; the lazy query stops at
    /// the first match and gives null when there is none.
    /// </summary>
    private static Engine.Scenes.Node? Named(Engine.Scenes.Node node, string name) =>
        node.Name == name ? node : node.Children.Select(c => Named(c, name)).FirstOrDefault(n => n != null);

    private static InfoDialog? FindNotice(StartedGame game) =>
        game.Loop.Scene.Roots.Select(r => r.GetInChildren<InfoDialog>()).FirstOrDefault(d => d != null);

    [Fact]
    public void A_first_run_whose_first_map_is_damaged_stops_the_game_with_one_message_naming_it()
    {
        using var game = new StartedGame(maxLevel: null);
        // Puts truncated JSON under the first map's path before start-up, so the failure comes
        // from reading the map and not from a missing scene.
        game.Loop.Assets.RegisterText("Levels/level-00.tmj", "{ \"layers\": [ ");

        game.StartUntilServicesReady();
        game.Host.RunUntil(() => game.Loop.Failure != null, 5, "the game to stop");

        Assert.Contains("level-00.tmj", game.Loop.Failure);
        Assert.Single(game.Log.Errors);
        Assert.Empty(game.Journal.Entries);
        Assert.Equal(SplashScene.SCENE_NAME, game.Loop.Scenes.CurrentSceneName);
    }

    [Fact]
    public void A_failed_move_out_of_the_splash_is_logged_as_message_then_stack_trace_and_start_up_stops()
    {
        using var game = new StartedGame(maxLevel: null, registerLevelScene: false);

        game.StartUntilServicesReady();
        // Four seconds is past the 3.3 at which the move out of the splash is due, so the failed
        // load has happened by now.
        game.Host.RunFor(4);

        var errors = game.Log.Errors.Select(e => e.Message).ToArray();
        Assert.Equal(2, errors.Length);
        Assert.Equal("Cannot load the scene \"LevelScene\": no scene has that name.", errors[0]);
        Assert.Contains("at App.AssetSceneLoader.LoadScene", errors[1]);
        Assert.Equal(SplashScene.SCENE_NAME, game.Loop.Scenes.CurrentSceneName);
        // The load is attempted under an opaque fade, and after the failure nothing clears it.
        Assert.Equal(1f, game.FadeAlpha);
    }
}
