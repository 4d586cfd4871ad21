namespace Nuvo.Internal;

/// <summary>A network text that is not known: starts at once and serves empty ads.</summary>
public sealed class NullNetworkConfig : INetworkConfig
{
    public AdNetwork Network => AdNetwork.Null;

    public Task Initialize() => Task.CompletedTask;

    public IAd CreateAd(AdFormat format, string id) => NetworkConfig.NullAdOf(format);
}
