namespace Nuvo;

/// <summary>The ad networks the mediation layer can drive; <see cref="Null"/> stands for a network text it does not know.</summary>
public enum AdNetwork
{
    AdMob = 0,
    FacebookAds = 1,
    IronSource = 2,
    UnityAds = 3,
    Null = 4,
}
