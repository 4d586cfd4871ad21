using System.Globalization;
using Nuvo;

namespace App;

/// <summary>A level play that ended, with how it went and which helpers were taken.</summary>
public abstract class PlayEndEvent : PlayEvent
{
    private static readonly IntroHelperType[] IntroOrder =
        [IntroHelperType.HeartX5, IntroHelperType.ThroughBomb_ThroughBlock_Shield, IntroHelperType.HeartX3, IntroHelperType.SpeedBombFireX2];

    [AnalyticsParameter("revive_count")]
    public int ReviveCount;

    /// <summary>Play time in milliseconds.</summary>
    [AnalyticsParameter("duration")]
    public int Duration;

    /// <summary>"enter_door" or "kill_all_monsters" when completed, "killed" or "time_out" when failed.</summary>
    [AnalyticsParameter("reason")]
    public string? Reason;

    /// <summary>The counts of the four intro helpers, in their fixed order, joined by blanks ("0 0 0 2").</summary>
    [AnalyticsParameter("used_intro_helpers")]
    public string IntroHelpers { get; private set; } = "0 0 0 0";

    /// <summary>The count of the mid-level helper.</summary>
    [AnalyticsParameter("used_mid_helpers")]
    public string MidHelpers { get; private set; } = "0";

    public IReadOnlyDictionary<IntroHelperType, int> UsedIntroHelpers
    {
        set => IntroHelpers = string.Join(' ', IntroOrder.Select(t => Count(value, t)));
    }

    public IReadOnlyDictionary<MidHelperType, int> UsedMidHelpers
    {
        set => MidHelpers = Count(value, MidHelperType.Clock40s);
    }

    private static string Count<T>(IReadOnlyDictionary<T, int>? counts, T type) where T : notnull =>
        (counts?.GetValueOrDefault(type) ?? 0).ToString(CultureInfo.InvariantCulture);
}
