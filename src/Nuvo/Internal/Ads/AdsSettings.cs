namespace Nuvo.Internal;

/// <summary>Settings of the advertisement layers.</summary>
public static class AdsSettings
{
    /// <summary>The public web host that the connectivity test before a full-screen show probes.</summary>
    public static string ConnectionTestHost { get; set; } = "www.google.com";
}
