using System.Text.Json.Nodes;

namespace Nuvo.Internal;

/// <summary>The networks of "networks", in order; the first one of a network serves all its instances.</summary>
public sealed class NetworkConfigManager : INetworkConfigManager
{
    private readonly List<INetworkConfig> _networks;

    public NetworkConfigManager(JsonObject node) =>
        _networks = ConfigJson.OptionalArray(node, "networks").Select(NetworkConfig.Parse).ToList();

    public IReadOnlyList<INetworkConfig> Networks => _networks;

    public async Task Initialize()
    {
        foreach (var network in _networks) await network.Initialize();
    }

    public IAd CreateAd(AdNetwork network, AdFormat format, string id) =>
        _networks.FirstOrDefault(n => n.Network == network)?.CreateAd(format, id) ?? new NullAd();
}
