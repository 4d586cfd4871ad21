/*
 * Reads the settings shared by the banner-kind formats when constructed, and builds ads from them
 * on demand. Subclasses only supply the format. Networks are not needed until CreateAd, which
 * receives their manager.
 */
using System.Text.Json.Nodes;

namespace Nuvo.Internal;

/// <summary>A banner-kind format: load interval, reload retries and banner instances, under a generic banner layer.</summary>
public abstract class BannerFormatConfig : IAdConfig
{
    private readonly IntervalConfig _loadConfig;
    private readonly RetrierConfig _retrierConfig;
    private readonly IAdInstanceConfig<IBannerAd> _instance;

    protected BannerFormatConfig(AdFormat format, JsonObject node)
    {
        Format = format;
        _loadConfig = new IntervalConfig(node, "load_interval");
        _retrierConfig = new RetrierConfig(node, "reload_params");
        // An array here becomes a waterfall held by a MultiBannerAd, an object a single ad unit.
        _instance = AdInstanceConfig<IBannerAd>.Parse<MultiBannerAd>(format, AdConfig.Instance(node));
    }

    public AdFormat Format { get; }

    public IAd CreateAd(INetworkConfigManager manager)
    {
        var ad = _instance.CreateAd(manager);
        return new GenericBannerAd(ad, _loadConfig.Create(), _retrierConfig.Create());
    }
}
