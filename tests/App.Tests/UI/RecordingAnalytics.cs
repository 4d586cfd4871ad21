/*
 * Keeps the open screens as a stack and writes screen and event calls to a journal, so a test can
 * check both what is still open and in which order things happened.
 */
using Nuvo;

namespace App.Tests.UI;

/// <summary>An analytics back end that writes "push x", "pop", "popall", "event x" and "click x" to the journal.</summary>
internal sealed class RecordingAnalytics(Journal journal) : IAnalyticsManager
{
    public List<string> Screens { get; } = new();

    public Task<bool> Initialize() => Task.FromResult(true);

    public void Destroy()
    {
    }

    public void PushScreen(string screenName)
    {
        Screens.Add(screenName);
        journal.Add("push " + screenName);
    }

    public void PopScreen()
    {
        // A pop with no screen open removes nothing but is still written to the journal.
        if (Screens.Count > 0) Screens.RemoveAt(Screens.Count - 1);
        journal.Add("pop");
    }

    public void PopAllScreens()
    {
        Screens.Clear();
        journal.Add("popall");
    }

    public void LogEvent(string name) => journal.Add("event " + name);

    public void LogEvent(IAnalyticsEvent analyticsEvent)
    {
        // Clicks are recorded by button, other events by name.
        if (analyticsEvent is ClickEvent click) journal.Add("click " + click.Button);
        else journal.Add("event " + analyticsEvent.EventName);
    }
}
