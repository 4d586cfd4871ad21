/*
 * Reduces an analogue stick and up to four buttons to unit steps along one axis and single
 * presses. GetDirection keeps no state, while IsPressed consumes the latch it reads, so a second
 * call for the same type returns false until the button is pressed again.
 */
using System.Numerics;

namespace App;

/// <summary>The on-screen controls: the stick snapped to one axis, and the latched action buttons (any may be missing).</summary>
public sealed class TouchInputDetector : IInputDetector
{
    private readonly IMoveController _moveController;
    private readonly IButtonController? _bombButton;
    private readonly IButtonController? _shieldButton;
    private readonly IButtonController? _throughBombButton;
    private readonly IButtonController? _throughSoftBlockButton;

    public TouchInputDetector(
        IMoveController moveController,
        IButtonController? bombButton,
        IButtonController? shieldButton,
        IButtonController? throughBombButton,
        IButtonController? throughSoftBlockButton)
    {
        _moveController = moveController;
        _bombButton = bombButton;
        _shieldButton = shieldButton;
        _throughBombButton = throughBombButton;
        _throughSoftBlockButton = throughSoftBlockButton;
    }

    public Vector2 GetDirection()
    {
        var v = _moveController.Direction;
        // Against zero the relative tolerance never applies, so only components below 8 *
        // float.Epsilon count as zero: a stick at (0.001, 0) already gives a full step right.
        if (VectorUtils.Approximately(v.X, 0f) && VectorUtils.Approximately(v.Y, 0f)) return Vector2.Zero;
        // The stick's magnitude is dropped: (0.3, -0.1) becomes (1, 0). A tie goes to the vertical
        // axis, so (0.7, 0.7) becomes (0, 1).
        if (MathF.Abs(v.X) > MathF.Abs(v.Y)) return new Vector2(v.X > 0f ? 1f : -1f, 0f);
        return new Vector2(0f, v.Y > 0f ? 1f : -1f);
    }

    public bool IsPressed(ButtonControllerType type)
    {
        // An unknown type throws, whereas a known type whose button is missing just reads as not
        // pressed.
        var button = type switch
        {
            ButtonControllerType.Bomb => _bombButton,
            ButtonControllerType.Shield => _shieldButton,
            ButtonControllerType.ThroughBomb => _throughBombButton,
            ButtonControllerType.ThroughSoftBlock => _throughSoftBlockButton,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "There is no action button of this type."),
        };
        if (button == null) return false;
        // The value must be taken before the latch is cleared, or the press would be lost.
        var pressed = button.IsPressed;
        button.IsPressed = false;
        return pressed;
    }
}
