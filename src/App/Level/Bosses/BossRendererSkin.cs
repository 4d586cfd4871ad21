using Engine.Animation;
using Engine.Scenes;

namespace App;

/// <summary>
/// One boss look: a skeletal figure with a move loop and one-shot die, hit, attack and spawn animations. A
/// one-shot that the rig lacks completes at once, so a missing clip can never hold the boss still for good.
/// </summary>
public sealed class BossRendererSkin : Component
{
    private readonly ISkeletonComponent _animation;
    private string? _skin;
    private readonly string _moveAnimation;
    private readonly string _dieAnimation;
    private readonly string _hitAnimation;
    private readonly List<string> _attackAnimations;
    private readonly string _spawnAnimation;
    private bool _initialized;
    private SkeletonUtils? _helper;
    private MoveDirection _direction = MoveDirection.Left;

    public BossRendererSkin(ISkeletonComponent animation, BossAnimations animations)
    {
        _animation = animation;
        _moveAnimation = animations.Move;
        _dieAnimation = animations.Die;
        _hitAnimation = animations.Hit;
        _attackAnimations = new List<string>(animations.Attacks);
        _spawnAnimation = animations.Spawn;
    }

    public ISkeletonComponent Animation => _animation;

    /// <summary>The skeletal skin name; applied only when set here.</summary>
    public string? Skin
    {
        get => _skin;
        set
        {
            if (_skin == value) return;
            _skin = value;
            Initialize();
            _helper!.Skin = value;
        }
    }

    public MoveDirection Direction
    {
        get => _direction;
        set
        {
            if (_direction == value) return;
            _direction = value;
            UpdateDisplay();
        }
    }

    protected override void OnCreate() => UpdateDisplay();

    public void UpdateDisplay()
    {
        Initialize();
        _helper!.ScaleX = ScaleFor(_direction);
        // A turn keeps the walk in step; only the end of an action (or a new life) restarts it.
        if (_animation.State?.Current is { Loop: true } playing && playing.Name == _moveAnimation) return;
        _helper.Play(_moveAnimation, loop: true);
    }

    public void PlayDieAnimation(Action? completed) => PlayOnce(_dieAnimation, completed, backToMove: false);

    public void PlayAttackAnimation(Action? completed)
    {
        var name = _attackAnimations.Count == 0
            ? _moveAnimation
            : _attackAnimations[(Game?.Random ?? Random.Shared).Next(_attackAnimations.Count)];
        PlayOnce(name, completed, backToMove: true);
    }

    public void PlayBeAttackAnimation(Action? completed) => PlayOnce(_hitAnimation, completed, backToMove: true);

    public void PlaySpawnAnimation(Action? completed) => PlayOnce(_spawnAnimation, completed, backToMove: true);

    private void PlayOnce(string name, Action? completed, bool backToMove)
    {
        Initialize();
        _helper!.ScaleX = ScaleFor(_direction);
        var entry = _helper.Play(name, loop: false, () =>
        {
            if (backToMove) UpdateDisplay();
            completed?.Invoke();
        });
        if (entry != null) return;
        if (backToMove) UpdateDisplay();
        completed?.Invoke();
    }

    private void Initialize()
    {
        if (_initialized) return;
        _initialized = true;
        _helper = new SkeletonUtils(_animation);
    }

    private static float ScaleFor(MoveDirection direction) => direction switch
    {
        MoveDirection.Right => -1f,
        MoveDirection.Left or MoveDirection.Up or MoveDirection.Down => 1f,
        _ => throw new ArgumentOutOfRangeException(nameof(direction), direction, "A boss faces one of four directions."),
    };
}
