using System.Text.Json.Nodes;

namespace Nuvo.Internal;

/// <summary>One network ad unit; an unlisted network or one that cannot serve the format gives an empty ad of the kind.</summary>
public sealed class SingleInstanceConfig<TAd> : IAdInstanceConfig<TAd> where TAd : class, IAd
{
    private readonly AdFormat _format;
    private readonly AdNetwork _network;
    private readonly string _id;

    public SingleInstanceConfig(AdFormat format, JsonObject node)
    {
        _format = format;
        _network = AdsConfigUtils.ParseNetwork(ConfigJson.RequiredString(node, "network"));
        _id = ConfigJson.OptionalString(node, "id", "") ?? "";
    }

    public AdNetwork Network => _network;

    public string Id => _id;

    public TAd CreateAd(INetworkConfigManager manager) =>
        manager.CreateAd(_network, _format, _id) as TAd ?? (TAd)NetworkConfig.NullAdOf(_format);
}
