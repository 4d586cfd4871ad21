namespace Nuvo.Internal;

/// <summary>A format text that is not known: the entry serves no format lookup.</summary>
public sealed class NullAdConfig : IAdConfig
{
    public AdFormat Format => AdFormat.Null;

    public IAd CreateAd(INetworkConfigManager manager) => new NullAd();
}
