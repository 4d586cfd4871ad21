using Engine.Assets;
using Engine.Diagnostics;
using Engine.Loop;
using Engine.Scenes;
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

    /// <summary>What the player reads when a level's files cannot be read; the log names the file and the fault.</summary>
    public static string LevelNotLoaded(int level) =>
        $"Level {level + 1} could not be loaded: its file is missing or damaged. Your progress is kept.";

    /// <summary>
    /// Reads the level's map before anything moves. When it cannot be read, the fault (the file and what is wrong
    /// with it) goes to the log, a notice tells the player over the current screen, and false says the caller is to
    /// stay where it is, so nothing is lost.
    /// </summary>
    public static bool CheckLevel(Component from, int level)
    {
        var loop = LoopOf(from);
        if (TryPrepareLevel(loop, level, out var problem)) return true;
        Log.Error(problem);
        Utils.NoAwait(() => Notice.Show(loop, LevelNotLoaded(level)));
        return false;
    }

    /// <summary>The loop a scene controller runs in.</summary>
    public static GameLoop LoopOf(Component component) =>
        component.Game ?? GameLoop.Current ?? throw new InvalidOperationException("No game loop is running.");

    /// <summary>Reads the level's map; false with the fault when it, or the level list, cannot be read.</summary>
    public static bool TryPrepareLevel(GameLoop loop, int level, out string problem)
    {
        try
        {
            return LevelContent.For(loop).TryPrepare(level, out problem);
        }
        catch (AssetException e)
        {
            problem = e.Message;
            return false;
        }
    }

    /// <summary>The level-entry sequence: into "LevelScene", load the level, fade out, then its opening flows.</summary>
    public static async Task EnterLevel(ISceneLoader sceneLoader, int level)
    {
        await TransitionLayer.FadeIn(FADE_SECONDS);
        await EnterLevelFaded(sceneLoader, level);
    }

    /// <summary>
    /// The level entry once the screen is covered: load, prepare the level, fade out, opening flows.
    /// <paramref name="beforeOpening"/> runs between the fade-out and the opening, with the level still held.
    /// </summary>
    public static async Task EnterLevelFaded(ISceneLoader sceneLoader, int level, Func<Task>? beforeOpening = null)
    {
        var scene = Require(await sceneLoader.LoadScene<LevelScene>(LevelScene.SCENE_NAME), LevelScene.SCENE_NAME);
        scene.LoadLevel(level);
        await TransitionLayer.FadeOut(FADE_SECONDS);
        if (beforeOpening != null) await beforeOpening();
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
