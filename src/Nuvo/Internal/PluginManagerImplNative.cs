namespace Nuvo.Internal;

/// <summary>The plug-in manager's transport over the platform side's plug-in manager.</summary>
internal sealed class PluginManagerImplNative(IHostPluginManager host, object activity) : IPluginManagerImpl
{
    private object? _activity = activity;

    public void InitializePlugins(string version)
    {
        // The platform side keeps the activity; ours is released once handed over.
        host.SetActivity(_activity!);
        _activity = null;
        host.InitializePlugins(version);
    }

    public void AddPlugin(string name) => host.AddPlugin(name);

    public void RemovePlugin(string name) => host.RemovePlugin(name);
}
