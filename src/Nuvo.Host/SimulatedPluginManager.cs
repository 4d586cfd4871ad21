using Nuvo.Internal;

namespace Nuvo.Host;

/// <summary>The phone side's plug-in manager: records what the SDK asks and which plug-ins are added.</summary>
public sealed class SimulatedPluginManager : IHostPluginManager
{
    private readonly List<string> _calls = new();
    private readonly List<string> _plugins = new();

    /// <summary>The host activity the SDK handed over (the game loop).</summary>
    public object? Activity { get; private set; }

    /// <summary>The SDK version text of "initializePlugins", once called.</summary>
    public string? Version { get; private set; }

    /// <summary>Every call in order: "setActivity", "initializePlugins 2.10.3", "addPlugin AdMob", "removePlugin AdMob".</summary>
    public IReadOnlyList<string> Calls => _calls;

    /// <summary>The plug-ins added and not removed, in order of addition.</summary>
    public IReadOnlyList<string> Plugins => _plugins;

    public void SetActivity(object activity)
    {
        Activity = activity;
        _calls.Add("setActivity");
    }

    public void InitializePlugins(string version)
    {
        Version = version;
        _calls.Add("initializePlugins " + version);
    }

    public void AddPlugin(string name)
    {
        _plugins.Add(name);
        _calls.Add("addPlugin " + name);
    }

    public void RemovePlugin(string name)
    {
        _plugins.Remove(name);
        _calls.Add("removePlugin " + name);
    }
}
