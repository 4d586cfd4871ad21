/*
 * Registers responders on the message bridge so that one class can play two ad networks, which
 * differ in tag prefixes, full-screen formats and banner size tables. The static factories supply
 * those differences to the private constructor, which does all the wiring. From then on the bridge
 * drives the code: a create message adds an ad under a prefix and id, and the tags served for that
 * prefix act on it.
 */
using System.Globalization;
using System.Text.Json;

namespace Nuvo.Host.Ads;

/// <summary>
/// The phone side of a network whose every ad is an object created by id with a plug-in message and then driven by
/// per-ad tags: AdMob and Facebook.
/// </summary>
public sealed class SimulatedBridgedNetwork : SimulatedAdNetwork
{
    private readonly string _bannerPrefix;
    private readonly IReadOnlyDictionary<int, (int Width, int Height)> _bannerSizes;

    private SimulatedBridgedNetwork(string name, string tagPrefix, SimulatedMessageBridge bridge, TimeProvider clock, string bannerPrefix,
        IReadOnlyDictionary<string, string> fullScreenPrefixes, IReadOnlyDictionary<int, (int, int)> bannerSizes)
        : base(name, bridge, clock)
    {
        _bannerPrefix = bannerPrefix;
        _bannerSizes = bannerSizes;
        bridge.Respond(tagPrefix + "Initialize", (_, _) =>
        {
            // Set even when Script.Available is false: the flag records that the SDK asked, while
            // the reply tells whether it succeeded.
            IsInitialized = true;
            return Utils.ToString(Script.Available);
        });
        bridge.Respond(tagPrefix + "GetBannerAdSize", (_, message) => BannerSizeReply(message));
        bridge.Respond(tagPrefix + "CreateBannerAd", (_, message) => CreateBanner(message));
        // The message is a bare id with no ad format, hence a removal by id alone.
        bridge.Respond(tagPrefix + "DestroyAd", (_, id) => Utils.ToString(RemoveId(id)));
        ServePerAdTags(bannerPrefix);
        foreach (var (createTag, prefix) in fullScreenPrefixes)
        {
            // The loop variables are fresh in each pass, so every responder keeps the prefix of
            // its own format.
            bridge.Respond(createTag, (_, id) => Create(prefix, id, isBanner: false));
            ServePerAdTags(prefix);
        }
    }

    public static SimulatedBridgedNetwork AdMob(SimulatedMessageBridge bridge, TimeProvider clock) => new(
        "AdMob", "AdMobBridge", bridge, clock, "AdMobBannerAd",
        new Dictionary<string, string>
        {
            ["AdMobBridgeCreateAppOpenAd"] = "AdMobAppOpenAd",
            ["AdMobBridgeCreateInterstitialAd"] = "AdMobInterstitialAd",
            ["AdMobBridgeCreateRewardedInterstitialAd"] = "AdMobRewardedInterstitialAd",
            ["AdMobBridgeCreateRewardedAd"] = "AdMobRewardedAd",
        },
        new Dictionary<int, (int, int)> { [0] = (320, 50), [1] = (320, 100), [2] = (360, 56), [3] = (300, 250) });

    /// <summary>
    /// Banner size 2 has no entry here, so it falls back to 320 x 50, whereas AdMob maps it to 360
    /// x 56.
    /// </summary>
    public static SimulatedBridgedNetwork Facebook(SimulatedMessageBridge bridge, TimeProvider clock) => new(
        "FacebookAds", "FacebookAdsBridge", bridge, clock, "FacebookBannerAd",
        new Dictionary<string, string>
        {
            ["FacebookAdsBridgeCreateInterstitialAd"] = "FacebookInterstitialAd",
            ["FacebookAdsBridgeCreateRewardedAd"] = "FacebookRewardedAd",
        },
        new Dictionary<int, (int, int)> { [0] = (320, 50), [1] = (320, 90), [3] = (300, 250) });

    private string Create(string prefix, string id, bool isBanner)
    {
        if (!Script.Available) return "false";
        Add(prefix, id, isBanner);
        return "true";
    }

    private string CreateBanner(string request)
    {
        // Malformed JSON or a missing adId or adSize throws; the bridge logs that and answers an
        // empty text, not "false".
        using var document = JsonDocument.Parse(request);
        var id = document.RootElement.GetProperty("adId").GetString() ?? "";
        var size = document.RootElement.GetProperty("adSize").GetInt32();
        var reply = Create(_bannerPrefix, id, isBanner: true);
        // Create adds nothing while the network is unavailable, so Find can come back null and
        // there is no size to set.
        if (Find(_bannerPrefix, id) is { } ad) ad.Size = _bannerSizes.GetValueOrDefault(size, (320, 50));
        return reply;
    }

    private string BannerSizeReply(string size)
    {
        var (width, height) = _bannerSizes.GetValueOrDefault(int.Parse(size, CultureInfo.InvariantCulture), (320, 50));
        return BannerSize(width, height);
    }
}
