using System.Numerics;

namespace App;

/// <summary>
/// A monster: it walks the maze by its configuration's strategy and hurts the hero on contact; fire takes one
/// health per bomb (the contact rules) and at 0 it dies, leaving a death effect.
/// </summary>
public sealed partial class Monster : Entity
{
    private TriggerEntity? _triggerEntity;
    private MonsterRenderer? _renderer;
    private HealthMonsterRenderer? _healthRenderer;
    private bool _initialized;
    private IMonsterConfig? _config;
    private int _health;
    private BombTouchComponent? _bombTouch;
    private UpdateComponent? _update;
    private Action<MonsterDie> _initializeDeath = null!;

    /// <summary>What strategies move.</summary>
    public IMonster Model { get; private set; } = null!;

    public IMonsterConfig? Config
    {
        get => _config;
        set
        {
            _config = value;
            if (_renderer != null && value != null) _renderer.Skin = value.Skin;
            UpdateLayerMask();
        }
    }

    public int Health
    {
        get => _health;
        set
        {
            _health = value;
            if (_healthRenderer != null) _healthRenderer.Heart = value;
        }
    }

    public MoveDirection Direction
    {
        get => _renderer?.Direction ?? MoveDirection.Left;
        set
        {
            if (_renderer != null && _renderer.Direction != value) _renderer.Direction = value;
        }
    }

    /// <summary>The configuration's speed factor.</summary>
    public float Speed => _config?.Speed ?? 0f;

    public MonsterSkin Skin => _config?.Skin ?? _renderer?.Skin ?? MonsterSkin.Skin0;

    public IConfigManager ConfigManager => LevelManager!.ConfigManager;

    public MonsterRenderer? Renderer => _renderer;

    protected override void OnCreate()
    {
        Initialize();
        if (_bombTouch != null) _bombTouch.OnTouchedBombChanged = UpdateLayerMask;
        _update!
            .OnBegin(OnBegin)
            .OnUpdate(OnStep)
            .OnEnd(OnEnd);
    }

    private void Initialize()
    {
        if (_initialized) return;
        _initialized = true;
        _update = Node.Get<UpdateComponent>() ?? Node.Add<UpdateComponent>();
        _triggerEntity = Node.GetInChildren<TriggerEntity>(includeInactive: true);
        if (_triggerEntity != null) _triggerEntity.Owner = this;
        _renderer = Node.GetInChildren<MonsterRenderer>(includeInactive: true);
        _healthRenderer = Node.GetInChildren<HealthMonsterRenderer>(includeInactive: true);
        _bombTouch = Node.Get<BombTouchComponent>();
        Model = new MonsterModel(this);
        _initializeDeath = InitializeDeath;
    }

    private void OnBegin()
    {
        // A pooled object may come back from a Clock freeze that never ended for it.
        _update!.TimeMultiplier = 1f;
        if (_triggerEntity != null) _triggerEntity.Owner = this;
        // A pooled object keeps the counter of its last life: start it afresh, with no pop-up.
        _health = _config?.Health ?? 0;
        _healthRenderer?.Reset(_health);
        // Whoever placed it, it is drawn by its row from the first frame.
        Model.Position = Model.Position;
    }

    private void OnStep(float delta) => _config?.BehaviorStrategy?.Process(Model, delta);

    private void OnEnd() => ParseUtils.CreateEntity(LevelManager!, _initializeDeath);

    private void InitializeDeath(MonsterDie die)
    {
        die.Transform.LocalPosition = Transform.LocalPosition;
        die.Skin = Skin;
    }

    private void UpdateLayerMask()
    {
        if (_config == null) return;
        var layer = PhysicsUtils.ComputeLayerMask(_bombTouch?.IsTouchingNewBomb ?? false, _config.CanMoveThroughSoftBlock, _config.CanMoveThroughBomb);
        if (layer >= 0) Node.Layer = layer;
    }

    /// <summary>The monster as its strategies see it.</summary>
    public sealed class MonsterModel : IMonster
    {
        private readonly Monster _view;

        public MonsterModel(Monster view) => _view = view;

        public float Speed => _view.ConfigManager.MonsterMovementSpeed * _view.Speed;

        public Vector2 Position
        {
            get => _view.Transform.LocalPosition2;
            set
            {
                var move = value - _view.Transform.LocalPosition2;
                if (!VectorUtils.IsZero(move)) _view.Direction = MoveDirectionUtils.FromDirection(move);
                _view.Transform.LocalPosition = new Vector3(value.X, value.Y, value.Y * 0.01f);
                if (_view._renderer != null) _view._renderer.Depth = value.Y * 0.01f;
            }
        }

        public bool CanMoveThroughSoftBlock => _view._config?.CanMoveThroughSoftBlock ?? false;
        public bool CanMoveThroughBomb => _view._config?.CanMoveThroughBomb ?? false;
        public bool CanConsumeBomb => _view._config?.CanConsumeBomb ?? false;
    }
}
