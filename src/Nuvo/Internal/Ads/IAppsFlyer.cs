namespace Nuvo;

/// <summary>The native plug-in "AppsFlyer"; it has no operations on this side.</summary>
public interface IAppsFlyer : IPlugin;
