namespace App;

/// <summary>
/// One cell of an explosion. It lives 0.5 s of level time and does nothing itself but carry a trigger whose
/// contacts the contact rules handle; it holds its explosion's damaged set, so the entities it hurts are counted
/// against the explosion that made it even when its bomb has since been planted again.
/// </summary>
public sealed class BombFire : Entity
{
    public const float LIFETIME = 0.5f;

    private BombFireRenderer? _renderer;
    private bool _initialized;
    private TriggerEntity? _triggerEntity;
    private int _scheduleKey = -1;
    private BombExplosion? _explosion;
    private Action<int> _onBurntOut = null!;

    /// <summary>The bomb whose explosion made this cell.</summary>
    public Bomb? Owner { get; private set; }

    /// <summary>The explosion this cell belongs to.</summary>
    public BombExplosion? Explosion => _explosion;

    public BombSkin Skin
    {
        get => _renderer?.Skin ?? BombSkin.Default;
        set
        {
            if (_renderer != null) _renderer.Skin = value;
        }
    }

    public FirePiece Piece => _renderer?.Piece ?? FirePiece.Centre;

    /// <summary>False when this cell's explosion already hurt the entity; else remembers it.</summary>
    public bool Damage(Entity entity) => _explosion != null && _explosion.Damage(entity);

    /// <summary>Joins the owner bomb's current explosion and takes its skin (the map manager, before registration).</summary>
    internal void Ignite(Bomb owner, FirePiece piece)
    {
        Owner = owner;
        _explosion?.Release();
        _explosion = owner.Explosion;
        _explosion?.Retain();
        Skin = owner.Skin;
        SetPiece(piece);
    }

    internal void SetPiece(FirePiece piece)
    {
        if (_renderer != null) _renderer.Piece = piece;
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
        _renderer = Node.Get<BombFireRenderer>();
        _triggerEntity = Node.GetInChildren<TriggerEntity>(includeInactive: true);
        if (_triggerEntity != null) _triggerEntity.Owner = this;
        _onBurntOut = key =>
        {
            if (key == _scheduleKey && IsAlive) Kill();
        };
    }

    private void OnBegin()
    {
        if (_triggerEntity != null) _triggerEntity.Owner = this;
        if (_renderer != null) _renderer.Time = 0f;
        _scheduleKey = LevelManager!.ScheduleManager.ScheduleOnce(LIFETIME, _onBurntOut);
    }

    private void OnStep(float delta)
    {
        if (_renderer != null) _renderer.Time += delta;
    }

    private void OnEnd()
    {
        LevelManager!.ScheduleManager.Clear(_scheduleKey);
        _scheduleKey = -1;
        _explosion?.Release();
        _explosion = null;
    }
}
