namespace Nuvo.Internal;

/// <summary>
/// The SDK's platform side: the three host objects it calls. The game hands one to
/// <see cref="PluginManager.InitializePlugins(INativeHost, Engine.Loop.GameLoop)"/> at start-up.
/// </summary>
public interface INativeHost
{
    IHostPluginManager PluginManager { get; }

    IHostMessageBridge MessageBridge { get; }

    IHostThread Thread { get; }
}
