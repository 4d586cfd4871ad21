namespace Nuvo;

/// <summary>An empty banner: keeps its placement (the anchored point stays put when the anchor or size changes) and shows nothing.</summary>
public class NullBannerAd : NullAd, IBannerAd
{
    private (float X, float Y) _anchor;
    private (float X, float Y) _position;
    private (float X, float Y) _size;

    public NullBannerAd()
    {
    }

    public NullBannerAd(TimeProvider? clock, Random? random) : base(clock, random)
    {
    }

    /// <summary>The visibility last set.</summary>
    public bool Visible { get; private set; }

    /// <summary>The banner's top-left corner: the anchor point minus anchor times size.</summary>
    public (float X, float Y) TopLeft => _position;

    public bool IsVisible
    {
        set => Visible = value;
    }

    public (float X, float Y) Anchor
    {
        set
        {
            _position = (_position.X - (value.X - _anchor.X) * _size.X, _position.Y - (value.Y - _anchor.Y) * _size.Y);
            _anchor = value;
        }
    }

    public (float X, float Y) Position
    {
        set => _position = (value.X - _anchor.X * _size.X, value.Y - _anchor.Y * _size.Y);
    }

    public (float X, float Y) Size
    {
        set
        {
            _position = (_position.X - (value.X - _size.X) * _anchor.X, _position.Y - (value.Y - _size.Y) * _anchor.Y);
            _size = value;
        }
    }
}
