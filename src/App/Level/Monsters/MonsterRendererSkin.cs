/*
 * Drives one skeletal figure through SkeletonUtils, turning a facing into a clip and a mirror
 * sign. MonsterRenderer hands direction changes and the death call to the figure it shows; a
 * changed direction goes through UpdateDisplay, which picks the walk clip for the view. The helper
 * is made on first use by Initialize, so the setters and play methods do not depend on OnCreate
 * having run.
 */
using Engine.Animation;
using Engine.Scenes;

namespace App;

/// <summary>One monster look: a skeletal figure that walks in side, back and front views and dies in each.</summary>
public sealed class MonsterRendererSkin : Component
{
    private readonly ISkeletonComponent _animation;
    private string _skin;
    private readonly string _moveSideAnimation;
    private readonly string _moveUpAnimation;
    private readonly string _moveDownAnimation;
    private readonly string _dieSideAnimation;
    private readonly string _dieUpAnimation;
    private readonly string _dieDownAnimation;
    private bool _initialized;
    private SkeletonUtils? _helper;
    private MoveDirection _direction = MoveDirection.Left;

    /// <summary>Added with <see cref="Node.Add(Component)"/> once the figure's rig is set.</summary>
    public MonsterRendererSkin(ISkeletonComponent animation, string skin, MonsterAnimations animations)
    {
        _animation = animation;
        _skin = skin;
        _moveSideAnimation = animations.MoveSide;
        _moveUpAnimation = animations.MoveUp;
        _moveDownAnimation = animations.MoveDown;
        _dieSideAnimation = animations.DieSide;
        _dieUpAnimation = animations.DieUp;
        _dieDownAnimation = animations.DieDown;
    }

    public ISkeletonComponent Animation => _animation;

    public string Skin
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
            // An unchanged direction returns early, so setting it again does not replace a playing
            // death clip with the walk.
            if (_direction == value) return;
            _direction = value;
            UpdateDisplay();
        }
    }

    protected override void OnCreate()
    {
        Initialize();
        // The constructor only stores the skin name and the setter skips an equal value, so the
        // first skin is applied here.
        _helper!.Skin = _skin;
        UpdateDisplay();
    }

    public void UpdateDisplay()
    {
        Initialize();
        // Must come before the early return below: a turn from Left to Right keeps the side clip
        // and changes only the scale, from 1 to -1.
        _helper!.ScaleX = ScaleFor(_direction);
        var move = Pick(_direction, _moveSideAnimation, _moveUpAnimation, _moveDownAnimation);
        // Turning from left to right keeps the walk going in step; only a new view restarts it.
        if (_animation.State?.Current is { Loop: true } playing && playing.Name == move) return;
        _helper.Play(move, loop: true);
    }

    /// <summary>
    /// The death entry does not loop, so the Loop test in UpdateDisplay cannot take it for a
    /// running walk.
    /// </summary>
    public void PlayDieAnimation()
    {
        Initialize();
        _helper!.ScaleX = ScaleFor(_direction);
        _helper.Play(Pick(_direction, _dieSideAnimation, _dieUpAnimation, _dieDownAnimation), loop: false);
    }

    private void Initialize()
    {
        if (_initialized) return;
        _initialized = true;
        _helper = new SkeletonUtils(_animation);
    }

    /// <summary>
    /// The side view faces left, so only Right is mirrored; a value outside the four directions
    /// throws.
    /// </summary>
    private static float ScaleFor(MoveDirection direction) => direction switch
    {
        MoveDirection.Right => -1f,
        MoveDirection.Left or MoveDirection.Up or MoveDirection.Down => 1f,
        _ => throw new ArgumentOutOfRangeException(nameof(direction), direction, "A monster faces one of four directions."),
    };

    /// <summary>
    /// Three clips serve four directions, since Left and Right share the side one; with the
    /// standard names, Up walks with "Move Back".
    /// </summary>
    private static string Pick(MoveDirection direction, string side, string up, string down) => direction switch
    {
        MoveDirection.Left or MoveDirection.Right => side,
        MoveDirection.Up => up,
        MoveDirection.Down => down,
        _ => throw new ArgumentOutOfRangeException(nameof(direction), direction, "A monster faces one of four directions."),
    };
}
