using Nuvo;

namespace App;

/// <summary>A level play starting or ending.</summary>
public abstract class PlayEvent : DynamicAnalyticsEvent
{
    public override string EventName => "track_play";

    /// <summary>The level's number, from 0.</summary>
    [AnalyticsParameter("level")]
    public int Level;

    /// <summary>The play id the level service handed out when the level was loaded.</summary>
    [AnalyticsParameter("level_id")]
    public int LevelId;

    [AnalyticsParameter("result")]
    public abstract string Result { get; }
}
