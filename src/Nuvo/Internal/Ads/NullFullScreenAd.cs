namespace Nuvo;

/// <summary>An empty full-screen advertisement: a show answers after 1000 ms with a drawn result (never <see cref="AdResult.Capped"/>).</summary>
public class NullFullScreenAd : NullAd, IFullScreenAd
{
    private static readonly AdResult[] _results =
    [
        AdResult.Failed, AdResult.Canceled, AdResult.Completed, AdResult.NotInitialized,
        AdResult.NotConfigured, AdResult.Canceled, AdResult.NoInternet, AdResult.NotLoaded,
    ];

    public NullFullScreenAd()
    {
    }

    public NullFullScreenAd(TimeProvider? clock, Random? random) : base(clock, random)
    {
    }

    public async Task<AdResult> Show()
    {
        await Wait();
        return _results[Draw(_results.Length)];
    }
}
