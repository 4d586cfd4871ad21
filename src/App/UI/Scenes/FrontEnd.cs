using Engine.Loop;

namespace App;

/// <summary>The front end's scenes outside the level, and the way into them.</summary>
public static class FrontEnd
{
    /// <summary>
    /// Registers the first scene, the splash, the menu, the stage map and the skin scene, with the dialogs and the
    /// screen fade they open. The level scene registers itself.
    /// </summary>
    public static void Register(GameLoop loop)
    {
        ArgumentNullException.ThrowIfNull(loop);
        DialogTemplates.Register(loop);
        loop.Scenes.Register(InitializationScene.SCENE_NAME, InitializationScene.Build);
        loop.Scenes.Register(SplashScene.SCENE_NAME, SplashScene.Build);
        loop.Scenes.Register(MenuScene.SCENE_NAME, MenuScene.Build);
        loop.Scenes.Register(MapScene.SCENE_NAME, MapScene.Build);
        loop.Scenes.Register(SkinScene.SCENE_NAME, SkinScene.Build);
    }

    /// <summary>Loads the first scene, which moves on to the splash on the next frame.</summary>
    public static void Start(GameLoop loop)
    {
        ArgumentNullException.ThrowIfNull(loop);
        loop.Scenes.LoadScene(InitializationScene.SCENE_NAME);
    }
}
