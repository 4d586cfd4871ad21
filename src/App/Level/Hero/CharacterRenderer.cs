using System.Numerics;
using Engine.Animation;
using Engine.Scenes;

namespace App;

/// <summary>
/// Shows the hero (and its death effect) on the skeletal figure of its node: the skin, and a looping animation
/// chosen by state (invincible, then ghosting, then moving, else idle) and facing, mirrored when facing right.
/// It remembers what is on screen and replays only when that changes, so setting the same state in every step
/// costs nothing.
/// </summary>
public sealed class CharacterRenderer : Component
{
    public const string HURT_ANIMATION = "Hurt by Bom";
    public const string DIE_ANIMATION = "Die 2";
    public const string JUMP_ANIMATION = "Jump";

    private ISkeletonComponent? _animation;
    private bool _initialized;
    private SkeletonUtils? _skeletonUtils;
    private CharacterSkin _skin = CharacterSkin.Skin1;
    private bool _invincible;
    private bool? _lastInvincible;
    private bool _ghosting;
    private bool? _lastGhosting;
    private bool _moving;
    private bool? _lastMoving;
    private Vector2 _direction;
    private Vector2? _lastDirection;
    private MoveDirection? _moveDirection;

    public CharacterSkin Skin
    {
        get => _skin;
        set
        {
            if (_skin == value) return;
            _skin = value;
            UpdateSkin();
        }
    }

    public bool IsInvincible
    {
        get => _invincible;
        set { _invincible = value; UpdateDisplay(); }
    }

    public bool IsGhosting
    {
        get => _ghosting;
        set { _ghosting = value; UpdateDisplay(); }
    }

    public bool IsMoving
    {
        get => _moving;
        set { _moving = value; UpdateDisplay(); }
    }

    public Vector2 Direction
    {
        get => _direction;
        set { _direction = value; UpdateDisplay(); }
    }

    /// <summary>The facing of the animation on screen, or null before the first.</summary>
    public MoveDirection? Facing => _moveDirection;

    /// <summary>The name of the animation last started (null before the first).</summary>
    public string? Animation => _skeletonUtils?.Playing;

    /// <summary>The figure's x scale: -1 while facing right.</summary>
    public float ScaleX => _skeletonUtils?.ScaleX ?? 1f;

    public string SkinName => SkinNameOf(_skin);

    public static string SkinNameOf(CharacterSkin skin) => skin switch
    {
        CharacterSkin.Skin1 => "Khung Long Xanh",
        CharacterSkin.Skin2 => "Khung Long Cam",
        CharacterSkin.Skin3 => "Khung Long Xanh Duong",
        CharacterSkin.Skin4 => "Khung Long Tim",
        _ => throw new ArgumentOutOfRangeException(nameof(skin), skin, "There is no hero skin with this value."),
    };

    /// <summary>The looping animation for a state and facing.</summary>
    public static string AnimationName(bool invincible, bool ghosting, bool moving, MoveDirection facing)
    {
        var view = facing switch
        {
            MoveDirection.Left or MoveDirection.Right => 0,
            MoveDirection.Up => 1,
            MoveDirection.Down => 2,
            _ => throw new ArgumentOutOfRangeException("direction", facing, "A facing is one of the four directions."),
        };
        if (invincible) return view switch { 0 => "Immortal Ngang", 1 => "Immortal Back", _ => "Immortal" };
        if (ghosting) return view switch { 0 => "Eat Skull Ngang", 1 => "Eat Skull Back", _ => "Eat Skull" };
        if (moving) return view switch { 0 => "Move Ngang", 1 => "Move Back", _ => "Move Truoc" };
        return view switch { 0 => "Idle Ngang", 1 => "Idle Back", _ => "Idle" };
    }

    /// <summary>Refreshes from the fields; replays only when the state or facing on screen differs.</summary>
    public void UpdateDisplay()
    {
        if (!_initialized) return;
        Vector2 direction;
        if (VectorUtils.IsZero(_direction) && _lastDirection.HasValue)
        {
            direction = _lastDirection.Value;
        }
        else
        {
            _lastDirection = _direction;
            direction = _direction;
        }
        var facing = MoveDirectionUtils.FromDirection(direction);
        if (_moveDirection == facing && _lastInvincible == _invincible && _lastGhosting == _ghosting && _lastMoving == _moving) return;
        Remember(_invincible, _ghosting, _moving, facing);
        UpdateDisplay(_invincible, _ghosting, _moving, facing);
    }

    /// <summary>Plays the looping animation of the state and facing now, whatever is on screen.</summary>
    public void UpdateDisplay(bool invincible, bool ghosting, bool moving, MoveDirection facing)
    {
        var name = AnimationName(invincible, ghosting, moving, facing);
        if (_skeletonUtils == null) return;
        _skeletonUtils.Play(name, loop: true);
        _skeletonUtils.ScaleX = facing == MoveDirection.Right ? -1f : 1f;
    }

    public void PlayStunAnimation() => _skeletonUtils?.Play(HURT_ANIMATION, loop: false);

    public void PlayJumpAnimation() => _skeletonUtils?.Play(JUMP_ANIMATION, loop: true);

    public void PlayDieAnimation() => _skeletonUtils?.Play(DIE_ANIMATION, loop: false);

    /// <summary>
    /// The stun is over: idle facing down, remembered as what is on screen, so that the next refresh compares with
    /// the idle figure (a hero that walks on at once shows its walk, not a frozen idle).
    /// </summary>
    public void StunComplete()
    {
        Remember(false, false, false, MoveDirection.Down);
        UpdateDisplay(false, false, false, MoveDirection.Down);
    }

    protected override void OnCreate() => Initialize();

    private void Initialize()
    {
        if (_initialized) return;
        // Without a figure (a bare test hero) the state is still kept; nothing is drawn.
        _animation = Node.Get<SkeletonRenderer>();
        if (_animation != null) _skeletonUtils = new SkeletonUtils(_animation);
        _initialized = true;
        UpdateSkin();
    }

    private void Remember(bool invincible, bool ghosting, bool moving, MoveDirection facing)
    {
        _lastInvincible = invincible;
        _lastGhosting = ghosting;
        _lastMoving = moving;
        _moveDirection = facing;
    }

    private void UpdateSkin()
    {
        var name = SkinNameOf(_skin);
        if (_skeletonUtils != null) _skeletonUtils.Skin = name;
    }
}
