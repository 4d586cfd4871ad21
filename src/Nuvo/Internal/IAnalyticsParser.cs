namespace Nuvo.Internal;

/// <summary>Turns one logged event into the events that reach the back end.</summary>
public interface IAnalyticsParser
{
    List<IAnalyticsEvent> Parse(IAnalyticsEvent analyticsEvent);
}
