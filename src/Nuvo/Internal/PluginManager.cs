using Engine.Loop;
using Nuvo.Internal;

namespace Nuvo;

/// <summary>
/// Starts the native layer once at start-up and creates native plug-ins by interface type on first request.
/// The table of plug-ins (interface, native name, factory) is filled by the ad-network layer through
/// <see cref="RegisterPlugins"/> and, for tests and tools, <see cref="Register{T}"/>.
/// </summary>
public static partial class PluginManager
{
    public const string SDK_VERSION = "2.10.3";
    public const string LOGGER_TAG = "nuvokit";

    private static readonly Dictionary<Type, (string Name, PluginFactory Factory)> _pluginInfo = new();
    private static IPluginManagerImpl? _impl;
    private static readonly Dictionary<Type, IPlugin> _plugins = new();
    private static Logger? _logger;
    private static IMessageBridge? _bridge;

    static PluginManager() => RegisterPlugins();

    /// <summary>Fills the plug-in table; implemented by the ad-network layer.</summary>
    static partial void RegisterPlugins();

    /// <summary>The message bridge, once the plug-ins are initialised.</summary>
    public static IMessageBridge Bridge => _bridge ?? throw NotStarted();

    /// <summary>The plug-ins' logger, once the plug-ins are initialised.</summary>
    public static ILogger Logger => _logger ?? throw NotStarted();

    public static bool IsInitialized => _bridge != null;

    /// <summary>
    /// Starts the native layer: hands the platform side the activity (the game loop) and the SDK version, creates
    /// the message bridge, the main-thread dispatcher and the platform queries. Called once, on the main thread,
    /// before any service exists; calling it again (a new loop, as tests do) starts over with an empty plug-in cache.
    /// </summary>
    public static void InitializePlugins(INativeHost host, GameLoop loop)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(loop);
        _plugins.Clear();
        _logger = new Logger(LOGGER_TAG);
        _impl = new PluginManagerImplNative(host.PluginManager, loop);
        _impl.InitializePlugins(SDK_VERSION);
        _bridge = new MessageBridge(host.MessageBridge);
        Thread.Initialize(loop, host.Thread);
        Platform.Initialize(_bridge, loop.Clock);
    }

    /// <summary>The plug-in of interface <typeparamref name="T"/>, created (and added on the platform side) on first request.</summary>
    public static T CreatePlugin<T>() where T : IPlugin
    {
        var type = typeof(T);
        if (_plugins.TryGetValue(type, out var cached)) return (T)cached;
        if (!_pluginInfo.TryGetValue(type, out var info)) throw new KeyNotFoundException("No native plug-in is known for " + type.Name + ".");
        var impl = _impl ?? throw NotStarted();
        impl.AddPlugin(info.Name);
        void Destroyer()
        {
            impl.RemovePlugin(info.Name);
            _plugins.Remove(type);
        }
        var plugin = (T)info.Factory(Bridge, Logger, Destroyer);
        _plugins[type] = plugin;
        return plugin;
    }

    /// <summary>Adds (or replaces) a table entry: the plug-in interface, its native name and its factory.</summary>
    internal static void Register<T>(string name, PluginFactory factory) where T : IPlugin
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(factory);
        _pluginInfo[typeof(T)] = (name, factory);
    }

    internal static IReadOnlyDictionary<Type, (string Name, PluginFactory Factory)> PluginInfo => _pluginInfo;

    private static InvalidOperationException NotStarted() =>
        new("The native plug-ins are not initialised: call PluginManager.InitializePlugins first.");
}
