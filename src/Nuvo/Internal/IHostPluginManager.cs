namespace Nuvo.Internal;

/// <summary>The platform side's plug-in manager: receives the host activity, starts the native layer, adds and removes plug-ins by name.</summary>
public interface IHostPluginManager
{
    void SetActivity(object activity);

    void InitializePlugins(string version);

    void AddPlugin(string name);

    void RemovePlugin(string name);
}
