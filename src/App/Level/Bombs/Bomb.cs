using System.Numerics;
using Engine.CameraRig;
using Engine.Physics;
using Engine.Rendering;
using Nuvo;

namespace App;

/// <summary>
/// A planted bomb: its fuse runs on the level schedule and it explodes when it is killed, by the fuse or by
/// another explosion's fire. The explosion is its end callback: sound, camera shake and the map manager's fire
/// spread. While a walker still overlaps it the bomb stays "New Bomb", which walkers ignore.
/// </summary>
public sealed partial class Bomb : Entity
{
    public const string NEW_BOMB_LAYER = "New Bomb";
    public const string OLD_BOMB_LAYER = "Old Bomb";

    private static readonly CameraShake ExplosionShake =
        new(0.2f, new Vector2(0f, 0.5f), 5, 0f, -1f, new Vector3(0f, 0f, 2f), 0.1f);

    private TriggerEntity? _triggerEntity;
    private BombRenderer? _renderer;
    private Collider2D? _triggerCollider;
    private bool _initialized;
    private IAudioManager? _audioManager;
    private int _scheduleKey = -1;
    private bool _new;
    private int _fireLength;
    private bool _spawnFire = true;
    private BombExplosion? _explosion;
    private readonly Stack<BombExplosion> _spareExplosions = new();
    private readonly HashSet<BombTouchComponent> _touchComponents = new();
    private Action<int> _onFuse = null!;
    private CameraRig2D? _rig;

    /// <summary>The owner: the hero's manager.</summary>
    public ICharacterManager? CharacterManager { get; set; }

    public BombSkin Skin
    {
        get => _renderer?.Skin ?? BombSkin.Default;
        set
        {
            if (_renderer != null) _renderer.Skin = value;
        }
    }

    public int FireLength
    {
        get => _fireLength;
        set => _fireLength = value;
    }

    /// <summary>True at each begin; a bomb that ends with it false vanishes without exploding.</summary>
    public bool CanSpawnFire
    {
        get => _spawnFire;
        set => _spawnFire = value;
    }

    public bool IsNew
    {
        get => _new;
        set
        {
            _new = value;
            ApplyLayer();
            UpdateTouch();
        }
    }

    /// <summary>The explosion of this bomb's current life; its fire cells hold it.</summary>
    public BombExplosion? Explosion => _explosion;

    public IConfigManager ConfigManager => LevelManager!.ConfigManager;

    public IMapManager MapManager => LevelManager!.MapManager;

    public IScheduleManager ScheduleManager => LevelManager!.ScheduleManager;

    /// <summary>False when this bomb's current explosion already hurt the entity; else remembers it.</summary>
    public bool Damage(Entity entity) => _explosion != null && _explosion.Damage(entity);

    /// <summary>Shakes the level camera, when there is a rig on it.</summary>
    public void Shake()
    {
        // The rig is looked up once per scene: finding the main camera walks the whole scene.
        if (_rig == null || _rig.IsDestroyed || !_rig.Node.ActiveInHierarchy) _rig = FindRig();
        _rig?.Shake(ExplosionShake);
    }

    private CameraRig2D? FindRig()
    {
        var scene = Node.Scene;
        var camera = scene == null ? null : Camera2D.Main(scene);
        return camera?.Node.GetInParent<CameraRig2D>();
    }

    protected override void OnCreate()
    {
        Initialize();
        Node.Get<UpdateComponent>()!
            .OnBegin(OnBegin)
            .OnUpdate(OnStep)
            .OnEnd(OnEnd);
    }

    private void Initialize()
    {
        if (_initialized) return;
        _initialized = true;
        _audioManager = ServiceLocator.Resolve<IAudioManager>();
        _renderer = Node.GetInChildren<BombRenderer>(includeInactive: true);
        _triggerEntity = Node.GetInChildren<TriggerEntity>(includeInactive: true);
        _triggerCollider = _triggerEntity?.Node.Get<Collider2D>();
        if (_triggerEntity != null) _triggerEntity.Owner = this;
        _onFuse = key =>
        {
            if (key == _scheduleKey && IsAlive) Kill();
        };
    }

    private void OnBegin()
    {
        _spawnFire = true;
        _explosion?.Release();
        _explosion = BombExplosion.Take(_spareExplosions);
        _touchComponents.Clear();
        if (_triggerEntity != null) _triggerEntity.Owner = this;
        var planter = CharacterManager?.Character?.Node.Get<BombTouchComponent>();
        if (planter != null) _touchComponents.Add(planter);
        IsNew = true;
        _scheduleKey = ScheduleManager.ScheduleOnce(ConfigManager.BombExplosionTimeOut, _onFuse);
    }

    private void OnStep(float delta)
    {
        if (_renderer != null) _renderer.Time += delta;
    }

    private void OnEnd()
    {
        var map = MapManager;
        ScheduleManager.Clear(_scheduleKey);
        _scheduleKey = -1;
        var (x, y) = GridUtils.ToCell(Transform.LocalPosition);
        if (_spawnFire)
        {
            _audioManager?.PlaySound(Audio.BombExplosion);
            Shake();
            map.AddBombFire(x, y, _fireLength, this);
        }
        // After the spread, so that the spread still finds this bomb on its own cell.
        map.SetTile(x, y, null, null);
    }
}
