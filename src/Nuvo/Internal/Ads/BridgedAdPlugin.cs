using System.Globalization;

namespace Nuvo.Internal;

/// <summary>
/// The shared half of the plug-ins whose every advertisement is an object of the platform side (AdMob, Facebook):
/// created by id with a plug-in message, then driven through the per-ad tags, wrapped in a guard and cached by id.
/// </summary>
public abstract class BridgedAdPlugin
{
    private readonly string _name;
    private readonly string _tagPrefix;
    private readonly Dictionary<string, IAd> _ads = new(StringComparer.Ordinal);

    protected BridgedAdPlugin(string name, string tagPrefix, string network, IMessageBridge bridge, ILogger logger, Action destroyer)
    {
        _name = name;
        _tagPrefix = tagPrefix;
        Network = network;
        Bridge = bridge ?? throw new ArgumentNullException(nameof(bridge));
        Logger = logger ?? throw new ArgumentNullException(nameof(logger));
        Destroyer = destroyer ?? throw new ArgumentNullException(nameof(destroyer));
        Displayer = MediationManager.Instance.AdDisplayer;
    }

    protected IMessageBridge Bridge { get; }

    protected ILogger Logger { get; }

    /// <summary>From the plug-in manager: removes the native plug-in; nothing in the system calls it.</summary>
    internal Action Destroyer { get; }

    /// <summary>The network's configuration text, reported in load results.</summary>
    protected string Network { get; }

    protected IAsyncHelper<AdResult> Displayer { get; }

    public virtual async Task<bool> Initialize() => Utils.ToBool(await Bridge.CallAsync(_tagPrefix + "Initialize", ""));

    protected IBannerAd? CreateBanner(string adId, int adSize, string sizeName, string adPrefix)
    {
        ArgumentNullException.ThrowIfNull(adId);
        Logger.Debug($"{_name}: CreateBannerAd: id = {adId} size = {sizeName}");
        if (_ads.TryGetValue(adId, out var cached)) return cached as IBannerAd;
        var request = AdMessages.Write(new AdMessages.CreateBannerAdRequest { adId = adId, adSize = adSize });
        if (!Utils.ToBool(Bridge.Call(_tagPrefix + "CreateBannerAd", request))) return null;
        var sizeTag = _tagPrefix + "GetBannerAdSize";
        var size = AdMessages.ReadSize(sizeTag, Bridge.Call(sizeTag, adSize.ToString(CultureInfo.InvariantCulture)));
        var banner = new DefaultBannerAd(adPrefix, Bridge, Logger, () => DestroyAd(adId), Network, adId, size);
        var guard = new GuardedBannerAd(banner);
        _ads[adId] = guard;
        return guard;
    }

    protected IFullScreenAd? CreateFullScreen(string handlerId, string adId, string adPrefix, Func<string, AdResult> resultParser)
    {
        ArgumentNullException.ThrowIfNull(adId);
        Logger.Debug($"{_name}: CreateFullScreenAd: id = {adId}");
        if (_ads.TryGetValue(adId, out var cached)) return cached as IFullScreenAd;
        if (!Utils.ToBool(Bridge.Call(handlerId, adId))) return null;
        var ad = new DefaultFullScreenAd(adPrefix, Bridge, Logger, Displayer, () => DestroyAd(adId), resultParser, Network, adId);
        var guard = new GuardedFullScreenAd(ad);
        _ads[adId] = guard;
        return guard;
    }

    private bool DestroyAd(string adId)
    {
        Logger.Debug($"{_name}: DestroyAd: id = {adId}");
        if (!_ads.ContainsKey(adId)) return false;
        if (!Utils.ToBool(Bridge.Call(_tagPrefix + "DestroyAd", adId))) return false;
        _ads.Remove(adId);
        return true;
    }
}
