using Nuvo.Internal;

namespace Nuvo;

/// <summary>
/// The SDK's ads service over an ads configuration. The outer ad of every format exists from construction (lazy
/// layers; full-screen ones under the analytics layer, all sharing one 0.1 s display capper); initialisation
/// starts the networks and then binds each format to the ad its configuration builds. A format the configuration
/// does not name stays unbound, and its shows answer <see cref="AdResult.NotInitialized"/>.
/// </summary>
public class DefaultAdsManager : IAdsManager
{
    /// <summary>The pause after any full-screen show during which every other one is refused.</summary>
    public const float DISPLAY_INTERVAL = 0.1f;

    private static readonly AdFormat[] _bannerFormats = [AdFormat.Banner, AdFormat.Rectangle];
    private static readonly AdFormat[] _fullScreenFormats = [AdFormat.AppOpen, AdFormat.Interstitial, AdFormat.RewardedInterstitial, AdFormat.Rewarded];

    private Task<bool>? _initializer;
    private readonly IAnalyticsManager _analyticsManager;
    private readonly ICapper _displayCapper;
    private readonly AdsConfig _config;
    private readonly Dictionary<AdFormat, LazyBannerAd> _bannerAds = new();
    private readonly Dictionary<AdFormat, AdEntry> _fullScreenAds = new();

    /// <summary>Parses the configuration; a text not in the format throws <see cref="AdsConfigException"/>.</summary>
    public DefaultAdsManager(string configJson, IAnalyticsManager analyticsManager)
    {
        _analyticsManager = analyticsManager ?? throw new ArgumentNullException(nameof(analyticsManager));
        _displayCapper = new Capper(DISPLAY_INTERVAL);
        _config = AdsConfig.Parse(configJson);
        foreach (var format in _bannerFormats) _bannerAds[format] = new LazyBannerAd();
        foreach (var format in _fullScreenFormats)
        {
            var lazy = new LazyFullScreenAd(_displayCapper);
            _fullScreenAds[format] = new AdEntry
            {
                Ad = new AnalyticsFullScreenAd(lazy, _analyticsManager, format),
                Initializer = ad => lazy.Ad = ad,
            };
        }
    }

    public virtual IFullScreenAd InterstitialAd => _fullScreenAds[AdFormat.Interstitial].Ad;

    public virtual IFullScreenAd RewardedInterstitialAd => _fullScreenAds[AdFormat.RewardedInterstitial].Ad;

    public virtual IFullScreenAd RewardedAd => _fullScreenAds[AdFormat.Rewarded].Ad;

    /// <summary>The banner of the format (built, bound and loaded, though the game does not show banners).</summary>
    public IBannerAd BannerAd(AdFormat format) => _bannerAds[format];

    /// <summary>The full-screen ad of any full-screen format, app-open included.</summary>
    public IFullScreenAd FullScreenAd(AdFormat format) => _fullScreenAds[format].Ad;

    public virtual Task<bool> Initialize() => _initializer ??= InitializeImpl();

    public virtual void Destroy()
    {
    }

    private async Task<bool> InitializeImpl()
    {
        await _config.Initialize();
        foreach (var format in _bannerFormats)
            if (_config.CreateAd(format) is IBannerAd banner) _bannerAds[format].Ad = banner;
        foreach (var format in _fullScreenFormats)
            if (_config.CreateAd(format) is IFullScreenAd ad) _fullScreenAds[format].Initializer(ad);
        return true;
    }

    /// <summary>One full-screen format: the ad handed out and the action that binds its lazy layer.</summary>
    public sealed class AdEntry
    {
        public IFullScreenAd Ad = null!;
        public Action<IFullScreenAd> Initializer = null!;
    }
}
