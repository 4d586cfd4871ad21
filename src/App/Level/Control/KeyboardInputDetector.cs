using System.Numerics;
using Engine.Input;
using Engine.Loop;

namespace App;

/// <summary>
/// The desktop keys: arrows or WASD steer (horizontal wins when both axes are held), Space plants while held.
/// The booster keys (1 or Q shield, 2 or E through bomb, 3 or R through soft block) count once per key press:
/// a held key would otherwise spend a booster in every step. A key pressed and released between two frames is
/// never held in any frame's snapshot, so its press counts once on its own: a quick tap of Space still plants.
/// </summary>
public sealed class KeyboardInputDetector : IInputDetector
{
    private readonly GameLoop _loop;
    private readonly long[] _readFrame = [-1, -1, -1, -1];

    public KeyboardInputDetector(GameLoop loop) => _loop = loop;

    private InputState Input => _loop.Input;

    public Vector2 GetDirection()
    {
        var input = Input;
        var left = input.IsDown(Key.A) || input.IsDown(Key.Left);
        var right = input.IsDown(Key.D) || input.IsDown(Key.Right);
        var up = input.IsDown(Key.W) || input.IsDown(Key.Up);
        var down = input.IsDown(Key.S) || input.IsDown(Key.Down);
        var x = (left ? -1f : 0f) + (right ? 1f : 0f);
        var y = (up ? 1f : 0f) + (down ? -1f : 0f);
        return x != 0f ? new Vector2(x, 0f) : new Vector2(0f, y);
    }

    public bool IsPressed(ButtonControllerType type) => type switch
    {
        ButtonControllerType.Bomb => Input.IsDown(Key.Space) || PressedOnce(type, Key.Space, Key.Space),
        ButtonControllerType.Shield => PressedOnce(type, Key.D1, Key.Q),
        ButtonControllerType.ThroughBomb => PressedOnce(type, Key.D2, Key.E),
        ButtonControllerType.ThroughSoftBlock => PressedOnce(type, Key.D3, Key.R),
        _ => false,
    };

    // Several steps of one frame see the same snapshot: the first step to ask takes the press.
    private bool PressedOnce(ButtonControllerType type, Key key, Key alternative)
    {
        if (!Input.WasPressed(key) && !Input.WasPressed(alternative)) return false;
        var frame = _loop.FrameCount;
        if (_readFrame[(int)type] == frame) return false;
        _readFrame[(int)type] = frame;
        return true;
    }
}
