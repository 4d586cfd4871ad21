/*
 * Answers Platform's device queries by sending tagged messages over the bridge. Version texts are
 * returned as received, while view size and insets go through Read, which turns a JSON reply into
 * a response object. The connection test races the bridge's asynchronous reply against a timer on
 * the given clock. The tracking request never touches the bridge.
 */
using System.Text.Json;
using Engine.Diagnostics;

namespace Nuvo.Internal;

/// <summary>
/// Device queries as bridge messages. A reply that is not the expected JSON reads as the defaults (zeros) with one
/// warning; the connection test answers false on any failure or time-out.
/// </summary>
internal sealed class PlatformImplNative : IPlatformImpl
{
    public const string GET_VERSION_NAME = "Platform_getVersionName";
    public const string GET_VERSION_CODE = "Platform_getVersionCode";
    public const string GET_VIEW_SIZE = "Platform_getViewSize";
    public const string GET_SAFE_INSET = "Platform_getSafeInset";
    public const string TEST_CONNECTION = "Platform_testConnection";

    private readonly IMessageBridge _bridge;
    private readonly TimeProvider _clock;

    public PlatformImplNative(IMessageBridge bridge, TimeProvider clock)
    {
        _bridge = bridge ?? throw new ArgumentNullException(nameof(bridge));
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
    }

    public string GetVersionName() => _bridge.Call(GET_VERSION_NAME, "");

    public string GetVersionCode() => _bridge.Call(GET_VERSION_CODE, "");

    public (int Width, int Height) GetViewSize()
    {
        var reply = Read<ViewSizeResponse>(GET_VIEW_SIZE);
        return (reply.width, reply.height);
    }

    public SafeInset GetSafeInset()
    {
        var reply = Read<SafeInsetResponse>(GET_SAFE_INSET);
        return new SafeInset(reply.left, reply.right, reply.top, reply.bottom);
    }

    public async Task<bool> TestConnection(string hostName, float timeOut)
    {
        try
        {
            // A negative (or NaN) time-out would turn into an endless or invalid delay.
            var ms = float.IsNaN(timeOut) ? 0 : (int)Math.Clamp(timeOut * 1000f, 0f, int.MaxValue);
            // The timer starts before the request is built and sent, so that work counts against
            // the time-out; 2.5 seconds gives 2500 ms.
            var delay = Delay(ms);
            // The phone side gets the time-out as given; only a negative or NaN one goes out as 0.
            var sent = float.IsNaN(timeOut) ? 0f : Math.Clamp(timeOut, 0f, float.MaxValue);
            var request = JsonSerializer.Serialize(new TestConnectionRequest { host_name = hostName ?? "", time_out = sent }, NuvoJson.Options);
            var test = Test(request);
            var first = await Task.WhenAny(delay, test);
            // WhenAny only hands back the task that finished first; awaiting that one yields its
            // answer or rethrows its failure into the catch below. The loser is not cancelled, and
            // its result is ignored.
            return await first;
        }
        catch (Exception e)
        {
            Log.Warning($"The connection test failed and counts as offline: {e.Message}");
            return false;
        }
    }

    public Task<AuthorizationStatus> RequestTrackingAuthorization() => Task.FromResult(AuthorizationStatus.Other);

    private async Task<bool> Delay(int ms)
    {
        await Task.Delay(TimeSpan.FromMilliseconds(ms), _clock);
        return false;
    }

    private async Task<bool> Test(string request) => Utils.ToBool(await _bridge.CallAsync(TEST_CONNECTION, request));

    /// <summary>
    /// Missing fields keep 0 without a warning. Malformed JSON and the literal null, which
    /// deserializes to no object, both end in the warning and a fresh T. An exception from the
    /// bridge call itself reaches the caller.
    /// </summary>
    private T Read<T>(string tag) where T : class, new()
    {
        var text = _bridge.Call(tag, "");
        try
        {
            if (JsonSerializer.Deserialize<T>(text, NuvoJson.Options) is { } reply) return reply;
        }
        catch (JsonException)
        {
        }
        Log.Warning($"The reply to \"{tag}\" is not the expected JSON and reads as zeros: {text}");
        return new T();
    }

    /// <summary>
    /// Field names are the JSON keys and match case-sensitively, so renaming one makes it read as
    /// 0.
    /// </summary>
    internal sealed class ViewSizeResponse
    {
        public int width;
        public int height;
    }

    internal sealed class SafeInsetResponse
    {
        public int left;
        public int right;
        public int top;
        public int bottom;
    }

    /// <summary>
    /// Serialized by field name in this order: host "h" with 2 seconds becomes
    /// {"host_name":"h","time_out":2.0}.
    /// </summary>
    internal sealed class TestConnectionRequest
    {
        public string host_name = "";
        public float time_out;
    }
}
