using Engine.Scenes;
using Nuvo;

namespace App;

/// <summary>
/// The stage map: one button per level, open up to the player's highest unlocked level, each entering its level
/// behind a fade; the menu button returns to the menu. It plays no music of its own and sends no click events.
/// </summary>
public sealed partial class MapScene : Component
{
    public const string SCENE_NAME = "MapScene";
    public const string SCREEN_NAME = "map_scene";

    private readonly IReadOnlyList<LevelButton> _levelButtons;
    private bool _initialized;
    private IAnalyticsManager _analyticsManager = null!;
    private IAudioManager _audioManager = null!;
    private ISceneLoader _sceneLoader = null!;
    private ILevelService _levelService = null!;

    internal MapScene(IReadOnlyList<LevelButton> levelButtons) => _levelButtons = levelButtons;

    /// <summary>The buttons in level order: button i is level i.</summary>
    public IReadOnlyList<LevelButton> LevelButtons => _levelButtons;

    protected override void OnCreate()
    {
        if (!_initialized)
        {
            _initialized = true;
            _analyticsManager = ServiceLocator.Resolve<IAnalyticsManager>();
            _audioManager = ServiceLocator.Resolve<IAudioManager>();
            _levelService = ServiceLocator.Resolve<ILevelService>();
            _sceneLoader = ServiceLocator.Resolve<ISceneLoader>();
        }
        _analyticsManager.PushScreen(SCREEN_NAME);
        var maxLevel = _levelService.MaxLevel;
        for (var i = 0; i < _levelButtons.Count; i++)
        {
            var button = _levelButtons[i];
            button.Level = i;
            button.IsLocked = maxLevel < i;
            button.PressedCallback = level => Utils.NoAwait(() => GoToLevelScene(level));
        }
    }

    protected override void OnDestroy() => _analyticsManager.PopAllScreens();

    public void OnMenuButtonPressed()
    {
        _audioManager.PlaySound(Audio.Click);
        var sceneLoader = _sceneLoader;
        Utils.NoAwait(() => SceneMoves.Guarded(() => SceneMoves.GoTo<MenuScene>(sceneLoader, MenuScene.SCENE_NAME)));
    }

    private Task GoToLevelScene(int level)
    {
        if (!SceneMoves.CheckLevel(this, level)) return Task.CompletedTask;
        var sceneLoader = _sceneLoader;
        return SceneMoves.Guarded(() => SceneMoves.EnterLevel(sceneLoader, level));
    }
}
