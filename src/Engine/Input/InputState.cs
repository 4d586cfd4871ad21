using System.Numerics;

namespace Engine.Input;

/// <summary>
/// Keyboard and pointer as seen during one frame. Hosts and tests feed events at any time between frames;
/// <see cref="BeginFrame"/> turns them into this frame's snapshot, so a press and release between two frames
/// still reads as pressed (and released) in the next one. The mouse is touch 0.
/// </summary>
public sealed class InputState
{
    private const int KeyCount = (int)Key.F12 + 1;
    private readonly bool[] _fedDown = new bool[KeyCount];
    private readonly bool[] _fedPressed = new bool[KeyCount];
    private readonly bool[] _fedReleased = new bool[KeyCount];
    private readonly bool[] _down = new bool[KeyCount];
    private readonly bool[] _pressed = new bool[KeyCount];
    private readonly bool[] _released = new bool[KeyCount];
    private Vector2 _fedPointer;
    private bool _fedPointerDown, _fedPointerPressed, _fedPointerReleased;

    // Feeding, between frames.

    public void FeedKey(Key key, bool down)
    {
        var i = (int)key;
        if ((uint)i >= KeyCount || key == Key.None || _fedDown[i] == down) return;
        _fedDown[i] = down;
        if (down) _fedPressed[i] = true; else _fedReleased[i] = true;
    }

    /// <summary>Pointer position in window pixels, origin at the top-left, y downward.</summary>
    public void FeedPointer(Vector2 position, bool down)
    {
        _fedPointer = position;
        if (_fedPointerDown == down) return;
        _fedPointerDown = down;
        if (down) _fedPointerPressed = true; else _fedPointerReleased = true;
    }

    public void FeedPointerMove(Vector2 position) => _fedPointer = position;

    /// <summary>Lets go of the pointer where it is (the window lost the focus while it was held).</summary>
    public void ReleasePointer() => FeedPointer(_fedPointer, false);

    /// <summary>Takes the snapshot for the frame that starts.</summary>
    public void BeginFrame()
    {
        _fedDown.AsSpan().CopyTo(_down);
        _fedPressed.AsSpan().CopyTo(_pressed);
        _fedReleased.AsSpan().CopyTo(_released);
        Array.Clear(_fedPressed);
        Array.Clear(_fedReleased);
        PointerPosition = _fedPointer;
        PointerDown = _fedPointerDown;
        PointerPressed = _fedPointerPressed;
        PointerReleased = _fedPointerReleased;
        _fedPointerPressed = _fedPointerReleased = false;
    }

    // Reading, during a frame.

    public bool IsDown(Key key) => (uint)key < KeyCount && _down[(int)key];

    /// <summary>Went down since the previous frame.</summary>
    public bool WasPressed(Key key) => (uint)key < KeyCount && _pressed[(int)key];

    public bool WasReleased(Key key) => (uint)key < KeyCount && _released[(int)key];

    /// <summary>Some key went down since the previous frame.</summary>
    public bool AnyKeyPressed
    {
        get
        {
            for (var i = 1; i < KeyCount; i++) if (_pressed[i]) return true;
            return false;
        }
    }

    public bool AnyKeyDown
    {
        get
        {
            for (var i = 1; i < KeyCount; i++) if (_down[i]) return true;
            return false;
        }
    }

    /// <summary>Window pixels, origin top-left, y downward.</summary>
    public Vector2 PointerPosition { get; private set; }

    public bool PointerDown { get; private set; }

    public bool PointerPressed { get; private set; }

    public bool PointerReleased { get; private set; }
}
