namespace Nuvo.Internal;

/// <summary>The editor variant of "AppsFlyer": nothing to do.</summary>
public sealed class AppsFlyerImplEditor : IAppsFlyer;
