namespace Nuvo.Host.Ads;

/// <summary>One advertisement object on the simulated phone side: its load state, shows and, for a banner, its placement.</summary>
public sealed class SimulatedAd
{
    internal SimulatedAd(string prefix, string id, bool isBanner)
    {
        Prefix = prefix;
        Id = id;
        IsBanner = isBanner;
    }

    /// <summary>The tag prefix ("AdMobInterstitialAd"), or the network's name for ads driven by plug-in messages.</summary>
    public string Prefix { get; }

    public string Id { get; }

    public bool IsBanner { get; }

    /// <summary>When a load under way or done makes it ready; none while not loaded.</summary>
    internal DateTimeOffset? ReadyAt { get; set; }

    public int LoadRequests { get; internal set; }

    public int Shows { get; internal set; }

    public bool Visible { get; internal set; }

    /// <summary>The banner's top-left corner as last sent (view pixels, y down).</summary>
    public (int X, int Y) TopLeft { get; internal set; }

    public (int Width, int Height) Size { get; internal set; }

    internal bool IsReady(DateTimeOffset now) => ReadyAt is { } at && now >= at;
}
