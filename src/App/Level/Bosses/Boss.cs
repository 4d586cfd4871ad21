using Engine.CameraRig;
using Engine.Rendering;

namespace App;

/// <summary>
/// A boss: a large monster that walks between boss walls, attacks every few seconds and, for two of them, calls
/// in extra monsters. Its three actions (attacking, being hit, spawning) exclude each other and hold it still
/// until their animation completes. It reports its health and look through the monster manager's observers.
/// </summary>
public sealed partial class Boss : Entity
{
    public const float BOSS_DEPTH = -1f;

    private static readonly CameraShake SpawnShake =
        new(0.5f, new System.Numerics.Vector2(1.5f, 1.5f), 10, 0.1f, -1f, System.Numerics.Vector3.Zero, 0.1f);

    private readonly List<(MonsterSkin Skin, BossTriggers Triggers)> _mapSkinTriggers = new();
    private BossRenderer? _renderer;
    private HealthBar? _healthBar;
    private bool _initialized;
    private IMonsterConfig? _config;
    private int _health;
    private BombTouchComponent? _bombTouch;
    private float _delaySpawn = 0.5f;
    private int _spawnKey = -1;
    private Action<int> _onSpawnDue = null!;
    private Action _onActionComplete = null!;
    private Action<BossDie> _initializeDeath = null!;

    public BossModel Model { get; private set; } = null!;

    public IMonsterConfig? Config
    {
        get => _config;
        set
        {
            _config = value;
            if (value == null) return;
            UpdateHealth(value.Health);
            UpdateSkin(value.Skin);
            _delaySpawn = value.Skin switch
            {
                MonsterSkin.BossGalaxy => 1.0f,
                MonsterSkin.BossIce => 1.3f,
                _ => 0.5f,
            };
            UpdateLayerMask();
        }
    }

    public int Health
    {
        get => _health;
        set
        {
            if (value < _health) AnimBeAttacked();
            _health = value;
            if (_healthBar != null) _healthBar.Health = value;
            if (LevelManager is { } level) level.MonsterManager.DispatchEvent(o => o.OnBossHealthChanged?.Invoke(value));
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

    public float Speed => _config?.Speed ?? 0f;

    public MonsterSkin Skin => _renderer?.Skin ?? _config?.Skin ?? MonsterSkin.BossForest;

    public float DelaySpawn => _delaySpawn;

    public IConfigManager ConfigManager => LevelManager!.ConfigManager;

    public BossRenderer? Renderer => _renderer;

    public HealthBar? HealthBar => _healthBar;

    /// <summary>The trigger set of the current look, if any.</summary>
    public BossTriggers? Triggers
    {
        get
        {
            foreach (var (skin, triggers) in _mapSkinTriggers)
                if (skin == Skin) return triggers;
            return null;
        }
    }

    /// <summary>Sets the contact triggers of each look (the template does, once).</summary>
    public void SetSkinTriggers(IEnumerable<(MonsterSkin Skin, BossTriggers Triggers)> entries)
    {
        _mapSkinTriggers.Clear();
        _mapSkinTriggers.AddRange(entries);
    }

    public void UpdateHealth(int health)
    {
        if (_healthBar != null) _healthBar.MaxHealth = health;
        Health = health;
    }

    public void UpdateSkin(MonsterSkin skin)
    {
        if (_renderer != null) _renderer.Skin = skin;
        foreach (var (entrySkin, triggers) in _mapSkinTriggers)
        {
            triggers.Owner = this;
            triggers.Node.SetActive(entrySkin == skin);
        }
        if (LevelManager is { } level)
        {
            var shown = Skin;
            level.MonsterManager.DispatchEvent(o => o.OnBossSkinChanged?.Invoke(shown));
        }
    }

    /// <summary>Plays one of the attack animations; its completion ends the action.</summary>
    public void Attack()
    {
        Triggers?.BeginStrike(Direction);
        if (_renderer != null) _renderer.PlayAttackAnimation(_onActionComplete);
        else ClearActions();
    }

    /// <summary>Plays the spawn animation and, after the spawn delay, calls the monster in (unless a hit cancelled it).</summary>
    public void Spawn()
    {
        var schedule = LevelManager!.ScheduleManager;
        schedule.Clear(_spawnKey);
        _spawnKey = schedule.ScheduleOnce(_delaySpawn, _onSpawnDue);
        if (_renderer != null) _renderer.PlayerAnimSpawn(_onActionComplete);
        else ClearActions();
    }

    /// <summary>The hit action: plays over a running attack or spawn, whose completion then never comes.</summary>
    public void AnimBeAttacked()
    {
        if (Model.BeAttacked) return;
        Model.SetBeAttacked(true);
        Triggers?.EndStrike();
        if (_renderer != null) _renderer.PlayBeAttackAnimation(_onActionComplete);
        else ClearActions();
    }

    /// <summary>Shakes the level camera, when there is a rig on it.</summary>
    public void Shake()
    {
        var scene = Node.Scene;
        if (scene == null) return;
        var camera = Camera2D.Main(scene);
        var rig = camera?.Node.Get<CameraRig2D>() ?? camera?.Node.GetInParent<CameraRig2D>();
        rig?.Shake(SpawnShake);
    }
}
