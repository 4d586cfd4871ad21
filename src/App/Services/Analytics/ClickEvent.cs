using Nuvo;

namespace App;

/// <summary>A button press of the menu, the level scene or a dialog.</summary>
public class ClickEvent : DynamicAnalyticsEvent
{
    public override string EventName => "track_click";

    /// <summary>The button's name, e.g. "close" or "music".</summary>
    [AnalyticsParameter("button")]
    public string? Button;
}
