using Engine.Assets;
using Engine.Loop;
using Engine.Scenes;
using Nuvo;

namespace App;

/// <summary>
/// The splash screen: starts the native layer and every service, plays the menu music, holds the logo for three
/// seconds and then enters the main menu, or level 0 directly for a player who has never completed a level; saved
/// data found damaged on the way is told on that next screen.
/// </summary>
public sealed partial class SplashScene : Component
{
    public const string SCENE_NAME = "SplashScene";
    public const int SPLASH_MILLISECONDS = 3000;
    public const int FRAME_RATE = 60;

    private readonly Func<Task> _startup;

    public SplashScene() => _startup = StartUp;

    protected override void OnCreate()
    {
        var loop = Loop;
        loop.MultiTouchEnabled = true;
        loop.TargetFrameRate = FRAME_RATE;
        Utils.NoAwait(_startup);
    }

    private GameLoop Loop => Game ?? GameLoop.Current ?? throw new InvalidOperationException("The splash scene needs a running game loop.");

    /// <summary>
    /// A failure before the fade ends the routine (logged by its runner) with the splash still showing; one from the
    /// fade on is logged as message and stack trace, and start-up goes no further. A content file that cannot be
    /// read, the first level's map among them for a player who starts there, stops the game with its message.
    /// </summary>
    private async Task StartUp()
    {
        var loop = Loop;
        // The splash is on screen before the content is read and the services are built, not after.
        await loop.NextFrame();
        try
        {
            StartupContent.CheckTheRest(loop);
            PluginManager.InitializePlugins(new Nuvo.Host.SimulatedHost(loop), loop);
            await Platform.RequestTrackingAuthorization();
            await ServiceUtils.Initialize();
        }
        catch (AssetException e)
        {
            loop.Fail(e.Message);
            return;
        }
        ServiceLocator.Resolve<IAudioManager>().PlayMusic(Audio.Menu);
        await Task.Delay(TimeSpan.FromMilliseconds(SPLASH_MILLISECONDS), loop.Clock);
        var sceneLoader = ServiceLocator.Resolve<ISceneLoader>();
        var levelService = ServiceLocator.Resolve<ILevelService>();
        if (levelService.MaxLevel == 0 && !SceneMoves.TryPrepareLevel(loop, 0, out var problem))
        {
            loop.Fail(problem);
            return;
        }
        await SceneMoves.Guarded(async () =>
        {
            await TransitionLayer.FadeIn(SceneMoves.FADE_SECONDS);
            if (levelService.MaxLevel != 0)
            {
                await sceneLoader.LoadScene<MenuScene>(MenuScene.SCENE_NAME);
                await TransitionLayer.FadeOut(SceneMoves.FADE_SECONDS);
                await SaveNotice.ShowOnce(loop);
            }
            else
            {
                // Damaged saves put the player back at the start: they are told before the first level opens.
                await SceneMoves.EnterLevelFaded(sceneLoader, 0, () => SaveNotice.ShowOnce(loop));
            }
        });
    }
}
