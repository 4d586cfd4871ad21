namespace Nuvo.Internal;

/// <summary>The guard of a full-screen ad: shows only a loaded ad that is not loading or on screen; a show spends the load.</summary>
public sealed class GuardedFullScreenAd : GuardedAd, IFullScreenAd
{
    private readonly IFullScreenAd _ad;
    private bool _displaying;

    public GuardedFullScreenAd(IFullScreenAd ad) : base(ad) => _ad = ad;

    /// <summary>The guarded advertisement.</summary>
    public IFullScreenAd Inner => _ad;

    public override bool IsDisplaying => _displaying;

    public async Task<AdResult> Show()
    {
        if (!IsLoaded || IsLoading || _displaying) return AdResult.Failed;
        _displaying = true;
        IsLoaded = false;
        try
        {
            return await _ad.Show();
        }
        finally
        {
            // A show that ended with an exception is over too; staying "displaying" would refuse every later load.
            _displaying = false;
        }
    }
}
