namespace Nuvo;

/// <summary>Builds a native plug-in from the bridge, the plug-in logger and the action that destroys it.</summary>
public delegate IPlugin PluginFactory(IMessageBridge bridge, ILogger logger, Action destroyer);
