using Engine.CameraRig;
using Engine.Physics;
using Engine.Scenes;
using Nuvo;

namespace App;

/// <summary>
/// The level scene's owner of one level world: it builds the hub and its managers once, steps the world each
/// unpaused frame, keeps the level clock, turns the end of a level into a cool-down and the final event, ends
/// boss levels when nothing is left to fight, and republishes the world's events as <see cref="LevelObserver"/>
/// events. Levels are loaded and rebuilt by <see cref="LoadLevel"/> and <see cref="ResetLevel"/>.
/// </summary>
public sealed partial class LevelView : Component
{
    public const float COMPLETE_COOLDOWN = 1.0f;
    public const float BOSS_COMPLETE_COOLDOWN = 3.0f;
    public const float FAIL_COOLDOWN = 2.5f;
    public const float WARNING_SECONDS = 60f;
    public const float CLOCK_BOOSTER_SECONDS = 10f;
    public const float CLOCK40S_SECONDS = 40f;

    /// <summary>Where a level stands between its start and its final event.</summary>
    public enum State
    {
        Playing = 0,
        Completing = 1,
        Completed = 2,
        Failing = 3,
        Failed = 4,

        /// <summary>Declared for the level scene; never set.</summary>
        Reviving = 5,
    }

    private IReadOnlyList<ILevelConfig> _levelConfigs = [];
    private IConfigManager? _configManager;
    private DefaultEntityCreator? _entityCreator;
    private Node? _renderLayer;
    private CameraRig2D? _cameraRig;
    private IRandomManager? _randomSource;
    private bool _initialized;
    private IAudioManager _audioManager = null!;
    private ObserverHandle _handle = null!;
    private FlexibleInputDetector _inputDetector = null!;
    private IController _controller = null!;
    private ICamera _camera = null!;
    private RigCamera? _rigCamera;
    private int _level;
    private State _state;
    private CompleteReason _completeReason;
    private FailureReason _failReason;
    private ILevelConfig? _levelConfig;
    private bool _hasBosses;
    private MonsterSkin _bossSkin;
    private float _elapsed;
    private float _endCooldown;
    private bool _remaining1MinTriggered;
    private IShopBoosterManager _shopBoosterManager = null!;
    private ILevelService _levelService = null!;
    private readonly Dictionary<MidHelperType, int> _appliedMidHelpers = new();
    private DefaultLevelManager _levelManager = null!;

    public IObserverManager<LevelObserver> ObserverManager { get; } = new ObserverManager<LevelObserver>();

    public ILevelManager LevelManager => EnsureInitialized()._levelManager;

    public IShopBoosterManager ShopBoosterManager => EnsureInitialized()._shopBoosterManager;

    /// <summary>The loaded level's configuration.</summary>
    public ILevelConfig Config => _levelConfig ?? throw new InvalidOperationException("No level is loaded.");

    /// <summary>The loaded level's number.</summary>
    public int Level => _level;

    public State CurrentState => _state;

    public bool HasBosses => _hasBosses;

    public MonsterSkin BossSkin
    {
        get => _bossSkin;
        set => _bossSkin = value;
    }

    /// <summary>Seconds of play counted since the start or the last revive.</summary>
    public float Elapsed => _elapsed;

    /// <summary>The keyboard-and-touch detector the controller reads, inside the flexible detector.</summary>
    public IInputDetector? InputDetector
    {
        get => EnsureInitialized()._inputDetector.InputDetector;
        set => EnsureInitialized()._inputDetector.InputDetector = value;
    }

    public float RemainingTime
    {
        get
        {
            var clocks = _levelManager?.CharacterManager.BoosterManager.GetStackableBooster(BoosterType.Clock) ?? 0;
            var helpers = _appliedMidHelpers.GetValueOrDefault(MidHelperType.Clock40s);
            var duration = _levelConfig?.Duration ?? 0f;
            return MathF.Max(0f, duration + CLOCK_BOOSTER_SECONDS * clocks + CLOCK40S_SECONDS * helpers - _elapsed);
        }
    }

    /// <summary>Hands over the authored data; the world is built on first use, after this.</summary>
    public void Configure(LevelViewSetup setup)
    {
        if (_initialized) throw new InvalidOperationException("The level world is already built.");
        _levelConfigs = setup.Levels;
        _configManager = setup.ConfigManager;
        _entityCreator = setup.EntityCreator;
        _renderLayer = setup.RenderLayer;
        _cameraRig = setup.CameraRig;
        _randomSource = setup.RandomManager;
    }

    protected override void OnCreate()
    {
        if (_configManager != null) EnsureInitialized();
    }

    protected override void OnDestroy() => _handle?.Clear();

    private LevelView EnsureInitialized()
    {
        if (_initialized) return this;
        if (_configManager == null || _entityCreator == null || _renderLayer == null)
            throw new InvalidOperationException("The level view needs its setup (Configure) before the level world is built.");
        var loop = Game ?? throw new InvalidOperationException("The level view is not in a running scene.");
        _initialized = true;

        _audioManager = ServiceLocator.Resolve<IAudioManager>();
        _levelService = ServiceLocator.Resolve<ILevelService>();
        _shopBoosterManager = ServiceLocator.Resolve<IShopBoosterManager>();
        _handle = new ObserverHandle();

        if (_cameraRig != null)
        {
            _rigCamera = new RigCamera(_cameraRig);
            _camera = _rigCamera;
        }
        else
        {
            _camera = new StillCamera();
        }

        LevelPhysicsLayers.Configure();
        var hub = new DefaultLevelManager
        {
            ConfigManager = _configManager,
            RandomManager = _randomSource ?? new DefaultRandomManager(new Random()),
            ScheduleManager = new DefaultScheduleManager(),
            PoolManager = new DefaultPoolManager(_entityCreator),
        };
        _levelManager = hub;

        _inputDetector = new FlexibleInputDetector();
        var smooth = new SmoothInputDetector(_inputDetector, hub);
        _controller = new DefaultController(_audioManager, _shopBoosterManager, _configManager, smooth);

        var entities = new DefaultEntityManager(_renderLayer, hub, PhysicsWorld.For(loop).Step);
        entities.AddActivity(new CharacterActivity(hub, _controller, _camera));
        entities.AddActivity(new UpdateActivity(entities));
        hub.EntityManager = entities;

        hub.CharacterManager = new DefaultCharacterManager(hub, _renderLayer)
        {
            Skin = ServiceLocator.Resolve<IHeroSkinManager>().CurrentSkin,
            BombSkin = ServiceLocator.Resolve<IBombSkinManager>().CurrentSkin,
        };
        hub.MapManager = new DefaultMapManager(hub);
        hub.StateManager = new DefaultStateManager(hub);
        hub.MonsterManager = new DefaultMonsterManager(hub);
        _appliedMidHelpers.Clear();
        Subscribe();
        return this;
    }

    /// <summary>A camera for scenes without a rig: the hero is not followed.</summary>
    private sealed class StillCamera : ICamera
    {
        public void Process(Character character, float delta)
        {
        }
    }
}
