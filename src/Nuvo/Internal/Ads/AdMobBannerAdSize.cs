namespace Nuvo;

/// <summary>Banner sizes the network's platform side knows; the number crosses the bridge.</summary>
public enum AdMobBannerAdSize
{
    Normal = 0,
    Large = 1,
    Smart = 2,
    MediumRectangle = 3,
}
