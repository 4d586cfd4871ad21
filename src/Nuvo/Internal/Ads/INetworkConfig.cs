namespace Nuvo.Internal;

/// <summary>One configured ad network.</summary>
public interface INetworkConfig
{
    Task Initialize();

    AdNetwork Network { get; }

    /// <summary>The network ad of the format and ad unit id; a null ad of the kind where the network does not serve the format.</summary>
    IAd CreateAd(AdFormat format, string id);
}
