using System.Text.Json;
using System.Text.Json.Nodes;

namespace Nuvo.Internal;

/// <summary>
/// The parsed ads configuration: which networks to start and, per format, which ad units serve it and how. A text
/// not in the format fails to parse with an <see cref="AdsConfigException"/> naming the fault.
/// </summary>
public sealed class AdsConfig
{
    private readonly INetworkConfigManager _networkManager;
    private readonly IAdConfigManager _adManager;

    private AdsConfig(INetworkConfigManager networkManager, IAdConfigManager adManager)
    {
        _networkManager = networkManager;
        _adManager = adManager;
    }

    public static AdsConfig Parse(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        JsonNode? root;
        try
        {
            root = JsonNode.Parse(text, documentOptions: new JsonDocumentOptions { AllowTrailingCommas = false });
        }
        catch (JsonException e)
        {
            throw new AdsConfigException("the text is not JSON (" + e.Message + ")", e);
        }
        try
        {
            return Parse(ConfigJson.AsObject(root, "The configuration"));
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            // JsonObject reports a key given twice only when it is first read.
            throw new AdsConfigException(e.Message, e);
        }
    }

    public static AdsConfig Parse(JsonObject node)
    {
        var networks = new NetworkConfigManager(node);
        var ads = new AdConfigManager(networks, node);
        return new AdsConfig(networks, ads);
    }

    /// <summary>Starts the networks, one after the other.</summary>
    public Task Initialize() => _networkManager.Initialize();

    /// <summary>A new ad graph for the format (generic layer over waterfalls and network ads); a <see cref="NullAd"/> when the format has no entry.</summary>
    public IAd CreateAd(AdFormat format) => _adManager.CreateAd(format);
}
