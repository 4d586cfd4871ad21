namespace Nuvo;

/// <summary>An event record: its name and its parameters (boxed texts or numbers).</summary>
public interface IAnalyticsEvent
{
    string EventName { get; }

    IReadOnlyDictionary<string, object?> Parameters { get; }
}
