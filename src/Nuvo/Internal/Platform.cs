using Nuvo.Internal;

namespace Nuvo;

/// <summary>Questions about the device that the platform side answers over the message bridge.</summary>
public static class Platform
{
    private static IPlatformImpl? _impl;

    internal static void Initialize(IMessageBridge bridge, TimeProvider clock) => _impl = new PlatformImplNative(bridge, clock);

    public static string GetVersionName() => Impl.GetVersionName();

    public static string GetVersionCode() => Impl.GetVersionCode();

    /// <summary>The view size in pixels.</summary>
    public static (int Width, int Height) GetViewSize() => Impl.GetViewSize();

    public static SafeInset GetSafeInset() => Impl.GetSafeInset();

    /// <summary>Whether the host can be reached within <paramref name="timeOut"/> seconds; false on time-out or failure.</summary>
    public static Task<bool> TestConnection(string hostName, float timeOut) => Impl.TestConnection(hostName, timeOut);

    /// <summary>Answers at once with <see cref="AuthorizationStatus.Other"/>; the platform side is not asked.</summary>
    public static Task<AuthorizationStatus> RequestTrackingAuthorization() => Impl.RequestTrackingAuthorization();

    private static IPlatformImpl Impl =>
        _impl ?? throw new InvalidOperationException("The platform queries need the native plug-ins started first.");
}
