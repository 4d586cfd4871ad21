/*
 * Checks the skin scene: what the hero and bomb cards show, how skins are bought, unlocked by
 * advertisement and equipped, and how tabs and the back button behave. Tests set up gems, owned
 * skins or advertisement results on a FrontEndFixture, open the scene and click cards by path.
 * They then compare the visible part of a card, read by Shows, with the state of the skin
 * services. Card names count from one and Items from zero, so Card3 is Items[2].
 */
using Engine.Scenes;

namespace App.Tests.UI.Scenes;

public class SkinSceneTests
{
    /// <summary>What a card shows: the one part of it that is on.</summary>
    private static string Shows(SkinItem card)
    {
        // A card is in a proper state when exactly one of these five is on. With none or several
        // on, the result is a bracketed list, such as "[OwnedLayer, CostButton]", which equals no
        // expected name and shows in the failed assertion what was on.
        string[] parts = ["ComingSoonLayer", "EquippedLayer", "OwnedLayer", "FreeButton", "CostButton"];
        var shown = parts.Where(p => card.Node.Find(p)!.ActiveSelf).ToArray();
        return shown.Length == 1 ? shown[0] : "[" + string.Join(", ", shown) + "]";
    }

    private static SkinHeroLayer Heroes(FrontEndFixture fx) => fx.Host.Get("SkinScene/SafeArea/HeroLayer").Get<SkinHeroLayer>()!;

    private static SkinBombLayer Bombs(FrontEndFixture fx) => fx.Host.Get("SkinScene/SafeArea/BombLayer").Get<SkinBombLayer>()!;

    [Fact]
    public void A_first_visit_shows_the_default_skins_equipped_the_free_ones_to_unlock_and_the_rest_at_their_price()
    {
        using var fx = new FrontEndFixture();
        fx.Open<SkinScene>(SkinScene.SCENE_NAME);

        var heroes = Heroes(fx).Items;
        // Nothing was stored beforehand, so this is the state of a new player: the first skin
        // worn, one to unlock by advertisement, two for gems and one not yet available.
        Assert.Equal(["EquippedLayer", "FreeButton", "CostButton", "CostButton", "ComingSoonLayer"], heroes.Select(Shows));
        Assert.Equal(["GREEN", "ORANGE", "BLUE", "PURPLE", null], heroes.Select(c => c.Name));
        Assert.Equal("200", fx.Host.LabelText("SkinScene/SafeArea/HeroLayer/Card3/CostButton/Text"));
        Assert.Equal("400", fx.Host.LabelText("SkinScene/SafeArea/HeroLayer/Card4/CostButton/Text"));
        // A card for a skin still to come hides its figure as well as having no name.
        Assert.False(fx.Host.Get("SkinScene/SafeArea/HeroLayer/Card5/Animation").ActiveSelf);

        var bombs = Bombs(fx).Items;
        Assert.Equal(
            ["EquippedLayer", "FreeButton", "FreeButton", "CostButton", "CostButton", "CostButton", "CostButton", "CostButton", "ComingSoonLayer",
             "ComingSoonLayer"],
            bombs.Select(Shows));
        // The last two cards are coming soon, so the names of the first eight are compared.
        Assert.Equal(["DEFAULT", "SKULL", "PURPLE", "DUCK", "PIG", "FROG", "BLUE", "RAINBOW"], bombs.Take(8).Select(c => c.Name));
        // Each bomb card shows exactly its own icon.
        Assert.True(fx.Host.Get("SkinScene/SafeArea/BombLayer/Card6/Bomb Frog").ActiveSelf);
        // The icons are children named with the prefix "Bomb ", and one alone may be active.
        Assert.Single(fx.Host.Get("SkinScene/SafeArea/BombLayer/Card6").Children, n => n.Name.StartsWith("Bomb ") && n.ActiveSelf);
    }

    /// <summary>
    /// The price is 200: exactly that much buys the skin and leaves 0, while 199 is refused and
    /// stays untouched.
    /// </summary>
    [Theory]
    [InlineData(200, true, 0)]
    [InlineData(199, false, 199)]
    public void Buying_a_skin_debits_its_gems_and_owns_it_without_equipping_it(int gems, bool bought, int gemsLeft)
    {
        using var fx = new FrontEndFixture();
        fx.Store.AddBalance(StoreItemId.Gem, gems);
        fx.Open<SkinScene>(SkinScene.SCENE_NAME);

        fx.Host.Click("SkinScene/SafeArea/HeroLayer/Card3/CostButton");

        var card = Heroes(fx).Items[2];
        Assert.Equal(gemsLeft, fx.Store.GetBalance(StoreItemId.Gem));
        Assert.Equal(bought, fx.HeroSkins.OwnedSkins.Contains(CharacterSkin.Skin3));
        Assert.Equal(bought ? "OwnedLayer" : "CostButton", Shows(card));
        // Owning and wearing are separate steps, so the first skin stays on after a purchase.
        Assert.Equal(CharacterSkin.Skin1, fx.HeroSkins.CurrentSkin);
        // Hero cards buy silently, unlike the bomb cards in the next test.
        Assert.DoesNotContain(fx.Journal.Entries, e => e.StartsWith("click") || e.StartsWith("sound"));
    }

    [Fact]
    public void A_bomb_card_clicks_even_when_the_gems_are_too_few()
    {
        using var fx = new FrontEndFixture();
        fx.Open<SkinScene>(SkinScene.SCENE_NAME);
        // The scene opens on the heroes with the bomb layer off, so the tab is switched first to
        // bring the card within reach of a click.
        fx.Host.Run(() =>
        {
            fx.Find<SkinScene>()!.ShowTab(SkinScene.TabType.Bomb);
            return Task.CompletedTask;
        });
        fx.Host.Step();
        fx.Journal.Clear();

        fx.Host.Click("SkinScene/SafeArea/BombLayer/Card8/CostButton");

        // The store is empty, so the purchase fails, yet the sound is still played and the price
        // stays on the card.
        Assert.Equal(["sound Click"], fx.Journal.Entries);
        Assert.Equal("CostButton", Shows(Bombs(fx).Items[7]));
    }

    [Fact]
    public void A_watched_advertisement_unlocks_a_free_skin_and_a_failed_one_shows_its_message()
    {
        using var fx = new FrontEndFixture();
        fx.Open<SkinScene>(SkinScene.SCENE_NAME);
        // One failure is queued for the first click. The second click finds the queue empty and
        // gets the scripted service's default, a watched advertisement.
        fx.Ads.Results.Enqueue((false, "No video available"));
        var card = Heroes(fx).Items[1];

        fx.Host.Click("SkinScene/SafeArea/HeroLayer/Card2/FreeButton");
        fx.Host.RunFor(0.5);

        Assert.Equal("FreeButton", Shows(card));
        Assert.Equal("No video available", fx.Find<InfoDialog>()!.Content);
        Assert.Null(fx.Find<BlockDialog>());
        Assert.DoesNotContain(CharacterSkin.Skin2, fx.HeroSkins.OwnedSkins);

        // The notice is destroyed at once, not closed over some frames, so that the next click
        // meets the card with no dialog open.
        fx.Find<InfoDialog>()!.Node.DestroyImmediate();
        fx.Host.Click("SkinScene/SafeArea/HeroLayer/Card2/FreeButton");
        fx.Host.RunFor(0.5);

        Assert.Equal("OwnedLayer", Shows(card));
        Assert.Contains(CharacterSkin.Skin2, fx.HeroSkins.OwnedSkins);
        // Both attempts asked for an advertisement, the failed one included.
        Assert.Equal(2, fx.Journal.Entries.Count(e => e == "rewarded ad"));
    }

    [Fact]
    public void An_ads_service_that_throws_leaves_the_skins_unblocked_and_unlocks_nothing()
    {
        using var fx = new FrontEndFixture();
        fx.Open<SkinScene>(SkinScene.SCENE_NAME);
        fx.Ads.Throw = new InvalidOperationException("ads broke");
        var card = Heroes(fx).Items[1];

        fx.Host.Click("SkinScene/SafeArea/HeroLayer/Card2/FreeButton");
        fx.Host.RunFor(0.5);

        // The exception must neither leave the blocking dialog up nor count as a watched
        // advertisement.
        Assert.Null(fx.Find<BlockDialog>());
        Assert.Equal("FreeButton", Shows(card));
        Assert.DoesNotContain(CharacterSkin.Skin2, fx.HeroSkins.OwnedSkins);
    }

    [Fact]
    public void Equipping_a_bomb_skin_moves_the_equipped_mark_and_stores_the_choice()
    {
        using var fx = new FrontEndFixture();
        // Ownership is set before the scene opens, so the card already offers its equip button
        // when it is first shown.
        fx.BombSkins.SetOwned(BombSkin.Frog, true);
        fx.Open<SkinScene>(SkinScene.SCENE_NAME);
        fx.Host.Run(() =>
        {
            fx.Find<SkinScene>()!.ShowTab(SkinScene.TabType.Bomb);
            return Task.CompletedTask;
        });
        fx.Host.Step();
        var bombs = Bombs(fx);
        Assert.Equal("OwnedLayer", Shows(bombs.Items[5]));

        fx.Host.Click("SkinScene/SafeArea/BombLayer/Card6/OwnedLayer/EquipButton");

        Assert.Equal(BombSkin.Frog, fx.BombSkins.CurrentSkin);
        // The stored number is the skin's enum value, 7 for Frog, although its card is at index 5.
        // Card positions and stored values must not be used for one another.
        Assert.Contains("\"currentBombSkin\":7", fx.Preferences.GetString(DefaultBombSkinManager.DATA_KEY));
        Assert.Same(bombs.Items[5], bombs.SelectedSkin);
        Assert.Equal("EquippedLayer", Shows(bombs.Items[5]));
        // The mark moves: the bomb worn until now falls back to owned, leaving one equipped card.
        Assert.Equal("OwnedLayer", Shows(bombs.Items[0]));

        // The equipped card offers no equip button, and equipping it again changes nothing.
        bombs.Items[5].OnBtnEquipCallback();
        Assert.Equal("EquippedLayer", Shows(bombs.Items[5]));
        Assert.Equal("OwnedLayer", Shows(bombs.Items[0]));
    }

    [Fact]
    public void A_newly_equipped_hero_hops_and_then_idles_again()
    {
        using var fx = new FrontEndFixture();
        fx.HeroSkins.SetOwned(CharacterSkin.Skin2, true);
        fx.Open<SkinScene>(SkinScene.SCENE_NAME);
        var figure = fx.Host.Get("SkinScene/SafeArea/HeroLayer/Card2/Animation").Get<Engine.Animation.SkeletonGraphic>()!;
        fx.Host.RunFor(1.5);

        fx.Host.Click("SkinScene/SafeArea/HeroLayer/Card2/OwnedLayer/EquipButton");

        Assert.Equal(CharacterSkin.Skin2, fx.HeroSkins.CurrentSkin);
        // The hop starts with the click itself, since no frame is run explicitly in between; after
        // another 1.5 seconds it has ended and the idle animation is back.
        Assert.Equal(CharacterRenderer.JUMP_ANIMATION, figure.State!.Current!.Name);
        fx.Host.RunFor(1.5);
        Assert.Equal(SkinHeroItem.IDLE_ANIMATION, figure.State!.Current!.Name);
    }

    [Fact]
    public void Showing_the_bomb_tab_shows_its_layer_and_highlights_its_tab()
    {
        using var fx = new FrontEndFixture();
        var scene = fx.Open<SkinScene>(SkinScene.SCENE_NAME);

        fx.Host.Run(() =>
        {
            scene.ShowTab(SkinScene.TabType.Bomb);
            return Task.CompletedTask;
        });
        // The step lets a frame pass after the switch, before the layers and tabs are read.
        fx.Host.Step();

        Assert.False(fx.Host.Get("SkinScene/SafeArea/HeroLayer").ActiveSelf);
        Assert.True(fx.Host.Get("SkinScene/SafeArea/BombLayer").ActiveSelf);
        Assert.Equal("BOMB", fx.Host.LabelText("SkinScene/SafeArea/BombTab/Text/Text"));
        Assert.True(fx.Host.Get("SkinScene/SafeArea/BombTab").Get<SkinTabItem>()!.IsSelected);
        Assert.False(fx.Host.Get("SkinScene/SafeArea/HeroTab").Get<SkinTabItem>()!.IsSelected);

        // The way back goes through a real click on the tab, and the last check shows that neither
        // switch played a sound.
        fx.Host.Click("SkinScene/SafeArea/HeroTab");
        Assert.Equal(SkinScene.TabType.Hero, scene.SelectedTab);
        Assert.True(fx.Host.Get("SkinScene/SafeArea/HeroLayer").ActiveSelf);
        Assert.Empty(fx.Journal.Entries.Where(e => e.StartsWith("sound")));
    }

    [Fact]
    public void The_back_button_returns_to_the_menu_without_a_fade_or_a_sound()
    {
        using var fx = new FrontEndFixture(maxLevel: 1);
        fx.Open<SkinScene>(SkinScene.SCENE_NAME);

        fx.Host.Click("SkinScene/SafeArea/BackButton");
        fx.Host.Step();

        Assert.Equal(MenuScene.SCENE_NAME, fx.SceneName);
        // No overlay node exists at all, which is stricter than a fade that has already finished.
        Assert.Null(fx.Host.Find("TransitionLayer"));
        // The journal was never cleared, so opening the skin scene wrote nothing, and leaving it
        // adds no click sound and pops no screens.
        Assert.Equal(["screen menu_scene", "event conv_menu", "music Menu"], fx.Journal.Entries);
    }
}
