/*
 * Checks the menu: what it writes on opening, its backdrop, the effect of its buttons and balance
 * bars, and what it cleans up when left. Tests open it on a FrontEndFixture whose highest level
 * decides the backdrop and the way the stage button goes. Some click a node by path, others call
 * the handler through Press, and frames then run so that fades, dialogs and tweens can advance.
 * The order of effects is read from the journal, which many tests clear after opening to drop the
 * menu's own entries.
 */
using System.Numerics;
using Engine.Tweening;

namespace App.Tests.UI.Scenes;

public class MenuSceneTests
{
    /// <summary>
    /// These have to be constants because the InlineData attributes below build their paths from
    /// them.
    /// </summary>
    private const string LEFT = "MenuScene/SafeArea/LeftColumn/";
    private const string RIGHT = "MenuScene/SafeArea/RightColumn/";

    [Fact]
    public void Opening_pushes_its_screen_sends_the_funnel_event_and_plays_the_menu_music()
    {
        using var fx = new FrontEndFixture(maxLevel: 2);

        fx.Open<MenuScene>(MenuScene.SCENE_NAME);

        Assert.Equal(["screen menu_scene", "event conv_menu", "music Menu"], fx.Journal.Entries);
    }

    /// <summary>
    /// The picture changes at multiples of ten: 9 still shows the first, 10 the second and 25 the
    /// third. A maximum of 40 lies past the last level and keeps the fourth.
    /// </summary>
    [Theory]
    [InlineData(0, "bg/Forest")]
    [InlineData(9, "bg/Forest")]
    [InlineData(10, "bg/Lava")]
    [InlineData(25, "bg/Ice")]
    [InlineData(39, "bg/Galaxy")]
    [InlineData(40, "bg/Galaxy")]
    public void The_backdrop_is_the_scenery_of_the_stage_the_player_has_reached(int maxLevel, string picture)
    {
        using var fx = new FrontEndFixture(maxLevel);

        fx.Open<MenuScene>(MenuScene.SCENE_NAME);

        Assert.Equal(picture, fx.Host.Get("MenuScene/Background").Get<Engine.UI.Image>()!.Sprite!.Name);
    }

    /// <summary>
    /// A null funnel marks a button that sends no funnel event, which makes its expected sequence
    /// one entry shorter.
    /// </summary>
    [Theory]
    [InlineData("MenuScene/SafeArea/TopBar/SettingsButton", "OnSettingsButtonPressed", "settings", "conv_menu_settings")]
    [InlineData(LEFT + "RankingButton", "OnRankingButtonPressed", "ranking", null)]
    [InlineData(LEFT + "FreeGemsButton", "OnFreeGemsButtonPressed", "free_gems", "conv_menu_bonus_begin")]
    [InlineData(LEFT + "BonusButton", "OnBonusButtonPressed", "bonus", null)]
    [InlineData(RIGHT + "BoosterButton", "OnBoosterButtonPressed", "booster", "conv_menu_booster")]
    [InlineData(RIGHT + "HeroesButton", "OnHeroesButtonPressed", "heroes", "conv_menu_heroes")]
    [InlineData(RIGHT + "BattleButton", "OnBattleButtonPressed", "battle", null)]
    [InlineData("MenuScene/SafeArea/PlayButtonLayer/StageButton", "OnStageButtonPressed", "stage", "conv_menu_stage")]
    [InlineData(RIGHT + "ShopButton", "OnShopButtonPressed", "shop", "conv_menu_shop")]
    [InlineData(LEFT + "ChestButton", "OnChestButtonPressed", "chest", null)]
    public void A_button_logs_its_handler_then_sends_its_click_then_its_funnel_event_then_clicks(string path, string handler, string button,
        string? funnel)
    {
        using var fx = new FrontEndFixture(maxLevel: 2);
        fx.Open<MenuScene>(MenuScene.SCENE_NAME);
        fx.Journal.Clear();

        fx.Host.Click(path);

        string[] expected = funnel == null
            ? [$"log {handler}", $"click {button}", "sound Click"]
            : [$"log {handler}", $"click {button}", $"event {funnel}", "sound Click"];
        // Just the start of the journal is compared, since some buttons go on to change scene or
        // show an advertisement and write more.
        Assert.Equal(expected, fx.Journal.Entries.Take(expected.Length));
        // One press makes one log call, and the member, file and line it carries must point at the
        // button's handler. The file is matched by its ending, so the folder the sources were
        // built in does not matter.
        var (member, file, line) = Assert.Single(fx.LogManager.Calls);
        Assert.Equal(handler, member);
        Assert.EndsWith("MenuScene.Buttons.cs", file);
        Assert.True(line > 0);
    }

    [Theory]
    [InlineData(LEFT + "RankingButton")]
    [InlineData(LEFT + "BonusButton")]
    [InlineData(RIGHT + "BattleButton")]
    [InlineData(LEFT + "ChestButton")]
    public void The_buttons_without_an_action_do_nothing_more(string path)
    {
        using var fx = new FrontEndFixture(maxLevel: 2);
        fx.Open<MenuScene>(MenuScene.SCENE_NAME);
        fx.Journal.Clear();

        fx.Host.Click(path);
        fx.Host.RunFor(1);

        // The three entries are the handler's log line, the click and the sound; these buttons
        // have no funnel event. A fourth would mean that the press had started something more.
        Assert.Equal(3, fx.Journal.Entries.Count);
        Assert.Equal(MenuScene.SCENE_NAME, fx.SceneName);
        Assert.Null(fx.Find<InfoDialog>());
        Assert.Null(fx.Find<ShopDialog>());
    }

    [Fact]
    public void Free_gems_from_a_watched_advertisement_add_forty_gems_after_the_begin_event()
    {
        using var fx = new FrontEndFixture(maxLevel: 2);
        var menu = fx.Open<MenuScene>(MenuScene.SCENE_NAME);
        fx.Journal.Clear();

        fx.Press(menu.OnFreeGemsButtonPressed);
        // The bar counts up to a new balance over COUNT_DURATION, so the wait must outlast that
        // for its amount to have arrived. The extra half second leaves room for the advertisement.
        fx.Host.RunFor(0.5 + BalanceBar.COUNT_DURATION);

        // No result was queued, and the scripted service then reports the advertisement as
        // watched.
        Assert.Equal(Constant.FREE_GEMS_BONUS, fx.Store.GetBalance(StoreItemId.Gem));
        Assert.Equal(["event conv_menu_bonus_begin", "event conv_menu_bonus"], fx.Journal.Entries.Where(e => e.StartsWith("event ")));
        // The dialog that blocks input during the advertisement must be gone again, and success
        // shows no notice.
        Assert.Null(fx.Find<BlockDialog>());
        Assert.Null(fx.Find<InfoDialog>());
        Assert.Equal(40, fx.Host.Get("MenuScene/SafeArea/TopBar/GemBar").Get<GemBar>()!.Amount);
    }

    [Fact]
    public void A_failed_advertisement_shows_its_message_and_credits_nothing()
    {
        using var fx = new FrontEndFixture(maxLevel: 2);
        var menu = fx.Open<MenuScene>(MenuScene.SCENE_NAME);
        // A queued result is a success flag and a message; the message is what the notice must
        // show.
        fx.Ads.Results.Enqueue((false, "Canceled"));
        fx.Journal.Clear();

        fx.Press(menu.OnFreeGemsButtonPressed);
        fx.Host.RunFor(0.5);

        Assert.Equal(0, fx.Store.GetBalance(StoreItemId.Gem));
        // Whole entries are compared, so the begin event, which starts with the same text, does
        // not fail this check.
        Assert.DoesNotContain("event conv_menu_bonus", fx.Journal.Entries);
        Assert.Null(fx.Find<BlockDialog>());
        Assert.Equal("Canceled", fx.Find<InfoDialog>()!.Content);
    }

    [Fact]
    public void An_ads_service_that_throws_leaves_the_menu_unblocked_and_credits_nothing()
    {
        using var fx = new FrontEndFixture(maxLevel: 2);
        var menu = fx.Open<MenuScene>(MenuScene.SCENE_NAME);
        // Here the service throws instead of returning a failed result, so the block has to be
        // lifted on the exception path too.
        fx.Ads.Throw = new InvalidOperationException("ads broke");

        fx.Press(menu.OnFreeGemsButtonPressed);
        fx.Host.RunFor(0.5);

        Assert.Null(fx.Find<BlockDialog>());
        Assert.Equal(0, fx.Store.GetBalance(StoreItemId.Gem));
        Assert.Contains(fx.Log.Errors, e => e.Message.Contains("ads broke"));
    }

    [Fact]
    public void On_a_first_run_the_stage_button_goes_straight_into_the_first_level_and_its_opening()
    {
        // A highest level of 0 means nothing is completed yet, which makes the stage button skip
        // the map.
        using var fx = new FrontEndFixture(maxLevel: 0);
        var menu = fx.Open<MenuScene>(MenuScene.SCENE_NAME);
        fx.Journal.Clear();

        fx.Press(menu.OnStageButtonPressed);
        fx.Host.RunUntil(() => fx.Journal.Entries.Contains("show flows"), 3, "the level's opening");

        Assert.Equal(LevelScene.SCENE_NAME, fx.SceneName);
        // The filter keeps the level's own steps and drops the clicks, events and screen changes
        // around them. Exactly one load must come before one opening.
        Assert.Equal(["load level 0", "show flows"], fx.Journal.Entries.Where(e => e.StartsWith("load") || e == "show flows"));
        Assert.False(fx.FadeCovers);
    }

    [Fact]
    public void With_a_completed_level_the_stage_button_opens_the_stage_map_behind_a_fade()
    {
        using var fx = new FrontEndFixture(maxLevel: 3);
        var menu = fx.Open<MenuScene>(MenuScene.SCENE_NAME);

        fx.Press(menu.OnStageButtonPressed);
        // A tenth of a second falls inside the fade-out: the overlay is already up while the menu
        // is still the current scene.
        fx.Host.RunFor(0.1);
        Assert.True(fx.FadeCovers);
        Assert.Equal(MenuScene.SCENE_NAME, fx.SceneName);
        fx.RunUntilShown(MapScene.SCENE_NAME);

        Assert.Equal(0f, fx.FadeAlpha);
    }

    /// <summary>
    /// The skin scene has a tab for heroes and one for bombs, so both the selected tab and the
    /// visibility of the two layers are checked.
    /// </summary>
    [Fact]
    public void The_heroes_button_opens_the_skin_scene_on_its_hero_tab()
    {
        using var fx = new FrontEndFixture(maxLevel: 3);
        var menu = fx.Open<MenuScene>(MenuScene.SCENE_NAME);

        fx.Press(menu.OnHeroesButtonPressed);
        fx.RunUntilShown(SkinScene.SCENE_NAME);

        var skin = fx.Find<SkinScene>()!;
        Assert.Equal(SkinScene.TabType.Hero, skin.SelectedTab);
        Assert.True(fx.Host.Get("SkinScene/SafeArea/HeroLayer").ActiveSelf);
        Assert.False(fx.Host.Get("SkinScene/SafeArea/BombLayer").ActiveSelf);
    }

    [Fact]
    public void A_failed_scene_change_is_logged_as_message_then_stack_trace_and_the_menu_stays()
    {
        // Level 0 sends the stage button straight to the level scene, which is left unregistered
        // so that the load fails.
        using var fx = new FrontEndFixture(maxLevel: 0, registerLevelScene: false);
        var menu = fx.Open<MenuScene>(MenuScene.SCENE_NAME);

        fx.Press(menu.OnStageButtonPressed);
        fx.Host.RunFor(1);

        var errors = fx.Log.Errors.Select(e => e.Message).ToArray();
        Assert.Equal(2, errors.Length);
        Assert.Equal("Cannot load the scene \"LevelScene\": no scene has that name.", errors[0]);
        // The second entry is the stack trace, recognised by the loader method that the exception
        // passed through.
        Assert.Contains("AssetSceneLoader.LoadScene", errors[1]);
        Assert.Equal(MenuScene.SCENE_NAME, fx.SceneName);
    }

    [Fact]
    public void The_shop_buttons_and_bars_open_the_shop_on_their_tab_and_two_presses_open_two_shops()
    {
        using var fx = new FrontEndFixture(maxLevel: 2);
        var menu = fx.Open<MenuScene>(MenuScene.SCENE_NAME);

        // Both calls run in one frame, before the first shop can appear and cover the button. Each
        // press opens a dialog of its own, and the menu does not merge them.
        fx.Press(() =>
        {
            menu.OnShopButtonPressed();
            menu.OnShopButtonPressed();
        });
        fx.Host.RunFor(0.5);
        var shops = new List<ShopDialog>();
        fx.Host.Get("MenuScene").GetAllInChildren(shops);
        Assert.Equal(2, shops.Count);
        Assert.All(shops, s => Assert.Equal(ShopDialog.TabType.Gem, s.SelectedTab));
        Assert.Empty(fx.Log.Errors);

        fx.Journal.Clear();
        fx.Press(fx.Host.Get("MenuScene/SafeArea/TopBar/GoldBar").Get<GoldBar>()!.OnPlusButtonPressed);
        fx.Host.RunFor(0.5);
        fx.Host.Get("MenuScene").GetAllInChildren(shops);
        Assert.Contains(shops, s => s.SelectedTab == ShopDialog.TabType.Gold);
        // A bar's plus button opens the shop without the log line, click event and sound that the
        // menu's own buttons write.
        Assert.DoesNotContain(fx.Journal.Entries, e => e.StartsWith("log") || e.StartsWith("click") || e.StartsWith("sound"));
    }

    [Fact]
    public void A_bar_that_cannot_open_the_shop_writes_the_failure_to_the_log()
    {
        using var fx = new FrontEndFixture(maxLevel: 2);
        // The template yields a node without a ShopDialog component, so the asset loads but
        // opening the shop fails. It is registered before the menu opens.
        fx.Loop.Assets.RegisterTemplate(ShopDialog.ASSET_KEY, () => new Engine.Scenes.Node("NotAShop"));
        fx.Open<MenuScene>(MenuScene.SCENE_NAME);

        fx.Press(fx.Host.Get("MenuScene/SafeArea/TopBar/GemBar").Get<GemBar>()!.OnPlusButtonPressed);
        fx.Host.RunFor(0.5);

        var errors = fx.Log.Errors.Select(e => e.Message).ToArray();
        Assert.Equal(2, errors.Length);
        Assert.Contains("ShopDialog", errors[0]);
        Assert.Contains(" at ", errors[1]);
    }

    [Fact]
    public void Leaving_the_menu_stops_the_pulse_and_pops_every_screen()
    {
        using var fx = new FrontEndFixture(maxLevel: 2);
        fx.Open<MenuScene>(MenuScene.SCENE_NAME);
        // The node is kept because its path can no longer be looked up once the menu is unloaded,
        // while its scale is still read afterwards.
        var layer = fx.Host.Get("MenuScene/SafeArea/PlayButtonLayer");
        fx.Host.RunFor(0.5);
        // A scale below 1 proves that the pulse is running; without it the reset checked at the
        // end would prove nothing.
        Assert.True(layer.Transform.LocalScale.X < 1f);
        var before = TweenRunner.For(fx.Loop).ActiveCount;
        fx.Journal.Clear();

        fx.Open<MapScene>(MapScene.SCENE_NAME);

        // The pop has to come first, ahead of the map's own screen push.
        Assert.Equal("pop all screens", fx.Journal.Entries[0]);
        Assert.Equal(new Vector2(1f), layer.Transform.LocalScale);
        Assert.True(TweenRunner.For(fx.Loop).ActiveCount < before);
    }
}
