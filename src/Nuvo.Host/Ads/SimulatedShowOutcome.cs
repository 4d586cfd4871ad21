namespace Nuvo.Host.Ads;

/// <summary>How a simulated full-screen show ends.</summary>
public enum SimulatedShowOutcome
{
    /// <summary>Watched to its end; a rewarded ad earns its reward.</summary>
    Completed,

    /// <summary>Closed before the end; a rewarded ad earns nothing.</summary>
    Canceled,

    /// <summary>The network cannot show it.</summary>
    FailedToShow,

    /// <summary>The show begins and no answer ever comes: neither closed nor failed.</summary>
    NeverCloses,
}
