using System.Globalization;
using System.Reflection;
using System.Text.Json;
using Engine.Loop;
using Nuvo.Internal;

namespace Nuvo.Host;

/// <summary>
/// The SDK's phone side, simulated on the desktop: the plug-in manager, the message bridge and the thread helper,
/// answering every message the SDK sends as the phone would. The platform queries are answered from the entry
/// assembly's version, the loop's screen, <see cref="SafeInsets"/> and <see cref="Online"/>; further responders
/// (the ad networks) are added per tag or tag prefix on <see cref="Bridge"/>.
/// </summary>
public sealed class SimulatedHost : INativeHost
{
    public const string GET_VERSION_NAME = "Platform_getVersionName";
    public const string GET_VERSION_CODE = "Platform_getVersionCode";
    public const string GET_VIEW_SIZE = "Platform_getViewSize";
    public const string GET_SAFE_INSET = "Platform_getSafeInset";
    public const string TEST_CONNECTION = "Platform_testConnection";

    private readonly GameLoop _loop;
    private TimeSpan _connectionDelay;

    public SimulatedHost(GameLoop loop)
    {
        _loop = loop ?? throw new ArgumentNullException(nameof(loop));
        Plugins = new SimulatedPluginManager();
        Bridge = new SimulatedMessageBridge(loop);
        Threads = new SimulatedThread();
        var version = EntryVersion();
        VersionName = version.Name;
        VersionCode = version.Code;
        Bridge.Respond(GET_VERSION_NAME, (_, _) => VersionName);
        Bridge.Respond(GET_VERSION_CODE, (_, _) => VersionCode);
        Bridge.Respond(GET_VIEW_SIZE, (_, _) => ViewSizeReply());
        Bridge.Respond(GET_SAFE_INSET, (_, _) => SafeInsetReply());
        ConnectionDelay = TimeSpan.FromMilliseconds(50);
    }

    public SimulatedPluginManager Plugins { get; }

    public SimulatedMessageBridge Bridge { get; }

    public SimulatedThread Threads { get; }

    IHostPluginManager INativeHost.PluginManager => Plugins;

    IHostMessageBridge INativeHost.MessageBridge => Bridge;

    IHostThread INativeHost.Thread => Threads;

    /// <summary>The app's version name (the entry assembly's informational version, without build metadata).</summary>
    public string VersionName { get; set; }

    /// <summary>The app's version code (major * 10000 + minor * 100 + build of the entry assembly).</summary>
    public string VersionCode { get; set; }

    /// <summary>The safe-area insets to report; null reports the loop screen's simulated insets (zero unless set).</summary>
    public SafeInset? SafeInsets { get; set; }

    /// <summary>Whether the connection test reaches its host.</summary>
    public bool Online { get; set; } = true;

    /// <summary>How long the connection test takes to answer (frame-clock time).</summary>
    public TimeSpan ConnectionDelay
    {
        get => _connectionDelay;
        set
        {
            _connectionDelay = value;
            Bridge.Respond(TEST_CONNECTION, (_, _) => Utils.ToString(Online), value);
        }
    }

    private string ViewSizeReply() =>
        JsonSerializer.Serialize(new Dictionary<string, int> { ["width"] = _loop.Screen.Width, ["height"] = _loop.Screen.Height });

    private string SafeInsetReply()
    {
        var inset = SafeInsets ?? FromScreen();
        return JsonSerializer.Serialize(new Dictionary<string, int>
        {
            ["left"] = inset.left,
            ["right"] = inset.right,
            ["top"] = inset.top,
            ["bottom"] = inset.bottom,
        });
    }

    private SafeInset FromScreen()
    {
        var (left, bottom, right, top) = _loop.Screen.SafeInsets;
        return new SafeInset((int)MathF.Round(left), (int)MathF.Round(right), (int)MathF.Round(top), (int)MathF.Round(bottom));
    }

    private static (string Name, string Code) EntryVersion()
    {
        var assembly = Assembly.GetEntryAssembly() ?? typeof(SimulatedHost).Assembly;
        var version = assembly.GetName().Version ?? new Version(1, 0, 0);
        var informational = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        var name = string.IsNullOrEmpty(informational) ? version.ToString(3) : informational.Split('+')[0];
        var code = version.Major * 10000 + version.Minor * 100 + Math.Max(0, version.Build);
        return (name, code.ToString(CultureInfo.InvariantCulture));
    }
}
