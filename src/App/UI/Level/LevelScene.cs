using System.Globalization;
using System.Numerics;
using Engine.CameraRig;
using Engine.Diagnostics;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;
using Nuvo;

namespace App;

/// <summary>
/// The controller of the scene "LevelScene": one instance runs one level play, from <see cref="LoadLevel"/> and
/// its opening (<see cref="ShowFlows"/>) to its end. It owns the level view, which runs the simulation, and
/// everything on screen around it: the heads-up display layout, the on-screen controls, the intro banner, the
/// helper offers and the dialogs. A replay or the next level loads the scene anew.
/// </summary>
public partial class LevelScene : Component
{
    public const string SCENE_NAME = "LevelScene";

    /// <summary>Seconds left at which the clock turns red and the countdown sound plays.</summary>
    public const int COUNTDOWN_SECONDS = 10;

    /// <summary>Seconds left at which the mid-level helper is offered.</summary>
    public const float MID_HELPER_SECONDS = 40f;

    private Canvas _canvas = null!;
    private LevelSceneLayout[] _layouts = [];
    private UiRect _introLayer = null!;
    private Label _introText = null!;
    private LevelView _levelView = null!;
    private UiRect _controllerLayer = null!;
    private VirtualJoystick _joystick = null!;
    private ButtonControllerView _bombButton = null!;
    private ButtonControllerView _shieldButton = null!;
    private ButtonControllerView _throughBombButton = null!;
    private ButtonControllerView _throughSoftBlockButton = null!;
    private BossThemeTransition _themeTransition = null!;
    private UiRect _introHelperLayer = null!;
    private Label _introCoinBalance = null!;
    private IntroHelperButton[] _introHelperButtons = [];
    private MidHelperButton _midHelperClockButton = null!;
    private SpriteRenderer? _bg;
    private CameraRig2D? _cameraRig;
    private bool _built;
    private bool _initialized;
    private int _level;
    private IAdsManager _adsManager = null!;
    private IAnalyticsManager _analyticsManager = null!;
    private IAudioManager _audioManager = null!;
    private ILogManager _logManager = null!;
    private IRemoteConfigManager _remoteConfigManager = null!;
    private ISceneLoader _sceneLoader = null!;
    private ObserverHandle _handle = null!;
    private ILevelService _levelService = null!;
    private IStoreManager _storeManager = null!;
    private Sequence? _introTween;
    private TaskCompletionSource? _helperTcs;
    private int _countDown;
    private float _elapsed;
    private int _reviveCount;
    private int _levelId;
    private bool _triggerMidHelperClock;
    private Dictionary<IntroHelperType, int> _usedIntroHelpers = new();
    private Dictionary<MidHelperType, int> _usedMidHelpers = new();
    private PauseHold? _bannerHold;
    private Color _clockColor;

    /// <summary>Index of the active heads-up display layout.</summary>
    public int LayoutIndex { get; set; }

    public LevelSceneLayout Layout => _layouts[LayoutIndex];

    public Label TimeText => Layout.TimeText;

    public StatsLayer StatsLayer => Layout.StatsLayer;

    public BossStats BossStats => Layout.BossStats;

    public UiRect IntroHelperLayer => _introHelperLayer;

    /// <summary>Whether anything holds the level (the level view's holds): while held, neither the world nor the clock runs.</summary>
    public bool IsPaused => _levelView.IsPaused;

    /// <summary>The level being played (0-based).</summary>
    public int Level => _level;

    /// <summary>The level driver (for the scene's own flows and tests).</summary>
    public LevelView LevelView => _levelView;

    /// <summary>Seconds played unpaused since <see cref="LoadLevel"/>, as the play events report them.</summary>
    internal float Elapsed => _elapsed;

    internal int ReviveCount => _reviveCount;

    internal int LevelId => _levelId;

    internal IReadOnlyDictionary<IntroHelperType, int> UsedIntroHelpers => _usedIntroHelpers;

    internal IReadOnlyDictionary<MidHelperType, int> UsedMidHelpers => _usedMidHelpers;

    internal IReadOnlyList<IntroHelperButton> IntroHelperButtons => _introHelperButtons;

    internal MidHelperButton MidHelperButton => _midHelperClockButton;

    internal UiRect ControllerLayer => _controllerLayer;

    internal UiRect IntroLayer => _introLayer;

    internal Label IntroText => _introText;

    internal Canvas Canvas => _canvas;

    /// <summary>Starts a level play: the play counter and start events, the level itself (paused until its opening lets it run), the helper offers.</summary>
    public virtual void LoadLevel(int level)
    {
        _level = level;
        if (!IsBuilt) return;
        _logManager.Log("");
        _levelId = _levelService.CurrentLevelId;
        // Saturates at the limit: a negative play number would read as 0 at the next start.
        _levelService.CurrentLevelId = _levelId == int.MaxValue ? int.MaxValue : _levelId + 1;
        _analyticsManager.LogEvent(new PlayStartEvent { Level = level, LevelId = _levelId });
        _analyticsManager.LogEvent(string.Format(CultureInfo.InvariantCulture, "conv_play_start_{0}", level));
        FrameLevel(level);
        _levelView.LoadLevel(level);
        FrameHero();
        BossStats.Node.SetActive(_levelView.HasBosses);
        _bannerHold ??= Hold(PauseHolder.Banner);
        _elapsed = 0f;
        _reviveCount = 0;
        _triggerMidHelperClock = false;
        if (_bg != null) _bg.Sprite = _levelView.Config.Bg;
        // The banner and the offer run paused: show the time the level starts with, not an empty clock.
        ShowTime(_levelView.RemainingTime);
        _introHelperButtons[0].Type = IntroHelperType.HeartX5;
        _introHelperButtons[0].Cost = 300;
        _introHelperButtons[2].Type = IntroHelperType.HeartX3;
        _introHelperButtons[2].Cost = 0;
        if (_levelView.HasBosses)
        {
            _introHelperButtons[1].Type = IntroHelperType.SpeedBombFireX2;
            _introHelperButtons[1].Cost = 500;
        }
        else
        {
            _introHelperButtons[1].Type = IntroHelperType.ThroughBomb_ThroughBlock_Shield;
            _introHelperButtons[1].Cost = 300;
        }
        _usedIntroHelpers = new Dictionary<IntroHelperType, int>();
        _usedMidHelpers = new Dictionary<MidHelperType, int>();
    }

    /// <summary>Holds the level still until the hold is released (see <see cref="LevelView.Hold"/>).</summary>
    internal PauseHold Hold(PauseHolder holder) => _levelView.Hold(holder);

    /// <summary>Forwards a speech bubble to the hero.</summary>
    public void ShowTutorial(float duration, CharacterDialog[] items) => _levelView.ShowTutorial(duration, items);

    /// <summary>
    /// Made by <see cref="Build"/> with its level view and display. A controller made any other way (a stand-in
    /// that a front-end test derives to record the level-entry calls) has nothing to set up or run.
    /// </summary>
    protected bool IsBuilt => _built;

    protected override void OnCreate()
    {
        if (!IsBuilt) return;
        Initialize();
        // Nothing runs before a level is loaded and its banner has run: an empty level reads 0 s left, which would
        // fail it at once and turn the clock red for good.
        _bannerHold = Hold(PauseHolder.Banner);
        _analyticsManager.PushScreen("level_scene");
        _analyticsManager.LogEvent("conv_level");

        // The level world steps physics itself, inside its fixed steps; nothing falls in a top-down maze.
        if (Game != null) PhysicsWorld.For(Game).Gravity = Vector2.Zero;

        LayoutIndex = ChooseLayout(_remoteConfigManager.GetLong("level_layout"));
        var layout = Layout;
        _clockColor = layout.TimeText.Color;
        for (var i = 0; i < _layouts.Length; i++) _layouts[i].Node.SetActive(i == LayoutIndex);
        var viewport = Camera2D.Main(Game!.Scene)?.Node.Get<ViewportHandler>();
        if (viewport != null) viewport.UnitSize = layout.UnitSize;
        _levelView.Transform.LocalPosition = new Vector3(layout.ViewOffset.X, layout.ViewOffset.Y, 0f);

        foreach (var button in _introHelperButtons)
        {
            var offer = button;
            offer.IsPurchasable = true;
            offer.Pressed = () => Utils.NoAwait(() => BuyIntroHelper(offer));
        }
        _midHelperClockButton.Type = MidHelperType.Clock40s;
        _midHelperClockButton.Node.SetActive(false);
        _midHelperClockButton.Pressed = () => Utils.NoAwait(() => BuyMidHelper(_midHelperClockButton));

        _introHelperLayer.Node.SetActive(false);
        _controllerLayer.Node.SetActive(false);

        _bombButton.IsCounterVisible = false;
        _shieldButton.IsCounterVisible = true;
        _throughBombButton.IsCounterVisible = true;
        _throughSoftBlockButton.IsCounterVisible = true;

        _handle.Bind(_levelView.ObserverManager).AddObserver(new LevelObserver
        {
            LevelExitTriggered = OnLevelExitTriggered,
            HealthBossChanged = OnHealthBossChanged,
            SkinBossChanged = OnSkinBossChanged,
            StatsChanged = UpdateStats,
            LevelCompleting = () => _controllerLayer.Node.SetActive(false),
            LevelCompleted = CompleteLevel,
            LevelFailing = () => _controllerLayer.Node.SetActive(false),
            LevelFailed = FailLevel,
        });

        var joystick = _joystick;
        _levelView.InputDetector = new MultipleInputDetector(
            new KeyboardInputDetector(Game),
            new TouchInputDetector(new BridgeMoveController(() => joystick.Direction),
                _bombButton, _shieldButton, _throughBombButton, _throughSoftBlockButton));

        UpdateStats();
    }

    protected override void OnUpdate(float dt)
    {
        if (!IsBuilt || IsPaused) return;
        _elapsed += dt;
        var remaining = _levelView.RemainingTime;
        if (remaining <= MID_HELPER_SECONDS && !_triggerMidHelperClock)
        {
            _triggerMidHelperClock = true;
            _midHelperClockButton.Node.SetActive(true);
        }
        var previous = _countDown;
        _countDown = (int)MathF.Floor(remaining);
        ShowTime(_countDown);
        if (_countDown <= COUNTDOWN_SECONDS)
        {
            // Red until a revive gives the full time back: time added meanwhile does not turn it back.
            TimeText.Color = new Color(1f, 0f, 0f, 1f);
            if (_countDown == COUNTDOWN_SECONDS && _countDown != previous) _audioManager.PlaySound(Audio.Countdown);
        }
    }

    /// <summary>The remote layout when it names one of ours; else the default, said once as the scene opens.</summary>
    private int ChooseLayout(long remote)
    {
        var index = (int)remote;
        if (index >= 0 && index < _layouts.Length) return index;
        Log.Warning($"The remote \"level_layout\" {remote} is not one of the {_layouts.Length} layouts; the default layout {ServiceUtils.LEVEL_LAYOUT_DEFAULT} is used.");
        return (int)ServiceUtils.LEVEL_LAYOUT_DEFAULT;
    }

    // The banner and the offer run paused, before the world's first step would bring the camera to the hero:
    // frame the hero now so the opening shows the level, not an empty corner of the stage.
    private void FrameHero()
    {
        var hero = _levelView.LevelManager.CharacterManager.Character;
        if (hero == null || _cameraRig == null || _cameraRig.Targets.Count > 0) return;
        _cameraRig.AddTarget(hero.Transform);
        _cameraRig.CenterOnTargets();
    }

    private void ShowTime(float remaining)
    {
        var seconds = (int)MathF.Floor(remaining);
        TimeText.Text = string.Format(CultureInfo.InvariantCulture, "{0:0}:{1:00}", seconds / 60, seconds % 60);
    }

    protected override void OnDestroy()
    {
        _handle?.Clear();
        _introTween?.Kill(complete: true);
        _analyticsManager?.PopAllScreens();
    }

    private void Initialize()
    {
        if (_initialized) return;
        _initialized = true;
        _adsManager = ServiceLocator.Resolve<IAdsManager>();
        _analyticsManager = ServiceLocator.Resolve<IAnalyticsManager>();
        _audioManager = ServiceLocator.Resolve<IAudioManager>();
        _logManager = ServiceLocator.Resolve<ILogManager>();
        _remoteConfigManager = ServiceLocator.Resolve<IRemoteConfigManager>();
        _sceneLoader = ServiceLocator.Resolve<ISceneLoader>();
        _storeManager = ServiceLocator.Resolve<IStoreManager>();
        _levelService = ServiceLocator.Resolve<ILevelService>();
        _handle = new ObserverHandle();
    }

    private void UpdateStats()
    {
        var characters = _levelView.LevelManager.CharacterManager;
        var boosters = characters.BoosterManager;
        var shop = _levelView.ShopBoosterManager;
        int Owned(BoosterType type) => boosters.GetStackableBooster(type) + shop.CountBooster(type);
        var stats = StatsLayer;
        stats.Fire = characters.GetStats(CharacterStats.BombFireLength);
        stats.Bomb = characters.GetStats(CharacterStats.MaxBombCount);
        stats.Speed = characters.GetStats(CharacterStats.Speed);
        stats.Health = Owned(BoosterType.Heart);
        stats.Shield = Owned(BoosterType.Shield);
        _shieldButton.Count = Owned(BoosterType.Shield);
        _throughBombButton.Count = Owned(BoosterType.ThroughBomb);
        _throughSoftBlockButton.Count = Owned(BoosterType.ThroughSoftBlock);
    }

    private void OnHealthBossChanged(int health)
    {
        if (health != BossStats.Health) BossStats.Health = health;
    }

    private void OnSkinBossChanged(MonsterSkin skin)
    {
        if (skin != BossStats.Skin) BossStats.Skin = skin;
    }
}
