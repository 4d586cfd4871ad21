namespace Nuvo.Internal;

/// <summary>Settings of the advertisement layers.</summary>
public static class AdsSettings
{
    /// <summary>The public web host that the connectivity test before a full-screen show probes.</summary>
    public static string ConnectionTestHost { get; set; } = "www.google.com";

    /// <summary>
    /// Seconds a full-screen show may stay open without its network's closing answer: then it ends as failed, so
    /// a network that never answers or never closes cannot keep the game waiting for good.
    /// </summary>
    public const float SHOW_TIME_OUT = 180f;
}
