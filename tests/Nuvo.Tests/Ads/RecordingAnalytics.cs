/*
 * Collects the analytics events handed to it in memory so that ad tests can assert on them; screen
 * changes and events logged by name alone are dropped.
 */
namespace Nuvo.Tests.Ads;

/// <summary>An analytics service that keeps the events it is given.</summary>
internal sealed class RecordingAnalytics : IAnalyticsManager
{
    public List<IAnalyticsEvent> Events { get; } = new();

    /// <summary>
    /// Filtered afresh on each read, so it follows Events as it grows.
    /// </summary>
    public IEnumerable<(AdFormat Format, AdResult Result)> AdEvents =>
        Events.OfType<AdEvent>().Select(e => (e.Format, e.Result));

    public Task<bool> Initialize() => Task.FromResult(true);

    public void Destroy()
    {
    }

    public void PushScreen(string screenName)
    {
    }

    public void PopScreen()
    {
    }

    public void PopAllScreens()
    {
    }

    public void LogEvent(string name)
    {
    }

    public void LogEvent(IAnalyticsEvent analyticsEvent) => Events.Add(analyticsEvent);
}
