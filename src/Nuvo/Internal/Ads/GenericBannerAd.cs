namespace Nuvo.Internal;

/// <summary>The generic banner: the load policy, and placement turned from the callers' bottom-left origin to the top-left one below.</summary>
public sealed class GenericBannerAd : GenericAd, IBannerAd
{
    private readonly IBannerAd _ad;
    private readonly int _screenHeight;

    public GenericBannerAd(IBannerAd ad, ICapper loadCapper, IRetrier loadRetrier) : base(ad, loadCapper, loadRetrier)
    {
        _ad = ad;
        _screenHeight = Platform.GetViewSize().Height;
    }

    public bool IsVisible
    {
        set => _ad.IsVisible = value;
    }

    public (float X, float Y) Anchor
    {
        set => _ad.Anchor = (value.X, 1 - value.Y);
    }

    public (float X, float Y) Position
    {
        set => _ad.Position = (value.X, _screenHeight - value.Y);
    }

    public (float X, float Y) Size
    {
        set => _ad.Size = value;
    }
}
