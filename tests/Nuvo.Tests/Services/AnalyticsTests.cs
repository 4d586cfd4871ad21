/*
 * Drives DefaultAnalyticsManager, which rewrites the SDK's events by a JSON configuration before a
 * back end gets them. Tests put the manager in front of a RecordingAnalytics, log events through
 * it and compare the lines that arrive, with Render turning an event into one such line. An event
 * can come out as zero, one or several lines, depending on how many rules match. Where failures
 * matter, Log.Capture is opened before the manager is built, so errors from building and from
 * logging are both counted.
 */
using Engine.Diagnostics;
using Nuvo.Internal;

namespace Nuvo.Tests.Services;

public sealed class AnalyticsTests
{
    /// <summary>
    /// Stands for an event of the game itself. It renders as "track_click button=play level=3" for
    /// ("play", 3), which shows how attributed members become parameters.
    /// </summary>
    private sealed class ClickEvent(string button, int level) : DynamicAnalyticsEvent
    {
        public override string EventName => "track_click";

        /// <summary>
        /// The name given to the attribute replaces the member name, so the key is "button" and not
        /// "Button".
        /// </summary>
        [AnalyticsParameter("button")]
        public string Button = button;

        /// <summary>
        /// With no name given, the member's own name is the key, which is why this one is lower
        /// case.
        /// </summary>
        [AnalyticsParameter]
        public int level { get; } = level;

        /// <summary>
        /// Has no attribute, so it must stay out of the parameters. If it leaked, the exact line
        /// expected in Mappings would no longer match.
        /// </summary>
        public string NotAParameter = "hidden";
    }

    /// <summary>
    /// Implements the interface directly, so a test can choose any event name and any raw value,
    /// such as the number 3 where AdEvent would carry a text. Keys must differ, because
    /// ToDictionary throws on a duplicate.
    /// </summary>
    private sealed class SdkEvent(string name, params (string Key, object? Value)[] parameters) : IAnalyticsEvent
    {
        public string EventName { get; } = name;
        public IReadOnlyDictionary<string, object?> Parameters { get; } = parameters.ToDictionary(p => p.Key, p => p.Value);
    }

    private sealed class RecordingAnalytics : IAnalyticsManager
    {
        /// <summary>
        /// Holds screen calls and events in one list, so their order relative to each other can be
        /// compared too.
        /// </summary>
        public readonly List<string> Logged = new();
        public Task<bool> Initialize() => Task.FromResult(true);
        public void Destroy() { }
        public void PushScreen(string screenName) => Logged.Add("push " + screenName);
        public void PopScreen() => Logged.Add("pop");
        public void PopAllScreens() => Logged.Add("pop all");
        public void LogEvent(string name) => Logged.Add(name);
        public void LogEvent(IAnalyticsEvent analyticsEvent) => Logged.Add(Render(analyticsEvent));
    }

    /// <summary>
    /// Joins the name and each pair as " key=value" in the order the parameters enumerate, with no
    /// trailing space when there are none. For example, two parameters give "first f=app_open
    /// n=nuvo_ad".
    /// </summary>
    private static string Render(IAnalyticsEvent e) =>
        e.EventName + string.Concat(e.Parameters.Select(p => $" {p.Key}={p.Value}"));

    /// <summary>
    /// Both conditions must hold: the name "ad", which matches the event named nuvo_ad, and the
    /// format text. The result is then spliced into the new name, so "completed" gives
    /// "ad_completed".
    /// </summary>
    private const string AD_INTERSTITIAL_RULE =
        """{"events":[{"from":{"name":"ad","parameters":{"format":"interstitial"}},"to":{"name":"ad_{event.parameters.result}"}}]}""";

    /// <summary>
    /// An ad event matches both rules and yields two events in rule order, since a match does not
    /// end the search. The empty "from" sets no condition, so another SDK event reaches only the
    /// second rule. {event.name} gives the full name, nuvo_ad.
    /// </summary>
    private const string TWO_RULES =
        """{"events":[{"from":{"name":"ad"},"to":{"name":"first","parameters":{"f":"{event.parameters.format}","n":"{event.name}"}}},{"from":{},"to":{"name":"second"}}]}""";

    /// <summary>
    /// The token looks the event's format up in a named table: "rewarded" becomes "rv". No other
    /// format has an entry, which the failure test below relies on.
    /// </summary>
    private const string FORMATS_MAPPER =
        """{"mappers":{"formats":{"rewarded":"rv"}},"events":[{"from":{"name":"ad"},"to":{"name":"{mappers.formats[event.parameters.format]}"}}]}""";

    /// <summary>
    /// Covers text without event tokens: a doubled brace stands for one literal brace, and {raw}
    /// gives its own content, so "fixed }} {raw}" becomes "fixed } raw".
    /// </summary>
    private const string PLAIN_TEMPLATE =
        """{"events":[{"from":{"name":"ad"},"to":{"name":"plain text","parameters":{"k":"fixed }} {raw}"}}}]}""";

    private const string NAMELESS_FROM = """{"events":[{"from":{},"to":{"name":"any_sdk_event"}}]}""";

    /// <summary>
    /// Each row is a configuration, an event and the exact lines the back end must receive. An
    /// empty list means that no rule matched and the SDK event was dropped, not passed on under its
    /// old name. In the row with the number 3, the rule asks for the text "interstitial", so a raw
    /// number does not match.
    /// </summary>
    public static TheoryData<string, IAnalyticsEvent, string[]> Mappings() => new()
    {
        // Events that are not the SDK's pass unchanged, even past a rule that matches every SDK event.
        { NAMELESS_FROM, new ClickEvent("play", 3), ["track_click button=play level=3"] },
        { NAMELESS_FROM, new SdkEvent("nuvo_anything"), ["any_sdk_event"] },
        // An ad event's parameters are texts: format 3 is "interstitial", result 2 "completed".
        { AD_INTERSTITIAL_RULE, new AdEvent(AdFormat.Interstitial, AdResult.Completed), ["ad_completed"] },
        { AD_INTERSTITIAL_RULE, new AdEvent(AdFormat.Rewarded, AdResult.Completed), [] },
        { AD_INTERSTITIAL_RULE, new SdkEvent("nuvo_ad", ("format", 3), ("result", "completed")), [] },
        { TWO_RULES, new AdEvent(AdFormat.AppOpen, AdResult.NoInternet), ["first f=app_open n=nuvo_ad", "second"] },
        { TWO_RULES, new SdkEvent("nuvo_other"), ["second"] },
        { FORMATS_MAPPER, new AdEvent(AdFormat.Rewarded, AdResult.Canceled), ["rv"] },
        { PLAIN_TEMPLATE, new AdEvent(AdFormat.Banner, AdResult.Failed), ["plain text k=fixed } raw"] },
        { """{"events":[]}""", new AdEvent(AdFormat.Interstitial, AdResult.Completed), [] },
    };

    /// <summary>
    /// Builds a new manager and recorder for every row, so no line from one row can reach the next.
    /// </summary>
    [Theory]
    [MemberData(nameof(Mappings))]
    public void Sdk_events_are_rewritten_by_the_configuration(string config, IAnalyticsEvent analyticsEvent, string[] expected)
    {
        var back = new RecordingAnalytics();
        new DefaultAnalyticsManager(back, config).LogEvent(analyticsEvent);
        Assert.Equal(expected, back.Logged);
    }

    /// <summary>
    /// Fixes the texts that configurations match against. Banner and Rectangle have no text of
    /// their own and give "null", as do AdFormat.Null and undefined values such as 42. That "null"
    /// is a four-letter string, not a null reference.
    /// </summary>
    [Theory]
    [InlineData(AdFormat.Banner, AdResult.Failed, "null", "failed")]
    [InlineData(AdFormat.Rectangle, AdResult.Canceled, "null", "canceled")]
    [InlineData(AdFormat.AppOpen, AdResult.Completed, "app_open", "completed")]
    [InlineData(AdFormat.Interstitial, AdResult.NotInitialized, "interstitial", "not_initialized")]
    [InlineData(AdFormat.RewardedInterstitial, AdResult.NotConfigured, "rewarded_interstitial", "not_configured")]
    [InlineData(AdFormat.Rewarded, AdResult.Capped, "rewarded", "capped")]
    [InlineData(AdFormat.Null, AdResult.NoInternet, "null", "no_internet")]
    [InlineData((AdFormat)42, AdResult.NotLoaded, "null", "not_loaded")]
    [InlineData(AdFormat.Rewarded, (AdResult)42, "rewarded", "null")]
    public void Ad_events_carry_format_and_result_texts(AdFormat format, AdResult result, string formatText, string resultText)
    {
        var e = new AdEvent(format, result);
        Assert.Equal("nuvo_ad", e.EventName);
        // The casts to object? give the pairs the same type as the dictionary's entries. Without
        // them the pairs would hold string values and be a different type.
        Assert.Equal([KeyValuePair.Create("format", (object?)formatText), KeyValuePair.Create("result", (object?)resultText)], e.Parameters);
    }

    /// <summary>
    /// The format is a valid one that FORMATS_MAPPER has no entry for, so the rule matches and only
    /// the lookup fails.
    /// </summary>
    [Theory]
    [InlineData(AdFormat.Interstitial, "no key \"interstitial\"")]
    public void A_mapping_that_fails_drops_the_event_with_one_error_and_the_next_event_still_goes_through(AdFormat format, string reason)
    {
        using var log = Log.Capture();
        var back = new RecordingAnalytics();
        var analytics = new DefaultAnalyticsManager(back, FORMATS_MAPPER);
        analytics.LogEvent(new AdEvent(format, AdResult.Completed));
        Assert.Empty(back.Logged);
        // Exactly one error is allowed, and it has to name the missing key so that the
        // configuration can be corrected from the log.
        Assert.Contains(reason, Assert.Single(log.Errors).Message);
        // Uses the same manager again, to show that a failed event leaves the mapping usable for
        // later ones.
        analytics.LogEvent(new AdEvent(AdFormat.Rewarded, AdResult.Completed));
        Assert.Equal(["rv"], back.Logged);
    }

    /// <summary>
    /// The rule matches the event each time, but its template cannot be filled in: a parameter the
    /// event lacks, a table that is not defined, and a lone closing or opening brace. LogEvent must
    /// not throw, and nothing half-built may reach the back end.
    /// </summary>
    [Theory]
    [InlineData("""{"events":[{"from":{"name":"ad"},"to":{"name":"x_{event.parameters.missing}"}}]}""")]
    [InlineData("""{"events":[{"from":{"name":"ad"},"to":{"name":"{mappers.nothing[event.parameters.format]}"}}]}""")]
    [InlineData("""{"events":[{"from":{"name":"ad"},"to":{"name":"stray } brace"}}]}""")]
    [InlineData("""{"events":[{"from":{"name":"ad"},"to":{"name":"stray { brace"}}]}""")]
    public void Evaluation_errors_are_caught_logged_and_the_event_dropped(string config)
    {
        using var log = Log.Capture();
        var back = new RecordingAnalytics();
        new DefaultAnalyticsManager(back, config).LogEvent(new AdEvent(AdFormat.Interstitial, AdResult.Completed));
        Assert.Empty(back.Logged);
        Assert.Single(log.Errors);
    }

    /// <summary>
    /// Each text breaks one demand on the configuration: it must be a JSON object, "events" must be
    /// an array, a rule needs "from" and "to", "to" needs a name, and names and mapper values must
    /// be strings. The last row shows that an unknown event token such as {event.short} is refused
    /// here, while building.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[]")]
    [InlineData("""{"events":{}}""")]
    [InlineData("""{"events":[{"to":{"name":"x"}}]}""")]
    [InlineData("""{"events":[{"from":{}}]}""")]
    [InlineData("""{"events":[{"from":{},"to":{}}]}""")]
    [InlineData("""{"events":[{"from":{"name":1},"to":{"name":"x"}}]}""")]
    [InlineData("""{"mappers":{"m":{"k":2}}}""")]
    [InlineData("""{"events":[{"from":{},"to":{"name":"{event.short}"}}]}""")]
    public void A_configuration_that_does_not_parse_gives_an_empty_mapping_and_one_error(string config)
    {
        using var log = Log.Capture();
        var back = new RecordingAnalytics();
        var analytics = new DefaultAnalyticsManager(back, config);
        // Checked before any event is logged, so the error must come from building the manager.
        Assert.Single(log.Errors);
        // The parser itself throws. The manager is what turns that into one logged error and an
        // empty mapping.
        Assert.ThrowsAny<Exception>(() => new DefaultAnalyticsParser(config));
        // With an empty mapping the SDK event finds no rule and is dropped, while the game's own
        // event below still passes.
        analytics.LogEvent(new AdEvent(AdFormat.Interstitial, AdResult.Completed));
        analytics.LogEvent(new ClickEvent("ok", 1));
        Assert.Equal(["track_click button=ok level=1"], back.Logged);
    }

    /// <summary>
    /// The key inside the brackets has to be an event token. The table does hold an entry "raw",
    /// yet [raw] is not taken as a literal key, and [parameters.format] fails for lacking the
    /// leading "event.".
    /// </summary>
    [Theory]
    [InlineData("{mappers.m[raw]}")]
    [InlineData("x_{mappers.m[parameters.format]}")]
    public void A_rule_whose_mapper_key_is_not_an_event_token_fails_alone_when_an_event_goes_through_it(string template)
    {
        // The raw string is not interpolated, so the braces of the rules stay as they are and the
        // template is put in by Replace. The faulty rule takes rewarded ads and the sound one
        // interstitial ads, so the event's format chooses which is evaluated.
        var config = """
            {"mappers":{"m":{"raw":"r"}},"events":[
              {"from":{"name":"ad","parameters":{"format":"rewarded"}},"to":{"name":"TEMPLATE"}},
              {"from":{"name":"ad","parameters":{"format":"interstitial"}},"to":{"name":"ad_{event.parameters.result}"}}]}
            """.Replace("TEMPLATE", template);
        using var log = Log.Capture();
        var back = new RecordingAnalytics();
        var analytics = new DefaultAnalyticsManager(back, config);
        // The faulty key does not stop the configuration from loading, unlike the texts in the
        // test above.
        Assert.Empty(log.Errors);

        analytics.LogEvent(new AdEvent(AdFormat.Interstitial, AdResult.Completed));
        Assert.Equal(["ad_completed"], back.Logged);
        Assert.Empty(log.Errors);

        analytics.LogEvent(new AdEvent(AdFormat.Rewarded, AdResult.Completed));
        // Still only the line of the first event: the rewarded one added nothing.
        Assert.Equal(["ad_completed"], back.Logged);
        Assert.Contains("not an event token", Assert.Single(log.Errors).Message);
    }

    [Fact]
    public void Screens_and_bare_events_pass_to_the_back_end_unchanged()
    {
        var back = new RecordingAnalytics();
        var analytics = new DefaultAnalyticsManager(back, "{}");
        analytics.PushScreen("menu");
        // An event given as a bare name skips the mapping, even with an SDK-style name. The
        // configuration is empty, so a mapped SDK event would have been dropped here.
        analytics.LogEvent("nuvo_raw");
        analytics.PopScreen();
        analytics.PopAllScreens();
        Assert.Equal(["push menu", "nuvo_raw", "pop", "pop all"], back.Logged);
    }

    [Fact]
    public void The_shipped_configuration_parses_and_maps_ad_events()
    {
        // Reads the copy next to the test binaries. If the build does not put it there, the read
        // throws and the test fails.
        var path = Path.Combine(AppContext.BaseDirectory, "analytics_config.json");
        using var log = Log.Capture();
        var back = new RecordingAnalytics();
        var analytics = new DefaultAnalyticsManager(back, File.ReadAllText(path));
        analytics.LogEvent(new AdEvent(AdFormat.Rewarded, AdResult.Completed));
        Assert.Empty(log.Errors);
        // A completed rewarded ad matches two rules, so one SDK event must arrive as two, in this
        // order. Changing these rules in the configuration means changing this line as well.
        Assert.Equal(["ad_show format=rewarded result=completed", "rewarded_completed"], back.Logged);
    }
}
