using System.Text.Json.Nodes;

namespace Nuvo.Internal;

/// <summary>
/// The Unity Ads network, started with its game id ("app_id"). Its start is given "time_out" seconds (30 by
/// default); after that the next network starts whether or not Unity Ads has answered.
/// </summary>
public sealed class UnityAdsConfig : INetworkConfig
{
    public const int DEFAULT_TIME_OUT = 30;

    private IUnityAds? _plugin;
    private readonly string? _appId;
    private readonly int _timeOut;

    public UnityAdsConfig(JsonObject node)
    {
        _appId = ConfigJson.RequiredString(node, "app_id");
        _timeOut = ConfigJson.OptionalInt(node, "time_out", DEFAULT_TIME_OUT);
    }

    public AdNetwork Network => AdNetwork.UnityAds;

    public int TimeOut => _timeOut;

    public async Task Initialize()
    {
        _plugin = PluginManager.CreatePlugin<IUnityAds>();
        var start = _plugin.Initialize(_appId ?? "", false);
        // Neither the answer nor a failure of the start is looked at; observe it so it is not reported as lost.
        _ = start.ContinueWith(static t => _ = t.Exception, CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.Default);
        // Clamped as every advertisement wait is: a time-out of weeks must not make the wait itself throw.
        var timeOut = AdTime.Delay(_timeOut, AdTime.Resolve(null));
        await Task.WhenAny(start, timeOut);
    }

    public IAd CreateAd(AdFormat format, string id)
    {
        var plugin = _plugin ?? throw new InvalidOperationException("Unity Ads creates ads only once it has been started.");
        return format switch
        {
            AdFormat.Banner => NetworkConfig.OrNull(plugin.CreateBannerAd(id, UnityBannerAdSize.Normal), format),
            AdFormat.Interstitial => plugin.CreateInterstitialAd(id),
            AdFormat.Rewarded => plugin.CreateRewardedAd(id),
            _ => NetworkConfig.NullAdOf(format),
        };
    }
}
