namespace App.Tests.UI.Level;

/// <summary>The level scene on its own: loaded, a level started on it as the level-entry sequence does, its opening running.</summary>
internal sealed class SceneFixture : IDisposable
{
    public readonly UiFixture F;

    public LevelScene Scene { get; private set; } = null!;

    public Task Flows { get; private set; } = Task.CompletedTask;

    /// <summary>Plays the shipped levels, each with <paramref name="duration"/> seconds when given.</summary>
    public SceneFixture(float? duration = null, bool otherScenes = true)
    {
        F = new UiFixture(otherScenes);
        if (duration is { } d)
        {
            var shipped = LevelContent.For(F.Loop).Levels;
            LevelContent.Use(F.Loop, shipped.Select(l => (ILevelConfig)new ShortLevel(l, d)).ToList());
        }
    }

    /// <summary>Loads the scene, calls LoadLevel and starts ShowFlows (not awaited: the test steps through it).</summary>
    public LevelScene Enter(int level)
    {
        Scene = F.Await(() => ServiceLocatorLoad(), "the level scene");
        Scene.LoadLevel(level);
        Flows = F.Start(async () => { await Scene.ShowFlows(); return true; });
        F.Host.Step();
        return Scene;
    }

    private static async Task<LevelScene> ServiceLocatorLoad() =>
        (await Nuvo.ServiceLocator.Resolve<Nuvo.ISceneLoader>().LoadScene<LevelScene>(LevelScene.SCENE_NAME))!;

    /// <summary>Runs through the 2.5 s banner.</summary>
    public void PastBanner() => F.Host.RunUntil(() => !Scene.IntroLayer.Node.ActiveSelf, 4, "the banner to end");

    public void PressGo() => F.Host.Click("Canvas/IntroHelper/SafeArea/Fit/Panel/GoButton");

    /// <summary>Enters a level and plays until the controls show (pressing Go on levels with an offer).</summary>
    public LevelScene Play(int level)
    {
        Enter(level);
        PastBanner();
        if (level > 0)
        {
            F.Host.Step();
            PressGo();
        }
        F.Host.RunUntil(() => Flows.IsCompleted, 2, "the opening to end");
        return Scene;
    }

    public string Clock => Scene.TimeText.Text;

    /// <summary>The level scene now loaded (a new one after a move).</summary>
    public LevelScene? Current => F.FindComponent<LevelScene>();

    /// <summary>Presses the pause button and waits until the pause dialog takes presses.</summary>
    public PauseDialog OpenPause()
    {
        F.Host.Click("Canvas/SafeArea/TopButtons/PauseButton");
        return WaitForPause();
    }

    public PauseDialog WaitForPause()
    {
        F.Host.RunUntil(() => F.FindComponent<PauseDialog>() is { IsActive: true }, 2, "the pause dialog");
        return F.FindComponent<PauseDialog>()!;
    }

    public void Dispose() => F.Dispose();
}
