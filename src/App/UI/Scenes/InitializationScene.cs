using Engine.Scenes;

namespace App;

/// <summary>The component of the build's first scene: it only loads the splash scene.</summary>
public sealed class InitializationScene : Component
{
    public const string SCENE_NAME = "InitializationScene";

    public static Node Build(Scene scene)
    {
        var root = scene.CreateRoot(SCENE_NAME);
        root.Add<InitializationScene>();
        return root;
    }

    // Loading from the first frame rather than while this scene is still being built; nothing waits for it.
    protected override void OnStart() => Game?.Scenes.LoadScene(SplashScene.SCENE_NAME);
}
