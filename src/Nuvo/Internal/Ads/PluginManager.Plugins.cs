/*
 * Fills the plug-in registry with one entry per interface. Each entry pairs the platform name with
 * a factory that receives the bridge, logger and destroyer, and the type argument is what callers
 * such as IronSourceConfig pass to CreatePlugin.
 */
using Nuvo.Internal;

namespace Nuvo;

public static partial class PluginManager
{
    /// <summary>The native plug-ins by interface, with their names on the platform side.</summary>
    static partial void RegisterPlugins()
    {
        Register<IAdColony>("AdColony", (bridge, logger, destroyer) => new AdColony(bridge, logger, destroyer));
        Register<IAdjust>("Adjust", (bridge, logger, destroyer) => new Adjust(bridge, logger, destroyer));
        Register<IAdMob>("AdMob", (bridge, logger, destroyer) => new AdMob(bridge, logger, destroyer));
        Register<IAppsFlyer>("AppsFlyer", (bridge, logger, destroyer) => new AppsFlyer(bridge, logger, destroyer));
        Register<IFacebookAds>("FacebookAds", (bridge, logger, destroyer) => new FacebookAds(bridge, logger, destroyer));
        // The factory matters for order: building this plug-in registers its message handlers and
        // picks up the current displayer.
        Register<IIronSource>("IronSource", (bridge, logger, destroyer) => new IronSource(bridge, logger, destroyer));
        Register<IUnityAds>("UnityAds", (bridge, logger, destroyer) => new UnityAds(bridge, logger, destroyer));
    }
}
