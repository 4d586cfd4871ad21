using Engine.Loop;

namespace App;

/// <summary>Registers the level scene and the dialogs that end a level. Call once per loop, after <see cref="DialogTemplates.Register(GameLoop)"/>.</summary>
public static class LevelSceneSetup
{
    /// <summary>The scene "LevelScene" (controller <see cref="LevelScene"/>) and the level result dialogs.</summary>
    public static void Register(GameLoop loop)
    {
        ArgumentNullException.ThrowIfNull(loop);
        loop.Scenes.Register(LevelScene.SCENE_NAME, LevelScene.Build);
        RegisterDialogs(loop);
    }

    /// <summary>The level result dialogs' templates, under their class names (the time-out dialog under its resource path).</summary>
    public static void RegisterDialogs(GameLoop loop)
    {
        ArgumentNullException.ThrowIfNull(loop);
        var assets = loop.Assets;
        assets.RegisterTemplate(LevelCompletedDialog.ASSET_KEY, LevelCompletedDialog.Build);
        assets.RegisterTemplate(LevelFailedDialog.ASSET_KEY, LevelFailedDialog.Build);
        assets.RegisterTemplate(BonusEndLevelDialog.ASSET_KEY, BonusEndLevelDialog.Build);
        assets.RegisterTemplate(LevelTimeOutDialog.PATH, LevelTimeOutDialog.Build);
    }
}
