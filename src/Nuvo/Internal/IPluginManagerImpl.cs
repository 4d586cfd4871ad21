namespace Nuvo.Internal;

/// <summary>The transport over the platform side's plug-in manager.</summary>
internal interface IPluginManagerImpl
{
    void InitializePlugins(string version);

    void AddPlugin(string name);

    void RemovePlugin(string name);
}
