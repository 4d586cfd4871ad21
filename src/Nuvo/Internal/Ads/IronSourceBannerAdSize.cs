namespace Nuvo;

/// <summary>Banner sizes the network's platform side knows; the number crosses the bridge.</summary>
public enum IronSourceBannerAdSize
{
    Banner = 0,
    Large = 1,
    Rectangle = 2,
}
