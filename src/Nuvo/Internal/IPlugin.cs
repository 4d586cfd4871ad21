namespace Nuvo;

/// <summary>Marks a native plug-in (an ad network or a measurement library) created by <see cref="PluginManager"/>.</summary>
public interface IPlugin
{
}
