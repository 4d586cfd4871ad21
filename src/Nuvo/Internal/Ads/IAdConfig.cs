namespace Nuvo.Internal;

/// <summary>The configuration of one ad format: its policy and its instances.</summary>
public interface IAdConfig
{
    AdFormat Format { get; }

    IAd CreateAd(INetworkConfigManager manager);
}
