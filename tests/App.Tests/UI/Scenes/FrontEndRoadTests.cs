/*
 * Drives one long journey through a started game, from the splash to a level's opening, by
 * clicking buttons by path and waiting for the next scene. Purchases and skin choices made on the
 * way are checked through the resolved services and the stored preferences.
 */
using Nuvo;

namespace App.Tests.UI.Scenes;

/// <summary>A player's road through the scenes outside the level, with every real service and real clicks.</summary>
public class FrontEndRoadTests
{
    [Fact]
    public void From_the_splash_through_the_skins_and_the_map_into_a_level()
    {
        using var game = new StartedGame(maxLevel: 4);
        game.StartUntilServicesReady();
        ServiceLocator.Resolve<IStoreManager>().AddBalance(StoreItemId.Gem, 250);
        game.Host.RunUntil(() => game.Shows(MenuScene.SCENE_NAME), 5, "the menu");

        // Buy the blue hero and wear it.
        game.Host.Click("MenuScene/SafeArea/RightColumn/HeroesButton");
        game.Host.RunUntil(() => game.Shows(SkinScene.SCENE_NAME), 2, "the skin scene");
        game.Host.Click("SkinScene/SafeArea/HeroLayer/Card3/CostButton");
        game.Host.Click("SkinScene/SafeArea/HeroLayer/Card3/OwnedLayer/EquipButton");
        // Card3 costs 200 gems, so the 250 added above leave 50; equipping costs nothing more.
        Assert.Equal(50, ServiceLocator.Resolve<IStoreManager>().GetBalance(StoreItemId.Gem));
        Assert.Equal(CharacterSkin.Skin3, ServiceLocator.Resolve<IHeroSkinManager>().CurrentSkin);

        game.Host.Click("SkinScene/SafeArea/BackButton");
        game.Host.RunUntil(() => game.Shows(MenuScene.SCENE_NAME), 2, "the menu again");
        game.Host.Click("MenuScene/SafeArea/PlayButtonLayer/StageButton");
        game.Host.RunUntil(() => game.Shows(MapScene.SCENE_NAME), 2, "the stage map");
        game.Host.Click("MapScene/StageList/Content/Stage1/Level5");
        // Paths count from one and levels from zero, so the button Level5 enters level 4, the
        // highest one open here.
        game.Host.RunUntil(() => game.Journal.Entries.Contains("show flows"), 2, "level 4's opening");

        Assert.Equal(["load level 4", "show flows"], game.Journal.Entries);
        // The preferences hold the skin's number, 2 for Skin3, not its name.
        Assert.Contains("\"currentCharacterSkin\":2", game.Preferences.GetString(DefaultHeroSkinManager.DATA_KEY));
        Assert.Empty(game.Log.Errors);
    }
}
