namespace Nuvo.Internal;

/// <summary>The configured ad networks: starts them and asks the right one for an ad.</summary>
public interface INetworkConfigManager
{
    Task Initialize();

    IAd CreateAd(AdNetwork network, AdFormat format, string id);
}
