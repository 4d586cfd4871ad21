namespace Nuvo;

/// <summary>
/// An empty full-screen advertisement: it has nothing to show, so a show answers <see cref="AdResult.Failed"/> after
/// 1000 ms. It never answers a watched ad, which would pay a reward with nothing on screen, and in a waterfall the
/// next item is shown in its place.
/// </summary>
public class NullFullScreenAd : NullAd, IFullScreenAd
{
    public NullFullScreenAd()
    {
    }

    public NullFullScreenAd(TimeProvider? clock, Random? random) : base(clock, random)
    {
    }

    public async Task<AdResult> Show()
    {
        await Wait();
        return AdResult.Failed;
    }
}
