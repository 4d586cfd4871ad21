/*
 * Carries the name and parameters of a mapped event as get-only values, holding the given
 * dictionary itself and not a copy.
 */
namespace Nuvo.Internal;

/// <summary>An event produced by the mapping rules.</summary>
public sealed class AnalyticsEventImpl : IAnalyticsEvent
{
    public AnalyticsEventImpl(string eventName, IReadOnlyDictionary<string, object?> parameters)
    {
        EventName = eventName;
        Parameters = parameters;
    }

    public string EventName { get; }

    public IReadOnlyDictionary<string, object?> Parameters { get; }
}
