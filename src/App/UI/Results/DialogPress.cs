using Nuvo;

namespace App;

/// <summary>The common steps of a result dialog's button: log the handler, the click event, the funnel event, the click sound.</summary>
internal static class DialogPress
{
    public static void Run(ILogManager log, IAnalyticsManager analytics, IAudioManager audio, string button, string funnel,
        string member, string file, int line)
    {
        log.Log("", member, file, line);
        analytics.LogEvent(new ClickEvent { Button = button });
        analytics.LogEvent(funnel);
        audio.PlaySound(Audio.Click);
    }
}
