/*
 * Holds a banner's top-left corner, size and anchor, and derives Position as corner plus anchor
 * times size. Setters call the platform side first and store the new value afterwards.
 * Construction sends nothing, so the state starts hidden at (0, 0) with anchor (0, 0).
 */
namespace Nuvo.Internal;

/// <summary>
/// A bridged banner's visibility and geometry. The platform side is told only the top-left corner and the size
/// (view coordinates, origin top-left, y down); anchor and size changes keep the anchored point where it was.
/// </summary>
public sealed class BannerAdHelper
{
    private readonly IMessageBridge _bridge;
    private readonly MessageHelper _helper;
    private bool _visible;
    /// <summary>
    /// A fraction of the size: (0, 0) is the top-left corner, (0.5, 0.5) the centre.
    /// </summary>
    private (float X, float Y) _anchor;
    private (float X, float Y) _position;
    private (float X, float Y) _size;

    public BannerAdHelper(IMessageBridge bridge, MessageHelper helper, (int Width, int Height) size)
    {
        _bridge = bridge ?? throw new ArgumentNullException(nameof(bridge));
        _helper = helper ?? throw new ArgumentNullException(nameof(helper));
        _size = (size.Width, size.Height);
    }

    public bool IsVisible
    {
        get => _visible;
        set
        {
            _bridge.Call(_helper.SetVisible, Utils.ToString(value));
            _visible = value;
        }
    }

    public (float X, float Y) Anchor
    {
        get => _anchor;
        set
        {
            // Needs the old anchor, so it runs before the assignment. With corner (100, 50), size
            // 320 by 50 and the anchor going from (0, 0) to (0.5, 0.5), the corner moves to (-60,
            // 25) and Position stays (100, 50).
            SendTopLeft((_position.X - (value.X - _anchor.X) * _size.X, _position.Y - (value.Y - _anchor.Y) * _size.Y));
            _anchor = value;
        }
    }

    public (float X, float Y) Position
    {
        get => (_position.X + _anchor.X * _size.X, _position.Y + _anchor.Y * _size.Y);
        set => SendTopLeft((value.X - _anchor.X * _size.X, value.Y - _anchor.Y * _size.Y));
    }

    public (float X, float Y) Size
    {
        get => _size;
        set
        {
            // Growth is split by the anchor: going from 50 to 250 high with anchor Y 1 moves the
            // corner up by 200, with 0 not at all.
            SendTopLeft((_position.X - (value.X - _size.X) * _anchor.X, _position.Y - (value.Y - _size.Y) * _anchor.Y));
            _bridge.Call(_helper.SetSize, AdMessages.Write(new SetSizeRequest { width = (int)value.X, height = (int)value.Y }));
            _size = value;
        }
    }

    /// <summary>The top-left corner as last sent, unrounded.</summary>
    public (float X, float Y) TopLeft => _position;

    private void SendTopLeft((float X, float Y) topLeft)
    {
        // The casts cut toward zero, 10.7 to 10, but the unrounded corner is stored so that
        // repeated moves do not add up rounding errors.
        _bridge.Call(_helper.SetPosition, AdMessages.Write(new SetPositionTopLeftRequest { x = (int)topLeft.X, y = (int)topLeft.Y }));
        _position = topLeft;
    }

    internal sealed class SetPositionTopLeftRequest
    {
        public int x;
        public int y;
    }

    internal sealed class SetSizeRequest
    {
        public int width;
        public int height;
    }
}
