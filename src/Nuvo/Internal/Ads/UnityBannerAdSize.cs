namespace Nuvo;

/// <summary>Banner sizes the network's platform side knows; the number crosses the bridge.</summary>
public enum UnityBannerAdSize
{
    Normal = 0,
}
