/*
 * Ties the parts on the hero's node together and carries it from registration to death. OnCreate
 * looks the parts up once and hooks OnBegin, OnStep and OnEnd into the UpdateComponent, which the
 * entity manager then drives. Look and direction are held by CharacterRenderer, while the shield,
 * stun and pass-through flags live here and their setters pass the change on to child nodes or the
 * physics layer. Each timed state adds a key to _scheduleKeys; its callback removes the key when
 * the timer fires, and OnEnd cancels those left.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Scenes;
using Nuvo;

namespace App;

/// <summary>
/// The hero: a walker with a skeletal figure, a shield effect and a speech bubble. Its timed states (shield,
/// invincibility, stun) run on the level schedule and are cleared when it ends; an ended hero leaves a death
/// effect. The rest of the level reaches it through the character manager.
/// </summary>
public sealed partial class Character : Entity
{
    public const string TRIGGER_NODE = "Trigger";
    public const string SHIELD_NODE = "Shield";
    public const string DIALOG_NODE = "Dialog";
    public const string STUN_STARS_NODE = "StunStars";

    private TriggerEntity? _triggerEntity;
    private CharacterRenderer _characterRenderer = null!;
    private Node? _shieldRenderer;
    private Node? _stunStars;
    private bool _stunning;
    private DialogBox? _dialogBox;
    private bool _initialized;
    private IAudioManager? _audioManager;
    private readonly HashSet<int> _scheduleKeys = new();
    private RigidBody2D? _body;
    private Collider2D? _collider;
    private bool _canMoveThroughSoftBlock;
    private bool _canMoveThroughBomb;
    private bool _shieldActive;
    private BombTouchComponent? _bombTouch;
    /// <summary>
    /// Level noted at begin, so OnEnd can still cancel timers if LevelManager is null by then.
    /// </summary>
    private ILevelManager? _owner;
    private Action<int> _onShieldEnd = null!;
    private Action<int> _onInvincibleEnd = null!;
    private Action<int> _onStunEnd = null!;
    private Action<CharacterDie> _initDeathEffect = null!;

    /// <summary>The manager whose stack holds this hero (null after it is popped).</summary>
    public ICharacterManager? CharacterManager { get; set; }

    /// <summary>A short hurt state without input or harm; stars circle the head meanwhile.</summary>
    public bool IsStunning
    {
        get => _stunning;
        set
        {
            _stunning = value;
            _stunStars?.SetActive(value);
        }
    }

    /// <summary>
    /// Forwarded to the renderer, so it needs Initialize to have set _characterRenderer first, as
    /// do the other forwarding properties.
    /// </summary>
    public CharacterSkin Skin
    {
        get => _characterRenderer.Skin;
        set => _characterRenderer.Skin = value;
    }

    public bool IsInvincible
    {
        get => _characterRenderer.IsInvincible;
        set => _characterRenderer.IsInvincible = value;
    }

    public bool IsGhosting
    {
        get => _characterRenderer.IsGhosting;
        set => _characterRenderer.IsGhosting = value;
    }

    public bool IsMoving
    {
        get => _characterRenderer.IsMoving;
        set => _characterRenderer.IsMoving = value;
    }

    public Vector2 Direction
    {
        get => _characterRenderer.Direction;
        set => _characterRenderer.Direction = value;
    }

    public bool IsShieldActive
    {
        get => _shieldActive;
        set
        {
            _shieldActive = value;
            UpdateShield();
        }
    }

    public bool CanMoveThroughSoftBlock
    {
        get => _canMoveThroughSoftBlock;
        set
        {
            // Stored first because UpdateLayerMask reads the field. With only this ability on,
            // standing on a new bomb selects the layer that ignores new bombs and soft blocks;
            // elsewhere it selects the one that ignores soft blocks.
            _canMoveThroughSoftBlock = value;
            UpdateLayerMask();
        }
    }

    public bool CanMoveThroughBomb
    {
        get => _canMoveThroughBomb;
        set
        {
            _canMoveThroughBomb = value;
            UpdateLayerMask();
        }
    }

    public CharacterRenderer Renderer => _characterRenderer;

    public DialogBox? DialogBox => _dialogBox;

    /// <summary>The timers of this hero still pending (shield, invincibility, stun).</summary>
    public int PendingTimers => _scheduleKeys.Count;

    /// <summary>The solid box that walls and bombs stop.</summary>
    public Collider2D? Collider => _collider;

    protected override void OnCreate()
    {
        Initialize();
        UpdateShield();
        if (_bombTouch != null) _bombTouch.OnTouchedBombChanged = UpdateLayerMask;
        // Hooked once per node: UpdateComponent only appends callbacks, so a second registration
        // would run each twice. The node must already hold an UpdateComponent.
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
        _triggerEntity = Node.Find(TRIGGER_NODE)?.Get<TriggerEntity>();
        if (_triggerEntity != null) _triggerEntity.Owner = this;
        _characterRenderer = Node.Get<CharacterRenderer>() ?? Node.Add<CharacterRenderer>();
        _shieldRenderer = Node.Find(SHIELD_NODE);
        _stunStars = Node.Find(STUN_STARS_NODE);
        _dialogBox = Node.Find(DIALOG_NODE)?.Get<DialogBox>();
        _body = Node.Get<RigidBody2D>();
        _collider = Node.Get<Collider2D>();
        _bombTouch = Node.Get<BombTouchComponent>();
        // Whichever shield timer fires first ends the shield: with 5-second calls at 0 and 3, it
        // goes off at 5 and the timer at 8 finds it off already.
        _onShieldEnd = key =>
        {
            _scheduleKeys.Remove(key);
            IsShieldActive = false;
        };
        _onInvincibleEnd = key =>
        {
            _scheduleKeys.Remove(key);
            IsInvincible = false;
        };
        _onStunEnd = key =>
        {
            _scheduleKeys.Remove(key);
            IsStunning = false;
            _characterRenderer.StunComplete();
            Direction = new Vector2(0f, -1f);
        };
        // Reads position and skin when it is run on an effect, not when the delegate is made, so
        // the effect matches the hero at its end.
        _initDeathEffect = effect =>
        {
            effect.Transform.LocalPosition = Transform.LocalPosition;
            effect.Skin = Skin;
        };
    }

    /// <summary>
    /// Resets stun, shield and bubble, since the node and its fields outlast a removal and may be
    /// registered again.
    /// </summary>
    private void OnBegin()
    {
        _owner = LevelManager;
        if (_triggerEntity != null) _triggerEntity.Owner = this;
        IsStunning = false;
        IsShieldActive = false;
        _dialogBox?.Node.SetActive(false);
    }

    /// <summary>
    /// Physics runs before the activities, so a body moved in y gets its new depth within the same
    /// step; y = 3 gives 0.029.
    /// </summary>
    private void OnStep(float delta) => SyncDepth();

    private void OnEnd()
    {
        var level = LevelManager ?? _owner;
        if (level != null)
        {
            foreach (var key in _scheduleKeys) level.ScheduleManager.Clear(key);
        }
        // Dropped even without a level, so a later registration does not start with the keys of
        // this one.
        _scheduleKeys.Clear();
        _audioManager?.PlaySound(Audio.CharacterDie);
        if (level != null) ParseUtils.CreateEntity(level, _initDeathEffect);
    }

    private void UpdateShield() => _shieldRenderer?.SetActive(_shieldActive);
}
