using System.Text.Json.Nodes;

namespace Nuvo.Internal;

/// <summary>
/// A full-screen format: display interval (app-open and interstitial only; the others always get a lock capper),
/// load interval, reload retries and full-screen instances, under a generic full-screen layer.
/// </summary>
public abstract class FullScreenFormatConfig : IAdConfig
{
    private readonly IntervalConfig? _displayConfig;
    private readonly IntervalConfig _loadConfig;
    private readonly RetrierConfig _retrierConfig;
    private readonly IAdInstanceConfig<IFullScreenAd> _instance;

    protected FullScreenFormatConfig(AdFormat format, JsonObject node, bool hasDisplayInterval)
    {
        Format = format;
        if (hasDisplayInterval) _displayConfig = new IntervalConfig(node, "interval");
        _loadConfig = new IntervalConfig(node, "load_interval");
        _retrierConfig = new RetrierConfig(node, "reload_params");
        _instance = AdInstanceConfig<IFullScreenAd>.Parse<MultiFullScreenAd>(format, AdConfig.Instance(node));
    }

    public AdFormat Format { get; }

    public IAd CreateAd(INetworkConfigManager manager)
    {
        var ad = _instance.CreateAd(manager);
        var displayCapper = _displayConfig?.Create() ?? new LockCapper();
        return new GenericFullScreenAd(ad, displayCapper, _loadConfig.Create(), _retrierConfig.Create());
    }
}
