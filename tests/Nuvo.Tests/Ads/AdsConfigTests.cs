/*
 * Parses ad configuration texts, starts their networks and checks which ad objects come out,
 * including the errors for bad input. The usual path is AdsConfig.Parse, then Initialize on the
 * fixture's loop, then CreateAd for a format; Started covers the first two steps and Create the
 * last. Tests then look inside the returned wrapper at its inner ad, cappers and retrier, or count
 * the calls that the fake phone recorded. Most structural faults surface in Parse, but a wrong
 * interval type appears later, in CreateAd.
 */
using Nuvo.Internal;

namespace Nuvo.Tests.Ads;

public sealed class AdsConfigTests : IDisposable
{
    private readonly AdsFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    /// <summary>
    /// Initialize gives no value, so the lambda returns true to provide the result that Run waits
    /// for.
    /// </summary>
    private AdsConfig Started(string json)
    {
        var config = AdsConfig.Parse(json);
        _fx.Run(async () =>
        {
            await config.Initialize();
            return true;
        }, "the network start");
        return config;
    }

    /// <summary>
    /// CreateAd runs through OnMain and its result is carried out in a local, which is set by the
    /// time OnMain returns.
    /// </summary>
    private IAd Create(AdsConfig config, AdFormat format)
    {
        IAd? ad = null;
        _fx.OnMain(() => ad = config.CreateAd(format));
        return ad!;
    }

    /// <summary>
    /// A format with no entry gives a bare NullAd, without the generic wrapper that a listed format
    /// gets even when its network is unknown.
    /// </summary>
    [Theory]
    [InlineData(AdFormat.Banner)]
    [InlineData(AdFormat.Rectangle)]
    [InlineData(AdFormat.AppOpen)]
    [InlineData(AdFormat.Interstitial)]
    [InlineData(AdFormat.RewardedInterstitial)]
    [InlineData(AdFormat.Rewarded)]
    public void An_empty_configuration_gives_a_plain_null_ad_for_every_format(AdFormat format) =>
        Assert.IsType<NullAd>(Create(Started("{}"), format));

    [Fact]
    public void An_instance_on_an_unlisted_network_is_a_null_ad_of_its_kind_under_default_policies()
    {
        // There is no "networks" list, so ad_mob counts as unlisted here. The entry also sets no
        // intervals and no reload parameters, which is why both cappers are lock cappers and the
        // retrier is a null one.
        var ad = Assert.IsType<GenericFullScreenAd>(Create(Started("""{"ads":[{"format":"interstitial","instance":{"network":"ad_mob","id":"x"}}]}"""),
            AdFormat.Interstitial));
        Assert.IsType<NullFullScreenAd>(ad.Inner);
        Assert.IsType<LockCapper>(ad.DisplayCapper);
        Assert.IsType<LockCapper>(ad.LoadCapper);
        Assert.IsType<NullRetrier>(ad.LoadRetrier);
    }

    /// <summary>
    /// Too few elements or a string instead of an array turns retries off without an error. The
    /// first three numbers are base delay, multiplier and limit, and a fourth is ignored.
    /// </summary>
    [Theory]
    [InlineData("[1, 2]", null)]
    [InlineData("\"1,2,3\"", null)]
    [InlineData("[1, 2, 60, 5]", new[] { 1f, 2f, 60f })]
    [InlineData("[0.5, 1.5, 10]", new[] { 0.5f, 1.5f, 10f })]
    public void Reload_parameters_give_a_back_off_retrier_only_with_three_or_more_elements(string parameters, float[]? expected)
    {
        // With three dollar signs a hole needs three braces, so the pairs of closing braces in the
        // JSON stay literal text.
        var json = $$$"""{"ads":[{"format":"rewarded","reload_params":{{{parameters}}},"instance":{"network":"none"}}]}""";
        var ad = Assert.IsType<GenericFullScreenAd>(Create(Started(json), AdFormat.Rewarded));
        if (expected == null)
        {
            Assert.IsType<NullRetrier>(ad.LoadRetrier);
            return;
        }
        var retrier = Assert.IsType<Retrier>(ad.LoadRetrier);
        Assert.Equal(expected, new[] { retrier.BaseDelay, retrier.Multiplier, retrier.Limit });
    }

    [Fact]
    public void Format_texts_are_exact_and_the_first_entry_of_a_format_wins()
    {
        var config = Started("""
            {"ads":[
              {"format":"Interstitial","interval":5,"instance":{"network":"x"}},
              {"format":"rewarded","instance":{"network":"x"}},
              {"format":"rewarded","instance":[]}
            ]}
            """);
        // "Interstitial" with a capital does not match the format's text, so that entry is passed
        // over and the format counts as absent.
        Assert.IsType<NullAd>(Create(config, AdFormat.Interstitial));
        var rewarded = Assert.IsType<GenericFullScreenAd>(Create(config, AdFormat.Rewarded));
        // The inner null ad comes from the first rewarded entry, whose network is unlisted; the
        // second entry with its empty array is not used.
        Assert.IsType<NullFullScreenAd>(rewarded.Inner);
    }

    [Fact]
    public void Nested_instance_arrays_become_nested_waterfalls()
    {
        var json = """
            {"networks":[{"network":"ad_mob"}],
             "ads":[{"format":"interstitial","interval":30,"load_interval":2,
                     "instance":[[{"network":"ad_mob","id":"a"},{"network":"ad_mob","id":"b"}],{"network":"ad_mob","id":"c"}]}]}
            """;
        var ad = Assert.IsType<GenericFullScreenAd>(Create(Started(json), AdFormat.Interstitial));
        Assert.IsType<Capper>(ad.DisplayCapper);
        Assert.IsType<Capper>(ad.LoadCapper);
        Assert.IsType<MultiFullScreenAd>(ad.Inner);
        // The ids are sorted before comparing, so this proves that the three leaves of the nested
        // arrays were built but says nothing about their order.
        Assert.Equal(["a", "b", "c"], _fx.Networks.AdMob.Ads.Select(a => a.Id).Order());
        Assert.Equal(3, _fx.Phone.CallsTo("AdMobBridgeCreateInterstitialAd").Count);
    }

    /// <summary>
    /// Each network is listed, so the null ad comes from the format and not from a missing network.
    /// The wrapper is checked only as a GenericAd because banner and full-screen formats use
    /// different ones.
    /// </summary>
    [Theory]
    [InlineData("unity_ads", "rect", typeof(NullBannerAd))]
    [InlineData("facebook_ads", "app_open", typeof(NullFullScreenAd))]
    [InlineData("facebook_ads", "rewarded_interstitial", typeof(NullFullScreenAd))]
    [InlineData("iron_source", "app_open", typeof(NullFullScreenAd))]
    public void A_network_that_does_not_serve_a_format_gives_a_null_ad_of_the_kind(string network, string format, Type expected)
    {
        var json = $$$"""{"networks":[{"network":"{{{network}}}","app_id":"app"}],"ads":[{"format":"{{{format}}}","instance":{"network":"{{{network}}}","id":"u"}}]}""";
        var ad = Assert.IsAssignableFrom<GenericAd>(Create(Started(json), AdsConfigUtils.ParseFormat(format)));
        Assert.IsType(expected, ad.Inner);
    }

    [Fact]
    public void A_unity_ads_start_that_never_answers_gives_way_after_its_time_out()
    {
        // The scripted answer never arrives, so the time-out of 5 seconds alone can end the wait.
        // Networks start one after another: at 4.9 seconds ad_mob has not been called, and at 5.4
        // it has.
        _fx.Phone.ScriptNext("UnityAdsBridgeInitialize", "true", Timeout.InfiniteTimeSpan);
        var config = AdsConfig.Parse("""{"networks":[{"network":"unity_ads","app_id":"game","time_out":5},{"network":"ad_mob"}]}""");
        var start = _fx.Start(async () =>
        {
            await config.Initialize();
            return true;
        });
        _fx.RunFor(4.9);
        Assert.False(start.IsCompleted);
        Assert.Empty(_fx.Phone.CallsTo("AdMobBridgeInitialize"));
        _fx.RunFor(0.5);
        Assert.True(Completed.Result(start));
        Assert.Single(_fx.Phone.CallsTo("AdMobBridgeInitialize"));
        // The backslashes are part of the expected text, because the recorded call holds these
        // settings as JSON escaped inside another string.
        Assert.Contains("""{\"gameId\":\"game\",\"testModeEnabled\":false}""", Assert.Single(_fx.Phone.CallsTo("UnityAdsBridgeInitialize")));
    }

    /// <summary>
    /// Time-outs are in seconds, and 4,300,000 of them are 4,300,000,000 milliseconds, just above
    /// the unsigned 32-bit maximum of 4,294,967,295. Passed to a .NET timer unchanged, such a delay
    /// would throw; here both networks must still start.
    /// </summary>
    [Theory]
    [InlineData(4_300_000)]
    [InlineData(int.MaxValue)]
    public void A_unity_ads_time_out_of_many_days_still_starts_every_network(int timeOut)
    {
        var config = AdsConfig.Parse($$"""{"networks":[{"network":"unity_ads","app_id":"game","time_out":{{timeOut}}},{"network":"ad_mob"}]}""");
        var start = _fx.Start(async () =>
        {
            await config.Initialize();
            return true;
        });
        _fx.RunFor(2);

        Assert.True(Completed.Result(start));
        Assert.Single(_fx.Phone.CallsTo("UnityAdsBridgeInitialize"));
        Assert.Single(_fx.Phone.CallsTo("AdMobBridgeInitialize"));
    }

    /// <summary>
    /// All these faults are raised by Parse, before any network starts. The second value is just a
    /// part of the message, enough to name the field or rule broken; the last row refuses a
    /// repeated key instead of letting one of the two win.
    /// </summary>
    [Theory]
    [InlineData("not json", "not JSON")]
    [InlineData("[]", "must be a JSON object")]
    [InlineData("""{"networks":{}}""", "\"networks\" must be an array")]
    [InlineData("""{"ads":null}""", "\"ads\" must be an array")]
    [InlineData("""{"networks":[1]}""", "must be a JSON object")]
    [InlineData("""{"networks":[{"app_id":"x"}]}""", "\"network\" is missing")]
    [InlineData("""{"networks":[{"network":"iron_source"}]}""", "\"app_id\" is missing")]
    [InlineData("""{"networks":[{"network":"unity_ads","app_id":"x","time_out":1.5}]}""", "\"time_out\" must be a 32-bit integer")]
    [InlineData("""{"networks":[{"network":5}]}""", "\"network\" must be a string")]
    [InlineData("""{"ads":[{"instance":{"network":"x"}}]}""", "\"format\" is missing")]
    [InlineData("""{"ads":[{"format":"banner"}]}""", "\"instance\" is missing")]
    [InlineData("""{"ads":[{"format":"banner","instance":"ad_mob"}]}""", "An \"instance\" must be a JSON object")]
    [InlineData("""{"ads":[{"format":"banner","instance":{"network":"ad_mob","id":7}}]}""", "\"id\" must be a string")]
    [InlineData("""{"ads":[],"ads":[]}""", "ads")]
    public void A_malformed_configuration_is_refused_with_a_message_naming_the_fault(string json, string fault)
    {
        var error = Assert.Throws<AdsConfigException>(() => AdsConfig.Parse(json));
        Assert.Contains(fault, error.Message);
    }

    [Fact]
    public void A_number_of_the_wrong_kind_is_refused_when_the_ad_is_created()
    {
        // Started succeeds with an object as the interval, which shows that Parse and Initialize
        // leave this value unchecked. Callers of CreateAd must therefore be ready for an
        // AdsConfigException as well.
        var config = Started("""{"ads":[{"format":"interstitial","interval":{},"instance":{"network":"x"}}]}""");
        var error = Assert.Throws<AdsConfigException>(() => config.CreateAd(AdFormat.Interstitial));
        Assert.Contains("\"interval\" must be a number", error.Message);
    }
}
