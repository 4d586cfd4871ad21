namespace Nuvo.Internal;

/// <summary>SDK events (names beginning "nuvo_") are rewritten by the configuration's rules; every other event passes unchanged.</summary>
public sealed class DefaultAnalyticsParser : IAnalyticsParser
{
    private readonly AnalyticsConfig _config;

    /// <summary>Parses the configuration; throws <see cref="InvalidDataException"/> (or a JSON error) when it does not parse.</summary>
    public DefaultAnalyticsParser(string configJson) => _config = new AnalyticsConfig(configJson);

    private DefaultAnalyticsParser(AnalyticsConfig config) => _config = config;

    /// <summary>A parser with no rules: SDK events are dropped, others pass.</summary>
    public static DefaultAnalyticsParser Empty() => new(AnalyticsConfig.Empty());

    public List<IAnalyticsEvent> Parse(IAnalyticsEvent analyticsEvent)
    {
        ArgumentNullException.ThrowIfNull(analyticsEvent);
        return AnalyticsUtils.IsLibraryEvent(analyticsEvent.EventName) ? _config.Map(analyticsEvent) : [analyticsEvent];
    }
}
