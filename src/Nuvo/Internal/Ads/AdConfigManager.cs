/*
 * Parses the "ads" entries once, at construction, and later builds ads from them, passing the
 * network manager on to the chosen entry.
 */
using System.Text.Json.Nodes;

namespace Nuvo.Internal;

/// <summary>The formats of "ads", in order; the first entry of a format wins.</summary>
public sealed class AdConfigManager : IAdConfigManager
{
    private readonly INetworkConfigManager _manager;
    private readonly List<IAdConfig> _ads;

    public AdConfigManager(INetworkConfigManager manager, JsonObject node)
    {
        _manager = manager ?? throw new ArgumentNullException(nameof(manager));
        // ToList runs the parsing here, so a malformed entry fails the constructor and not a later
        // CreateAd.
        _ads = ConfigJson.OptionalArray(node, "ads").Select(AdConfig.Parse).ToList();
    }

    public IReadOnlyList<IAdConfig> Ads => _ads;

    public IAd CreateAd(AdFormat format) => _ads.FirstOrDefault(a => a.Format == format)?.CreateAd(_manager) ?? new NullAd();
}
