using Engine.Diagnostics;
using Nuvo;

namespace App;

/// <summary>
/// The scene changes the front end shares: fade in, load, prepare, fade out, then the new scene's opening. A failed
/// move is written to the log as two errors (the message, then the stack trace) and goes no further; the overlay
/// may stay opaque.
/// </summary>
internal static class SceneMoves
{
    public const float FADE_SECONDS = 0.3f;

    /// <summary>The level-entry sequence: into "LevelScene", load the level, fade out, then its opening flows.</summary>
    public static async Task EnterLevel(ISceneLoader sceneLoader, int level)
    {
        await TransitionLayer.FadeIn(FADE_SECONDS);
        await EnterLevelFaded(sceneLoader, level);
    }

    /// <summary>The level entry once the screen is covered: load, prepare the level, fade out, opening flows.</summary>
    public static async Task EnterLevelFaded(ISceneLoader sceneLoader, int level)
    {
        var scene = Require(await sceneLoader.LoadScene<LevelScene>(LevelScene.SCENE_NAME), LevelScene.SCENE_NAME);
        scene.LoadLevel(level);
        await TransitionLayer.FadeOut(FADE_SECONDS);
        await scene.ShowFlows();
    }

    /// <summary>Fades into another scene; <paramref name="prepare"/> runs on its controller before the fade-out.</summary>
    public static async Task GoTo<T>(ISceneLoader sceneLoader, string sceneName, Action<T>? prepare = null) where T : class
    {
        await TransitionLayer.FadeIn(FADE_SECONDS);
        var scene = await sceneLoader.LoadScene<T>(sceneName);
        if (prepare != null) prepare(Require(scene, sceneName));
        await TransitionLayer.FadeOut(FADE_SECONDS);
    }

    /// <summary>Runs a move, logging its failure as message and stack trace.</summary>
    public static async Task Guarded(Func<Task> move)
    {
        try
        {
            await move();
        }
        catch (Exception e)
        {
            LogFailure(e);
        }
    }

    public static void LogFailure(Exception e)
    {
        Log.Error(e.Message);
        Log.Error(e.StackTrace ?? "");
    }

    // A scene that was replaced while loading, or one built without its controller, cannot be prepared.
    private static T Require<T>(T? scene, string sceneName) where T : class =>
        scene ?? throw new InvalidOperationException($"The scene \"{sceneName}\" has no {typeof(T).Name} to prepare.");
}
