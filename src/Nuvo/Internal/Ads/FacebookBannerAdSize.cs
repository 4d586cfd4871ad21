namespace Nuvo;

/// <summary>Banner sizes the network's platform side knows; the number crosses the bridge.</summary>
public enum FacebookBannerAdSize
{
    BannerHeight50 = 0,
    BannerHeight90 = 1,
    Interstitial = 2,
    RectangleHeight250 = 3,
}
