namespace Nuvo.Internal;

/// <summary>The guard of a banner: placement passes through unchanged; a banner never counts as displaying.</summary>
public sealed class GuardedBannerAd : GuardedAd, IBannerAd
{
    private readonly IBannerAd _ad;

    public GuardedBannerAd(IBannerAd ad) : base(ad) => _ad = ad;

    /// <summary>The guarded banner.</summary>
    public IBannerAd Inner => _ad;

    public override bool IsDisplaying => false;

    public bool IsVisible
    {
        set => _ad.IsVisible = value;
    }

    public (float X, float Y) Anchor
    {
        set => _ad.Anchor = value;
    }

    public (float X, float Y) Position
    {
        set => _ad.Position = value;
    }

    public (float X, float Y) Size
    {
        set => _ad.Size = value;
    }
}
