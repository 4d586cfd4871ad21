namespace Nuvo;

/// <summary>The single analytics entry: a screen stack, bare funnel events and event records with parameters.</summary>
[Service("NuvoIAnalyticsManager")]
public interface IAnalyticsManager : IService
{
    void PushScreen(string screenName);

    void PopScreen();

    void PopAllScreens();

    void LogEvent(string name);

    void LogEvent(IAnalyticsEvent analyticsEvent);
}
